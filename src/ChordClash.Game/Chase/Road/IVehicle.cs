namespace ChordClash.Game;

/// <summary>Anything on the chase road. Road speeds have no unit: only their differences move things on screen.</summary>
public interface IVehicle : ISomething, IMobile
{
    float CurrentRoadSpeed { get; }

    float MaxRoadSpeed { get; }

    void Accelerate(float aceleration);

    SenseEnum CalculateHSense(IVehicle other);
}

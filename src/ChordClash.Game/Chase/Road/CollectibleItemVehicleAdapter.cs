namespace ChordClash.Game;

/// <summary>Lets a pickup be placed like a vehicle that stands still.</summary>
public sealed class CollectibleItemVehicleAdapter(CollectibleItemBase collectibleItem) : ThingStandIn<CollectibleItemBase>, IVehicle
{
    public float CurrentRoadSpeed => 0;

    public float MaxRoadSpeed { get; set; }

    protected override CollectibleItemBase Inner => collectibleItem;

    public void Accelerate(float aceleration) => throw new NotImplementedException();

    public SenseEnum CalculateHSense(IVehicle other) => SenseEnum.IRRELEVANT;
}

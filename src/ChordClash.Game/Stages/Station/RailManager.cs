namespace ChordClash.Game;

/// <summary>Starts each of its two trains again soon after it has gone.</summary>
public sealed class RailManager : Component
{
    private const int Draws = 100;
    private const int LastDrawOfFirstTrain = 50;
    private const int LongestWait = 2;

    private readonly Schedule _schedule = new();
    private List<TrainManager> _trainManagerList = [];
    private Random _random = null!;

    protected override void OnCreate()
    {
        _trainManagerList = SceneObject.FindAllInChildren<TrainManager>();
        _random = Platform.Current.NewRandom();
    }

    protected override void OnFrame()
    {
        // Starts pile up while a train is idle. The earliest takes it, and the rest find it running.
        var candidate = _trainManagerList[_random.Next(Draws) <= LastDrawOfFirstTrain ? 0 : 1];
        if (!candidate.HasStarted)
            _schedule.Register(_random.Next(LongestWait + 1), candidate.Run);
        _schedule.Scan(Time.Delta);
    }
}

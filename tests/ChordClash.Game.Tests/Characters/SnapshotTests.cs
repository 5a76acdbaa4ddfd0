namespace ChordClash.Game.Tests;

public sealed class SnapshotTests : DuelTest
{
    [Fact]
    public void AnUndoRetracesThePathUntilReleasedOrOutOfHistory()
    {
        for (int z = 1; z <= 5; z++)
        {
            Attacker.PutIn(0, z);
            Game.Step(2);
        }

        Assert.Equal([5, 4, 3], Undo(steps: 3));
        Assert.True(Attacker.IsBlocked);
        Attacker.RequestRelease();

        Assert.Equal([2, 1, 0, 0], Undo(steps: 4));
        Assert.False(Attacker.IsBlocked);
    }

    [Fact]
    public void ARetreatFindsTheOldestPlaceAndEmptiesTheHistory()
    {
        var history = Walk(frames: 3);
        var oldest = history.Retrieve(1000)!;
        oldest.MoveTo(50, 50);

        Assert.Equal((1, Vector3.UnitX), (oldest.X, oldest.CurrentSense.ToDirection()));
        Assert.NotSame(SenseEnum.RIGHT, oldest.CurrentSense);
        Assert.Null(history.Retrieve(1000));
    }

    [Fact]
    public void TheHistoryIsBoundedWithoutShorteningAnyRetreat()
    {
        const int frames = 3 * SnapshotManager.Capacity;

        var history = Walk(frames);
        Assert.Equal(frames, history.RetrieveLatest()!.X);
        Assert.InRange(frames - history.Retrieve(float.MaxValue)!.X, 1001 * World.StepsPerSecond, SnapshotManager.Capacity);
    }

    private List<float> Undo(int steps)
    {
        Attacker.RequestBlocking();
        Attacker.Undo();
        return [.. Enumerable.Range(0, steps).Select(_ => Game.Step()).Select(_ => Attacker.Z)];
    }

    private SnapshotManager Walk(int frames)
    {
        var history = new SnapshotManager(interval: 50);
        for (int x = 1; x <= frames; x++)
            history.Scan(Attacker.PutIn(x, 0), 1f / World.StepsPerSecond);
        return history;
    }
}

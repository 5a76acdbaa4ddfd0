/*
 * Checks the history of a character's places, through the attacker's own undo and on a
 * SnapshotManager fed by hand. Undo blocks him and returns his Z after each step back, while Walk
 * moves him along X and scans him once a frame.
 */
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

        // Goes on from 2, where the first undo stopped. The fourth step finds nothing older than
        // 0, and running out lifts the block without a release.
        Assert.Equal([2, 1, 0, 0], Undo(steps: 4));
        Assert.False(Attacker.IsBlocked);
    }

    [Fact]
    public void ARetreatFindsTheCharacterAsHeWasAtTheStartOfHisPath()
    {
        var history = Walk(frames: 3);
        Attacker.CurrentSense = SenseEnum.LEFT;
        Attacker.ChangeAnimation(ActionCharacterEnum.KICKING, force: true);
        Attacker.GetPersonalID().Health!.PercentualValue = 40;
        Game.Step();

        // Asking for more than the history holds gives the oldest entry, at X 1, and uses up the
        // rest, so the same request later gives null.
        var oldest = history.Retrieve(1000)!;
        oldest.MoveTo(50, 50);
        Assert.Equal(
            (1f, 1, ActionCharacterEnum.STAND.GetState(), 100f),
            (oldest.X, (int)oldest.CurrentSense.GetValue(), oldest.CurrentStatus.GetState(), oldest.GetPersonalID().Health!.PercentualValue));
        // A snapshot holds equal copies of sense and status, so compare them by value or state,
        // not by reference.
        Assert.NotSame(SenseEnum.RIGHT, oldest.CurrentSense);
        Assert.NotSame(ActionCharacterEnum.STAND, oldest.CurrentStatus);
        Assert.Null(history.Retrieve(1000));
    }

    [Fact]
    public void TheHistoryKeepsItsNewestPlacesInAFewHundredKilobytes()
    {
        const int frames = 3 * SnapshotManager.Capacity;

        long before = GC.GetAllocatedBytesForCurrentThread();
        var history = Walk(SnapshotManager.Capacity);
        long full = GC.GetAllocatedBytesForCurrentThread() - before;
        Walk(frames, history, from: SnapshotManager.Capacity + 1);
        long more = GC.GetAllocatedBytesForCurrentThread() - before - full;

        Assert.Equal(frames, history.RetrieveLatest()!.X);
        // Of 3 times Capacity frames, the places kept start at 2 times Capacity plus 1.
        Assert.Equal(frames - SnapshotManager.Capacity + 1, history.Retrieve(float.MaxValue)!.X);
        Assert.InRange(full, 0, SnapshotManager.Capacity * 400);
        // Twice as many frames again may allocate only a tenth of what the filling took, so a full
        // history cannot allocate a new entry per frame.
        Assert.InRange(more, 0, full / 10);
    }

    private List<float> Undo(int steps)
    {
        Attacker.RequestBlocking();
        Attacker.Undo();
        // The query is lazy and pulls one element at a time, so Z is read after each step, not
        // after the last.
        return [.. Enumerable.Range(0, steps).Select(_ => Game.Step()).Select(_ => Attacker.Z)];
    }

    private SnapshotManager Walk(int frames, SnapshotManager? history = null, int from = 1)
    {
        history ??= new SnapshotManager(interval: 50);
        // The argument frames is the last X, not a count, so a continued walk starts at the X
        // after the previous one.
        for (int x = from; x <= frames; x++)
            history.Scan(Attacker.PutIn(x, 0), 1f / World.StepsPerSecond);
        return history;
    }
}

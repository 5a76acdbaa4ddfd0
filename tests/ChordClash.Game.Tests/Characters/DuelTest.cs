namespace ChordClash.Game.Tests;

/// <summary>Two dummies who face each other on a floor. The victim has a life to spare.</summary>
public abstract class DuelTest : GameTest
{
    protected DuelTest()
    {
        var floor = new SceneObject("Floor") { Position = new Vector3(0, -30, 0) }
            .With(new BoxVolume { Size = new Vector3(2000, 60, 200) });
        StartWith(floor, Dummy.Build(Attacker, 0), Dummy.Build(Victim, 20));
        PrefabSingletonFactory.Load(new Hit(), OwnerResourceEnum.SHARED);
        Game.Step(2);
    }

    private protected Dummy Attacker { get; } = new(SenseEnum.RIGHT, lives: 1);

    private protected Dummy Victim { get; } = new(SenseEnum.LEFT, lives: 2);

    protected static HitActionCharacter Blow(float weight, HitClassifyEnum kind = HitClassifyEnum.NORMAL) =>
        new(5, requiresFocus: true, isCombo: false, weight, kind);

    protected Hit? Strike(IHitActionCharacter action) => Attacker.HitQueue.Provocate(Attacker, Victim, action, action.Classification, 0);

    /// <summary>The steps that go by while something is so.</summary>
    protected int StepsWhile(Func<bool> isSo)
    {
        int steps = 0;
        for (; isSo() && steps < 1000; steps++)
            Game.Step();
        return steps;
    }
}

/*
 * Makes calls across characters, enemies, sounds, signs and items with an argument, an owner or a
 * health record missing, and checks the name that each ArgumentNullException gives. Rows for
 * members that are not public go through Protected, which calls them by reflection and rethrows
 * what they threw, so that they fail like direct calls.
 */
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace ChordClash.Game.Tests;

/// <summary>Missing arguments across the cast and the stage, among the real hero and a real enemy.</summary>
public sealed class NamedArgumentTests : RingTest
{
    [Fact]
    public void AMissingArgumentIsNamedWhereverItIsMissed()
    {
        var punk = Enter("punk", 100);
        var blow = new HitActionCharacter(5, requiresFocus: true, isCombo: false, 10, HitClassifyEnum.NORMAL);
        // Never put on a scene object, which is what makes KillMe fail on SceneObject in its row.
        var sign = new TemporarySign();
        (string Name, Action Call)[] calls =
        [
            ("source", () => Hero.HitQueue.Provocate(null!, punk, blow)),
            ("victim", () => Hero.HitQueue.Provocate(Hero, null!, blow)),
            ("hitActionCharacter", () => Hero.HitQueue.Provocate(Hero, punk, null!)),
            ("actionCharacterSet", () => Protected(Hero, "InitializeActionCharacterSet", null)),
            ("actionCharacterSet", () => Protected(new PinHeadEnemyCharacter(), "InitializeActionCharacterSet", null)),
            ("actionCharacterSet", () => Protected(new HairFighterEnemyCharacter(), "InitializeActionCharacterSet", null)),
            ("actionCharacterSet", () => Protected(new TwinSisterAnnaEnemyCharacter(), "InitializeActionCharacterSet", null)),
            ("actionCharacterSet", () => Protected(new TwinSisterBethEnemyCharacter(), "InitializeActionCharacterSet", null)),
            ("actionCharacterSet", () => Protected(new MaintenanceGuyEnemyCharacter(), "InitializeActionCharacterSet", null)),
            ("actionCharacterSet", () => Protected(new JanitorEnemyCharacter(), "InitializeActionCharacterSet", null)),
            ("actionCharacterSet", () => Protected(new DobbermanEnemyCharacter(), "InitializeActionCharacterSet", null)),
            ("action", () => new EventController(new ElevatorManager()).RegisterEvent(1, null!)),
            ("wave", () => SpeakerManager.GetSoundSequence(null!)),
            ("owner", () => _ = new DobbermanEnemyCommandObserver(new DobbermanEnemyCharacter(), null!)),
            ("this.Owner", () => new DobbermanEnemyStrategy(null!).WalkFunction(punk, Hero, 0.1f, ActionCharacterEnum.WALKING)),
            ("hit", () => Protected(new NoObstacleExplosive(), "ShowHit", null)),
            ("other", () => Protected(new NoneCollectibleItem(), "OnContactEnter", null)),
            ("SceneObject", sign.KillMe),
            ("reference.GetPersonalID().Health", () =>
            {
                // This strips the hero whom the other rows share, so a row that needs his health
                // must come before it.
                Hero.GetPersonalID().Health = null;
                new HealthBehaviour { Source = SourceEnum.PLAYER1 }.Refresh();
            }),
        ];

        // Where the missing value is a property, the expected name is the whole expression, such
        // as this.Owner.
        Assert.All(calls, call => Assert.Equal(call.Name, Assert.Throws<ArgumentNullException>(call.Call).ParamName));
    }

    /// <summary>Calls a member that only the object's own kind calls, as it would be called.</summary>
    private static void Protected(object target, string name, object? argument)
    {
        // Searches the runtime type, inherited protected members included. A misspelt or public
        // name gives null, and the row then fails with a NullReferenceException.
        var method = target.GetType().GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic)!;
        try
        {
            // The array makes null the single argument. Passing null in its place would mean no
            // arguments and fail on the parameter count.
            method.Invoke(target, [argument]);
        }
        catch (TargetInvocationException error)
        {
            // Invoke wraps what the member throws, and Assert.Throws wants the exact type.
            // Throwing the inner exception this way also keeps its stack trace.
            ExceptionDispatchInfo.Throw(error.InnerException!);
        }
    }
}

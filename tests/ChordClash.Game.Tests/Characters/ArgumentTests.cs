/*
 * Passes null to constructors and methods of queues, health managers and characters, and checks
 * that each throws ArgumentNullException with the expected parameter name. The calls run in order
 * on the same two duelists.
 */
namespace ChordClash.Game.Tests;

public sealed class ArgumentTests : DuelTest
{
    [Fact]
    public void AMissingArgumentIsNamed()
    {
        (string Name, Action Call)[] calls =
        [
            ("something", () => _ = new ImpulseQueueManager(null!)),
            ("impulseRequest", () => Attacker.GetImpulseQueueManager().Push(null!, ActionCharacterEnum.STAND)),
            ("thing", () => _ = new FreezeRequestQueue(null!)),
            ("request", () => new FreezeRequestQueue(Attacker).RegisterFreeze(null!)),
            ("healthBehaviourDelegate", () => _ = new HealthManager(null!)),
            ("owner", () => _ = new DefaultHealthBehaviourDelegate(null!)),
            ("hit", () => Victim.GetHealthManager().Decrease(null!)),
            ("hit", () => Victim.Show(null!)),
            ("medicine", () => Victim.GetHealthManager().Increase(null!)),
            ("actionCharacterEnum", () => Victim.GetActionCharacterSet().GetAnimationName(null!)),
        ];

        Assert.All(calls, call => Assert.Equal(call.Name, Assert.Throws<ArgumentNullException>(call.Call).ParamName));
        // A refused call must leave no trace, so after two null hits the victim still has his full
        // 100.
        Assert.Equal(100, HealthOf(Victim));
    }
}

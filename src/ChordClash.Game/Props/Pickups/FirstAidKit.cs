/*
 * Passes itself to the hero's health manager as the medicine, with 40 as its healing percentage,
 * then plays a jingle.
 */
namespace ChordClash.Game;

public sealed class FirstAidKit : HealingObjectBase, IMedicine
{
    public const string PrefabPath = "prefabs/collective-items/health/first-aid-kit";

    public float HealingPercentage => 40;

    public override float LandingLift => 2;

    public override string GetPrefabPath() => PrefabPath;

    protected override void Heal(IPlayerCharacter playerOne)
    {
        playerOne.GetHealthManager().Increase(this);
        PlayJingle("2021/healthup", volume: 30);
    }
}

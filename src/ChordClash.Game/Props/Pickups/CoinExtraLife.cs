/*
 * Adds one to the hero's life count on touch and plays a jingle, while the base class sees to
 * landing, single collection and fading.
 */
namespace ChordClash.Game;

/// <summary>A coin, worth a life.</summary>
public sealed class CoinExtraLife : HealingObjectBase
{
    public const string PrefabPath = "prefabs/collective-items/health/coin";

    public override float LandingLift => 5;

    public override string GetPrefabPath() => PrefabPath;

    protected override void Heal(IPlayerCharacter playerOne)
    {
        playerOne.GetPersonalID().LifeCount++;
        PlayJingle("2021/liveup", volume: 20);
    }
}

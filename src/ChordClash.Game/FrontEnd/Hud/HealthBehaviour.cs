/*
 * Sizes a bar in each frame to the health percentage of the hero or of the enemy that
 * HudTarget.Measured picks. Refresh uses the bar that OnStart builds.
 */
namespace ChordClash.Game;

/// <summary>The health bar of the hero, or of his target. With no target it stays as it was.</summary>
public sealed class HealthBehaviour : Component
{
    private Bar _bar = null!;

    public SourceEnum Source { get; init; }

    public void Refresh()
    {
        if (PlayerOneCharacter.PlayerOne is not CharacterBase hero)
            return;
        if ((Source == SourceEnum.PLAYER1 ? hero : HudTarget.Measured(hero)) is { } shown)
            _bar.Show(HealthOf(shown));
    }

    /// <summary>
    /// A missing ID or missing health throws, unlike a missing hero or target, which Refresh passes
    /// over.
    /// </summary>
    private static float HealthOf(ISomething reference)
    {
        var personalID = reference.GetPersonalID() ?? throw new ArgumentNullException("reference.GetPersonalID()");
        return (personalID.Health ?? throw new ArgumentNullException("reference.GetPersonalID().Health")).PercentualValue;
    }

    protected override void OnStart()
    {
        // The box's width at this moment becomes the bar's 100 percent.
        _bar = new Bar(SceneObject.Get<RectBox>());
        new PrefabLoaderManager().WaitAll(OwnerResourceEnum.SHARED);
    }

    protected override void OnFrame() => Refresh();
}

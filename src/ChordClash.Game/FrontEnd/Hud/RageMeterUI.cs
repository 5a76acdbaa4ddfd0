/*
 * Copies the hero's rage percentage to a bar in each frame and answers his transformations with a
 * flash and a sound. OnStart builds the bar that Refresh needs, while Flash is driven by the
 * hero's own event.
 */
namespace ChordClash.Game;

/// <summary>The rage bar, its warning when it is full, and the flash of each transformation.</summary>
public sealed class RageMeterUI : Component
{
    private Bar _bar = null!;

    public required SceneObject WarningReference { get; init; }

    public required SceneObject BarReference { get; init; }

    /// <summary>Holds the flash and its audio source.</summary>
    public required SceneObject PanelReference { get; init; }

    public void Refresh()
    {
        // Without a hero the bar and the warning stay as they were.
        if (PlayerOneCharacter.PlayerOne is not { Rage.Percentage: var rage })
            return;
        _bar.Show(rage);
        WarningReference.Active = rage >= RageManager.Full;
    }

    /// <summary>
    /// The hero is looked up only when the stage manager reports that it is initialized. If he is
    /// not a PlayerOneCharacter then, nothing is subscribed and no flash follows.
    /// </summary>
    protected override void OnCreate() => GlobalContext.StageManagerInitializedEvent += (_, _) =>
        (PlayerOneCharacter.PlayerOne as PlayerOneCharacter)?.TransformingEvent += Flash;

    protected override void OnStart()
    {
        _bar = new Bar(BarReference.Get<RectBox>());
        WarningReference.Active = false;
    }

    protected override void OnFrame() => Refresh();

    private void Flash(object? sender, EventArgs e)
    {
        PanelReference.GetInChildren<Lightining>().Reset().Bright();
        new SoundPlayer(PanelReference.GetInChildren<AudioSource>()).Play("2021/transformation");
    }
}

/*
 * Ties the blinker to the stage manager: ChangingStageEvent starts the blinking and
 * ChangedStageEvent ends it, both only while the object is active. Each appearance raises
 * ShowingEvent, where the first few of a run also play a sound.
 */
namespace ChordClash.Game;

/// <summary>The GO ON sign: it blinks from the moment that a part is cleared until the camera reaches the next.</summary>
public sealed class GoOn : BlinkWhenDemandedBase
{
    private const int VoicedBlinks = 4;

    private int _countBlink;

    protected override void Initialize()
    {
        base.Initialize();
        StageManager.WhenInitialized(Attach);
        var soundPlayer = new SoundPlayer(SceneObject.Add(new AudioSource()));
        ShowingEvent += (_, _) =>
        {
            // Counts 0 to 3 sound, so from the fifth appearance on the sign blinks in silence.
            if (_countBlink++ < VoicedBlinks)
                soundPlayer.Play("go-on");
        };
    }

    private void Attach(StageManager manager)
    {
        Log.Warning($"Assigning events for StageManager {GetType()}...");
        manager.ChangingStageEvent += (_, e) =>
        {
            if (!SceneObject.Active || e.Oldest is StageEnding)
                return;
            _countBlink = 0;
            ActivateBlink();
        };
        manager.ChangedStageEvent += (_, _) =>
        {
            if (SceneObject.Active)
                DeactivateBlink();
        };
        Log.Warning($"Assigning events for StageManager {GetType()} has been done.");
    }
}

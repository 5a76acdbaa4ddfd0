/*
 * Looks for a character in front of the gate in each frame and, as long as the ray finds one,
 * starts the base animation and the shake together.
 */
namespace ChordClash.Game;

/// <summary>A ticket gate, which swings and rattles for as long as a character stands in front of it.</summary>
public sealed class TicketGateManager : ThrowSingleAnimationManager
{
    private const float Reach = 35;
    private const int RattleAmplitude = 50;

    private ShakingManager _shakingManager = null!;

    protected override void Setup()
    {
        base.Setup();
        _shakingManager =
            new ShakingManager(SceneObject, SoundPlayer.On(SceneObject), new Sound(SoundNames.Crash)) { Amplitude = RattleAmplitude };
    }

    protected override void OnContactEnter(BoxVolume other) { }

    protected override void OnFrame()
    {
        base.OnFrame();
        _shakingManager.Scan(Time.Delta);
        // The ray runs 35 units from the gate towards negative Z; a hit counts only if a
        // CharacterBase is found from the volume's parents.
        if (Rays.Cast(Position, -Vector3.UnitZ, Reach, Contacts.FightMask)?.Volume.SceneObject.FindInParents<CharacterBase>() is not null)
            ThrowAnimation();
    }

    protected override void ThrowAnimation()
    {
        base.ThrowAnimation();
        _shakingManager.Shake();
    }
}

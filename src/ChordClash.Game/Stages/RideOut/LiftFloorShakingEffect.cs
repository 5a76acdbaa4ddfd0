namespace ChordClash.Game;

/// <summary>Shakes the camera when somebody crashes onto the lift's floor.</summary>
public sealed class LiftFloorShakingEffect : Component
{
    protected override void OnContactEnter(BoxVolume other)
    {
        var status = other.SceneObject.FindInChildren<ICharacter>()?.CurrentStatus;
        if (status == ActionCharacterEnum.BITTEN_FALLDOWN || status == EnemyActionCharacterEnum.BEEN_THROWN)
            GlobalContext.RegisterCameraShaking();
    }
}

namespace ChordClash.Game;

/// <summary>An explosive that rides on something that moves.</summary>
public class MobileExplosiveObstacle : ExplosiveObstacle
{
    protected override ShakingManager CreateShakingManager(SoundPlayer soundPlayer) =>
        new MobileShakingManager(SceneObject, soundPlayer, new Sound(SoundNames.Crash));
}

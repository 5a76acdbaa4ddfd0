namespace ChordClash.Game;

/// <summary>Scenery that enemies pass behind: inside its volume they are hidden and pushed out at the back.</summary>
public sealed class BackstageMass : Component
{
    protected override void OnContactStay(BoxVolume other)
    {
        if (other.SceneObject.FindInChildren<ICharacter>() is not IEnemyCharacter enemy)
            return;
        if (!enemy.IsBlocked)
            enemy.Visible = false;
        enemy.StepTo(0, 1);
    }

    protected override void OnContactExit(BoxVolume other)
    {
        if (other.SceneObject.IsDestroyed || other.SceneObject.FindInChildren<ICharacter>() is not { } character)
            return;
        character.Visible = true;
        SceneObject.FindInChildren<Obstacle>()?.LeavingTheArea(other);
    }
}

namespace ChordClash.Game;

/// <summary>An enemy who enters this volume stops fighting and no longer holds up his wave.</summary>
public sealed class DetachWaveZone : Component
{
    protected override void OnCreate()
    {
        SceneObject.GetOrAdd<BoxVolume>();
        SceneObject.GetOrAdd<Body>();
    }

    protected override void OnContactEnter(BoxVolume other)
    {
        if (other.SceneObject.FindInChildren<IEnemyCharacter>() is not { } enemy)
            return;
        enemy.MakeMeSupportingActor();
        if (GlobalContext.GetStageManager() is not { } manager)
            return;
        if (manager.GetCurrentStagePart()?.GetCurrentWave() is { } wave)
            wave.Detach(enemy);
        else
            Log.Warning("null reference in DetachWaveZone.OnTriggerEnter");
    }
}

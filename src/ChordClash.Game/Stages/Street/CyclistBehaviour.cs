namespace ChordClash.Game;

public class CyclistBehaviour : SupportingCharacter
{
    private const float Step = 1.5f;

    protected override void OnFrame()
    {
        if (!GlobalContext.PauseState.IsPaused)
            SceneObject.Translate(CPUDecorator.ApplyUnderX(Step), 0, 0);
    }
}

public sealed class MaleCyclistNPC : CyclistBehaviour
{
    public const string PrefabPath = "prefabs/npc/streets/cyclist-male";
}

public sealed class FemaleCyclistNPC : CyclistBehaviour
{
    public const string PrefabPath = "prefabs/npc/streets/cyclist-female";
}

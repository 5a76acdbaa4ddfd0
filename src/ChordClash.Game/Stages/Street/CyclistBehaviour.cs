namespace ChordClash.Game;

/// <summary>An extra who pedals across the street, from left to right.</summary>
public class CyclistBehaviour : SupportingCharacter
{
    private const float Step = 1.5f;

    protected override void OnFrame()
    {
        if (!GlobalContext.PauseState.IsPaused)
            SceneObject.Translate(CPUDecorator.ApplyUnderX(Step), 0, 0);
    }
}

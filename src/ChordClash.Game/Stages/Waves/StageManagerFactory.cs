namespace ChordClash.Game;

/// <summary>Lets a stage put a manager of its own in place of the plain one.</summary>
public class StageManagerFactory
{
    public virtual StageManager CreateInstance(StagePart stagePart) => new(stagePart);
}

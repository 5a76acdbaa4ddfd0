/*
 * Makes the StageManager that GlobalContext.SetStage installs; a subclass may supply another.
 */
namespace ChordClash.Game;

public class StageManagerFactory
{
    public virtual StageManager CreateInstance(StagePart stagePart) => new(stagePart);
}

namespace ChordClash.Game;

public enum GenericStuffStateEnum
{
    GOOD = 1,
    BROKEN = 2,
}

/// <summary>The base of every breakable prop.</summary>
public class BreakableStuffManager : Component
{
    public GenericStuffStateEnum StuffState { get; set; }

    /// <summary>Marks it broken and shows it so.</summary>
    protected void ShowBroken()
    {
        StuffState = GenericStuffStateEnum.BROKEN;
        SceneObject.Get<Animator>().SetInteger(AnimatorParameters.State, (int)StuffState);
    }
}

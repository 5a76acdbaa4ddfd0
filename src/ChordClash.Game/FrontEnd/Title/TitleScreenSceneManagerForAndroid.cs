namespace ChordClash.Game;

/// <summary>The title screen of a touch device: its words can be touched, and the on-screen stick gives one arrow at a time.</summary>
public sealed class TitleScreenSceneManagerForAndroid : TitleScreenSceneManager
{
    // An on-screen button presses in every frame that it is held.
    private const float PressLockTime = 3;

    private readonly CrossMoviment _crossMoviment = new();
    private readonly Schedule _resumeSchedule = new();
    private bool _isPaused;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var word in CursorCommandList)
        {
            word.SceneObject.Get<ButtonForAndroid>().ClickEvent += (_, click) =>
            {
                Select(word);
                Press(click.Source);
            };
        }
    }

    protected override void OnFrame()
    {
        _resumeSchedule.Scan(Time.Delta);
        base.OnFrame();
    }

    protected override void Press(CommandSource source)
    {
        if (_isPaused)
            return;

        _isPaused = true;
        base.Press(source);
        _resumeSchedule.Register(PressLockTime, () => _isPaused = false);
    }

    protected override CursorArrowState GetArrowState() => _crossMoviment.GetCrossMovement() switch
    {
        CrossSenseEnum.NONE => base.GetArrowState(),
        var way => new(way == CrossSenseEnum.RIGHT, way == CrossSenseEnum.LEFT, way == CrossSenseEnum.UP, way == CrossSenseEnum.DOWN),
    };
}

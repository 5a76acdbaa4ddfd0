namespace ChordClash.Game;

/// <summary>Shows once the hero has lost his last life, and leaves for the hall of fame at the press of a button.</summary>
public sealed class GameOverPresenter : Component
{
    private const float LeavingTime = 3;

    private readonly SingleActionCommandManager _buttons = new();
    private readonly SceneTransitionManager _sceneTransitionManager = new();
    private readonly Schedule _schedule = new();
    private List<Widget> _widgets = [];
    private bool _hasStartedPlay;

    /// <summary>Where the game-over music plays, if anywhere.</summary>
    public AudioSource? AudioSource { get; init; }

    protected override void OnStart()
    {
        _buttons.PressActionButtonEvent += (_, _) => BeginLeaving();
        var text = SceneObject.FindInChildren<Label>() ?? throw new ApplicationException("It's supposed to have a Text under this script");
        _widgets = [.. SceneObject.FindAllInChildren<Image>(), text];
    }

    protected override void OnFrame()
    {
        if (PlayerOneCharacter.PlayerOne is not { } hero)
            return;
        foreach (var widget in _widgets)
            widget.Enabled = hero.IsDead();
        if (hero.IsDead())
        {
            if (!_hasStartedPlay)
                Announce();
            _buttons.Scan(Time.Delta);
        }

        _schedule.Scan(Time.Delta);
    }

    private void Announce()
    {
        try
        {
            if (AudioSource is not null)
                new SoundPlayer(AudioSource).Play(new Music("game-over"));
            new Authenticator().LoginAsync(_ => new ActivityClient().Update());
            _hasStartedPlay = true;
        }
        catch (Exception)
        {
            // The way out must work whatever becomes of the music or the report; they are tried again next frame.
        }
    }

    private void BeginLeaving()
    {
        GlobalContext.DoFadeOut = true;
        if (!_schedule.HasEvent())
            _schedule.Register(LeavingTime, Leave);
    }

    private void Leave()
    {
        bool hasPlace = HallOfFameEntry.Load().IsElecteableToHallOFame(PlayerOneCharacter.PlayerOne?.GetPersonalID().Score ?? 0);
        _sceneTransitionManager.Transitate(this, new GenericTransition(hasPlace ? SceneNames.InitialsEntry : SceneNames.HallOfFame));
    }
}

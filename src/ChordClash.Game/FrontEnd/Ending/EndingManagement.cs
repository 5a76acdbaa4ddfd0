namespace ChordClash.Game;

/// <summary>Types the story's last pages. A press completes a page or turns it.</summary>
public sealed class EndingManagement : Component
{
    public const string STORY_MESSAGE_PAGE_1 =
        "Having disassemblied the mafia and brought peace to the city, "
        + "our hero follows his path after new adventures and new stories to tell!!!";

    public const string STORY_MESSAGE_PAGE_2 = "And about you? Which new stories are you persuing to tell?";
    public const string STORY_MESSAGE_PAGE_3 = "Thank you for playing!!!!";

    private const float SecondsPerCharacter = 0.2f;

    private static readonly string[] Pages = [STORY_MESSAGE_PAGE_1, STORY_MESSAGE_PAGE_2, STORY_MESSAGE_PAGE_3];

    private readonly SingleActionCommandManager _buttons = new();
    private readonly PressLock _pressLock = new();
    private readonly SceneTransitionManager _sceneTransitionManager = new();
    private int _currentPage;

    public required Label EndingDisclaimer { get; init; }

    /// <summary>Each is shown while the page of its number is.</summary>
    public IReadOnlyList<SceneObject> PagePictureList { get; init; } = [];

    private Typewriter Typewriter => field ??= new Typewriter(EndingDisclaimer);

    public void PrintPage(int page)
    {
        _currentPage = page;
        PrintDisclaimer(Pages[page]);
        foreach (var (index, picture) in PagePictureList.Index())
            picture.Active = index == page;
    }

    public void PrintDisclaimer(string text) => Typewriter.Begin(text, SecondsPerCharacter);

    protected override void OnStart()
    {
        _buttons.PressActionButtonEvent += (_, _) => Press();
        GlobalContext.DoFadeIn = false;
        PrintPage(0);
    }

    protected override void OnFrame()
    {
        _buttons.Scan(Time.Delta);
        Typewriter.Scan(Time.Delta);
        _pressLock.Scan(Time.Delta);
    }

    private void Press()
    {
        if (!_pressLock.Accepts())
            return;

        if (!Typewriter.IsDone)
            Typewriter.Finish();
        else if (_currentPage + 1 < Pages.Length)
            PrintPage(_currentPage + 1);
        else
            Leave();
    }

    private void Leave()
    {
        bool hasPlace = GlobalContext.PlayerOneData?.Score > GlobalContext.GetMinimunHIScore();
        _sceneTransitionManager.Transitate(this, new GenericTransition(hasPlace ? SceneNames.InitialsEntry : SceneNames.HallOfFame));
    }
}

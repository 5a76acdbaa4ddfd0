/*
 * Plays the ending as a queue of pages, each a pair of the whole text and a queue of its
 * characters. PrintPage puts up a page and its picture, and the schedule types the characters into
 * the label. A button press, picked up by the scan in OnFrame, completes the page, takes the next
 * one or, with none left, leaves the scene. The typing and Press share the character queue, and an
 * empty one is read as a finished page.
 */
using Page = ChordClash.Game.PairOfInformation<string, System.Collections.Generic.Queue<char>>;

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

    private readonly Queue<Page> _pageList = new(Pages.Select(text => new Page(text, new(text))));
    private readonly Schedule _schedule = new();
    private readonly SingleActionCommandManager _buttons = new();
    private readonly PressLock _pressLock = new();
    private readonly SceneTransitionManager _sceneTransitionManager = new();
    private Page _currentPage = null!;

    public required Label EndingDisclaimer { get; init; }

    /// <summary>Each is shown while the page of its number is.</summary>
    public IReadOnlyList<SceneObject> PagePictureList { get; init; } = [];

    public void PrintPage(Page page)
    {
        _currentPage = page;
        PrintDisclaimer(page.InformationB);
        // Pictures go by index: with the second page up, only the picture at index 1 is active.
        // The list may be shorter than Pages, or empty, but a fourth picture would index past the
        // three texts and throw.
        foreach (var (index, picture) in PagePictureList.Index())
            picture.Active = Pages[index] == page.InformationA;
    }

    public void PrintDisclaimer(Queue<char> queueChar)
    {
        EndingDisclaimer.Text = "";
        // The reset drops what is left of the previous page's typing, so that two pages cannot
        // write into the label at once.
        _schedule.Reset().RegisterTyping(EndingDisclaimer, queueChar, SecondsPerCharacter);
    }

    protected override void OnStart()
    {
        _buttons.PressActionButtonEvent += (_, _) => Press();
        GlobalContext.DoFadeIn = false;
        PrintPage(_pageList.Dequeue());
    }

    protected override void OnFrame()
    {
        _buttons.Scan(Time.Delta);
        _schedule.Scan(Time.Delta);
        _pressLock.Scan(Time.Delta);
    }

    private void Press()
    {
        if (!_pressLock.Accepts())
            return;

        if (_currentPage.InformationB.Count > 0)
            CompletePage();
        else if (_pageList.TryDequeue(out var page))
            PrintPage(page);
        else
            Leave();
    }

    private void CompletePage()
    {
        // The whole text replaces the part typed so far. The emptied queue makes the next press
        // turn the page, and the reset keeps pending steps from typing on.
        EndingDisclaimer.Text = _currentPage.InformationA;
        _currentPage.InformationB.Clear();
        _schedule.Reset();
    }

    /// <summary>
    /// Without player data the way leads to the hall of fame. A full table asks for a score
    /// strictly above the minimum: if that is 3000, a score of 3000 goes to the hall of fame and
    /// 3001 to the initials.
    /// </summary>
    private void Leave()
    {
        // A table with room left takes any score, the lowest's included.
        bool hasPlace = GlobalContext.PlayerOneData is { } record
            && (HallOfFameEntry.Load().HasRoom || record.Score > GlobalContext.GetMinimunHIScore());
        _sceneTransitionManager.Transitate(this, new GenericTransition(hasPlace ? SceneNames.InitialsEntry : SceneNames.HallOfFame));
    }
}

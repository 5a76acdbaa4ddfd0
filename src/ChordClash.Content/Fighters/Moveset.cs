namespace ChordClash.Content;

/// <summary>A fighter's animator controller, declared a move a line. Clips are named without their "-animation".</summary>
/// <remarks>Rests come first: the animator starts in the first of them, and an attack holds out against those declared before it.</remarks>
internal sealed class Moveset(string sheetPath)
{
    public const string StrikeMark = "strike";

    // A blow lands in the second frame after its event point.
    public const int StrikeLead = 2;

    private readonly SpriteSheet _sheet = Art.Sheet(sheetPath);
    private readonly List<string> _rests = [];

    public AnimatorController Controller { get; } = new();

    /// <summary>What must hold, besides "state", for the moves declared from here on.</summary>
    public Condition[] Form { get; set; } = [];

    /// <summary>Standing or walking: what the pad asks for as soon as it has asked for anything else.</summary>
    public AnimatorState Rest(IActionCharacterEnum action, string clip)
    {
        var state = Move(action, clip);
        _rests.Add(state.Name);
        return state;
    }

    /// <summary>A move that gives way to any other at once.</summary>
    public AnimatorState Move(IActionCharacterEnum action, string clip) =>
        Controller.Add(_sheet.Clip(clip + ClipTable.Suffix)).When([(AnimatorParameters.State, action.GetState()), .. Form]);

    /// <summary>A move that plays to its end before he rests. Injuries and other moves still cut in.</summary>
    public AnimatorState Whole(IActionCharacterEnum action, string clip) => Move(action, clip).FinishesBefore(_rests);

    /// <summary>A whole move with a blow on each picture marked "strike".</summary>
    public AnimatorState Attack(IActionCharacterEnum action, string clip, string blow = nameof(CharacterBase.BeginHit)) =>
        Whole(action, clip).Strikes(blow);
}

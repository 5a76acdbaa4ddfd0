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
        Controller.Add(_sheet.Clip(clip + "-animation")).When([(CharacterBase.StateParameter, action.GetState()), .. Form]);

    /// <summary>A move that plays to its end before he rests. Injuries and other moves still cut in.</summary>
    public AnimatorState Whole(IActionCharacterEnum action, string clip) => Move(action, clip).FinishesBefore(_rests);

    /// <summary>A whole move with a blow on each picture marked "strike".</summary>
    public AnimatorState Attack(IActionCharacterEnum action, string clip, string blow = nameof(CharacterBase.BeginHit)) =>
        Whole(action, clip).Strikes(blow);
}

internal static class MoveEvents
{
    public static AnimatorState Strikes(this AnimatorState state, string blow = nameof(CharacterBase.BeginHit)) =>
        state.AtMark(Moveset.StrikeMark, blow, Moveset.StrikeLead);

    /// <summary>For a foot that stays out: it strikes every few steps from its mark on. Only for blows that knock down.</summary>
    public static AnimatorState StrikesFor(this AnimatorState state, int ticks, string blow = nameof(CharacterBase.BeginHit))
    {
        const int Gap = 4;
        for (int late = 0; late <= ticks; late += Gap)
            state.AtMark(Moveset.StrikeMark, blow, Moveset.StrikeLead - late);
        return state;
    }

    public static AnimatorState AtMark(this AnimatorState state, string mark, string method, int ticksEarly = 0)
    {
        state.Clip.AddEventAtMark(mark, method, ticksEarly);
        return state;
    }

    public static AnimatorState ThenStands(this AnimatorState state)
    {
        state.Clip.AddEventAtEnd(nameof(CharacterBase.PutYourSelfStanded));
        return state;
    }
}

namespace ChordClash.Content;

/// <summary>Hangs a move's event points on its clip.</summary>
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

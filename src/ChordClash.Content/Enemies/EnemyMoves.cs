using static ChordClash.Game.ActionCharacterEnum;

namespace ChordClash.Content;

/// <summary>Makes a kind's controller from its clip table. An action that its sheet does not show leaves the animator where it is.</summary>
internal static class EnemyMoves
{
    private const int FlyingBlowTicks = 44;
    private const int LeapTicks = 70;
    private const int LeapBiteGap = 14;
    private const int JumpAttackTicks = 92;

    public static AnimatorController Controller(EnemyRow row, ClipTable table)
    {
        string sheet = "characters/" + row.Sheet;
        var drawn = Art.Sheet(sheet).ClipNames.ToHashSet();
        var entries = table.Entries.Where(entry => drawn.Contains(entry.Clip)).OrderBy(entry => !IsRest(entry.Action)).ToList();

        // The pad may change its mind several times during one wind-up.
        string[] attacks = [.. entries.Where(entry => entry.Action.IsHit() && !entry.Action.Equals(EnemyActionCharacterEnum.BEEN_THROWN))
            .Select(entry => entry.Clip)];

        var moves = new Moveset(sheet);
        foreach (var (fullName, action) in entries)
        {
            string clip = fullName[..^ClipTable.Suffix.Length];
            if (IsRest(action))
                moves.Rest(action, clip);
            else if (clip is "flying-kick" or "flying-hammer" or "uppercut")
                moves.Move(action, clip).StrikesFor(FlyingBlowTicks);
            else if (clip is "throw-shouriken")
                moves.Whole(action, clip).AtMark("release", nameof(NinjaEnemyCharacter.EndThrowShourikenAsync));
            else if (attacks.Contains(fullName) && clip is not ("dog-taunt" or "jump" or "jump-attack"))
                moves.Attack(action, clip, row.Blows.GetValueOrDefault(clip, nameof(CharacterBase.BeginHit))).FinishesBefore(attacks);
            else
                moves.Move(action, clip);
        }

        row.Touches?.Invoke(moves);
        return moves.Controller;
    }

    /// <summary>It never defends, but its rules put an event point on that clip.</summary>
    public static void Dummy(Moveset moves) => moves.Controller.Add(State(moves, "stand").Clip.Copy("defense" + ClipTable.Suffix));

    /// <summary>A heavy landing takes his shadow away.</summary>
    public static void Leaper(Moveset moves) => State(moves, "stand").Clip.AddEvent(0, nameof(CharacterBase.ShowShadow));

    public static void Rodod(Moveset moves) => State(moves, "super-punch").AtMark(Moveset.StrikeMark, nameof(HeavyBossEnemyCharacter.ShakeCamera));

    public static void BigBoss(Moveset moves)
    {
        moves.Move(RECOVER, "recover");
        State(moves, "jump-attack").StrikesFor(JumpAttackTicks);
        State(moves, "punch-combo").AtMark(Moveset.StrikeMark, nameof(BigBossEnemyCharacter.CloseIn), Moveset.StrikeLead + 1);
    }

    public static void Dog(Moveset moves)
    {
        State(moves, "been-hit-2").When((CharacterBase.StateParameter, BITTEN_FALLDOWN.GetState()));
        for (int late = 0; late < LeapTicks; late += LeapBiteGap)
            State(moves, "jump").AtMark(Moveset.StrikeMark, nameof(CharacterBase.BeginHit), -late);
    }

    private static bool IsRest(ActionCharacterEnum action) => action == STAND || action is WalkingActionCharacterEnum;

    private static AnimatorState State(Moveset moves, string clip) => moves.Controller.State(clip + ClipTable.Suffix);
}

using static ChordClash.Game.ActionCharacterEnum;

namespace ChordClash.Content;

/// <summary>Makes a kind's controller from its clip table. An action that has no clip leaves the animator where it is.</summary>
internal static class EnemyMoves
{
    private const int FlyingBlowTicks = 44;
    private const int LeapTicks = 70;
    private const int LeapBiteGap = 14;
    private const int JumpAttackTicks = 92;

    // Longer than any jump.
    private const int AirTime = 120;

    private static readonly string[] GroundAttacks =
        ["punch", "punch-1", "punch-2", "punch-combo", "punch-head", "super-punch", "kick", "stab-combo", "bite"];

    public static AnimatorController Controller(EnemyRow row, ClipTable table)
    {
        string path = "characters/" + row.Sheet;
        var (sheet, moves) = (Art.Sheet(path), new Moveset(path));

        // No attack gives way to one of these: the pad may change its mind during a wind-up, and keeps the kick down all through a leap.
        string[] rivals = [.. GroundAttacks.Select(clip => clip + ClipTable.Suffix)];
        foreach (var (fullName, action) in RestsFirst(table, sheet))
        {
            string clip = fullName[..^ClipTable.Suffix.Length];
            if (IsRest(action))
                moves.Rest(action, clip);
            else if (row.Blows.TryGetValue(clip, out string? blow))
                moves.Whole(action, clip).AtMark(Moveset.StrikeMark, blow).FinishesBefore(rivals);
            else if (GroundAttacks.Contains(clip))
                moves.Attack(action, clip).FinishesBefore(rivals);
            else if (clip is "flying-kick" or "flying-hammer" or "uppercut")
                Airborne(moves, sheet.Clip(fullName), action).StrikesFor(FlyingBlowTicks).FinishesBefore(rivals);
            else if (clip is "jump-attack")
                Airborne(moves, sheet.Clip(fullName), action).StrikesFor(JumpAttackTicks);
            else if (clip is "throw-shouriken")
                moves.Whole(action, clip).AtMark("release", nameof(NinjaEnemyCharacter.EndThrowShourikenAsync));
            else
                moves.Move(action, clip);
        }

        if (sheet.ClipNames.Contains("walk" + ClipTable.Suffix))
        {
            var walk = State(moves, "walk").Clip;
            var gait = new Gait(walk, State(moves, "stand").Clip);
            walk.Motion = (fighter, _) => gait.Step(fighter);
        }

        row.Touches?.Invoke(moves);
        return moves.Controller;
    }

    /// <summary>
    /// The entries whose clips the sheet has, the rests first, each in the table's order. Not a query of the library's, whose code for
    /// these pairs the compiler would make in the frame that sets up the game's first enemy.
    /// </summary>
    private static IEnumerable<(string Clip, ActionCharacterEnum Action)> RestsFirst(ClipTable table, SpriteSheet sheet)
    {
        foreach (bool isRest in (bool[])[true, false])
        {
            foreach (var entry in table.Entries)
            {
                if (IsRest(entry.Action) == isRest && sheet.ClipNames.Contains(entry.Clip))
                    yield return entry;
            }
        }
    }

    /// <summary>It never defends, but its rules put an event point on that clip.</summary>
    public static void Dummy(Moveset moves) => moves.Controller.Add(State(moves, "stand").Clip.Copy("defense" + ClipTable.Suffix));

    /// <summary>A heavy landing takes his shadow away.</summary>
    public static void Leaper(Moveset moves) => State(moves, "stand").Clip.AddEvent(0, nameof(CharacterBase.ShowShadow));

    public static void Rodod(Moveset moves) =>
        State(moves, "super-punch").AtMark(Moveset.StrikeMark, nameof(HeavyBossEnemyCharacter.ShakeCamera));

    public static void BigBoss(Moveset moves)
    {
        moves.Move(RECOVER, "recover");
        State(moves, "punch-combo").AtMark(Moveset.StrikeMark, nameof(BigBossEnemyCharacter.CloseIn), Moveset.StrikeLead + 1);
    }

    public static void Dog(Moveset moves)
    {
        State(moves, "been-hit-2").When((AnimatorParameters.State, BITTEN_FALLDOWN.GetState()));

        // His pad asks him to stand as soon as he has left the ground.
        State(moves, "jump").FinishesBefore(["stand" + ClipTable.Suffix, "walk" + ClipTable.Suffix]);
        for (int late = 0; late < LeapTicks; late += LeapBiteGap)
            State(moves, "jump").AtMark(Moveset.StrikeMark, nameof(CharacterBase.BeginHit), -late);
    }

    /// <summary>Its last picture is held until he lands.</summary>
    private static AnimatorState Airborne(Moveset moves, AnimationClip clip, ActionCharacterEnum action) => moves.Controller
        .Add(new AnimationClip(clip.Name, [.. clip.Frames, new(clip.Frames[^1].Sprite, AirTime)], loop: false))
        .When((AnimatorParameters.State, action.GetState()));

    private static bool IsRest(ActionCharacterEnum action) => action == STAND || action is WalkingActionCharacterEnum;

    private static AnimatorState State(Moveset moves, string clip) => moves.Controller.State(clip + ClipTable.Suffix);
}

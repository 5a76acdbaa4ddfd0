/*
 * Picks one thing to do each step, in a fixed order: hit a foe less than 44 away, fetch a prize in
 * view, go for a foe further off, open a crate, or walk right. Fight and Open turn the choice into
 * keys, and the walking goes through one shared Detour, which counts steps across them all. Foes
 * and crates are chosen anew each time; besides the detour, only the end of a held punch is
 * remembered.
 */
namespace ChordClash.Playtest;

/// <summary>The bot on foot: it fights whoever is nearest, picks up what it needs, and otherwise walks on.</summary>
internal sealed class Brawler : IPlayer
{
    private const float Reach = 22;
    private const float TooClose = 12;
    private const float InLine = 5;
    private const float HalfView = Screen.ArtWidth / Sprite.ArtPixelsPerUnit / 2;
    private const float HalfPlayField = HalfView - 42;
    private const int StepsBetweenBlows = 8;
    private const int StepsToTransform = 75;

    private readonly Detour _detour = new();
    private int _punchHeldUntil;

    public Control Play(World world)
    {
        if (PlayerOneCharacter.PlayerOne is not PlayerOneCharacter { IsDestroyed: false } hero || world.Scene.Camera is not { } camera)
            return Control.None;
        if (world.Frame < _punchHeldUntil && !hero.ReaperMode)
            return Control.Punch;

        var foe = world.Scene.FindAll<CharacterBase>().Where(character => IsFoe(character, camera))
            .MinBy(character => Urgency(hero, character));
        var prize = world.Scene.FindAll<CollectibleItemBase>().Find(item => MathF.Abs(item.Position.X - camera.Position.X) < HalfPlayField);
        if (foe is not null && Distance(hero, foe.Position) < 2 * Reach)
            return Fight(hero, foe, camera, world.Frame);
        if (prize is not null)
            return _detour.Around(hero, Towards(hero, prize.Position));
        if (foe is null)
            return NearestCrate(world.Scene, hero, camera) is { } crate
                ? Open(hero, crate, world.Frame)
                : _detour.Around(hero, Control.Right);
        // Reached only with the chosen foe 44 or more away and no prize in view. Set at frame 100,
        // it holds punch from 101 to 174, or until ReaperMode comes on; this step still goes to
        // Fight.
        if (hero is { ReaperMode: false, Rage.Percentage: RageManager.Full })
            _punchHeldUntil = world.Frame + StepsToTransform;
        return Fight(hero, foe, camera, world.Frame);
    }

    // The dog shrugs off blows, and gives up when his master falls.
    private static bool IsFoe(CharacterBase character, Camera camera) =>
        character is EnemyCharacterBase { StartInIdlePosition: false } and not DobbermanEnemyCharacter
        && character.HasStarted() && !character.IsKilled() && MathF.Abs(character.X - camera.Position.X) < 1.5f * HalfView;

    private static bool IsDown(CharacterBase foe) =>
        foe.CurrentStatus.IsInjure() && !foe.CurrentStatus.IsSimpleBitten() && !foe.CurrentStatus.IsDizzy();

    /// <summary>
    /// A foe that is down counts as 66 further away: at 10 it scores 76 and loses to one standing
    /// at 70.
    /// </summary>
    private static float Urgency(PlayerOneCharacter hero, CharacterBase foe) =>
        Distance(hero, foe.Position) + (IsDown(foe) ? 3 * Reach : 0);

    private static float Distance(PlayerOneCharacter hero, Vector3 place) => MathF.Abs(place.X - hero.X) + MathF.Abs(place.Z - hero.Z);

    private static Control Towards(PlayerOneCharacter hero, Vector3 place) =>
        Lean(place.X - hero.X, 1, Control.Left, Control.Right) | Lean(place.Z - hero.Z, 2, Control.Down, Control.Up);

    private static Control Lean(float way, float slack, Control less, Control more) =>
        way > slack ? more : way < -slack ? less : Control.None;

    /// <summary>One that there is still room to stand in front of.</summary>
    private static BreakableStuffManager2? NearestCrate(Scene scene, PlayerOneCharacter hero, Camera camera) =>
        scene.FindAll<BreakableStuffManager2>()
            .Where(crate => crate.CanBeThrowed && MathF.Abs(crate.Position.X - Reach - camera.Position.X) < HalfPlayField - TooClose)
            .MinBy(crate => Distance(hero, crate.Position));

    private Control Open(PlayerOneCharacter hero, BreakableStuffManager2 crate, int frame)
    {
        // The place to kick from is 22 to the left of the crate. Below a gap of 21 this asks for
        // Left, but down to 17 that is let pass, provided no depth key is needed as well.
        var keys = Towards(hero, crate.Position - Vector3.UnitX * Reach);

        // A little too close will do, or the step with which he turns to face it would send him back again.
        if (keys != Control.None && (keys != Control.Left || crate.Position.X - hero.X < Reach - InLine))
            return _detour.Around(hero, keys);
        return hero.CurrentSense != SenseEnum.RIGHT ? Control.Right : frame % StepsBetweenBlows == 0 ? Control.Kick : Control.None;
    }

    private Control Fight(PlayerOneCharacter hero, CharacterBase foe, Camera camera, int frame)
    {
        float ahead = foe.X - hero.X;
        bool isFacing = hero.CurrentSense == (ahead >= 0 ? SenseEnum.RIGHT : SenseEnum.LEFT);
        if (hero.IsTouchingOn(foe) || (isFacing && MathF.Abs(ahead) is > TooClose and < Reach && MathF.Abs(foe.Z - hero.Z) < InLine))
            return frame % StepsBetweenBlows == 0 && !IsDown(foe) ? Control.Punch : Control.None;

        // Stand on the side that he is on already, unless the edge of the screen leaves no room there.
        float side = ahead >= 0 ? -1 : 1;
        // The middle of the range he strikes from, 12 to 22, so 17 from the foe. With the foe at
        // 100 and him at 95 it is 83; if that is outside the playfield, the spot becomes 122, on
        // the other side.
        float spot = foe.X + side * (TooClose + Reach) / 2;
        if (MathF.Abs(ahead) <= TooClose && MathF.Abs(spot - camera.Position.X) > HalfPlayField)
            spot = foe.X - side * Reach;
        var keys = Towards(hero, foe.Position with { X = spot });
        // At 14 from the foe the spot lies 3 further off, and walking there would keep his back
        // turned. So the key across is swapped for one towards the foe, and the depth keys stay.
        if (!isFacing && MathF.Abs(ahead) > TooClose)
            keys = (keys & (Control.Up | Control.Down)) | Lean(ahead, 0, Control.Left, Control.Right);
        return _detour.Around(hero, keys);
    }
}

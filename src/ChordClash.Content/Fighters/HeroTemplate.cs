using static ChordClash.Game.ActionCharacterEnum;
using static ChordClash.Game.PlayerOneActionCharacterEnum;

namespace ChordClash.Content;

internal sealed class HeroTemplate : IContentBook
{
    private const string Blow = nameof(CharacterBase.BeginHit);

    // The reaper's jump cuts whoever is in front of him, on the way up and on the way down.
    private const float ScytheRises = 0.1f;
    private const float ScytheFalls = 0.7f;

    public void AddTo(ContentCatalogue catalogue) =>
        catalogue.AddTemplate(PlayerOneCharacter.PrefabPath, () => Build(new PlayerOneCharacter()));

    /// <summary>The hero's body and moves around any kind of hero: the tutorial's puppet wears them too.</summary>
    public static SceneObject Build(PlayerOneCharacter character) => new FighterTemplate("PlayerOneSet", Moves()).Build(character);

    private static AnimatorController Moves()
    {
        var moves = new Moveset("characters/hero") { Form = [(AnimatorParameters.ReaperMode, false)] };
        var stand = moves.Rest(STAND, "stand");
        moves.Rest(WALKING, "walk");
        moves.Move(JUMPING, "jump");
        moves.Attack(PUNCHING, "punch").StartsOverWhenAskedAgain();
        moves.Attack(KICKING, "kick");
        moves.Attack(COMBO_KICK_SOLO, "kick-combo").ThenStands();
        moves.Attack(COMBO_GUITAR_PUNCH, "guitar-punch-combo").ThenStands();
        moves.Move(COMBO_FLYING_KICK_A, "flyingKick-comboA").StrikesFor(ticks: 28);
        moves.Move(COMBO_FLYING_KICK_B, "flyingKick-comboB").StrikesFor(ticks: 16);
        var guitarThrow = moves.Move(COMBO_GUITAR_THROWING, "guitar-throwing-body");
        moves.Move(COMBO_GUITAR_THROWING_AIR, "guitar-throwing-air");
        moves.Whole(THROWING, "throwing");
        stand.Clip.Motion = EmptyHandedWhileTheGuitarFlies(guitarThrow.Clip);

        // The rules time these moves themselves: one begun with nobody in reach is cut short, the punch before its leap.
        moves.Form = [(AnimatorParameters.ReaperMode, true)];
        moves.Rest(STAND, "reaper-stand");
        moves.Rest(WALKING, "reaper-walk");
        moves.Move(JUMP_ATTACK, "reaper-jump").Clip.AddEvent(ScytheRises, Blow).AddEvent(ScytheFalls, Blow);
        moves.Move(CYPHER_COMBO, "reaper-cypher-combo").Strikes().ThenStands();
        moves.Move(PUNCH_COMBO, "reaper-punch-combo").Strikes()
            .AtMark("leap", nameof(PlayerOneCharacter.JumpToFinishReaperPunchCombo), ticksEarly: -2);
        moves.Move(SLIDE_COMBO, "reaper-slide-combo").ThenStands()
            .AtMark("hop", nameof(PlayerOneCharacter.BabyJumpReaperSlideCombo))
            .AtMark("slash", nameof(PlayerOneCharacter.SlashReaperSlideCombo));

        moves.Form = [];
        moves.Whole(TRANSFORM_TO_REAPER, "transform-to-reaper");
        moves.Move(DEFENSE, "defense");
        moves.Move(BITTEN, "bitten-punch");
        moves.Move(BITTEN2, "bitten-punch-2");
        moves.Move(BITTEN_FALLDOWN, "bitten-falldown");
        moves.Move(RECOVER, "recover");
        moves.Move(DIZZY, "dizzy");
        return moves.Controller;
    }

    // After a throw late in a jump he lands before the guitar is back, and his standing pictures have it on his back.
    private static Action<SceneObject, float> EmptyHandedWhileTheGuitarFlies(AnimationClip guitarThrow) => (hero, _) =>
    {
        if (hero.Get<PlayerOneCharacter>().GetProjectileManager().HasFlights)
            hero.Get<SpriteRenderer>().Sprite = guitarThrow.Frames[^1].Sprite;
    };
}

/*
 * Checks the full tutorial, where a puppet shows moves on a dummy, and the simple one. The tests
 * follow it from outside, through the animator's state name, the dummy's status and the lesson
 * label, and step until the awaited one turns up. Because the lessons run in a fixed order on
 * their own clock, the long time limits cover the lessons before the one under test.
 */
namespace ChordClash.Game.Tests;

public sealed class TutorialTests : ScreenTest
{
    // How each lesson's text begins, the clip that shows it, and whether the dummy feels it.
    private static readonly (string Text, string Clip, bool Lands)[] Lessons =
    [
        ("Punch", "punch", true),
        ("Kick", "kick", true),
        ("Jump", "jump", false),
        ("Flying Kick", "flyingKick-comboA", true),
        ("Flying Punch Guitar", "flyingKick-comboB", true),
        ("Command Grab", "throwing", true),
        ("Target Combo", "guitar-punch-combo", true),
        ("Guitar-solo Combo", "kick-combo", true),
        ("Throw guitar", "guitar-throwing-body", true),
        ("Flying throw guitar", "guitar-throwing-air", true),
        ("Reaper Mode", "transform-to-reaper", false),
        ("Reaper Guitar-Punch", "reaper-punch-combo", true),
        ("Reaper Cypher-Punch", "reaper-cypher-combo", true),
        ("Reaper Slide-attack", "reaper-slide-combo", true),
        ("Reaper Jump-Attack", "reaper-jump", true),
    ];

    [Fact]
    public void LeftAloneItShowsEveryMoveAndTheStreetStartsWithNothingEarned()
    {
        Open(SceneNames.Tutorial);
        var puppet = Game.Scene.Find<PlayerPuppetCharacter>()!.SceneObject.Get<Animator>();
        var dummy = Game.Scene.Find<SparringEnemy>()!;
        // Takes the lessons in their order, so one that is skipped or swapped runs into a time
        // limit.
        foreach (var (text, clip, lands) in Lessons)
        {
            Assert.True(Game.StepUntil(() => TextOf("lesson").StartsWith(text + ":"), 15), text);
            Assert.True(Game.StepUntil(() => puppet.StateName == clip + "-animation", 10), clip);
            // The dummy must have recovered from the lesson before, or its old reaction would
            // count as a hit by this move.
            Assert.Equal(ActionCharacterEnum.STAND, dummy.CurrentStatus);
            // Where no hit is due, a full second must pass without a reaction. Where one is due,
            // it has 2.5 s to come.
            Assert.Equal(lands, Game.StepUntil(() => dummy.CurrentStatus != ActionCharacterEnum.STAND, lands ? 2.5f : 1));
            // The text must still be this lesson's when the hit lands.
            Assert.StartsWith(text, TextOf("lesson"));
        }

        Reach(SuburbStage.SceneName, 10);
        Game.Step(2);
        // The hits on the dummy must leave neither points nor rage behind.
        Assert.Equal((0, 0, 3), (Record.Score, Record.Rage.Percentage, Record.LifeCount));
    }

    // A press flashes the button in flat white, lit and unlit in turn: in both, its letter stands out from the cap around it.
    [Fact]
    public void APressedButtonFlashesAndItsLetterStaysReadable()
    {
        Open(SceneNames.Tutorial);
        var renderer = new Renderer();
        foreach (var button in Game.Scene.FindAll<ButtonManager>().OrderBy(button => button.ButtonName == ButtonNameEnum.X ? 0 : 1))
        {
            var picture = button.SceneObject.Get<SpriteRenderer>();
            Assert.True(Game.StepUntil(() => picture.Shader == Shader.Silhouette, 30), $"{button.ButtonName} is never lit");
            // From the button's place in the world to a pixel of the painted picture.
            var middle = Screen.ToArt(Game.Scene.Camera!.WorldToScreen(picture.Position));
            foreach (bool lit in (ReadOnlySpan<bool>)[true, false])
            {
                Assert.Equal(lit, picture.Shader == Shader.Silhouette);
                renderer.Paint(Game.World);

                // Where the letter is on a pressed button: its stroke in white, and dark ink between it and the cap.
                var (light, dark) = (0, 0);
                // A window of 17 by 17 pixels, from 14 above the middle to 2 below it.
                for (int y = (int)middle.Y - 14; y <= middle.Y + 2; y++)
                {
                    for (int x = (int)middle.X - 8; x <= middle.X + 8; x++)
                    {
                        uint pixel = renderer.Pixels[y * Screen.ArtWidth + x];
                        // Sums the three low bytes and divides by 3 x 255 = 765, giving 0 for
                        // black and 1 for white. The order of the colours does not matter.
                        float brightness = ((pixel & 0xFF) + (pixel >> 8 & 0xFF) + (pixel >> 16 & 0xFF)) / 765f;
                        (light, dark) = (light + (brightness > 0.9f ? 1 : 0), dark + (brightness < 0.4f ? 1 : 0));
                    }
                }

                Assert.True(light >= 20 && dark >= 20, $"{button.ButtonName}, {(lit ? "lit" : "unlit")}: {light} light and {dark} dark pixels");
                // One step turns the flash off, so the second pass sees the same button unlit.
                Game.Step();
            }
        }
    }

    // A change of clip does not restart the round: a kick begun 10 steps into one ends as its 24 steps are up.
    [Fact]
    public void AMoveBegunPartwayThroughARoundEndsWithThatRound()
    {
        Open(SceneNames.Tutorial);
        var puppet = Game.Scene.Find<PlayerPuppetCharacter>()!;
        bool hasEnded = false;
        puppet.AnimationEndingEvent += (_, _) => hasEnded = true;
        // Waits for a round to end, so that the 10 steps count from the start of the next.
        Assert.True(Game.StepUntil(() => hasEnded, 3));
        Game.Step(10);

        bool isDone = false;
        puppet.Kick(() => isDone = true);
        int steps = 0;
        // The limit of 60 steps makes a kick that never ends fail instead of hang.
        for (; !isDone && steps < 60; steps++)
            Game.Step();

        // 24 - 10 = 14 steps remain, with two to spare. A restarted round would take about 24.
        Assert.InRange(steps, 12, 14);
    }

    // Nothing else would stand him up: no pad drives him, so he would walk on the spot until the punch.
    [Fact]
    public void TheGrabWalkStandsHimWhereHeTouchesTheDummy()
    {
        Open(SceneNames.Tutorial);
        var puppet = Game.Scene.Find<PlayerPuppetCharacter>()!;
        var animator = puppet.SceneObject.Get<Animator>();
        Assert.True(Game.StepUntil(() => animator.StateName == "walk-animation", 60));
        Assert.True(Game.StepUntil(() => puppet.IsEmbrancingTo(Game.Scene.Find<SparringEnemy>()!), 2));

        // A few steps for the change of clip, far too few for the punch to explain it.
        Game.Step(3);
        Assert.Equal("stand-animation", animator.StateName);
    }

    [Fact]
    public void HavingLandedBeforeHisGuitarIsBackHeStandsWithoutIt()
    {
        Open(SceneNames.Tutorial);
        var puppet = Game.Scene.Find<PlayerPuppetCharacter>()!.SceneObject;
        var animator = puppet.Get<Animator>();
        Assert.True(Game.StepUntil(() => animator.StateName == "guitar-throwing-air-animation", 90));
        Assert.True(Game.StepUntil(() => animator.StateName == "stand-animation", 1));
        // The clip says he stands while the picture on show is not one of that clip's frames.
        Assert.False(WearsGuitar());
        // The guitar in flight is an object of its own, and its removal marks the catch.
        Assert.True(Game.StepUntil(() => Game.Scene.Find<RotatingGuitarProjectile>() is null, 5));
        Assert.True(WearsGuitar());

        // Compares the sprite on show with the frames of the current clip: a match means that no
        // other picture has replaced the clip's own.
        bool WearsGuitar() => animator.Clip.Frames.Any(frame => frame.Sprite == puppet.Get<SpriteRenderer>().Sprite);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(59, true)]
    [InlineData(84, false)]
    public void ItCanBeSkippedAtAnyTime(float seconds, bool touch)
    {
        Open(SceneNames.Tutorial, touch);
        Game.Wait(seconds);
        Choose("SKIP");
        Reach(SuburbStage.SceneName, 2.1f);

        // Gives anything carried over from the tutorial time to show in the record.
        Game.Wait(1);
        Assert.Equal((0, 0, false), (Record.Score, Record.Rage.Percentage, Hero.ReaperMode));
    }

    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 3)]
    public void TheSimpleTutorialFadesOutAfterFourSecondsOrAtATouch(bool touches, float seconds)
    {
        Open(SceneNames.SimpleTutorial, touch: true);
        if (touches)
            Act();
        // A touch saves the four seconds of waiting: the scene lasts beyond 6.8 s without it and
        // beyond 2.8 s with it. By then the text has gone, before the stage comes.
        StayOn(SceneNames.SimpleTutorial, seconds - 0.2f);
        Assert.Empty(Game.Texts());
        Reach(SuburbStage.SceneName, 2.4f);
    }
}

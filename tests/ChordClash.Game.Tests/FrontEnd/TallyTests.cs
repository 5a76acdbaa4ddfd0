/*
 * Checks the scene between two stages: bonuses added to the score, lives awarded, stages named,
 * and the way on. Most tests begin with FinishStreet, which fixes a stage's result and returns on
 * arrival in the transition scene; they then wait for IsTallied before they read the record and
 * the texts. The other two set the static LastTransition and CurrentTransition themselves, which
 * decide what the scene shows.
 */
namespace ChordClash.Game.Tests;

public sealed class TallyTests : ScreenTest
{
    private const float TallyBeginsAt = 5.2f;

    private BonusManager? Tally => Game.Scene.Find<BonusManager>();

    /// <summary>
    /// False also while the scene has no BonusManager, as a null compared with true gives false.
    /// StepUntil can therefore poll it from the start.
    /// </summary>
    private bool IsTallied => Tally?.NextObjectReference.Active == true;

    /// <summary>
    /// Health pays ten points for each whole percent, so 100 gives 1000 and 37.9 gives 370. At 601
    /// seconds and one death the other two bonuses are nothing, and the cheat row goes without the
    /// 2100.
    /// </summary>
    [Theory]
    [InlineData(100, 390, 0, null, 1000 + 2100 + 500)]
    [InlineData(37.9f, 601, 1, null, 370)]
    [InlineData(100, 390, 0, "110121", 1000 + 500)]
    public void TheBonusesAreAddedToTheScore(float health, int seconds, int deaths, string? cheat, int bonus)
    {
        Use(new Playthrough { Cheat = cheat is null ? null : CheatCodeRepository.GetCheatCode(cheat) });
        FinishStreet(score: 100, health, seconds, deaths);
        Assert.True(Game.StepUntil(() => IsTallied, 30));

        Assert.Equal(100 + bonus, Record.Score);
        // D9 pads with zeros to nine digits: 3700 is shown as 000003700.
        Assert.Contains($"{100 + bonus:D9}", Game.Texts());
        Assert.Equal(cheat is not null, Game.Texts().Exists(text => text.Contains("CHEAT")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PressesHurryTheTallyWhichPaysALifeAndThenLeadsOn(bool touch)
    {
        Use(new Playthrough(touch: touch));
        FinishStreet(score: 2000);
        Game.Wait(TallyBeginsAt);
        for (int line = 0; line < 2; line++)
        {
            Act();
            Game.Wait(3);
        }

        // Unhurried, the first two lines alone take fourteen seconds.
        Assert.True(Game.StepUntil(() => IsTallied, 1));
        // The record runs ahead of the screen: 2000 + 3600 = 5600 has passed 5000 and paid the
        // fourth life, while the line still reads x3 for a moment.
        Assert.Contains("x3", Game.Step(2).Texts());
        Assert.Equal((5600, 4), (Record.Score, Record.LifeCount));
        Assert.True(Game.StepUntil(() => Game.Texts().Contains("x4"), 1.2f));
        // With the tally complete but no press, the scene must wait.
        StayOn(Transition, 12);

        Act();
        Assert.Contains(Game.Wait(2.2f).Texts(), text => text.Contains("STAGE 2"));
        Reach(StationStage.SceneName, 8.2f);
        Game.Step(2);
        // The next stage takes over score and lives as they are, with no second payment for the
        // 5000 already passed.
        Assert.Equal((5600, 4), (Record.Score, Record.LifeCount));
    }

    [Fact]
    public void ALifeEarnedBeforeTheTallyShowsWithIt()
    {
        FinishStreet(score: 0);
        Record.Score = 5000;
        // The line blinks, so it is read twice, 0.13 s apart. That is just over one 0.125 s turn,
        // so one of the two reads finds it lit.
        Assert.Contains("x4", Game.Wait(TallyBeginsAt + 1).Texts().Concat(Game.Wait(0.13f).Texts()));
    }

    // One award comes as the scene begins and another with the tally's sum: each blinks the line, every 0.125 s.
    [Fact]
    public void EveryAwardBlinksTheLivesLineOnItsOwnClock()
    {
        FinishStreet(score: 0);
        // Passes 5000 at once, and 6500 + 3600 = 10100 passes 10000 with the sum: two awards, from
        // 3 lives to 5.
        Record.Score = 6500;
        Assert.True(Game.StepUntil(() => IsTallied, 30));
        Game.Wait(1.5f);
        var lives = Tally!.ExtraLifeObjectReference.FindAllInChildren<Label>()[0];

        int changes = 0;
        for (int step = 0; step < 2 * World.StepsPerSecond; step++)
        {
            bool shown = lives.Enabled;
            Game.Step();
            changes += lives.Enabled != shown ? 1 : 0;
        }

        // Two clocks of eight turns a second, where one alone would give sixteen in these 2 s.
        Assert.Equal(("x5", 5), (lives.Text, Record.LifeCount));
        Assert.InRange(changes, 28, 32);
    }

    [Fact]
    public void TheTallysMusicComesBackAfterTheJingle()
    {
        FinishStreet(score: 0);
        // Pairs each source with its clip before the award. The source is a live reference and the
        // clip a noted value, so the one the jingle took over can be found together with the track
        // it must get back.
        var music = Game.Scene.FindAll<AudioSource>().ConvertAll(source => (Source: source, source.Clip));
        Record.Score = PrizeManager.EXTRA_LIFE_BONUS;
        Game.Step();
        var (source, track) = Assert.Single(music, played => played.Source.Clip == Art.Sound("extra-life"));

        Game.Wait(11);
        Assert.Equal((track, true), (source.Clip, source.IsPlaying));
    }

    // One name at a time, in every frame from the old sleeve to the coming stage: the new name never lies over the old one.
    [Fact]
    public void TheSleeveOnShowIsNamedUnderNowPlaying()
    {
        string[] names = ["SUNDOWN STREET", "AMPTON CENTRAL", "THE NIGHT OWL", "MIDNIGHT HIGHWAY", "THE RIDE-OUT"];
        var shown = new List<string>();
        // Adds a name only when it differs from the last one, so the list is the order of changes,
        // and a name that came back would be a third entry.
        void Look()
        {
            var named = Game.Texts().Intersect(names).ToList();
            Assert.True(named.Count <= 1, string.Join(" over ", named));
            if (named is [var name] && (shown.Count == 0 || shown[^1] != name))
                shown.Add(name);
        }

        FinishStreet(score: 0);
        // Look runs before each step, so no frame of this scene is missed. Punch is held for a
        // single step once the tally is complete, and the loop ends when the scene changes.
        for (bool pressed = false; Game.Scene.Name == Transition; Game.Step())
        {
            Look();
            if (IsTallied && !pressed)
                (pressed, Game.Held) = (true, Control.Punch);
            else
                Game.Held = Control.None;
        }

        Assert.Equal(["SUNDOWN STREET", "AMPTON CENTRAL"], shown);
    }

    [Fact]
    public void TheComingSleeveIsNamedAtOnceOnAVisitFromTheTutorial()
    {
        Use(new Playthrough());
        (SceneTransitionManager.LastTransition, SceneTransitionManager.CurrentTransition) =
            (new GenericTransition(SceneNames.Tutorial), new ChaseSceneTransition());
        Assert.Contains("MIDNIGHT HIGHWAY", Game.Start(Transition).Step().Texts());
    }

    [Fact]
    public void TheEndingFollowsSixSecondsAfterThePress()
    {
        FinishStreet(score: 0, next: new EndingSceneTransition());
        Assert.True(Game.StepUntil(() => IsTallied, 30));
        // Start must not lead on, so the scene stays for 7 s. The six seconds run from Act: not
        // over at 5.8 s, over by 6.2 s.
        Game.Tap(Control.Start);
        StayOn(Transition, 7);
        Act();
        StayOn(Transition, 5.8f);
        Reach(EndingSceneTransition.SceneName, 0.4f);
    }

    [Theory]
    [InlineData(null, "stage-2-station", false)]
    [InlineData(SceneNames.Tutorial, "stage-1-street", false)]
    [InlineData(SceneNames.StageSelection, "stage-3-train", false)]
    [InlineData("stage-2-station", "stage-2-station", false)]
    [InlineData("stage-1-street", "stage-2-station", true)]
    [InlineData(SceneNames.StageSelection, EndingSceneTransition.SceneName, true)]
    public void OnlyAFinishedStageOrTheEndingIsStamped(string? last, string next, bool isStamped)
    {
        // No scene runs here: the featurette is built by hand and reads the static transitions in
        // Setup. A last stage equal to the next one counts as not finished.
        SceneTransitionManager.LastTransition = last is null ? null : new GenericTransition(last);
        SceneTransitionManager.CurrentTransition =
            next == EndingSceneTransition.SceneName ? new EndingSceneTransition() : new GenericTransition(next);
        var visit = new StageIntroFeaturette { BonusCanvasReference = new Canvas() };
        visit.Setup();
        Assert.Equal(isStamped, visit.ShowsStamp);
    }

    private void FinishStreet(int score, float health = 100, int seconds = 390, int deaths = 0, SceneTransitionBase? next = null)
    {
        var stage = Game.Start(SuburbStage.SceneName).Step(3).Scene.Find<StageBase>()!;
        (Record.Score, Record.Health!.PercentualValue, stage.BonusInfo.DeathCount) = (score, health, deaths);
        // Half a second short of the whole number, 389.5 for 390, so that the few steps until the
        // scene changes do not carry the clock past it.
        stage.BonusInfo.Clock!.SetTime(0, seconds - 0.5f);
        new SceneTransitionManager().Transitate(stage, next ?? new StationSceneTransition());
        Reach(Transition, 0.1f);
    }
}

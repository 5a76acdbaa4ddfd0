/*
 * Lines up the seven train waves, carries the stage over to the junkyard, and clears it away at
 * the end. The train chain closes with an area part that is given LeaveTheTrain, whose timed steps
 * end in EnterJunkyard. That swaps the areas, links six more parts and hands the first to the
 * stage manager. The end action of the last wave registers Exit, which leaves for the chase with
 * DestroyScenery and DestroyAreas as clean-up. The timed steps go through the _schedule that
 * OnFrame scans.
 */
using static ChordClash.Game.StagePartQuadrantGeneratorEnum;
using Anna = ChordClash.Game.TwinSisterAnnaEnemyCharacter;
using Beth = ChordClash.Game.TwinSisterBethEnemyCharacter;
using HairFighter = ChordClash.Game.HairFighterEnemyCharacter;
using PinHead = ChordClash.Game.PinHeadEnemyCharacter;

namespace ChordClash.Game;

// The waves, the change to the junkyard, and the way out.
public sealed partial class TrainStage
{
    private const float DarkensAt = 3;
    private const float EnemiesGoneAt = 4;
    private const float JunkyardAt = 6;
    private const float LeavesAt = 4;
    private const float JunkyardHeroX = 3690;
    private const float JunkyardHeroZ = -100;

    /// <summary>Where the camera is put for the junkyard, relative to its parent.</summary>
    public static readonly Vector3 JunkyardCamera = new(3890, 118.5f, -254);

    protected override StagePart CreateStagePartChain()
    {
        // Building the chain also starts the tunnel and opposite-train timetable, so a second call
        // would register it twice.
        RegisterTimetable();
        return new StagePart(this, WaveOf<Anna, Anna>())
            .AddPart(WaveOf<PinHead, Anna>())
            .AddPart(WaveOf<Anna, PinHead>().NewEnemy<Beth>(1, JUST_HORIZONTAL))
            .AddPart(WaveOf<PinHead, Beth>())
            .AddPart(WaveOf<HairFighter, Beth>())
            .AddPart(WaveOf<Anna, HairFighter>())
            .AddPart(WaveOf<Anna, PinHead>())
            .AddPart(new StagePartArea(this, LeaveTheTrain));
    }

    private static Wave WaveOf<TFirst, TSecond>(Action<Wave>? end = null)
        where TFirst : class, IEnemyCharacter
        where TSecond : class, IEnemyCharacter =>
        EnemyFactory.CreateWave<TFirst>(1, JUST_HORIZONTAL, end: end).NewEnemy<TSecond>(1, JUST_HORIZONTAL);

    private static void PutHeroInTheJunkyard()
    {
        var hero = PlayerOneCharacter.PlayerOne;
        if (hero is null || hero.IsDead())
            return;
        hero.PutIn(JunkyardHeroX, JunkyardHeroZ);
        if (hero.CurrentSense != SenseEnum.RIGHT)
            hero.Flip();
        hero.ClearBoundaries();
    }

    private void AddJunkyardPartsTo(StagePart areaPart) => areaPart
        .AddPart(WaveOf<HairFighter, HairFighter>())
        .AddPart(WaveOf<Beth, Beth>().NewEnemy<Anna>(1, JUST_HORIZONTAL))
        .AddPart(WaveOf<PinHead, Anna>())
        .AddPart(WaveOf<Beth, Beth>())
        .AddPart(WaveOf<Anna, Anna>())
        .AddPart(new StageEnding(this, WaveOf<Beth, UnderdogSet>(end: _ => _schedule.Register(LeavesAt, Exit))));

    /// <summary>
    /// The screen darkens at 3, ahead of the enemies' removal at 4 and the change of area at 6, to
    /// cover both.
    /// </summary>
    private void LeaveTheTrain() => _schedule
        .Register(DarkensAt, FadingFacadeUtil.DarkScreen)
        .Register(EnemiesGoneAt, KillStragglers)
        .Register(JunkyardAt, EnterJunkyard);

    private void EnterJunkyard()
    {
        CharacterBase.Reset();
        var train = Area(TrainAreaName);
        // Taken off the list, so that DestroyAreas does not destroy the train area a second time.
        _areaList.Remove(train);
        train.SceneObject.Destroy();
        GlobalContext.DeadZone!.Camera.RollTo2(JunkyardCamera.X, JunkyardCamera.Y, JunkyardCamera.Z);
        PutHeroInTheJunkyard();

        Area(JunkyardAreaName).SceneObject.Active = true;
        _decorationCameraList.ForEach(decoration => decoration.Enable = false);
        _paralaxCameraManagerList.ForEach(layer => layer.Enabled = true);
        // Set before the hand-over, so that the junkyard's enemies get the depth shift and may
        // circle the hero.
        _currentArea = AreaEnum.JUNKYARD;
        FadingFacadeUtil.ClearScreen();

        // Linking comes first: Next() can return the junkyard's first part only once AddPart has
        // set it.
        AddJunkyardPartsTo(StagePart!);
        GetStageManager()!.ChangedStageCallback(StagePart!.Next());
    }

    private void Exit()
    {
        Type[] spent = [typeof(UnderdogManEnemyCharacter), typeof(DobbermanEnemyCharacter), typeof(UnderdogSet)];
        LeaveFor(new ChaseSceneTransition(), spent, DestroyScenery, DestroyAreas);
    }

    private void DestroyScenery()
    {
        List<Component> scenery =
            [.. _decorationCameraList, .. _layerLandscapeList, _oppositeTrain, .. _paralaxCameraManagerList, _rollingCoverManager];
        scenery.ForEach(piece => piece.SceneObject.Destroy());
        // OnFrame sets Active on each layer in this list, so destroyed ones must leave it.
        _layerLandscapeList.Clear();
    }

    private void DestroyAreas()
    {
        Log.Info("Destroying areas...");
        _areaList.ForEach(area => area.SceneObject.Destroy());
        Log.Info("Destroying areas has been done");
    }
}

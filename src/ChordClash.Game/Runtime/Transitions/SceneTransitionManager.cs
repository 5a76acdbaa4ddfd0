/*
 * Moves the game from one scene to another and keeps the last two transitions and the last stage's
 * bonus record in static state that all instances share. Transitate destroys threats, refuses some
 * changes, stores the new state and calls Route, which chooses the scene to load. A stage takes
 * two calls: the first loads stage-transition, and the second, with the same target, loads the
 * stage itself. Route tells them apart by LastTransition, so the state must be written before it
 * runs.
 */
namespace ChordClash.Game;

/// <summary>
/// Makes every change of scene. A stage or the ending is reached by way of the stage-transition scene, which then asks for the same
/// target again.
/// </summary>
public sealed class SceneTransitionManager
{
    public const string TransitionSceneName = "stage-transition";

    private static readonly PerRun<SceneTransitionBase?> Last = new(() => null);
    private static readonly PerRun<SceneTransitionBase?> Current = new(() => null);
    private static readonly PerRun<BonusInfo?> Bonus = new(() => null);

    /// <summary>
    /// Held per instance: one manager refuses the same target twice in a row, so the second call
    /// for a stage has to come from another instance.
    /// </summary>
    private string? _targetScene;

    public static SceneTransitionBase? LastTransition
    {
        get => Last.Value;
        set => Last.Value = value;
    }

    public static SceneTransitionBase? CurrentTransition
    {
        get => Current.Value;
        set => Current.Value = value;
    }

    /// <summary>The record of the stage that was left last.</summary>
    public static BonusInfo? LastBonusInfo
    {
        get => Bonus.Value;
        set => Bonus.Value = value;
    }

    public void Transitate(Component source, SceneTransitionBase transition)
    {
        Log.Info($"Transistating from {source} to {transition.GetSceneName()}...");
        Transitate(source, transition, null);
        Log.Info($"Transistating from {source} to {transition.GetSceneName()} has been done");
    }

    /// <summary>
    /// The refreshScreen argument is only tested for null: any object asks for a background load,
    /// null for a plain one.
    /// </summary>
    public void Transitate(Component source, SceneTransitionBase transition, IRefreshScreen? refreshScreen)
    {
        // Comes before the checks below, so a stage's threats are destroyed even if the change is
        // then refused.
        if (source.SceneObject.Find<StageBase>() is not null)
            DestroyThreats(source);
        // Stops only changes that the stage itself asks for; another component can still leave the
        // scene with the player dead.
        if (source is StageBase && PlayerOneCharacter.IsPlayerDead())
            return;
        if (_targetScene == transition.GetSceneName())
        {
            Log.Warning($"Can't transitate from {_targetScene} to itself.");
            return;
        }

        _targetScene = transition.GetSceneName();
        GlobalContext.DoFadeIn = true;
        (LastTransition, CurrentTransition) = (CurrentTransition, transition);
        // A source that is not a stage leaves the earlier record in place.
        if (source is StageBase stage)
            LastBonusInfo = stage.BonusInfo;
        Route(transition, inBackground: refreshScreen is not null);
    }

    private static void DestroyThreats(Component source)
    {
        Log.Warning($"Destroying all the characters from previous scene ({source}...)");
        foreach (var threat in Scene.Current.FindAll<IThreat>().OfType<Component>())
        {
            try
            {
                Log.Info($"Destroying {threat}...");
                threat.DestroyComponent();
                Log.Info($"Destroying {threat} has been done");
            }
            catch (Exception error)
            {
                // One that cannot go must not keep the others in the next scene.
                Log.Exception(error);
            }
        }

        Log.Warning($"Destroying all the characters from previous scene ({source}) has been done successfully");
    }

    private static void Route(SceneTransitionBase transition, bool inBackground)
    {
        string scene = transition.GetSceneName();
        // True when the same scene is asked for twice running. Going from the title to the suburb,
        // the first call has title as last and suburb as current and falls through to
        // stage-transition; the repeat has suburb in both and loads it here.
        if (scene == LastTransition?.GetSceneName())
        {
            Announced("Loading the target scene", () => Load(scene, inBackground));
        }
        else if (transition is TitleScreenSceneTransition or GenericTransition)
        {
            // Loads the named scene directly. This test precedes IsStage, so a GenericTransition
            // reaches even a stage without passing stage-transition.
            Announced("Loading from title or generic transition to stage-transition", () => Load(scene, inBackground));
        }
        else if (StageBase.IsStage(scene) || scene == EndingSceneTransition.SceneName)
        {
            ReportActivity();
            // The background flag is not used here; the target's own load follows on the second
            // call.
            Announced("Loading to scene or ending to stage-transition", () => World.Current.LoadScene(TransitionSceneName));
        }
        else
        {
            Announced("Loading towards to scene", () => Load(scene, inBackground));
        }
    }

    /// <summary>
    /// If the load throws, the closing line is not logged and the exception goes on to the caller.
    /// </summary>
    private static void Announced(string what, Action load)
    {
        Log.Info($"{what}...");
        load();
        Log.Info($"{what} has done");
    }

    private static void Load(string scene, bool inBackground)
    {
        Log.Info("Transitating to scene delegate has started");
        if (inBackground)
        {
            Log.Info($"Async loading to {scene}...");
            World.Current.LoadScene(scene, () => FinishBackgroundLoad(scene));
            Log.Info($"Waiting for async loading to {scene}...");
        }
        else
        {
            Log.Info($"REFRESH-SCREEN - Loading to {scene}...");
            World.Current.LoadScene(scene);
            Log.Info($"REFRESH-SCREEN - Loading to {scene} has been done");
        }
    }

    /// <summary>
    /// Runs as the callback of a background load only; the plain path in Load neither releases
    /// unused assets nor reports activity.
    /// </summary>
    private static void FinishBackgroundLoad(string scene)
    {
        Log.Info($"Async loading to {scene} has been done");
        Log.Info("Unloading unused assets...");
        ResourceStore.Current.ReleaseUnused();
        Log.Info("Unloading unused assets has been done");
        ReportActivity();
    }

    /// <summary>
    /// The update starts from the login callback, whose argument is ignored.
    /// </summary>
    private static void ReportActivity() => new Authenticator().LoginAsync(_ => new ActivityClient().Update());
}

namespace ChordClash.Content;

/// <summary>Each stage's number and name, as its title card and the record sleeve between stages show them.</summary>
internal static class StageTitles
{
    private static readonly Dictionary<string, (string Number, string Name)> Titles = new()
    {
        [SuburbStage.SceneName] = ("STAGE 1", "SUNDOWN STREET"),
        [StationStage.SceneName] = ("STAGE 2", "AMPTON CENTRAL"),
        [TrainStage.SceneName] = ("STAGE 3", "THE NIGHT OWL"),
        [ChaseStage.SceneName] = ("STAGE 4", "MIDNIGHT HIGHWAY"),
        [RideOutStage.SceneName] = ("STAGE 5", "THE RIDE-OUT"),
    };

    public static (string Number, string Name) Of(string sceneName) => Titles[sceneName];

    /// <summary>The name of the stage that a transition leads to, or nothing for a screen that is not a stage.</summary>
    public static string NameOf(SceneTransitionBase? transition) =>
        transition is not null && Titles.TryGetValue(transition.GetSceneName(), out var title) ? title.Name : "";
}

namespace ChordClash.Game;

/// <summary>The title card: a stage's names on a black screen, which then clears.</summary>
public sealed class StageIntroduction : Component
{
    public const float ClearsAt = 2;
    public const float EmptiesAt = 3;

    private readonly Schedule _schedule = new();
    private Fading _fading = null!;
    private bool _hasStarted;

    public required string StageName { get; init; }

    public required string FullStageName { get; init; }

    protected override void OnStart()
    {
        _fading = SceneObject.GetInChildren<Fading>();
        var labels = (SceneObject.Parent ?? SceneObject).FindAllInChildren<Label>();
        labels.First(label => label.SceneObject.Name == "txtStage").Text = StageName;
        labels.First(label => label.SceneObject.Name == "txtStageIntroduction").Text = FullStageName;
        _schedule.Register(ClearsAt, Clear).Register(EmptiesAt, EmptyTexts);
    }

    protected override void OnFrame() => _schedule.Scan(Time.Delta);

    protected override void OnInterface()
    {
        if (!_hasStarted)
            _fading.DoDarken(1);
    }

    private void Clear()
    {
        _hasStarted = true;
        _fading.Reset();
    }

    private void EmptyTexts() => SceneObject.FindAllInChildren<Label>().ForEach(label => label.Text = "");
}

/*
 * Writes both names into the labels when it starts, holds the screen black, and lets a schedule
 * end it: Clear at 2 seconds, EmptyTexts at 3. OnInterface and Clear share _hasStarted, which
 * decides whether the darkening is still renewed.
 */
namespace ChordClash.Game;

/// <summary>The title card: a stage's names on a black screen, which then clears.</summary>
public sealed class StageIntroduction : Component
{
    public const string NameLabel = "txtStage";
    public const string FullNameLabel = "txtStageIntroduction";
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
        var card = SceneObject.Parent ?? SceneObject;
        card.GetNamed<Label>(NameLabel).Text = StageName;
        card.GetNamed<Label>(FullNameLabel).Text = FullStageName;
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
        // OnInterface asks for the darkening again at each pass, so resetting the fading is not
        // enough: without the flag the next pass would darken the screen again.
        _hasStarted = true;
        _fading.Reset();
    }

    private void EmptyTexts() => SceneObject.FindAllInChildren<Label>().ForEach(label => label.Text = "");
}

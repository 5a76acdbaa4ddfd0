namespace ChordClash.Game;

/// <summary>Shows the target's box only while its caption names somebody.</summary>
public sealed class HealthBoxBehaviour : Component
{
    public const string CaptionName = "txtCaption";

    private List<Image> _images = [];
    private Label _caption = null!;
    private bool _visible = true;

    protected override void OnStart()
    {
        _images = SceneObject.FindAllInChildren<Image>().FindAll(image => image.SceneObject.Parent?.Name != CaptionName);
        _caption = SceneObject.FindInChildren<Label>() ?? throw new ApplicationException("It's supposed to have a Text under this script");
    }

    // Only a change is passed on, so the box starts as the scene has it.
    protected override void OnFrame()
    {
        bool isVisible = _caption.Text.Length > 0;
        if (isVisible == _visible)
            return;
        foreach (var image in _images)
            image.Enabled = isVisible;
        _visible = isVisible;
    }
}

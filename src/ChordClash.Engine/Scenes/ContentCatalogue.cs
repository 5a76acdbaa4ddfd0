namespace ChordClash.Engine;

/// <summary>The builders of a game's scenes, by name, and of its templates, by resource path.</summary>
public sealed class ContentCatalogue
{
    private readonly Dictionary<string, Action<Scene>> _scenes = [];
    private readonly Dictionary<string, Func<SceneObject>> _templates = [];

    public IEnumerable<string> SceneNames => _scenes.Keys;

    public IEnumerable<string> TemplatePaths => _templates.Keys;

    public ContentCatalogue AddScene(string name, Action<Scene> build)
    {
        _scenes.Add(name, build);
        return this;
    }

    /// <summary>The builder runs once for the template and once more for every copy, so it must share nothing that changes.</summary>
    public ContentCatalogue AddTemplate(string path, Func<SceneObject> build)
    {
        _templates.Add(path, build);
        return this;
    }

    public bool HasScene(string name) => _scenes.ContainsKey(name);

    internal void BuildScene(Scene scene) => _scenes[scene.Name](scene);

    internal SceneObject? BuildTemplate(string path)
    {
        if (!_templates.TryGetValue(path, out var build))
            return null;
        var template = build();
        template.Builder = build;
        return template;
    }
}

namespace ChordClash.Content;

/// <summary>Builds the painted layers of a place from their sheets, lined up for a camera that starts at that x.</summary>
internal sealed class Backdrop(string place, Ground ground, float cameraX)
{
    private const string PanelPrefix = "panel";

    /// <summary>Every panel of a sheet, and every clip of it playing over them, with the sheet's origin at the object's position.</summary>
    public static SceneObject Painting(string sheetPath, int drawLayer)
    {
        var sheet = Art.Sheet(sheetPath);
        var clips = sheet.ClipNames.Select(name =>
            new SceneObject(name).With(new SpriteRenderer { Layer = drawLayer }, Art.Playing(sheetPath, name)));
        return new SceneObject(sheetPath).WithChildren([.. Panels(sheet, drawLayer), .. clips]);
    }

    /// <summary>A layer that passes by so many pixels for each one that the camera travels.</summary>
    public SceneObject Layer(string name, int drawLayer, float scroll)
    {
        var layer = Painting($"scenery/{place}/{name}", drawLayer);
        float travelled = cameraX - StageSpace.ViewWidth / 2 - ground.Left;
        layer.LocalPosition = ground.Corner + Vector3.UnitX * travelled * (1 - scroll);
        return scroll == 1 ? layer : layer.With(new ParalaxCameraManager { Speed = scroll - 1 });
    }

    /// <summary>The layer with the floor, mirrored below the screen's edge so that a shake shows no gap there.</summary>
    public SceneObject Floor(string name, int drawLayer = DrawLayer.Near)
    {
        var apron = new SceneObject("apron") { LocalPosition = new(0, -2 * Art.Units(Screen.ArtHeight), 0), Scale = new(1, -1, 1) };
        return Layer(name, drawLayer, scroll: 1).WithChildren(apron.WithChildren(Panels(Art.Sheet($"scenery/{place}/{name}"), drawLayer)));
    }

    /// <summary>Hangs a layer on the camera, so that it neither scrolls nor shakes.</summary>
    public void FixTo(SceneObject camera, string name, int drawLayer = DrawLayer.Sky) =>
        camera.WithChildren(StageKit.OnScreen(camera, name, Vector2.Zero).WithChildren(Painting($"scenery/{place}/{name}", drawLayer)));

    private static IEnumerable<SceneObject> Panels(SpriteSheet sheet, int drawLayer) => sheet.Sprites
        .Where(sprite => sprite.Name.StartsWith(PanelPrefix, StringComparison.Ordinal))
        .Select(sprite => new SceneObject(sprite.Name).With(new SpriteRenderer { Sprite = sprite, Layer = drawLayer }));
}

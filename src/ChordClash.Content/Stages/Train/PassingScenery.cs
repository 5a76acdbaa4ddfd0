namespace ChordClash.Content;

/// <summary>Everything that rushes past the train. Speeds are in units a frame.</summary>
internal static class PassingScenery
{
    private const int TileCount = 4;
    private const float TileLength = 192;
    private const float HillsLoopSeconds = 48;
    private const float FieldSpeed = 2;
    private const float HedgeSpeed = 4;
    private const float TrackSpeed = 8;

    private const float ExpressSpeed = 12;
    private const float ExpressCarLength = 200;
    private const int ExpressCoaches = 5;

    // The tunnel is held with 15 % of its roll to go, which must be more than the train and a portal together.
    private const float TunnelRoll = 13440;
    private const float TunnelHeldAt = 0.15f * TunnelRoll;
    private const float TunnelSpeed = 24;

    private const int TunnelLayer = DrawLayer.Middle + 2;

    private static readonly Tint Gloom = Tint.FromRgb(0x0c0a20) with { A = 0.15f };

    /// <summary>
    /// Hangs the country on the camera, and returns the tunnel and the opposite train, which pass along the whole of the deck.
    /// </summary>
    public static SceneObject Build(SceneObject camera, Ground deck)
    {
        var tunnel = Tunnel(deck.Left, deck.XAt(deck.Columns));
        camera.WithChildren(StageKit.OnScreen(camera, "view", Vector2.Zero).With(new DecorationHandle()).WithChildren(
            Backdrop.Painting("scenery/train/sky", DrawLayer.Sky),
            Hills(),
            Conveyor("fields", DrawLayer.Far + 1, FieldSpeed),
            Conveyor("hedges", DrawLayer.Middle, HedgeSpeed),
            Conveyor("poles", DrawLayer.Middle + 1, TrackSpeed),
            Ribs(tunnel.FindChild("bore")!.Get<SpriteRenderer>()),
            Conveyor("track", DrawLayer.Near - 1, TrackSpeed)));
        return new SceneObject("lineside") { LocalPosition = deck.Corner with { X = 0 } }
            .With(new DecorationHandle())
            .WithChildren(tunnel, Express(deck.Left, deck.XAt(deck.Columns)));
    }

    // The stage would switch layers while the portal is still on its way, so none is tagged: the wall hides the poles, and shows the ribs.
    private static SceneObject Ribs(SpriteRenderer bore)
    {
        var ribs = Conveyor("ribs", TunnelLayer + 2, TrackSpeed);
        var tiles = ribs.FindAllInChildren<SpriteRenderer>();
        return ribs.With(Art.Posing((_, _) =>
        {
            foreach (var tile in tiles)
                tile.Enabled = tile.Position.X >= bore.Position.X && tile.Position.X + TileLength <= bore.Position.X + bore.Size.X;
        }));
    }

    private static SceneObject Conveyor(string name, int layer, float speed) =>
        Tiles(name, layer, TileCount).With(new HRollingTileLoopingManager { Speed = speed, RollingComponentSize = TileLength });

    // Slower than a conveyor can go, so the strip slides as a whole, with its first tiles repeated at its end.
    private static SceneObject Hills() => Tiles("hills", DrawLayer.Far, TileCount + 2).With(
        Art.Looping(HillsLoopSeconds, (strip, seconds) =>
            strip.LocalPosition = -Vector3.UnitX * (seconds / HillsLoopSeconds % 1 * TileCount * TileLength)));

    private static SceneObject Tiles(string name, int layer, int count) =>
        new SceneObject(name).WithChildren(Enumerable.Range(0, count).Select(i =>
        {
            var tile = Piece(Art.Sheet($"scenery/train/{name}")[$"tile-{i % TileCount}"], i * TileLength, layer);
            tile.Tag = RollingScenery.TileTag;
            return tile;
        }));

    /// <summary>
    /// A roll ends at an x of one screen's width, with the way out just behind the train, and the next begins with the way in just
    /// ahead of it. The first begins where the others are held, so that the stage opens inside the tunnel.
    /// </summary>
    private static SceneObject Tunnel(float rear, float front)
    {
        var sheet = Art.Sheet("scenery/train/tunnel");
        float portal = sheet["way-in"].Size.X, mouth = front - Screen.Width - TunnelRoll + portal, end = rear - Screen.Width - portal;
        var gloom = Stretched(Sprite.White with { Pivot = Vector2.Zero }, mouth, end, Art.Units(Screen.ArtHeight), DrawLayer.Near + 1);
        gloom.Get<SpriteRenderer>().Tint = Gloom;
        return new SceneObject("tunnel") { LocalPosition = Vector3.UnitX * (Screen.Width + TunnelHeldAt) }
            .With(new HRollingCoverManager { Speed = TunnelSpeed, RollingComponentSize = TunnelRoll })
            .WithChildren(
                Stretched(sheet["bore"], mouth - 1, end + 1, sheet["bore"].Size.Y, TunnelLayer),
                Piece(sheet["way-in"], mouth - portal, TunnelLayer + 1),
                Piece(sheet["way-out"], end, TunnelLayer + 1),
                gloom);
    }

    private static SceneObject Express(float rear, float front)
    {
        const int Layer = TunnelLayer + 3;
        const float Length = (ExpressCoaches + 2) * ExpressCarLength;
        var sheet = Art.Sheet("scenery/train/express");
        var coaches = Enumerable.Range(1, ExpressCoaches).Select(i => Piece(sheet["coach"], i * ExpressCarLength, Layer));
        var tail = Piece(sheet["engine"], Length, Layer);
        tail.Get<SpriteRenderer>().FlipX = true;
        return new SceneObject("express") { Tag = TrainStage.OppositeTrainTag, LocalPosition = Vector3.UnitX * front }
            .With(new HRollingCustomManager { Speed = ExpressSpeed, StartPointX = front, Width = front - rear + Length })
            .WithChildren([Piece(sheet["engine"], 0, Layer), .. coaches, tail]);
    }

    private static SceneObject Piece(Sprite sprite, float x, int layer) =>
        new SceneObject(sprite.Name) { LocalPosition = Vector3.UnitX * x }.With(new SpriteRenderer { Sprite = sprite, Layer = layer });

    private static SceneObject Stretched(Sprite sprite, float from, float to, float height, int layer)
    {
        var piece = Piece(sprite, from, layer);
        piece.Get<SpriteRenderer>().Size = new Vector2(to - from, height);
        return piece;
    }
}

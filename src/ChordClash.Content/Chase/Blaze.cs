namespace ChordClash.Content;

/// <summary>A beaten car or truck rolls on until its last fireball, so meanwhile it burns and blackens.</summary>
internal static class Blaze
{
    // In art pixels, ahead of the vehicle's middle and above the road.
    public static readonly Vector2[] OnCar = [new(70, 40), new(-40, 56)];
    public static readonly Vector2[] OnTruck = [new(130, 70), new(70, 120), new(20, 30), new(-40, 110), new(-100, 50)];

    private const float CharringPerStep = 0.04f;

    private static readonly Tint Charred = new(0.3f, 0.22f, 0.26f);

    /// <summary>To be the child of a vehicle whose position is at that height.</summary>
    public static SceneObject Build(float y, Vector2[] places)
    {
        var fires = new SceneObject("fires") { Active = false }.WithChildren(places.Select((place, i) =>
        {
            var flames = Art.Playing("fx/wreck", "blaze");
            flames.Speed = 1 + i * 0.1f;
            var offset = place / Sprite.ArtPixelsPerUnit + Vector2.UnitY * (Highway.RoadY - y);
            return new SceneObject("fire").With(new SpriteRenderer { Offset = offset, Layer = DrawLayer.Action }, flames);
        }));
        // It is first shown as it is created, before the vehicle has any health.
        var watch = Art.Posing((blaze, seconds) =>
        {
            if (seconds > 0 && blaze.Parent!.Get<ISomething>().IsKilled())
                Burn(blaze.Parent, fires);
        });
        return new SceneObject("blaze").With(watch).WithChildren(fires);
    }

    private static void Burn(SceneObject vehicle, SceneObject fires)
    {
        fires.Active = true;
        foreach (var part in vehicle.FindAllInChildren<SpriteRenderer>())
        {
            if (part.SceneObject.Parent != fires)
                part.Tint = Tint.Lerp(part.Tint, Charred, CharringPerStep);
        }
    }
}

/*
 * Builds a drum kit as one solid model and renders it as a picture at the given scale. Draw
 * derives each part's place from a shared floor, so scale and turn act on the whole kit. Its local
 * functions add parts to the captured model, which is why Render comes last.
 */
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Screens;

public static class DrumKit
{
    private static readonly Material Skin = Material.Matt(0xC8C0B8), Shell = Material.Gloss(0xA02038);

    /// <summary>Seen from the audience, pivoted on the floor under the bass drum.</summary>
    public static Picture Draw(float scale)
    {
        var model = new Model();
        var floor = Place.World.Scaled(scale).Turned(8);
        Drum(floor.Moved(0, 24, 0).Rolled(90), 23, 28);
        model.Part(floor.Moved(0, 24, 15), Shell, edge: Edge.None).Plate([(7, 17), (-9, -2), (-1, -2), (-7, -17), (9, 4), (1, 4)], 1);
        foreach (int side in (int[])[-1, 1])
        {
            Drum(floor.Moved(side * 14, 58, -4).Rolled(-8).Pitched(side * 10), 12, 14);
            // Side sets the size as well as the place: -1 gives a depth of 10 and 1 gives 22.
            Drum(floor.Moved(side * 42, 33, -8), 15, 16 + side * 6);
            Stand(floor.Moved(side * 42, 0, -8), 26);
            Cymbal(floor.Moved(side * 44, 0, -28), 92 + side * 5, side * 14);
            Cymbal(floor.Moved(side * 68, 0, -6), 66 - side * 4, side * 6);
        }

        return model.Render();

        void Drum(Place place, float radius, float depth)
        {
            // Steel covers the last 2 units at both ends and nine narrow strips round the shell,
            // where the sine passes 0.93. Skin needs a point more than 2 inside the radius, which
            // on a cylinder means its end faces.
            model.Part(place, Shell.With(Material.Steel, point => MathF.Abs(point.Y) > depth / 2 - 2
                || MathF.Sin(MathF.Atan2(point.Z, point.X) * 9) > 0.93f)
                .With(Skin, point => float.Hypot(point.X, point.Z) < radius - 2))
                .Cylinder(new(0, -depth / 2, 0), new(0, depth / 2, 0), radius);
        }

        void Stand(Place place, float height) => model.Part(place, Material.Steel).Limb(new(0, 12, 0), 0.9f, new(0, height, 0), 0.7f)
            .Tube((new(-10, 0, 3), 0.7f), (new(0, 14, 0), 0.7f), (new(10, 0, 3), 0.7f));

        void Cymbal(Place place, float height, float tilt)
        {
            Stand(place, height);
            model.Part(place.Moved(0, height, 0).Pitched(tilt), Material.Brass, blend: 2)
                .Egg(default, new(17, 1, 17)).Ball(new(0, 0.5f, 0), 2.6f);
        }
    }
}

/*
 * Builds a head in two stages. Painting comes first: each call adds polygons to the material in
 * Painted and returns a new Visage, so calls chain and the later paint covers the earlier.
 * Sculpted then wraps the result in a Feature, which shapes the head once a model and a rig are
 * given. Points on the head have X to the front, Y up and Z across.
 */
using ChordClash.Studio.Figures;
using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Portraits;

/// <summary>
/// A face for close-ups: a sculpted head, painted with polygons as if from straight ahead. Corners are pairs of across and up, from the
/// bridge of the nose; the eyes lie 1 to 4.6 across, the nose ends at -3.5 and the chin at -10.5.
/// </summary>
public sealed record Visage(Material Skin)
{
    public static readonly Material Ink = Material.Glow(0x1A0E1C), White = Material.Glow(0xFFF8EC);

    private static readonly Material Throat = Material.Glow(0x48101C), Tongue = Material.Glow(0xC83C48), Gaps = Material.Glow(0xA8949C);

    /// <summary>
    /// Collects the paint while Skin stays plain for the ears, the nose and the darker shades. A
    /// with expression copies it as it stands, so replacing Skin on a finished face would not
    /// repaint it.
    /// </summary>
    private Material Painted { get; init; } = Skin with { Finish = Finish.Matt };

    /// <summary>Painted on both halves.</summary>
    public Visage Both(Material paint, params float[] corners) => Paint(paint, corners, MathF.Abs);

    /// <summary>Painted once; across counts towards the viewer's side.</summary>
    public Visage One(Material paint, params float[] corners) => Paint(paint, corners, across => across);

    /// <summary>Narrowed eyes that look at the viewer, in sockets lined with temper.</summary>
    public Visage Glaring(Colour iris)
    {
        // Laid from the outside in: the socket, the crease beside the nose, the dark lid line, and
        // last the eyeball, whose outline is smaller so that the ink shows round it.
        var lined = Both(Skin.Darker, 0.7f, 1.2f, 5.4f, 2.4f, 5.2f, -0.4f, 3.6f, -1.5f, 1.2f, -0.8f)
            .Both(Skin.Darker.Darker, 0.25f, 1.2f, 0.6f, 1.2f, 0.75f, 3.4f, 0.45f, 3.4f)
            .Both(Ink, 0.9f, 0, 1.3f, 0.8f, 5.2f, 1.8f, 4.6f, -0.2f, 3.4f, -0.85f, 2, -0.7f);
        // Subtracting 2.75 on either side centres an iris in each eye, and the further 0.3 is not
        // mirrored: the pupils sit at 3.05 and -2.45, both turned the same way. Null keeps the
        // white beyond 0.9.
        var eye = White.With(point => new Vector2(point.Z - MathF.Sign(point.Z) * 2.75f - 0.3f, point.Y - 0.3f).Length() switch
        {
            < 0.42f => Ink,
            < 0.9f => Material.Glow(iris),
            _ => null,
        });
        return lined.Both(eye, 1.3f, -0.05f, 1.6f, 0.4f, 4.5f, 1.1f, 4.3f, 0, 3.3f, -0.55f, 2.1f, -0.45f);
    }

    /// <summary>
    /// The inner end sits at 0.8 and the outer near 1.8, which makes the scowl. Weight lifts just
    /// the upper edge: at 1.9 the inner end reaches from 0.8 to 2.8, so heavy brows don't sink into
    /// the eyes.
    /// </summary>
    public Visage Browed(Material hair, float weight = 1) =>
        Both(hair, 0.8f, 0.8f, 4.2f, 1.9f, 5.9f, 1.7f, 4.5f, 2 + weight, 0.9f, 0.9f + weight);

    /// <summary>Level brows and a smile: he means no harm.</summary>
    public Visage Smiling(Material brows) => Both(brows, 1, 1.5f, 3.6f, 2.5f, 5.6f, 1.9f, 3.8f, 3.3f, 1, 2.4f)
        .Both(Skin.Darker, 1.7f, -2.4f, 3.5f, -3.4f, 4.1f, -5.4f, 3.1f, -3.8f)
        .Both(Skin.Darker.Darker, 0, -5.1f, 2, -5, 3.6f, -4.3f, 2.7f, -6.2f, 1.4f, -7.1f, 0, -7.2f)
        .Both(White, 0, -5.4f, 2, -5.3f, 2.9f, -5, 2.1f, -6.2f, 0, -6.5f)
        .Both(Skin.Darker, 0, -7.9f, 1.6f, -7.7f, 1, -8.4f, 0, -8.5f);

    public Visage Roaring() => Creased()
        .Both(Ink, 0, -4.3f, 2.2f, -4.1f, 3.2f, -5, 3, -7.4f, 1.8f, -8.9f, 0, -9.1f)
        .Both(Throat, 0, -5.6f, 2.7f, -5.4f, 2.6f, -7.3f, 1.6f, -8.4f, 0, -8.6f)
        .Both(Tongue, 0, -7.1f, 1.2f, -6.9f, 2, -7.7f, 1.4f, -8.3f, 0, -8.3f)
        .Both(White, 0, -4.7f, 2.1f, -4.5f, 2.7f, -5.1f, 2.3f, -5.9f, 1.8f, -5.5f, 0, -5.6f)
        .Both(White, 0, -8.1f, 1.9f, -7.9f, 1.5f, -8.6f, 0, -8.7f)
        .Both(Skin.Darker, 0, -9.7f, 1.6f, -9.5f, 1, -10.1f, 0, -10.2f);

    public Visage Grinning()
    {
        // The gaps depend on Z alone and so run upright. The bite line follows a parabola, from
        // -6.3 in the middle to about -5.5 at 3 across, to rise with the corners of the grin.
        var teeth = White.With(Gaps, point => Cloth.Band(point.Z + 0.12f, 1.1f) < 0.2f)
            .With(Ink, point => MathF.Abs(point.Y + 6.3f - point.Z * point.Z * 0.09f) < 0.11f);
        return Creased()
            .Both(Ink, 0, -4.9f, 2.4f, -4.7f, 4.4f, -3.8f, 3.8f, -6, 2.2f, -7.4f, 0, -7.7f)
            .Both(teeth, 0, -5.2f, 2.4f, -5, 3.9f, -4.4f, 3.5f, -5.9f, 2.1f, -7.1f, 0, -7.35f)
            .Both(Skin.Darker.Darker, 0, -8.4f, 1.9f, -8.2f, 1, -8.8f, 0, -8.9f);
    }

    /// <summary>
    /// The jaw width comes from the rig's build and scales the two lower boxes across, not the
    /// skull. Brow ridges and cheeks are added to the head's own part and take its paint; ears and
    /// nose are parts of their own in plain skin, so no polygon marks them.
    /// </summary>
    public Feature Sculpted(float nose = 1) => (model, rig) =>
    {
        float jaw = rig.Build.Jaw;
        var head = model.Part(rig.Head, Painted, blend: 1.3f)
            .Egg(new(0, 2, 0), new(7.4f, 7.5f, 6.7f))
            .Box(new(2, -3.6f, 0), new(9.6f, 10, 10 * jaw), 3.6f)
            .Box(new(4.4f, -8.2f, 0), new(5.6f, 5.4f, 5.2f * jaw), 2);
        foreach (int side in (int[])[-1, 1])
        {
            head.Limb(new(6.7f, 1.7f, side * 1.2f), 0.7f, new(5, 2.6f, side * 4.4f), 0.8f)
                .Egg(new(4.6f, -2.2f, side * 3.9f), new(2.1f, 1.3f, 2));
            model.Part(rig.Head, Skin.With(Skin.Darker.Darker, point => new Vector2(point.X + 0.3f, (point.Y + 1) * 0.6f).Length() < 0.7f))
                .Egg(new(-0.6f, -1, side * 6.6f), new(1.5f, 2.3f, 1.1f));
        }

        // The nose factor sets length, thickness and nostril spread together: 1 puts the tip at
        // 8.3 to the front, 1.35 at 8.58. Below -3.1 the skin turns dark for the nostrils.
        model.Part(rig.Head, Skin.With(Skin.Darker.Darker, point => point.Y < -3.1f), blend: 0.7f, Edge.None)
            .Limb(new(6.7f, 0.7f, 0), 0.55f, new(7.5f + nose * 0.8f, -2.3f, 0), 0.9f * nose)
            .Limb(new(7.1f, -2.7f, -nose), 0.75f, new(7.1f, -2.7f, nose), 0.75f);
    };

    private Visage Creased() => Both(Skin.Darker.Darker, 1.7f, -2.2f, 3.5f, -3.4f, 4.3f, -5.6f, 3.3f, -3.8f)
        .Both(Skin.Darker, 4.4f, -3.8f, 6.4f, -2.6f, 5.6f, -6, 4.6f, -7.4f);

    /// <summary>
    /// Corners must come in pairs: an odd count leaves a last chunk of one number, and reading its
    /// second throws.
    /// </summary>
    private Visage Paint(Material paint, float[] corners, Func<float, float> across)
    {
        // Corners on the middle line are pushed over it, so that two halves meet without a seam.
        Vector2[] outline = [.. corners.Chunk(2).Select(pair => new Vector2(pair[0] == 0 ? -0.1f : pair[0], pair[1]))];
        // Depth is ignored within the outline, as if the paint were projected from the front; the
        // limit of 1.5 keeps it off the back of the head. Passing Z through across is what mirrors
        // a shape, since MathF.Abs folds both halves onto one.
        var painted = Painted.With(paint, at => at.X > 1.5f && Geometry.PolygonDistance(outline, new(across(at.Z), at.Y)) < 0);
        return this with { Painted = painted };
    }
}

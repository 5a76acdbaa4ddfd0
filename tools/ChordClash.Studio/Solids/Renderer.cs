/*
 * Turns a model into a trimmed picture in passes over two grids of the same size, one of surfaces
 * and one of pixels. Tracing fills the surface grid with the nearest surface at each pixel; light,
 * lines, outlines, stamps and flecks then read it and leave it unchanged. Grid positions are
 * picture positions less _left and _top. Depths stay in model units while x and y are in pixels,
 * which is why Zoom keeps turning up in the comparisons.
 */
namespace ChordClash.Studio.Solids;

/// <summary>Draws a model as a pixel artist would: stepped light, cast shadows, inked edges, no stray pixels.</summary>
internal sealed class Renderer
{
    /// <summary>
    /// Leaves room for the outline, which is drawn outside the surfaces.
    /// </summary>
    private const int Border = 2;
    private const int ShadowReach = 7, RimReach = 5;
    private const float InkedGap = 2.2f, SoftGap = 0.35f, FoldGap = 4.5f;

    private static readonly (int X, int Y)[] Around = [(1, 0), (-1, 0), (0, 1), (0, -1)];
    private static readonly Colour Outline = 0x120A1A, BackLight = 0x7C9CF0;
    private static readonly Vector3 RimSide = Vector3.Normalize(new(-0.9f, 0.25f, -0.3f));

    private readonly Model _model;
    private readonly int _left, _top;
    private readonly Raster _pixels;
    private readonly Surface?[,] _surfaces;

    /// <summary>
    /// The model needs a part or a fleck, and each part a solid, because Bounds cannot aggregate an
    /// empty list. Stamps are left out of the bounds, as they paint only on surfaces.
    /// </summary>
    public Renderer(Model model)
    {
        _model = model;
        var (left, top, right, bottom) =
            Bounds([.. model.Parts.SelectMany(Extremes), .. model.Flecks.Select(fleck => new Vector3(fleck.X, fleck.Y, 0))]);
        (_left, _top) = (left - Border, top - Border);
        _pixels = new Raster(right + Border - _left, bottom + Border - _top);
        _surfaces = new Surface?[_pixels.Width, _pixels.Height];
    }

    private float Zoom => _model.Zoom;

    private bool IsCloseUp => Zoom > 1;

    public Picture Render()
    {
        // Each pass needs the one before it complete: shadows look for other parts' surfaces, and
        // Paint compares the tones of neighbours. Flecks come last, so they also cover stamps.
        _model.Parts.ForEach(Trace);
        var tones = new int[_pixels.Width, _pixels.Height];
        ForEachPixel((x, y) => tones[x, y] = _surfaces[x, y] is { } surface ? Light(surface, x, y) : 0);
        ForEachPixel((x, y) => _pixels[x, y] = _surfaces[x, y] is { } surface ? Paint(surface, x, y, tones) : OutlineAt(x, y));
        foreach (var (stamp, part, anchor, offset, slant) in IsCloseUp ? [] : _model.Stamps)
            Press(stamp, part, anchor, offset, slant);
        foreach (var (x, y, depth, colour) in _model.Flecks)
        {
            // An outline pixel is as near as the surface that it edges.
            var cover = At(x - _left, y - _top) ?? Edged(x - _left, y - _top);
            // A fleck less than one unit behind a surface still shows: over a surface at depth 5,
            // one at 4.5 is drawn and one at 4 is hidden. Flecks are not tested against each
            // other, so later ones cover earlier ones.
            if (cover is null || depth > cover.Depth - 1)
                _pixels.Blend(x - _left, y - _top, colour);
        }

        return new Picture(_pixels, -_left, -_top).Trimmed();
    }

    private static (int Left, int Top, int Right, int Bottom) Bounds(List<Vector3> points)
    {
        Vector3 low = points.Aggregate(Vector3.Min), high = points.Aggregate(Vector3.Max);
        return ((int)MathF.Floor(low.X), (int)MathF.Floor(low.Y), (int)MathF.Ceiling(high.X), (int)MathF.Ceiling(high.Y));
    }

    private IEnumerable<Vector3> Extremes(Part part) => part.Extremes.Select(point => point * Zoom);

    private Surface? At(int x, int y) => _pixels.Contains(x, y) ? _surfaces[x, y] : null;

    private void ForEachPixel(Action<int, int> visit)
    {
        for (int y = 0; y < _pixels.Height; y++)
            for (int x = 0; x < _pixels.Width; x++)
                visit(x, y);
    }

    private void Trace(Part part)
    {
        var (left, top, right, bottom) = Bounds([.. Extremes(part)]);
        List<Solid> near = [];
        for (int y = top; y < bottom; y++)
        {
            for (int x = left; x < right; x++)
            {
                ref var seen = ref _surfaces[x - _left, y - _top];
                // The depth already found here ends the march early, and a miss keeps the old
                // surface. The nearest part therefore wins, whatever the order of the parts.
                seen = part.Trace((x + 0.5f) / Zoom, (y + 0.5f) / Zoom, seen?.Depth ?? float.MinValue, near) ?? seen;
            }
        }
    }

    private int Light(Surface surface, int x, int y)
    {
        int tone = surface.Material.ToneFor(Vector3.Dot(surface.Normal, View.Light));
        // A cast shadow takes one tone off but stays between Shadow and Shade: Highlight and Plain
        // both become Shade, and Ink is left to the lines.
        return surface.Material.Finish != Finish.Glow && IsShadowed(surface, x, y)
            ? Math.Clamp(tone - 1, Material.Shadow, Material.Shade) : tone;
    }

    private bool IsShadowed(Surface surface, int x, int y)
    {
        for (int step = 2; step <= ShadowReach * Zoom; step++)
        {
            var ray = View.Light * step;
            // The walk goes towards the light one pixel at a time, with y subtracted because rows
            // run downwards. Only surfaces that show in the picture can cast a shadow, and a part
            // casts none on itself.
            if (At(x + (int)MathF.Round(ray.X), y - (int)MathF.Round(ray.Y)) is { } other
                && other.Part != surface.Part && other.Part.Edge != Edge.None && other.Depth > surface.Depth + ray.Z / Zoom + 0.8f)
                return true;
        }

        return false;
    }

    private Colour Paint(Surface surface, int x, int y, int[,] tones)
    {
        var material = surface.Material;
        int tone = tones[x, y], line = Material.Highlight, alike = 0, kin = 0, kinTone = tone;
        foreach (var (dx, dy) in Around)
        {
            if (At(x + dx, y + dy) is not { } other)
                continue;
            // The darkest line that any neighbour asks for wins.
            line = Math.Min(line, LineTone(surface, other));
            if (other.Part == surface.Part)
                (kin, kinTone, alike) = (kin + 1, tones[x + dx, y + dy], alike + (tones[x + dx, y + dy] == tone ? 1 : 0));
        }

        if (material.Finish == Finish.Glow)
            return material.Tone(tone);
        if (line < Material.Highlight)
            return material.Tone(line);
        if (IsCloseUp)
            return Modelled(surface, tone, x, y);
        // A pixel whose four neighbours are all of its own part, but none of its tone, is a stray.
        // It takes the tone of the last one visited, the pixel above.
        if (alike == 0 && kin == Around.Length)
            tone = kinTone;
        bool backLit = tone == Material.Shadow && surface.Normal.X < -0.6f && surface.Normal.Y > -0.45f && At(x - 1, y) is null;
        return backLit ? Colour.Mix(material.Tone(Material.Shade), BackLight, 0.25f) : material.Tone(tone);
    }

    /// <summary>A close-up has room for a half tone between two bands, and for a rim of coloured light.</summary>
    private Colour Modelled(Surface surface, int tone, int x, int y)
    {
        const float HalfBand = 0.07f;
        var material = surface.Material;
        float lit = Vector3.Dot(surface.Normal, View.Light), rim = Vector3.Dot(surface.Normal, RimSide);
        // A tone below what the light gives means a cast shadow, which stays flat. Otherwise two
        // samples 0.07 to either side are mixed: on matt cloth, 0.55 reads Shade at 0.48 and Plain
        // at 0.62, giving a half tone. Above 0.75 the upper sample stays put, so that the
        // highlight does not spread.
        var colour = tone < material.ToneFor(lit) ? material.Tone(tone) : Colour.Mix(
            material.Tone(material.ToneFor(lit - HalfBand)), material.Tone(material.ToneFor(lit + (lit > 0.75f ? 0 : HalfBand))), 0.5f);
        if (lit < -0.12f)
            colour = Colour.Mix(colour, material.Tone(Material.Ink), 0.4f);
        // The rim light reaches a pixel only if, five pixels to its left, there is nothing or
        // another part more than 6 units further back.
        bool isExposed = At(x - RimReach, y) is not { } beside || (beside.Part != surface.Part && beside.Depth < surface.Depth - 6);
        return Colour.Mix(colour, _model.RimLight, !isExposed ? 0 : rim > 0.62f ? 0.85f : rim > 0.45f ? 0.4f : 0);
    }

    /// <summary>The tone of the line that a neighbour draws on a surface; the highlight when it draws none.</summary>
    private int LineTone(Surface surface, Surface other)
    {
        // Positive when the neighbour is nearer, so only the farther side of an edge gets a line.
        // Beside an inked part, a gap of 3 gives Ink, 1 gives Shadow and 0.2 nothing.
        float gap = (other.Depth - surface.Depth) * Zoom;
        if (other.Part == surface.Part)
            return gap > FoldGap && other.Part.Edge == Edge.Inked ? Material.Shadow : Material.Highlight;
        return other.Part.Edge switch
        {
            Edge.Inked when gap > InkedGap => Material.Ink,
            Edge.Soft when gap > SoftGap && surface.Part.Edge == Edge.Inked => Material.Ink,
            Edge.Inked or Edge.Soft when gap > SoftGap => Material.Shadow,
            _ => Material.Highlight,
        };
    }

    /// <summary>
    /// The first neighbour found counts, not the nearest, starting with the one below.
    /// </summary>
    private Surface? Edged(int x, int y) => At(x, y + 1) ?? At(x - 1, y) ?? At(x + 1, y) ?? At(x, y - 1);

    private Colour OutlineAt(int x, int y) =>
        Edged(x, y) is { } edge ? Colour.Mix(edge.Material.Tone(Material.Ink), Outline, 0.55f) : Colour.Clear;

    private void Press(Stamp stamp, Part part, Vector3 anchor, Vector2 offset, float slant)
    {
        // Hand-drawn pixels survive only quarter turns unharmed. What is left of the slant moves the stamp and shears it gently.
        float quarter = MathF.Round(slant / 90) * 90, rest = MathF.Abs(slant - quarter) < 14 ? 0 : float.DegreesToRadians(slant - quarter);
        float shear = MathF.Abs(slant - quarter) < 20 ? 0 : rest;
        var upright = Matrix3x2.CreateRotation(float.DegreesToRadians(quarter));
        var middle = Vector2.Round(stamp.Size / 2);
        var shift = Vector2.Transform(offset + middle, Matrix3x2.CreateRotation(-float.DegreesToRadians(quarter) - rest));
        var centre = Vector2.Round(View.Project(anchor).AsVector2() + shift) - new Vector2(_left, _top);
        ForEachPixel((x, y) =>
        {
            if (_surfaces[x, y] is not { } surface || surface.Part != part)
                return;
            // Works backwards from picture pixel to stamp pixel, so that turning and shearing
            // leave no holes. The rounded shears shift whole rows and columns, which keeps the
            // drawn pixels intact.
            var spot = Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f) - centre, upright);
            spot.X -= MathF.Round(spot.Y * shear * 0.7f);
            spot.Y += MathF.Round(spot.X * shear * 0.5f);
            spot += middle;
            _pixels[x, y] = stamp.Paint((int)MathF.Floor(spot.X), (int)MathF.Floor(spot.Y), surface.Material) ?? _pixels[x, y];
        });
    }
}

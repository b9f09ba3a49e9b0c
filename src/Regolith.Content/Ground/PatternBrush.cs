namespace Regolith.Content.Ground;

/// <summary>Paints a square of ground that repeats without a seam. Lengths are in cells, colours 0xRRGGBB.</summary>
internal sealed class PatternBrush(Pen pen)
{
    /// <summary>The square's width.</summary>
    public const int Span = 12;

    /// <summary>Strews a motif evenly, about so many times, in radii up to the one given.</summary>
    public PatternBrush Strew(Motif motif, int count, float radius)
    {
        var sites = new Sites((int)MathF.Round(MathF.Sqrt(count)), pen.Random, jitter: 0.5f);
        foreach (var (x, y) in sites.All)
            Stamp(motif, sites[x, y], radius * pen.Random.Range(0.55f, 1), reach: 1.1f);
        return this;
    }

    /// <summary>Covers the ground with faint triangles, as if it were as low in polygons as what stands on it.</summary>
    public PatternBrush Crumple(int perSide, float contrast)
    {
        var sites = new Sites(perSide, pen.Random, jitter: 0.34f);
        foreach (var (x, y) in sites.All)
        {
            var origin = sites[x, y];
            var (east, north, across) = (
                sites[x + 1, y] - origin,
                sites[x, y + 1] - origin,
                sites[x + 1, y + 1] - origin
            );
            Stamp(_ => Split(east, north, across), origin, 1, reach: 2.5f * Span / perSide);
        }
        return this;

        void Split(Vector2 east, Vector2 north, Vector2 across)
        {
            var isRising = across.Length() < Vector2.Distance(east, north);
            pen.Polygon(Shade(), [Vector2.Zero, east, isRising ? across : north]);
            pen.Polygon(Shade(), [across, north, isRising ? Vector2.Zero : east]);
        }

        Color Shade()
        {
            var light = pen.Random.Range(-contrast, contrast);
            return light > 0 ? Color.Hex(0xFFF6E6, light) : Color.Hex(0x201438, -light);
        }
    }

    /// <summary>Lays bevelled plates; what was painted before shows in the gaps.</summary>
    public PatternBrush Pave(uint color, int perSide, float gap, float variation = 0.05f) =>
        EachPlate(
            perSide,
            gap,
            corners =>
            {
                var plate = pen.Vary(Color.Hex(color), variation);
                pen.Facets(plate, corners, Vector2.Zero, 0.16f);
                pen.Polygon(plate, [.. corners.Select(corner => corner - Vector2.Normalize(corner) * 0.09f)]);
            }
        );

    /// <summary>Covers the ground with cut gems.</summary>
    public PatternBrush Crystallise(uint color, uint tinge, int perSide, float contrast) =>
        EachPlate(
            perSide,
            gap: 0.03f,
            corners =>
            {
                var gem = Color.Lerp(Color.Hex(color), Color.Hex(tinge), pen.Random.Value * pen.Random.Value);
                pen.Facets(gem, corners, corners[0] * pen.Random.Range(0, 0.4f), contrast);
            }
        );

    /// <summary>Floats rounded slabs, with a glowing edge, on what was painted before.</summary>
    public PatternBrush Float(uint color, uint edge, int perSide, float gap) =>
        EachPlate(
            perSide,
            gap,
            corners =>
            {
                var size = pen.Random.Range(0.8f, 1.05f);
                Vector2[] shore =
                [
                    .. corners.SelectMany(
                        (corner, i) => new[] { corner, (corner + corners[(i + 1) % corners.Length]) / 2 }
                    ),
                ];
                pen.Blob(Color.Hex(edge), [.. shore.Select(corner => corner * size * 1.12f)]);
                pen.Blob(pen.Vary(Color.Hex(color), 0.07f), [.. shore.Select(corner => corner * size * 0.96f)]);
                pen.Blob(Color.Hex(0x200408, 0.14f), [.. shore.Select(corner => corner * size * 0.66f)]);
            }
        );

    public PatternBrush Stripe(uint color, int stripes)
    {
        var period = Span / (float)stripes;
        for (var x = 0f; x < Span; x += period)
            pen.Polygon(
                Color.Hex(color),
                [new(x, 0), new(x + period * 0.4f, 0), new(x + period * 0.4f, Span), new(x, Span)]
            );
        return this;
    }

    /// <summary>Keeps the part of a convex outline that is no farther along a direction than the limit.</summary>
    private static List<Vector2> Cut(List<Vector2> outline, Vector2 direction, float limit)
    {
        List<Vector2> kept = [];
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
            var (overFrom, overTo) = (Vector2.Dot(from, direction) - limit, Vector2.Dot(to, direction) - limit);
            if (overFrom <= 0)
                kept.Add(from);
            if (overFrom * overTo < 0)
                kept.Add(Vector2.Lerp(from, to, overFrom / (overFrom - overTo)));
        }
        return kept;
    }

    /// <summary>Gives each site the ground that is nearer to it than to any other, less half the gap.</summary>
    private PatternBrush EachPlate(int perSide, float gap, Action<Vector2[]> paint)
    {
        var sites = new Sites(perSide, pen.Random, jitter: 0.38f);
        var reach = 1.5f * Span / perSide;
        foreach (var (x, y) in sites.All)
        {
            List<Vector2> outline = [new(-reach, -reach), new(reach, -reach), new(reach, reach), new(-reach, reach)];
            for (var i = -2; i <= 2; i++)
            for (var j = -2; j <= 2; j++)
            {
                var toOther = sites[x + i, y + j] - sites[x, y];
                if (i != 0 || j != 0)
                    outline = Cut(outline, Vector2.Normalize(toOther), (toOther.Length() - gap) / 2);
            }
            if (outline.Count > 2)
                Stamp(_ => paint([.. outline]), sites[x, y], 1, reach);
        }
        return this;
    }

    /// <summary>Draws a motif, and draws it again, with the same luck, wherever it wraps round an edge.</summary>
    private void Stamp(Motif motif, Vector2 centre, float scale, float reach)
    {
        var luck = pen.Random.Range(0, int.MaxValue);
        for (var x = -Span; x <= Span; x += Span)
        for (var y = -Span; y <= Span; y += Span)
        {
            var copy = centre + new Vector2(x, y);
            if (Vector2.Distance(copy, Vector2.Clamp(copy, Vector2.Zero, new(Span))) > scale * reach)
                continue;

            pen.Random.Reseed(luck);
            pen.Draw(motif, copy, scale);
        }
    }

    /// <summary>A grid of points, each nudged out of line, that goes on for ever in copies of the square.</summary>
    private sealed class Sites(int perSide, RandomSource random, float jitter)
    {
        private readonly Vector2[] nudges =
        [
            .. Enumerable
                .Range(0, perSide * perSide)
                .Select(_ => new Vector2(random.Range(-jitter, jitter), random.Range(-jitter, jitter))),
        ];

        public IEnumerable<(int X, int Y)> All =>
            Enumerable.Range(0, nudges.Length).Select(i => Math.DivRem(i, perSide));

        public Vector2 this[int x, int y] =>
            (new Vector2(x + 0.5f, y + 0.5f) + nudges[(x + perSide) % perSide * perSide + (y + perSide) % perSide])
            * Span
            / perSide;
    }
}

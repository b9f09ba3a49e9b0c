/*
 * Builds motifs as closures: calling a method here draws nothing, and the shapes appear when
 * Pen.Draw runs the motif on a canvas it has moved and scaled to the unit circle. Later shapes
 * cover earlier ones, so shadows come first and highlights last. Chance has to come from
 * pen.Random alone, because PatternBrush reseeds it before each copy that wraps round an edge;
 * luck from elsewhere would make the copies differ and show a seam.
 */
namespace Regolith.Content.Ground;

/// <summary>The small things that lie about on the ground. Colours are 0xRRGGBB.</summary>
internal static class Motifs
{
    private static readonly Color Shadow = Color.Hex(0x140C28, 0.26f);
    private static readonly Color Sheen = Color.White.WithAlpha(0.5f);

    public static Motif Speck(uint color, float opacity = 1) => pen => pen.Disc(Color.Hex(color, opacity), 1);

    public static Motif Stain(uint color, float opacity) =>
        pen => pen.Blob(Color.Hex(color, opacity), pen.Lump(9, 1, 0.55f));

    public static Motif Pebble(uint color) =>
        pen =>
        {
            var corners = pen.Lump(6, 0.76f, 0.25f);
            var stone = pen.Vary(Color.Hex(color), 0.07f);
            // The shadow falls away from the sun and still fits the unit circle: corners lie at
            // most 0.76 out, and 0.76 + 0.22 = 0.98.
            pen.Polygon(Shadow, corners, Pen.ToSun * -0.22f);
            pen.Facets(stone * 0.92f, corners, Vector2.Zero, 0.2f);
            // This smaller top hides the peak of the facets, so that only a bevel is left of them
            // round the edge.
            pen.Polygon(stone * 1.04f, [.. corners.Select(corner => corner * 0.55f)], Pen.ToSun * 0.06f);
        };

    /// <summary>A little crater: its rim catches the sun outside, and its wall on the far side.</summary>
    public static Motif Pit(uint color) =>
        pen =>
        {
            var dust = Color.Hex(color);
            pen.Disc(Shadow.WithAlpha(0.1f), 0.88f, Pen.ToSun * -0.1f);
            pen.Disc(dust * 1.07f, 0.86f);
            pen.Disc(dust * 0.76f, 0.64f);
            // The floor is shifted until it touches the wall's outer edge away from the sun (0.52
            // + 0.12 = 0.64), which leaves the dark wall showing as a crescent on the sunward
            // side.
            pen.Disc(dust * 0.93f, 0.52f, Pen.ToSun * -0.12f);
        };

    public static Motif Crack(uint color, float width = 0.09f) =>
        pen =>
        {
            var line = pen.Zigzag(6, 0.24f);
            pen.Line(Color.Hex(color), width, line);
            // A side branch leaves the main line at its third joint, so the zigzag needs at least
            // three.
            pen.Line(Color.Hex(color), width * 0.7f, [line[2], line[2] * 0.4f + pen.Random.InsideUnitCircle * 0.6f]);
        };

    /// <summary>A long thin line with a soft edge, for marble and ice.</summary>
    public static Motif Vein(uint color, float opacity, float width = 0.018f) =>
        pen =>
        {
            var line = pen.Zigzag(12, 0.1f);
            pen.Line(Color.Hex(color, opacity * 0.2f), width * 4, line.AsSpan(1..^1));
            pen.Line(Color.Hex(color, opacity * 0.6f), width * 0.6f, line);
            // Only the middle six of the twelve joints get this thicker stroke, so the vein thins
            // out towards both ends.
            pen.Line(Color.Hex(color, opacity * 0.6f), width * 1.2f, line.AsSpan(3..^3));
        };

    /// <summary>A crescent heaped up by the wind, with a shaded lee.</summary>
    public static Motif Drift(uint crest, uint lee) =>
        pen =>
        {
            var bend = pen.Random.Range(0.15f, 0.4f);
            var tip = Pen.Heading(pen.Random.Range(-0.1f, -0.03f));
            var side = new Vector2(-tip.Y, tip.X);
            // The two crescents share the curve at bend and so meet without a gap: a bend of 0.3
            // gives the lee 0.3 to 0.5 and the crest 0.1 to 0.3.
            Crescent(Color.Hex(lee, 0.75f), bend + 0.2f, bend);
            Crescent(Color.Hex(crest, 0.75f), bend, bend - 0.2f);

            void Crescent(Color color, float outer, float inner) =>
                pen.Blob(color, [tip, tip, side * outer, -tip, -tip, side * inner]);
        };

    public static Motif Tuft(uint color, int blades = 5) =>
        pen =>
        {
            var start = pen.Random.Value;
            for (var blade = 0; blade < blades; blade++)
            {
                // Headings are in turns: five blades stand 0.124 of a turn apart, about 45
                // degrees, and fan over half a circle from a random start.
                var tip = Pen.Heading(start + blade * 0.62f / blades) * pen.Random.Range(0.65f, 0.95f);
                var side = new Vector2(-tip.Y, tip.X) * 0.17f;
                var leaf = Color.Hex(color) * (1 + 0.12f * Vector2.Dot(tip, Pen.ToSun));
                pen.Polygon(leaf, [Vector2.Zero, tip * 0.35f + side, tip, tip * 0.35f - side]);
            }
        };

    public static Motif Flower(uint petal, uint heart) =>
        pen =>
        {
            var start = pen.Random.Value;
            pen.Disc(Shadow, 0.7f, Pen.ToSun * -0.25f);
            for (var i = 0; i < 5; i++)
                pen.Disc(Color.Hex(petal), 0.32f, Pen.Heading(start + i / 5f) * 0.48f);
            pen.Disc(Color.Hex(heart), 0.26f);
        };

    public static Motif Toadstool(uint cap) =>
        pen =>
        {
            pen.Disc(Shadow, 0.72f, Pen.ToSun * -0.26f);
            pen.Disc(Color.Hex(cap), 0.72f);
            // Lump serves here for scattered places, not an outline. Spots lie at most 0.46 out,
            // and with their own 0.13 stay inside the cap's 0.72.
            foreach (var spot in pen.Lump(4, 0.46f, 0.4f))
                pen.Disc(Color.Hex(0xFFF2DC), 0.13f, spot);
        };

    public static Motif Bubble(uint color) =>
        pen =>
        {
            var skin = Color.Hex(color);
            pen.Disc((skin * 0.45f).WithAlpha(0.45f), 0.9f, Pen.ToSun * -0.08f);
            pen.Disc(skin, 0.76f);
            pen.Disc(skin * 0.84f, 0.58f, Pen.ToSun * -0.1f);
            pen.Disc(Sheen, 0.2f, Pen.ToSun * 0.36f);
        };

    public static Motif Puddle(uint water, uint bank) =>
        pen =>
        {
            var shore = pen.Lump(8, 0.86f, 0.45f);
            // Bank, water and shallows scale one shore, so their edges run alongside each other.
            // The bank just fits the unit circle: 0.86 * 1.16 is about 0.998.
            pen.Blob(Color.Hex(bank), [.. shore.Select(corner => corner * 1.16f)]);
            pen.Blob(Color.Hex(water), shore);
            pen.Blob(Color.Hex(water) * 1.16f, [.. shore.Select(corner => corner * 0.6f)], Pen.ToSun * -0.08f);
        };

    public static Motif Shard(uint color) =>
        pen =>
        {
            var along = Pen.Heading(pen.Random.Value) * 0.82f;
            var side = new Vector2(-along.Y, along.X) * 0.45f;
            // The corners go round by growing angle, as those of Lump do. Facets works out which
            // way a face is turned from that order, and reversing it would light the faces turned
            // from the sun.
            Vector2[] corners = [along, side + along * 0.2f, -along, -side + along * 0.2f];
            pen.Polygon(Shadow, corners, Pen.ToSun * -0.16f);
            pen.Facets(Color.Hex(color), corners, along * 0.2f, 0.28f);
        };

    public static Motif Glint(uint color) =>
        pen =>
        {
            pen.Disc(Color.Hex(color, 0.2f), 0.5f);
            pen.Polygon(
                Color.Hex(color, 0.9f),
                [.. Enumerable.Range(0, 8).Select(i => Pen.Heading(i / 8f) * (i % 2 == 0 ? 1 : 0.2f))]
            );
        };

    public static Motif Ember(uint color) =>
        pen =>
        {
            pen.Disc(Color.Hex(color, 0.16f), 1);
            pen.Disc(Color.Hex(color, 0.3f), 0.68f);
            pen.Polygon(Color.Hex(color), pen.Lump(5, 0.42f, 0.3f));
            pen.Disc(Color.Hex(0xFFE9A0), 0.15f);
        };

    /// <summary>One large motif with smaller ones beside it.</summary>
    public static Motif Cluster(Motif motif, int companions = 2) =>
        pen =>
        {
            var start = pen.Random.Value;
            pen.Draw(motif, Pen.Heading(start) * -0.3f, 0.62f);
            // Companions sit opposite the large motif, the first two 0.1 of a turn to either side
            // of start, and reach at most 0.58 + 0.4 = 0.98.
            for (var i = 0; i < companions; i++)
                pen.Draw(motif, Pen.Heading(start + 0.2f * i - 0.1f) * 0.58f, pen.Random.Range(0.28f, 0.4f));
        };

    /// <summary>The motif with room around it.</summary>
    public static Motif Small(Motif motif) => pen => pen.Draw(motif, Vector2.Zero, 0.55f);
}

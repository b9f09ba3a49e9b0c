using Regolith.Content.Modelling;

namespace Regolith.Content.Effects;

/// <summary>The meshes that particles wear: white, to be tinted, and one unit across.</summary>
internal static class Solids
{
    private static readonly Paint White = Paint.Matte(0xFFFFFF);

    // Eight faces, a little larger to keep the bulk of a round lump: at a few pixels nobody counts the corners.
    private static readonly Mesh Speck = Softened(Carve("speck", s => s.Sphere(White, .6, sides: 4)));

    public static readonly Mesh Ball = Softened(Carve("ball", s => s.Sphere(White, .5, sides: 10)), Speck);
    public static readonly Mesh Lump = Softened(Carve("lump", s => s.Sphere(White, .53, sides: 6)), Speck);
    public static readonly Mesh Rock = Carve("rock", s => s.Rock(White, .55, seed: 2, sides: 4));
    public static readonly Mesh Shard = Carve("shard", s => s.Lathe(White, 3, (0, -.5), (.5, .1), (0, .5)).Forward());
    public static readonly Mesh Plate = Carve("plate", s => s.Box(White, 1, .16, .7));
    public static readonly Mesh Spike = Carve("spike", s => s.Crystal(White, .5, 1, sides: 4).Forward());
    public static readonly Mesh Dome = Carve("dome", s => s.Dome(White, .5, sides: 20).Open((0, -1, 0)));

    /// <summary>A shaft of light that stands on its origin and fades toward its top.</summary>
    public static readonly Mesh Column = Ribbon("column", turns: 1, flare: 1, (_, up) => 1 - up);

    /// <summary>A curl of wind: most of a turn, wider at its top, fading toward its tail.</summary>
    public static readonly Mesh Gust = Ribbon("gust", turns: .8f, flare: 1.2f, (along, _) => MathF.Min(1, along * 2));

    /// <summary>For meshes of pure light.</summary>
    public static readonly Material Light = new("effect light")
    {
        BlendMode = BlendMode.Fade,
        Glow = 1,
        Additive = .3f,
        DoubleSided = true,
    };

    /// <summary>For meshes of thin dust.</summary>
    public static readonly Material Veil = new("effect veil")
    {
        BlendMode = BlendMode.Fade,
        Glow = .35f,
        DoubleSided = true,
    };

    private static Mesh Carve(string name, Action<Sculpt> recipe) => new Model(name, recipe).Mesh;

    /// <summary>Lit from above by its own colours more than by the sun, a ball passes for a cloud and not a stone.</summary>
    private static Mesh Softened(Mesh ball, Mesh? speck = null) =>
        new(
            ball.Name,
            [
                .. ball.Vertices.Select(corner =>
                    corner with
                    {
                        Color = Color.White * (.92f + corner.Position.Y * .34f),
                        Glow = 150,
                    }
                ),
            ],
            [.. ball.SubMeshes]
        )
        {
            Speck = speck,
        };

    /// <summary>An upright band round the vertical axis, whose opacity depends on how far along and up a corner is.</summary>
    private static Mesh Ribbon(string name, float turns, float flare, Func<float, float, float> opacity)
    {
        const int segments = 12;
        var corners = new List<Vertex>();
        var indices = new List<int>();
        for (var i = 0; i <= segments; i++)
        {
            var along = i / (float)segments;
            var (sin, cos) = MathF.SinCos(along * turns * MathF.Tau);
            corners.Add(new Vertex(new Vector3(sin, 0, cos) / 2, Color.White.WithAlpha(opacity(along, 0))));
            corners.Add(new Vertex(new(sin * flare / 2, 1, cos * flare / 2), Color.White.WithAlpha(opacity(along, 1))));
            if (i < segments)
                indices.AddRange(i * 2, i * 2 + 2, i * 2 + 1, i * 2 + 1, i * 2 + 2, i * 2 + 3);
        }
        return new Mesh(name, [.. corners], [.. indices]);
    }
}

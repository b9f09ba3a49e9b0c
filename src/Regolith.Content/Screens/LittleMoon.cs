/*
 * Models a cap of a cratered moon and puts objects on it. At turns a place seen from above, whose
 * Y becomes the Z of the scene, into a point on the ground, with Relief adding the craters. Facets
 * samples At over a jittered grid to build Surface, and Place uses the same function, so objects
 * stand at the height of the ground they are on.
 */
using Regolith.Content.Modelling;

namespace Regolith.Content.Screens;

/// <summary>The top of a small round moon with its pole at the origin. Places on it are given as seen from above.</summary>
internal static class LittleMoon
{
    private const float Radius = 34;
    /// <summary>
    /// Half the side of the square that is modelled. Its corners lie 23 * 1.414 = 32.5 from the
    /// pole, and with the grid's jitter under 33, which has to stay below Radius for the root in
    /// At.
    /// </summary>
    private const float Reach = 23;
    private const float Cell = 0.8f;

    private static readonly Color Dust = Color.Hex(0xD6B79C);

    private static readonly (Vector2 Centre, float Radius)[] Craters =
    [
        (new(-1.2f, -5.6f), 1.9f),
        (new(5.6f, -8), 1.5f),
        (new(-7.5f, -8.4f), 1.6f),
        (new(2.6f, 1.6f), 1.2f),
        (new(14, 3), 2),
        (new(-15, 1), 2),
    ];

    private static readonly (Vector2 Centre, float Radius, Color Color)[] Patches =
    [
        (new(-11.5f, -4), 4.6f, Color.Hex(0x7DB85C)),
        (new(-7, 8), 3.6f, Color.Hex(0x6BAA55)),
        (new(9.5f, 1.5f), 5, Color.Hex(0xA58BD8)),
        (new(0.5f, 7), 4.2f, Color.Hex(0x8DB53C)),
        (new(11, -6.5f), 3, Color.Hex(0xC4E3F2)),
    ];

    /// <summary>
    /// Built while the class initialises, in the order of declaration, so the colour, craters and
    /// patches it reads must stay above it.
    /// </summary>
    public static Figure Surface { get; } = new("little moon", [.. Facets()], []);

    /// <summary>Puts an object on the surface, upright as seen from the moon's centre.</summary>
    public static void Place(SceneObject thing, Vector2 place, float heading, float hover = 0)
    {
        // The moon's centre lies Radius below the origin, so adding Radius gives the direction
        // away from it.
        var up = (At(place) + Vector3.Up * Radius).Normalized;
        // The shortest turn from straight up to this direction, from their cross product and 1
        // plus their dot product. At the pole it is no turn at all. The heading is applied before
        // the lean, so it spins the object about its own axis.
        var lean = Quaternion.Normalize(new Quaternion(Vector3.Cross(Vector3.Up, up), 1 + up.Y));
        thing.Transform.LocalPosition = At(place) + up * hover;
        thing.Transform.LocalRotation = lean * Quaternion.Euler(0, heading, 0);
    }

    /// <summary>
    /// The pole is at height 0 and the ground falls away from it: 20 units out it is 27.5 - 34 =
    /// -6.5, before relief. Places must be within Radius of the pole.
    /// </summary>
    public static Vector3 At(Vector2 place) =>
        new(place.X, MathF.Sqrt(Radius * Radius - place.LengthSquared()) - Radius + Relief(place), place.Y);

    private static float Relief(Vector2 place)
    {
        var height = 0f;
        foreach (var (centre, radius) in Craters)
        {
            // 0 in the middle of a crater and 1 on its rim. For radius 2 the middle sinks by about
            // 0.52 and the rim rises by about 0.35.
            var outwards = Vector2.Distance(place, centre) / radius;
            height += radius * (0.2f * Bell((outwards - 1) * 3) - 0.26f * Bell(outwards * 1.5f));
        }
        return height;

        static float Bell(float x) => MathF.Exp(-x * x);
    }

    private static IEnumerable<Face> Facets()
    {
        // Rounds 57.5 down to 57 cells, so the grid runs from -23 to 22.6.
        const int Side = (int)(2 * Reach / Cell);
        // The fixed seed gives the same moon on each run.
        var random = new RandomSource(5);
        var corners = new Vector3[Side + 1, Side + 1];
        for (var x = 0; x <= Side; x++)
        for (var z = 0; z <= Side; z++)
            corners[x, z] = At(new Vector2(x, z) * Cell - new Vector2(Reach) + random.InsideUnitCircle * Cell * 0.35f);

        for (var x = 0; x < Side; x++)
        for (var z = 0; z < Side; z++)
        {
            yield return Facet(corners[x, z], corners[x, z + 1], corners[x + 1, z + 1]);
            yield return Facet(corners[x, z], corners[x + 1, z + 1], corners[x + 1, z]);
        }

        Face Facet(params Vector3[] triangle)
        {
            var middle = (triangle[0] + triangle[1] + triangle[2]) / 3;
            var place = new Vector2(middle.X, middle.Z);
            var color = Dust;
            // The blend grows inwards from a patch's edge: 4.5 from the centre of a patch of
            // radius 5, with no jitter, it is 0.5 * 1.2 = 0.6. Later patches tint over earlier
            // ones.
            foreach (var patch in Patches)
                color = Color.Lerp(
                    color,
                    patch.Color,
                    (patch.Radius * random.Range(0.85f, 1.1f) - Vector2.Distance(place, patch.Centre)) * 1.2f
                );
            // Relief brightens the rims and darkens the hollows.
            var shade = random.Range(0.96f, 1.03f) + Relief(place) * 0.55f;
            return new Face(triangle, new Paint(color * shade), null).Facing(Vector3.Up);
        }
    }
}

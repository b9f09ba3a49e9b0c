/*
 * Checks the modelling tools by numbers that can be worked out by hand instead of by looking at a
 * picture. The table of solids feeds one theory that measures the volume enclosed by a shape's
 * faces. The remaining tests build small models and read back what comes out: bone weights in the
 * mesh, face positions after a clip has posed the bones, and pixels of a rendered portrait.
 */
using Regolith.Content.Modelling;
using static Regolith.Content.Modelling.Palette;

namespace Regolith.Tests.Content.Modelling;

public sealed class SculptTests
{
    /// <summary>Each shape with the volume that it should hold.</summary>
    private static readonly Dictionary<string, (Func<Sculpt, Shape> Make, double Volume)> Solids = new()
    {
        ["box"] = (s => s.Box(Steel, 1, 2, 3), 6),
        ["bevelled box"] = (s => s.Box(Steel, 1, 2, 3, bevel: .1), 5.92),
        ["pyramid"] = (s => s.Box(Steel, 1, 3, 1).Taper(0).Lean(1, 1), 1),
        ["prism"] = (s => s.Prism(Steel, 2, (0, 0), (1, 0), (0, 1)), 1),
        ["prism drawn the other way round"] = (s => s.Prism(Steel, 2, (0, 0), (0, 1), (1, 0)), 1),
        ["concave plate"] = (s => s.Plate(Steel, 1, (1, 1), (1, 2), (0, 2), (0, 0), (2, 0), (2, 1)), 3),
        ["sphere"] = (s => s.Sphere(Steel, 1, 64), 4.18),
        ["dome"] = (s => s.Dome(Steel, 1, 64), 2.09),
        ["torus"] = (s => s.Torus(Steel, 1, .2, 64), .125),
        ["rod along x"] = (s => s.Rod(Steel, (0, 0, 0), (2, 0, 0), 1), 4),
        ["spike pointing down"] = (s => s.Spike(Steel, (0, 3, 0), (0, 0, 0), 1), 2),
        ["mirrored ring"] = (s => s.Box(Steel, 1, 1, 1).At(0, 0, 2).Ring(3).At(9, 0, 0).Mirror(), 6),
    };

    /// <summary>
    /// Only the name goes to the theory; the test looks up the delegate and the volume by it, so a
    /// failure is reported under a readable name.
    /// </summary>
    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A face wound the wrong way, or a missing one, shows in the volume once the shape is off the origin.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ShapesAreClosedAndFaceOutward(string name)
    {
        // The expected volumes follow from plain geometry: the pyramid is a third of its 1 × 3 × 1
        // box, since leaning moves no volume, and the mirrored ring is 1 × 3 copies × 2 sides = 6.
        var (make, volume) = Solids[name];

        var faces = make(new Sculpt(isFar: false)).At(3, 5, 7).Faces;

        // Sums signed cones from the origin to the faces. A cone holds a third of base times
        // height and AreaVector counts the area twice, hence the 6. One percent of slack covers
        // the rounded figures and the facets of round shapes.
        Assert.Equal(volume, faces.Sum(face => Vector3.Dot(face.Corners[0], face.AreaVector)) / 6, volume * .01);
    }

    [Fact]
    public void ASuppleJointHandsItsShapesOverByDegreesAndOnlyNearby()
    {
        var tail = new Model(
            "tail",
            s =>
            {
                s.Bone("Tail", Point.Zero, give: 4);
                s.Sheet(Palette.Steel, (0, 1, 0), (3, 0, 0), (0, 0, 5));
            }
        );

        // The corners lie 1, 3 and 5 from the joint, whose give is 4. At 1 the tail has a quarter,
        // so bone 0 leads with .75; at 3 the tail leads with .75; at 5 it holds the corner alone,
        // without weights.
        Assert.Equal(
            [(0, .75f), (1, .75f), (1, 1)],
            tail.Mesh.Vertices.Take(3).Select(vertex => ((int)vertex.Bone, vertex.Weights?.Weights.X ?? 1))
        );
        Assert.False(tail.Far.Mesh.HasWeights);
    }

    [Fact]
    public void AMirroredLimbFollowsItsOwnBoneThroughTheHierarchy()
    {
        var figure = new Model(
            "arms",
            s =>
            {
                s.BonePair("Arm", (1, 2, 0), s.Bone("Body", (0, 1, 0)));
                s.Panel(Steel, .1, .1).At(1, 1, 0).Mirror();
            }
        ).Near;
        var clip = new Clip("wave", 1).Turn("ArmL", (0, Point.Zero), (1, (-90, 0, 0))).Move("Body", (0, (0, 3, 0)));

        var pose = clip.Pose(figure.Bones, 1);

        var hands = figure.Faces.Select(face => Vector3.Round(face.Moved(pose[face.Bone!.Index]).Centre));
        // The unturned hand only rises with the body, from (1, 1, 0) to (1, 4, 0). The other hangs
        // 1 below its shoulder at (-1, 2, 0); the turn by -90 swings it to 1 in front, and the
        // body's 3 lifts it to (-1, 5, 1).
        Assert.Equal([new Vector3(1, 4, 0), new Vector3(-1, 5, 1)], hands);
    }

    [Fact]
    public void APortraitShowsTheNearestSideInTheFactionsColour()
    {
        var model = new Model(
            "badge",
            s =>
            {
                s.Panel(Livery, 1, 1).At(0, 1.5, 1);
                s.Panel(Paint.Glow(0x00FF00), 1, 4);
            }
        );
        var view = new Portrait
        {
            Size = 32,
            Heading = 180,
            Tilt = 0,
            Faction = Color.Hex(0xFF0000),
        };

        var picture = view.Of(model).Texture;

        // Zero green here proves that the nearer livery panel hides the glowing one behind it,
        // which shows alone further down.
        Assert.True(picture[16, 5] is { R: > 128, G: 0, A: 255 });
        Assert.True(picture[16, 26] is { R: 0, G: > 128, A: 255 });
        Assert.Equal(0, picture[2, 16].A);
        // Panels have one visible side, so from the opposite heading the picture stays empty.
        Assert.DoesNotContain((view with { Heading = 0 }).Of(model).Texture.Pixels, pixel => pixel.A > 0);
    }
}

/*
 * Checks the calculation of the ground without a running game: noise values, repeatable seeds,
 * mirror lines, the cut of the map's edge and the table of surfaces. Each landscape or field is
 * computed from fixed seeds and then examined cell by cell, mostly through the shared Cells list.
 */
using static Regolith.Game.Core.MapSymmetry;
using static Regolith.Game.Core.NodeSurfaceName;

namespace Regolith.Tests.Game.Map;

public sealed class LandscapeTests
{
    private const int Size = 128;
    private const int Last = Size - 1;

    /// <summary>
    /// Runs through y within each x. The fingerprints below depend on this order, so changing it
    /// breaks them though the ground is the same.
    /// </summary>
    private static readonly (int X, int Y)[] Cells =
    [
        .. from x in Enumerable.Range(0, Size) from y in Enumerable.Range(0, Size) select (x, y),
    ];

    [Theory]
    [InlineData(0, 11.929785848992402, 64.23283223043418, -0.362998740165833)]
    [InlineData(0, -582.3318754472291, 88.17349646708239, -0.6470986017029651)]
    [InlineData(0, -434.4543622530499, -315.5018679393406, -0.06753001209794421)]
    [InlineData(0, 244.33326991187565, -170.2706983740243, -0.3006058771376404)]
    [InlineData(0, 409.59226350853805, -127.1098179726089, -0.047758958661112266)]
    [InlineData(-1000000000, 0.5, 0.5, -0.07384566459931621)]
    [InlineData(1000000000, 0.5, 0.5, 0.014494483991342916)]
    public void OpenSimplexGivesThePublishedValues(long seed, double x, double y, double value) =>
        Assert.Equal(value, new OpenSimplexNoise(seed).Evaluate(x, y), 1e-9);

    // Saves hold only the seeds: if these change, craters in every stored game heal to the wrong ground.
    [Theory]
    [InlineData(NoiseType.SIMPLEX, 3674522762u)]
    [InlineData(NoiseType.PERLIN, 861437419u)]
    public void SeedsAlwaysGiveTheSameGround(NoiseType noise, uint fingerprint)
    {
        var land = new Landscape(Size, noise, 2024, -7, NO_SYMMETRY);
        // Each step multiplies by 31 and lets the uint wrap, so both the surface and the position
        // of a cell count. The numeric values of NodeSurfaceName go into it, so renumbering the
        // enum changes the result too.
        Assert.Equal(
            fingerprint,
            Cells.Aggregate(0u, (hash, cell) => hash * 31 + (uint)land.SurfaceAt(cell.X, cell.Y))
        );
    }

    [Theory]
    [InlineData(NO_SYMMETRY, "")]
    [InlineData(HORIZONTAL, "-")]
    [InlineData(VERTICAL, "|")]
    [InlineData(QUADRANT, "-|")]
    [InlineData(DIAGONAL_SW_NE, "/")]
    [InlineData(DIAGONAL_NW_SE, @"\")]
    [InlineData(DOUBLE_DIAGONAL, @"/\")]
    [InlineData(EIGHT_SLICES, @"-|/\")]
    public void AFieldIsFilledAndMirroredInExactlyItsLines(MapSymmetry mode, string lines)
    {
        var field = new Symmetry(mode, Size).Fill(new NoiseWrapper(5, (0.1f, 0.1f), NoiseType.SIMPLEX));

        // A cell that Fill missed would still hold the array's initial 0.
        Assert.DoesNotContain(0f, field.Cast<float>());
        // Each Line yields its sign if the whole field equals its image, otherwise nothing, so
        // surplus symmetry fails as surely as missing symmetry. The expected strings must keep
        // this order of signs. For "-", cell (10, 20) is compared with (10, 107).
        Assert.Equal(
            lines,
            Line("-", (x, y) => field[x, Last - y])
                + Line("|", (x, y) => field[Last - x, y])
                + Line("/", (x, y) => field[y, x])
                + Line(@"\", (x, y) => field[Last - y, Last - x])
        );

        string Line(string sign, Func<int, int, float> image) =>
            Cells.All(cell => field[cell.X, cell.Y] == image(cell.X, cell.Y)) ? sign : "";
    }

    /// <summary>
    /// The numbers are the first inland cell along the middle row and along the diagonal. A circle
    /// that starts 8 cells from the side has a radius of about 56 around 64, so it meets the
    /// diagonal near 64 - 56 / 1.41 = 24.3, and 25 is the first cell inside.
    /// </summary>
    [Theory]
    [InlineData(MapEdgeCleaning.NO_CLEANING, 0, 0)]
    [InlineData(MapEdgeCleaning.SQUARE, 8, 8)]
    [InlineData(MapEdgeCleaning.CIRCLE, 8, 25)]
    [InlineData(MapEdgeCleaning.SQUIRCLE, 8, 17)]
    [InlineData(MapEdgeCleaning.CONCAVE_SQUIRCLE, 13, 13)]
    public void TheEdgeIsCutToShapeWithLowGroundInsideIt(MapEdgeCleaning shape, int fromSide, int fromCorner)
    {
        NodeSurfaceName[] high =
        [
            marbleGround,
            frozenLava,
            iceGround,
            purpleCrystalGround,
            dryGround,
            middleMoonGround,
            soilGround,
            forestGrass,
            swampGround,
        ];
        var land = new Landscape(Size, NoiseType.SIMPLEX, 3, 4, NO_SYMMETRY);
        land.ClearMapEdges(shape);

        Assert.Equal(fromSide, Enumerable.Range(0, Size).First(x => IsInland(x, Size / 2)));
        Assert.Equal(fromCorner, Enumerable.Range(0, Size).First(at => IsInland(at, at)));
        // Takes the cells whose left neighbour is simpleMoonGround; the test on X keeps that
        // look-up on the map.
        var shore = Cells.Where(cell => cell.X > 0 && land.SurfaceAt(cell.X - 1, cell.Y) == simpleMoonGround);
        Assert.All(shore, cell => Assert.DoesNotContain(land.SurfaceAt(cell.X, cell.Y), high));

        bool IsInland(int x, int y) => land.SurfaceAt(x, y) is not (simpleMoonGround or warningGround);
    }

    /// <summary>
    /// The table must follow the enum's values in order and without gaps, so that a surface's place
    /// in it matches its name.
    /// </summary>
    [Fact]
    public void EverySurfaceIsFiledUnderItsOwnName() =>
        Assert.Equal(Enum.GetValues<NodeSurfaceName>(), NodeType.All.Select(surface => surface.nodeSurfaceName));
}

/*
 * Checks that painting scorch marks and slime over a meadow changes only the Stains layer, and
 * that the result depends on the last surface of each cell and not on earlier ones. One map is
 * painted five times per cell, another only with the final surface, and their pixels are compared.
 */
using static Regolith.Game.Core.NodeSurfaceName;

namespace Regolith.Tests.Game.Map;

public sealed class GroundMapTests
{
    private const int Size = 6;

    [Fact]
    public void StainsSpareTheGroundBeneathAndLookTheSameWhateverCameBefore()
    {
        NodeSurfaceName[] surfaces = [meadowGrass, darkExploded, lightExploded, slurmGround];
        // The fixed seed makes each run draw the same surfaces.
        var dice = new RandomSource(seed: 1);
        var (foughtOver, fresh) = (Meadow(), Meadow());

        for (var cell = 0; cell < Size * Size; cell++)
        for (var round = 0; round < 5; round++)
        {
            var surface = surfaces[dice.Range(0, surfaces.Length)];
            foughtOver.Paint(cell % Size, cell / Size, surface, variant: 0);
            if (round == 4)
                fresh.Paint(cell % Size, cell / Size, surface, variant: 0);
        }

        Assert.Equal(Meadow().Corners.Pixels, foughtOver.Corners.Pixels);
        Assert.Equal(fresh.Stains.Pixels, foughtOver.Stains.Pixels);
        // Guards the check above, which two unstained maps would also pass.
        Assert.NotEqual(Meadow().Stains.Pixels, foughtOver.Stains.Pixels);

        // The shader stretches the outermost pixels to the horizon.
        var clean = Meadow().Stains[0, 0];
        // Runs over the width of the texture, not over Size, and compares the first and last rows
        // with an unstained pixel.
        for (var x = 0; x < foughtOver.Stains.Width; x++)
            Assert.Equal((clean, clean), (foughtOver.Stains[x, 0], foughtOver.Stains[x, foughtOver.Stains.Height - 1]));
    }

    private static GroundMap Meadow()
    {
        var ground = new GroundMap(Size);
        // One counter walks the square row by row: cell 8 is x 2, y 1.
        for (var cell = 0; cell < Size * Size; cell++)
            ground.Paint(cell % Size, cell / Size, meadowGrass, variant: 0);
        return ground;
    }
}

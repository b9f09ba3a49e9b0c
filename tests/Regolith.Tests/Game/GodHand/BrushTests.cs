/*
 * Paints ground on a fresh arena through the same buttons, slider and taps that a player uses,
 * then counts the cells of grass. SetBrush prepares shape, size step and filling mode, and must
 * run before the tap.
 */
using Regolith.Lab.Driving;
using Regolith.Tests.Game.Armies;

namespace Regolith.Tests.Game.GodHand;

public sealed class BrushTests : IDisposable
{
    private const NodeSurfaceName Grass = NodeSurfaceName.meadowGrass;

    private readonly Arena arena = new();

    private Driver Game => arena.Game;

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// The step is not the radius: step 2 gives a square of 5 by 5, but step 3 gives 9 by 9.
    /// Circles lose their corners, so 25 becomes 21 and 81 becomes 61.
    /// </summary>
    [Theory]
    [InlineData(BrushShape.circle, 0, 1)]
    [InlineData(BrushShape.circle, 1, 9)]
    [InlineData(BrushShape.circle, 2, 21)]
    [InlineData(BrushShape.circle, 3, 61)]
    [InlineData(BrushShape.diamond, 2, 13)]
    [InlineData(BrushShape.square, 2, 25)]
    public void ATapPaintsTheBrushOnce(BrushShape shape, int sizeStep, int cells)
    {
        SetBrush(shape, sizeStep, BrushFillingMode.immediate);
        Game.Tap(64, 64);

        Assert.Equal(cells, Game.CellsOf(Grass));
    }

    [Fact]
    public void ANewPressPaintsTheSameCellAgainButMovingTheViewDoesNot()
    {
        Game.Use(NodeSurfaceName.soilGround, 64, 64);
        Game.Use(Grass, 64, 64);
        // Switching the brush off turns the next tap into a movement of the view, so cell 66, 64
        // must stay unpainted and the count of grass at 1.
        Game.Click("Brush mode");
        Game.Tap(66, 64);

        Assert.Equal((1, 0), (Game.CellsOf(Grass), Game.CellsOf(NodeSurfaceName.soilGround)));
    }

    [Fact]
    public void TheSprayTurnsATenthOfTheBrushAtATime()
    {
        SetBrush(BrushShape.square, 3, BrushFillingMode.gradual);

        Game.Tap(64, 64);
        // Step 3 covers 81 cells and a tenth of that gives 8. Holding for two seconds must fill
        // all 81.
        Assert.Equal(8, Game.CellsOf(Grass));

        Game.ClickGround(64.5f, 64.5f, holdSeconds: 2);
        Assert.Equal(81, Game.CellsOf(Grass));
    }

    [Theory]
    [InlineData(0, 21 * 21)]
    [InlineData(6, 128 * 127 / 2)]
    public void AFillStopsAtItsRadiusOrAtADiagonalBorder(int sizeStep, int cells)
    {
        // Ice on x = y cuts the map in two. Its cells touch only at their corners, so a fill that
        // spread diagonally would leak through. From 80, 50 the largest step fills the whole
        // triangle of 128 × 127 / 2 cells, while step 0 stops at 10 cells each way, short of the
        // ice.
        var diagonal = arena.World.pathFinding.mapNodes.Where(node => node.x == node.y);
        arena.World.tilesController.SetMultipleTiles(diagonal, NodeSurfaceName.iceGround);
        SetBrush(BrushShape.square, sizeStep, BrushFillingMode.floodfill);

        Game.Tap(80, 50);

        Assert.Equal(cells, Game.CellsOf(Grass));
    }

    private void SetBrush(BrushShape shape, int sizeStep, BrushFillingMode mode)
    {
        Game.Arm(Grass);
        Game.Click("Brush options");
        Game.Click($"brush_{shape}");
        Game.Click($"brush_{mode}");
        arena.World.windowsController.brushWindow.brushSizeSlider.Value = sizeStep;
        // The second click puts the window away, and the wait gives it time to go before the
        // caller taps the map.
        Game.Click("Brush options");
        Game.Wait(0.5f);
    }
}

/*
 * Checks the previews that stand on the map before a building, wall or flag is placed: their
 * shape, how they are dragged, turned and recoloured, and how a click on the handle turns them
 * into real objects. Tests arm a tool and tap a cell through the Hand extensions, then drag by
 * cell or click the preview's own buttons. The preview controller holds the wall shape and the
 * active previews, while real walls are counted from the map nodes, so the two can be compared.
 * The game is not paused here, so time passes during waits.
 */
using Regolith.Lab.Driving;
using Regolith.Tests.Game.Armies;

namespace Regolith.Tests.Game.GodHand;

public sealed class PreviewTests : IDisposable
{
    private readonly Arena arena = new();

    private Driver Game => arena.Game;

    private WallExtent Shape => arena.World.previewController.previewInstancing.Shape;

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Consecutive cells differ by one step in a single coordinate, so neighbours share a side and
    /// a diagonal leaves no gap. A line therefore has |x| + |y| + 1 pieces: 9 for (6, 2), 5 for
    /// (-1, -3) and 1 when both ends coincide.
    /// </summary>
    [Theory]
    [InlineData(6, 2, "(0,0) (1,0) (2,0) (2,1) (3,1) (4,1) (4,2) (5,2) (6,2)")]
    [InlineData(3, 3, "(0,0) (1,0) (1,1) (2,1) (2,2) (3,2) (3,3)")]
    [InlineData(-1, -3, "(0,0) (0,-1) (-1,-1) (-1,-2) (-1,-3)")]
    [InlineData(0, 0, "(0,0)")]
    public void ALineStepsSoThatItsPiecesTouch(int x, int y, string cells) =>
        Assert.Equal(
            cells,
            string.Join(" ", new WallExtent(default, new(x, y)).DrawLine().Select(piece => piece.Cell))
        );

    /// <summary>
    /// The rectangle is only an outline: a square of 7 by 7 cells has 4 * 6 = 24 pieces on its
    /// edge.
    /// </summary>
    [Theory]
    [InlineData(WallTool.single, 1)]
    [InlineData(WallTool.line, 7)]
    [InlineData(WallTool.rectangle, 24)]
    public void AClickOnTheHandleBuildsTheWholeShape(WallTool tool, int pieces)
    {
        Game.Use(BuildingType.wall, 55, 70);
        Game.ChooseWallTool(tool);
        // Previews and walls are compared as a pair, so the shape must be complete before the
        // click without a single wall standing yet, and the click must swap the two numbers.
        Assert.Equal((pieces, 0), (Game.Previews.Count, Walls));

        Game.Confirm();

        Assert.Equal((0, pieces), (Game.Previews.Count, Walls));
    }

    [Fact]
    public void ACornerStretchesTheRectangleAndASideMovesIt()
    {
        Game.Use(BuildingType.wall, 55, 70);
        Game.ChooseWallTool(WallTool.rectangle);

        // The tap at (55, 70) gave a square from (52, 67) to (58, 73). Dragging its low corner
        // leaves the opposite one where it is.
        Drag((52, 67), (44, 62));
        Assert.Equal(new WallExtent(new(44, 62), new(58, 73)), Shape);

        // The piece at (51, 73) lies on a side, not at a corner, so the drag of (+3, +1) shifts
        // both corners by that much and keeps the size.
        Drag((51, 73), (54, 74));
        Assert.Equal(new WallExtent(new(47, 63), new(61, 74)), Shape);
        // Compared as sets, because the order in which previews are kept does not matter, only
        // that they cover the outline exactly.
        Assert.Equal(
            Shape.DrawRectangle().Select(piece => piece.Cell).ToHashSet(),
            Game.Previews.Select(preview => preview.Cell).ToHashSet()
        );

        // Pulling a corner level with the opposite side flattens the rectangle to one row, from x
        // 47 to 61, which is 15 pieces. The drag must not count as a click that builds.
        Drag((47, 63), (47, 74));
        Assert.Equal((15, 0), (Game.Previews.Count, Walls));

        Game.Click("Reset size");
        Assert.Equal(24, Game.Previews.Count);
    }

    [Fact]
    public void OnlyTheCornerTouchedLastShowsArrowsAndKeepsThemAsItMoves()
    {
        Game.Use(BuildingType.wall, 55, 70);
        Game.ChooseWallTool(WallTool.rectangle);
        // Hovering is enough to touch a corner; no button is pressed.
        Game.MoveTo(Driver.ScreenPointOf(Arena.Centre(58, 73)));

        for (var click = 0; click < 4; click++)
        {
            // Checked before each click, so the arrows must have followed the corner. Four steps
            // left bring it from x 58 to 54 while the low corner stays at (52, 67).
            Assert.Single(Game.Previews, preview => preview.moveLeftButton.Owner.IsActive);
            Game.Click("Move left");
        }

        Assert.Equal(new WallExtent(new(52, 67), new(54, 73)), Shape);
    }

    [Fact]
    public void ALineStartsAtTheEndOfAWallAndTurnsAboutItsMiddle()
    {
        arena.Build(Race.humans, BuildingType.wall, FactionName.Red, 50, 72);
        Game.Arm(BuildingType.wall);
        Game.ChooseWallTool(WallTool.line);

        // The tap is right beside the wall's end, so the line of seven begins there and runs away
        // from it, to x 57. Its middle is (54, 72), and turning about that gives z 69 to 75.
        Game.Tap(51, 72);
        Assert.Equal(new WallExtent(new(51, 72), new(57, 72)), Shape);

        Game.Click("Turn left");
        Assert.Equal(new WallExtent(new(54, 69), new(54, 75)), Shape);
    }

    [Fact]
    public void AQuickDragMovesThePreviewWithoutBuildingIt()
    {
        Game.Use(BuildingType.factoryBuilding, 50, 72);

        // The hold is as brief as that of a click, so it is the movement that must tell a drag
        // from a confirming tap.
        Drag((50, 72), (54, 72), holdSeconds: 0.11f);

        // Cell is the low corner of the footprint, one less than the tapped cell on both axes:
        // (49, 71), moved by 4 in x, gives (53, 71).
        Assert.Equal(new GridPos(53, 71), Assert.Single(Game.Previews).Cell);
    }

    [Fact]
    public void NeitherDraggingNorTheArrowsTakeAPreviewOffTheMap()
    {
        Game.Arm(BuildingType.factoryBuilding);
        Game.LookAt(124, 64);
        Game.Tap(120, 66);

        // The preview starts at corner (119, 65), and the drag asks for x 139. It is held at 125,
        // and the right arrow cannot push it further, while the up arrow still works and raises z
        // from 65 to 66.
        Drag((120, 66), (140, 66));
        Game.Click("Move right");
        Game.Click("Move up");

        Assert.Equal(new GridPos(125, 66), Assert.Single(Game.Previews).Cell);
    }

    [Fact]
    public void APreviewIsReusedAcrossTapsAndColoursAndLeavesNoTrace()
    {
        Game.Use(BuildingType.mainBuilding, 50, 72);
        Game.Tap(75, 72);
        Game.Click("Blue tab");
        var building = Assert.Single(Game.Previews).basicMapObject;
        Game.Confirm();
        // The building that stands is the very object that was previewed, so confirming converts
        // the preview instead of making a second one.
        Assert.Equal([building], MainBuilding.AllOf(arena.Faction(Race.humans, FactionName.Blue)));

        Game.Tap(50, 72);
        Game.Click("Back");
        Assert.Empty(Game.Previews);
        // Nodes keep their own reference to a preview, so removing it must clear those as well as
        // the list of active previews.
        Assert.DoesNotContain(arena.World.pathFinding.mapNodes, node => node.previewMapObject is not null);
    }

    [Fact]
    public void ABuildingPickedAgainReturnsToTheCellsItWasLeftOn()
    {
        Game.Use(BuildingType.mainBuilding, 60, 60);
        var left = Assert.Single(Game.Previews).Footprint;

        foreach (var kind in new[] { BuildingType.storageBuilding, BuildingType.mainBuilding })
        {
            // Arming alone, without a tap, must bring a preview back at the old corner, for
            // another kind of building as well as for the first.
            Game.Arm(kind);
            Assert.Equal(left.Min, Assert.Single(Game.Previews).Cell);
        }

        Assert.Equal(new WallExtent(new(59, 59), new(61, 61)), Assert.Single(Game.Previews).Footprint);
    }

    [Fact]
    public void APreviewMovedByItsArrowsStaysThereWhenAnotherColourIsChosen()
    {
        Game.Use(BuildingType.mainBuilding, 60, 60);
        // The preview is looked up anew for each click. From corner (59, 59), three steps right
        // and one up lead to (62, 60).
        for (var click = 0; click < 3; click++)
            Game.Click(Assert.Single(Game.Previews).moveRightButton);
        Game.Click(Assert.Single(Game.Previews).moveUpButton);

        Game.Click("Blue tab");

        var preview = Assert.Single(Game.Previews);
        Assert.Equal((new GridPos(62, 60), FactionName.Blue), (preview.Cell, preview.basicMapObject.factionName));
    }

    [Fact]
    public void APlacingToolClearsWhatItIsAimedAtAndFlagsKeepTheirDistance()
    {
        var stone = arena.Place(MapObjectType.resStone, 50, 72);
        // The first tap is spent on removing the stone; the second sets the preview, and Confirm
        // builds the flag.
        Game.Use(MapObjectType.flag, 50, 72);
        Assert.True(stone.IsDestroyed);

        Game.Tap(50, 72);
        Game.Confirm();
        // Eight cells from the standing flag is still too near, so this tap must leave no preview.
        Game.Tap(58, 72);

        Assert.IsType<Flag>(arena.NodeAt(50, 72).mapObject);
        Assert.Empty(Game.Previews);
    }

    [Theory]
    [InlineData(BuildingType.mainBuilding)]
    [InlineData(BuildingType.barrackBuilding)]
    [InlineData(MapObjectType.neutralSpawner)]
    [InlineData(MapObjectType.flag)]
    public void APreviewTakesNoPartInTheGame(Enum kind)
    {
        Game.Use(kind, 50, 72);
        // A blue unit right next to the preview gives both sides 40 seconds to react. At the end
        // it must be the only unit there is, so the preview has produced none either.
        var bystander = arena.Dummy(FactionName.Blue, 51, 74);
        var preview = Assert.Single(Game.Previews).basicMapObject;

        arena.Wait(40);

        Assert.True(preview is { isPreview: true, IsDestroyed: false, attackers.Count: 0 });
        Assert.Equal(
            [bystander],
            arena.World.unitController.factionList.SelectMany(faction => faction.allFactionUnitsList)
        );
    }

    [Fact]
    public void EveryPreviewShowsWhatItPlacesOverTheMiddleOfItsFootprint()
    {
        Game.LookAt(60, 64);
        var tools = arena.World.buttonsController.toolButtons.OfType<UIMapObjectButton>();
        // One colour is enough besides the neutral tools, since the others would repeat the same
        // buildings.
        foreach (var tool in tools.Where(tool => tool.buttonFractionName is FactionName.Red or FactionName.Neutral))
        {
            tool.SetItem();
            Game.Step();
            // Checked once where arming puts the preview and again after a tap has moved it, so
            // the model has to follow its footprint.
            ExpectModelOverFootprint(tool.buttonName);
            // Well away from the preview, whose handle a tap would take for a click that builds.
            Game.Tap(Game.Previews[0].Cell.x < 64 ? 75 : 50, 64);
            ExpectModelOverFootprint(tool.buttonName);
        }
    }

    /// <summary>The preview's model is drawn, nearly solid, around the middle of its footprint, and so are its buttons.</summary>
    private void ExpectModelOverFootprint(string kind)
    {
        var overlay = Assert.Single(Game.Previews);
        var preview = overlay.basicMapObject;
        var shown = preview.model.GetAllInChildren<MeshRenderer>().Where(IsSeenAtThisDistance).ToList();
        // Must come before the corners are folded together, because Aggregate without a seed
        // throws on an empty sequence.
        Assert.True(shown.Count > 0, $"{kind} shows no model");
        Assert.All(shown.SelectMany(look => look.Materials), look => Assert.InRange(look.Color.A, 0.75f, 1));

        // Takes the vertices into world space, so that turned, scaled or shifted model parts count
        // where they are really drawn.
        var corners = shown.SelectMany(look =>
            look.Mesh!.Vertices.Select(corner => Vector3.Transform(corner.Position, look.Transform.LocalToWorld))
        );
        var (low, high) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        // The middle of the bounding box is compared on the ground plane only, as the height of a
        // model says nothing about its placing.
        var offCentre = ((low + high) / 2 - preview.GetCenterPos()) with { Y = 0 };
        Assert.True(offCentre.Length() < 0.25f, $"{kind} stands {offCentre} off the middle");
        Assert.Equal(preview.GetCenterPos(), overlay.previewButtons.Transform.Position with { Y = 0 });

        // DetailLevels is a bit mask with one bit for each level, and the shift binds before the
        // &. At level 1 the mask is 2, so only renderers with that bit set are counted.
        bool IsSeenAtThisDistance(MeshRenderer look) =>
            look is { Enabled: true, Mesh: not null }
            && (look.DetailLevels & 1 << arena.World.lodController.currentLod) != 0;
    }

    /// <summary>
    /// Counts map cells that hold a real wall. Previews are kept in a separate field of the node
    /// and do not add to it.
    /// </summary>
    private int Walls => arena.World.pathFinding.mapNodes.Count(node => node.mapObject is Wall);

    /// <summary>
    /// Presses on the middle of one cell, waits, then jumps to the middle of the other and
    /// releases. The wait falls before the movement, so holdSeconds is the time the pointer rests
    /// on the starting piece.
    /// </summary>
    private void Drag((int X, int Z) from, (int X, int Z) to, float holdSeconds = 0.3f)
    {
        Game.MoveTo(Driver.ScreenPointOf(Arena.Centre(from.X, from.Z)));
        Game.Hold(PointerButton.Left);
        Game.Wait(holdSeconds);
        Game.MoveTo(Driver.ScreenPointOf(Arena.Centre(to.X, to.Z)));
        Game.Release(PointerButton.Left);
    }
}

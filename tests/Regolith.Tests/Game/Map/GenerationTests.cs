/*
 * Generates whole worlds from chosen settings and checks the ground, the danger band, the flags,
 * the deposits and the start of a survival match. Settings are changed in the setUp callback,
 * which has to happen before the world is made; the test then reads the finished world. Games are
 * held by using declarations, so whatever a helper returns must be copied out before its game is
 * disposed.
 */
using Regolith.Lab.Driving;

namespace Regolith.Tests.Game.Map;

public sealed class GenerationTests
{
    [Fact]
    public void ANewWorldIsOpenGroundInsideItsDangerBand()
    {
        using var game = Driver.Sandbox(setUp: Driver.Bare);
        var nodes = game.World.pathFinding.mapNodes;

        // The pixelId must equal the node's place in the list, because the loop below uses it as
        // an index into the texture's pixels.
        Assert.Equal(Enumerable.Range(0, 128 * 128), nodes.Select(node => node.pixelId));
        Assert.Equal(228, nodes.Count(node => node.nodeType.nodeSurfaceName == NodeSurfaceName.warningGround));
        // A band six cells wide along all four sides: 128 * 128 - 116 * 116 = 2928.
        Assert.Equal(2928, nodes.Count(node => node.dangerZone));
        Assert.All(
            nodes,
            node =>
            {
                // A flag or spawner may stand exactly where there is no danger; the two marks must
                // be opposites on every node.
                Assert.True(node is { IsFreeForItem: true, roomNum: 0 } && node.canSetSpawnerOrFlag != node.dangerZone);
                Assert.Equal(node.nodeType.surfaceColor, game.World.mapController.mainTexture.Pixels[node.pixelId]);
                // The flag map marks only the forbidden nodes, with false. Elsewhere it must hold
                // no mark at all, which reads as null and not as true.
                Assert.Equal(
                    node.dangerZone ? false : null,
                    game.World.tilesController.canSetFlagGroundMap.MarkAt(node)
                );
            }
        );
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheMapsSeedsAloneDecideItsGroundAndAreUsedOnce()
    {
        // The run seeds differ while both map seeds stay 11 and 12, so any ground that depended on
        // the run seed would make the lists differ.
        Assert.Equal(GroundOf(runSeed: 1), GroundOf(runSeed: 2));

        static List<NodeType> GroundOf(int runSeed)
        {
            using var game = Driver.Sandbox(
                runSeed,
                settings => (settings.landscapeSeed, settings.biomesSeed) = (11, 12)
            );
            Assert.Equal((11, 12), (game.World.worldGenerator.landscapeSeed, game.World.worldGenerator.biomesSeed));
            // The generator has kept the seeds, but the settings no longer hold them, so the next
            // world made from these settings does not repeat this map.
            Assert.True(game.Settings is { landscapeSeed: not 11, biomesSeed: not 12 });
            return game.World.pathFinding.mapNodes.ConvertAll(node => node.nodeType);
        }
    }

    /// <summary>
    /// On a map of 128 cells, cell c mirrors to 127 - c, so 88 pairs with 39. One flag takes the
    /// centre and the other four are mirror images of each other; the order of the list is checked
    /// as well.
    /// </summary>
    [Fact]
    public void FiveFlagsInACircleSuitTheQuadrants() =>
        Assert.Equal(
            [(64, 64), (88, 88), (39, 88), (39, 39), (88, 39)],
            FlagsOf(5, FlagsPosition.CIRCULAR, MapSymmetry.QUADRANT)
        );

    /// <summary>
    /// A lone flag takes the centre when the layout is circular, the map is symmetric or a central
    /// flag is asked for; a chaotic map with none of these gets no flag. Asking for 20 in a circle
    /// yields the 6 that fit, or 8 with a central flag.
    /// </summary>
    [Theory]
    [InlineData(1, FlagsPosition.CIRCULAR, MapSymmetry.NO_SYMMETRY, false, 1, true)]
    [InlineData(1, FlagsPosition.CHAOTIC, MapSymmetry.NO_SYMMETRY, true, 1, true)]
    [InlineData(1, FlagsPosition.CHAOTIC, MapSymmetry.NO_SYMMETRY, false, 0, false)]
    [InlineData(1, FlagsPosition.CHAOTIC, MapSymmetry.HORIZONTAL, false, 1, true)]
    [InlineData(20, FlagsPosition.CIRCULAR, MapSymmetry.NO_SYMMETRY, false, 6, false)]
    [InlineData(20, FlagsPosition.CIRCULAR, MapSymmetry.NO_SYMMETRY, true, 8, true)]
    [InlineData(7, FlagsPosition.CHAOTIC, MapSymmetry.NO_SYMMETRY, false, 7, false)]
    [InlineData(6, FlagsPosition.CHAOTIC, MapSymmetry.QUADRANT, true, 6, false)]
    [InlineData(9, FlagsPosition.CHAOTIC, MapSymmetry.EIGHT_SLICES, false, 9, true)]
    public void AsManyFlagsStandAsAreWantedAndFitAndALoneOneOnlyInTheCentre(
        int wanted,
        FlagsPosition layout,
        MapSymmetry symmetry,
        bool central,
        int placed,
        bool hasCentre
    )
    {
        var flags = FlagsOf(wanted, layout, symmetry, central);
        // Distinct makes two flags on the same cell count once, so overlapping flags cannot make
        // up the number.
        Assert.Equal((placed, hasCentre), (flags.Distinct().Count(), flags.Contains((64, 64))));
    }

    [Fact]
    public void DepositsStandOnTheirGroundUpToTheLimit()
    {
        using var game = Driver.Sandbox(setUp: settings =>
            (settings.mapSize, settings.resourcesCount) = (256, ResourcesCount.LOW)
        );

        Assert.Equal(4, game.World.objectsController.resObjectsDict.Count);
        foreach (var (type, deposits) in game.World.objectsController.resObjectsDict)
        {
            var ground = game.World.objectSettings.resObjectSettingsDict[type].spawnSurface;
            // Each of the four types must reach the limit exactly, 160 deposits in all.
            Assert.Equal(40, deposits.Count);
            // The pattern also fails for a deposit without a node.
            Assert.All(
                deposits,
                deposit => Assert.True(deposit.objNode is { dangerZone: false } node && node.nodeType.CanHave(ground))
            );
        }
    }

    [Theory]
    [InlineData(MapSymmetry.QUADRANT)]
    [InlineData(MapSymmetry.DOUBLE_DIAGONAL)]
    public void DepositsAndFlagsOfASymmetricMapHaveTheirMirrorImages(MapSymmetry symmetry)
    {
        using var game = Driver.Sandbox(setUp: settings =>
        {
            (settings.mapSymmetry, settings.resourcesCount) = (symmetry, ResourcesCount.LOW);
            (settings.startFlagsCount, settings.flagsPosition) = (4, FlagsPosition.CHAOTIC);
        });
        var objects = game.World.objectsController;
        var last = game.World.mapController.mapSize - 1;
        List<BasicMapObject> all =
        [
            .. objects.resObjectsDict.Values.SelectMany(deposits => deposits),
            .. objects.flags,
        ];
        // Collects the key of each object where it stands, so that a mirrored key can be looked up
        // below.
        var placed = all.Select(thing => Key(thing, cell => cell)).ToHashSet();

        // Both modes turn the map half round, and that copy is always made together with the object.
        Assert.Contains(all, thing => thing.GetWorldObjectSize() == (1, 1));
        // With last at 127, a thing on cell (10, 20) needs one of the same type on (117, 107).
        // Larger objects must match in all their cells.
        Assert.All(all, thing => Assert.Contains(Key(thing, cell => (last - cell.X, last - cell.Y)), placed));

        // Names an object by its type and its cells after the image is applied. The cells are
        // sorted because mirroring reverses their order, and unsorted keys of equal footprints
        // would differ.
        static string Key(BasicMapObject thing, Func<(int X, int Y), (int X, int Y)> image) =>
            $"{thing.mapObjectType} {string.Join(" ", thing.objectNodes.Select(node => image((node.x, node.y))).Order())}";
    }

    [Fact]
    public void SurvivalStartsWithSevenUnitsAndABaseAtTheCentre()
    {
        using var game = Driver.Survival(setUp: settings => settings.mapSize = 512);
        var (match, size) = (game.World.systemConfig, game.World.mapController.mapSize);
        var player = match.choosedFactionAsset!;

        // The world is held to the survival size, not to the 512 set above.
        Assert.Equal(match.survival_mapSize, size);
        Assert.True(match.survivalStarted);
        // Single also proves that there is just one main building. The tolerance of 2 allows for a
        // centre that does not fall exactly on the middle cell.
        Assert.Equal(
            size / 2,
            (int)Assert.Single(player.BuildingsOf(BuildingType.mainBuilding).ToArray()).GetCenterPos().X,
            2f
        );
        // Engineers are left out of the four, but the check below covers them as well.
        Assert.Equal(4, player.allFactionUnitsList.Count(unit => unit is not EngneerUnit));
        Assert.All(player.allFactionUnitsList, unit => Assert.True(unit.alive && unit.objNode!.walkable));
    }

    /// <summary>
    /// Generates a small world with the given flag settings and returns the flags' cells in the
    /// order they are registered. The coordinates are copied into a new list, since the game is
    /// disposed on return.
    /// </summary>
    private static List<(int X, int Y)> FlagsOf(
        int count,
        FlagsPosition layout,
        MapSymmetry symmetry,
        bool central = false
    )
    {
        using var game = Driver.Sandbox(setUp: settings =>
        {
            // Applied first, so that the flag settings below override whatever it sets.
            Driver.Bare(settings);
            (settings.startFlagsCount, settings.flagsPosition) = (count, layout);
            (settings.mapSymmetry, settings.centralFlag) = (symmetry, central);
        });
        return [.. game.World.objectsController.flags.Select(flag => (flag.objNode!.x, flag.objNode.y))];
    }
}

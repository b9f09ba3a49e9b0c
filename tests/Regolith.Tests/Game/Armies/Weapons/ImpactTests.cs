/*
 * Sets off impacts in a test arena and checks what they leave behind: lost hit points, repainted
 * ground, stains, ore and sound. Most tests go through Blast, which steps the arena, takes an
 * impact from the objects controller at a cell and starts it for Red with Init; the others take
 * one from the controller themselves to choose another faction or position, or to call Restore in
 * place of Init. Direct damage and ground paint are read straight after Init, so they must take
 * effect within that call, while burning, healing and ore are given time with arena.Wait.
 */
using static Regolith.Game.Core.FactionName;

namespace Regolith.Tests.Game.Armies.Weapons;

public sealed class ImpactTests : ArenaTest
{
    [Fact]
    public void DamageFallsOffToTheRimSparesNobodyAndHitsABuildingOnce()
    {
        BasicHealthObject[] victims =
        [
            arena.Dummy(Blue, 60, 60),
            arena.Dummy(Red, 62, 60),
            arena.Dummy(Blue, 64, 60),
            arena.Dummy(Blue, 63, 63),
            arena.Build(Race.humans, BuildingType.factoryBuilding, Blue, 57, 59),
        ];

        Blast(ImpactType.humanBazookaImpact);

        // The losses fit a straight fall from 20 at the centre to 0 at 4 cells: 10 at distance 2,
        // nothing at 4 or at (63, 63), which is about 4.24 away. The second victim is Red like the
        // blast and still loses 10. The building's 17.5 fits one hit at distance 0.5.
        Assert.Equal([20, 10, 0, 0, 17.5f], victims.Select(victim => victim.startHp - victim.hp));
    }

    [Theory]
    [InlineData(ImpactType.humanBazookaImpact, 0.5f, 21, NodeSurfaceName.lightExploded)]
    [InlineData(ImpactType.humanBazookaImpact, 6, 9, NodeSurfaceName.darkExploded)]
    [InlineData(ImpactType.mutantArtilleryImpact, 0.5f, 37, NodeSurfaceName.slurmGround)]
    public void BlastsMarkTheGround(ImpactType type, float height, int cells, NodeSurfaceName centre)
    {
        Blast(type, height);

        Assert.Equal(centre, arena.NodeAt(60, 60).nodeType.nodeSurfaceName);
        // The count covers the whole map, so it gives the size of the mark only as long as no cell
        // starts out with that surface.
        Assert.Equal(cells, arena.World.pathFinding.mapNodes.Count(node => node.nodeType.nodeSurfaceName == centre));
    }

    [Fact]
    public void ACraterOnACraterLooksAsIfLaidFreshAndHealsToTheFirstGround()
    {
        var tiles = arena.World.tilesController;
        var field = Field(60).ToArray();
        tiles.SetMultipleTiles([.. field, .. Field(80)], NodeSurfaceName.meadowGrass);
        // Taken before the first blast, to be compared again once the ground has healed.
        var pristine = StainsAround(60);

        Blast(ImpactType.humanBazookaImpact, 0.5f);
        Blast(ImpactType.humanBazookaImpact, 0.5f, x: 61);
        Blast(ImpactType.humanBazookaImpact, 3, x: 59);
        // Copies the blasted surfaces to the field around x = 80, one write per cell, to show the
        // same pattern laid without any history. The stain windows span x 51 to 69 and 71 to 89,
        // so neither shows the other's marks.
        foreach (var node in field)
            tiles.SetTile(arena.NodeAt(node.x + 20, node.y), node.nodeType.nodeSurfaceName);

        Assert.Equal(StainsAround(80), StainsAround(60));
        arena.Wait(120);
        Assert.All(field, node => Assert.Equal(NodeSurfaceName.meadowGrass, node.nodeType.nodeSurfaceName));
        Assert.Equal(pristine, StainsAround(60));

        IEnumerable<Node> Field(int x) =>
            from dx in Enumerable.Range(-8, 17)
            from dy in Enumerable.Range(-8, 17)
            select arena.NodeAt(x + dx, 60 + dy);

        Color32[] StainsAround(int x)
        {
            var stains = tiles.Ground.Stains;
            // The window reaches one cell further than the field on each side, to catch stains
            // that spill over its edge. GroundMap.Rim shifts the indexes because the stain map has
            // a border before cell 0.
            return
            [
                .. from dx in Enumerable.Range(-9, 19)
                from dy in Enumerable.Range(-9, 19)
                select stains[x + dx + GroundMap.Rim, 60 + dy + GroundMap.Rim],
            ];
        }
    }

    [Fact]
    public void FireBurnsSevenTimes()
    {
        var victim = arena.Dummy(Blue, 60, 60);

        Blast(ImpactType.alienBlasterImpact);
        arena.Wait(4);

        // Seven burns of 10 leave 930. The equality is exact, so an eighth burn within the wait
        // would fail as well.
        Assert.Equal(1000 - 7 * 10, victim.hp);
    }

    [Fact]
    public void ARestoredFireKeepsItsRhythmWithoutBurningAgain()
    {
        var victim = arena.Dummy(Blue, 60, 60);
        arena.Step(2);
        var fire = arena.World.objectsController.GetUnitImpact(ImpactType.alienBlasterImpact, Arena.Centre(60, 60));

        fire.Restore(Red);
        fire.LoadLifeTime(0.9f);
        arena.Wait(0.2f);
        // Neither Restore nor loading the life time may burn at once. From 0.9 on, the first 0.2
        // seconds pass without damage, and the 2 seconds after that bring exactly two burns.
        Assert.Equal(1000, victim.hp);

        arena.Wait(2);
        Assert.Equal(1000 - 2 * 10, victim.hp);
    }

    [Fact]
    public void BlastsSetOffByABlastDoNotCutItShort()
    {
        List<BasicUnit> tanks =
        [
            .. Enumerable.Range(0, 25).Select(i => arena.Dummy(Blue, 58 + i % 5, 58 + i / 5, hp: 1)),
        ];
        // The crystals stand at x = 63, 66 and so on up to 84. The first blast loses its force 4
        // cells from x = 60, so the crystals from 66 on can only die through their neighbours. The
        // test doesn't wait after Blast, so the whole chain has to run within that call.
        List<BasicMapObject> crystals =
        [
            .. Enumerable.Range(0, 8).Select(i => arena.Place(MapObjectType.explodingCrystal, 63 + 3 * i, 60)),
        ];
        arena.Step(2);
        crystals.ForEach(crystal => crystal.hp = 1);

        Blast(ImpactType.humanBazookaImpact);

        Assert.DoesNotContain(tanks, tank => tank.alive);
        Assert.DoesNotContain(crystals, crystal => crystal.alive);
    }

    [Fact]
    public void AReusedImpactForgetsWhoFiredItLast()
    {
        var gunner = arena.Dummy(Red, 40, 40);
        var first = Blast(ImpactType.humanBazookaImpact);
        first.owner = gunner;
        arena.Wait(1.1f);

        var second = Blast(ImpactType.humanBazookaImpact);

        // The wait lets the first impact finish, so the controller hands out the same object
        // again. Without this check a null owner would prove nothing, as a new impact has none to
        // forget.
        Assert.Same(first, second);
        Assert.Null(second.owner);
    }

    [Fact]
    public void AboutHalfOfABigBullsBouldersStayAsOre()
    {
        for (var i = 0; i < 60; i++)
            arena
                .World.objectsController.GetUnitImpact(ImpactType.neutralBigBulletImpact, Arena.Centre(30 + i, 60))
                .Init(Neutral);

        arena.Wait(0.2f);

        // Out of 60 boulders 30 are expected. The bounds lie 12 to either side, about three
        // standard deviations for even chances, so a chance failure is rare.
        Assert.InRange(arena.World.objectsController.resObjectsDict[MapObjectType.resStone].Count, 18, 42);
    }

    [Fact]
    public void ABoulderThatLandsOffTheMapIsHeardButNotStarted()
    {
        arena.Step(2);
        var boulder = arena.World.objectsController.GetUnitImpact(ImpactType.neutralBigBulletImpact, new(-3, 0, 60));

        boulder.Init(Neutral);

        Assert.Equal((true, false), (boulder.source!.IsPlaying, boulder.active));
    }

    private UnitImpact Blast(ImpactType type, float height = 0, int x = 60)
    {
        // The steps come before the impact is taken, so whatever the caller has just placed has
        // lived through two frames when the blast goes off.
        arena.Step(2);
        var impact = arena.World.objectsController.GetUnitImpact(type, Arena.Centre(x, 60).WithY(height));
        impact.Init(Red);
        return impact;
    }
}

using System.Runtime.CompilerServices;
using Regolith.Lab.Driving;

namespace Regolith.Tests.Game.Armies;

/// <summary>A small, bare sandbox in which nothing happens by itself. A logged error fails the test.</summary>
internal sealed class Arena : IDisposable
{
    public Arena(int seed = 1)
    {
        Game = Driver.Sandbox(seed, Driver.Bare);
        Paint(NodeSurfaceName.simpleMoonGround);
    }

    public Driver Game { get; }

    public World World => Game.World;

    public static Vector3 Centre(int x, int z) => new(x + 0.5f, 0, z + 0.5f);

    public Node NodeAt(int x, int z) => World.pathFinding.pathfindingGrid.GetNodeAt(x, z);

    public Faction Faction(Race race, FactionName colour) => World.unitController.GetFaction(race, colour)!;

    /// <summary>Makes a unit facing +z. Beasts are neutral whatever the colour.</summary>
    public BasicUnit Spawn(UnitName kind, FactionName colour, int x, int z)
    {
        var unit = World.prefubController.allUnitPrefabsDict[kind].Instantiate(Centre(x, z), Quaternion.Identity);
        unit.Init(unit.race == Race.neutral ? FactionName.Neutral : colour);
        return unit;
    }

    /// <summary>An unarmoured tank that neither moves, dodges nor shoots.</summary>
    public BasicUnit Dummy(FactionName colour, int x, int z, float hp = 1000)
    {
        var dummy = Spawn(UnitName.humanTank, colour, x, z);
        dummy.onHold = true;
        dummy.hp = dummy.startHp = hp;
        (dummy.armorPoints, dummy.moveSpeed) = (0, 0);
        return dummy;
    }

    public BasicBuilding Build(Race race, BuildingType type, FactionName colour, int x, int z)
    {
        var template = World.prefubController.racePrefabsDict[race].buildingPrefabsDict[type];
        var building = template.Instantiate(Centre(x, z), Quaternion.Identity);
        building.Init(colour);
        return building;
    }

    public BasicMapObject Place(MapObjectType type, int x, int z) =>
        World.mapObjectController.SpawnMapObject(NodeAt(x, z), type, RotateAngle._0, randomRot: false)!;

    /// <summary>Puts something on every cell of a square ring.</summary>
    public List<BasicMapObject> Enclose(int x, int z, int reach, Func<int, int, BasicMapObject> put) =>
        [
            .. World
                .pathFinding.mapNodes.Where(node => Math.Max(Math.Abs(node.x - x), Math.Abs(node.y - z)) == reach)
                .Select(node => put(node.x, node.y)),
        ];

    public void Paint(NodeSurfaceName surface) =>
        World.tilesController.SetMultipleTiles(World.pathFinding.mapNodes, surface);

    public void Step(int frames = 1) => Game.Step(frames);

    public void Wait(float seconds) => Game.Wait(seconds);

    public void WaitUntil(
        Func<bool> condition,
        float seconds,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) => Game.WaitUntil(condition, seconds, what);

    /// <summary>
    /// Steps while a countdown that a dozing component keeps is more than a step from its end, and checks it every so
    /// many steps, bit for bit, against the same countdown taken awake, one step's length at a time. Reading it midway
    /// must only count up what it slept through. Returns the steps taken.
    /// </summary>
    public int FollowCountdown(Func<float> read, int checkEvery)
    {
        var expected = read();
        var steps = 0;
        for (; expected - Time.Delta > 0; steps++)
        {
            Step();
            expected -= Time.Delta;
            if (steps % checkEvery == 0)
                Assert.Equal(Bits(expected), Bits(read()));
        }
        Assert.Equal(Bits(expected), Bits(read()));
        return steps;
    }

    private static int Bits(float value) => BitConverter.SingleToInt32Bits(value);

    public void Dispose()
    {
        string[] errors = [.. Game.Errors];
        Game.Dispose();
        Assert.Empty(errors);
    }
}

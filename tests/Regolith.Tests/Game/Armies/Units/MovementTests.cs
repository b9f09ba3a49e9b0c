/*
 * Tests how units get about: pace on each surface, ways round and over walls, burning on lava,
 * lightning, dodging and gunfire at moving targets. March is the usual start: it puts a Red unit
 * at the cell (20, 60) and sends it east along the same row, so progress can be read from X alone.
 * The arena then steps on while ground or walls change, and the tests compare positions, paths or
 * lost health. Armour is set to zero where burns are counted, so that health falls by whole
 * points.
 */
using static Regolith.Game.Core.FactionName;
using static Regolith.Game.Core.UnitName;

namespace Regolith.Tests.Game.Armies.Units;

public sealed class MovementTests : ArenaTest
{
    [Theory]
    [InlineData(mutantGigant, NodeSurfaceName.simpleMoonGround)]
    [InlineData(mutantGigant, NodeSurfaceName.slurmGround)]
    [InlineData(humanTank, NodeSurfaceName.slurmGround)]
    [InlineData(alienFlyingHover, NodeSurfaceName.slurmGround)]
    public void TheSurfaceChangesThePaceOfAllButFlyers(UnitName kind, NodeSurfaceName surface)
    {
        arena.Paint(surface);
        var unit = March(kind, toX: 110);
        // Flyers keep their full pace; for the others the surface has a factor for each race.
        var factor = unit.isFlyingUnit ? 1 : NodeType.Of(surface).speedChangers[unit.race];

        arena.Wait(5);

        // A step that reaches a cell's centre ends there, which costs a little at every cell.
        Assert.InRange((unit.Transform.Position.X - 20.5f) / (5 * unit.moveSpeed * factor), 0.9f, 1.001f);
    }

    [Fact]
    public void GroundRepaintedUnderAWalkerSetsItsPaceWithinTheCell()
    {
        var tank = March(humanTank, toX: 110);
        arena.Wait(1);

        arena.Paint(NodeSurfaceName.slurmGround);
        var from = tank.Transform.Position.X;
        arena.Wait(0.2f);

        // The distance at the slowed pace for the whole 0.2 seconds, so a tank that kept its old
        // pace until the next cell would overshoot.
        var slowed = tank.moveSpeed * NodeType.Of(NodeSurfaceName.slurmGround).speedChangers[tank.race] * 0.2f;
        Assert.InRange((tank.Transform.Position.X - from) / slowed, 0.8f, 1.001f);
    }

    [Fact]
    public void AWalkerGoesRoundAWallThatRisesInItsWayAndNeverEntersIt()
    {
        var walker = March(humanAutoGun, toX: 40);
        arena.Wait(1);
        // Eleven cells long and across the row, with open ground round both ends.
        for (var z = 55; z <= 65; z++)
            arena.Build(Race.humans, BuildingType.wall, Red, 30, z);

        // Ends on arrival, but also at once if the walker steps into a wall; the position below
        // tells the two apart.
        arena.WaitUntil(() => !walker.objNode!.walkable || walker.unitState == UnitState.Idle, 15);

        Assert.Equal(Arena.Centre(40, 60), walker.Transform.Position);
    }

    [Fact]
    public void AWalkerThatHasComeRoundToItsWayTurnsAgainAtTheBend()
    {
        // Ten cells on the diagonal and ten straight, in either order: the first leg is long enough to settle in.
        var walker = arena.Spawn(humanAutoGun, Red, 20, 60);
        walker.SetCurrentPath(40, 70);
        var (beforeLast, last) = (walker.currentPath[^2], walker.currentPath[^1]);
        // GridPos calls the second axis y, which is Z in the world.
        var lastLeg = Vector3.Normalize(new Vector3(last.x - beforeLast.x, 0, last.y - beforeLast.y));

        arena.WaitUntil(() => walker.unitState != UnitState.Move, 20);

        Assert.Equal(Arena.Centre(40, 70), walker.Transform.Position);
        // A dot product of one means that the walker faces exactly along its last leg.
        Assert.InRange(Vector3.Dot(walker.Transform.Forward, lastLeg), 0.9999f, 1.0001f);
    }

    [Fact]
    public void AWayFoundOpenOnceIsReadAgainWhenAWallRisesInIt()
    {
        var walker = March(humanAutoGun, toX: 40);
        // Keeps the walker in its cell, so that only the path can change.
        walker.moveSpeed = 0;
        Wall(20, 59);
        Wall(20, 61);
        arena.Step(5);
        // Walls beside the walker leave the straight way open, and it still leads through the cell
        // that is closed next.
        Assert.Contains(new GridPos(30, 60), walker.currentPath);

        Wall(20, 62);
        Wall(30, 60);
        arena.Step(5);

        Assert.DoesNotContain(new GridPos(30, 60), walker.currentPath);
        Assert.Equal(new GridPos(40, 60), walker.currentPath[^1]);

        void Wall(int x, int z) => arena.Build(Race.humans, BuildingType.wall, Red, x, z);
    }

    [Fact]
    public void AFlyerClimbsOverWhatAWalkerCannotPass()
    {
        // A closed ring, three cells out from the goal, with no gap for a walker.
        arena.Enclose(30, 60, 3, (x, z) => arena.Build(Race.humans, BuildingType.wall, Red, x, z));
        arena.Step(3);
        var (walker, flyer) = (March(humanAutoGun, toX: 30), March(humanHelicopter, toX: 30));
        // With no way in, the walker does not even set out.
        Assert.Equal(UnitState.Idle, walker.unitState);

        arena.WaitUntil(() => flyer.objNode!.mapObject is Wall, 5);
        // Measured while it is above the wall, where flying lower would mean passing through it.
        Assert.True(flyer.Transform.Position.Y >= flyer.objNode!.mapObject!.objectHeight);

        arena.WaitUntil(() => flyer.objNode == arena.NodeAt(30, 60), 5);
    }

    [Fact]
    public void AFlagOneCellShortOfCaptureIsStillWalkedTo()
    {
        var flag = arena.Place(MapObjectType.flag, 63, 60);
        var soldier = arena.Spawn(humanAutoGun, Red, 60, 60);
        soldier.SetCurrentPath(61, 60);

        // One cell is left to go, and such a short path must still count as a move.
        Assert.Equal((UnitState.Move, 1), (soldier.unitState, soldier.currentPath.Count));
        arena.WaitUntil(() => flag.IsErased, 1);
    }

    [Fact]
    public void AFallenWalkersWayGoesToOneNewcomerAndNotBackToTheBodyThatLies()
    {
        var fallen = March(humanAutoGun, toX: 100);
        // Keeps hold of the list itself, to recognise it when it is used again.
        var way = fallen.currentPath;
        arena.Step();

        fallen.GetDamage(1000, null, Arena.Centre(19, 60));
        // A second death must not hand the list back a second time.
        fallen.Die();
        Assert.Empty(fallen.currentPath);
        arena.Wait(10.5f);
        Assert.True(fallen.IsDestroyed);

        // Handed back once at death, the list must not come back a second time when the body goes.
        var (first, second) = (March(humanAutoGun, toX: 100), March(humanAutoGun, toX: 90));
        Assert.NotSame(first.currentPath, second.currentPath);
        // Compares the lists by reference: one newcomer walks with the very list of the fallen.
        Assert.Contains(way, new[] { first.currentPath, second.currentPath });
        Assert.Equal((new GridPos(100, 60), new GridPos(90, 60)), (first.currentPath[^1], second.currentPath[^1]));
    }

    [Theory]
    [InlineData(humanAutoGun, 5)]
    [InlineData(humanHelicopter, 0)]
    public void LavaBurnsWalkersAPointASecond(UnitName kind, float burns)
    {
        arena.Paint(NodeSurfaceName.moltenLava);
        var unit = arena.Spawn(kind, Red, 60, 60);
        unit.armorPoints = 0;

        // Five full seconds give five points; the half second more keeps the check clear of the
        // sixth.
        arena.Wait(5.5f);

        Assert.Equal(burns, unit.startHp - unit.hp);
    }

    [Theory]
    [InlineData(humanAutoGun)]
    [InlineData(humanGunTurret)]
    public void GroundRepaintedUnderAUnitTakesHoldAtOnce(UnitName kind)
    {
        // An idle turret has dozed off by then, waiting for its next look around.
        var unit = arena.Spawn(kind, Red, 60, 60);
        unit.armorPoints = 0;
        arena.Wait(1);

        arena.Paint(NodeSurfaceName.moltenLava);
        arena.Wait(2.5f);

        Assert.Equal(2, unit.startHp - unit.hp);
    }

    [Fact]
    public void LavaLaidUnderAnIdleSoldierBurnsItWhileItWaitsToLookAround()
    {
        var soldier = arena.Spawn(humanAutoGun, Red, 60, 60);
        soldier.armorPoints = 0;
        arena.Step();
        soldier.SetAllBehavoursIdleState();
        // Puts off the next look around beyond the end of the test, so the burning cannot depend
        // on it.
        soldier.findEnemyTime = 10;
        arena.Wait(1);

        arena.World.tilesController.SetTile(arena.NodeAt(60, 60), NodeSurfaceName.moltenLava);
        arena.Wait(2.5f);

        // The state is checked too, to show that the soldier burned without being roused.
        Assert.Equal((UnitState.Idle, 2f), (soldier.unitState, soldier.startHp - soldier.hp));
    }

    [Fact]
    public void AWalkerBurnsOnlyOnTheLavaItWalksOnto()
    {
        var lava = Enumerable.Range(23, 6).Select(x => arena.NodeAt(x, 60)).ToList();
        arena.World.tilesController.SetMultipleTiles(lava, NodeSurfaceName.moltenLava);
        var walker = March(humanAutoGun, toX: 45);
        walker.armorPoints = 0;

        arena.WaitUntil(() => walker.objNode == arena.NodeAt(40, 60), 15);

        // Six cells of lava cost something but little; burning on over bare ground would cost
        // more.
        Assert.InRange(walker.startHp - walker.hp, 0.5f, 2);
    }

    [Fact]
    public void AWalkerThatLeavesTheLavaForgetsTheHeatItGathered()
    {
        // Each strip takes two thirds of a second to cross: together, but not apart, they would burn a point.
        var lava = new[] { 30, 31, 36, 37 }.Select(x => arena.NodeAt(x, 60)).ToList();
        arena.World.tilesController.SetMultipleTiles(lava, NodeSurfaceName.moltenLava);
        var walker = March(humanAutoGun, toX: 45);
        (walker.armorPoints, walker.moveSpeed) = (0, 3);

        arena.WaitUntil(() => walker.objNode == arena.NodeAt(42, 60), 15);

        Assert.Equal(walker.startHp, walker.hp);
    }

    [Theory]
    [InlineData(humanHelicopter, true)]
    [InlineData(neutralBull, false)]
    public void LightningStrikesOnlyTheWarringRacesInTheDangerBand(UnitName kind, bool struck)
    {
        var unit = arena.Spawn(kind, Red, 1, 60);
        // Holds the unit at the map's edge for as long as the test lasts.
        unit.moveSpeed = 0;

        arena.Wait(1);

        Assert.Equal(struck, unit.hp < unit.startHp);
    }

    [Fact]
    public void FootSoldiersDodgeTwoShotsInFiveCannotBeHurtInTheLeapAndLandAside()
    {
        var squad = Enumerable.Range(0, 200).Select(_ => arena.Spawn(alienRifle, Red, 60, 60)).ToList();
        var tanks = Enumerable.Range(0, 20).Select(_ => arena.Spawn(humanTank, Red, 60, 60)).ToList();
        // Keeps the squad from looking for enemies, which could move it or cost it health.
        squad.ForEach(unit => unit.findEnemyTime = 10);
        arena.Step();

        squad.Concat(tanks).ToList().ForEach(unit => unit.DodgeMoveSide());
        // Noted before the shots, as the flag may have changed by the time the leap is over.
        var dodgers = squad.FindAll(unit => unit.dodgeMoveStarted);
        squad.ForEach(unit => unit.GetDamage(5, null, Vector3.Zero));
        arena.Wait(0.35f);

        Assert.DoesNotContain(tanks, tank => tank.dodgeMoveStarted || tank.dodgeSideReloadTime != 0);
        // Two in five of 200 is 80, and 20 either way is nearly three standard deviations.
        Assert.InRange(dodgers.Count, 60, 100);
        // Works both ways: dodgers are unhurt and all the others are hit.
        Assert.All(squad, unit => Assert.Equal(dodgers.Contains(unit), unit.hp == unit.startHp));
        Assert.All(dodgers, unit => Assert.InRange(MathF.Abs(unit.Transform.Position.X - 60.5f), 2, 3));
        // The leap must leave the model at its normal size.
        Assert.All(dodgers, unit => Assert.Equal(Vector3.One, unit.unitModel.Transform.LocalScale));
    }

    [Fact]
    public void AFlyerWithNowhereToLandDoesNotDodge()
    {
        // Stones on all the cells around leave no free place to land.
        arena.Enclose(60, 60, 1, (x, z) => arena.Place(MapObjectType.stone, x, z));
        var bee = arena.Spawn(neutralFlyingBee, Neutral, 60, 60);
        bee.Transform.Position += Vector3.Up * 3;
        bee.moveSpeed = 0;
        arena.Step(3);

        // One try could fail by luck. At the foot soldiers' odds, thirty misses in a row would
        // come about twice in ten million.
        for (var shot = 0; shot < 30; shot++)
            bee.DodgeMoveSide();

        Assert.False(bee.dodgeMoveStarted);
    }

    [Theory]
    [InlineData(humanSniper)]
    [InlineData(humanArtillery)]
    [InlineData(mutantArtillery)]
    public void AGunnerHitsATargetThatCrossesItsFront(UnitName kind)
    {
        // Made tough and harmless, so that it drives on past the gunner instead of dying or
        // stopping to fight.
        var runner = March(humanTank, toX: 110);
        (runner.hp, runner.startHp, runner.isCivilian, runner.findEnemyTime) = (1000, 1000, true, 100);
        // Sixteen cells to the side of the runner's row, so the target moves across the line of
        // fire and has to be led.
        arena.Spawn(kind, Blue, 34, 76);

        arena.WaitUntil(() => runner.hp < runner.startHp, 6);
    }

    [Fact]
    public void ArtilleryLowersItsBarrelToMoveOn()
    {
        var (gun, enemy) = (arena.Spawn(humanArtillery, Red, 60, 60), arena.Dummy(Blue, 60, 82));
        var barrel = gun.unitWeapon.Transform;
        // Taken before the gun has had time to aim.
        var atRest = barrel.LocalRotation;
        // Makes sure that the barrel was raised, without which the last check would prove nothing.
        arena.WaitUntil(() => barrel.Forward.Y > 0.05f, 2);

        enemy.Die();
        arena.WaitUntil(() => gun.unitState == UnitState.Move, 2);
        arena.Step();

        Assert.Equal(atRest, barrel.LocalRotation);
    }

    private BasicUnit March(UnitName kind, int toX)
    {
        var unit = arena.Spawn(kind, Red, 20, 60);
        unit.SetCurrentPath(toX, 60);
        return unit;
    }
}

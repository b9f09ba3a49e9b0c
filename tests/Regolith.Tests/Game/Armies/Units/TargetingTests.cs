/*
 * Pins down how units pick, keep, lose and switch targets, from idle search order and blocked
 * lines of fire to retaliation, base guards and the deposit search. A typical test places units
 * and buildings on cells, lets the arena step or wait, then reads target, unitState or hp. Some
 * tests wait for a unit's own search, while others use Order to set the target by hand. Where
 * state is read straight after Die or GetDamage with no step between, the change has to happen
 * inside that call.
 */
using static Regolith.Game.Core.FactionName;
using static Regolith.Game.Core.UnitName;

namespace Regolith.Tests.Game.Armies.Units;

public sealed class TargetingTests : ArenaTest
{
    [Fact]
    public void AnIdleUnitPrefersUnitsThenBuildingsThenFlagsThenFarBases()
    {
        // The order of the array is the expected order of choice. It does not follow distance
        // alone: the dummy and the storage building are both 10 cells from the soldier, the flag
        // 25 and the main building about 92.
        BasicHealthObject[] byPriority =
        [
            arena.Dummy(Blue, 50, 40),
            arena.Build(Race.aliens, BuildingType.storageBuilding, Blue, 40, 50),
            arena.Place(MapObjectType.flag, 40, 15),
            arena.Build(Race.aliens, BuildingType.mainBuilding, Blue, 105, 105),
        ];
        // This wall is only two cells from the soldier and stands through all four rounds, yet it
        // is not an expected target, so picking the nearest enemy object would fail the test.
        arena.Build(Race.aliens, BuildingType.wall, Blue, 38, 40);
        arena.Step();

        foreach (var expected in byPriority)
        {
            // A fresh soldier per round carries over no target from the last one. The winner of
            // the round is removed below, which leaves the next entry as the best choice.
            var soldier = arena.Spawn(humanAutoGun, Red, 40, 40);
            arena.WaitUntil(() => soldier.target is not null, 1.5f);

            Assert.Same(expected, soldier.target);
            Assert.True(expected.attackers.Contains(soldier));
            soldier.Die();
            expected.EraseObject();
            (expected as BasicUnit)?.RemoveUnit();
            arena.Step(3);
        }
    }

    [Theory]
    [InlineData(humanAutoGun)]
    [InlineData(mutantGigant)]
    [InlineData(neutralBull)]
    [InlineData(humanArtillery)]
    public void AUnitThatIsWalledOffFromAnEnemyBaseBreaksThrough(UnitName kind)
    {
        // The raider starts 12 cells from the store and the walls are laid out with 8, so it
        // begins outside them and has to open a way in.
        var walls = arena.Enclose(60, 60, 8, (x, z) => arena.Build(Race.aliens, BuildingType.wall, Blue, x, z));
        var store = arena.Build(Race.aliens, BuildingType.storageBuilding, Blue, 60, 60);
        var raider = arena.Spawn(kind, Red, 48, 60);
        arena.Step();
        raider.SetAllBehavoursIdleState();

        arena.WaitUntil(() => store.IsErased, 240);

        // The fallen store alone would not show how the raider got there; at least one erased wall
        // does.
        Assert.Contains(walls, wall => wall.IsErased);
    }

    [Fact]
    public void AUnitPennedInByStonesStrollsAndWastesNoShotOnThem()
    {
        arena.Enclose(60, 60, 3, (x, z) => arena.Place(MapObjectType.stone, x, z));
        // An enemy base just outside the ring gives the soldier something to want that it cannot
        // walk to.
        arena.Build(Race.aliens, BuildingType.mainBuilding, Blue, 70, 60);
        var soldier = arena.Spawn(humanAutoGun, Red, 60, 60);
        HashSet<Node?> visited = [];

        // The condition doubles as a recorder: whenever it is evaluated it adds the soldier's
        // current node to the set. More than three distinct entries at the end show that the
        // soldier kept moving inside its pen.
        var attacked = arena.Game.TryWaitUntil(() => visited.Add(soldier.objNode) & soldier.target is Stone, 20);

        Assert.False(attacked);
        Assert.True(visited.Count > 3);
    }

    [Fact]
    public void ABuildingBehindTheTargetDoesNotBlockTheLineOfFireButOneInFrontDoes()
    {
        var flyer = arena.Spawn(humanHelicopter, Blue, 60, 66);
        flyer.onHold = true;
        // This wall is two cells beyond the flyer, so a line check that ran on past the target
        // would wrongly report it as blocked.
        arena.Build(Race.aliens, BuildingType.wall, Blue, 60, 68);
        var turret = arena.Spawn(humanGunTurret, Red, 60, 60);
        arena.WaitUntil(() => turret.target == flyer, 3);

        arena.Build(Race.aliens, BuildingType.wall, Blue, 60, 62);
        // Dropping the target forces a new choice. The flyer has not moved, so the wall now
        // standing between the two is what keeps it from being chosen again.
        turret.DropTarget();

        Assert.False(arena.Game.TryWaitUntil(() => turret.target == flyer, 5));
    }

    /// <summary>
    /// A Blue wall is hostile to the Red soldier and blocks the shot, so he starts to move; a Red
    /// wall does not, and he goes on attacking. The target stays the same in both cases.
    /// </summary>
    [Theory]
    [InlineData(Blue, UnitState.Move)]
    [InlineData(Red, UnitState.Attack)]
    public void AWallPutUpAcrossAnOpenLineOfFireIsSeenAtOnceUnlessItIsAnAlly(FactionName builder, UnitState then)
    {
        var enemy = arena.Dummy(Blue, 60, 66);
        var soldier = arena.Spawn(humanAutoGun, Red, 60, 60);
        arena.WaitUntil(() => soldier.target == enemy && soldier.unitState == UnitState.Attack, 5);
        arena.Step(5);

        // A lone wall pens nobody in, so the soldier goes round it rather than breaking it.
        arena.Build(Race.humans, BuildingType.wall, builder, 60, 63);
        arena.Step(2);

        Assert.Equal((enemy, then), (soldier.target, soldier.unitState));
    }

    [Fact]
    public void ATurretKeepsWatchWhileItSeesAnotherThatItCannotReach()
    {
        var turret = arena.Spawn(humanGunTurret, Red, 60, 60);
        // At 21 cells this turret can be noticed but not hit. The Blue dummy that comes later is 8
        // cells away and must still be shot at, so watching the first must not end the search.
        arena.Spawn(mutantGunTurret, Violete, 60, 81).onHold = true;
        turret.unitWeapon.SetShootStarted();
        arena.Wait(1);

        var intruder = arena.Dummy(Blue, 68, 60);

        arena.WaitUntil(() => intruder.hp < intruder.startHp, 4);
    }

    [Fact]
    public void ATurretThatWatchesABarracksOutOfReachLooksAgainSoonOnceItFalls()
    {
        var turret = arena.Spawn(humanGunTurret, Red, 60, 60);
        // The barracks is 15 cells off on both axes, about 21 in a straight line: it is kept as
        // the target while the turret stays idle.
        var barracks = arena.Build(Race.aliens, BuildingType.barrackBuilding, Blue, 75, 75);
        arena.Wait(3);
        Assert.Equal((barracks, UnitState.Idle), (turret.target, turret.unitState));
        arena.Wait(0.5f);

        barracks.Die();

        // No step runs after Die, so the cleared target and the short 0.1 delay before the next
        // search must both be set by the death itself.
        Assert.Equal((null, UnitState.Idle, 0.1f), (turret.target, turret.unitState, turret.findEnemyTime));
    }

    [Theory]
    [InlineData(humanAutoGun)]
    [InlineData(mutantGigant)]
    [InlineData(neutralBull)]
    public void AnIdleUnitWaitingToLookAroundTurnsAtOnceOnWhoeverHitsIt(UnitName kind)
    {
        var (idle, enemy) = (arena.Spawn(kind, Red, 60, 60), arena.Dummy(Blue, 61, 60));
        arena.Step();
        idle.SetAllBehavoursIdleState();
        // The next search is put 10 seconds off, while the test waits only 3.5 in all. The
        // neighbour can therefore lose health only if the hit itself wakes the unit.
        idle.findEnemyTime = 10;
        arena.Wait(0.5f);

        idle.GetDamage(1, enemy, enemy.GetCenterPos());
        arena.Wait(3);

        Assert.True(enemy.hp < enemy.startHp);
    }

    [Theory]
    [InlineData(humanAutoGun)]
    [InlineData(humanTank)]
    [InlineData(mutantGigant)]
    public void EnemiesPutOnTheSameCellFightItOut(UnitName kind)
    {
        // Both start at the same point, so aiming and approach have to cope with a distance of
        // zero.
        var (red, blue) = (arena.Spawn(kind, Red, 60, 60), arena.Spawn(kind, Blue, 60, 60));

        arena.WaitUntil(() => !red.alive || !blue.alive, 60);
    }

    [Fact]
    public void ABullIgnoresAFlyerAboveItsReach()
    {
        var flyer = arena.Spawn(humanHelicopter, Blue, 60, 62);
        // The flyer is only two cells away on the ground, which leaves its height as the reason
        // the bull must ignore it.
        flyer.Transform.Position += Vector3.Up * 5;
        flyer.onHold = true;
        var bull = arena.Spawn(neutralBull, Neutral, 60, 60);

        Assert.False(arena.Game.TryWaitUntil(() => bull.target is not null, 3));
    }

    [Fact]
    public void ADeathStopsThoseWhoWereFightingTheVictimAndNobodyElse()
    {
        var (first, second) = (arena.Dummy(Blue, 60, 68), arena.Dummy(Blue, 66, 60));
        var (loyal, fickle) = (arena.Spawn(humanSniper, Red, 60, 60), arena.Spawn(humanSniper, Red, 59, 60));
        arena.Step();
        Order(loyal, first);
        Order(fickle, first);
        Order(fickle, second);
        // Giving a unit a new target has to take it off the attackers of the old one.
        Assert.False(first.attackers.Contains(fickle));
        // The victim has now been hurt by fickle, who no longer targets it. Its death must still
        // leave fickle's fight with the second dummy alone.
        first.GetDamage(1, fickle, Vector3.Zero);

        first.Die();

        Assert.Equal((null, UnitState.Idle), (loyal.target, loyal.unitState));
        Assert.Equal((second, UnitState.Attack), (fickle.target, fickle.unitState));
    }

    /// <summary>
    /// The tank already has an order when it is hit from 25 cells away. It gives up a building for
    /// the shooter, but holds on to a flag.
    /// </summary>
    [Theory]
    [InlineData(MapObjectType.building, true)]
    [InlineData(MapObjectType.flag, false)]
    public void AUnitThatIsShotTurnsOnTheShooterUnlessItIsGoingForAFlag(MapObjectType errand, bool turns)
    {
        var goal =
            errand == MapObjectType.flag
                ? arena.Place(errand, 60, 90)
                : arena.Build(Race.aliens, BuildingType.storageBuilding, Blue, 60, 90);
        var (tank, sniper) = (arena.Spawn(humanTank, Red, 60, 60), arena.Dummy(Blue, 85, 60));
        arena.Step(3);
        Order(tank, goal);

        tank.GetDamage(1, sniper, Vector3.Zero);

        Assert.Same(turns ? sniper : goal, tank.target);
    }

    [Fact]
    public void ABaseKeepsItsShareOfGuardsCloseAndTheRestMarchOut()
    {
        arena.Game.Settings.defenderUnitsCount = 2;
        var home = (MainBuilding)arena.Build(Race.humans, BuildingType.mainBuilding, Red, 30, 30);
        arena.Build(Race.aliens, BuildingType.mainBuilding, Blue, 105, 105);
        var squad = Enumerable.Range(0, 4).Select(i => arena.Spawn(humanAutoGun, Red, 36, 30 + i)).ToList();

        arena.Wait(15);

        Assert.Equal(2, home.defenders.Count);
        // Being a defender and standing within 18 of the base must agree for all four soldiers, so
        // a guard who wanders off fails just as a marcher who stays does.
        Assert.All(squad, unit => Assert.Equal(unit.defender, unit.DistanceTo(home) < 18));
        home.defenders[0].Die();
        // The dead guard must leave the list at once, as no step runs in between.
        Assert.Single(home.defenders);
    }

    [Fact]
    public void TheDepositSearchWidensUntilItFindsOneThatCanBeReached()
    {
        var seeker = arena.Dummy(Red, 20, 20);
        arena.Place(MapObjectType.resStone, 30, 20);
        // The near deposit is only 10 cells away but ringed with stones, so the search must pass
        // it over for one about 106 cells away. Asking for a resource with no deposit on the map
        // gives null instead of the wrong kind.
        arena.Enclose(30, 20, 2, (x, z) => arena.Place(MapObjectType.stone, x, z));
        var far = arena.Place(MapObjectType.resStone, 100, 90);
        arena.Step(3);

        Assert.Same(far, seeker.GetNearestResObject(ResItemType.Ilmenid));
        Assert.Null(seeker.GetNearestResObject(ResItemType.Lunil));
    }

    /// <summary>
    /// Skips the unit's own search: the target is set first because EnemyFoundAction then makes the
    /// unit act on it.
    /// </summary>
    private static void Order(BasicUnit unit, BasicHealthObject target)
    {
        unit.target = target;
        unit.EnemyFoundAction();
    }
}

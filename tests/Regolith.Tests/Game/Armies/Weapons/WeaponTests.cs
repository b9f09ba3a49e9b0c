/*
 * Sets armed units against dummies, buildings and walls and checks who is hurt, when and by how
 * much. Some tests let a spawned unit fight by itself and wait for the outcome; others call Attack
 * on a weapon directly, mostly with its unit on hold so that the test decides when it strikes. The
 * test framework makes a new instance for each case, so no arena is shared, and Dispose closes it
 * afterwards. Targets are placed and the arena stepped before a direct Attack.
 */
using static Regolith.Game.Core.FactionName;

namespace Regolith.Tests.Game.Armies.Weapons;

public sealed class WeaponTests : IDisposable
{
    private readonly Arena arena = new();

    /// <summary>
    /// Built from the enum, so a new unit name joins both theories by itself. "Eng" leaves out the
    /// engineers under both spellings, Engineer and Engeneer;
    /// AnEngineersToolFiresOnlyInThePlayersHands covers them.
    /// </summary>
    public static TheoryData<UnitName> ArmedKinds =>
        [.. Enum.GetValues<UnitName>().Where(kind => !$"{kind}".StartsWith("dep_") && !$"{kind}".Contains("Eng"))];

    public void Dispose() => arena.Dispose();

    [Theory]
    [MemberData(nameof(ArmedKinds))]
    public void EveryArmedKindKillsAUnit(UnitName kind)
    {
        arena.Spawn(kind, Red, 60, 60);
        var victim = arena.Dummy(Blue, 68, 66, hp: 15);

        // The victim stands 10 cells away (8 along one axis, 6 along the other), so the unit has
        // to find it and shoot or walk that far by itself.
        arena.WaitUntil(() => victim.hp == 0, seconds: 40);
    }

    [Theory]
    [MemberData(nameof(ArmedKinds))]
    public void EveryArmedKindBringsDownAMainBuilding(UnitName kind)
    {
        var headquarters = arena.Build(Race.aliens, BuildingType.mainBuilding, Blue, 68, 66);
        arena.Step(2);

        // Switched off, it neither calls up an engineer nor gets repaired.
        headquarters.Enabled = false;
        headquarters.hp = 15;
        arena.Spawn(kind, Red, 60, 60);

        arena.WaitUntil(() => headquarters.IsErased, seconds: 150);
    }

    [Fact]
    public void AGunFiresAtOnceAndThenAtItsReloadRate()
    {
        arena.Spawn(UnitName.humanSniper, Red, 60, 60);
        var victim = arena.Dummy(Blue, 60, 75);
        arena.WaitUntil(() => victim.hp < 1000, seconds: 2);

        arena.Wait(9);

        // Five hits of 20: the one that ended the first wait and four more in the next 9 seconds.
        // That fits a reload between 1.8 and 2.25 seconds.
        Assert.Equal(1000 - 5 * 20, victim.hp);
    }

    [Fact]
    public void AReloadReadWhileTheGunDozesIsTheOneItWouldHaveCountedAwake()
    {
        var gun = arena.Spawn(UnitName.humanSniper, Red, 60, 60).unitWeapon;
        arena.Dummy(Blue, 60, 75);
        float reload;
        // Steps for as long as the reload time stays level or falls, and stops at the first
        // reading above the one before. That rise means the gun has just fired, and reload then
        // holds the fresh countdown.
        for (var last = gun.bulletReloadTime; (reload = gun.bulletReloadTime) <= last; last = reload)
            arena.Step();

        // Just reloaded, it dozes until it is nearly ready again.
        const int steps = 37;
        arena.Step(steps);
        // Delta is taken off once per step and not as 37 times Delta, because each float
        // subtraction rounds. The comparison below is bit for bit, so the dozing gun must arrive
        // at the same rounding.
        for (var step = 0; step < steps; step++)
            reload -= Time.Delta;

        // Makes sure the 37 steps end inside the countdown, where the gun is not yet ready to fire
        // again.
        Assert.True(reload > 0);
        Assert.Equal(BitConverter.SingleToInt32Bits(reload), BitConverter.SingleToInt32Bits(gun.bulletReloadTime));
    }

    [Fact]
    public void TheBeamDealsItsDamagePerSecondAndGoesOutWithItsTarget()
    {
        arena.Spawn(UnitName.mutantMothership, Red, 60, 60);
        var victim = arena.Dummy(Blue, 60, 68);
        arena.WaitUntil(() => victim.hp < 1000, seconds: 3);
        var before = victim.hp;

        arena.Wait(5);
        // About 10 hit points per second over 5 seconds. The margin of 1 allows for damage that is
        // dealt in slices per frame.
        Assert.InRange(before - victim.hp, 49, 51);
        Assert.Contains(Beams(), beam => beam.IsRunning);

        // The target is removed without being shot dead, so the beam has to notice by itself that
        // it is gone.
        victim.EraseObject();
        victim.RemoveUnit();
        arena.Step(3);
        Assert.DoesNotContain(Beams(), beam => beam.IsRunning);

        IEnumerable<LineRenderer> Beams() =>
            arena.World.Scene.Roots.SelectMany(root => root.GetAllInChildren<LineRenderer>(true));
    }

    [Fact]
    public void AWalkingBombThatReachesItsTargetExplodesTwice()
    {
        var bomb = arena.Spawn(UnitName.mutantBomb, Red, 60, 60);
        arena.Dummy(Blue, 60, 64);
        arena.Step(2);

        arena.WaitUntil(() => !bomb.alive, seconds: 10);

        // Only active impacts count, so both blasts must still be running when the bomb is first
        // seen dead.
        Assert.Equal(
            2,
            arena.World.objectsController.unitImpactsDict[ImpactType.zombieBombImpact].Count(blast => blast.active)
        );
    }

    [Fact]
    public void ABlowWithoutATargetSweepsEveryEnemyAheadAndSparesAllies()
    {
        var giant = arena.Spawn(UnitName.mutantGigant, Red, 60, 60);
        giant.onHold = true;
        BasicHealthObject[] hit =
        [
            arena.Dummy(Blue, 60, 61),
            arena.Dummy(Orange, 61, 62),
            arena.Build(Race.humans, BuildingType.wall, Blue, 59, 61),
        ];
        // Ahead is towards higher y for a freshly spawned giant. The Blue dummy at y = 59 is
        // spared because it stands behind, the wall at (61, 61) because it is Red like the giant.
        BasicHealthObject[] spared =
        [
            arena.Dummy(Blue, 60, 59),
            arena.Build(Race.mutants, BuildingType.wall, Red, 61, 61),
        ];
        arena.Step(2);

        giant.unitWeapon.Attack();

        Assert.All(hit, victim => Assert.Equal(victim.startHp - 10, victim.hp));
        Assert.All(spared, bystander => Assert.Equal(bystander.startHp, bystander.hp));
    }

    [Fact]
    public void ABlowWithoutATargetHitsABuildingOnceHoweverManyCellsOfItAreInReach()
    {
        var giant = arena.Spawn(UnitName.mutantGigant, Red, 60, 60);
        giant.onHold = true;
        var headquarters = arena.Build(Race.humans, BuildingType.mainBuilding, Blue, 59, 61);
        arena.Step(2);

        giant.unitWeapon.Attack();

        // The loss is exactly one blow of 10; a blow for each cell in reach would take a multiple
        // of that.
        Assert.Equal(headquarters.startHp - 10, headquarters.hp);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    public void TwinGunsFireSideBySideWhicheverWayTheyFace(float heading)
    {
        var mech = arena.Spawn(UnitName.alienMech, Red, 60, 60);
        mech.onHold = true;
        mech.Transform.Rotation = Quaternion.Euler(0, heading, 0);
        arena.Step(2);

        mech.unitWeapon.Attack();

        var pair = arena
            .World.objectsController.bulletsDict[BulletType.alienMech]
            .Select(bullet => bullet.Transform.Position)
            .ToList();
        // The dot product measures the gap along the mech's own right-hand axis, so 1 means one
        // unit apart and side by side. With the offset fixed to the world's axes, one of the two
        // headings would fail. The bullets are read before any step, while they are still where
        // they started.
        Assert.Equal(1, Vector3.Dot(pair[0] - pair[1], mech.Transform.Right), 0.01f);
    }

    [Theory]
    [InlineData(UnitName.humanEngineer, BulletType.humanPistol)]
    [InlineData(UnitName.alienEngeneer, BulletType.alienPistol)]
    [InlineData(UnitName.mutantEngeneer, BulletType.zombiePoison)]
    public void AnEngineersToolFiresOnlyInThePlayersHands(UnitName kind, BulletType bullet)
    {
        var engineer = arena.Spawn(kind, Red, 60, 60);
        // Fetched once and read after both attacks, so this has to be the live list that new
        // bullets are added to.
        var fired = arena.World.objectsController.bulletsDict[bullet];
        arena.Step(2);
        engineer.unitWeapon.Attack();
        Assert.Empty(fired);

        // The same Attack call that produced nothing before now yields one bullet, so being the
        // controlled unit is what makes the difference.
        arena.World.cameraController.SetControlledUnitAndUnitCamera(engineer);
        engineer.unitWeapon.Attack();

        Assert.Same(engineer, Assert.Single(fired).attacker);
    }

    [Theory]
    [InlineData(UnitName.neutralBull)]
    [InlineData(UnitName.mutantGigant)]
    public void AWalledInBrawlerBattersItsWayOut(UnitName kind)
    {
        // The ring is complete and has been stepped before the brawler appears inside it. The
        // walls are Blue and the brawler is Red, so they are enemy buildings; one erased wall is
        // enough to pass.
        var walls = arena.Enclose(60, 60, 2, (x, z) => arena.Build(Race.humans, BuildingType.wall, Blue, x, z));
        arena.Build(Race.humans, BuildingType.mainBuilding, Blue, 90, 60).Enabled = false;
        arena.Step(3);
        arena.Spawn(kind, Red, 60, 60);

        arena.WaitUntil(() => walls.Exists(wall => wall.IsErased), seconds: 60);
    }

    [Fact]
    public void APosedWeaponStrikesWhenThePoseIsReachedAndThenRests()
    {
        var soldier = arena.Spawn(UnitName.humanShotgun, Red, 60, 60);
        soldier.onHold = true;
        // The sword is put on a child of the soldier by hand, so its owner and impact type have to
        // be set here.
        var sword = soldier
            .Owner.AddChild("Sword")
            .Add(new HumanSwordWeapon { weaponOwner = soldier, impactType = ImpactType.humanMeleeKickImpact });
        var victim = arena.Dummy(Blue, 60, 61);
        arena.Step(2);

        sword.Attack();
        // Attack only starts the pose, so nothing is hurt yet. Within 0.3 seconds the blow lands
        // once for 10 and the sword is back at its resting rotation.
        Assert.Equal(1000, victim.hp);

        arena.Wait(0.3f);
        Assert.Equal(990, victim.hp);
        Assert.True(sword.Transform.LocalRotation.IsIdentity);
    }

    [Fact]
    public void ADroppedWeaponIsThrownByBlastsAndClearedAwayAfterTenSeconds()
    {
        var soldier = arena.Spawn(UnitName.humanAutoGun, Red, 60, 60);
        var weapon = soldier.unitWeapon;
        arena.Wait(0.2f);
        soldier.Die();
        arena.Wait(4);
        var resting = weapon.Transform.Position;

        // The blast goes off one unit to the left of the weapon, so it is pushed towards higher X.
        // By the next check 4 + 5.8 = 9.8 seconds have passed since the death and the weapon must
        // still be listed; 0.4 later, at 10.2, it must be gone. Being thrown therefore must not
        // restart the ten seconds.
        arena.World.objectsController.GetUnitImpact(ImpactType.humanBazookaImpact, resting - Vector3.Right).Init(Blue);
        arena.Wait(5.8f);
        Assert.True(weapon.Transform.Position.X > resting.X + 1);
        Assert.Contains(weapon, arena.World.objectsController.weapons);

        arena.Wait(0.4f);
        Assert.True(weapon.IsDestroyed);
        Assert.Empty(arena.World.objectsController.weapons);
    }

    [Fact]
    public void ADroppedWeaponFeelsTheIceOfTheCellsItSlidesInto()
    {
        arena.Paint(NodeSurfaceName.soilGround);
        // Only row 70 gets ice, and only from x = 32. Both weapons start at x = 30 on soil, so any
        // difference comes from cells entered on the way.
        var iceAhead = arena.World.pathFinding.mapNodes.Where(node => node.x >= 32 && node.y == 70);
        arena.World.tilesController.SetMultipleTiles(iceAhead, NodeSurfaceName.iceGround);
        var (onSoil, ontoIce) = (
            arena.Spawn(UnitName.humanAutoGun, Red, 30, 60),
            arena.Spawn(UnitName.humanAutoGun, Red, 30, 70)
        );
        arena.Step(3);

        // The hit comes from one cell behind, at x = 29, and throws both weapons towards higher X.
        onSoil.GetDamage(1000, null, Arena.Centre(29, 60));
        ontoIce.GetDamage(1000, null, Arena.Centre(29, 70));
        arena.Wait(6);

        var (onSoilTo, ontoIceTo) = (onSoil.unitWeapon.Transform.Position.X, ontoIce.unitWeapon.Transform.Position.X);
        // The weapon on soil has to pass x = 32 too, which shows that the throw is strong enough
        // to reach the ice in the other row.
        Assert.True(onSoilTo > 32 && ontoIceTo > onSoilTo + 2, $"{onSoilTo} {ontoIceTo}");
    }
}

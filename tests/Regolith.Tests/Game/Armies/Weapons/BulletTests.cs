/*
 * Checks what bullets hit, pass through and leave behind. Fire launches one from cell 60, 60 along
 * the Z axis for the Red side, FlyOut waits until it is no longer active, and Lost reads the
 * health it cost. Targets are therefore lined up at x 60 with growing z, so their order in an
 * array is the order in which the bullet meets them.
 */
using static Regolith.Game.Core.FactionName;

namespace Regolith.Tests.Game.Armies.Weapons;

public sealed class BulletTests : IDisposable
{
    private const float Damage = 7;

    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void AStrayBulletPassesItsOwnSideAndStopsAtTheFirstEnemy()
    {
        BasicHealthObject[] inLine =
        [
            arena.Dummy(Red, 60, 63),
            arena.Build(Race.humans, BuildingType.wall, Red, 60, 66),
            arena.Build(Race.humans, BuildingType.wall, Blue, 60, 69),
            arena.Dummy(Blue, 60, 73),
        ];

        FlyOut(Fire(BulletType.humanPistol));

        // The Red dummy and Red wall are passed unharmed, the Blue wall takes the full 7, and the
        // dummy behind it is shielded.
        Assert.Equal([0, 0, Damage, 0], inLine.Select(Lost));
    }

    [Fact]
    public void AWallStopsBulletsOnRepaintedGroundUntilItIsErased()
    {
        var wall = arena.Build(Race.humans, BuildingType.wall, Blue, 60, 66);
        var behind = arena.Dummy(Blue, 60, 73);
        arena.Step();
        // Repainting the ground under a standing wall must not wipe out the knowledge that the
        // cell is blocked.
        arena.Paint(NodeSurfaceName.darkExploded);

        FlyOut(Fire(BulletType.humanPistol));
        Assert.Equal((Damage, 0f), (Lost(wall), Lost(behind)));

        wall.EraseObject();
        FlyOut(Fire(BulletType.humanPistol));
        Assert.Equal(Damage, Lost(behind));
    }

    [Fact]
    public void ARailgunSlugHurtsEachUnitOnceAndEndsAtABuilding()
    {
        BasicHealthObject[] inLine =
        [
            arena.Dummy(Blue, 60, 63),
            arena.Dummy(Blue, 60, 67),
            arena.Build(Race.humans, BuildingType.wall, Blue, 60, 71),
            arena.Dummy(Blue, 60, 75),
        ];

        FlyOut(Fire(BulletType.alienRailGun, inLine[0]));
        FlyOut(Fire(BulletType.alienRailGun));

        // One slug is aimed and one is not, and both must act alike: 14 lost means one hit of 7
        // from each. A slug that struck a unit twice would show at least 21.
        Assert.Equal([2 * Damage, 2 * Damage, 2 * Damage, 0], inLine.Select(Lost));
    }

    [Fact]
    public void ARocketHurtsOnlyThroughItsBlast()
    {
        var victim = arena.Dummy(Blue, 60, 66);

        FlyOut(Fire(BulletType.humanBazzoka, victim));

        // The blast of 20 goes off a little above the target.
        Assert.InRange(Lost(victim), 15, 19.5f);
    }

    [Fact]
    public void AnUpAndDownShellClearsWallsAndFallsOnItsTarget()
    {
        var wall = arena.Build(Race.humans, BuildingType.wall, Blue, 60, 62);
        var victim = arena.Dummy(Blue, 60, 71);

        FlyOut(Fire(BulletType.mutantTankBullet, victim));

        // The wall stands only two cells from the muzzle, directly in the path, so the shell has
        // to rise over it.
        Assert.Equal(0, Lost(wall));
        Assert.InRange(Lost(victim), 22, 30);
    }

    [Fact]
    public void AnUpAndDownShellWithoutATargetComesDownAtFullRange()
    {
        var shell = Fire(BulletType.mutantTankBullet);

        FlyOut(shell);

        // The position is read after the shell has gone inactive, so it must still hold the spot
        // where the flight ended.
        Assert.Equal(72.5f, shell.Transform.Position.Z, 0.01f);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(-90, 5.1f)]
    public void AMissThatNeverLandsEndsWithoutAnImpact(float pitch, float seconds)
    {
        var bullet = Fire(BulletType.humanBazzoka, pitch: pitch);

        // These flights may outlast the 2 seconds that FlyOut allows, so the test sets its own
        // limit.
        arena.WaitUntil(() => !bullet.active, seconds);

        Assert.Empty(arena.World.objectsController.unitImpactsDict[ImpactType.humanBazookaImpact]);
    }

    [Fact]
    public void ALongFirefightMakesNoNewObjects()
    {
        arena.Spawn(UnitName.humanBazzoka, Red, 60, 60);
        arena.Dummy(Blue, 60, 70);
        arena.Wait(8);
        // By now the fight has created the objects it needs. An equal count 15 seconds later shows
        // that shots and impacts are reused, not piled up.
        var before = arena.World.Scene.Roots.Count;

        arena.Wait(15);

        Assert.Equal(before, arena.World.Scene.Roots.Count);
    }

    private static float Lost(BasicHealthObject victim) => victim.startHp - victim.hp;

    /// <summary>
    /// Without a target the bullet is a stray that flies where it points. The two steps beforehand
    /// let the objects a test has just placed settle into the world.
    /// </summary>
    private BasicBullet Fire(BulletType type, BasicHealthObject? target = null, float pitch = 0)
    {
        arena.Step(2);
        var bullet = arena.World.objectsController.GetBasicBullet(
            type,
            Arena.Centre(60, 60).WithY(0.8f),
            Quaternion.Euler(pitch, 0, 0)
        );
        bullet.SetBulletSettings(target, null, speed: 30, Damage, Red);
        return bullet;
    }

    /// <summary>
    /// At speed 30, two seconds cover about 60 units, well beyond the farthest target at 15.
    /// </summary>
    private void FlyOut(BasicBullet bullet) => arena.WaitUntil(() => !bullet.active, seconds: 2);
}

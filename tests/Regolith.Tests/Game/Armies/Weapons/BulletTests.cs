using static Regolith.Game.Core.FactionName;

namespace Regolith.Tests.Game.Armies.Weapons;

public sealed class BulletTests : IDisposable
{
    private const float Damage = 7;

    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_stray_bullet_passes_its_own_side_and_stops_at_the_first_enemy()
    {
        BasicHealthObject[] inLine =
        [
            arena.Dummy(Red, 60, 63),
            arena.Build(Race.humans, BuildingType.wall, Red, 60, 66),
            arena.Build(Race.humans, BuildingType.wall, Blue, 60, 69),
            arena.Dummy(Blue, 60, 73),
        ];

        FlyOut(Fire(BulletType.humanPistol));

        Assert.Equal([0, 0, Damage, 0], inLine.Select(Lost));
    }

    [Fact]
    public void A_railgun_slug_hurts_each_unit_once_and_ends_at_a_building()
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

        Assert.Equal([2 * Damage, 2 * Damage, 2 * Damage, 0], inLine.Select(Lost));
    }

    [Fact]
    public void A_rocket_hurts_only_through_its_blast()
    {
        var victim = arena.Dummy(Blue, 60, 66);

        FlyOut(Fire(BulletType.humanBazzoka, victim));

        // The blast of 20 goes off a little above the target.
        Assert.InRange(Lost(victim), 15, 19.5f);
    }

    [Fact]
    public void An_up_and_down_shell_clears_walls_and_falls_on_its_target()
    {
        var wall = arena.Build(Race.humans, BuildingType.wall, Blue, 60, 62);
        var victim = arena.Dummy(Blue, 60, 71);

        FlyOut(Fire(BulletType.mutantTankBullet, victim));

        Assert.Equal(0, Lost(wall));
        Assert.InRange(Lost(victim), 22, 30);
    }

    [Fact]
    public void An_up_and_down_shell_without_a_target_comes_down_at_full_range()
    {
        var shell = Fire(BulletType.mutantTankBullet);

        FlyOut(shell);

        Assert.Equal(72.5f, shell.Transform.Position.Z, 0.01f);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(-90, 5.1f)]
    public void A_miss_that_never_lands_ends_without_an_impact(float pitch, float seconds)
    {
        var bullet = Fire(BulletType.humanBazzoka, pitch: pitch);

        arena.WaitUntil(() => !bullet.active, seconds);

        Assert.Empty(arena.World.objectsController.unitImpactsDict[ImpactType.humanBazookaImpact]);
    }

    [Fact]
    public void A_long_firefight_makes_no_new_objects()
    {
        arena.Spawn(UnitName.humanBazzoka, Red, 60, 60);
        arena.Dummy(Blue, 60, 70);
        arena.Wait(8);
        var before = arena.World.Scene.Roots.Count;

        arena.Wait(15);

        Assert.Equal(before, arena.World.Scene.Roots.Count);
    }

    private static float Lost(BasicHealthObject victim) => victim.startHp - victim.hp;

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

    private void FlyOut(BasicBullet bullet) => arena.WaitUntil(() => !bullet.active, seconds: 2);
}

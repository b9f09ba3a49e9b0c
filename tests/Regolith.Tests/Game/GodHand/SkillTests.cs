using Regolith.Lab.Driving;
using Regolith.Tests.Game.Armies;
using static Regolith.Game.Core.GodSkillName;
using static Regolith.Game.Core.NodeSurfaceName;

namespace Regolith.Tests.Game.GodHand;

public sealed class SkillTests : IDisposable
{
    private const float FallSeconds = 2.1f;

    private readonly Arena arena = new();

    private Driver Game => arena.Game;

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData(nuke, lightExploded, 129, darkExploded, 284)]
    [InlineData(fireRocket, lightExploded, 1, darkExploded, 8)]
    [InlineData(iceComet, iceGround, 21, iceSnowGround, 16)]
    [InlineData(slurmBomb, slurmGround, 37, darkExploded, 0)]
    [InlineData(pushRocket, lightExploded, 0, darkExploded, 0)]
    public void A_falling_skill_leaves_its_mark(
        GodSkillName skill,
        NodeSurfaceName inner,
        int innerCells,
        NodeSurfaceName outer,
        int outerCells
    )
    {
        Game.Use(skill, 64, 64);
        arena.Wait(FallSeconds);

        Assert.Equal((innerCells, outerCells), (Game.CellsOf(inner), Game.CellsOf(outer)));
    }

    [Fact]
    public void Every_skill_of_the_palette_can_be_cast_in_a_corner_and_leaves_nothing_behind()
    {
        foreach (var button in arena.World.buttonsController.allButtons.OfType<UIGodSkillButton>().ToList())
        {
            Game.Use(button.godSkillName, 0, 127);
            arena.Wait(FallSeconds);
            Assert.Equal(1, arena.World.systemConfig.skillsUsed[button.godSkillName]);

            Game.Click("eraser");
            Game.ClickGround(0.05f, 127.05f);
        }

        Assert.Empty(Game.Runtime.Scene.FindAll<BasicGodSkill>());
        Assert.DoesNotContain(arena.World.objectsController.allObjectsByIdDict.Values, thing => thing is BasicGodSkill);
    }

    [Fact]
    public void Dynamite_goes_off_only_by_another_blast_and_passes_it_on()
    {
        Game.Use(dinamit, 60, 64);
        Game.Use(dinamit, 63, 64);
        arena.Wait(10);
        Assert.Equal(0, Game.CellsOf(darkExploded));

        Game.Use(fitilBomb, 57, 64);
        arena.Wait(2.3f);

        Assert.True(
            arena.NodeAt(63, 64) is { flooreGodSkill: null, canSetItem: true, nodeType.nodeSurfaceName: lightExploded }
        );
    }

    [Theory]
    [InlineData(mina, UnitName.humanTank, 1, true)]
    [InlineData(mina, UnitName.humanTank, 2, false)]
    [InlineData(mina, UnitName.mutantTank, 1, true)]
    [InlineData(slurmMina, UnitName.mutantTank, 1, false)]
    [InlineData(slurmMina, UnitName.humanTank, 1, true)]
    public void A_mine_goes_off_under_those_it_is_meant_for(
        GodSkillName mine,
        UnitName kind,
        int distance,
        bool goesOff
    )
    {
        Game.Use(mine, 64, 64);
        arena.Spawn(kind, FactionName.Red, 64 + distance, 64).onHold = true;
        arena.Wait(0.7f);

        Assert.Equal(goesOff, arena.NodeAt(64, 64).flooreGodSkill is null);
    }

    [Fact]
    public void Only_taking_a_charge_back_lowers_a_count_and_only_its_own()
    {
        var used = arena.World.systemConfig.skillsUsed;
        arena.Place(MapObjectType.resStone, 60, 64);
        Game.Use(mina, 64, 64);

        Game.Use(dinamit, 60, 64);
        Assert.Equal((1, 0), (used[mina], used[dinamit]));

        Game.Use(dinamit, 64, 64);
        Assert.Equal((0, 0), (used[mina], used[dinamit]));
        Assert.True(arena.NodeAt(64, 64).canSetItem);
    }

    [Theory]
    [InlineData(meteor, 0)]
    [InlineData(lighting, 0)]
    [InlineData(mina, 1)]
    public void Only_charges_can_be_placed_in_pause(GodSkillName skill, int cast)
    {
        arena.World.gameConfig.SetPause();
        Game.Use(skill, 64, 64);

        Assert.Equal(cast, arena.World.systemConfig.skillsUsed[skill]);
        Assert.Equal(cast == 0, Game.Says("notAvaliablePause"));
    }

    [Fact]
    public void A_thrown_bomb_leaves_a_mines_cell_alone_and_survives_leaving_the_map()
    {
        var mine = Cast(mina, Arena.Centre(64, 64));
        arena.Step();
        BasicGodSkill[] bombs = [Cast(miniZombieBomb, new(64.5f, 1, 64.5f)), Cast(miniZombieBomb, new(-3, 1, 64))];
        foreach (var bomb in bombs)
        {
            bomb.Init(FactionName.Red);
            ((MiniMutantBomb)bomb).SetDirection(new(-0.7f, 0.7f, 0), 11);
        }

        arena.Wait(3.2f);

        Assert.All(bombs, bomb => Assert.True(bomb.IsDestroyed));
        Assert.Same(mine, arena.NodeAt(64, 64).flooreGodSkill);
        Assert.False(arena.NodeAt(64, 64).canSetItem);
    }

    [Fact]
    public void An_erased_skill_never_goes_off_and_a_spent_one_closes_its_window()
    {
        var erased = Cast(rocket, new(64, 0.9f, 64));
        arena.Step();
        erased.Transform.Position = new(64, 0, 64);
        erased.EraseObject();
        arena.Step();
        Assert.Equal(0, Game.CellsOf(darkExploded));

        var window = arena.World.windowsController.objectInfoWindow;
        var watched = Cast(rocket, new(64, 10, 64));
        arena.Step();
        window.Show(watched);
        arena.WaitUntil(() => watched.IsDestroyed, FallSeconds);
        Assert.False(window.ifShowed);
    }

    [Fact]
    public void Lightning_reaches_what_flies_and_the_push_rocket_hurts_nobody()
    {
        var flyer = arena.Dummy(FactionName.Red, 40, 64);
        flyer.Transform.Position += Vector3.Up * 6;
        var pushed = arena.Dummy(FactionName.Red, 66, 64);
        arena.Step(2);

        Cast(lighting, Arena.Centre(40, 64));
        Cast(pushRocket, Arena.Centre(64, 64));
        arena.Wait(1);

        Assert.True(flyer.hp < flyer.startHp);
        Assert.Equal(pushed.startHp, pushed.hp);
        Assert.True(pushed.Transform.Position.X > 68);
    }

    [Fact]
    public void The_anti_slurm_rocket_washes_only_slurm()
    {
        arena.World.tilesController.SetTile(arena.NodeAt(64, 64), slurmGround);
        arena.World.tilesController.SetTile(arena.NodeAt(65, 64), iceGround);
        Cast(antiSlurmRocket, Arena.Centre(64, 64));
        arena.Step(2);

        Assert.Equal((0, 1), (Game.CellsOf(slurmGround), Game.CellsOf(iceGround)));
    }

    [Fact]
    public void A_tornado_stirs_the_ground_without_losing_any_and_keeps_to_the_map()
    {
        var patch = arena.World.pathFinding.MakeSquareNodes(arena.NodeAt(2, 2), 2);
        arena.World.tilesController.SetMultipleTiles(patch, meadowGrass);
        for (var i = 0; i < 10; i++)
            Cast(tornado, Arena.Centre(0, 0));

        for (var second = 0; second < 14; second++)
        {
            arena.Wait(1);
            var funnels = Game.Runtime.Scene.FindAll<TornadoSkillImpact>();
            Assert.Equal(
                10,
                funnels.Count(funnel => funnel is { active: true, Transform.Position: { X: > -1.5f, Z: > -1.5f } })
            );
        }

        Assert.Equal(patch.Count, Game.CellsOf(meadowGrass));
        Assert.Contains(patch, node => node.nodeType.nodeSurfaceName != meadowGrass);
    }

    [Fact]
    public void Random_meteors_keep_their_period_and_wait_out_a_pause()
    {
        var events = arena.World.randomEventController;
        Game.Settings.spawnRandomMeteor = true;
        arena.WaitUntil(() => events.lastMeteorSpawnTime > 0, Game.Settings.meteorSpawnTime + 1);
        var first = events.lastMeteorSpawnTime;
        Assert.Single(Game.Runtime.Scene.FindAll<MeteorGodSkill>());

        arena.World.gameConfig.SetPause();
        arena.Wait(5);
        arena.World.gameConfig.SetUnpause();
        arena.WaitUntil(() => events.lastMeteorSpawnTime > first, Game.Settings.meteorSpawnTime + 1);

        Assert.Equal(Game.Settings.meteorSpawnTime, events.lastMeteorSpawnTime - first, tolerance: 0.1);
        Assert.Equal(0, events.lastIceCometSpawnTime);
    }

    [Fact]
    public void A_lightning_tornado_strikes_around_itself_until_it_has_blown_out()
    {
        var strikes = arena.World.objectsController.godSkillImpactsDict[lighting];
        Cast(tornadoLightning, Arena.Centre(64, 64));

        arena.Wait(5);
        Assert.Contains(
            strikes,
            strike => strike.active && Vector3.Distance(strike.Transform.Position, Arena.Centre(64, 64)) < 25
        );

        arena.Wait(15);
        Assert.DoesNotContain(strikes, strike => strike.active);
    }

    private BasicGodSkill Cast(GodSkillName skill, Vector3 point) =>
        arena.World.prefubController.godSkillPrefabsDict[skill].Instantiate(point, Quaternion.Identity);
}

/*
 * Checks the god skills: the marks they leave on the ground, whom they hit, when charges go off,
 * and how casts are counted and erased. Tests of the player's path go through the palette with
 * Game.Use, while the rest call Cast, which puts a skill straight into the world at a chosen
 * height. Objects and blasts change as the arena steps, so a test has to step or wait between
 * casting and looking. Results are read from the map nodes, the scene and the skill counters.
 */
using Regolith.Lab.Driving;
using Regolith.Tests.Game.Armies;
using static Regolith.Game.Core.GodSkillName;
using static Regolith.Game.Core.NodeSurfaceName;

namespace Regolith.Tests.Game.GodHand;

public sealed class SkillTests : IDisposable
{
    /// <summary>
    /// Time allowed for a falling skill to come down and leave its mark, also used as the limit
    /// when waiting for one to be spent.
    /// </summary>
    private const float FallSeconds = 2.1f;

    private readonly Arena arena = new();

    private Driver Game => arena.Game;

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Exact cell counts pin down the size of both zones. A zero says that the surface must not
    /// appear at all, so the push rocket has to leave both kinds of burnt ground out.
    /// </summary>
    [Theory]
    [InlineData(nuke, lightExploded, 129, darkExploded, 284)]
    [InlineData(fireRocket, lightExploded, 1, darkExploded, 8)]
    [InlineData(iceComet, iceGround, 21, iceSnowGround, 16)]
    [InlineData(slurmBomb, slurmGround, 37, darkExploded, 0)]
    [InlineData(pushRocket, lightExploded, 0, darkExploded, 0)]
    public void AFallingSkillLeavesItsMark(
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
    public void EverySkillOfThePaletteCanBeCastInACornerAndLeavesNothingBehind()
    {
        // The buttons are copied to a list first, because the loop clicks through the palette
        // while it runs.
        foreach (var button in arena.World.buttonsController.allButtons.OfType<UIGodSkillButton>().ToList())
        {
            // Cell (0, 127) is a corner of the map, so much of a skill's area falls outside it and
            // must be coped with.
            Game.Use(button.godSkillName, 0, 127);
            arena.Wait(FallSeconds);
            Assert.Equal(1, arena.World.systemConfig.skillsUsed[button.godSkillName]);

            // Charges that wait for a trigger are still lying there and have to be erased before
            // the next skill is cast on the same cell.
            Game.Click("eraser");
            Game.ClickGround(0.05f, 127.05f);
        }

        // Both the scene and the table of objects by id are searched, since an object could leave
        // one and linger in the other.
        Assert.Empty(Game.Runtime.Scene.FindAll<BasicGodSkill>());
        Assert.DoesNotContain(arena.World.objectsController.allObjectsByIdDict.Values, thing => thing is BasicGodSkill);
    }

    [Fact]
    public void DynamiteGoesOffOnlyByAnotherBlastAndPassesItOn()
    {
        Game.Use(dinamit, 60, 64);
        Game.Use(dinamit, 63, 64);
        arena.Wait(10);
        // Ten seconds without any burnt ground show that dynamite has no fuse of its own.
        Assert.Equal(0, Game.CellsOf(darkExploded));

        // The three charges lie 3 cells apart. The bomb at 57 sets off the one at 60, and that one
        // the charge at 63, whose cell must end up burnt and free again.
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
    public void AMineGoesOffUnderThoseItIsMeantFor(GodSkillName mine, UnitName kind, int distance, bool goesOff)
    {
        Game.Use(mine, 64, 64);
        // On hold the unit stays at its distance, so the mine reacts to where it was put and not
        // to where it wandered.
        arena.Spawn(kind, FactionName.Red, 64 + distance, 64).onHold = true;
        arena.Wait(0.7f);

        // The node refers to the mine for as long as it lies there, so a null means that it went
        // off.
        Assert.Equal(goesOff, arena.NodeAt(64, 64).flooreGodSkill is null);
    }

    [Fact]
    public void OnlyTakingAChargeBackLowersACountAndOnlyItsOwn()
    {
        // This is the live table and not a snapshot, so later reads show the casts made in
        // between.
        var used = arena.World.systemConfig.skillsUsed;
        arena.Place(MapObjectType.resStone, 60, 64);
        Game.Use(mina, 64, 64);

        // The tap only clears the stone, so no dynamite is counted and the mine's count stays at
        // 1.
        Game.Use(dinamit, 60, 64);
        Assert.Equal((1, 0), (used[mina], used[dinamit]));

        // Tapping the mine with another charge takes the mine back and lays nothing: its count
        // falls from 1 to 0, and dynamite stays at 0.
        Game.Use(dinamit, 64, 64);
        Assert.Equal((0, 0), (used[mina], used[dinamit]));
        Assert.True(arena.NodeAt(64, 64).canSetItem);
    }

    [Theory]
    [InlineData(mina)]
    [InlineData(fitilBomb)]
    public void TheEraserTakesAPlacedChargeThatItIsAimedAt(GodSkillName charge)
    {
        // The pause keeps the bomb's fuse from burning down before the eraser reaches it.
        arena.World.gameConfig.SetPause();
        Game.Use(charge, 64, 64);
        arena.Step();

        Game.Click("eraser");
        Game.Tap(64, 64);
        arena.Step();

        Assert.Empty(Game.Runtime.Scene.FindAll<BasicGodSkill>());
        Assert.True(arena.NodeAt(64, 64).canSetItem);
    }

    [Theory]
    [InlineData(meteor, 0)]
    [InlineData(lighting, 0)]
    [InlineData(mina, 1)]
    public void OnlyChargesCanBePlacedInPause(GodSkillName skill, int cast)
    {
        arena.World.gameConfig.SetPause();
        Game.Use(skill, 64, 64);

        // A refused skill must leave its counter at 0 and show the notice; an accepted charge
        // counts once and shows none.
        Assert.Equal(cast, arena.World.systemConfig.skillsUsed[skill]);
        Assert.Equal(cast == 0, Game.Says("notAvaliablePause"));
    }

    [Fact]
    public void AThrownBombLeavesAMinesCellAloneAndSurvivesLeavingTheMap()
    {
        var mine = Cast(mina, Arena.Centre(64, 64));
        arena.Step();
        // One bomb starts inside the mine's cell and the other already off the map, at x -3. Both
        // are thrown up and towards lower x, so the second only gets further away.
        BasicGodSkill[] bombs = [Cast(miniZombieBomb, new(64.5f, 1, 64.5f)), Cast(miniZombieBomb, new(-3, 1, 64))];
        foreach (var bomb in bombs)
        {
            bomb.Init(FactionName.Red);
            ((MiniMutantBomb)bomb).SetDirection(new(-0.7f, 0.7f, 0), 11);
        }

        arena.Wait(3.2f);

        Assert.All(bombs, bomb => Assert.True(bomb.IsDestroyed));
        // It must be the same mine, still holding its cell, and not merely some charge.
        Assert.Same(mine, arena.NodeAt(64, 64).flooreGodSkill);
        Assert.False(arena.NodeAt(64, 64).canSetItem);
    }

    [Fact]
    public void ARollingMutantBombCountsItsFuseWhileItDozesAndGoesOffAsItWouldAwake()
    {
        var bomb = (MiniMutantBomb)Cast(miniZombieBomb, new(60.5f, 0.3f, 64.5f));
        bomb.Init(FactionName.Red);
        bomb.SetDirection(new(1, 0, 0), 3);
        arena.Step();
        // A save reads the fuse midway so.
        arena.FollowCountdown(() => bomb.FuseLeft, checkEvery: 29);
        // The countdown has been followed to its end, yet the bomb lives for exactly one more
        // step, so dozing makes it neither early nor late.
        Assert.True(bomb.alive);
        // The cast drops fractions, so the bomb must have reached at least x 62, having started at
        // 60.5.
        Assert.True((int)bomb.Transform.Position.X > 61, "the bomb rolled on while its fuse burned");

        arena.Step();
        Assert.False(bomb.alive);
    }

    [Fact]
    public void AnErasedSkillNeverGoesOffAndASpentOneClosesItsWindow()
    {
        var erased = Cast(rocket, new(64, 0.9f, 64));
        arena.Step();
        // Puts the rocket on the ground, where it would go off at its next step, and erases it
        // before that step comes.
        erased.Transform.Position = new(64, 0, 64);
        erased.EraseObject();
        arena.Step();
        Assert.Equal(0, Game.CellsOf(darkExploded));

        var window = arena.World.windowsController.objectInfoWindow;
        var watched = Cast(rocket, new(64, 10, 64));
        // The step gives the rocket a first update before the window is opened on it.
        arena.Step();
        window.Show(watched);
        arena.WaitUntil(() => watched.IsDestroyed, FallSeconds);
        Assert.False(window.ifShowed);
    }

    [Fact]
    public void LightningReachesWhatFliesAndThePushRocketHurtsNobody()
    {
        var flyer = arena.Dummy(FactionName.Red, 40, 64);
        // Lifts the dummy 6 units off the ground, so the strike at ground level below has to reach
        // upwards.
        flyer.Transform.Position += Vector3.Up * 6;
        var pushed = arena.Dummy(FactionName.Red, 66, 64);
        arena.Step(2);

        Cast(lighting, Arena.Centre(40, 64));
        Cast(pushRocket, Arena.Centre(64, 64));
        arena.Wait(1);

        Assert.True(flyer.hp < flyer.startHp);
        Assert.Equal(pushed.startHp, pushed.hp);
        // The dummy began 2 cells from the rocket, in the middle of cell 66, so it must have been
        // thrown at least a cell and a half.
        Assert.True(pushed.Transform.Position.X > 68);
    }

    [Fact]
    public void TheAntiSlurmRocketWashesOnlySlurm()
    {
        arena.World.tilesController.SetTile(arena.NodeAt(64, 64), slurmGround);
        arena.World.tilesController.SetTile(arena.NodeAt(65, 64), iceGround);
        // Cast at ground level there is no fall to wait for, so two steps are enough.
        Cast(antiSlurmRocket, Arena.Centre(64, 64));
        arena.Step(2);

        Assert.Equal((0, 1), (Game.CellsOf(slurmGround), Game.CellsOf(iceGround)));
    }

    [Fact]
    public void ATornadoStirsTheGroundWithoutLosingAnyAndKeepsToTheMap()
    {
        var patch = arena.World.pathFinding.MakeSquareNodes(arena.NodeAt(2, 2), 2);
        arena.World.tilesController.SetMultipleTiles(patch, meadowGrass);
        // Ten tornadoes in the very corner make it likely that some would drift off the map if
        // nothing held them.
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

        // The grass count must stay the same while at least one cell of the patch has lost its
        // grass, which together show that tiles change places and are not overwritten.
        Assert.Equal(patch.Count, Game.CellsOf(meadowGrass));
        Assert.Contains(patch, node => node.nodeType.nodeSurfaceName != meadowGrass);
    }

    [Fact]
    public void RandomMeteorsKeepTheirPeriodAndWaitOutAPause()
    {
        var events = arena.World.randomEventController;
        Game.Settings.spawnRandomMeteor = true;
        arena.WaitUntil(() => events.lastMeteorSpawnTime > 0, Game.Settings.meteorSpawnTime + 1);
        // Remembered before the pause, as the period is measured from this first meteor to the
        // next.
        var first = events.lastMeteorSpawnTime;
        Assert.Single(Game.Runtime.Scene.FindAll<MeteorGodSkill>());

        arena.World.gameConfig.SetPause();
        arena.Wait(5);
        arena.World.gameConfig.SetUnpause();
        arena.WaitUntil(() => events.lastMeteorSpawnTime > first, Game.Settings.meteorSpawnTime + 1);

        // The five paused seconds must not show in the difference, so the period has to run on a
        // clock that stops with the game.
        Assert.Equal(Game.Settings.meteorSpawnTime, events.lastMeteorSpawnTime - first, tolerance: 0.1);
        Assert.Equal(0, events.lastIceCometSpawnTime);
    }

    [Fact]
    public void ALightningTornadoStrikesAroundItselfUntilItHasBlownOut()
    {
        // Spent strikes stay in this collection with active turned off, so the checks look at that
        // flag and not at the number of entries.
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

    /// <summary>
    /// Creates a skill from its prefab at an exact point, without the palette or the finger. The
    /// height decides when it lands: a rocket cast at y 10 has to fall first, while one at ground
    /// level acts almost at once. A thrown bomb still needs Init and SetDirection from the caller.
    /// </summary>
    private BasicGodSkill Cast(GodSkillName skill, Vector3 point) =>
        arena.World.prefubController.godSkillPrefabsDict[skill].Instantiate(point, Quaternion.Identity);
}

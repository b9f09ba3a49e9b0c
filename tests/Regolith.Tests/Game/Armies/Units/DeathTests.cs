/*
 * Tests what happens when units are hurt and die: armour wear, bodies that slide and vanish,
 * blasts, dropped weapons, freed cells and the drawing of the fallen. Most tests spawn a unit in
 * the arena, let it settle for a few steps, strike it from the neighbouring cell to the west so
 * that it flies east, and then wait. Bodies lie for about ten seconds, so positions are read
 * before that and the clearing up is checked after it. SlideOn measures how far a body slides on a
 * given ground.
 */
using static Regolith.Game.Core.FactionName;
using static Regolith.Game.Core.UnitName;

namespace Regolith.Tests.Game.Armies.Units;

public sealed class DeathTests : ArenaTest
{
    /// <summary>
    /// Names that begin with "dep_" are left out; other kinds added to the enum are tested without
    /// a change here.
    /// </summary>
    public static TheoryData<UnitName> AllKinds =>
        [.. Enum.GetValues<UnitName>().Where(kind => !kind.ToString().StartsWith("dep_"))];

    [Fact]
    public void ArmourWearsAwayHitByHit()
    {
        var tank = arena.Spawn(humanTank, Red, 60, 60);
        arena.Step();
        List<float> left = [];

        while (tank.alive)
        {
            tank.GetDamage(10, null, Vector3.Zero);
            left.Add(tank.hp);
        }

        // After the first hit the losses are 6, 7, 8, 9 and 10, as each hit wears a point of
        // armour away. The last takes just the 5 that are left, so health stops at zero.
        Assert.Equal([45, 39, 32, 24, 15, 5, 0], left);
    }

    [Theory]
    [MemberData(nameof(AllKinds))]
    public void MachinesGoAtOnceAndBodiesFallAndLieForTenSeconds(UnitName kind)
    {
        // Taken before the spawn, so that the count at the end shows whether unit, body and weapon
        // have left any collider behind.
        var objectsBefore = arena.Game.Runtime.Scene.FindAll<Collider>().Count;
        var unit = arena.Spawn(kind, Red, 60, 60);
        // Neutral beasts leave a body whatever their unit type, and mutantBomb leaves none
        // although others of its type may.
        var leavesBody = kind != mutantBomb && (unit.unitType == UnitType.unit || unit.race == Race.neutral);
        unit.onHold = true;
        arena.Step(3);
        unit.onHold = false;

        unit.GetDamage(1000, null, Arena.Centre(59, 60));
        // Dying again must change nothing: a beast still counts as one kill.
        unit.Die();
        // This wait and the 0.4 seconds further down close in on ten seconds from both sides: the
        // body is there at 9.8 and gone at 10.2.
        arena.Wait(9.8f);

        Assert.Equal(leavesBody, unit.factionAsset.allFactionUnitsList.Contains(unit));
        Assert.Equal(unit.race == Race.neutral ? 1 : 0, arena.World.systemConfig.bugsKilled);
        if (leavesBody)
        {
            // The unit stood at 60.5, so it has been thrown out of its own cell, away from the
            // blow.
            Assert.InRange(unit.Transform.Position.X, 61, 80);
            Assert.InRange(unit.Transform.Position.Y, 0, 1.3f);
        }

        arena.Wait(0.4f);
        Assert.True(unit.IsDestroyed);
        Assert.Empty(arena.World.objectsController.weapons);
        Assert.Equal(objectsBefore, arena.Game.Runtime.Scene.FindAll<Collider>().Count);
    }

    [Fact]
    public void ABodySlidesFurtherOnSnowAndFurtherStillOnIce()
    {
        NodeSurfaceName[] surfaces =
        [
            NodeSurfaceName.soilGround,
            NodeSurfaceName.iceSnowGround,
            NodeSurfaceName.iceGround,
        ];

        var slides = Array.ConvertAll(surfaces, surface => SlideOn(surface));

        // Snow must add more than a cell to the slide on soil, and ice half as much again as snow.
        Assert.True(slides[1] > slides[0] + 1 && slides[2] > slides[1] * 1.5f, string.Join(", ", slides));
    }

    [Fact]
    public void ABodyThatSlidesOffTheIceSlowsAsOnBareGround()
    {
        // The blast throws the body a few cells before it lands, so the ice reaches on past where it lands.
        var onIce = SlideOn(NodeSurfaceName.iceGround);
        var offIce = SlideOn(NodeSurfaceName.iceGround, then: (NodeSurfaceName.soilGround, FromX: 38));
        var onSoil = SlideOn(NodeSurfaceName.soilGround);

        // The body has to stop short of the slide on ice alone, yet get further than on soil from
        // the start.
        Assert.True(offIce < onIce - 1 && offIce > onSoil, $"{onIce}, {offIce}, {onSoil}");
    }

    [Theory]
    [InlineData(humanTank, ImpactType.humanBazookaImpact, 0)]
    [InlineData(alienFlyingHover, ImpactType.alienBazookaImpact, 4)]
    [InlineData(mutantArtillery, ImpactType.zombieTankImpact, 0)]
    public void AVehicleBlowsUpOnceWhereItIs(UnitName kind, ImpactType blast, float height)
    {
        var vehicle = arena.Spawn(kind, Red, 60, 60);
        vehicle.Transform.Position += Vector3.Up * height;
        vehicle.onHold = true;
        arena.Step();

        vehicle.Die();
        // Called twice on purpose: only one blast may be active afterwards.
        vehicle.Die();

        var impact = Assert.Single(arena.World.objectsController.unitImpactsDict[blast], impact => impact.active);
        Assert.Equal(vehicle.Transform.Position, impact.Transform.Position);
    }

    [Fact]
    public void ATurretHoldsItsCellUntilItDiesAndOffersTheNearestPlaceBesideIt()
    {
        var turret = (TurretUnit)arena.Spawn(alienGunTurret, Red, 60, 60);
        var cell = arena.NodeAt(60, 60);
        arena.Step(3);
        Assert.Equal((false, false, Node.NoRoom), (cell.walkable, cell.canSetItem, cell.roomNum));
        // The target lies to the east, so the free cell on that side is the one offered.
        Assert.Equal(Arena.Centre(61, 60), turret.GetNodePlaceForAttack(arena.NodeAt(70, 60)));

        turret.Die();
        arena.Step(3);

        Assert.True(cell.IsFreeForItem);
        // The cell must be joined to the open ground again, not merely walkable, for ways to lead
        // through it.
        Assert.Equal(arena.NodeAt(70, 60).roomNum, cell.roomNum);
    }

    [Theory]
    [InlineData(humanSniper, true)]
    [InlineData(humanGunTurret, true)]
    [InlineData(humanTank, false)]
    public void SoldiersAndTurretsLetTheirWeaponFall(UnitName kind, bool falls)
    {
        var unit = arena.Spawn(kind, Red, 60, 60);
        arena.Step(3);

        unit.GetDamage(1000, null, Arena.Centre(59, 60));
        arena.Wait(3);

        // Covers a weapon that is missing, destroyed or at rest as well: for a tank any of these
        // counts as not fallen.
        Assert.Equal(falls, unit.unitWeapon is { IsDestroyed: false, basicRenderer.IsRunning: true });
        Assert.Equal(falls, arena.World.objectsController.weapons.Count(weapon => weapon.objNode!.x > 61) == 1);
    }

    [Fact]
    public void TheFallenAndTheWeaponsTheyDropKeepTheirFactionsColour()
    {
        var soldier = arena.Spawn(humanSniper, Red, 60, 60);
        arena.Step(3);

        soldier.GetDamage(1000, null, Arena.Centre(59, 60));
        arena.Wait(1);

        var colour = soldier.factionAsset.factionMaterialColor;
        var body = arena.Game.Runtime.Scene.FindAll<RagdollRenderer>().Single();
        // Counts the renderers compared, since those without a faction material are skipped and
        // the loop could otherwise pass without checking anything.
        var painted = 0;
        foreach (var renderer in new Renderer[] { body, soldier.unitWeapon.basicRenderer! })
        {
            var index = Array.FindIndex(renderer.Materials, material => material.Name.Contains("factionMaterial"));
            if (index < 0)
                continue;

            var shown = renderer.GetColor(index);
            Assert.Equal((colour.R, colour.G, colour.B), (shown.R, shown.G, shown.B));
            painted++;
        }
        Assert.NotEqual(0, painted);
    }

    [Fact]
    public void TheFallenAreDrawnWhereTheyLieAfterTheyAreMoved()
    {
        var soldier = arena.Spawn(humanSniper, Red, 60, 60);
        arena.Step(3);
        soldier.GetDamage(1000, null, Arena.Centre(59, 60));
        arena.Game.LookAt(60, 60);
        var list = new DrawList();
        // Drawing on every step lets the renderer keep whatever it stores about a body at rest
        // before that body is moved.
        for (var frame = 0; frame < 60; frame++)
        {
            arena.Step();
            arena.Game.Runtime.Scene.System<RenderSystem>().Draw(list);
        }

        var shadow = soldier.Owner.Get<UnitShadow>()!.Spot.Blob.Texture;
        var doll = arena.Game.Runtime.Scene.FindAll<RagdollRenderer>().Single().Doll;
        // The batches do not name their owner, so the body is known by its torso mesh and the
        // shadow by its texture.
        var torso = doll.Plan.Torso;
        // Out of view and back: what was kept of where they lay must not hold them there.
        foreach (var (shift, shown) in new[] { (new Vector3(300, 0, 0), false), (new Vector3(-294, 0, 0), true) })
        {
            // 300 out and 294 back leave the body six cells from where it first lay: in view, but
            // beyond the three cells Near allows, so a picture kept at the old place does not
            // pass.
            var place = soldier.Transform.Position += shift;
            // The doll has its own transform and has to be moved along with the soldier.
            doll.Transform.Position += shift;
            arena.Game.Runtime.Scene.System<RenderSystem>().Draw(list);
            var batches = list.InDrawOrder().ToArray();
            var spots = batches.OfType<QuadBatch>().Where(batch => batch.Texture == shadow);
            // Either mesh will do, as the torso may be drawn with its near or its far one.
            var bodies = batches
                .OfType<MeshBatch>()
                .Where(batch => batch.Mesh == torso.Mesh || batch.Mesh == torso.FarMesh);
            Assert.Equal(shown, spots.Any(batch => Near(batch.Vertices[0].Position, place)));
            // The W parts of an instance's X and Z rows hold its place on the map.
            Assert.Equal(
                shown,
                bodies.Any(batch => Near(new(batch.Instances[0].X.W, 0, batch.Instances[0].Z.W), doll.Position))
            );
        }

        static bool Near(Vector3 point, Vector3 place) => Vector2.Distance(point.XZ, place.XZ) < 3;
    }

    private float SlideOn(NodeSurfaceName surface, (NodeSurfaceName Surface, int FromX)? then = null)
    {
        arena.Paint(surface);
        // Comes after the whole map is painted, so the second surface replaces the first from that
        // column on.
        if (then is var (further, fromX))
            arena.World.tilesController.SetMultipleTiles(
                arena.World.pathFinding.mapNodes.Where(node => node.x >= fromX),
                further
            );
        var soldier = arena.Spawn(humanAutoGun, Red, 30, 60);
        soldier.findEnemyTime = 10;
        arena.Step(3);
        soldier.GetDamage(1000, null, Arena.Centre(29, 60));
        // Stops short of ten seconds, while the body still lies there to be measured from the
        // centre of its first cell.
        arena.Wait(9);
        return soldier.Transform.Position.X - 30.5f;
    }
}

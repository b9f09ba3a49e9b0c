/*
 * Puts the player inside single units and checks walking, jumping, looking, firing and mining from
 * their eyes. TakeOver comes first in nearly every test: it spawns a unit, turns it to face +Z and
 * waits until the camera's flight has ended in the unit view. Travel and Look then supply input,
 * and the tests compare positions, angles or drawn batches. The camera is the one the global view
 * uses, so leaving a unit has to restore its settings.
 */
using Regolith.Content.Models.Units;
using Regolith.Lab.Driving;
using Regolith.Tests.Game.Armies;

namespace Regolith.Tests.Game.GodHand.Cameras;

public sealed class SteeringTests : IDisposable
{
    private readonly Arena arena = new();

    private Driver Game => arena.Game;

    private CameraController Steering => arena.World.cameraController;

    private Camera Eye => arena.World.cameraMovement.cam;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void EveryKindCanBeSteeredFiredAndLeft()
    {
        // Runs through every unit prefab, so a newly added kind is covered without any change
        // here.
        foreach (var kind in arena.World.prefubController.allUnitPrefabsDict.Keys)
        {
            var unit = TakeOver(kind, z: 40);
            Game.Wait(1);
            Assert.InRange(Vector3.Distance(Eye.Transform.Position, unit.unitCam.Position), 0, 0.05f);
            Assert.Equal(UnitModels.EyeOf(kind), unit.unitCam.LocalPosition);
            ExpectToSeeItself(unit);
            // Kinds that cannot move must stay where they are, and the others must go forward.
            Assert.Equal(unit.movable, Travel(unit, Key.W, 0.3f).Z > 0);

            Game.Hold(PointerButton.Left);
            Game.Wait(0.5f);
            Game.Release(PointerButton.Left);
            Game.Press(Key.Escape);
            // Leaving is a flight too, so the state is awaited before control, pointer and level
            // of detail are checked.
            Game.WaitUntil(() => Steering.cameraState == CameraState.globalView);
            Assert.False(unit.underControl || Game.Platform.PointerCaptured);
            Assert.Equal((1, 0f), (Eye.DetailLevel, Eye.DetailStep));
            // The next kind spawns on the same cell, so this one has to leave both the game and
            // its node.
            unit.RemoveUnit();
            unit.EraseObject();
        }
    }

    /// <summary>
    /// The numbers are shares of the unit's speed: full forward, half backward and two thirds to
    /// the side.
    /// </summary>
    [Theory]
    [InlineData(Key.W, 0, 1)]
    [InlineData(Key.Down, 0, -0.5f)]
    [InlineData(Key.A, -1 / 1.5f, 0)]
    public void KeysWalkAtTheirOwnPace(Key key, float right, float forward)
    {
        var soldier = TakeOver(UnitName.humanAutoGun);
        // Holding the key for exactly one second makes distance divided by moveSpeed a plain
        // factor. World axes serve as right and forward because the unit faces +Z.
        var pace = Travel(soldier, key, 1) / soldier.moveSpeed;
        Assert.InRange(Vector3.Distance(new Vector3(right, 0, forward), pace), 0, 0.03f);
    }

    [Fact]
    public void AWallStopsAJumpAndEvenAFastWalker()
    {
        var soldier = TakeOver(UnitName.humanAutoGun);
        arena.Build(Race.humans, BuildingType.wall, FactionName.Red, 50, 53);
        // A free jump covers 3 cells, but the wall stands on the third, so this one ends after 2.
        Assert.Equal(2, Travel(soldier, Key.Space, 0.5f).Z, 0.01f);

        (Game.FrameSeconds, soldier.moveSpeed) = (0.1f, 15);
        // At 0.1 seconds a frame and speed 15 each step is 1.5 cells, longer than the wall is
        // thick. Checking just the end point of a step would let the soldier through.
        Travel(soldier, Key.W, 1);
        // The node's y is the map's second axis, the world's Z.
        Assert.Equal(52, soldier.objNode!.y);
    }

    [Fact]
    public void SpaceJumpsRatherThanPausesWhileSteeringAndPStillPauses()
    {
        var soldier = TakeOver(UnitName.humanAutoGun);
        Assert.Equal(3, Travel(soldier, Key.Space, 0.5f).Z, 0.01f);
        Assert.False(arena.World.gameConfig.pause);

        Game.Press(Key.P);
        Assert.True(arena.World.gameConfig.pause);
        // Pausing must not throw the player out of the unit.
        Assert.Equal(CameraState.unitView, Steering.cameraState);
    }

    [Fact]
    public void AJumpOffTheMapIsRefusedButSpendsItsCooldown()
    {
        // From the centre of row 126 the edge at 128 is 1.5 cells away, too near for the jump.
        var beast = TakeOver(UnitName.neutralBull, z: 126);
        Assert.Equal(Vector3.Zero, Travel(beast, Key.Space, 0.5f));
        // After half a second about a quarter of the cooldown has passed, so the refused jump did
        // start it.
        Assert.InRange(Steering.jumpActionCooldownImage.Fill, 0.7f, 0.8f);
    }

    [Fact]
    public void AFlyerStaysBetweenTheGroundAndTheCeiling()
    {
        var flyer = TakeOver(UnitName.humanHelicopter);
        // Five seconds are more than the climb needs, so the exact 12 is the ceiling holding; the
        // way down ends at exactly 0.
        Travel(flyer, Key.E, 5);
        Assert.Equal(12, flyer.Transform.Position.Y);
        Travel(flyer, Key.Q, 5);
        Assert.Equal(0, flyer.Transform.Position.Y);
    }

    [Fact]
    public void TheMouseLooksAroundUnlessTheCursorIsFree()
    {
        var soldier = TakeOver(UnitName.humanAutoGun);
        // 180 pixels to the side give 30 degrees, or 6 pixels a degree. The long vertical movement
        // stops at a pitch of 25.
        Look(new Vector2(180, -900));
        Assert.InRange(Quaternion.Angle(Quaternion.Euler(25, 30, 0), Eye.Transform.Rotation), 0, 0.5f);

        AssertFreeBetween(() => Game.Hold(Key.Alt), () => Game.Release(Key.Alt));
        AssertFreeBetween(arena.World.gameConfig.SetPause, arena.World.gameConfig.SetUnpause);
        AssertFreeBetween(() => Game.Runtime.SetFocused(false), () => Game.Runtime.SetFocused(true));

        // Frees the cursor, moves the mouse by 300 pixels and captures it again. That movement is
        // worth 50 degrees, so a yaw still at 30 proves that it was neither applied nor saved up
        // for later.
        void AssertFreeBetween(Action free, Action capture)
        {
            free();
            Game.Step();
            Assert.False(Game.Platform.PointerCaptured);
            Look(new Vector2(300, 0));
            capture();
            Game.Step(2);
            Assert.True(Game.Platform.PointerCaptured);
            Assert.Equal(30, soldier.Transform.EulerAngles.Y, 0.01f);
        }
    }

    [Fact]
    public void TwoThumbsWalkAndLook()
    {
        var soldier = TakeOver(UnitName.humanAutoGun);
        var stick = Steering.moveUnitJoystick.Box.ScreenRect;
        // One finger rests at the top edge of the stick, which means straight ahead; the other
        // starts on open ground to the right or left of it and steers the eyes.
        var (pushed, field) = (new Vector2(stick.Center.X, stick.YMax - 1), new Vector2(600, 400));

        Game.Touch(pushed, field);
        // 540 pixels at 6 a degree make a quarter turn, so the soldier then walks along +X from
        // its start at 50.5.
        Game.Touch(pushed, field + new Vector2(540, 0));
        Game.Wait(1);
        Game.LiftFingers();

        Assert.Equal(90, soldier.Transform.EulerAngles.Y, 0.01f);
        Assert.InRange((soldier.Transform.Position.X - 50.5f) / soldier.moveSpeed, 0.9f, 1.1f);
        Assert.False(arena.World.fixedTouchField.Pressed);
    }

    [Fact]
    public void TheGunFiresWhileTheButtonIsHeldAndStopsWhenItIsLetGoInPause()
    {
        TakeOver(UnitName.humanAutoGun);
        var target = arena.Dummy(FactionName.Blue, 50, 54);
        Game.Hold(PointerButton.Left);
        Game.Wait(1);
        Assert.True(target.hp < target.startHp);

        // The button is let go while time stands still. If that release were missed, the gun would
        // go on firing after the pause.
        arena.World.gameConfig.SetPause();
        Game.Release(PointerButton.Left);
        arena.World.gameConfig.SetUnpause();
        // Bullets already in the air may still land during this second, so the health is read
        // after it.
        Game.Wait(1);
        var hp = target.hp;
        Game.Wait(2);
        Assert.Equal(hp, target.hp);
    }

    // The shot leaves from the muzzle on the body, well below the gun that the player is shown.
    [Theory]
    [InlineData(UnitName.humanAutoGun)]
    [InlineData(UnitName.humanSniper)]
    [InlineData(UnitName.alienRailgun)]
    public void AFlashShowsAtTheMouthOfTheGunInView(UnitName kind)
    {
        var soldier = TakeOver(kind);
        var flashes = arena.World.objectsController.muzzleFliresDict[((BulletRangeWeapon)soldier.unitWeapon).flireType];
        Game.Hold(PointerButton.Left);
        Game.Wait(0.5f);
        Game.Release(PointerButton.Left);

        // The model in view is laid out in the eye's own space with +Z forward, so the vertex with
        // the largest Z is the tip of the barrel.
        var mouth = InView.Of(kind)!.Mesh.Vertices.MaxBy(corner => corner.Position.Z).Position;
        var eye = Eye.Transform;
        // Keeps the flashes close to the eye and leaves out others of the same type elsewhere in
        // the world.
        var shown = flashes.Where(flash => Vector3.Distance(flash.Transform.Position, eye.Position) < 3).ToList();
        Assert.NotEmpty(shown);
        // Directions are compared, not positions, because what matters is where on the screen the
        // flash appears.
        Assert.All(shown, flash => Assert.InRange(DegreesApart(eye.ToLocal(flash.Transform.Position), mouth), 0, 2.5f));
    }

    [Theory]
    [InlineData(MapObjectType.resStone)]
    [InlineData(MapObjectType.iceCrystal)]
    [InlineData(MapObjectType.explodingCrystal)]
    [InlineData(MapObjectType.geyser)]
    public void AnEngineerMinesOnlyTheDepositBeforeItsEyes(MapObjectType kind)
    {
        var engineer = (EngneerUnit)TakeOver(UnitName.humanEngineer);
        arena.Place(kind, 50, 54);
        // Looks down by 25 degrees. The deposit 4 cells ahead is still out of reach, so the action
        // button must be off.
        Look(new Vector2(0, -150));
        Assert.False(Steering.unitActionButton.Interactable);

        Game.Hold(Key.W);
        // Walks until the button comes on and no mining time is running, so the press that follows
        // can start at once.
        Game.WaitUntil(() => Steering.unitActionButton.Interactable && engineer.miningTime == 0);
        Game.Hold(PointerButton.Left);
        Assert.True(engineer.resStorage.currentFilling > 0);
    }

    [Fact]
    public void AUnitThatDiesOnTheWayInEndsTheFlight()
    {
        var soldier = arena.Spawn(UnitName.humanAutoGun, FactionName.Red, 50, 50);
        Game.Step();
        Steering.SetControlledUnitAndUnitCamera(soldier);
        // Short enough for the camera to be still on its way when the soldier dies.
        Game.Wait(0.3f);
        soldier.Die();

        Game.WaitUntil(() => Steering.cameraState == CameraState.globalView, seconds: 15);
        Assert.False(Steering.unitActionButton.Shown || Game.Platform.PointerCaptured);
    }

    /// <summary>
    /// A body that hides from its own eye shows what it holds or bites with instead, in its colours and in view; a
    /// machine is seen from above its hull, and its weapon goes on being drawn.
    /// </summary>
    private void ExpectToSeeItself(BasicUnit unit)
    {
        var picture = new DrawList();
        arena.World.Scene.System<RenderSystem>().Draw(picture);
        var drawn = picture.InDrawOrder().ToArray().OfType<MeshBatch>().ToList();
        var loose = unit.unitWeapon.basicRenderer?.IsRunning == true;

        if (InView.Of(unit.unitName) is not { } self)
        {
            // Having no model of its own in view is allowed just for kinds that are neither foot
            // units nor neutral.
            Assert.False(unit.unitType == UnitType.unit || unit.race == Race.neutral, $"{unit.unitName} sees nothing");
            return;
        }

        Assert.False(loose, $"{unit.unitName} also shows its weapon apart");
        var own = drawn.FindAll(batch => batch.Mesh == self.Mesh);
        // One batch for each submesh means that the model is drawn completely and not twice.
        Assert.Equal(self.Mesh.SubMeshes.Count, own.Count);
        // In models with several parts, the second carries the faction's colour.
        if (self.Mesh.SubMeshes.Count > 1)
            Assert.Equal(
                (Color32)unit.factionAsset!.factionMaterialColor,
                own.Single(batch => batch.SubMesh == 1).Instances[0].Tint
            );

        // The vertices are taken from eye space to the world and on to the screen; one of them
        // inside the safe area is enough.
        var view = Eye.View;
        Assert.Contains(
            self.Mesh.Vertices,
            corner =>
                Screen.SafeArea.Contains(
                    view.WorldToScreenPoint(Vector3.Transform(corner.Position, Eye.Transform.LocalToWorld)).AsVector2()
                )
        );
    }

    /// <summary>
    /// The dot product is clamped because rounding can push it slightly past 1, where Acos returns
    /// NaN.
    /// </summary>
    private static float DegreesApart(Vector3 one, Vector3 other) =>
        float.RadiansToDegrees(
            MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(one), Vector3.Normalize(other)), -1, 1))
        );

    /// <summary>
    /// The step after spawning lets the unit settle on the map before it is turned and handed over.
    /// Waiting for unitView matters, as input sent during the flight would not steer the unit.
    /// </summary>
    private BasicUnit TakeOver(UnitName kind, int z = 50)
    {
        var unit = arena.Spawn(kind, FactionName.Red, 50, z);
        Game.Step();
        unit.Transform.Rotation = Quaternion.Identity;
        Steering.SetControlledUnitAndUnitCamera(unit);
        Game.WaitUntil(() => Steering.cameraState == CameraState.unitView);
        return unit;
    }

    private Vector3 Travel(BasicUnit unit, Key key, float seconds)
    {
        var start = unit.Transform.Position;
        Game.Hold(key);
        Game.Wait(seconds);
        Game.Release(key);
        return unit.Transform.Position - start;
    }

    private void Look(Vector2 pixels)
    {
        // The pointer's position stays the same and only the movement is reported, as with a
        // captured mouse.
        Input.PostMove(Input.PointerPosition, pixels);
        Game.Step(2);
    }
}

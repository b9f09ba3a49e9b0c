/*
 * Hands a unit over to the player, gives it back, and runs the on-screen controls in between.
 * Taking over stops what the unit was doing, records it as controlledUnit and starts the flight;
 * looking and walking begin once EndCameraMoveAction has turned the state into unitView.
 * SetOutFormUnit undoes this, and Release puts the unit itself back in order. In between, the
 * action button mines for an engineer and fires for other units, while UpdateControls refreshes
 * buttons and cooldown images.
 */
namespace Regolith.Game.GodHand.Cameras;

public sealed partial class CameraController
{
    public Joystick moveUnitJoystick = null!;
    public Joystick flyingHeightJoystick = null!;
    public Button unitExitControlButtonObj = null!;
    public Button unitActionButton = null!;
    public Button unitJumpButton = null!;
    public Image unitActionImage = null!;
    public Image shootActionCooldownImage = null!;
    public Image jumpActionCooldownImage = null!;

    /// <summary>Takes the unit over and flies into its eyes.</summary>
    public void SetControlledUnitAndUnitCamera(BasicUnit unit)
    {
        unit.SetAllBehavoursIdleState();
        unit.unitWeapon?.SetShootStopped();
        unit.target = null;
        unit.underControl = true;
        unit.moveing = false;
        unit.unitModel.Transform.LocalPosition = Vector3.Zero;

        var match = world.systemConfig;
        // Noted before the flight begins, while the rig still stands where the player left it.
        match.lastCameraPos = world.cameraMovement.Transform.Position;
        match.controlledUnit = unit;
        match.observedObject = unit;
        cameraState = CameraState.MoveToUnitView;
        // Starting from the unit's own facing keeps the first LookAndAim from swinging the body
        // round. The stick input and the hit are cleared next, so nothing from an earlier unit
        // carries over.
        cameraAngleY = unit.Transform.EulerAngles.Y;
        (h, v, hit) = (0, 0, null);

        ShowControls(unit);
        match.HpControlledUnitUpdate();
        ClearTheScreen();
        world.cameraMovement.MiniMapSwitch(0);
        world.lodController.SetLodByDistance();
    }

    /// <summary>Gives the unit back and flies out to the god's view.</summary>
    public void SetOutFormUnit()
    {
        var match = world.systemConfig;
        cameraState = CameraState.moveToGlobalView;
        HideControls();
        world.windowsController.ShowAllPanels();
        world.uiController.ClearFirstViewPopup();
        world.lodController.SetLod(world.lodController.currentLod);

        // Release runs while the unit is still recorded as controlled. Without a unit, the camera
        // state and the panels are still reset.
        if (match.controlledUnit is { } unit)
            Release(unit);
        match.controlledUnit = null;
        match.observedObject = null;
    }

    public void UnitControlExitButton() => SetOutFormUnit();

    public void UnitActionButtonShootStarted()
    {
        if (world.gameConfig.pause || world.systemConfig.controlledUnit is not { } unit)
            return;

        // Being an engineer decides first, so an engineer's button mines whatever weapon it holds.
        // Other units fire only when the reload time has run down to 0; without a weapon nothing
        // happens.
        if (unit is EngneerUnit engineer)
        {
            Mine(engineer);
        }
        else if (unit.unitWeapon is { bulletReloadTime: <= 0 } weapon)
        {
            weapon.SetShootStarted();
            unit.SetUnitState(UnitState.Attack);
        }
    }

    /// <summary>Counts in pause too, or the weapon would go on firing afterwards.</summary>
    public void UnitActionButtonShootStoped()
    {
        if (world.systemConfig.controlledUnit is EngneerUnit engineer)
            engineer.SetUnitState(UnitState.Idle);
        else
            world.systemConfig.controlledUnit?.unitWeapon?.SetShootStopped();
    }

    private static void Release(BasicUnit unit)
    {
        unit.unitWeapon?.SetShootStopped();
        unit.SetAllBehavoursIdleState();
        unit.moveing = unit.underControl = false;
        // Control counts this down and may leave it at 0, so the unit goes back with a full
        // interval ahead of it.
        unit.miningTime = BasicUnit.miningTimeCONST;
        unit.unitModel.Transform.LocalPosition = Vector3.Zero;
        unit.unitModel.Transform.LocalRotation = Quaternion.Identity;
        unit.DisableUnitControl();
    }

    private static void ClearTheScreen()
    {
        var windows = world.windowsController;
        windows.HideAllPanels();
        // These two panels have to be shown after HideAllPanels, which would otherwise take them
        // away as well.
        windows.pausePanel.ShowPanel();
        windows.timeSpeedPanel.ShowPanel();
        windows.HideAllWindows();
        windows.ResetGodFinger();
    }

    private void Mine(EngneerUnit engineer)
    {
        // miningTime is the cooldown between two blows; UpdateControls counts it down to 0 while
        // the engineer is steered.
        if (engineer.miningTime > 0)
            return;

        // The state is set before the search for a deposit, so a blow at nothing still puts the
        // engineer into Mining but spends no cooldown.
        engineer.SetUnitState(UnitState.Mining);
        if (DepositInReach is not { } deposit)
            return;

        engineer.miningTime = BasicUnit.miningTimeCONST;
        engineer.ProceedMining(deposit);
    }

    private void ShowControls(BasicUnit unit)
    {
        var ui = world.uiController;
        var isEngineer = unit is EngneerUnit;
        world.fixedTouchField.Owner.SetActive(true);
        ui.healthBarGameObject.SetActive(true);
        // The sign is for engineers and for ranged weapons that shoot straight; an arcing weapon
        // has the drawn line instead.
        ui.pistolSign.SetActive(isEngineer || (unit.unitWeapon is RangeWeapon && !IsArcing(unit)));

        ShowJoysticks(unit, true);
        unitExitControlButtonObj.Shown = unitActionButton.Shown = true;
        unitJumpButton.Shown = unit.unitType == UnitType.unit;
        unitActionImage.Sprite = isEngineer ? ui.miningActionSprite : ui.shootActionSprite;
        // An engineer's button starts disabled, and UpdateControls enables it once a deposit is in
        // reach.
        unitActionButton.Interactable = !isEngineer;
        parabolicLine.Enabled = true;
    }

    private void HideControls()
    {
        world.fixedTouchField.Owner.SetActive(false);
        world.uiController.healthBarGameObject.SetActive(false);
        world.uiController.pistolSign.SetActive(false);
        moveUnitJoystick.Shown = flyingHeightJoystick.Shown = false;
        unitExitControlButtonObj.Shown = unitActionButton.Shown = unitJumpButton.Shown = false;
        parabolicLine.Points.Clear();
        parabolicLine.Enabled = false;
    }

    private void ShowJoysticks(BasicUnit unit, bool shown)
    {
        moveUnitJoystick.Shown = shown;
        flyingHeightJoystick.Shown = shown && unit.isFlyingUnit;
    }

    private void UpdateControls(BasicUnit unit)
    {
        // Both sticks are hidden for as long as the unit is in its Attack state.
        ShowJoysticks(unit, unit.unitState != UnitState.Attack);
        if (unit.unitType == UnitType.unit && Input.WasPressed(Key.Space))
            JumpAction();

        if (unit is EngneerUnit)
        {
            unit.miningTime = MathF.Max(0, unit.miningTime - Time.Delta);
            // Relies on the hit that LookAndAim stored earlier in the same frame. During the
            // flight in there is none yet, so the button stays disabled.
            unitActionButton.Interactable = DepositInReach is not null;
            shootActionCooldownImage.Fill = unit.miningTime / BasicUnit.miningTimeCONST;
        }
        else if (unit.unitWeapon is { } weapon)
        {
            // The share of the reload still to come: with a full time of 2 and 0.5 left, the image
            // is filled to 0.25.
            shootActionCooldownImage.Fill = Scalar.InverseLerp(
                0,
                weapon.startBulletReloadTime,
                weapon.bulletReloadTime
            );
        }
    }
}

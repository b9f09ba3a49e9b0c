namespace Regolith.Game.GodHand.Cameras;

// One mouse stands in for two thumbs: while it is captured it feeds the touch field, and its button is the action button.
public sealed partial class CameraController
{
    private bool firingByMouse;

    protected override void OnDisable() => Runtime.Current.Platform.PointerCaptured = false;

    private void ReadMouseAndKeys()
    {
        var captured = ShouldCaptureMouse();
        Runtime.Current.Platform.PointerCaptured = captured;

        // The first finger reports as the left button too, but it has a button of its own on the screen.
        var isMouseClick = Input.WasPressed(PointerButton.Left) && Input.Touches.Count == 0;
        if (captured && isMouseClick && unitActionButton.Interactable)
        {
            firingByMouse = true;
            UnitActionButtonShootStarted();
        }
        else if (firingByMouse && !Input.IsHeld(PointerButton.Left))
        {
            firingByMouse = false;
            UnitActionButtonShootStoped();
        }
    }

    private static bool ShouldCaptureMouse() =>
        !Config.isMobile
        && world.systemConfig.controlledUnit is not null
        && !world.gameConfig.pause
        && Runtime.Current.IsFocused
        && !Input.IsHeld(Key.Alt);

    /// <summary>The keys' direction along one axis, or the stick's while they cancel out or rest.</summary>
    private static float KeysOr(float stick, bool positive, bool negative) =>
        Config.isMobile || positive == negative ? stick
        : positive ? 1
        : -1;

    private static bool IsEitherHeld(Key letter, Key arrow) => Input.IsHeld(letter) || Input.IsHeld(arrow);

    private void ReadSticks()
    {
        h = KeysOr(moveUnitJoystick.Horizontal, IsEitherHeld(Key.D, Key.Right), IsEitherHeld(Key.A, Key.Left));
        v = KeysOr(moveUnitJoystick.Vertical, IsEitherHeld(Key.W, Key.Up), IsEitherHeld(Key.S, Key.Down));
        flyingHeightDir = KeysOr(flyingHeightJoystick.Vertical, Input.IsHeld(Key.E), Input.IsHeld(Key.Q));
    }
}

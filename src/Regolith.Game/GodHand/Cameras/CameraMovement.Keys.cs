namespace Regolith.Game.GodHand.Cameras;

// The arrows and WASD slide the map as a drag would. They steer a unit only once the camera is in its eyes.
public sealed partial class CameraMovement
{
    /// <summary>How far a held key moves the view in a second, in the camera's distances from the ground.</summary>
    private const float KeyPanPerSecond = 0.8f;

    private static bool IsEitherHeld(Key letter, Key arrow) => Input.IsHeld(letter) || Input.IsHeld(arrow);

    private static float Axis(bool positive, bool negative) => (positive ? 1 : 0) - (negative ? 1 : 0);

    /// <summary>Which way the keys push the view: x to the right of the screen, y up it.</summary>
    private static Vector2 KeyPush =>
        new(
            Axis(IsEitherHeld(Key.D, Key.Right), IsEitherHeld(Key.A, Key.Left)),
            Axis(IsEitherHeld(Key.W, Key.Up), IsEitherHeld(Key.S, Key.Down))
        );

    private bool IsPannedByKeys => KeyPush != Vector2.Zero;

    private void PanByKeys()
    {
        var push = KeyPush;
        if (push == Vector2.Zero)
            return;

        // Up the screen is the way the camera looks, laid flat on the ground.
        var forward = rotor.Forward.WithY(0);
        var right = rotor.Right.WithY(0);
        var way = Vector3.Normalize(right * push.X + forward * push.Y);
        var reach = MathF.Abs(cam.Transform.LocalPosition.Z) * KeyPanPerSecond * Time.UnscaledDelta;
        MoveRigTo(Transform.Position + way * reach);
    }
}

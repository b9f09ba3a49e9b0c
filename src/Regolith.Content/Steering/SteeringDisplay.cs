/*
 * Builds the controls for steering a unit on one canvas and hands them to the objects that drive
 * them. Install makes the canvas and the touch field, then the helpers add sticks, buttons and
 * gauges. Sticks, buttons and cooldown shades are stored on the camera controller, while the
 * crosshair and health bar go to the interface controller. Both controllers must already be set on
 * the world, because the helpers write to their fields and bind their methods.
 */
using Regolith.Content.Interface;
using SkiaSharp;

namespace Regolith.Content.Steering;

/// <summary>What the screen shows while a unit is steered. Each control bears the key that works it.</summary>
internal static class SteeringDisplay
{
    // Below the panels, or the touch field would cover the pause and speed buttons.
    private const int Order = CanvasOrder.Hud - 1;
    private const float Margin = 28;
    private const float StickSize = 128;
    private const float ActionSize = 96;
    private const float SmallButtonSize = 60;
    private const float CrosshairSize = 36;

    /// <summary>
    /// Painted once, when the class is first used, and reused by later installs.
    /// </summary>
    private static readonly Sprite Crosshair = Brush.Paint(CrosshairSize, CrosshairSize, PaintCrosshair);

    public static void Install(Scene scene, World world)
    {
        var canvas = Ui.Canvas(scene, "Steering", Order);
        // The field starts hidden, and the hint is later added under it and not under the canvas.
        var field = canvas.Child("Touch field").Stretched().Catching().Hidden();
        world.fixedTouchField = field.Owner.Add<FixedTouchField>();

        AddSticks(canvas, world.cameraController);
        AddButtons(canvas, world.cameraController);
        AddGauges(canvas, world.uiController);
        AddHint(field);
    }

    private static void AddSticks(Canvas canvas, CameraController steering)
    {
        steering.moveUnitJoystick = canvas.Joystick("Move stick", StickSize).At(Anchor.BottomLeft, Margin, Margin);
        AddKeyCap(steering.moveUnitJoystick).Caption("W A S D", Theme.SmallTextSize);

        // The offset of -(28 + 96 + 20) = -144 puts the stick to the left of the action button,
        // with a gap of 20 between them.
        steering.flyingHeightJoystick = canvas
            .Joystick("Height stick", ActionSize, Axis.Vertical)
            .At(Anchor.BottomRight, -(Margin + ActionSize + 20), Margin);
        // The knob is taken to exist here; a joystick without one would throw.
        steering.flyingHeightJoystick.Knob!.Symbol(SymbolKind.UnfoldMoreHorizontal, 26).At(Anchor.Center);
        AddKeyCap(steering.flyingHeightJoystick).Caption("E / Q", Theme.SmallTextSize);
    }

    private static void AddButtons(Canvas canvas, CameraController steering)
    {
        var action = canvas.BlankButton("Action", Theme.RoundButton).Sized(ActionSize, ActionSize);
        action.At(Anchor.BottomRight, -Margin, Margin);
        // Press and release are bound separately, not as one click, so that the controller learns
        // when a held shot begins and when it ends.
        action.Pressed.Bind(steering.UnitActionButtonShootStarted);
        action.Released.Bind(steering.UnitActionButtonShootStoped);
        steering.unitActionButton = action;
        // The icon starts without a sprite, and the controller keeps the image so that one can be
        // set later. Its size is 96 * 0.56, or about 54.
        steering.unitActionImage = action.Icon(null, ActionSize * 0.56f).At(Anchor.Center);
        steering.shootActionCooldownImage = AddCooldown(action);
        AddKeyCap(action).Symbol(SymbolKind.MouseLeftClick, 16);

        var jump = canvas
            .SymbolButton("Jump", SymbolKind.RunFast, SmallButtonSize, Theme.RoundButton)
            .OnClick(steering.JumpAction);
        // Centres the jump button over the larger action button: half the difference in size is
        // (96 - 60) / 2 = 18, so it sits 46 from the right edge and 28 + 96 + 32 = 156 from the
        // bottom.
        steering.unitJumpButton = jump.At(
            Anchor.BottomRight,
            -(Margin + (ActionSize - SmallButtonSize) / 2),
            Margin + ActionSize + 32
        );
        steering.jumpActionCooldownImage = AddCooldown(jump);
        AddKeyCap(jump).Label("spaceKey", Theme.SmallTextSize);

        var exit = canvas.SymbolButton("Leave unit", SymbolKind.ExitRun, SmallButtonSize, Theme.RoundButton);
        // The vertical offset is negative because positive values point up, and this button hangs
        // from the top edge.
        exit.OnClick(steering.UnitControlExitButton).At(Anchor.TopLeft, Margin, -Margin);
        steering.unitExitControlButtonObj = exit;
        AddKeyCap(exit).Caption("Esc", Theme.SmallTextSize);
    }

    private static void AddGauges(Canvas canvas, UIController ui)
    {
        ui.shootActionSprite = Symbols.Of(SymbolKind.Target);
        ui.miningActionSprite = Symbols.Of(SymbolKind.Pickaxe);
        // The interface controller receives the scene object that owns the icon, not the icon
        // itself.
        ui.pistolSign = canvas.Icon(Crosshair, CrosshairSize).Named("Crosshair").At(Anchor.Center).Owner;

        var health = canvas.Row(padding: new Insets(10, 0)).Named("Steered health").Sized(260, 32);
        health.At(Anchor.Bottom, 0, Margin + 6).With(new Image { Sprite = Theme.Plate, TakesInput = false });
        health.Symbol(SymbolKind.Heart, 18).Tinted(Theme.Bad);
        // The well takes the width that the heart leaves in the row. The bar stored here is the
        // inner image, inset by 2, so the well stays visible around it and behind its empty part.
        ui.healthBar = health.Image(Theme.Well).Tall(14).Grows().Image(Theme.Rounded).Tinted(Theme.Good).Stretched(2);
        ui.healthBar.FillMode = FillMode.Horizontal;
        ui.healthBarGameObject = health.Owner;
    }

    private static void AddHint(UiRect field) =>
        Plate(field).At(Anchor.Bottom, 0, 8).Label("steeringHint", Theme.SmallTextSize);

    private static Image AddCooldown(Button button)
    {
        // A fill of 0 leaves the shade empty, so a new button doesn't look as if it were cooling
        // down.
        var shade = button.Image(Theme.Disc).Named("Cooldown").Tinted(Theme.Navy.WithAlpha(0.7f)).Stretched(2);
        (shade.FillMode, shade.Fill) = (FillMode.Radial, 0);
        return shade;
    }

    /// <summary>A small plate on the lower rim of a control, for the name of its key.</summary>
    private static UiRect AddKeyCap(Component control) => Plate(control).Named("Key").At(Anchor.Bottom, 0, -14);

    /// <summary>
    /// The plate takes no input, so it doesn't steal presses from the control it overlaps.
    /// </summary>
    private static UiRect Plate(Component parent) =>
        parent.Row(padding: new Insets(8, 2)).Fitted().With(new Image { Sprite = Theme.Plate, TakesInput = false });

    private static void PaintCrosshair(SKCanvas canvas)
    {
        // Moves the origin to the middle of the sprite, which the rotation of the arms below
        // depends on.
        canvas.Translate(CrosshairSize / 2, CrosshairSize / 2);
        // The wide dark pass must come first: the white one, half as wide, then covers its middle
        // and leaves a rim of 1 on either side.
        Strokes(Theme.Navy.WithAlpha(0.55f), 4);
        Strokes(Color.White, 2);

        void Strokes(Color color, float width)
        {
            using var pen = Brush.Stroke(color, width);
            canvas.DrawPoint(0, 0, pen);
            // Draws one arm and turns the canvas four times. The turns add up to 360 degrees, so
            // the second pass starts at the same angle and lies exactly over the first.
            for (var arm = 0; arm < 4; arm++)
            {
                canvas.DrawLine(7, 0, 14, 0, pen);
                canvas.RotateDegrees(90);
            }
        }
    }
}

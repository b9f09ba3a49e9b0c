/*
 * Builds the overlay by which the player drags, moves, turns and confirms a placement preview, as
 * one template with a PreviewMapObject on its root. Build lays three flat canvases through
 * GroundCanvas and stores their pieces in the overlay's fields, while Grabbable gives each
 * draggable piece a reference back to that overlay. AddButtons must run before the PreviewHandle
 * is made, because the handle reads the build mark from the overlay. The sprites are static, so
 * overlays share them.
 */
using Regolith.Content.Interface;

namespace Regolith.Content.Templates;

/// <summary>The buttons that lie on the ground around a placement preview.</summary>
public static class PreviewTemplates
{
    /// <summary>Canvas units to a cell of the map, at the nearest zoom.</summary>
    private const float CellSize = 100;
    /// <summary>
    /// GroundCanvas shrinks 100 units to one world unit, so an arrow button is 0.76 across and the
    /// build button 1.04.
    /// </summary>
    private const float ButtonSize = 76;
    private const float HammerSize = 104;

    private static readonly Sprite Ring = Brush.Paint(
        CellSize,
        CellSize,
        canvas =>
        {
            const float Middle = CellSize / 2;
            // The navy goes first and wider, so that it edges the white on both sides: around
            // radius 43 it covers 37 to 49, just inside the sprite's 50, and the white covers 40
            // to 46.
            canvas.DrawCircle(Middle, Middle, Middle - 7, Brush.Stroke(Theme.Navy.WithAlpha(0.6f), 12));
            canvas.DrawCircle(Middle, Middle, Middle - 7, Brush.Stroke(Color.White, 6));
        }
    );

    private static readonly Sprite Ready = Frames.Circle(Color.Hex(0x4FD465), Color.Hex(0x1E9E4A), Color.White);
    private static readonly Sprite Blocked = Frames.Circle(Color.Hex(0xE8574F), Color.Hex(0xA82630), Color.White);

    public static ITemplate<PreviewMapObject> Overlay { get; } = Template.Of("Preview overlay", Build);

    private static PreviewMapObject Build(SceneObject root)
    {
        var overlay = root.Add(new PreviewMapObject { previewButtons = root.AddChild("Buttons"), offset = CellSize });

        // Every piece of a wall shape can be grabbed, but only its handles show it.
        overlay.centerButtonCanvas = GroundCanvas(overlay.previewButtons, "Centre", order: 0);
        var centre = overlay.centerButtonCanvas.Child("Grip").Sized(CellSize / 2, CellSize / 2).Catching();
        overlay.centerButtonRectTransform = Grabbable(centre, overlay);

        // The centre canvas is this node's sibling, not its child, so hiding the handle leaves the
        // grip in place.
        overlay.clickButtons = overlay.previewButtons.AddChild("Handle");
        var handle = GroundCanvas(overlay.clickButtons, "Mark", order: 2);
        overlay.handleMark = Grabbable(handle.Child("Ring").Backed(Ring).Hinted("hintBuild"), overlay);

        var buttons = GroundCanvas(overlay.clickButtons, "Arrows", order: 3);
        AddButtons(buttons, overlay);
        handle.With(
            new PreviewHandle
            {
                preview = overlay,
                ring = overlay.handleMark.Owner.Get<Image>()!,
                buttons = buttons.Owner,
                buildSign = overlay.buildMark.Owner.Get<Image>()!,
                readySprite = Ready,
                blockedSprite = Blocked,
            }
        );
        return overlay;
    }

    private static void AddButtons(Canvas canvas, PreviewMapObject overlay)
    {
        overlay.moveLeftButton = Arrow(canvas, "Move left", SymbolKind.ArrowLeftBold);
        overlay.moveRightButton = Arrow(canvas, "Move right", SymbolKind.ArrowRightBold);
        overlay.moveUpButton = Arrow(canvas, "Move up", SymbolKind.ArrowUpBold);
        overlay.moveDownButton = Arrow(canvas, "Move down", SymbolKind.ArrowDownBold);
        overlay.rotateLeftButton = Arrow(canvas, "Turn left", SymbolKind.RotateLeft);
        overlay.rotateRightButton = Arrow(canvas, "Turn right", SymbolKind.RotateRight);

        overlay.buildMark = Grabbable(canvas.Child("Build").Backed(Ready).Sized(HammerSize, HammerSize), overlay);
        overlay.buildMark.Hinted("hintBuild").Symbol(SymbolKind.Hammer, 0.7f * HammerSize).At(Anchor.Center);
    }

    private static UiRect Grabbable(UiRect box, PreviewMapObject overlay) =>
        box.With(new DraggablePreviewButton { previewMapObject = overlay });

    private static Canvas GroundCanvas(SceneObject parent, string name, int order)
    {
        // The turn lays an upright canvas flat on the ground. The canvases share one plane, where
        // depth cannot part them, so the sorting order decides which is on top.
        var plane = parent.AddChild(name);
        plane.Transform.LocalRotation = Quaternion.Euler(90, 0, 0);
        plane.Transform.LocalScale = new Vector3(1 / CellSize);
        plane.Add<UiRect>();
        return plane.Add(new Canvas { Mode = CanvasMode.World, SortingOrder = order });
    }

    private static Button Arrow(Canvas canvas, string name, SymbolKind symbol) =>
        canvas.SymbolButton(name, symbol, ButtonSize, Theme.RoundButton);
}

using Regolith.Content.Interface;

namespace Regolith.Content.Templates;

/// <summary>The buttons that lie on the ground around a placement preview.</summary>
public static class PreviewTemplates
{
    /// <summary>Canvas units to a cell of the map, at the nearest zoom.</summary>
    private const float CellSize = 100;
    private const float ButtonSize = 76;

    private static readonly Sprite Ring = Frames.Circle(Color.Clear, Color.Clear, Color.White);
    private static readonly Sprite Chip = Frames.Circle(Color.Hex(0x4FD465), Color.Hex(0x1E9E4A), Color.White);

    public static ITemplate<PreviewMapObject> Overlay { get; } = Template.Of("Preview overlay", Build);

    private static PreviewMapObject Build(SceneObject root)
    {
        var overlay = root.Add(
            new PreviewMapObject { previewButtons = root.AddChild("Buttons"), offset = 0.92f * CellSize }
        );

        overlay.centerButtonCanvas = GroundCanvas(overlay.previewButtons, "Centre", order: 0);
        var handle = overlay.centerButtonCanvas.Child("Handle").Sized(0.5f * CellSize, 0.5f * CellSize).Catching();
        overlay.centerButtonRectTransform = handle.With(new DraggablePreviewButton { previewMapObject = overlay });

        var arrows = GroundCanvas(overlay.previewButtons, "Arrows", order: 2);
        overlay.clickButtons = arrows.Owner;
        overlay.moveLeftButton = Arrow(arrows, "Move left", SymbolKind.ArrowLeftBold);
        overlay.moveRightButton = Arrow(arrows, "Move right", SymbolKind.ArrowRightBold);
        overlay.moveUpButton = Arrow(arrows, "Move up", SymbolKind.ArrowUpBold);
        overlay.moveDownButton = Arrow(arrows, "Move down", SymbolKind.ArrowDownBold);
        overlay.rotateLeftButton = Arrow(arrows, "Turn left", SymbolKind.RotateLeft);
        overlay.rotateRightButton = Arrow(arrows, "Turn right", SymbolKind.RotateRight);

        // Every piece of a wall shape can be grabbed, but only its handles show it. The ring leaves the preview in sight.
        overlay.handleMark = arrows
            .Child("Build")
            .Backed(Ring)
            .Hinted("hintBuild")
            .With(new DraggablePreviewButton { previewMapObject = overlay });
        var chip = overlay
            .handleMark.Child("Hammer")
            .Backed(Chip)
            .Sized(ButtonSize, ButtonSize)
            .At(Anchor.BottomRight, 10, -10);
        chip.Pivot = Anchor.Center;
        chip.Symbol(SymbolKind.Hammer, 0.7f * ButtonSize).At(Anchor.Center);
        return overlay;
    }

    private static Canvas GroundCanvas(SceneObject parent, string name, int order)
    {
        var plane = parent.AddChild(name);
        plane.Transform.LocalRotation = Quaternion.Euler(90, 0, 0);
        plane.Transform.LocalScale = new Vector3(1 / CellSize);
        plane.Add<UiRect>();
        return plane.Add(new Canvas { Mode = CanvasMode.World, SortingOrder = order });
    }

    private static Button Arrow(Canvas canvas, string name, SymbolKind symbol) =>
        canvas.SymbolButton(name, symbol, ButtonSize, Theme.RoundButton);
}

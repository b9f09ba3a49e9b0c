/*
 * Wires the shape toggles, the filling mode toggles and the size slider on the first frame, so
 * that each change is written to world.godFinger and mirrored on the brush panel. A toggle's place
 * in its row is cast straight to the enum, so the children must stand in the order of the enum's
 * values. The size is set to x1 at the start, while shape and filling mode are left alone until a
 * toggle is turned on.
 */
using System.Globalization;

namespace Regolith.Game.UI.Tools;

/// <summary>Sets the size, shape and filling mode of the paint brush.</summary>
public sealed class UIBrushWindow : UiWindow
{
    private const float SmallestBrushInset = 13;
    private const float LargestBrushInset = 5;

    /// <summary>Holds one toggle for each <see cref="BrushShape"/>, in order.</summary>
    public SceneObject brushShapeButtonsParent = null!;

    /// <summary>Holds one toggle for each <see cref="BrushFillingMode"/>, in order.</summary>
    public SceneObject fillingModeButtonsParent = null!;

    public Slider brushSizeSlider = null!;
    public Text brushSizeSliderValueText = null!;

    private static UIBrushPanel brushPanel => Windows.brushPanel;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnChoice(brushShapeButtonsParent, SetBrushShape);
        OnChoice(fillingModeButtonsParent, SetFillingMode);
        brushSizeSlider.Changed.AddListener(value => SetBrushSize((int)value));
        SetBrushSize(0);
    }

    /// <summary>Reports the toggle that is turned on, with the picture that its second child carries.</summary>
    private static void OnChoice(SceneObject row, Action<int, Sprite?> choose)
    {
        foreach (var (index, option) in row.Children.Index())
        {
            option
                .Get<Toggle>()!
                .Changed.AddListener(enable =>
                {
                    // A toggle going off is ignored, so only the newly chosen option reports. Its
                    // picture is read at that moment, not when the row is wired.
                    if (enable)
                        choose(index, option.Children[1].Get<Image>()!.Sprite);
                });
        }
    }

    private static void SetBrushShape(int index, Sprite? picture)
    {
        world.godFinger.brushShape = (BrushShape)index;
        brushPanel.currentBrushShapeImage.Sprite = picture;
    }

    private static void SetFillingMode(int index, Sprite? picture)
    {
        world.godFinger.brushFillingMode = (BrushFillingMode)index;
        brushPanel.currentBrushFillingModeIcon.Sprite = picture;
    }

    /// <summary>
    /// The slider gives an exponent, not a size: position 3 gives 1 &lt;&lt; 3 = 8, shown as "x8".
    /// </summary>
    private void SetBrushSize(int size)
    {
        world.godFinger.brushSize = 1 << size;
        brushSizeSliderValueText.Value = brushPanel.currentBrushSizeText.Value = string.Create(
            CultureInfo.InvariantCulture,
            $"x{world.godFinger.brushSize}"
        );

        // The share comes from the slider's position rather than the doubled size, so the frame
        // grows evenly with each step. On a slider from 0 to 4, position 2 gives a share of 0.5
        // and an inset of 9, halfway from 13 to 5.
        var share = Scalar.InverseLerp(brushSizeSlider.Min, brushSizeSlider.Max, size);
        var inset = new Vector2(Scalar.Lerp(SmallestBrushInset, LargestBrushInset, share));
        brushPanel.currentBrushShapeRect.OffsetMin = inset;
        brushPanel.currentBrushShapeRect.OffsetMax = -inset;
    }
}

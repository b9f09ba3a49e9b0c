namespace Regolith.Engine.Widgets;

/// <summary>What the units of a canvas are.</summary>
public enum CanvasMode
{
    /// <summary>
    /// Covers the screen, and is at least <see cref="Canvas.ReferenceWidth"/> by <see cref="Canvas.ReferenceHeight"/>
    /// units: a wide screen has room to the sides, a tall one above and below.
    /// </summary>
    Scaled,

    /// <summary>Covers the screen, one unit to a pixel, with its origin at the bottom left.</summary>
    Pixels,

    /// <summary>Lies in the x-y plane of its object in the world; it is drawn over the world, under the screen canvases.</summary>
    World,
}

/// <summary>The root of a tree of widgets. A canvas inside another is a root of its own.</summary>
public sealed class Canvas : Widget
{
    public const float ReferenceHeight = 600;

    /// <summary>The interface is laid out to fit this width as well as its height.</summary>
    public const float ReferenceWidth = 800;

    public CanvasMode Mode { get; init; }

    /// <summary>Canvases of a higher order are drawn later and get the pointer first.</summary>
    public int SortingOrder { get; set; }

    public bool TakesInput { get; set; } = true;

    /// <summary>Pixels to a canvas unit: by the height, unless the screen is too narrow for that.</summary>
    public float ScaleFactor =>
        Mode == CanvasMode.Scaled ? MathF.Min(Screen.Height / ReferenceHeight, Screen.Width / ReferenceWidth) : 1;

    internal Placement Placement =>
        Mode == CanvasMode.World
            ? new(Transform.LocalToWorld * WorldToScreen)
            : Placement.Identity.Nest(
                Matrix4x4.CreateTranslation(new Vector3(Box.Size * Box.Pivot, 0)) * Matrix4x4.CreateScale(ScaleFactor)
            );

    private Matrix4x4 WorldToScreen
    {
        get
        {
            if (Camera.Main is not { } camera)
                return default;
            var half = new Vector3(Screen.Size / 2, 1);
            return camera.View.WorldToClip * Matrix4x4.CreateScale(half) * Matrix4x4.CreateTranslation(half);
        }
    }

    /// <summary>Lays out whatever has changed now, rather than before the next picture.</summary>
    public void ForceLayout() =>
        Box.Arrange(Vector2.Zero, Mode == CanvasMode.World ? Box.SizeDelta : Screen.Size / ScaleFactor);

    internal bool LiesUnder(Canvas other) =>
        (Mode == CanvasMode.World) == (other.Mode == CanvasMode.World)
            ? SortingOrder < other.SortingOrder
            : Mode == CanvasMode.World;

    protected override void OnEnable()
    {
        base.OnEnable();
        Scene.System<WidgetSystem>().Add(this);
    }

    protected override void OnDisable() => Scene.System<WidgetSystem>().Remove(this);
}

/// <summary>Fades or silences everything on and under its object.</summary>
public sealed class CanvasGroup : Widget
{
    public float Alpha { get; set; } = 1;

    /// <summary>When cleared, the group still catches the pointer, but nothing in it answers.</summary>
    public bool Interactable { get; set; } = true;

    public Tween TweenAlpha(float to, float seconds) => Tween.Value(this, Alpha, to, seconds, alpha => Alpha = alpha);
}

/// <summary>Cuts everything under its object to its rectangle, for the eye and for the pointer.</summary>
public class Mask : Widget
{
    /// <summary>How far it reaches beyond its right edge, to let a scroll bar stand in the margin.</summary>
    public float RightReach { get; init; }

    internal Rect Opening => Box.LocalRect with { Width = Box.Size.X + RightReach };
}

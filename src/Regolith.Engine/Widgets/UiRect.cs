namespace Regolith.Engine.Widgets;

/// <summary>
/// A rectangle of the interface, y up, placed in its parent by anchors or by the parent's layout group.
/// The object's own local position, rotation and scale apply on top, so slides and shakes need no new layout.
/// </summary>
public sealed partial class UiRect : Component
{
    /// <summary>The corners of the anchor area, as fractions of the parent.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>The point, as a fraction of this rectangle, that is positioned, turned and scaled around.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>How far the pivot lies from its place in the anchor area.</summary>
    public Vector2 Position
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// How much larger than the anchor area the rectangle is. In a layout group it is the size itself,
    /// and 0 on an axis leaves that axis to the group and the content.
    /// </summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The lower left corner, measured from that of the anchor area.</summary>
    public Vector2 OffsetMin
    {
        get => Position - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, measured from that of the anchor area.</summary>
    public Vector2 OffsetMax
    {
        get => Position + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Takes the width that the text or layout group on this object asks for, as far as spread anchors allow.</summary>
    public bool FitWidth
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Takes the height that the text or layout group on this object asks for.</summary>
    public bool FitHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The limit of a height that follows the content.</summary>
    public float MaxHeight
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>In a stack, this rectangle's share of the room that its fixed siblings leave.</summary>
    public float Grow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Is placed by its anchors even inside a layout group.</summary>
    public bool Floating
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The size given by the last layout.</summary>
    public Vector2 Size { get; private set; }

    public UiRect? Parent => Owner.Parent?.Get<UiRect>();

    /// <summary>The rectangle around its own pivot.</summary>
    public Rect LocalRect => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    /// <summary>The pixels that the rectangle covers, after bringing the layout up to date.</summary>
    public Rect ScreenRect
    {
        get
        {
            Owner.GetInParents<Canvas>()?.ForceLayout();
            return Placement.Bounds(LocalRect);
        }
    }

    /// <summary>From the space of <see cref="LocalRect"/> to the screen.</summary>
    public Placement Placement =>
        Owner.Get<Canvas>()?.Placement ?? (Parent?.Placement ?? Placement.Identity).Nest(LocalToParent);

    internal Matrix4x4 LocalToParent
    {
        get
        {
            var matrix =
                Matrix4x4.CreateScale(Transform.LocalScale) * Matrix4x4.CreateFromQuaternion(Transform.LocalRotation);
            matrix.Translation = Transform.LocalPosition + new Vector3(pivotInParent, 0);
            return matrix;
        }
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        Position = min + SizeDelta * Pivot;
    }

    private void Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        slot = value;
        if (Owner is not null)
            InvalidateLayout();
    }
}

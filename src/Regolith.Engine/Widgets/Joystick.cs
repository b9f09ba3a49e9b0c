namespace Regolith.Engine.Widgets;

/// <summary>A thumb stick on the screen. Its axes run from −1 to 1 and spring back when it is let go.</summary>
public sealed class Joystick : Control
{
    private const float DeadZone = 0.15f;

    private Vector2 deflection;

    public UiRect? Knob { get; set; }

    /// <summary>The only direction the stick moves in, or none for both.</summary>
    public Axis? OnlyAxis { get; init; }

    public float Horizontal => Reading(deflection.X);

    public float Vertical => Reading(deflection.Y);

    internal override bool KeepsDrags => true;

    public void Recentre() => Deflect(Vector2.Zero);

    protected override void OnDisable() => Recentre();

    private protected override void OnPress(PointerEvent pointer) => OnDrag(pointer);

    private protected override void OnDrag(PointerEvent pointer)
    {
        var offset = FractionOf(Box, pointer) * 2 - Vector2.One;
        if (OnlyAxis is { } axis)
            offset[1 - (int)axis] = 0;
        Deflect(offset / MathF.Max(offset.Length(), 1));
    }

    private protected override void OnRelease() => Recentre();

    private static float Reading(float axis) => MathF.Abs(axis) < DeadZone ? 0 : axis;

    private void Deflect(Vector2 to)
    {
        deflection = to;
        Knob?.Transform.LocalPosition = new Vector3(to * (Box.Size - Knob.Size / 2) / 2, 0);
    }
}

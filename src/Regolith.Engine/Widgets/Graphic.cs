namespace Regolith.Engine.Widgets;

/// <summary>A widget that is seen. Children are drawn over their parent, later siblings over earlier ones.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Catches the pointer, even while it is fully transparent.</summary>
    public bool TakesInput { get; set; }

    /// <summary>How the control that this graphic stands for shades it.</summary>
    internal Color Tint { get; set; } = Color.White;

    internal abstract void Paint(in Painter painter, Color color);
}

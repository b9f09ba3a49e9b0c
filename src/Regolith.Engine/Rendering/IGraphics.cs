namespace Regolith.Engine.Rendering;

/// <summary>Whatever turns draw lists into pixels.</summary>
public interface IGraphics
{
    /// <summary>Draws a list off screen and reads the picture back.</summary>
    Texture Capture(DrawList list);
}

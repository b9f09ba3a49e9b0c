namespace Regolith.Engine.Rendering;

/// <summary>A perspective camera that looks along its object's forward direction.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera through which the running scene is shown.</summary>
    public static Camera? Main => Runtime.Current.Scene.System<RenderSystem>().Camera;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 1000;
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>The level of detail, 0 to 3, at which everything is drawn while there is no step.</summary>
    public int DetailLevel { get; set; }

    /// <summary>Above 0, each object drops one level of detail for every such distance from the camera.</summary>
    public float DetailStep { get; set; }

    /// <summary>The view onto the screen. Keep it in a local when converting many points.</summary>
    public View View => ViewFor(Screen.Width, Screen.Height);

    public View ViewFor(int width, int height) =>
        new(Transform.Position, Transform.Rotation, FieldOfView, new Vector2(width, height), Near, Far)
        {
            DetailLevel = DetailLevel,
            DetailStep = DetailStep,
        };

    /// <inheritdoc cref="View.WorldToScreenPoint"/>
    public Vector3 WorldToScreenPoint(Vector3 point) => View.WorldToScreenPoint(point);

    public Ray ScreenPointToRay(Vector2 point) => View.ScreenPointToRay(point);

    /// <summary>A picture of the world, without the interface; none when there is nothing to draw with.</summary>
    public Texture? Capture(int width, int height)
    {
        if (Runtime.Current.Graphics is not { } graphics)
            return null;

        var list = new DrawList();
        Scene.System<RenderSystem>().DrawWorld(list, this, width, height);
        return graphics.Capture(list);
    }

    protected override void OnEnable() => Scene.System<RenderSystem>().Camera ??= this;

    protected override void OnDisable()
    {
        var system = Scene.System<RenderSystem>();
        if (system.Camera == this)
            system.Camera = null;
    }
}

using Regolith.Lab.Driving;

namespace Regolith.Lab.Gallery;

/// <summary>A spot in the middle of an empty world, on which art is posed and photographed.</summary>
internal sealed class Studio
{
    public const NodeSurfaceName UsualSurface = NodeSurfaceName.lightMoonGround;

    private const float FieldOfView = 35;

    private readonly Driver game;
    private readonly Camera camera;
    private SceneObject? subject;

    public Studio(Driver game)
    {
        this.game = game;
        camera = game.Runtime.Scene.Create("Studio camera").Add(new Camera { FieldOfView = FieldOfView });
        Spot = new Vector3(Ground.Size / 2f, 0, Ground.Size / 2f);
        Pave(UsualSurface);

        // No deposit may sprout in the background.
        game.World.mapObjectController.Enabled = false;
    }

    /// <summary>Where the subject stands.</summary>
    public Vector3 Spot { get; }

    private GroundMap Ground => game.World.tilesController.Ground;

    /// <summary>Clears the spot, and gives an empty object on it to build the next subject on.</summary>
    public SceneObject NextSubject(float heading = 0)
    {
        subject?.Destroy();
        game.Step();
        subject = game.Runtime.Scene.Create("Subject");
        subject.Transform.SetPose(Spot, Quaternion.Euler(0, heading, 0));
        return subject;
    }

    public void Pave(NodeSurfaceName surface)
    {
        for (var x = 0; x < Ground.Size; x++)
        for (var y = 0; y < Ground.Size; y++)
            Ground.Paint(x, y, surface, Rand.Looks.Range(0, GroundMap.Variants));
    }

    public void Wait(float seconds) => game.Wait(seconds);

    public void WaitUntil(Func<bool> condition) => game.WaitUntil(condition);

    /// <summary>A square picture that is <paramref name="span"/> units wide at the point looked at.</summary>
    public Texture Shoot(int pixels, Vector3 at, float span, float tilt)
    {
        var turn = Quaternion.Euler(tilt, 0, 0);
        var distance = span / 2 / MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians);
        camera.Transform.SetPose(at - turn * Vector3.Forward * distance, turn);
        return camera.Capture(pixels, pixels)!;
    }
}

/*
 * Draws lines into the scene for chunk borders and planned paths, both through DrawLine, which
 * returns the owning object so that DrawPath can have it destroyed after PathLineSeconds, while
 * borders get no such limit.
 */
namespace Regolith.Game.Map.Chunks;

// Lines for developers, switched on where the scene is set up.
public sealed partial class ChunkController
{
    private const float PathLineSeconds = 100;

    private static readonly Vector3 LineLift = Vector3.Up * 0.1f;
    private static readonly Material LineMaterial = new("debug line") { BlendMode = BlendMode.Fade };

    /// <summary>Draws the chunk borders.</summary>
    public bool makeGrids;

    /// <summary>Draws the paths that units plan.</summary>
    public bool drawPaths;

    public void DrawPath(List<GridPos> path)
    {
        var color = new Color(Rand.Looks.Value, Rand.Looks.Value, Rand.Looks.Value);
        DrawLine(color, path.Select(PathFinding.GetPosFromGridPos)).Destroy(PathLineSeconds);
    }

    private void DrawChunkBorders()
    {
        var size = world.mapController.mapSize;
        // The bound is inclusive so that the far edge is drawn too: a map of 64 with chunks of 16
        // gets lines at 0, 16, 32, 48 and 64 each way.
        for (var at = 0; at <= size; at += chunkSize)
        {
            DrawLine(Color.White, [new(at, 0, 0), new(at, 0, size)]);
            DrawLine(Color.White, [new(0, 0, at), new(size, 0, at)]);
        }
    }

    private SceneObject DrawLine(Color color, IEnumerable<Vector3> points)
    {
        var line = Scene.Create("Debug line").Add(new LineRenderer { Material = LineMaterial, Colors = color });
        line.Points.AddRange(points.Select(point => point + LineLift));
        return line.Owner;
    }
}

namespace Regolith.Tests.Engine.Rendering;

/// <summary>An empty scene with a camera that looks down on the origin, and what that camera would draw.</summary>
public abstract class PictureBench : EngineBench
{
    protected PictureBench()
    {
        Camera = Scene.Create("Camera").Add(new Camera());
        Camera.Transform.Position = new Vector3(0, 40, -20);
        Camera.Transform.LookAt(Vector3.Zero);
    }

    protected Camera Camera { get; }

    protected DrawList List { get; } = new();

    protected Batch[] Picture()
    {
        Scene.System<RenderSystem>().Draw(List);
        return List.InDrawOrder().ToArray();
    }

    /// <summary>The middle of every mesh and quad in the picture.</summary>
    protected List<Vector3> DrawnPlaces() =>
        [
            .. Picture()
                .SelectMany(batch =>
                    batch is MeshBatch meshes
                        ? meshes.Instances.ToArray().Select(copy => new Vector3(copy.X.W, copy.Y.W, copy.Z.W))
                        : ((QuadBatch)batch)
                            .Vertices.ToArray()
                            .Chunk(4)
                            .Select(quad => (quad[0].Position + quad[2].Position) / 2)
                ),
        ];
}

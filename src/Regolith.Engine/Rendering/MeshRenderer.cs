namespace Regolith.Engine.Rendering;

/// <summary>Shows a mesh. All renderers that share a mesh and a material are drawn together.</summary>
public sealed class MeshRenderer : Renderer
{
    // Most meshes are scenery that never moves, so the pose is worked out once and kept until it does.
    private Vector3 center;
    private float radius;
    private bool isPlaced;
    private bool isWatching;
    private Matrix4x4 world;

    public Mesh? Mesh
    {
        get;
        set => (field, isPlaced) = (value, false);
    }

    protected override void Draw(DrawList list)
    {
        if (Mesh is not { } mesh)
            return;

        if (!isPlaced)
            Place(mesh);
        if (!list.View.Sees(center, radius))
            return;

        for (var i = 0; i < Materials.Length && i < mesh.SubMeshes.Count; i++)
            list.AddMesh(mesh, i, Materials[i], world, GetColor(i));
    }

    private void Place(Mesh mesh)
    {
        if (!isWatching)
            Transform.Moved += () => isPlaced = false;
        (isWatching, isPlaced) = (true, true);
        world = Transform.LocalToWorld;
        center = Vector3.Transform(mesh.Center, world);
        radius = mesh.Radius * MathF.Max(world.X.Length(), MathF.Max(world.Y.Length(), world.Z.Length()));
    }
}

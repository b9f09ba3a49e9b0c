namespace Regolith.Engine.Rendering;

/// <summary>Shows a mesh. All renderers that share a mesh and a material are drawn together.</summary>
public sealed class MeshRenderer : PlacedRenderer
{
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>Shown in the mesh's place from afar (<see cref="View.ShowsFarLook"/>). Its sub-meshes take the same materials.</summary>
    public Mesh? FarMesh { get; set; }

    /// <summary>Multiplies the colours of all its materials.</summary>
    public Color Tint { get; set; } = Color.White;

    private protected override (Vector3 Center, float Radius) Extent =>
        Mesh is null ? default : (Mesh.Center, Mesh.Radius);

    protected override void Draw(DrawList list)
    {
        if (Mesh is not { } mesh)
            return;

        ref readonly var world = ref World;
        if (FarMesh is { } far && list.View.ShowsFarLook(world.Translation))
            mesh = far;
        DrawMesh(list, mesh, world, Tint);
    }
}

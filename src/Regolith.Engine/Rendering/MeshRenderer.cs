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

    /// <summary>Multiplies the colours of all its materials.</summary>
    public Color Tint { get; set; } = Color.White;

    private protected override (Vector3 Center, float Radius) Extent =>
        Mesh is null ? default : (Mesh.Center, Mesh.Radius);

    protected override void Draw(DrawList list)
    {
        if (Mesh is { } mesh)
            DrawMesh(list, mesh, World, Tint);
    }
}

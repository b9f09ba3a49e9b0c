using System.Runtime.InteropServices;

namespace Regolith.Engine.Rendering;

/// <summary>Things of one look that reach the screen in a single draw call.</summary>
public abstract class Batch
{
    public abstract int RenderQueue { get; }
    public abstract bool IsEmpty { get; }

    /// <summary>Breaks ties between batches of one queue, so that they never swap places from picture to picture.</summary>
    internal int Serial { get; set; }

    internal abstract void Clear();
}

/// <summary>One placed copy of a mesh, laid out as the vertex shader reads it.</summary>
/// <param name="X">The row of the world matrix that gives x; likewise <paramref name="Y"/> and <paramref name="Z"/>.</param>
/// <param name="Blocks">The first texels of the current pose (x, y) and of the one it fades from (z, w).</param>
/// <param name="Progress">The weight of the current pose.</param>
public readonly record struct MeshInstance(
    Vector4 X,
    Vector4 Y,
    Vector4 Z,
    Color32 Tint,
    float Glow,
    float Progress,
    Vector4 Blocks
);

/// <summary>One animated model: where it stands, which frames it shows, and the colour of the sub-mesh drawn.</summary>
/// <param name="PreviousFrame">The frame it fades from; negative for none.</param>
public readonly record struct SkinnedInstance(
    Matrix4x4 World,
    float Frame,
    float PreviousFrame,
    float Progress,
    Color Tint
);

/// <summary>Copies of one sub-mesh in one material.</summary>
public sealed class MeshBatch(Mesh mesh, int subMesh, Material material, BoneTexture? bones, bool crossFades) : Batch
{
    private readonly List<MeshInstance> instances = [];

    public Mesh Mesh => mesh;
    public int SubMesh => subMesh;
    public Material Material => material;
    public BoneTexture? Bones => bones;

    /// <summary>Models between two clips are kept apart, as they cost twice as much to skin.</summary>
    public bool CrossFades => crossFades;
    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(instances);
    public override int RenderQueue => material.RenderQueue;
    public override bool IsEmpty => instances.Count == 0;

    internal void Add(in Matrix4x4 world, Color32 tint, float glow, float progress = 1, Vector4 blocks = default)
    {
        var rows = Matrix4x4.Transpose(world);
        instances.Add(new MeshInstance(rows.X, rows.Y, rows.Z, tint, glow, progress, blocks));
    }

    internal override void Clear() => instances.Clear();
}

/// <summary>A corner of a quad. Its colour is <see cref="Color32.Premultiplied"/>.</summary>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Color32 Color);

/// <summary>Unlit, see-through, two-sided quads of one texture, drawn in the order in which they were added.</summary>
public sealed class QuadBatch(Texture texture, int renderQueue) : Batch
{
    private readonly List<QuadVertex> vertices = [];

    public Texture Texture => texture;

    /// <summary>Four a quad, going round it.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public override int RenderQueue => renderQueue;
    public override bool IsEmpty => vertices.Count == 0;

    public void Add(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d) =>
        vertices.AddRange(a, b, c, d);

    /// <summary>Adds a quad that reaches <paramref name="right"/> and <paramref name="up"/> from its centre.</summary>
    /// <param name="color">From <see cref="Color32.Premultiplied"/>.</param>
    public void Add(Vector3 center, Vector3 right, Vector3 up, in UvRect uv, Color32 color) =>
        Add(
            new(center - right - up, new(uv.Left, uv.Bottom), color),
            new(center - right + up, new(uv.Left, uv.Top), color),
            new(center + right + up, new(uv.Right, uv.Top), color),
            new(center + right - up, new(uv.Right, uv.Bottom), color)
        );

    internal override void Clear() => vertices.Clear();
}

using System.Runtime.InteropServices;

namespace Regolith.Engine.Rendering;

/// <summary>
/// One picture, described: the view, the world in batches, and the flat overlay on top. A list is filled again for
/// every picture and keeps its storage, so a steady scene is drawn without allocating.
/// </summary>
public sealed class DrawList
{
    private static readonly Atmosphere Vacuum = new();

    private readonly Dictionary<MeshKey, MeshBatch> meshBatches = [];
    private readonly Dictionary<(Texture, int), QuadBatch> quadBatches = [];
    private readonly List<Batch> ordered = [];
    private View view;
    private int batchesMade;

    // The batches last asked for, and the key of the one of meshes.
    private MeshKey lastMeshKey;
    private MeshBatch? lastMeshes;
    private QuadBatch? lastQuads;

    public ref readonly View View => ref view;
    public Atmosphere Atmosphere { get; private set; } = Vacuum;
    public Color Background { get; private set; }

    /// <summary>Game seconds, for surfaces that move.</summary>
    public float Time { get; private set; }
    public Overlay Overlay { get; } = new();

    /// <summary>Tells the scenes apart, so that what was kept for one can be let go when the next is drawn.</summary>
    public int SceneSerial
    {
        get;
        internal set
        {
            if (field == value)
                return;

            field = value;
            meshBatches.Clear();
            quadBatches.Clear();
            (lastMeshes, lastQuads) = (null, null);
        }
    }

    /// <summary>Empties the list for a new picture.</summary>
    public void Begin(in View view, Atmosphere atmosphere, Color background, float time)
    {
        (this.view, Atmosphere, Background, Time) = (view, atmosphere, background, time);
        foreach (var batch in meshBatches.Values)
            batch.Clear();
        foreach (var batch in quadBatches.Values)
            batch.Clear();
        Overlay.Clear();
    }

    /// <summary>Empties the list for a picture with no world in it.</summary>
    public void BeginBlank(int width, int height) =>
        Begin(new View(default, Quaternion.Identity, 60, new(width, height), 1, 2), Vacuum, Color.Black, time: 0);

    /// <param name="tint">Takes the place of the material's colour.</param>
    /// <param name="glow">Added to the material's glow.</param>
    public void AddMesh(Mesh mesh, int subMesh, Material material, in Matrix4x4 world, Color tint, float glow = 0) =>
        BatchFor(new MeshKey(mesh, subMesh, material, null, false)).Add(world, tint, material.Glow + glow);

    /// <summary>Adds animated copies of a sub-mesh. Their tints take the place of the material's colour.</summary>
    public void AddSkinned(
        Mesh mesh,
        int subMesh,
        Material material,
        BoneTexture bones,
        ReadOnlySpan<SkinnedInstance> instances
    )
    {
        var key = new MeshKey(mesh, subMesh, material, bones, CrossFades: false);
        MeshBatch? steady = null;
        MeshBatch? fading = null;
        foreach (ref readonly var instance in instances)
        {
            var fades = instance.PreviousFrame >= 0 && instance.Progress < 1;
            var batch = fades ? fading ??= BatchFor(key with { CrossFades = true }) : steady ??= BatchFor(key);
            var current = bones.BlockOf(instance.Frame);
            var previous = fades ? bones.BlockOf(instance.PreviousFrame) : current;
            var blocks = new Vector4(current, previous.X, previous.Y);
            batch.Add(instance.World, instance.Tint, material.Glow, instance.Progress, blocks);
        }
    }

    /// <summary>The batch that takes world quads of a texture. Fetch it once, then add as many as there are.</summary>
    public QuadBatch Quads(Texture texture, int renderQueue = Material.TransparentQueue)
    {
        // A crowd's shadows and an effect's particles ask for the same batch many times in a row.
        if (lastQuads is { } last && last.Texture == texture && last.RenderQueue == renderQueue)
            return last;

        return lastQuads = QuadsFromTable(texture, renderQueue);
    }

    private QuadBatch QuadsFromTable(Texture texture, int renderQueue)
    {
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(quadBatches, (texture, renderQueue), out _);
        return batch ??= new QuadBatch(texture, renderQueue) { Serial = batchesMade++ };
    }

    /// <summary>The batches that hold something, in the order in which to draw them.</summary>
    public ReadOnlySpan<Batch> InDrawOrder()
    {
        ordered.Clear();
        foreach (var batch in meshBatches.Values)
            Enlist(batch);
        foreach (var batch in quadBatches.Values)
            Enlist(batch);
        ordered.Sort(static (a, b) => (a.RenderQueue, a.Serial).CompareTo((b.RenderQueue, b.Serial)));
        return CollectionsMarshal.AsSpan(ordered);
    }

    private void Enlist(Batch batch)
    {
        if (!batch.IsEmpty)
            ordered.Add(batch);
    }

    private MeshBatch BatchFor(in MeshKey key)
    {
        // The limbs of one body and the copies of one model come one after the other.
        if (lastMeshes is { } last && lastMeshKey == key)
            return last;

        (lastMeshKey, lastMeshes) = (key, BatchFromTable(key));
        return lastMeshes;
    }

    private MeshBatch BatchFromTable(in MeshKey key)
    {
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(meshBatches, key, out _);
        return batch ??= new MeshBatch(key.Mesh, key.SubMesh, key.Material, key.Bones, key.CrossFades)
        {
            Serial = batchesMade++,
        };
    }

    private readonly record struct MeshKey(
        Mesh Mesh,
        int SubMesh,
        Material Material,
        BoneTexture? Bones,
        bool CrossFades
    );
}

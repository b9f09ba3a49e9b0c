namespace Regolith.Content.Modelling;

/// <summary>A finished model at one level of detail: its faces, its skeleton, and the mesh that shows them.</summary>
public sealed class Figure(string name, IReadOnlyList<Face> faces, IReadOnlyList<Bone> bones)
{
    /// <summary>What the faction's parts look like while nobody owns them.</summary>
    public static readonly Color UnownedColor = Color.Hex(0xC9C3B4);

    // Colours and glow ride on the vertices, so two materials serve every model.
    private static readonly Material[] Plain = [new("paint")];
    private static readonly Material[] Tinted = [Plain[0], new("factionMaterial") { Color = UnownedColor }];

    private readonly Lazy<Mesh> mesh = new(() => ToMesh(name, faces));

    public IReadOnlyList<Face> Faces => faces;

    public IReadOnlyList<Bone> Bones => bones;

    /// <summary>Sub-mesh 0 holds the fixed colours; sub-mesh 1, if there is one, takes the faction's.</summary>
    public Mesh Mesh => mesh.Value;

    public Material[] Materials => Mesh.SubMeshes.Count > 1 ? Tinted : Plain;

    public Bounds Bounds => new(Mesh.Center, Mesh.Size);

    public MeshRenderer Dress(SceneObject owner) => owner.Add(new MeshRenderer { Mesh = Mesh, Materials = Materials });

    private static Mesh ToMesh(string name, IReadOnlyList<Face> faces)
    {
        var vertices = new List<Vertex>();
        List<int> plain = [];
        List<int> tinted = [];
        foreach (var (corners, paint, bone) in faces)
        {
            var indices = paint.Finish == Finish.Faction ? tinted : plain;
            for (var i = 2; i < corners.Length; i++)
                indices.AddRange(vertices.Count, vertices.Count + i - 1, vertices.Count + i);

            var glow = paint.Finish == Finish.Glow ? byte.MaxValue : byte.MinValue;
            foreach (var corner in corners)
            {
                var weights = bone?.WeightsAt(corner);
                var strongest = (byte)(weights?.Bones.X ?? bone?.Index ?? 0);
                vertices.Add(new Vertex(corner, paint.Color, glow, strongest, Weights: weights));
            }
        }

        return new Mesh(
            name,
            [.. vertices],
            tinted.Count > 0
                ?
                [
                    [.. plain],
                    [.. tinted],
                ]
                :
                [
                    [.. plain],
                ]
        );
    }
}

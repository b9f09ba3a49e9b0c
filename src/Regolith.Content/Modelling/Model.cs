namespace Regolith.Content.Modelling;

/// <summary>A named recipe. It is carried out when first needed, once for the near model and once for the far one.</summary>
public sealed class Model(string name, Action<Sculpt> recipe)
{
    // Seen from afar, nothing shows its underside.
    private const float SteepestFarFace = -.7f;

    private static readonly Vector3 GlowSheen = new(-.08f, .17f, .1f);

    private readonly Lazy<Figure> near = new(() => Make(name, recipe, isFar: false));
    private readonly Lazy<Figure> far = new(() => Make(name + " far", recipe, isFar: true));
    private readonly Lazy<Figure> farAllRound = new(() =>
        Make(name + " far", recipe, isFar: true, keepsUndersides: true)
    );

    public string Name => name;

    public Figure Near => near.Value;

    public Figure Far => far.Value;

    /// <summary>The far model with its undersides, for what may tumble or lie on its back.</summary>
    public Figure FarAllRound => farAllRound.Value;

    public Mesh Mesh => Near.Mesh;

    public Material[] Materials => Near.Materials;

    /// <summary>Shows the near model on an object.</summary>
    public MeshRenderer Dress(SceneObject owner) => Near.Dress(owner);

    /// <summary>
    /// Shows the near model on an object, and the far one from afar, as an animated unit does. The far one keeps its
    /// undersides, for a dropped weapon that tumbles.
    /// </summary>
    public MeshRenderer DressLikeUnit(SceneObject owner)
    {
        var renderer = Dress(owner);
        // Without the faction's sub-mesh near by, the far one would have no material to be drawn in.
        if (FarAllRound.Mesh.SubMeshes.Count <= Near.Mesh.SubMeshes.Count)
            renderer.FarMesh = FarAllRound.Mesh;
        return renderer;
    }

    // No light falls on what glows, and without a little shading of its own a lamp would be a flat blot.
    private static Face Faceted(Face face) =>
        face.Paint.Finish == Finish.Glow
            ? face with
            {
                Paint = face.Paint.Shade(.9 + Vector3.Dot(face.Normal, GlowSheen)),
            }
            : face;

    private static Figure Make(string name, Action<Sculpt> recipe, bool isFar, bool keepsUndersides = false)
    {
        var sculpt = new Sculpt(isFar);
        recipe(sculpt);
        var dropsUndersides = isFar && !keepsUndersides;
        return new Figure(
            name,
            [.. sculpt.Faces.Where(face => !dropsUndersides || face.Normal.Y > SteepestFarFace).Select(Faceted)],
            sculpt.Bones
        );
    }
}

namespace Regolith.Game.UI.Animation;

/// <summary>Gathers the copies of one mesh for a picture, in a package for each of its bone textures.</summary>
internal sealed class VertexCache
{
    private const int InstancingSizePerPackage = 200;

    private static readonly Material Fallback = new("fallback");

    private readonly Mesh mesh;
    private readonly Material[] materials;
    private readonly InstancingPackage[] packageList;

    /// <summary>The sub-mesh that takes each copy's own colour, or -1.</summary>
    private readonly int factionMaterialIndex;
    private readonly Color unownedColor;

    public VertexCache(Mesh mesh, Material[] given, BoneTexture[] textures)
    {
        this.mesh = mesh;
        materials = [.. mesh.SubMeshes.Select((_, i) => given.ElementAtOrDefault(i) ?? FallbackFor(i))];
        factionMaterialIndex = Array.FindIndex(materials, material => material.Name.Contains("factionMaterial"));
        unownedColor = materials.ElementAtOrDefault(factionMaterialIndex)?.Color ?? Color.White;
        packageList = Array.ConvertAll(textures, texture => new InstancingPackage(texture));
    }

    /// <param name="color">The faction's; none for a copy that belongs to nobody.</param>
    public void Add(DrawList list, int textureIndex, in SkinnedInstance instance, Color? color)
    {
        var package = packageList[textureIndex];
        package.instanceData[package.instancingCount++] = instance with { Tint = color ?? unownedColor };
        if (package.instancingCount == InstancingSizePerPackage)
            Render(list, package);
    }

    /// <summary>Hands over the packages that are not full.</summary>
    public void Render(DrawList list)
    {
        foreach (var package in packageList)
            if (package.instancingCount > 0)
                Render(list, package);
    }

    private void Render(DrawList list, InstancingPackage package)
    {
        var instances = package.instanceData.AsSpan(0, package.instancingCount);
        package.instancingCount = 0;

        // The faction's sub-mesh goes first, while the copies still carry their own colours.
        if (factionMaterialIndex >= 0)
            list.AddSkinned(mesh, factionMaterialIndex, materials[factionMaterialIndex], package.Bones, instances);

        for (var subMesh = 0; subMesh < materials.Length; subMesh++)
        {
            if (subMesh == factionMaterialIndex)
                continue;

            foreach (ref var instance in instances)
                instance = instance with { Tint = materials[subMesh].Color };
            list.AddSkinned(mesh, subMesh, materials[subMesh], package.Bones, instances);
        }
    }

    private Material FallbackFor(int subMesh)
    {
        Log.Warning(
            $"Missing material on mesh '{mesh.Name}' submesh {subMesh}. Using a fallback material for animation instancing."
        );
        return Fallback;
    }

    private sealed class InstancingPackage(BoneTexture bones)
    {
        public readonly SkinnedInstance[] instanceData = new SkinnedInstance[InstancingSizePerPackage];
        public int instancingCount;

        public BoneTexture Bones => bones;
    }
}

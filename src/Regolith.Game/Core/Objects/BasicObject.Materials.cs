namespace Regolith.Game.Core.Objects;

// The faction's colour on the model, and the see-through look of a preview.
public abstract partial class BasicObject
{
    private const string FactionMaterialName = "factionMaterial";

    // Both are made on first use: most objects are never see-through, and many carry no colour.
    private Dictionary<Renderer, Material[]>? originMaterialsDict;
    private (Renderer Renderer, int Index)[]? factionMaterials;

    /// <summary>Colours this object alone; the materials stay shared. Neutral objects keep their own colours.</summary>
    public virtual void SetFactionColor(Faction? factionAsset)
    {
        if (factionAsset is null || factionAsset.race == Race.neutral)
            return;

        foreach (var (renderer, index) in factionMaterials ??= FindFactionMaterials(Owner))
            renderer.SetColor(index, factionAsset.factionMaterialColor);
    }

    /// <summary>Call it after giving renderers other materials, and before colouring them again.</summary>
    protected void ForgetMaterials() => (originMaterialsDict, factionMaterials) = (null, null);

    protected void ReplaceMaterials(Converter<Material, Material> replacement)
    {
        originMaterialsDict ??= [];
        foreach (var renderer in Owner.GetAllInChildren<Renderer>(includeInactive: true))
        {
            originMaterialsDict.TryAdd(renderer, renderer.Materials);
            renderer.Materials = Array.ConvertAll(originMaterialsDict[renderer], replacement);
        }
    }

    protected void RestoreMaterials()
    {
        foreach (var (renderer, materials) in originMaterialsDict ?? [])
            renderer.Materials = materials;
        originMaterialsDict = null;
    }

    private static (Renderer, int)[] FindFactionMaterials(SceneObject root)
    {
        using var found = Scratch<(Renderer, int)>.Rent();
        foreach (var renderer in root.GetAllInChildren<Renderer>(includeInactive: true))
            if (Array.FindIndex(renderer.Materials, IsFactionMaterial) is >= 0 and var index)
                found.List.Add((renderer, index));
        return [.. found.List];
    }

    private static bool IsFactionMaterial(Material material) => material.Name.Contains(FactionMaterialName);
}

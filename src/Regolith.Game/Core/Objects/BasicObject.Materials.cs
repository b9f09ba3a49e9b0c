namespace Regolith.Game.Core.Objects;

// The faction's colour on the model, and the see-through look of a preview.
public abstract partial class BasicObject
{
    private const string FactionMaterialName = "factionMaterial";

    // Both are made on first use: most objects are never see-through, and many carry no colour.
    private Dictionary<Renderer, Material[]>? originMaterialsDict;
    private FactionMaterial[]? factionMaterialsDict;

    /// <summary>Colours this object alone; the materials stay shared. Neutral objects keep their own colours.</summary>
    public virtual void SetFactionColor(Faction? factionAsset)
    {
        if (factionAsset is { race: not Race.neutral })
            Paint(factionMaterialsDict ??= CreateFactionMaterialsDict(Owner), factionAsset);
    }

    /// <summary>Call it after giving renderers other materials, and before colouring them again.</summary>
    protected void ForgetMaterials() => (originMaterialsDict, factionMaterialsDict) = (null, null);

    protected void ReplaceMaterials(Converter<Material, Material> replacement)
    {
        foreach (var (renderer, materials) in originMaterialsDict ??= CreateRenderersDict())
            renderer.Materials = Array.ConvertAll(materials, replacement);
    }

    protected void RestoreMaterials()
    {
        foreach (var (renderer, materials) in originMaterialsDict ?? [])
            renderer.Materials = materials;
        originMaterialsDict = null;
    }

    /// <summary>
    /// Colours a part made after this object was coloured, such as the look of a weapon that comes off. It is painted
    /// once and never again, so its renderers are painted as they are found, and nothing is kept.
    /// </summary>
    public void PaintLoosePart(SceneObject part)
    {
        if (factionAsset is not { race: not Race.neutral } faction)
            return;

        using var renderers = Scratch<Renderer>.Rent();
        part.GetAllInChildren(renderers.List, includeInactive: true);
        foreach (var renderer in renderers.List)
            if (Array.FindIndex(renderer.Materials, IsFactionMaterial) is >= 0 and var index)
                renderer.SetColor(index, faction.factionMaterialColor);
    }

    private Dictionary<Renderer, Material[]> CreateRenderersDict() =>
        Owner
            .GetAllInChildren<Renderer>(includeInactive: true)
            .ToDictionary(renderer => renderer, renderer => renderer.Materials);

    // Every unit that is born makes one, so it is gathered in a borrowed list and kept as a bare array.
    private static FactionMaterial[] CreateFactionMaterialsDict(SceneObject root)
    {
        using var renderers = Scratch<Renderer>.Rent();
        using var found = Scratch<FactionMaterial>.Rent();
        root.GetAllInChildren(renderers.List, includeInactive: true);
        foreach (var renderer in renderers.List)
            if (Array.FindIndex(renderer.Materials, IsFactionMaterial) is >= 0 and var index)
                found.List.Add(new FactionMaterial(renderer, index));
        return [.. found.List];
    }

    private static void Paint(FactionMaterial[] factionMaterials, Faction faction)
    {
        foreach (var (renderer, index) in factionMaterials)
            renderer.SetColor(index, faction.factionMaterialColor);
    }

    private static bool IsFactionMaterial(Material material) => material.Name.Contains(FactionMaterialName);

    /// <summary>A renderer, and which of its materials takes the faction's colour.</summary>
    private readonly record struct FactionMaterial(Renderer Renderer, int Index);
}

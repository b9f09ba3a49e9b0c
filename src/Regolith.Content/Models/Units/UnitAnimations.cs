namespace Regolith.Content.Models.Units;

/// <summary>The units' animation files, each baked the first time it is read, under names of one pattern.</summary>
public sealed class UnitAnimations(string prefix = "", string suffix = "") : IResources
{
    public byte[]? Read(string path) =>
        UnitModels
            .Kinds.Where(kind => path == prefix + kind + suffix)
            .Select(kind => UnitModels.Of(kind).Baked)
            .FirstOrDefault();
}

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

/// <summary>Gives a scene its animation managers.</summary>
public static class AnimationSetup
{
    public static void Install(Scene scene, World world)
    {
        var owner = scene.Create("Animation");
        var loader = new AnimationManager
        {
            openArchive = path => path == AnimationManager.ArchiveName ? new UnitAnimations() : null,
            packagedFiles = new UnitAnimations(AnimationManager.PackagedFolder, AnimationManager.PackagedExtension),
        };
        world.troupeManager = owner.Add(new TroupeMgr { animationManager = owner.Add(loader) });
    }
}

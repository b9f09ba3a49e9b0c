namespace Regolith.Game.GodHand.Cameras;

/// <summary>
/// The levels of detail at which one of an object's looks is shown, as bits for <see cref="Renderer.DetailLevels"/>.
/// A look may belong to several.
/// </summary>
public static class LODItem
{
    public const byte lod0 = 1 << (int)LodState.lod0;
    public const byte lod1 = 1 << (int)LodState.lod1;
    public const byte lod2 = 1 << (int)LodState.lod2;
    public const byte lod3 = 1 << (int)LodState.lod3;

    /// <summary>For a model, and what goes with it: its shadow, its smoke, its corpse.</summary>
    public const byte Model = lod0 | lod1;

    /// <summary>For the flat picture that stands in for a model from afar.</summary>
    public const byte Icon = lod2 | lod3;
}

namespace Regolith.Game.Core.Configuration;

/// <summary>Switches of the build.</summary>
public static class Config
{
    /// <summary>Whether the pointer is a finger rather than a mouse.</summary>
    public static bool isMobile { get; set; }
}

/// <summary>What the game's rays look for.</summary>
public static class LayerUtils
{
    public const Layer defaultLayer = Layer.Default;
    public const Layer allHitLayers = Layer.Default | Layer.DefaultDynamic | Layer.Ground;
}

namespace Regolith.Engine.Scenes;

/// <summary>What kind of obstacle an object is to a ray. An object has one layer; a mask combines several.</summary>
[Flags]
public enum Layer
{
    /// <summary>Things that stand still.</summary>
    Default = 1,

    /// <summary>Things that move about.</summary>
    DefaultDynamic = 2,
    Ground = 4,
    All = Default | DefaultDynamic | Ground,
}

namespace Regolith.Game.Armies.Units;

/// <summary>An ordinary soldier or vehicle.</summary>
public sealed class Unit : BasicUnit;

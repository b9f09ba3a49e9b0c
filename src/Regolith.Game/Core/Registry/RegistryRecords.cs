namespace Regolith.Game.Core.Registry;

/// <summary>The colours of the factions that share one colour name.</summary>
/// <param name="fractionColor">Shown in the interface and in effects.</param>
/// <param name="fractionMaterialColor">Painted on models.</param>
public sealed record FractionsSettings(FactionName factionName, Color fractionColor, Color fractionMaterialColor)
{
    public readonly Gradient gradient = new(fractionColor);
}

/// <summary>The floor skills of one kind that lie in the world, and those to be removed after this frame.</summary>
public sealed class FloorGodSkillInfo
{
    public readonly List<FloorGodSkill> floorGodSkills = [];
    public readonly List<FloorGodSkill> floorGodSkillsToDelete = [];
}

/// <summary>The falling skills of one kind that are in the air, and those to be removed after this frame.</summary>
public sealed class FallingGodSkillInfo
{
    public readonly List<FallingGodSkill> fallingGodSkills = [];
    public readonly List<FallingGodSkill> fallingGodSkillsToDelete = [];
}

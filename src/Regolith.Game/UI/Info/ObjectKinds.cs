namespace Regolith.Game.UI.Info;

/// <summary>Names world objects by their kind, in the player's language.</summary>
public static class ObjectKinds
{
    public static string NameOf(BasicObject basicObject) =>
        basicObject switch
        {
            BasicUnit unit => NameOf(unit.unitName),
            BasicBuilding building => NameOf(building.buildingType),
            Cristall => LocalizedTextManager.GetText("gems"),
            BasicMapObject mapObject => NameOf(mapObject.mapObjectType),
            BasicGodSkill skill => NameOf(skill.godSkillName),
            _ => "",
        };

    /// <summary>The text of a kind is keyed by the kind's own name.</summary>
    public static string NameOf(Enum kind) => LocalizedTextManager.GetText(kind.ToString());
}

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

    /// <summary>What an object is called: by its own name when it has one, and otherwise by its kind.</summary>
    public static string TitleOf(BasicObject basicObject) =>
        basicObject.GetObjectName(usePersonalName: true) is { Length: > 0 } name ? name : NameOf(basicObject);

    /// <summary>The text of a kind is keyed by the kind's own name.</summary>
    public static string NameOf(Enum kind) => LocalizedTextManager.GetText(kind.ToString());
}

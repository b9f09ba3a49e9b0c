using System.Collections.Concurrent;
using Regolith.Content.Balance;
using Regolith.Content.Modelling;
using Regolith.Content.Models.Buildings;
using Regolith.Content.Models.Scenery;
using Regolith.Content.Models.Skills;
using Regolith.Content.Models.Units;

namespace Regolith.Content.Icons;

/// <summary>Pictures of the models for buttons and panels. Asking for one is free: it is drawn when first shown.</summary>
public static class ModelIcons
{
    private static readonly ConcurrentDictionary<(object Subject, FactionName Colour), Sprite> Drawn = [];
    private static readonly Portrait FromTheSide = new() { Heading = 228, Tilt = 20 };
    private static readonly Portrait FromAbove = new() { Heading = 212, Tilt = 30 };

    public static Sprite Unit(UnitName kind, FactionName colour) =>
        Icon(kind, colour, FromTheSide, () => UnitModels.Of(kind).Likeness());

    public static Sprite Building(Race race, BuildingType type, FactionName colour) =>
        type == BuildingType.turretBuilding && BasicUnit.GetTurretUnitNameByRace(race) is { } turret
            ? Unit(turret, colour)
            : Icon((race, type), colour, FromAbove, () => BuildingModels.Of(race, type).Near.Faces);

    public static Sprite Scenery(MapObjectType type) =>
        Icon(type, FactionName.Neutral, FromAbove, () => SceneryModels.Of(type).Near.Faces);

    public static Sprite Skill(GodSkillName skill) => Skill(skill, FactionName.Neutral);

    public static Sprite MiniBomb(FactionName colour) => Skill(GodSkillName.miniZombieBomb, colour);

    private static Sprite Skill(GodSkillName skill, FactionName colour) =>
        Icon(skill, colour, FromAbove, () => SkillModels.Likeness(skill));

    private static Sprite Icon(object subject, FactionName colour, Portrait view, Func<IEnumerable<Face>> faces) =>
        Drawn.GetOrAdd((subject, colour), _ => (view with { Faction = FactionColours.Paint(colour) }).Of(faces));
}

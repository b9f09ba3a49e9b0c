/*
 * Keeps the weapons' shared paints and the two tables that tie each skill to its model. Of looks a
 * skill up in Falling first and then in Standing. Likeness takes the near faces of that model and
 * tilts them if the skill is in Falling, so the choice of table also sets the pose of the icon.
 */
using Regolith.Content.Modelling;

namespace Regolith.Content.Models.Skills;

/// <summary>The looks of the god's weapons. Lightning and the tornadoes have a model only for their icons.</summary>
public static partial class SkillModels
{
    /// <summary>
    /// These paints must stay above the tables, since static fields in a file are filled from top
    /// to bottom and the recipes read them.
    /// </summary>
    private static readonly Paint Red = Paint.Matte(0xE2402F);
    private static readonly Paint Iron = Paint.Matte(0x3A3F52);
    private static readonly Paint Cord = Paint.Matte(0xD8C08A);
    private static readonly Paint Ember = Paint.Glow(0xFF7A1E);
    private static readonly Paint Flash = Paint.Glow(0xFFE65A);

    /// <summary>
    /// The nose stays at the origin while the tail leans over towards +x: a point at (0, 2, 0) goes
    /// to about (1.34, 1.49, 0).
    /// </summary>
    private static readonly Quaternion Dive = Quaternion.Euler(0, 0, -42);

    private static readonly Dictionary<GodSkillName, Model> Falling = new()
    {
        [GodSkillName.rocket] = new("rocket", Rocket),
        [GodSkillName.fireRocket] = new("fireRocket", FireRocket),
        [GodSkillName.pushRocket] = new("pushRocket", PushRocket),
        [GodSkillName.antiSlurmRocket] = new("antiSlurmRocket", AntiSlurmRocket),
        [GodSkillName.nuke] = new("nuke", Nuke),
        [GodSkillName.slurmBomb] = new("slurmBomb", SlurmBomb),
        [GodSkillName.meteor] = new("meteor", Meteor),
        [GodSkillName.iceComet] = new("iceComet", IceComet),
    };

    private static readonly Dictionary<GodSkillName, Model> Standing = new()
    {
        [GodSkillName.dinamit] = new("dinamit", Dynamite),
        [GodSkillName.fitilBomb] = new("fitilBomb", FuseBomb),
        [GodSkillName.mina] = new("mina", Mine),
        [GodSkillName.slurmMina] = new("slurmMina", SlurmMine),
        [GodSkillName.miniZombieBomb] = new("miniZombieBomb", MiniBomb),
        [GodSkillName.lighting] = new("lighting", Lightning),
        [GodSkillName.tornado] = new("tornado", Tornado),
        [GodSkillName.tornadoLightning] = new("tornadoLightning", LightningTornado),
    };

    /// <summary>
    /// A skill missing from Falling gives null and falls through to Standing, whose indexer throws
    /// if it is missing there too. A new skill therefore needs an entry in one of them.
    /// </summary>
    public static Model Of(GodSkillName skill) => Falling.GetValueOrDefault(skill) ?? Standing[skill];

    /// <summary>The model as it poses for its icon: what falls is caught in a dive, which fills a square best.</summary>
    public static IEnumerable<Face> Likeness(GodSkillName skill) =>
        Of(skill).Near.Faces.Select(face => Falling.ContainsKey(skill) ? face.Moved(corner => Dive * corner) : face);
}

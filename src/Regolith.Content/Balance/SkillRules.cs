/*
 * Builds the table of damage, radius and duration for the god skills. Create makes a new list on
 * each call, and its rows come from two helpers: Blast for a single blow, and Lasting, which takes
 * a Blast row and adds repeated damage to it. A skill that does no harm, such as antiSlurmRocket,
 * still gets a row, with damage and radius at zero.
 */
namespace Regolith.Content.Balance;

/// <summary>How hard and how far each god skill strikes.</summary>
public static class SkillRules
{
    private const float PulseSeconds = 0.5f;

    public static GodSkillsSettings Create() =>
        new()
        {
            godSkillSettingsList =
            [
                Blast(GodSkillName.rocket, damage: 100, radius: 5),
                Blast(GodSkillName.meteor, damage: 100, radius: 5),
                Blast(GodSkillName.iceComet, damage: 40, radius: 4),
                Blast(GodSkillName.nuke, damage: 1000, radius: 14, seconds: 8),
                Blast(GodSkillName.dinamit, damage: 120, radius: 4),
                Blast(GodSkillName.fitilBomb, damage: 80, radius: 4),
                Blast(GodSkillName.mina, damage: 120, radius: 3),
                Blast(GodSkillName.slurmMina, damage: 40, radius: 3),
                Blast(GodSkillName.slurmBomb, damage: 30, radius: 3),
                Blast(GodSkillName.miniZombieBomb, damage: 20, radius: 3),
                Blast(GodSkillName.lighting, damage: 40, radius: 2),
                Blast(GodSkillName.pushRocket, damage: 20, radius: 6),
                Blast(GodSkillName.antiSlurmRocket, damage: 0, radius: 0),
                Lasting(GodSkillName.fireRocket, damage: 10, radius: 3, seconds: 3.1f),
                Lasting(GodSkillName.tornado, damage: 5, radius: 4, seconds: 15),
                Lasting(GodSkillName.tornadoLightning, damage: 5, radius: 4, seconds: 15),
            ],
        };

    /// <summary>
    /// Leaves the periodic settings untouched. Of the blasts in the table only nuke passes its own
    /// time, 8 seconds instead of 3.
    /// </summary>
    private static GodSkillSetting Blast(GodSkillName skill, float damage, int radius, float seconds = 3) =>
        new(skill, damage, radius) { impactLifeTime = seconds };

    /// <summary>
    /// The time has no default here, because it decides how many pulses fit: 15 seconds hold 30 of
    /// them, and the 3.1 of fireRocket hold six with a little to spare.
    /// </summary>
    private static GodSkillSetting Lasting(GodSkillName skill, float damage, int radius, float seconds) =>
        Blast(skill, damage, radius, seconds) with
        {
            periodicDamage = true,
            periodicDamageTime = PulseSeconds,
        };
}

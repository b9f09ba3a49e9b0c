/*
 * Gives effects their palettes, each running from the hottest colour to the smoke that is left.
 * The layer builders take an Element and pick from its four stages, or use Cooling and BurningOut,
 * which work out their gradients from those stages, so changing one colour changes every effect of
 * that element.
 */
namespace Regolith.Content.Effects;

/// <summary>What an effect is made of: its colours from the hottest to what is left. Each race fires its own.</summary>
internal sealed record Element(Color Core, Color Bright, Color Deep, Color Smoke)
{
    public static readonly Element Fire = Of(0xFFF7C8, 0xFFC226, 0xF8601C, 0x645A62);
    public static readonly Element Plasma = Of(0xF0FFFF, 0x3FE4FF, 0x1878F0, 0x6E6AC0);
    public static readonly Element Warp = Of(0xFFEEFF, 0xEE6BFF, 0x8A2BE8, 0x6C50A0);
    public static readonly Element Acid = Of(0xF2FFB0, 0xA8F026, 0x35A81E, 0x5C8A48);
    public static readonly Element Gore = Of(0xFFD0C0, 0xE8606C, 0xA02444, 0x5A2C40);
    public static readonly Element Spit = Of(0xFFF4C0, 0xFFC02E, 0xC06A10, 0x7A5630);
    public static readonly Element Frost = Of(0xFFFFFF, 0xB4EEFF, 0x4AAEF0, 0xDCF0FA);
    public static readonly Element Foam = Of(0xFFFFFF, 0xFFD2EE, 0xF862B8, 0xFFF2FA);
    public static readonly Element Brine = Of(0xF4FFF8, 0x7CFFC8, 0x18C090, 0xC8DCD4);
    public static readonly Element Storm = Of(0xFFFFFF, 0xA8CCFF, 0x5560FF, 0x66688A);
    public static readonly Element Halo = Of(0xFFFFFF, 0xFFEB8A, 0xFFAE2E, 0xF4EEE2);

    /// <summary>
    /// Single colours for matter that does not burn, and so has no stages.
    /// </summary>
    public static readonly Color Dust = Color.Hex(0xE2D4C2);
    public static readonly Color Granite = Color.Hex(0x8C8896);
    public static readonly Color Soil = Color.Hex(0x5E4A40);
    public static readonly Color Steam = Color.Hex(0xF6F4F0);

    /// <summary>From the hottest colour to the deepest.</summary>
    public Gradient Cooling => new((0, Core), (.3f, Bright), (1, Deep));

    /// <summary>Cooling in the first half, smoke in the second.</summary>
    public Gradient BurningOut => new((0, Core), (.22f, Bright), (.55f, Deep), (.78f, Smoke));

    /// <summary>
    /// Neutral beasts, and any race without a case of its own, fall through to Spit.
    /// </summary>
    public static Element Of(Race race) =>
        race switch
        {
            Race.humans => Fire,
            Race.aliens => Plasma,
            Race.mutants => Acid,
            _ => Spit,
        };

    /// <summary>
    /// The order must match that of the record. All four are plain numbers, so the compiler would
    /// not notice two that were swapped.
    /// </summary>
    private static Element Of(uint core, uint bright, uint deep, uint smoke) =>
        new(Color.Hex(core), Color.Hex(bright), Color.Hex(deep), Color.Hex(smoke));
}

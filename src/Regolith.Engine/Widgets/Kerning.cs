namespace Regolith.Engine.Widgets;

/// <summary>Closes the gaps under overhanging letters. The typeface brings no kerning of its own.</summary>
internal static class Kerning
{
    private const string Low = "acdegmnopqrsuvwyzçãáéóúавгдежзиклмнопрстухцчшыьэюя";
    private const string Round = "acdegoqçãáéóадеосл";
    private const string Stops = ".,…";

    private static readonly (string Left, string Right, float Ems)[] Classes =
    [
        ("TТГ", Low + Stops + "AА", -0.08f),
        ("YУ", Round + Stops + "AА", -0.07f),
        ("VW", Round + Stops + "A", -0.03f),
        ("FPР", Stops + "AА", -0.06f),
        ("AÁLА", "TVWYТУЧ", -0.06f),
        ("rvwyгту", Stops, -0.05f),
        ("r", Round, -0.015f),
    ];

    private static readonly Dictionary<(int, int), float> Pairs = (
        from kind in Classes
        from left in kind.Left
        from right in kind.Right
        select (((int)left, (int)right), kind.Ems)
    ).ToDictionary();

    /// <summary>What the gap between two characters changes by, in ems.</summary>
    public static float Between(int left, int right) => Pairs.GetValueOrDefault((left, right));
}

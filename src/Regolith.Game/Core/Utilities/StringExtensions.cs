namespace Regolith.Game.Core.Utilities;

/// <summary>Texts as seeds.</summary>
public static class StringExtensions
{
    /// <summary>A hash that is the same in every run and on every machine, so that players can share seed texts.</summary>
    public static int GetStableHashCode(this string str)
    {
        Span<int> lanes = [5381, 5381];
        for (var i = 0; i < str.Length && str[i] != '\0'; i++)
            lanes[i % 2] = lanes[i % 2] * 33 ^ str[i];
        return lanes[0] + lanes[1] * 1566083941;
    }
}

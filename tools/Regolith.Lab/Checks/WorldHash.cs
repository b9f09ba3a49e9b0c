using System.Globalization;

namespace Regolith.Lab.Checks;

/// <summary>
/// A fingerprint of a battle's outcome: every living unit's id, position and hit points in id order, and the kills.
/// It is taken over the exact bits, so that two runs agree on it only when they played the same battle.
/// </summary>
public static class WorldHash
{
    // 64-bit FNV-1a.
    private const ulong Offset = 14695981039346656037;
    private const ulong Prime = 1099511628211;

    /// <summary>Sixteen hexadecimal digits.</summary>
    public static string Of(World world, int kills)
    {
        var living = world
            .unitController.factionList.SelectMany(faction => faction.allFactionUnitsList)
            .Where(unit => unit is { IsDestroyed: false, alive: true })
            .OrderBy(unit => unit.id);
        var hash = Offset;
        foreach (var unit in living)
        {
            var position = unit.Transform.Position;
            hash = Mix(hash, unit.id);
            hash = Mix(hash, BitConverter.SingleToUInt32Bits(position.X));
            hash = Mix(hash, BitConverter.SingleToUInt32Bits(position.Y));
            hash = Mix(hash, BitConverter.SingleToUInt32Bits(position.Z));
            hash = Mix(hash, BitConverter.SingleToUInt32Bits(unit.hp));
        }

        return Mix(hash, (uint)kills).ToString("x16", CultureInfo.InvariantCulture);
    }

    private static ulong Mix(ulong hash, uint word)
    {
        for (var shift = 0; shift < 32; shift += 8)
            hash = (hash ^ ((word >> shift) & 0xff)) * Prime;
        return hash;
    }
}

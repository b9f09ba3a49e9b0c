using System.Buffers;
using System.Runtime.CompilerServices;

namespace Regolith.Game.Core.Objects;

/// <summary>The units that have one object as their target. A unit has one target, so it remembers its own place here.</summary>
public sealed class AttackerSet
{
    private const int FirstRoom = 4;

    // An array of its own rather than a list: one object fewer for each unit that is ever shot at.
    private BasicUnit[] units = [];
    private int count;
    private Counts counts;

    public int Count => count;

    public int CountOf(Faction faction) => counts[faction.Index];

    public bool Contains(BasicUnit unit) => unit.AttackerSlot < count && units[unit.AttackerSlot] == unit;

    public void Add(BasicUnit unit)
    {
        if (Contains(unit))
            return;

        if (count == units.Length)
            Array.Resize(ref units, Math.Max(FirstRoom, 2 * count));
        unit.AttackerSlot = count;
        units[count++] = unit;
        counts[unit.factionAsset.Index]++;
    }

    public void Remove(BasicUnit unit)
    {
        if (!Contains(unit))
            return;

        var last = units[unit.AttackerSlot] = units[--count];
        last.AttackerSlot = unit.AttackerSlot;
        units[count] = null!;
        counts[unit.factionAsset.Index]--;
    }

    public void Clear()
    {
        Array.Clear(units, 0, count);
        count = 0;
        counts = default;
    }

    /// <summary>Makes every attacker give the object up.</summary>
    public void Release()
    {
        using (var copy = Copy())
        {
            foreach (var unit in copy.Units)
                unit.DropTarget();
        }
        Clear();
    }

    /// <summary>A copy to walk, since a unit that gives its target up leaves the set. Dispose of it when done.</summary>
    public Snapshot Copy() => new(units.AsSpan(0, count));

    /// <summary>The attackers as they were, in a borrowed array: targets fall by the dozen every step.</summary>
    public readonly struct Snapshot : IDisposable
    {
        private readonly BasicUnit[] array;
        private readonly int count;

        internal Snapshot(ReadOnlySpan<BasicUnit> units)
        {
            (array, count) = (ArrayPool<BasicUnit>.Shared.Rent(units.Length), units.Length);
            units.CopyTo(array);
        }

        public ReadOnlySpan<BasicUnit> Units => array.AsSpan(0, count);

        public void Dispose() => ArrayPool<BasicUnit>.Shared.Return(array, clearArray: true);
    }

    [InlineArray(Faction.MaxCount)]
    private struct Counts
    {
        private int first;
    }
}

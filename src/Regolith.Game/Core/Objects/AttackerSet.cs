using System.Buffers;
using System.Runtime.CompilerServices;

namespace Regolith.Game.Core.Objects;

/// <summary>The units that have one object as their target. A unit has one target, so it remembers its own place here.</summary>
public sealed class AttackerSet
{
    private readonly List<BasicUnit> units = [];
    private Counts counts;

    public int Count => units.Count;

    public int CountOf(Faction faction) => counts[faction.Index];

    public bool Contains(BasicUnit unit) => unit.AttackerSlot < units.Count && units[unit.AttackerSlot] == unit;

    public void Add(BasicUnit unit)
    {
        if (Contains(unit))
            return;

        unit.AttackerSlot = units.Count;
        units.Add(unit);
        counts[unit.factionAsset.Index]++;
    }

    public void Remove(BasicUnit unit)
    {
        if (!Contains(unit))
            return;

        var last = units[unit.AttackerSlot] = units[^1];
        last.AttackerSlot = unit.AttackerSlot;
        units.RemoveAt(units.Count - 1);
        counts[unit.factionAsset.Index]--;
    }

    public void Clear()
    {
        units.Clear();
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
    public Snapshot Copy() => new(units);

    /// <summary>The attackers as they were, in a borrowed array: targets fall by the dozen every step.</summary>
    public readonly struct Snapshot : IDisposable
    {
        private readonly BasicUnit[] array;
        private readonly int count;

        internal Snapshot(List<BasicUnit> units)
        {
            (array, count) = (ArrayPool<BasicUnit>.Shared.Rent(units.Count), units.Count);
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

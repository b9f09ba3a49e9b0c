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
        foreach (var unit in ToArray())
            unit.DropTarget();
        Clear();
    }

    /// <summary>A copy to walk, since a unit that gives its target up leaves the set.</summary>
    public BasicUnit[] ToArray() => units.Count == 0 ? [] : [.. units];

    [InlineArray(Faction.MaxCount)]
    private struct Counts
    {
        private int first;
    }
}

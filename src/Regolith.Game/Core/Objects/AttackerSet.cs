using System.Buffers;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Regolith.Game.Core.Objects;

/// <summary>The units that have one object as their target. A unit has one target, so it remembers its own place here.</summary>
public sealed class AttackerSet
{
    private const int FirstRoom = 4;

    private readonly AttackerSets home;

    // An array of its own rather than a list: one object fewer for each unit that is ever shot at.
    private BasicUnit[] units = [];
    private int count;
    private Counts counts;

    internal AttackerSet(AttackerSets home) => this.home = home;

    public int Count => count;

    public int CountOf(Faction faction) => counts[faction.Index];

    public bool Contains(BasicUnit unit) => unit.AttackerSlot < count && units[unit.AttackerSlot] == unit;

    public void Add(BasicUnit unit)
    {
        if (Contains(unit))
            return;

        if (count == units.Length)
            Grow();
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

    // The room that another set outgrew, if there is one: a new array under an old target would be a young object
    // for every young collection to find through it.
    private void Grow()
    {
        var room = home.TakeRoom(Math.Max(FirstRoom, 2 * count));
        units.AsSpan(0, count).CopyTo(room);
        if (units.Length > 0)
        {
            Array.Clear(units);
            home.GiveBackRoom(units);
        }
        units = room;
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

/// <summary>
/// The sets that destroyed objects left empty and the arrays that sets outgrew, for the objects attacked next. A war
/// attacks thousands of objects that have lived long, and a set or array made new for one of them would be young.
/// </summary>
public sealed class AttackerSets
{
    private readonly Stack<AttackerSet> spareSets = new();

    // By the power of two of their length, which is all that sets make.
    private readonly Stack<BasicUnit[]>[] spareRooms = new Stack<BasicUnit[]>[32];

    public AttackerSet Take() => spareSets.TryPop(out var spare) ? spare : new(this);

    /// <summary>Keeps a set that nobody is in for the next object that is attacked.</summary>
    public void GiveBack(AttackerSet set) => spareSets.Push(set);

    internal BasicUnit[] TakeRoom(int length) =>
        spareRooms[BitOperations.Log2((uint)length)] is { Count: > 0 } spare ? spare.Pop() : new BasicUnit[length];

    /// <summary>Takes back a cleared array.</summary>
    internal void GiveBackRoom(BasicUnit[] room) =>
        (spareRooms[BitOperations.Log2((uint)room.Length)] ??= new()).Push(room);
}

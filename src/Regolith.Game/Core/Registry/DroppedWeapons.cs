using System.Collections;

namespace Regolith.Game.Core.Registry;

/// <summary>
/// The weapons lying in the world, in the order in which they fell. Each lies for the same time, so they are cleared
/// away from the front, and in a great war thousands lie behind the one that goes: the front moves on instead.
/// </summary>
public sealed class DroppedWeapons : IEnumerable<BasicWeapon>
{
    private const int FirstRoom = 64;

    private BasicWeapon?[] slots = new BasicWeapon?[FirstRoom];
    private int front;
    private int end;
    private long drops;

    public int Count => end - front;

    public void Add(BasicWeapon weapon)
    {
        if (end == slots.Length)
            MakeRoom();
        slots[end++] = weapon;
        weapon.dropOrder = ++drops;
    }

    /// <summary>Takes the weapon out, keeping the others in order.</summary>
    public bool Remove(BasicWeapon weapon)
    {
        var place = Array.IndexOf(slots, weapon, front, Count);
        if (place < 0)
            return false;

        weapon.dropOrder = 0;

        if (place == front)
        {
            slots[front++] = null;
        }
        else
        {
            Array.Copy(slots, place + 1, slots, place, end - place - 1);
            slots[--end] = null;
        }
        if (front == end)
            front = end = 0;
        return true;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<BasicWeapon> IEnumerable<BasicWeapon>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Slides the weapons down over the room that the cleared ones left, and grows when that is little.</summary>
    private void MakeRoom()
    {
        var count = Count;
        var target = front > slots.Length / 2 ? slots : new BasicWeapon?[2 * slots.Length];
        Array.Copy(slots, front, target, 0, count);
        if (target == slots)
            Array.Clear(slots, count, slots.Length - count);
        (slots, front, end) = (target, 0, count);
    }

    public struct Enumerator(DroppedWeapons weapons) : IEnumerator<BasicWeapon>
    {
        private int place = weapons.front - 1;

        public readonly BasicWeapon Current => weapons.slots[place]!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => ++place < weapons.end;

        public void Reset() => place = weapons.front - 1;

        public readonly void Dispose() { }
    }
}

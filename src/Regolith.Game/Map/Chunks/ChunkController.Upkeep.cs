using System.Runtime.InteropServices;

namespace Regolith.Game.Map.Chunks;

// After every frame each unit of each faction, then each dropped weapon, is moved to the node its position calls for,
// in that order, for the order of a leaf decides who is found first. Nearly all of them are still inside their leaf,
// so only those that a move or a removal sent astray are visited, sorted back into that same order.
public sealed partial class ChunkController
{
    private const int FactionShift = 48;
    private const long WeaponsAfterUnits = 1L << 62;

    /// <summary>The newest unit that the upkeep knows of; those enlisted since go astray.</summary>
    private long lastEnlistment;

    private long[] placesInUpkeep = [];

    private void KeepQuadTree()
    {
        NoteNewcomers();
        var strays = quadTree.Strays;
        SortIntoUpkeepOrder(strays);

        var kept = 0;
        for (var i = 0; i < strays.Count; i++)
        {
            var item = strays[i];
            // A sleeping corpse or weapon is passed over until it wakes, and a parent's moves go unheard, so a child
            // stays on the list.
            if (!IsListed(item))
                item.quadStray = false;
            else if (item.IsAsleep)
                strays[kept++] = item;
            else
            {
                quadTree.UpdateBasicObjectInQuadTree(item);
                if (item.Transform.Parent is null)
                    item.quadStray = false;
                else
                    strays[kept++] = item;
            }
        }
        strays.RemoveRange(kept, strays.Count - kept);
    }

    private void SortIntoUpkeepOrder(List<BasicObject> strays)
    {
        if (placesInUpkeep.Length < strays.Count)
            placesInUpkeep = new long[Math.Max(strays.Count, 2 * placesInUpkeep.Length)];

        var places = placesInUpkeep.AsSpan(0, strays.Count);
        var items = CollectionsMarshal.AsSpan(strays);
        for (var i = 0; i < items.Length; i++)
            places[i] = PlaceInUpkeep(items[i]);
        places.Sort(items);
    }

    /// <summary>Units join the back of their lists, so the newcomers are found there.</summary>
    private void NoteNewcomers()
    {
        var newest = lastEnlistment;
        foreach (var faction in world.unitController.factionList)
        {
            var units = faction.allFactionUnitsList;
            for (var i = units.Count - 1; i >= 0 && units[i].Enlistment > lastEnlistment; i--)
            {
                quadTree.NoteStray(units[i]);
                newest = Math.Max(newest, units[i].Enlistment);
            }
        }
        lastEnlistment = newest;
    }

    /// <summary>A new tree knows nothing yet: all that it should hold goes astray.</summary>
    private void NoteEveryone()
    {
        foreach (var faction in world.unitController.factionList)
        foreach (var unit in faction.allFactionUnitsList)
            GoAstray(unit);
        foreach (var weapon in world.objectsController.weapons)
            GoAstray(weapon);

        void GoAstray(BasicObject item)
        {
            item.quadStray = false;
            quadTree.NoteStray(item);
        }
    }

    private static bool IsListed(BasicObject item) =>
        item switch
        {
            BasicUnit unit => unit.Enlisted,
            BasicWeapon weapon => weapon.dropOrder != 0,
            _ => false,
        };

    private static long PlaceInUpkeep(BasicObject item) =>
        item switch
        {
            BasicUnit unit => ((long)unit.factionAsset.Index << FactionShift) + unit.Enlistment,
            BasicWeapon weapon => WeaponsAfterUnits + weapon.dropOrder,
            _ => long.MaxValue,
        };
}

namespace Regolith.Game.UI.Animation;

// The clocks of the listed models, side by side in the order of the list.
public sealed partial class TroupeMgr
{
    /// <summary>Closing holes moves the clocks behind them, so it waits until a good share of the list is holes.</summary>
    private const int HolesPerListed = 4;

    private ClipClock[] clocks = new ClipClock[1000];
    private int holes;

    internal ref ClipClock ClockAt(int slot) => ref clocks[slot];

    private void Enlist(Troupe troupe)
    {
        var slot = aniInstancingList.Count;
        aniInstancingList.Add(troupe);
        if (slot == clocks.Length)
            Array.Resize(ref clocks, 2 * slot);
        clocks[slot] = default;
        troupe.Listed(slot);
    }

    /// <summary>Takes the holes out of the list, keeping the order of those that are left.</summary>
    private void CloseHoles()
    {
        if (holes == 0 || holes * HolesPerListed < aniInstancingList.Count)
            return;

        var kept = 0;
        for (var i = 0; i < aniInstancingList.Count; i++)
        {
            if (aniInstancingList[i] is not { } troupe)
                continue;

            if (kept != i)
                (aniInstancingList[kept], clocks[kept], troupe.Slot) = (troupe, clocks[i], kept);
            kept++;
        }
        aniInstancingList.RemoveRange(kept, aniInstancingList.Count - kept);
        holes = 0;
    }
}

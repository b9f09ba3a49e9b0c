namespace Regolith.Engine.Scenes;

/// <summary>The components that want one frame hook, in a stable order. They may join and leave during the pass.</summary>
internal sealed partial class HookPass(Hooks hook)
{
    private readonly Lane stepLane = new(hook);
    private readonly Lane pictureLane = new(hook);

    public void SetListed(Component component, bool listed) => LaneOf(component).SetListed(component, listed);

    public void SetDozing(Component component, bool dozing) => LaneOf(component).SetDozing(component, dozing);

    /// <summary>Moves these components ahead of all others of their cadence.</summary>
    public void Lead(IReadOnlyList<Component> leaders)
    {
        stepLane.Lead(leaders);
        pictureLane.Lead(leaders);
    }

    public void Run()
    {
        stepLane.Run();
        if (!Time.IsLastStep)
            return;

        using (Time.WholePicture())
            pictureLane.Run();
    }

    private Lane LaneOf(Component component) => component.RunsPerPicture ? pictureLane : stepLane;

    /// <summary>
    /// Leaving makes a hole, and holes are closed between passes, so nobody is skipped or run twice. A dozing member
    /// keeps its place, with its bit in <see cref="awake"/> cleared.
    /// </summary>
    private sealed partial class Lane(Hooks hook)
    {
        private const int SlotsPerWord = 64;

        // Wrapped in a struct, so that storing a member is not checked against the list's element type.
        private List<Member> members = [];
        private readonly List<ulong> awake = [];
        private int holes;

        public void SetListed(Component component, bool listed)
        {
            ref var slot = ref SlotOf(component);
            if (listed && slot < 0)
            {
                slot = members.Count;
                members.Add(new(component));
                if (slot % SlotsPerWord == 0)
                    awake.Add(0);
                MarkAwake(slot, !IsDozing(component));
            }
            else if (!listed && slot >= 0)
            {
                members[slot] = default;
                MarkAwake(slot, false);
                slot = -1;
                holes++;
            }
        }

        public void SetDozing(Component component, bool dozing)
        {
            if (SlotOf(component) is var slot and >= 0)
                MarkAwake(slot, !dozing);
        }

        public void Lead(IReadOnlyList<Component> leaders)
        {
            var listed = members.Select(static member => member.Component).ToList();
            members =
            [
                .. leaders.Where(listed.Contains).Union(listed).Select(static component => new Member(component)),
            ];
            CloseHoles();
        }

        public void Run()
        {
            // Closing holes touches every member behind the first, so let a few gather.
            if (holes * 4 > members.Count)
                CloseHoles();

            BeginRun();
            RunMembers();
            cursor = Between;
        }

        private void RunMembers()
        {
            // Those who join during the pass wait for the next one.
            var count = members.Count;
            var (near, far) = (-1, -1);
            for (var i = 0; i < FarAhead; i++)
            {
                far = NextAwake(far + 1, count);
                if (i < NearAhead)
                {
                    near = far;
                    AskFor(far, count);
                }
            }

            for (var word = 0; word * SlotsPerWord < count; word++)
            {
                // The word is read afresh after every hook, which may wake or put to sleep those behind it.
                for (var bit = 0; bit < SlotsPerWord; bit++)
                {
                    var pending = awake[word] & (ulong.MaxValue << bit);
                    if (pending == 0)
                        break;

                    bit = BitOperations.TrailingZeroCount(pending);
                    var slot = word * SlotsPerWord + bit;
                    if (slot >= count)
                        return;
                    cursor = slot;
                    AskFor(far, count);
                    if (near < count)
                        members[near].Component?.AskAhead();
                    RunOne(members[slot].Component!);
                    near = NextAwake(near + 1, count);
                    far = NextAwake(far + 1, count);
                }
            }
        }

        // A member's first lines are asked for far ahead, so that by the time it is near, its own look ahead (which
        // reads the fields that point elsewhere) finds them in the cache. Only the awake count: most slots doze.
        private const int FarAhead = 16;
        private const int NearAhead = 8;

        // Three lines mostly hold what a flying bullet's look ahead reads, and the steps of a great war came quicker so
        // than with two lines or four.
        private const int FarLines = 3;

        private void AskFor(int slot, int count)
        {
            if (slot < count)
                Prefetch.Object(members[slot].Component, FarLines);
        }

        // The first awake slot from this one on, or the count. The bits are read afresh, as the pass itself reads them.
        private int NextAwake(int from, int count)
        {
            if (from >= count)
                return count;
            var word = from / SlotsPerWord;
            var bits = awake[word] & (ulong.MaxValue << (from % SlotsPerWord));
            while (bits == 0)
            {
                if (++word * SlotsPerWord >= count)
                    return count;
                bits = awake[word];
            }
            return Math.Min(word * SlotsPerWord + BitOperations.TrailingZeroCount(bits), count);
        }

        private void RunOne(Component member)
        {
            try
            {
                member.RunFrameHook(hook);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        private void MarkAwake(int slot, bool isAwake)
        {
            var (word, bit) = Math.DivRem(slot, SlotsPerWord);
            if (isAwake)
                awake[word] |= 1ul << bit;
            else
                awake[word] &= ~(1ul << bit);
        }

        private void CloseHoles()
        {
            members.RemoveAll(static member => member.Component == null);
            awake.Clear();
            for (var i = 0; i < members.Count; i++)
            {
                if (i % SlotsPerWord == 0)
                    awake.Add(0);
                var member = members[i].Component!;
                SlotOf(member) = i;
                MarkAwake(i, !IsDozing(member));
            }
            holes = 0;
        }

        // Only the frame hook dozes.
        private bool IsDozing(Component component) => hook == Hooks.Frame && component.Dozing;

        private readonly record struct Member(Component? Component);

        private ref int SlotOf(Component component) =>
            ref hook == Hooks.Frame ? ref component.FrameSlot : ref component.AfterFrameSlot;
    }
}

namespace Regolith.Engine.Scenes;

/// <summary>The components that want one frame hook, in a stable order. They may join and leave during the pass.</summary>
internal sealed class HookPass(Hooks hook)
{
    private readonly Lane stepLane = new(hook);
    private readonly Lane pictureLane = new(hook);

    public void SetListed(Component component, bool listed) => LaneOf(component).SetListed(component, listed);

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

    /// <summary>Leaving makes a hole, and holes are closed between passes, so nobody is skipped or run twice.</summary>
    private sealed class Lane(Hooks hook)
    {
        private List<Component?> members = [];
        private int holes;

        public void SetListed(Component component, bool listed)
        {
            ref var slot = ref SlotOf(component);
            if (listed && slot < 0)
            {
                slot = members.Count;
                members.Add(component);
            }
            else if (!listed && slot >= 0)
            {
                members[slot] = null;
                slot = -1;
                holes++;
            }
        }

        public void Lead(IReadOnlyList<Component> leaders)
        {
            members = [.. leaders.Where(members.Contains).Union(members)];
            CloseHoles();
        }

        public void Run()
        {
            // Closing holes touches every member behind the first, so let a few gather.
            if (holes * 4 > members.Count)
                CloseHoles();

            for (int i = 0, count = members.Count; i < count; i++)
            {
                try
                {
                    members[i]?.RunFrameHook(hook);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }

        private void CloseHoles()
        {
            members.RemoveAll(static member => member == null);
            for (var i = 0; i < members.Count; i++)
                SlotOf(members[i]!) = i;
            holes = 0;
        }

        private ref int SlotOf(Component component) =>
            ref hook == Hooks.Frame ? ref component.FrameSlot : ref component.AfterFrameSlot;
    }
}

namespace Regolith.Game.Armies.Units;

// Every main building keeps a few units back to patrol around it.
public abstract partial class BasicUnit
{
    public bool defender;

    private List<Node>? defFlagNodes;

    public MainBuilding? defendedMainBuilding
    {
        get => field.OrNull();
        set;
    }

    /// <summary>Ends the guard duty when the guarded building is gone.</summary>
    public void ReleaseFromGuard()
    {
        defender = false;
        defendedMainBuilding = null;
        defFlagNodes = null;
    }

    /// <summary>A guard walks to a new post; any other unit enlists if a base of its own is short of guards.</summary>
    private bool TryGuardDuty()
    {
        if (defender)
        {
            WalkToPost();
            return true;
        }

        if (CheckCapturedFlags() is not { } home)
            return false;

        Enlist(home);
        EnemyNotFoundAction();
        return true;
    }

    private MainBuilding? CheckCapturedFlags()
    {
        foreach (var building in factionAsset.BuildingsOf(BuildingType.mainBuilding))
        {
            if (building is MainBuilding home && home.defenders.Count < world.systemConfig.DefenderLimit)
                return home;
        }
        return null;
    }

    public void Enlist(MainBuilding home)
    {
        defender = true;
        defendedMainBuilding = home;
        home.defenders.Add(this);

        // Filled in place, with room for all, rather than through a filter that grows the list as it goes.
        var posts = new List<Node>(home.defenseNodes.Count);
        foreach (var post in home.defenseNodes)
        {
            if (!post.dangerZone || race == Race.neutral)
                posts.Add(post);
        }
        defFlagNodes = posts;
    }

    private void WalkToPost()
    {
        if (defFlagNodes is null)
            return;

        defFlagNodes.Shuffle();
        var room = Cell.roomNum;
        foreach (var post in defFlagNodes)
        {
            if (isFlyingUnit || (post.walkable && post.roomNum == room))
            {
                SetCurrentPath(post.x, post.y);
                return;
            }
        }
    }
}

namespace Regolith.Game.Core.Match;

// The survival economy: what the player's faction and its allies hold together.
public sealed partial class SystemConfig
{
    private const int StartStock = 100;

    private static readonly ResItemType[] Resources = Enum.GetValues<ResItemType>();

    public readonly Dictionary<ResItemType, int> overallResourcesDict = Zeroes<ResItemType>();
    public readonly Dictionary<ResItemType, int> overallMaxResourcesDict = Zeroes<ResItemType>();

    public void SetChoosedFaction(Faction faction)
    {
        choosedFactionAsset = faction;
        faction.factionStorage.Init(Resources.ToDictionary(resource => resource, _ => StartStock));
        UpdateResourceCounters(faction);
    }

    /// <summary>Recounts the totals after <paramref name="faction"/>'s storage changed, if it is on the player's side.</summary>
    public void UpdateResourceCounters(Faction faction)
    {
        if (choosedFactionAsset is null || !choosedFactionAsset.friends.Contains(faction))
            return;

        foreach (var resource in Resources)
        {
            var (amount, capacity) = (0, 0);
            foreach (var friend in choosedFactionAsset.friends)
            {
                amount += friend.factionStorage.currentResources[resource];
                capacity += CapacityOf(friend, resource);
            }

            overallResourcesDict[resource] = amount;
            overallMaxResourcesDict[resource] = capacity;
            world.windowsController.countersPanel.ResourceCounterUpdate(resource, amount, capacity);
        }

        // The buttons judge by the totals, so they can only be right once those are.
        CheckAllbuttonsForUse();
    }

    public bool HasEnoughResources(
        Dictionary<ResItemType, ObjectPrice>? pricesDict,
        out Dictionary<ResItemType, bool> enoughDict
    )
    {
        enoughDict = [];
        if (pricesDict is null)
            return true;

        foreach (var (resource, cost) in pricesDict)
            enoughDict[resource] = overallResourcesDict[resource] >= cost.price;
        return !enoughDict.ContainsValue(false);
    }

    /// <summary>Refunds the player's side: each resource goes whole to the ally with the most room for it.</summary>
    public void AddResources(Dictionary<ResItemType, int>? pricesDict)
    {
        if (!IsSurvival || pricesDict is null || choosedFactionAsset is null)
            return;

        foreach (var (resource, amount) in pricesDict)
        {
            var roomiest = choosedFactionAsset.friends.MaxBy(friend =>
                CapacityOf(friend, resource) - friend.factionStorage.currentResources[resource]
            );
            roomiest?.factionStorage.AddResourcesWithoutLimits(resource, amount);
        }

        CheckAllbuttonsForUse();
    }

    public void CheckAllbuttonsForUse()
    {
        if (!IsSurvival)
            return;

        foreach (var button in world.buttonsController.allButtons)
            if (!button.closedNow)
                button.CheckSurvivalAvaliable();
    }

    private static int CapacityOf(Faction faction, ResItemType resource) =>
        faction.factionStorage.settings.resItemSettingsDict[resource].maxCount;
}

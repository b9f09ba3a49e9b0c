namespace Regolith.Game.Armies.Buildings;

/// <summary>
/// Amounts of the four resources under a total and a per-type capacity: a faction's stock or an engineer's load.
/// Amounts are never cut back, so they may exceed a capacity that has shrunk.
/// </summary>
public sealed class ResStorage
{
    private static readonly ResItemType[] Resources = Enum.GetValues<ResItemType>();

    public readonly Dictionary<ResItemType, int> currentResources = Resources.ToDictionary(type => type, _ => 0);

    /// <summary>Made at the first refund: only a faction's stock is paid back for what it erases.</summary>
    private Dictionary<ResItemType, float>? returningResourcesAccumulator;
    private readonly Faction faction;
    private readonly World world = World.instance;

    /// <summary>The capacity is the one it was made with, shared, until it is first resized.</summary>
    private bool sharesCapacity;

    /// <param name="faction">The owner, whose friends share payments and deliveries.</param>
    /// <param name="capacity">The capacity to start with; without one, nothing fits.</param>
    public ResStorage(Faction faction, ResStorageSettings? capacity = null)
    {
        this.faction = faction;
        settings = new();
        if (capacity is not null)
            Resize(capacity, +1);
    }

    private ResStorage(Faction faction, ResStorageSettings capacity, bool shared)
    {
        this.faction = faction;
        (settings, sharesCapacity) = (capacity, shared);
    }

    /// <summary>The capacity in all and for each resource. Read it; only resizing the storage changes it.</summary>
    public ResStorageSettings settings { get; private set; }

    public int currentFilling { get; private set; }

    /// <summary>
    /// A load that holds a fixed capacity, shared with every load like it rather than copied: each engineer carries
    /// one, and a war makes many. The capacity must hold no negative counts.
    /// </summary>
    public static ResStorage Load(Faction faction, ResStorageSettings capacity) => new(faction, capacity, shared: true);

    public int CapacityFor(ResItemType type) => settings.resItemSettingsDict[type].maxCount;

    /// <summary>Takes over saved amounts.</summary>
    public void Init(IReadOnlyDictionary<ResItemType, int> saved)
    {
        foreach (var type in Resources)
            currentResources[type] = saved.GetValueOrDefault(type);
        currentFilling = currentResources.Values.Sum();
    }

    /// <summary>Adds what fits, and returns how much that was.</summary>
    public int AddResources(ResItemType type, int count)
    {
        var added = Math.Min(count, Math.Max(0, Math.Min(RoomFor(type), settings.totalSize - currentFilling)));
        Change(type, added);
        return added;
    }

    public void AddResourcesWithoutLimits(ResItemType type, int count) => Change(type, count);

    /// <summary>Takes what there is, up to the count, and returns how much that was.</summary>
    public int GetResources(ResItemType type, int count)
    {
        var taken = Math.Min(currentResources[type], count);
        Change(type, -taken);
        return taken;
    }

    public void ClearStorage()
    {
        foreach (var type in Resources)
            currentResources[type] = 0;
        currentFilling = 0;
    }

    public void ExpandStorage(ResStorageSettings capacity)
    {
        Resize(capacity, +1);
        world.systemConfig.UpdateResourceCounters(faction);
    }

    public void ShrinkStorage(ResStorageSettings capacity)
    {
        Resize(capacity, -1);
        world.systemConfig.UpdateResourceCounters(faction);
    }

    public bool HasEnoughResourcesWithFriends(IReadOnlyDictionary<ResItemType, ObjectPrice> prices)
    {
        foreach (var (type, cost) in prices)
        {
            if (AmountWithFriends(type) < cost.price)
                return false;
        }

        return true;
    }

    /// <summary>Pays in full or not at all. The friend with the least room to spare pays first.</summary>
    public void MinusResourcesForUseWithFriends(IReadOnlyDictionary<ResItemType, ObjectPrice> prices)
    {
        if (!HasEnoughResourcesWithFriends(prices))
            return;

        foreach (var (type, cost) in prices)
        {
            var owed = cost.price;
            foreach (var stock in FriendlyStocks().OrderBy(stock => stock.RoomFor(type)))
                owed -= stock.GetResources(type, owed);
        }
    }

    /// <summary>Unloads a storage into the friends' stocks, the emptiest first, and returns what found room.</summary>
    public Dictionary<ResItemType, int> TransferResourcesWithFriends(ResStorage source)
    {
        var placed = new Dictionary<ResItemType, int>();
        foreach (var type in Resources)
        {
            var left = source.currentResources[type];
            foreach (var stock in FriendlyStocks().OrderBy(stock => stock.currentResources[type]))
                left -= stock.AddResources(type, left);
            placed[type] = source.GetResources(type, source.currentResources[type] - left);
        }

        return placed;
    }

    /// <summary>
    /// Works out the refund for an erased object: its price, less its damage. Fractions carry over to the next refund.
    /// </summary>
    public Dictionary<ResItemType, int>? ReturnResources(BasicHealthObject erased)
    {
        if (erased.pricesDict is not { } prices)
            return null;

        var refund = new Dictionary<ResItemType, int>();
        foreach (var (type, cost) in prices)
        {
            var worth = erased.startHp > 0 ? erased.hp * cost.price / erased.startHp : cost.price;
            var carried = returningResourcesAccumulator ??= [];
            var due = carried.GetValueOrDefault(type) + worth;
            refund[type] = (int)MathF.Floor(due);
            carried[type] = due - refund[type];
        }

        return refund;
    }

    private int RoomFor(ResItemType type) => CapacityFor(type) - currentResources[type];

    private IEnumerable<ResStorage> FriendlyStocks() => faction.friends.Select(friend => friend.factionStorage);

    private int AmountWithFriends(ResItemType type)
    {
        var amount = 0;
        foreach (var friend in faction.friends)
            amount += friend.factionStorage.currentResources[type];
        return amount;
    }

    private void Resize(ResStorageSettings capacity, int sign)
    {
        if (sharesCapacity)
        {
            var shared = settings;
            (settings, sharesCapacity) = (new(), false);
            Resize(shared, +1);
        }

        settings.totalSize = Math.Max(0, settings.totalSize + sign * capacity.totalSize);
        foreach (var item in capacity.resItemSettingsDict.Values)
        {
            var own = settings.resItemSettingsDict[item.resItemType];
            own.maxCount = Math.Max(0, own.maxCount + sign * item.maxCount);
        }
    }

    private void Change(ResItemType type, int amount)
    {
        if (amount == 0)
            return;

        currentResources[type] += amount;
        currentFilling += amount;
        world.systemConfig.CheckAllbuttonsForUse();
        world.systemConfig.UpdateResourceCounters(faction);
    }
}

namespace Regolith.Game.GodHand.Finger;

/// <summary>
/// Carries out what a tap means for the armed tool. A placing tool that is aimed at something clears it instead.
/// </summary>
public sealed partial class GodFingerActions(GodFinger godFinger)
{
    private static World world => World.instance;

    private static SystemConfig Match => world.systemConfig;

    private static SoundLibrary Sounds => world.soundLibrary;

    private static VFXController Effects => world.vFXController;

    private RaycastHit hit => godFinger.godFingerInput.hit;

    /// <summary>The tapped cell, or none off the map.</summary>
    private Node? TappedNode => world.pathFinding.NodeAt(hit.Point);

    /// <summary>Pays for <paramref name="count"/> things in survival, or says that the player cannot. Sandbox is free.</summary>
    public bool MinusResourcesForSurvivalMode(Dictionary<ResItemType, ObjectPrice> prices, int count)
    {
        if (!Match.IsSurvival)
            return true;

        var total = prices.ToDictionary(
            entry => entry.Key,
            entry => entry.Value with { price = entry.Value.price * count }
        );
        var storage = Match.choosedFactionAsset!.factionStorage;
        if (!storage.HasEnoughResourcesWithFriends(total))
            return Refuse("notEnough");

        storage.MinusResourcesForUseWithFriends(total);
        return true;
    }

    /// <summary>Opens the info window on the tapped object.</summary>
    public void FingerUnitControl()
    {
        if (Touched<BasicObject>() is { } touched and not BasicWeapon)
            world.windowsController.objectInfoWindow.Show(touched);
    }

    /// <summary>Tells the player why not. Always false, for the caller to pass on.</summary>
    private static bool Refuse(string textKey)
    {
        world.windowsController.messageBoxWindow.Say(textKey);
        return false;
    }

    private static bool IsOccupied(Node node) => node is not { mapObject: null, nodeUnit: null, flooreGodSkill: null };

    private T? Touched<T>()
        where T : Component => hit.Collider.Owner.GetInParents<T>().OrNull();
}

/*
 * Builds a tool button's price tags, dark shade and padlock for survival, and locks or unlocks the
 * button by what the player can pay. Init calls AddSurvivalClosedItem and then CreatePrices, in
 * survival only. CheckSurvivalAvaliable must come after them, as it writes to the images made
 * there. It sets closedInSurvivalMode, which SetItem reads to refuse a click.
 */
using System.Globalization;

namespace Regolith.Game.GodHand.Palette;

/// <summary>One price tag on a tool button.</summary>
public sealed class UIButtonPrice : Component
{
    public Text text = null!;
    public Image icon = null!;
}

// In survival a button shows its price, and is locked while the player cannot pay it.
public abstract partial class UiButton
{
    private const float LockedAlpha = 200 / 255f;
    private const float PriceTagRoom = 10;
    private const float PriceColumnWidth = 15;
    private const float PriceTagMargin = 2;
    private const float PadlockSize = 26;

    private static readonly Color ShortOfResource = new(1, 0, 0);

    /// <summary>
    /// Holds tags only for resources priced above zero, so it can have fewer keys than pricesDict.
    /// </summary>
    private readonly Dictionary<ResItemType, UIButtonPrice> uiPricesDict = [];
    private Image survivalClosedIconImage = null!;
    private Image padlock = null!;

    public bool closedInSurvivalMode { get; private set; }

    public void CheckSurvivalAvaliable()
    {
        // HasEnoughResources stands first because it fills enough, which the loop below needs even
        // for a sandbox-only tool. Such a tool stays locked whatever the player owns.
        if (Match.HasEnoughResources(pricesDict, out var enough) && !IsSandboxOnly)
            SetEnoughForUseSurvival();
        else
            SetNotEnoughForUseSurvival();

        foreach (var (resource, tag) in uiPricesDict)
            tag.text.Color = enough[resource] ? Color.White : ShortOfResource;
    }

    private void SetEnoughForUseSurvival()
    {
        closedInSurvivalMode = padlock.Shown = false;
        survivalClosedIconImage.Alpha = 0;
    }

    private void SetNotEnoughForUseSurvival()
    {
        closedInSurvivalMode = padlock.Shown = true;
        // The shade is black at 200 / 255, about 0.78, so the button's picture still shows through
        // it.
        survivalClosedIconImage.Alpha = LockedAlpha;
    }

    private void CreatePrices()
    {
        if (pricesDict.Count == 0)
            return;

        // The button grows by a column for the tags, which would otherwise hide its picture.
        bg.Box.SizeDelta += new Vector2(PriceColumnWidth, 0);
        // Moves the icon's upper right corner in by 15 + 10 = 25 across and by 10 down. A button
        // without an icon skips this.
        icon?.Box.OffsetMax -= new Vector2(PriceColumnWidth + PriceTagRoom, PriceTagRoom);

        var pricesParent = Owner.AddChild("Prices");
        pricesParent.Add(
            new UiRect
            {
                AnchorMin = Anchor.TopLeft,
                AnchorMax = Anchor.TopRight,
                Pivot = Anchor.TopRight,
                Position = new Vector2(-PriceTagMargin),
                FitWidth = true,
                FitHeight = true,
            }
        );
        pricesParent.Add(new StackLayout { Axis = Axis.Vertical, Align = Align.End });

        foreach (var (resource, cost) in pricesDict.Where(entry => entry.Value.price > 0))
        {
            var tag = uiPricesDict[resource] = world.uiController.buttonPricePrefab.Instantiate(pricesParent.Transform);
            tag.text.Value = string.Create(CultureInfo.InvariantCulture, $"{cost.price}");
            tag.icon.Sprite = world.uiController.resSpritesDict[resource].icon;
        }
    }

    private void AddSurvivalClosedItem()
    {
        var front = Owner.AddChild("SurvivalClosedFront");
        front.Add(new UiRect { AnchorMin = Anchor.BottomLeft, AnchorMax = Anchor.TopRight });
        survivalClosedIconImage = front.Add(
            new Image { Sprite = world.buttonsController.survivalClosedIcon, Color = Color.Black }
        );

        var badge = front.AddChild("Padlock");
        badge.Add(
            new UiRect
            {
                AnchorMin = Anchor.BottomLeft,
                AnchorMax = Anchor.BottomLeft,
                Pivot = Anchor.BottomLeft,
                Position = new Vector2(PriceTagMargin),
                SizeDelta = new Vector2(PadlockSize),
            }
        );
        padlock = badge.Add(new Image { Sprite = world.buttonsController.padlock });
        // Starts unlocked, because the shade is created opaque black and would cover the button
        // until the first check.
        SetEnoughForUseSurvival();
    }
}

/*
 * Shows a unit in the information window. InitInfo opens the unit's panels and ties the window's
 * controls to this unit, while UpdateInfo rewrites the figures, icons and texts from the unit's
 * present state. The name goes both ways: Rename takes it from the input field into personalName,
 * and UpdateInfo puts it back.
 */
using System.Globalization;

namespace Regolith.Game.Armies.Units;

// What the information window shows of a unit.
public abstract partial class BasicUnit
{
    public override void InitInfo(UIObjectInfoWindow infoWindow)
    {
        base.InitInfo(infoWindow);
        infoWindow.controlButton.Shown = true;
        infoWindow.unitStatsPanel.SetActive(true);
        infoWindow.statePanel.SetActive(true);
        infoWindow.personalNamePanel.SetActive(true);

        var nameField = infoWindow.personalNameInputField;
        nameField.EditEnded.SetListener(text => nameField.Value = Rename(text));
        nameField.Changed.SetListener(text =>
        {
            if (text.Contains('\n'))
                nameField.Value = text.Replace("\n", "");
        });
        // The lambda reads target at the click, so the button leads to the target of that moment,
        // not the one at hooking time.
        infoWindow.targetObjectButton.Clicked.SetListener(() => Select(target, infoWindow));
    }

    public override void UpdateInfo(UIObjectInfoWindow infoWindow)
    {
        base.UpdateInfo(infoWindow);
        var weapon = world.weaponsSettings.weaponSettingsDict[unitName];
        // A gun with 3 bullets and a damage of 10 reads "10 x 3"; a single bullet adds nothing.
        var volley = unitWeapon is BulletRangeWeapon { bulletsCount: > 1 } gun
            ? string.Create(CultureInfo.InvariantCulture, $" x {gun.bulletsCount}")
            : "";
        var rate = unitName is UnitName.mutantMothership or UnitName.alienBlaster ? "/s" : "";
        infoWindow.unitDamageText.Value = string.Create(CultureInfo.InvariantCulture, $"{weapon.damage}{volley}{rate}");
        infoWindow.unitSpeedText.Value = string.Create(CultureInfo.InvariantCulture, $"{moveSpeed:0.#}m/s");
        infoWindow.unitVisionText.Value = string.Create(CultureInfo.InvariantCulture, $"{weapon.visionRadius}m");
        infoWindow.unitCooldownText.Value = string.Create(CultureInfo.InvariantCulture, $"{ShownCooldown}s");
        infoWindow.stateIcon.Sprite = world.uiController.unitStateSprites[(int)unitState];
        ShowTarget(infoWindow);

        // Writing while the player types would overwrite the unfinished name.
        if (!infoWindow.personalNameInputField.IsFocused)
            infoWindow.personalNameInputField.Value = personalName;
    }

    protected virtual float ShownCooldown => world.weaponsSettings.weaponSettingsDict[unitName].bulletReloadTime;

    /// <summary>Follows a link in the window to another object.</summary>
    protected static void Select(BasicHealthObject? linked, UIObjectInfoWindow infoWindow)
    {
        if (linked is not null)
            infoWindow.Show(linked);
    }

    private string Rename(string text)
    {
        var name = text.Replace("\n", "");
        // Compared before the assignment below, or the two would always match. Confirming the
        // generated name unchanged leaves the flag alone, and once set it stays set.
        nameEditedByPlayer |= name != personalName;
        return personalName = name;
    }

    private void ShowTarget(UIObjectInfoWindow infoWindow)
    {
        infoWindow.targetArrowIcon.Shown = infoWindow.targetObjectButton.Shown = target is not null;
        infoWindow.targetObjectIcon.Sprite = world.uiController.GetObjectIcon(target);
        // Without a target the text falls back to the state: Move looks up the key "stateMove".
        infoWindow.targetObjectText.Value = target is { } goal
            ? ObjectKinds.TitleOf(goal)
            : LocalizedTextManager.GetText($"state{unitState}");
    }
}

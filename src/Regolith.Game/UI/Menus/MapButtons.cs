namespace Regolith.Game.UI.Menus;

/// <summary>A ready-made map as a menu offers it.</summary>
public sealed class MapPrefub : Component
{
    public Sprite? mapImgForMenu;
    public int mapSizeIndex;

    /// <summary>The save slot that holds the map.</summary>
    public int mapInt;
    public string mapName = "";
}

/// <summary>Describes the chosen ready-made map.</summary>
public sealed class UIMapInfoWindow : UiWindow
{
    public required Text mapSizeTextDashboard;
    public required Text mapNameDashboard;
    public required Image mapInfoImage;
}

/// <summary>Chooses a ready-made map.</summary>
public sealed class UiMapButton : WorldComponent
{
    private static readonly string[] sizeKeys = ["minBig", "middleBig", "bigBig"];

    public MapPrefub? map;
    public required Image mapImage;

    public void SetMapInfo()
    {
        if (map is null || world.windowsController.mapInfoWindow is not { } window)
            return;
        if (sizeKeys.ElementAtOrDefault(map.mapSizeIndex) is { } sizeKey)
            window.mapSizeTextDashboard.Value = LocalizedTextManager.GetText(sizeKey);
        window.mapInfoImage.Sprite = map.mapImgForMenu;
        window.mapNameDashboard.Value = map.mapName;
        window.SwitchWindow(true);
        world.gameConfig.gameConfigData.saveSlotCurent = map.mapInt;
        world.gameConfig.SaveGameConfigData();
    }

    protected override void OnFirstFrame() => mapImage.Sprite = map?.mapImgForMenu ?? mapImage.Sprite;
}

/// <summary>A menu button that acts by itself.</summary>
public abstract class BasicSettingButton : Component;

/// <summary>Enters the game scene at once, without the curtain.</summary>
public sealed class StartGameButton : BasicSettingButton
{
    public void StartGame() => Runtime.Current.LoadScene(GameConfig.GameSceneIndex);
}

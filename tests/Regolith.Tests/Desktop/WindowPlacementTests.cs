/*
 * Checks that a window's size and mode survive a restart through the preferences, and that
 * impossible sizes are dropped. Each test has its own temporary folder, which Dispose deletes.
 */
using Regolith.Desktop.Windowing;

namespace Regolith.Tests.Desktop;

public sealed class WindowPlacementTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("regolith-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void TheNextStartFindsTheWindowAsItWasLeftBesideTheOtherPreferences()
    {
        var preferences = new Preferences(new DataFolder(folder.FullName));
        Assert.Null(WindowPlacement.Recall(preferences));
        preferences.SetFloat("easysurvival", 61);

        new WindowPlacement(960, 1080, Fullscreen: true).Keep(preferences);

        // A second Preferences on the same folder stands for the next start; it can know only what
        // the first one stored there.
        var later = new Preferences(new DataFolder(folder.FullName));
        Assert.Equal(new WindowPlacement(960, 1080, true), WindowPlacement.Recall(later));
        Assert.Equal(61, later.GetFloat("easysurvival"));
    }

    [Theory]
    [InlineData(0, 720)]
    [InlineData(-5, 720)]
    [InlineData(1280, 1e9f)]
    public void ASizeThatNoWindowCouldHaveIsForgotten(float width, float height)
    {
        var preferences = new Preferences(new DataFolder(folder.FullName));
        // A valid placement is kept first, so a null afterwards is due to the overwritten size and
        // not to a missing entry.
        new WindowPlacement(1280, 720, false).Keep(preferences);
        preferences.SetFloat("windowWidth", width);
        preferences.SetFloat("windowHeight", height);

        Assert.Null(WindowPlacement.Recall(preferences));
    }
}

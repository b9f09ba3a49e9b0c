namespace Regolith.Engine.Devices;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IPlatform
{
    DeviceInfo Device { get; }

    /// <summary>The two-letter code of the language the player's system speaks.</summary>
    string SystemLanguage { get; }

    int TargetFrameRate { get; set; }

    bool KeepScreenAwake { get; set; }

    /// <summary>Hides the cursor and keeps it in the window, so that the mouse only reports its motion.</summary>
    bool PointerCaptured { get; set; }

    void OpenInBrowser(Uri link);
}

/// <summary>The graphics side of the machine, for error logs.</summary>
public sealed record DeviceInfo(string GraphicsDevice, int GraphicsMemoryMb, int MaxTextureSize)
{
    public static string SystemFamily =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "MacOSX"
        : "Linux";
}

/// <summary>A machine with no window, as tests and the lab use.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public DeviceInfo Device { get; } = new("none", 0, 0);

    public string SystemLanguage { get; init; } = "en";

    public int TargetFrameRate { get; set; }

    public bool KeepScreenAwake { get; set; }

    public bool PointerCaptured { get; set; }

    public List<Uri> OpenedLinks { get; } = [];

    public void OpenInBrowser(Uri link) => OpenedLinks.Add(link);
}

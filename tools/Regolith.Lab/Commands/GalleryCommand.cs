using Regolith.Content.Sounds;
using Regolith.Desktop.Windowing;
using Regolith.Lab.Driving;
using Regolith.Lab.Gallery;

namespace Regolith.Lab.Commands;

/// <summary>Writes all the game's art into a folder: contact sheets from the real renderer, and every sound.</summary>
public sealed class GalleryCommand : ICommand
{
    private static readonly Func<Studio, IEnumerable<ContactSheet>>[] Subjects =
    [
        UnitSheets.Draw,
        ModelSheets.Draw,
        SurfaceSheet.Draw,
        EffectSheets.Draw,
        IconSheet.Draw,
    ];

    public string Name => "gallery";

    public string Usage => "DIR";

    public object Run(Arguments arguments)
    {
        var folder = new DataFolder(arguments[0]);
        using var window = Window.OpenHidden();
        using var game = Driver.Sandbox(
            setUp: Driver.Bare,
            options: arguments.DriverOptions with
            {
                Graphics = window.Renderer,
            }
        );
        var studio = new Studio(game);
        var sheets = Subjects
            .SelectMany(draw => draw(studio))
            .Select(sheet => ($"{sheet.Name}.png", sheet.Compose().EncodePng()));
        var files = 0;
        foreach (var (name, content) in sheets.Concat(Sounds()))
        {
            folder.Write(name, content);
            files++;
        }
        return new { files, errors = game.Errors.Count };
    }

    /// <summary>Takes of one sound share a name, and are numbered.</summary>
    private static IEnumerable<(string Name, byte[] Content)> Sounds() =>
        from clip in SoundBank.Effects.Concat(SoundBank.Music)
        group clip by clip.Name.Replace(' ', '-') into takes
        from take in takes.Index()
        select ($"sounds/{takes.Key}{(take.Index > 0 ? $"-{take.Index + 1}" : "")}.wav", WaveFile.Encode(take.Item));
}

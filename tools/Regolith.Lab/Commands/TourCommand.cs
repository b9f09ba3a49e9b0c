using System.Globalization;
using Regolith.Desktop.Windowing;
using Regolith.Lab.Driving;
using Regolith.Lab.Touring;

namespace Regolith.Lab.Commands;

/// <summary>Clicks through every window and panel, takes a picture of each and counts what does not fit.</summary>
public sealed class TourCommand : ICommand
{
    private const int LongestSide = 8192;

    public string Name => "tour";

    public string Usage => "DIR [--lang L] [--size WxH]";

    public object Run(Arguments arguments)
    {
        var language = ParseLanguage(arguments.Text("--lang") ?? nameof(Language.en));
        var size = ParseSize(arguments.Text("--size") ?? "1280x720");
        var folder = Directory.CreateDirectory(arguments[0]).FullName;

        using var window = Window.OpenHidden();
        var tour = Tour.Take(
            language,
            arguments.DriverOptions with
            {
                ScreenSize = size,
                Graphics = window.Renderer,
            },
            (name, game) => File.WriteAllBytes(Path.Join(folder, name + ".png"), game.Screenshot().EncodePng())
        );
        foreach (var finding in tour.Clipped.Concat(tour.MissingTexts))
            Console.Error.WriteLine(finding);
        return new
        {
            tour.Screens,
            Clipped = tour.Clipped.Count,
            MissingTexts = tour.MissingTexts.Count,
            Errors = tour.Errors.Count,
        };
    }

    private static Language ParseLanguage(string code) =>
        Enum.GetNames<Language>().Contains(code)
            ? Enum.Parse<Language>(code)
            : throw new UsageException($"--lang is one of {string.Join(", ", Enum.GetNames<Language>())}.");

    private static (int, int) ParseSize(string text) =>
        text.Split('x') is [var width, var height] && Side(width) is { } w && Side(height) is { } h
            ? (w, h)
            : throw new UsageException($"--size is written like 1280x720, not {text}.");

    private static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is > 0 and <= LongestSide ? side : null;
}

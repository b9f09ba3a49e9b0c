/*
 * Checks the locale tables from two sides. Two tests read the shipped JSON directly through
 * Entries, which keeps a repeated key visible, and compare keys, glyphs and labels across the
 * languages. The other two start a dashboard with a stored language and look at the texts on
 * screen, one of them with WithRussian in place of the normal resources. Both sides read from the
 * static Shipped.
 */
using System.Text;
using System.Text.Json;
using Regolith.Content.Scenes;
using Regolith.Lab.Driving;

namespace Regolith.Tests.Game.UI;

public sealed class LocalizationTests
{
    private static readonly IResources Shipped = new RegolithGame().Resources;

    [Fact]
    public void TheFiveTablesHoldTheSameKeysOnceEachInLettersThatTheFontHas()
    {
        using var font = new SkiaSharp.SKFont(Font.Typeface);
        var english = Entries(Language.en).ConvertAll(entry => entry.Name);
        Assert.Distinct(english);
        foreach (var language in Enum.GetValues<Language>())
        {
            var entries = Entries(language);
            // Sorting ignores the order of the keys in a table but keeps their number, so a key
            // given twice in a translation fails here too.
            Assert.Equal(english.Order(), entries.Select(entry => entry.Name).Order());
            // Line breaks are taken out first because they need no glyph; a text made of nothing
            // else then counts as empty and fails.
            Assert.All(
                entries.Select(entry => entry.Value.GetString()!.Replace("\n", "")),
                text => Assert.True(text.Length > 0 && font.ContainsGlyphs(text))
            );
        }
    }

    /// <summary>The tutorial and the tips send the player to a control by its label, so they must follow a rename.</summary>
    [Theory]
    [InlineData("learnGameStage5Text", "selector")]
    [InlineData("learnGameStage7Text", "godSkillsTab")]
    [InlineData("tip3", "infoControl")]
    public void ATextThatSendsThePlayerToAControlCallsItByItsLabel(string textKey, string labelKey)
    {
        Assert.All(
            Enum.GetValues<Language>(),
            language =>
            {
                var table = Entries(language).ToDictionary(entry => entry.Name, entry => entry.Value.GetString()!);
                // The label has to appear whole, in any letter case, so an inflected form of it
                // inside the sentence fails.
                Assert.Contains(table[labelKey], table[textKey], StringComparison.OrdinalIgnoreCase);
            }
        );
    }

    private static List<JsonProperty> Entries(Language language) =>
        [.. JsonDocument.Parse(Shipped.Read($"locales/{language}")).RootElement.EnumerateObject()];

    /// <summary>
    /// A missing table, a cut-off one and one whose root is no object each cost one error and leave
    /// English. In the last row the root is sound: its good entry is used and the number under
    /// "tagline" is passed over without an error.
    /// </summary>
    [Theory]
    [InlineData(null, "New game", 1)]
    [InlineData("{ \"newGame\": \"Нов", "New game", 1)]
    [InlineData("[1, 2]", "New game", 1)]
    [InlineData("{ \"newGame\": \"Вперёд\", \"tagline\": 7 }", "Вперёд", 0)]
    public void WhatATableLacksIsShownInEnglish(string? russianTable, string newGame, int errors)
    {
        var options = new DriverOptions { Game = new RegolithGame { Resources = new WithRussian(russianTable) } };
        using var game = Driver.Dashboard(setUp: settings => settings.lang = Language.ru, options: options);

        Assert.Contains(newGame, game.Texts);
        Assert.Contains("Settings", game.Texts);
        Assert.Equal("LOCALE_TEXT_404", LocalizedTextManager.GetText("noSuchKey"));
        Assert.Equal(errors, game.Errors.Count);
    }

    [Fact]
    public void AnUnknownStoredLanguageIsEnglish()
    {
        using var game = Driver.Dashboard(setUp: settings => settings.lang = (Language)7);

        Assert.Contains("New game", game.Texts);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Replaces the Russian table alone, with null for a missing one, so that the English texts to
    /// fall back on still come from the shipped resources.
    /// </summary>
    private sealed class WithRussian(string? table) : IResources
    {
        public byte[]? Read(string path) =>
            path != "locales/ru" ? Shipped.Read(path)
            : table is null ? null
            : Encoding.UTF8.GetBytes(table);
    }
}

/*
 * Checks small helpers one by one: a text hash, filling a dictionary from rows, quarter turns and
 * rewiring a signal.
 */
using Regolith.Tests.Engine;

namespace Regolith.Tests.Game.Core;

public sealed class ExtensionTests : EngineBench
{
    /// <summary>
    /// The fixed numbers fail if the hash ever changes. "abc\0def" gives the same as "abc", so
    /// hashing ends at a null character.
    /// </summary>
    [Theory]
    [InlineData("", 371857150)]
    [InlineData("abc", 1099313834)]
    [InlineData("abc\0def", 1099313834)]
    public void SeedTextsHashAlikeEverywhere(string text, int hash) => Assert.Equal(hash, text.GetStableHashCode());

    [Fact]
    public void OfTwoRowsWithOneKeyTheFirstStays()
    {
        var table = new Dictionary<char, string>();

        // The first letter is the key, so "rust" collides with "red"; it is left out and reported
        // once.
        new[] { "red", "blue", "rust" }.AddToDict(table, row => row[0]);

        Assert.Equal(["red", "blue"], table.Values);
        Assert.Equal(["Duplicate values in source list: rust and red"], Warnings);
    }

    [Fact]
    public void QuarterTurnsWrapBothWays() =>
        Assert.Equal((RotateAngle._0, RotateAngle._270), (RotateAngle._270.Add(1), RotateAngle._0.Add(-1)));

    [Fact]
    public void RewiringASignalNeverStacksListenersNorDropsBoundOnes()
    {
        var (signal, heard) = (new Signal<string>(), "");
        signal.SetListener(_ => heard += "old ");
        signal.Bind(_ => heard += "bound ");
        // This replaces "old " but leaves the bound listener, which is heard first.
        signal.SetListener(text => heard += text);

        signal.Invoke("new");

        Assert.Equal("bound new", heard);
    }
}

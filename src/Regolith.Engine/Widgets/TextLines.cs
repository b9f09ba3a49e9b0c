/*
 * Measures text with the font's advances and kerning and breaks it into lines, which the caller
 * scales and paints. Break refills Lines and Extent, and FitsIn compares that extent with a room,
 * so Break must run first. Lines holds index ranges, which are only valid for the string last
 * given to Break.
 */
using System.Text;

namespace Regolith.Engine.Widgets;

/// <summary>A text broken into lines. All lengths are in ems.</summary>
internal sealed class TextLines
{
    public const string Ellipsis = "…";

    /// <summary>
    /// Absorbs the rounding when a measured width is multiplied by a text size and later divided by
    /// it again.
    /// </summary>
    private const float Tolerance = 0.01f;

    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public Vector2 Extent { get; private set; }

    public static float WidthOf(ReadOnlySpan<char> text)
    {
        var (width, previous) = (0f, 0);
        foreach (var rune in text.EnumerateRunes())
        {
            width += Kerning.Between(previous, rune.Value) + Font.Advance(rune.Value);
            previous = rune.Value;
        }
        return width;
    }

    /// <summary>The start of a line that fits, leaving room for an ellipsis unless it is the whole line.</summary>
    public static ReadOnlySpan<char> Shorten(ReadOnlySpan<char> line, float lineWidth, float maxWidth, out float width)
    {
        width = lineWidth;
        if (width <= maxWidth + Tolerance)
            return line;
        // Drops whole runes, so no surrogate pair is cut in half. If nothing fits, the line comes
        // back empty and the width is the ellipsis's own.
        while (width > maxWidth && !line.IsEmpty)
        {
            Rune.DecodeLastFromUtf16(line, out _, out var length);
            line = line[..^length];
            width = WidthOf(line) + WidthOf(Ellipsis);
        }
        return line;
    }

    /// <summary>Breaks at line feeds, and at blanks where a line would grow too wide. A word is never split.</summary>
    public void Break(string text, float maxWidth)
    {
        Lines.Clear();
        Extent = Vector2.Zero;
        foreach (var paragraph in text.AsSpan().Split('\n'))
            BreakParagraph(text, paragraph.Start.Value, paragraph.End.Value, maxWidth);
    }

    public bool FitsIn(Vector2 room) => Extent.X <= room.X + Tolerance && Extent.Y <= room.Y + Tolerance;

    private void BreakParagraph(string text, int start, int end, float maxWidth)
    {
        var width = 0f;
        var lastBlank = -1;
        for (var i = start; i < end; )
        {
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            if (rune.Value == ' ')
                lastBlank = i;
            width += Kerning.Between(i > start ? text[i - 1] : 0, rune.Value) + Font.Advance(rune.Value);
            i += length;
            // A blank at the line's start or before it is no place to break, so an overlong word
            // runs on. With characters 1 em wide, no kerning and a limit of 4, "aa bb" reaches 5
            // at the last b, adds "aa" and continues with "bb" at width 2.
            if (width <= maxWidth + Tolerance || lastBlank <= start)
                continue;
            Add(text, start, lastBlank);
            start = lastBlank + 1;
            width = WidthOf(text.AsSpan(start..i));
        }
        Add(text, start, end);
    }

    private void Add(string text, int start, int end)
    {
        var width = WidthOf(text.AsSpan(start..end));
        Lines.Add((start, end, width));
        Extent = new Vector2(MathF.Max(Extent.X, width), Lines.Count * Font.LineHeight);
    }
}

/*
 * Gathers labelled pictures in the order they are added and paints them, row by row from the left,
 * onto one texture. Nothing is drawn before Compose, so the pictures must stay usable until then.
 */
using Regolith.Content.Interface;
using SkiaSharp;

namespace Regolith.Lab.Gallery;

/// <summary>Labelled square pictures in rows.</summary>
internal sealed class ContactSheet(string name, int cellSize, int columns)
{
    private const int LabelHeight = 18;
    private const int Gap = 2;
    private const float LetterSize = 12;

    private readonly List<(string Label, Texture Picture)> cells = [];

    public string Name => name;

    public int CellSize => cellSize;

    public void Add(string label, Texture picture) => cells.Add((label, picture));

    public Texture Compose()
    {
        // Rounds up, so that a part-filled last row gets its height: 13 cells in 12 columns give
        // (13 + 11) / 12 = 2 rows.
        var rows = (cells.Count + columns - 1) / columns;
        return Texture.Painted(columns * (cellSize + Gap), rows * (cellSize + LabelHeight), Paint);
    }

    private void Paint(SKCanvas canvas)
    {
        using var font = new SKFont(Font.Typeface, LetterSize);
        using var ink = Brush.Fill(Color.White);
        canvas.Clear(Theme.Navy.WithAlpha(1).ToSkia());
        foreach (var (index, (label, picture)) in cells.Index())
        {
            var (left, top) = (index % columns * (cellSize + Gap), index / columns * (cellSize + LabelHeight));
            using var image = picture.ToImage();
            canvas.DrawImage(
                image,
                SKRect.Create(left, top + LabelHeight, cellSize, cellSize),
                new SKSamplingOptions(SKFilterMode.Linear)
            );
            // The cells share one font, so the size is reset before a long label shrinks it. At a
            // cell size of 150, a label 292 wide is scaled by 146 / 292, from 12 to 6.
            font.Size = LetterSize;
            font.Size *= MathF.Min(1, (cellSize - 2 * Gap) / font.MeasureText(label));
            canvas.DrawText(label, left + Gap, top + LetterSize + Gap, SKTextAlign.Left, font, ink);
        }
    }
}

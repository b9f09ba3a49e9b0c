/*
 * Draws symbols, badges, arrows, rings, pointers and mice onto an Illustration's canvas, as
 * extension methods that TutorialPictures calls on a page. Marks paint over what the canvas
 * already holds, so the order of calls decides what lies on top. Badge and Arrow are built from
 * Symbol. Methods that move, scale or clip the canvas restore it on leaving, so that the next mark
 * again works in page coordinates.
 */
using System.Globalization;
using Regolith.Content.Screens;
using SkiaSharp;
using static Regolith.Content.Interface.Brush;

namespace Regolith.Content.Interface.Hud;

internal enum MouseControl
{
    Left,
    Wheel,
    Right,
}

/// <summary>The signs that turn an illustration into an instruction. Each is placed by its centre.</summary>
internal static class TutorialMarks
{
    extension(Illustration page)
    {
        // Moves to the symbol's upper left corner first and scales afterwards; the other way
        // round, the offset would be scaled as well. With x 560 and size 140 the symbol spans 490
        // to 630.
        public void Symbol(SymbolKind symbol, float x, float y, float size, Color color)
        {
            using var restore = new SKAutoCanvasRestore(page.Canvas);
            page.Canvas.Translate(x - size / 2, y - size / 2);
            page.Canvas.Scale(size / Symbols.Side);
            Symbols.Draw(page.Canvas, symbol, color);
        }

        // At 1.3 times the radius, the symbol's square reaches about 0.92 of the radius at its
        // corners, so it stays inside the circle.
        public void Badge(SymbolKind symbol, float x, float y, float radius)
        {
            page.Canvas.DrawCircle(x, y, radius, Fill(Theme.Navy.WithAlpha(0.9f)));
            page.Canvas.DrawCircle(x, y, radius, Stroke(Theme.Accent, 2.5f));
            page.Symbol(symbol, x, y, radius * 1.3f, Color.White);
        }

        public void Arrow(float x, float y)
        {
            // The dark copy, shifted by 1 and 3, goes down first and serves as a shadow.
            page.Symbol(SymbolKind.ArrowRightBold, x + 1, y + 3, 64, Theme.Navy.WithAlpha(0.6f));
            page.Symbol(SymbolKind.ArrowRightBold, x, y, 64, Theme.Accent);
        }

        /// <summary>Marks a spot on the ground.</summary>
        public void Ring(float x, float y, float radius)
        {
            // The height is 0.3 of the width, so the circle looks as if it lies flat on the
            // ground.
            page.Canvas.DrawOval(x, y, radius, radius * 0.3f, Fill(Theme.Accent.WithAlpha(0.3f)));
            page.Canvas.DrawOval(x, y, radius, radius * 0.3f, Stroke(Theme.Accent, 4));
        }

        /// <summary>The mouse pointer, placed by its tip.</summary>
        public void Pointer(float x, float y)
        {
            // The invariant culture keeps the decimal point. Under a culture with a decimal comma,
            // 12.5 would become "12,5", which path data reads as two numbers.
            using var arrow = SKPath.ParseSvgPathData(
                string.Create(CultureInfo.InvariantCulture, $"M{x} {y}v42l10 -10l8 17l8 -4l-8 -16h14z")
            );
            // The outline is 6 wide and centred on the edge; the white fill then covers its inner
            // half and leaves 3 visible.
            page.Canvas.DrawPath(arrow, Stroke(Theme.Navy, 6));
            page.Canvas.DrawPath(arrow, Fill(Color.White));
        }

        public void Mouse(float x, float y, MouseControl lit)
        {
            var canvas = page.Canvas;
            using var restore = new SKAutoCanvasRestore(canvas);
            // From here on the mouse is drawn around (0, 0), its own centre.
            canvas.Translate(x, y);
            var body = new SKRoundRect(new SKRect(-58, -90, 58, 90), 58);
            var wheel = new SKRoundRect(new SKRect(-13, -68, 13, -20), 13);
            var line = Stroke(Theme.Navy, 4);

            canvas.DrawOval(4, 92, 60, 13, Blurred(Color.Black.WithAlpha(0.4f), 4));
            // Shadow and outline must come before the clip, which would cut away whatever lies
            // outside the body.
            canvas.DrawRoundRect(body, Stroke(Theme.Navy, 8));
            canvas.ClipRoundRect(body, antialias: true);
            canvas.DrawPaint(Vertical(-90, 90, Color.White, Color.Hex(0xB4C1E4)));
            // A lit button is a plain rectangle from the top to the seam at -4; the clip gives it
            // the body's round corner. For the wheel no button is filled, and the wheel takes the
            // accent colour below.
            if (lit != MouseControl.Wheel)
                canvas.DrawRect(lit == MouseControl.Left ? -58 : 0, -90, 58, 86, Fill(Theme.Accent));
            canvas.DrawLine(-58, -4, 58, -4, line);
            canvas.DrawLine(0, -90, 0, -4, line);
            // Painted after the seam between the buttons, so that the wheel hides the part behind
            // it.
            canvas.DrawRoundRect(wheel, Fill(lit == MouseControl.Wheel ? Theme.Accent : Theme.Muted));
            canvas.DrawRoundRect(wheel, line);
        }
    }
}

using System.Diagnostics;
using Regolith.Lab.Driving;

namespace Regolith.Lab.Playtesting;

/// <summary>
/// Plays a live window with the help of a driven game that takes every click too. The driven game knows where each
/// control is and what it looks like; the live one is clicked once it shows the same, however slow the machine.
/// </summary>
internal sealed class Understudy(Driver twin)
{
    /// <summary>The mean difference in a colour channel, 0…255, up to which two patches show the same thing.</summary>
    private const float Likeness = 14;

    /// <summary>Of a control's size. The rim is left out, as the world shows through there.</summary>
    private const float PatchSize = 0.8f;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public int Clicks { get; private set; }

    public static void Await(Func<bool> condition, string what)
    {
        var start = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(start) > Patience)
                throw new TimeoutException($"The live game never came to this: {what}.");
            Thread.Sleep(100);
        }
    }

    public static float Difference(Texture one, Texture other, Rect patch)
    {
        var (sum, count) = (0L, 0);
        for (var y = (int)patch.Y; y < (int)patch.YMax; y++)
        for (var x = (int)patch.X; x < (int)patch.XMax; x++, count += 3)
        {
            var (a, b) = (one[x, one.Height - 1 - y], other[x, other.Height - 1 - y]);
            sum += Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
        }
        return (float)sum / count;
    }

    public void Click(params string[] names)
    {
        foreach (var name in names)
        {
            Settle();
            Click(
                twin.Widgets.FindControl(name)
                    ?? throw new InvalidOperationException($"There is no control \"{name}\".")
            );
        }
    }

    public void Click(Control control)
    {
        Settle();
        var centre = control.Box.ScreenRect.Center;
        twin.MoveTo(centre);
        LiveWindow.MoveTo(centre);

        // A save's thumbnail shows each game's own world, so a slot is known by the window around it.
        See(control.Owner.Get<UISaveSlot>() == null ? control : twin.Widgets.FindControl("Close")!);
        ClickAt(centre);
    }

    /// <summary>Clicks blindly, as on the ground, where the two games differ.</summary>
    public void ClickAt(Vector2 pixel)
    {
        twin.ClickAt(pixel);
        LiveWindow.MoveTo(pixel);
        LiveWindow.Click();
        Clicks++;
    }

    /// <summary>Waits until the live window shows a widget as the twin does.</summary>
    public void See(Widget widget)
    {
        Settle();
        var (box, expected) = (widget.Box.ScreenRect, twin.Screenshot());
        var patch = new Rect(box.Center - box.Size * PatchSize / 2, box.Size * PatchSize);
        Await(() => Difference(expected, LiveWindow.Look(), patch) < Likeness, $"showing \"{widget.Owner.Name}\"");
    }

    private void Settle()
    {
        twin.Wait(1);
        twin.WaitForScene();
    }
}

/*
 * Keeps a scene's canvases in stacking order and walks their object trees, either to paint them or
 * to find the graphic under a pixel. LayOut brings each canvas's layout and the shared list's
 * order up to date, and searches, hit tests and drawing call it first, so they see changes made
 * since the last step. Painting goes from the bottom canvas up and from parent to child, while hit
 * testing takes the reverse path, so what is painted last is found first.
 */
namespace Regolith.Engine.Widgets;

/// <summary>Lays out and draws the canvases of a scene, and finds what lies under the pointer.</summary>
public sealed partial class WidgetSystem : SceneSystem, IDrawSource
{
    /// <summary>From the bottom one to the top one.</summary>
    private readonly List<Canvas> canvases = [];
    /// <summary>
    /// Remove leaves this set, so a list that empties and fills again does not register the system
    /// with the renderer a second time.
    /// </summary>
    private bool drawn;

    int IDrawSource.DrawOrder => 100;

    bool IDrawSource.IsInterface => true;

    private static GlyphAtlas Glyphs => Runtime.Current.Service<GlyphAtlas>();

    /// <summary>The topmost graphic at a pixel that takes input.</summary>
    public Graphic? HitTest(Vector2 pixel)
    {
        LayOut();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (
                canvases[i] is { TakesInput: true, Placement: { IsInFront: true } placement } canvas
                && Hit(canvas.Owner, placement, pixel) is { } hit
            )
                return hit;
        }
        return null;
    }

    /// <summary>The running widgets of one kind, from the bottom one to the top one.</summary>
    public List<T> Showing<T>()
        where T : Widget
    {
        LayOut();
        // A canvas may sit inside another, whose search then finds the same widgets. Comparing the
        // canvas found among the parents lists a widget under that one only.
        return
        [
            .. canvases.SelectMany(canvas =>
                canvas
                    .Owner.GetAllInChildren<T>()
                    .Where(widget => widget.IsRunning && widget.Owner.GetInParents<Canvas>() == canvas)
            ),
        ];
    }

    /// <summary>The topmost running control that has this name, or else that shows this text.</summary>
    public Control? FindControl(string nameOrText)
    {
        var controls = Showing<Control>().FindAll(Answers);
        // The list runs from bottom to top, so FindLast gives the topmost. A low control with the
        // right name still beats a higher one that only shows the text.
        return controls.FindLast(control => control.Owner.Name == nameOrText)
            ?? controls.FindLast(control =>
                control.Owner.GetAllInChildren<Text>().Exists(text => text.Value == nameOrText)
            );
    }

    void IDrawSource.Draw(DrawList list)
    {
        LayOut();
        Glyphs.BeginPicture();
        foreach (var canvas in canvases)
        {
            if (canvas.Placement is { IsInFront: true } placement)
                Draw(list.Overlay, canvas.Owner, placement, new Rect(Vector2.Zero, Screen.Size), alpha: 1);
        }
    }

    internal void Add(Canvas canvas)
    {
        canvases.Add(canvas);
        if (!drawn)
            Scene.System<RenderSystem>().Add(this);
        drawn = true;
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    protected internal override void AfterSteps() => LayOut();

    private static Graphic? Hit(SceneObject node, Placement placement, Vector2 pixel)
    {
        var point = placement.ToLocal(pixel);
        // A point outside the opening rules out the node together with its whole subtree.
        if (node.Get<Mask>() is { } mask && !mask.Opening.Contains(point))
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (
                UiRect.Of(node.Children[i]) is { } child
                && Hit(child.Owner, placement.Nest(child.LocalToParent), pixel) is { } hit
            )
                return hit;
        }
        return
            node.Get<Graphic>() is { Enabled: true, TakesInput: true } graphic && graphic.Box.LocalRect.Contains(point)
            ? graphic
            : null;
    }

    private static void Draw(Overlay overlay, SceneObject node, Placement placement, Rect clip, float alpha)
    {
        // Group alphas multiply down the tree: 0.5 inside 0.5 paints at 0.25, and a 0 drops the
        // whole subtree.
        alpha *= node.Get<CanvasGroup>()?.Alpha ?? 1;
        if (alpha <= 0)
            return;
        // Only this graphic is skipped when it falls outside the clip; the children are still
        // visited, since they may reach beyond their parent's box.
        if (
            node.Get<Graphic>() is { Enabled: true, Alpha: > 0 } graphic
            && placement.Bounds(graphic.Box.LocalRect).Overlaps(clip)
        )
        {
            var color = graphic.Color * graphic.Tint;
            graphic.Paint(new Painter(overlay, Glyphs, placement, clip), color.WithAlpha(color.A * alpha));
        }

        // Narrowed only after the node's own graphic is painted, so the mask cuts its descendants
        // and not itself.
        if (node.Get<Mask>() is { } mask)
            clip = clip.Intersect(placement.PixelBounds(mask.Opening));
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (UiRect.Of(node.Children[i]) is { } child)
                Draw(overlay, child.Owner, placement.Nest(child.LocalToParent), clip, alpha);
        }
    }

    private void LayOut()
    {
        // An insertion sort keeps equals in their order and costs next to nothing while no order changes.
        for (var i = 0; i < canvases.Count; i++)
        {
            canvases[i].ForceLayout();
            // Those before i are already sorted, so the canvas sinks until it meets one it does
            // not lie under.
            for (var j = i; j > 0 && canvases[j].LiesUnder(canvases[j - 1]); j--)
                (canvases[j], canvases[j - 1]) = (canvases[j - 1], canvases[j]);
        }
    }
}

using System.Runtime.InteropServices;

namespace Regolith.Game.UI.Hud;

/// <summary>
/// The health bars of damaged units and buildings, and the progress bars of whatever produces units. They are read off
/// the objects while a picture is drawn, so they cost nothing in a world step.
/// </summary>
public sealed class StatusBars : WorldComponent, IDrawSource
{
    private const int FarthestDetailLevel = 2;
    private const float FirstPersonRange = 25;
    private const float Paleness = 0.2f;

    // A bar shrinks with distance: these are its measures from one unit away.
    private const float Width = 800;
    private const float Height = 80;
    private const float ProgressBarLift = 250;

    /// <summary>A bar grows no further when the camera comes nearer than this.</summary>
    private const float NearestDistance = 18;

    public required Color trackColor;
    public required Color progressColor;

    public int DrawOrder => -1;

    public bool IsInterface => true;

    public void Draw(DrawList list)
    {
        if (!world.loadController.loaded || world.lodController.currentLod > FarthestDetailLevel)
            return;

        foreach (var faction in world.unitController.factionList)
        {
            foreach (var building in faction.allFactionBuildingsList)
                DrawBars(list, building, IsHurt(building));
            DrawBarsOf(list, CollectionsMarshal.AsSpan(faction.allFactionUnitsList));
        }

        foreach (var spawner in world.objectsController.nSpawners)
            DrawBars(list, spawner, showsHealth: false);
    }

    protected override void OnEnable() => Scene.System<RenderSystem>().Add(this);

    protected override void OnDisable() => Scene.System<RenderSystem>().Remove(this);

    private static bool IsHurt(BasicHealthObject owner) => owner.alive && owner.hp < owner.startHp;

    // A crowd is read for its wounds alone, unit after unit: ask for each a little before it is read.
    private void DrawBarsOf(DrawList list, ReadOnlySpan<BasicUnit> units)
    {
        for (var i = 0; i < units.Length; i++)
        {
            if (i + Prefetch.Ahead < units.Length)
                Prefetch.Object(units[i + Prefetch.Ahead]);
            DrawBars(list, units[i], IsHurt(units[i]));
        }
    }

    private void DrawBars(DrawList list, BasicHealthObject owner, bool showsHealth)
    {
        var spawner = owner.unitSpawner is { IsRunning: true } running ? running : null;
        if (!showsHealth && spawner is null)
            return;

        // Through a fighter's eyes most of the crowd is out of range, which is the cheaper test.
        var distance = Vector3.Distance(list.View.Position, owner.Transform.Position);
        var controlled = world.systemConfig.controlledUnit;
        if (controlled is not null && (distance > FirstPersonRange || controlled == owner))
            return;

        var anchor = owner.BarAnchor;
        if (!list.View.Sees(anchor, radius: 1) || list.View.WorldToScreenPoint(anchor) is not { Z: > 0 } point)
            return;

        var scale =
            owner.gameCanvasScaleModifier
            * world.uiController.canvas.ScaleFactor
            / MathF.Max(distance, NearestDistance);
        if (showsHealth)
        {
            // In the owner's colour, a crowd's bars say who is who instead of making a rainbow of their own.
            var color = Color.Lerp(owner.factionAsset.factionColor, Color.White, Paleness);
            DrawBar(list.Overlay, new(point.X, point.Y), scale, owner.hp / owner.startHp, color);
        }

        if (spawner is not null)
        {
            var progress = Scalar.InverseLerp(owner.GetSpawnTime(), 0, spawner.produseUnitTimeCounter);
            DrawBar(list.Overlay, new(point.X, point.Y + ProgressBarLift * scale), scale, progress, progressColor);
        }
    }

    private void DrawBar(Overlay overlay, Vector2 centre, float scale, float fill, Color color)
    {
        // Whole pixels keep so thin a bar from shimmering as its owner walks.
        var size = Vector2.Max(Vector2.Round(new Vector2(Width, Height) * scale), new Vector2(2));
        var corner = Vector2.Round(centre - size / 2);
        overlay.Add(new Rect(corner - Vector2.One, size + new Vector2(2)), trackColor);
        overlay.Add(new Rect(corner, size with { X = MathF.Ceiling(size.X * fill) }), color);
    }
}

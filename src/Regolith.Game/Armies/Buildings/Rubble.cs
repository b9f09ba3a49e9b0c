namespace Regolith.Game.Armies.Buildings;

/// <summary>The burst of stones that walls, deposits and spawners leave behind.</summary>
internal static class Rubble
{
    /// <summary>How far above the ground the effects of a vanishing object start.</summary>
    public static readonly Vector3 Lift = new(0, 1f / 3, 0);

    public static void Scatter(Vector3 position)
    {
        var effects = World.instance.vFXController;
        effects.MakeVfx(effects.stoneDieVfxPrefub, position);
    }

    public static void ScatterOver(BasicMapObject owner) => Scatter(PathFinding.GetPosFromNode(owner.Site) + Lift);
}

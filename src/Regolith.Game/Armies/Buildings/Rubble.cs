namespace Regolith.Game.Armies.Buildings;

/// <summary>The burst of stones that walls, deposits and spawners leave behind.</summary>
internal static class Rubble
{
    public static void Scatter(Vector3 position)
    {
        var effects = World.instance.vFXController;
        effects.MakeVfx(effects.stoneDieVfxPrefub, position);
    }

    public static void ScatterOver(BasicMapObject owner) =>
        Scatter(PathFinding.GetPosFromNode(owner.Site) + VFXController.Lift);
}

/*
 * Gives a base its yards, which are rectangles with random sides. CreateNewRandomModule draws a
 * point around the building and picks the yard nearest to it; FirstModule starts the set, and
 * ModuleBeside joins a new yard to the chosen one. Starting positions are held inside the map's
 * margin.
 */
namespace Regolith.Game.Armies.Buildings;

public sealed partial class MainBuilding
{
    private const int minModuleSize = 10;
    private const int maxModuleSize = 20;
    private const int MapMargin = 6;
    private const int MaxOverlap = 4;
    private const float GrowthProbeRadius = 100;

    /// <summary>The yards of the base, oldest first.</summary>
    public List<Module> modules = [];

    private static int MapSize => world.mapController.mapSize;

    /// <summary>Adds a yard: the first around the building, later ones onto whichever lies nearest a random point.</summary>
    public void CreateNewRandomModule()
    {
        var centre = GetCenterPos();
        var probe = new Vector2(centre.X, centre.Z) + Rand.Rules.InsideUnitCircle * GrowthProbeRadius;
        // With no yards yet, MinBy gives null, which leads to FirstModule.
        var nearest = modules.MinBy(module => module.DistanceTo(probe));
        modules.Add(nearest is null ? FirstModule() : ModuleBeside(nearest, probe));
    }

    private Module FirstModule()
    {
        var (width, height) = (RandomSide(), RandomSide());
        var x = StartAround((int)Transform.Position.X, objectSize.x, width);
        var y = StartAround((int)Transform.Position.Z, objectSize.y, height);
        return new Module(this, (x, y), (width, height));
    }

    /// <summary>Draws where a side must start for it to take in the building's footprint.</summary>
    private static int StartAround(int corner, int footprint, int side)
    {
        // For a corner at 50, a footprint of 4 and a side of 12 on a map of 200, the bounds are 43
        // and 49. A start at 43 covers 43 to 54, just past the footprint's last cell, 53.
        var lowest = Math.Max(MapMargin, Math.Min(corner + footprint - side + 1, MapSize - side - MapMargin));
        var highest = KeepOnMap(corner - 1, side);
        return lowest < highest ? Rand.Rules.Range(lowest, highest) : lowest;
    }

    private Module ModuleBeside(Module old, Vector2 probe)
    {
        var alongX = MathF.Abs(probe.X) > MathF.Abs(probe.Y);
        var overlap = Rand.Rules.Range(0, MaxOverlap);
        var anchor = alongX
            ? Rand.Rules.Range(old.startPos.y, old.startPos.y + old.size.y)
            : Rand.Rules.Range(old.startPos.x, old.startPos.x + old.size.x);
        var endsAtAnchor = Rand.Rules.Range(0, 2) == 1;
        var width = RandomSide(alongX ? overlap : 0);
        var height = RandomSide(alongX ? 0 : overlap);

        // Both cases share overlap + 1 cells. With an old yard on 40 to 51, an overlap of 2 and a
        // side of 15, the new one covers 49 to 63 or 28 to 42.
        int Outward(int start, int length, float toward, int side) =>
            start + length < (int)toward ? start + length - 1 - overlap : start + overlap - (side - 1);
        int Sideways(int side) => endsAtAnchor ? anchor - (side - 1) : anchor;

        var x = alongX ? Outward(old.startPos.x, old.size.x, probe.X, width) : Sideways(width);
        var y = alongX ? Sideways(height) : Outward(old.startPos.y, old.size.y, probe.Y, height);
        return new Module(this, (KeepOnMap(x, width), KeepOnMap(y, height)), (width, height));
    }

    private static int RandomSide(int extra = 0) => Rand.Rules.Range(minModuleSize + extra, maxModuleSize);

    /// <summary>
    /// Math.Clamp throws if its bounds cross, so the map must measure at least side + 13.
    /// </summary>
    private static int KeepOnMap(int start, int side) => Math.Clamp(start, MapMargin, MapSize - MapMargin - 1 - side);
}

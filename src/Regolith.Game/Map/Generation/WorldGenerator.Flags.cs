/*
 * Places the neutral flags a new world starts with, before the deposits. Survival gets one flag at
 * the centre; other modes get an optional central flag and then either rings around it or a
 * scatter that grows outward from flags already standing. Scattered flags pass through SpawnFlag,
 * which adds mirror copies, while rings take only their start angle from the symmetry. Both
 * layouts read MissingFlags as they go, so a created flag must be in objectsController.flags
 * before the next read.
 */
namespace Regolith.Game.Map.Generation;

public sealed partial class WorldGenerator
{
    /// <summary>
    /// Wider than the danger band of 6 cells, so scattered flags stay out of it.
    /// </summary>
    private const int FlagMargin = 9;
    private const int FlagTries = 30;
    private const int RingSpacing = 2 * PathFinding.SPAWN_FLAG_RADIUS;

    private static int MissingFlags =>
        Math.Max(0, world.gameConfig.gameConfigData.startFlagsCount - world.objectsController.flags.Count);

    private void SpawnFlags()
    {
        var config = world.gameConfig.gameConfigData;
        if (config.gameMode == GameMode.survival)
        {
            CreateFlag(MapCentre);
            return;
        }
        if (config.startFlagsCount == 0)
            return;

        var isCircular = config.flagsPosition == FlagsPosition.CIRCULAR;
        var isMirrored = config.mapSymmetry != MapSymmetry.NO_SYMMETRY;
        // Mirrored flags come in pairs, so an odd count needs one on the centre, whatever
        // centralFlag says: 5 makes 1 + 4.
        var hasCentralFlag = isMirrored ? config.startFlagsCount % 2 == 1 : config.centralFlag;
        if (hasCentralFlag || (isCircular && config.startFlagsCount == 1))
            CreateFlag(MapCentre);

        // A lone start flag is the central one or none: a scattered layout without a centre leaves the map open.
        if (config.startFlagsCount == 1)
            return;
        if (isCircular)
            SpawnCircularFlags(innerRadius: config.centralFlag || isMirrored ? PathFinding.SPAWN_FLAG_RADIUS : 0);
        else
            SpawnAssymetricFlags();
    }

    /// <summary>Each flag is thrown from one that stands already; a flag with no room around it is given up.</summary>
    private void SpawnAssymetricFlags()
    {
        List<Flag> sources = [.. world.objectsController.flags];
        if (sources.Count == 0 && FirstSuccess(() => SpawnFlag(RandomInnerPoint())) is { } first)
            sources.Add(first);

        // Each round either adds a flag or drops a source that failed all its tries, so the loop
        // ends even on a crowded map. Mirror copies count towards the total but don't become
        // sources.
        while (MissingFlags > 0 && sources.Count > 0)
        {
            var source = sources.GetRandom();
            if (FirstSuccess(() => SpawnFlagNear(source)) is { } flag)
                sources.Add(flag);
            else
                sources.Remove(source);
        }

        // The sequence is lazy, so attempts stop at the first success. Turning it into a list
        // first would run all 30 and leave a flag for each that succeeded.
        static Flag? FirstSuccess(Func<Flag?> attempt) =>
            Enumerable.Range(0, FlagTries).Select(_ => attempt()).FirstOrDefault(flag => flag is not null);
    }

    private static Vector3 RandomInnerPoint() =>
        new(Rand.Rules.Range(FlagMargin, MapSize - FlagMargin), 0, Rand.Rules.Range(FlagMargin, MapSize - FlagMargin));

    private Flag? SpawnFlagNear(Flag source)
    {
        var (x, y) = RandomPointAround(source.Transform.Position);
        var isWellInside = Math.Min(x, y) >= FlagMargin && Math.Max(x, y) <= MapSize - FlagMargin;
        return isWellInside && world.pathFinding.NodeAt(x, y) is { canSetItem: true, canSetSpawnerOrFlag: true } node
            ? SpawnFlag(PathFinding.GetPosFromNode(node))
            : null;
    }

    private static GridPos RandomPointAround(Vector3 centre)
    {
        // This keeps the new flag away from its source only; the node's canSetSpawnerOrFlag,
        // tested by the caller, has the say about other places.
        var distance = Rand.Rules.Range(PathFinding.SPAWN_FLAG_RADIUS, MapSize / 2);
        var point = centre + Heading(Rand.Rules.Range(0, MathF.Tau)) * distance;
        return new GridPos((int)MathF.Round(point.X), (int)MathF.Round(point.Z));
    }

    /// <summary>A flag with its mirror copies, unless it would crowd them.</summary>
    private Flag? SpawnFlag(Vector3 pos)
    {
        // A point's image lies twice as far away as the mirror line, so half the radius on each
        // side keeps the two about a full radius apart.
        if (!symmetry.LimitPosBySymmetry(pos, PathFinding.SPAWN_FLAG_RADIUS / 2))
            return null;

        var flag = CreateFlag(pos);
        symmetry.SpawnAdditionalSymmetry(pos, copy => CreateFlag(copy), () => MissingFlags == 0);
        return flag;
    }

    /// <summary>Spreads the flags over the fewest rings that hold them all, or over as many as fit.</summary>
    private void SpawnCircularFlags(int innerRadius)
    {
        float span = MapSize / 2 - FlagMargin - innerRadius;
        var mostRings = (int)(span / RingSpacing);
        // If even mostRings can't hold the flags, the fallback uses as many rings as fit, but no
        // more than there are flags. With no room for one ring, nothing is placed.
        var rings = Enumerable
            .Range(1, mostRings)
            .FirstOrDefault(count => Radii(count).Sum(Capacity) >= MissingFlags, Math.Min(mostRings, MissingFlags));

        var startAngle = symmetry.ChooseStartAngle();
        foreach (var radius in Radii(rings))
        {
            // Fixed before the flags are made, so the angles stay even. Inner rings fill up first
            // and the last one takes the remainder.
            var flags = Math.Min(Capacity(radius), MissingFlags);
            for (var i = 0; i < flags; i++)
                CreateFlag(MapCentre + Heading(startAngle + i * MathF.Tau / flags) * radius);
        }

        // Rings split the span evenly and leave both its ends free: a span of 55 puts two rings at
        // 18.3 and 36.7 beyond innerRadius.
        IEnumerable<float> Radii(int count) =>
            Enumerable.Range(1, count).Select(ring => span * ring / (count + 1) + innerRadius);

        static int Capacity(float radius) => (int)(radius * MathF.Tau / RingSpacing);
    }

    private static Vector3 Heading(float radians) => new(MathF.Cos(radians), 0, MathF.Sin(radians));

    private static Flag CreateFlag(Vector3 pos)
    {
        // The casts drop the fraction, so a point on a ring snaps to its cell.
        var place = PathFinding.GetPosFromGridPos(new GridPos((int)pos.X, (int)pos.Z));
        var flag = (Flag)
            world
                .prefubController.GetRandomMapObjectPrefab(MapObjectType.flag)!
                .Instantiate(place, Quaternion.Identity);
        flag.Init(FactionName.Neutral);
        return flag;
    }
}

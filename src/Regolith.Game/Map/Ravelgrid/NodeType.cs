/*
 * Holds the fixed table of ground surfaces, one shared instance for each, built once when the type
 * is first used. Callers do not construct surfaces: they get one by name through Of or walk the
 * table through All. What a surface can carry is folded into a bit mask at construction, which
 * CanHave then tests. Speed factors and search weight start out neutral, and only the rows that
 * differ override them.
 */
using System.Runtime.CompilerServices;
using static Regolith.Game.Core.NodeSurfaceName;
using static Regolith.Game.Core.NodeSurfaceType;

namespace Regolith.Game.Map.Ravelgrid;

/// <summary>One ground surface: what it can carry, how it slows a walker and its colour on the minimap.</summary>
public sealed class NodeType
{
    // Indexed by the surface's name.
    private static readonly NodeType[] nodeTypeDict =
    [
        new(simpleMoonGround, new(233, 211, 183)),
        new(warningGround, new(255, 255, 0)),
        new(middleMoonGround, new(192, 149, 118), canHaveStones),
        new(lightMoonGround, new(215, 182, 153), canHaveCristals),
        new(darkExploded, new(69, 69, 69)),
        new(lightExploded, new(135, 135, 135)),
        new(iceSnowGround, new(173, 232, 244), canHaveIceCristals)
        {
            speedChangers = new(0.75f, 0.75f, 0.75f, 1),
            weight = 2,
        },
        new(slurmGround, new(2, 148, 68)) { speedChangers = new(0.5f, 1, 2, 0.5f) },
        new(soilGround, new(63, 47, 23), canHaveStones),
        new(iceGround, new(94, 136, 153), canHaveIceCristals)
        {
            speedChangers = new(0.5f, 0.5f, 0.5f, 0.75f),
            weight = 4,
        },
        new(crystalGround, new(112, 112, 112), canHaveCristals, canHaveIceCristals),
        new(marbleGround, new(62, 59, 104), canHaveCristals, canHaveGeysers),
        new(swampGround, new(33, 29, 27), canHaveGeysers)
        {
            speedChangers = new(0.75f, 0.75f, 0.75f, 0.75f),
            weight = 2,
        },
        new(purpleCrystalGround, new(83, 79, 83), canHaveCristals, canHaveIceCristals),
        new(lightSoilGround, new(110, 84, 43), canHaveStones),
        new(lightSwampGround, new(68, 80, 56), canHaveGeysers),
        new(lightMarbleGround, new(89, 83, 139), canHaveCristals, canHaveGeysers),
        new(dryGround, new(72, 44, 44), canHaveStones),
        new(lightDryGround, new(118, 74, 74), canHaveStones),
        new(frozenLava, new(66, 24, 11), canHaveGeysers),
        new(moltenLava, new(161, 20, 7), canHaveGeysers) { weight = 100 },
        new(meadowGrass, new(60, 122, 38), canHaveStones, canHaveCristals),
        new(forestGrass, new(31, 60, 15), canHaveStones, canHaveCristals),
    ];

    /// <summary>
    /// One bit for each kind the surface can carry, at the position of the kind's enum value; zero
    /// when the row lists none, so CanHave is then false for every kind.
    /// </summary>
    private readonly ulong nodeSurfaceType;

    private NodeType(NodeSurfaceName name, Color32 color, params ReadOnlySpan<NodeSurfaceType> carries)
    {
        nodeSurfaceName = name;
        surfaceColor = color;
        nodeSurfaceType = CreateMask(carries);
    }

    /// <summary>Every surface, in the order of their names.</summary>
    public static IReadOnlyList<NodeType> All => nodeTypeDict;

    public NodeSurfaceName nodeSurfaceName { get; }

    public Color32 surfaceColor { get; }

    /// <summary>
    /// A row's initializer runs after the constructor and replaces all four factors together. A
    /// factor may exceed 1: slurmGround doubles the speed of mutants and halves that of humans.
    /// </summary>
    public SpeedFactors speedChangers { get; private init; } = new(1, 1, 1, 1);

    /// <summary>How strongly a path search that weighs surfaces shuns this one.</summary>
    public int weight { get; private init; } = 1;

    /// <summary>
    /// The enum value is used directly as the index, so the rows must stand in the enum's numeric
    /// order. Nothing checks a row's name against its place: a misplaced row would yield the wrong
    /// surface, and a value past the table throws.
    /// </summary>
    public static NodeType Of(NodeSurfaceName surface) => nodeTypeDict[(int)surface];

    /// <summary>
    /// The shift binds tighter than the mask. With kinds 1 and 3 set, the bits are 1010: shifting
    /// by 3 leaves 1, so true; shifting by 2 leaves 10, whose lowest bit is 0, so false.
    /// </summary>
    public bool CanHave(NodeSurfaceType kind) => (nodeSurfaceType >> (int)kind & 1) != 0;

    /// <summary>
    /// Enum values must stay below 64, as a ulong shift uses only the low six bits of its count and
    /// 64 would land on bit 0. A kind listed twice changes nothing.
    /// </summary>
    private static ulong CreateMask(ReadOnlySpan<NodeSurfaceType> kinds)
    {
        var mask = 0ul;
        foreach (var kind in kinds)
            mask |= 1ul << (int)kind;
        return mask;
    }

    /// <summary>The factor on a walking unit's speed, by its race.</summary>
    public readonly record struct SpeedFactors(float Humans, float Aliens, float Mutants, float Neutral)
    {
        /// <summary>
        /// Any race without a case of its own gets the Neutral factor rather than an exception.
        /// </summary>
        public float this[Race race]
        {
            // Asked by every walking unit in every frame; left to itself the compiler calls it.
            [MethodImpl(MethodImplOptions.AggressiveInlining)]
            get =>
                race switch
                {
                    Race.humans => Humans,
                    Race.aliens => Aliens,
                    Race.mutants => Mutants,
                    _ => Neutral,
                };
        }
    }
}

/*
 * Fills the running map with random test content. While the spawner is switched on, OnFrame calls
 * SpawnTestBatch each time its countdown runs out, and the batch draws a separate random node for
 * a unit, a god skill and a wall. Each helper checks its own node first and gives up without a
 * retry, so a batch may place fewer than three things.
 */
namespace Regolith.Game.GodHand.Debugging;

// The test spawner rains random units, skills and walls on the map, to shake faults loose.
public sealed partial class DebugController
{
    private const float testUnitSpawnTimeCONST = 0.2f;

    private bool debugSpawnStarted;
    /// <summary>
    /// OnFrame hands this to the countdown only while the spawner is on, so switching off keeps
    /// whatever time was left.
    /// </summary>
    private float testUnitSpawnTime = testUnitSpawnTimeCONST;

    /// <summary>Puts a unit on the map free of charge. One on hold stands still and does nothing.</summary>
    public static BasicUnit CreateUnit(
        Vector3 position,
        ITemplate<BasicUnit> template,
        FactionName factionName,
        bool onHold = false
    )
    {
        var unit = template.Instantiate(position, Rand.Rules.Heading);
        unit.Init(factionName);
        unit.onHold = onHold;
        return unit;
    }

    private static void SpawnTestBatch()
    {
        SpawnTestUnit(RandomRace(last: Race.neutral), RandomNode());
        SpawnTestSkill(RandomNode(), world.prefubController.GetRandomGodSkill());
        SpawnTestWall(RandomRace(last: Race.mutants), RandomNode());
    }

    private static void SpawnTestUnit(Race race, Node node)
    {
        if (node.walkable)
            CreateUnit(
                PathFinding.GetPosFromNode(node),
                world.prefubController.GetRandomUnit(race),
                RandomColour(race)
            );
    }

    private static void SpawnTestSkill(Node node, ITemplate<BasicGodSkill> template)
    {
        // The prototype tells the kind before anything is created. A skill that is not a floor
        // skill starts at a drop point above the node's claim rules, so canSetItem is not asked.
        if (template.Prototype is not FloorGodSkill kind)
        {
            template.Instantiate(FallingGodSkill.DropPoint(node), Quaternion.Identity).Init(FactionName.Neutral);
            return;
        }

        if (!node.canSetItem)
            return;

        var skill = Place(template, node, Rand.Rules.Heading);
        // The faction is random among the mutant ones for a MiniMutantBomb and neutral for other
        // floor skills. A charge with explodeInstanly false then leaves canSetItem false, so later
        // floor skills and walls skip that cell.
        skill.Init(kind is MiniMutantBomb ? RandomColour(Race.mutants) : FactionName.Neutral);

        // Only a skill that stays on its cell gives the cell back.
        node.canSetItem = kind is { explodeInstanly: true } or MiniMutantBomb;
    }

    private static void SpawnTestWall(Race race, Node node)
    {
        if (node.canSetItem)
            Place(world.prefubController.GetRandomWall(race), node, Quaternion.Identity).Init(RandomColour(race));
    }

    private static T Place<T>(ITemplate<T> template, Node node, Quaternion rotation)
        where T : Component => template.Instantiate(PathFinding.GetPosFromNode(node), rotation);

    private static Node RandomNode() => world.pathFinding.mapNodes.GetRandom();

    /// <summary>
    /// Races are drawn by number from 0, so the order of the enum decides which can come up: units
    /// go as far as neutral, walls as far as mutants.
    /// </summary>
    private static Race RandomRace(Race last) => (Race)Rand.Rules.Range(0, (int)last + 1);

    private static FactionName RandomColour(Race race) =>
        world.unitController.raceFactionsDict[race].GetRandom().factionName;
}

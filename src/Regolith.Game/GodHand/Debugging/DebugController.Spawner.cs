namespace Regolith.Game.GodHand.Debugging;

// The test spawner rains random units, skills and walls on the map, to shake faults loose.
public sealed partial class DebugController
{
    private const float testUnitSpawnTimeCONST = 0.2f;

    private bool debugSpawnStarted;
    private float testUnitSpawnTime = testUnitSpawnTimeCONST;

    private static void SpawnTestBatch()
    {
        SpawnTestUnit(RandomRace(last: Race.neutral), RandomNode());
        SpawnTestSkill(RandomNode(), world.prefubController.GetRandomGodSkill());
        SpawnTestWall(RandomRace(last: Race.mutants), RandomNode());
    }

    private static void SpawnTestUnit(Race race, Node node)
    {
        if (node.walkable)
            Place(world.prefubController.GetRandomUnit(race), node, GodFingerActions.RandomHeading())
                .Init(RandomColour(race));
    }

    private static void SpawnTestSkill(Node node, ITemplate<BasicGodSkill> template)
    {
        if (template.Prototype is not FloorGodSkill kind)
        {
            template.Instantiate(FallingGodSkill.DropPoint(node), Quaternion.Identity).Init(FactionName.Neutral);
            return;
        }

        if (!node.canSetItem)
            return;

        var skill = Place(template, node, GodFingerActions.RandomHeading());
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

    private static Race RandomRace(Race last) => (Race)Rand.Rules.Range(0, (int)last + 1);

    private static FactionName RandomColour(Race race) =>
        world.unitController.raceFactionsDict[race].GetRandom().factionName;
}

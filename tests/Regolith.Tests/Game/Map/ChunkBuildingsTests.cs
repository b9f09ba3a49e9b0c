/*
 * Checks that each map chunk holds a bit mask of the factions with buildings in it, and that a
 * unit seeks buildings no further than the chunks next to its own. Both tests build in the arena,
 * let time pass so that masks and targets catch up, and then compare.
 */
using Regolith.Tests.Game.Armies;
using static Regolith.Game.Core.FactionName;

namespace Regolith.Tests.Game.Map;

public sealed class ChunkBuildingsTests : ArenaTest
{
    [Fact]
    public void AChunkKnowsWhichFactionsHaveBuildingsInItAndNextDoorUntilTheLastOneGoes()
    {
        var (x, z) = (40, 40);
        var home = arena.NodeAt(x, z).nodeChunk;
        var size = arena.World.chunkController.chunkSize;
        var farAway = arena.NodeAt(x + 2 * size, z).nodeChunk;
        // Chunk coordinates times the chunk size give the chunk's first cell, which is the
        // position asked about.
        uint BuiltAround(Chunk chunk) =>
            arena.World.chunkController.FactionsBuiltAround(new GridPos(chunk.x * size, chunk.y * size));
        // One bit per faction: an Index of 3, say, gives the mask 8.
        var blue = 1u << arena.Faction(Race.aliens, Blue).Index;

        var first = arena.Build(Race.aliens, BuildingType.storageBuilding, Blue, x, z);
        var second = arena.Build(Race.aliens, BuildingType.wall, Blue, x + 4, z);
        arena.Step();

        Assert.Equal(blue, home.FactionsBuiltHere);
        Assert.All([home, .. home.neighboursChunks], chunk => Assert.Equal(blue, BuiltAround(chunk)));
        Assert.Equal(0u, BuiltAround(farAway));

        // The wall still stands in the chunk, so the bit must outlast the first erasure.
        first.EraseObject();
        arena.Step(3);
        Assert.Equal(blue, home.FactionsBuiltHere);

        second.EraseObject();
        arena.Step(3);
        Assert.Equal(0u, home.FactionsBuiltHere);
        Assert.All([home, .. home.neighboursChunks], chunk => Assert.Equal(0u, BuiltAround(chunk)));
    }

    [Fact]
    public void AUnitLooksForBuildingsInItsOwnChunkAndTheNextOnly()
    {
        var size = arena.World.chunkController.chunkSize;
        var soldier = arena.Spawn(UnitName.humanAutoGun, Red, 2 * size - 1, 40);
        // Sight reaches past the far building, so only the chunk rule can hide it. With a size of
        // 16 the soldier is at 31 in chunk 1 and sees 48 cells; the building at 68 is 37 away but
        // in chunk 4, while the later one at 36 is in chunk 2.
        soldier.unitWeapon.visionDistance = 3 * size;
        arena.Build(Race.aliens, BuildingType.storageBuilding, Blue, 4 * size + 4, 40);
        arena.Wait(1.5f);
        Assert.Null(soldier.target);

        var near = arena.Build(Race.aliens, BuildingType.storageBuilding, Blue, 2 * size + 4, 40);
        arena.WaitUntil(() => soldier.target is not null, 1.5f);

        Assert.Same(near, soldier.target);
    }
}

using CsCheck;

namespace Regolith.Tests.Game.Map;

/// <summary>A watched path must be judged as if every cell of it had been read again.</summary>
public sealed class PathWatchTests
{
    private static Gen<GridPos> AnyCell(int size) =>
        Gen.Select(Gen.Int[0, size - 1], Gen.Int[0, size - 1], (x, y) => new GridPos(x, y));

    // Between two questions a cell is blocked or freed, a cell of one path is blocked, or one path is planned anew.
    private static Gen<(int Kind, int Path, GridPos Cell, GridPos[] Way)> AnyChange(int size) =>
        Gen.Select(Gen.Int[0, 3], Gen.Int[0, 2], AnyCell(size), AnyCell(size).Array[1, 12]);

    // A small map lies in one square of the grid's record of blockings, larger ones across squares of several sizes.
    [Theory]
    [InlineData(12)]
    [InlineData(40)]
    [InlineData(300)]
    public void AWatchedPathIsOpenExactlyWhenAllItsCellsAreWalkable(int size) =>
        Gen.Select(AnyChange(size).Array[1, 80], Gen.Int[0, 1500])
            .Sample(
                (changes, blockingsBefore) =>
                {
                    var map = OpenMap.Of(size);
                    var grid = map.pathfindingGrid;
                    var paths = new List<GridPos>[3];
                    var watches = new PathWatch[3];
                    for (var which = 0; which < paths.Length; which++)
                    {
                        paths[which] = [new(which, 0), new(which, size - 1)];
                        watches[which] = grid.Watch(paths[which]);
                    }

                    // Enough blockings far off to send the log round, or not.
                    var aside = map.At(size - 1, size - 1);
                    for (var blocking = 0; blocking < blockingsBefore; blocking++)
                        (aside.walkable, aside.walkable) = (false, true);

                    foreach (var (kind, which, cell, way) in changes)
                    {
                        if (kind < 2)
                            map.At(cell.x, cell.y).walkable = kind == 1;
                        else if (kind == 2)
                        {
                            var onPath = paths[which][(cell.x + cell.y) % paths[which].Count];
                            map.At(onPath.x, onPath.y).walkable = false;
                        }
                        else
                            (paths[which], watches[which]) = ([.. way], default);

                        for (var asked = 0; asked < paths.Length; asked++)
                        {
                            var isOpen = paths[asked].TrueForAll(grid.IsWalkableAt);

                            // A walker trusts a cell of its path that the watch knows open without reading it.
                            var watch = watches[asked];
                            Assert.DoesNotContain(
                                paths[asked],
                                cell => grid.IsKnownOpen(cell, grid.KnownOpenAt(watch)) && !grid.IsWalkableAt(cell)
                            );

                            var known = grid.IsStillOpen(ref watches[asked]);
                            Assert.Equal(isOpen, known || grid.IsOpen(paths[asked], ref watches[asked]));

                            // A watch kept through a second look must be the one a fresh look would take.
                            if (isOpen && !known)
                                Assert.Equal(grid.Watch(paths[asked]), watches[asked]);
                        }
                    }
                }
            );
}

using CsCheck;

namespace Regolith.Tests.Game.Map;

/// <summary>A watched path must be judged as if every cell of it had been read again.</summary>
public sealed class PathWatchTests
{
    private const int Size = 12;

    private static readonly Gen<GridPos> AnyCell = Gen.Select(
        Gen.Int[0, Size - 1],
        Gen.Int[0, Size - 1],
        (x, y) => new GridPos(x, y)
    );

    // Between two questions a cell is blocked or freed, or one path is planned anew.
    private static readonly Gen<(int Kind, int Path, GridPos Cell, GridPos[] Way)> AnyChange = Gen.Select(
        Gen.Int[0, 2],
        Gen.Int[0, 2],
        AnyCell,
        AnyCell.Array[1, 12]
    );

    [Fact]
    public void AWatchedPathIsOpenExactlyWhenAllItsCellsAreWalkable() =>
        Gen.Select(AnyChange.Array[1, 80], Gen.Int[0, 1500])
            .Sample(
                (changes, blockingsBefore) =>
                {
                    var map = OpenMap.Of(Size);
                    var grid = map.pathfindingGrid;
                    var paths = new List<GridPos>[3];
                    var watches = new PathWatch[3];
                    for (var which = 0; which < paths.Length; which++)
                    {
                        paths[which] = [new(which, 0), new(which, Size - 1)];
                        watches[which] = grid.Watch(paths[which]);
                    }

                    // Enough blockings far off to send the log round, or not.
                    var aside = map.At(Size - 1, Size - 1);
                    for (var blocking = 0; blocking < blockingsBefore; blocking++)
                        (aside.walkable, aside.walkable) = (false, true);

                    foreach (var (kind, which, cell, way) in changes)
                    {
                        if (kind < 2)
                            map.At(cell.x, cell.y).walkable = kind == 1;
                        else
                            (paths[which], watches[which]) = ([.. way], default);

                        for (var asked = 0; asked < paths.Length; asked++)
                        {
                            var isOpen = paths[asked].TrueForAll(grid.IsWalkableAt);
                            var known = grid.IsStillOpen(ref watches[asked]);
                            Assert.Equal(isOpen, known || grid.IsOpen(paths[asked], ref watches[asked]));
                        }
                    }
                }
            );
}

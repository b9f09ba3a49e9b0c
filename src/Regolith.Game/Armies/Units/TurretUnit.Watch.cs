namespace Regolith.Game.Armies.Units;

// A turret watches from the cell it holds, which tells it of new ground.
public sealed partial class TurretUnit
{
    protected override bool StandsOnHarmlessGround()
    {
        var cell = CellUnderfoot;
        return cell.x == objectNode.x && cell.y == objectNode.y && IsHarmless(cell);
    }
}

/*
 * Tests and turns angles that are numbered in quarter turns.
 */
namespace Regolith.Game.Core.Utilities;

/// <summary>Quarter turns.</summary>
public static class RotateAngleExtensions
{
    public static bool IsHorizontal(this RotateAngle angle) => angle is RotateAngle._0 or RotateAngle._180;

    /// <summary>
    /// Adding 4 keeps small negative turns in range: 0 turned by -1 gives 3.
    /// </summary>
    public static RotateAngle Add(this RotateAngle angle, int value) => (RotateAngle)(((int)angle + value + 4) % 4);
}

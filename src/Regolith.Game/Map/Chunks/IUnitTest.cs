namespace Regolith.Game.Map.Chunks;

/// <summary>
/// What a unit must pass to be the one that a quad-tree search stops at. The search hands over where the unit
/// stands, its <see cref="BasicObject.GetCenterPos"/>, read from its own records: a test that looks at that first
/// leaves most of the units it turns down unread.
/// </summary>
public interface IUnitTest
{
    bool Passes(BasicUnit unit, Vector3 centre);
}

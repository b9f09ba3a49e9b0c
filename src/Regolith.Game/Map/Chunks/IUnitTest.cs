namespace Regolith.Game.Map.Chunks;

/// <summary>What a unit must pass to be the one that a quad-tree search stops at.</summary>
public interface IUnitTest
{
    bool Passes(BasicUnit unit);
}

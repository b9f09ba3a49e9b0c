namespace Regolith.Game.Core;

/// <summary>A component of the game, with the scene's hub at hand in every hook.</summary>
public abstract class WorldComponent : Component
{
    protected static World world => World.instance;
}

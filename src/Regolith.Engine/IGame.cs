namespace Regolith.Engine;

/// <summary>What the engine is given to run.</summary>
public interface IGame
{
    IResources Resources { get; }

    /// <summary>Fills an empty scene. No hook runs before it returns.</summary>
    void BuildScene(int index, Scene scene);
}

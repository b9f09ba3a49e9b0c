namespace Regolith.Engine.Scenes;

/// <summary>Hears that a transform stepped out of its <see cref="Transform.Fence"/>, or took another parent.</summary>
public interface IFenceWatcher
{
    void Strayed(Transform transform);
}

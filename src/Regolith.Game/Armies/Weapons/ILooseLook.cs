namespace Regolith.Game.Armies.Weapons;

/// <summary>
/// How a kind's weapon takes up room and shows itself once it is apart from its owner's animated body: dropped, or
/// held in the player's view. All weapons of a kind share one, and it dresses a weapon only when that weapon first
/// needs it, since nearly every weapon in a great war is carried until its owner's body is cleared away.
/// </summary>
public interface ILooseLook
{
    /// <summary>Gives the weapon a shape and a renderer, both switched off, and returns the renderer.</summary>
    Renderer Dress(SceneObject weapon);
}

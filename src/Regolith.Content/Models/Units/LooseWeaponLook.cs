using Regolith.Content.Modelling;

namespace Regolith.Content.Models.Units;

/// <summary>A hand weapon, or a turret's head, as it looks and lies apart from the animated body.</summary>
internal sealed class LooseWeaponLook(Model model, Color tint) : ILooseLook
{
    public Renderer Dress(SceneObject weapon)
    {
        weapon.Add(
            new BoxCollider
            {
                Center = model.Mesh.Center,
                Size = model.Mesh.Size,
                Enabled = false,
            }
        );

        // On the weapon itself rather than on a part of its own: a war drops thousands of weapons.
        var renderer = model.DressLikeUnit(weapon);
        renderer.Enabled = false;
        renderer.DetailLevels = LODItem.Model;
        renderer.Tint = tint;
        return renderer;
    }
}

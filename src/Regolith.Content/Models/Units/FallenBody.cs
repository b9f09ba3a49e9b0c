using Regolith.Content.Modelling;

namespace Regolith.Content.Models.Units;

/// <summary>A kind's ragdoll, drawn in its body's materials and dimmed, so that the eye counts only the living.</summary>
internal sealed class FallenBody(RagdollPlan plan, Model body, float reach) : IRagdollMaker
{
    /// <summary>The box, the body and what draws it.</summary>
    private const int PartsOfARig = 3;

    public Ragdoll Rig(SceneObject unit)
    {
        var doll = Ragdoll.AddTo(unit, plan, PartsOfARig);
        doll.Owner.Add(
            new RagdollRenderer
            {
                Doll = doll,
                Reach = reach,
                Tint = UnitBody.Pallor,
                Materials = body.Near.Materials,
                DetailLevels = LODItem.Model,
            }
        );
        return doll;
    }
}

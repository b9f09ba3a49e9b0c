namespace Regolith.Engine.Rendering;

/// <summary>Shows all the parts of a ragdoll, each where it has fallen.</summary>
public sealed class RagdollRenderer : Renderer
{
    public required Ragdoll Doll { get; init; }

    /// <summary>How far from the torso any part can be.</summary>
    public required float Reach { get; init; }

    /// <summary>Multiplies the colours of all its materials.</summary>
    public Color Tint { get; init; } = Color.White;

    // Most of the fallen lie still, so the list keeps where they lie and passes those out of view unread.
    protected internal override (Vector3 Center, float Radius)? Locate()
    {
        RelocateOnMove();
        return (Doll.Position, Reach);
    }

    protected override void Draw(DrawList list)
    {
        // The fallen take the far look where the living would.
        var fromAfar = list.View.ShowsFarLook(Doll.Position);
        var torso = Transform.LocalToWorld;
        DrawMesh(list, Doll.Plan.Torso.Look(fromAfar), torso, Tint);
        for (var limb = 0; limb < Doll.Plan.Limbs.Count; limb++)
        {
            var pose = Doll.PoseOf(limb);
            DrawMesh(list, Doll.Plan.Limbs[limb].Look(fromAfar), pose == Transform ? torso : pose.LocalToWorld, Tint);
        }
    }
}

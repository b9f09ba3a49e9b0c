namespace Regolith.Engine.Rendering;

/// <summary>Shows all the parts of a ragdoll, each where it has fallen.</summary>
public sealed class RagdollRenderer : Renderer
{
    public required Ragdoll Doll { get; init; }

    /// <summary>How far from the torso any part can be.</summary>
    public required float Reach { get; init; }

    protected override void Draw(DrawList list)
    {
        if (!list.View.Sees(Doll.Position, Reach))
            return;

        var torso = Transform.LocalToWorld;
        Draw(list, Doll.Plan.Torso.Mesh, torso);
        for (var limb = 0; limb < Doll.Plan.Limbs.Count; limb++)
        {
            var pose = Doll.PoseOf(limb);
            Draw(list, Doll.Plan.Limbs[limb].Mesh, pose == Transform ? torso : pose.LocalToWorld);
        }
    }

    private void Draw(DrawList list, Mesh mesh, in Matrix4x4 world)
    {
        for (var i = 0; i < Materials.Length && i < mesh.SubMeshes.Count; i++)
            list.AddMesh(mesh, i, Materials[i], world, GetColor(i));
    }
}

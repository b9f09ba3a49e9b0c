namespace Regolith.Game.UI.Animation;

// Carrying a plain model on a bone.
public sealed partial class Troupe
{
    /// <summary>
    /// A plain model drawn on one of this one's bones, in this one's clip, as a soldier's hand weapon is. The carrier
    /// draws it itself, so that a newborn does not make a model of its own for what only rides on its hand.
    /// </summary>
    public TroupePrototype? carried;

    /// <summary>None until <see cref="Carry"/> has found the bone.</summary>
    private RenderData? carriedData;

    /// <summary>Whether the carried model is drawn. It is hidden and shown again with its carrier.</summary>
    public bool ShowsCarried { get; set; } = true;

    /// <summary>Draws the <see cref="carried"/> model on one of this one's bones, in this one's clip.</summary>
    public void Carry(string boneName)
    {
        if (carried is null || FindBone(boneName) is null)
            return;
        if (!carried.HasRenderer)
        {
            Log.Error("The attachment has no renderer.");
            return;
        }

        carriedData = manager!.AddAttachment(carried, renderData!, boneName);
    }

    /// <summary>Where a bone rests in the model's own space, whatever clip is playing.</summary>
    public void GetBonePositionAndRotation(string boneName, out Vector3 position, out Quaternion rotation)
    {
        var pose = FindBone(boneName)?.RestPose ?? Matrix4x4.Identity;
        (position, rotation) = (pose.Translation, QuaternionFromMatrix(pose));
    }

    private static Quaternion QuaternionFromMatrix(Matrix4x4 m) =>
        Quaternion.LookRotation(m.Z.AsVector3(), m.Y.AsVector3());

    private RestBone? FindBone(string name)
    {
        foreach (var bone in renderData?.allTransforms ?? [])
            if (bone.Name == name)
                return bone;

        Log.Error("Unknown bone.");
        return null;
    }
}

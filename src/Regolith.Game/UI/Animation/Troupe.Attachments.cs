namespace Regolith.Game.UI.Animation;

// Carrying plain models on bones.
public sealed partial class Troupe
{
    private Troupe[] listAttachment = [];
    private Troupe? parentInstance;

    /// <summary>Draws a plain model on one of this one's bones, in this one's clip.</summary>
    public void Attach(string boneName, Troupe attachment)
    {
        if (FindBone(boneName) is null)
            return;
        if (attachment.prototype is not { HasRenderer: true } carried)
        {
            Log.Error("The attachment has no renderer.");
            return;
        }

        attachment.parentInstance?.Deattach(attachment);
        attachment.parentInstance = this;
        attachment.renderData = manager!.AddAttachment(carried, renderData!, boneName);
        listAttachment = [.. listAttachment, attachment];
    }

    public void Deattach(Troupe attachment)
    {
        if (attachment.parentInstance != this)
            return;

        attachment.parentInstance = null;
        var place = Array.IndexOf(listAttachment, attachment);
        if (place >= 0)
            listAttachment = [.. listAttachment.AsSpan(0, place), .. listAttachment.AsSpan(place + 1)];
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

    private void EnableAttachments(bool enabled)
    {
        foreach (var attachment in listAttachment)
            attachment.Enabled = enabled;
    }
}

namespace Regolith.Game.UI.Animation;

// Carrying plain models on bones.
public sealed partial class Troupe
{
    private Troupe[] listAttachment = [];
    private Troupe? parentInstance;

    /// <summary>Draws a plain model on one of this one's bones, in this one's clip.</summary>
    public void Attach(string boneName, Troupe attachment)
    {
        if (FindBone(boneName) is not var (index, restPose))
            return;
        if (attachment.prototype is not { Levels.Count: > 0 } carried)
        {
            Log.Error("The attachment has no renderer.");
            return;
        }

        attachment.parentInstance?.Deattach(attachment);
        attachment.parentInstance = this;
        attachment.lodInfo = manager!.BindAttachment(prototype!, carried, index, restPose);
        listAttachment = [.. listAttachment, attachment];
    }

    public void Deattach(Troupe attachment)
    {
        if (attachment.parentInstance != this)
            return;

        attachment.parentInstance = null;
        listAttachment = Array.FindAll(listAttachment, other => other != attachment);
    }

    /// <summary>Where a bone rests in the model's own space, whatever clip is playing.</summary>
    public void GetBonePositionAndRotation(string boneName, out Vector3 position, out Quaternion rotation)
    {
        var pose = FindBone(boneName)?.RestPose ?? Matrix4x4.Identity;
        position = pose.Translation;
        rotation = Quaternion.LookRotation(pose.Z.AsVector3(), pose.Y.AsVector3());
    }

    private (int Index, Matrix4x4 RestPose)? FindBone(string name)
    {
        if (prototype is { Bones: var bones } && IsReady())
        {
            for (var i = 0; i < bones.Count; i++)
                if (bones[i].Name == name)
                    return (i, Inverse(bones[i].BindPose));

            if (extraBones?.extraBone.IndexOf(name) is { } extra and >= 0)
                return (bones.Count + extra, Inverse(extraBones.extraBindPose[extra]));
        }

        Log.Error("Unknown bone.");
        return null;
    }

    private static Matrix4x4 Inverse(Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;

    private void EnableAttachments(bool enabled)
    {
        foreach (var attachment in listAttachment)
            attachment.Enabled = enabled;
    }
}

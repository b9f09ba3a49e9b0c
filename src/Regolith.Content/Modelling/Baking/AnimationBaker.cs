/*
 * Bakes clips into one list of poses, packs that list into a texture of half floats and hands both
 * texture and clip table to AnimationFile. A clip is found by the index of its first frame, so
 * infos and frames must grow in step. Bone indices follow the skeleton and then the sockets, in
 * the poses and in the texture alike.
 */
using System.Runtime.InteropServices;

namespace Regolith.Content.Modelling.Baking;

/// <summary>Samples a skeleton's clips into a bone texture, and writes the file that the game plays from.</summary>
public static class AnimationBaker
{
    /// <summary>The shader shows the nearest whole frame, so there is one for every picture.</summary>
    private const int FramesPerSecond = 60;
    private const int TexelsPerBone = 3;
    private const int FramesPerRow = 64;

    /// <param name="sockets">Bones that only carry attachments. Their indices go on after the skeleton's.</param>
    public static byte[] Bake(IReadOnlyList<Bone> skeleton, IReadOnlyList<Bone> sockets, IEnumerable<Clip> clips)
    {
        Bone[] bones = [.. skeleton, .. sockets];
        List<AnimationInfo> infos = [];
        List<Matrix4x4[]> frames = [];
        foreach (var clip in clips)
        {
            // Both ends are sampled: half a second gives last = 30 and 31 frames.
            var last = (int)MathF.Round(clip.Seconds * FramesPerSecond);
            infos.Add(
                new AnimationInfo(clip.Name)
                {
                    animationIndex = frames.Count,
                    totalFrame = last + 1,
                    fps = FramesPerSecond,
                    wrapMode = WrapMode.Loop,
                    eventList = [.. clip.Events.Select(cue => new AnimationEvent(cue.Function, cue.Time))],
                }
            );
            // Dividing by last puts the final sample exactly at clip.Seconds, even where the frame
            // count was rounded.
            frames.AddRange(
                Enumerable.Range(0, last + 1).Select(frame => clip.Pose(bones, clip.Seconds * frame / last))
            );
        }

        var extraBones = new ExtraBoneInfo(
            [.. sockets.Select(bone => bone.Name)],
            [.. sockets.Select(bone => bone.BindPose)]
        );
        return AnimationFile.Write(infos, sockets.Count > 0 ? extraBones : null, ToTexture(frames, bones.Length));
    }

    private static BoneTexture ToTexture(List<Matrix4x4[]> frames, int boneCount)
    {
        const int Channels = 4;
        const int Width = FramesPerRow * TexelsPerBone;
        // Rounds up to whole rows of frames: 100 frames need 2, each boneCount texels high.
        var height = (frames.Count + FramesPerRow - 1) / FramesPerRow * boneCount;
        var bytes = new byte[Width * height * TroupeMgr.BytesPerTexel];
        var channels = MemoryMarshal.Cast<byte, Half>(bytes.AsSpan());
        foreach (var (frame, pose) in frames.Index())
        {
            var (row, column) = Math.DivRem(frame, FramesPerRow);
            for (var bone = 0; bone < boneCount; bone++)
            {
                // With 20 bones, bone 2 of frame 65 (row 1, column 1) starts at texel 22 * 192 + 3
                // = 4227, channel 16908.
                var first = ((row * boneCount + bone) * Width + column * TexelsPerBone) * Channels;
                // Only twelve numbers are stored; transposing moves an affine matrix's constant
                // column into the fourth row, which is left out.
                var rows = Matrix4x4.Transpose(pose[bone]);
                var numbers = MemoryMarshal.Cast<Matrix4x4, float>(new ReadOnlySpan<Matrix4x4>(in rows));
                for (var i = 0; i < TexelsPerBone * Channels; i++)
                    channels[first + i] = (Half)numbers[i];
            }
        }

        return new BoneTexture(Width, height, TexelsPerBone, boneCount, bytes);
    }
}

namespace Regolith.Content.Modelling;

/// <summary>
/// A looping movement of a skeleton, written as tracks that add up. Times in keys and events are seconds; a wave's phase is a
/// share of its period. Tracks for bones that a model lacks are ignored, so related models can share their clips.
/// </summary>
public sealed class Clip(string name, double seconds)
{
    private readonly Dictionary<string, List<Track>> tracks = [];
    private readonly List<(string Function, float Time)> events = [];

    private enum Channel
    {
        Turn,
        Move,
        Swell,
    }

    public string Name { get; } = name;

    public float Seconds { get; } = (float)seconds;

    public IReadOnlyList<(string Function, float Time)> Events => events;

    /// <summary>Keeps a bone turned by these angles throughout.</summary>
    public Clip Hold(string bone, Point angles) => Add(bone, Channel.Turn, _ => angles);

    /// <summary>Turns a bone through keyed angles, easing from each to the next.</summary>
    public Clip Turn(string bone, params (double Time, Point Angles)[] keys) => Add(bone, Channel.Turn, Keyed(keys));

    /// <summary>Moves a bone through keyed offsets from its pivot.</summary>
    public Clip Move(string bone, params (double Time, Point Offset)[] keys) => Add(bone, Channel.Move, Keyed(keys));

    /// <summary>Grows a bone by keyed shares of its size.</summary>
    public Clip Swell(string bone, params (double Time, Point Growth)[] keys) => Add(bone, Channel.Swell, Keyed(keys));

    /// <summary>Turns a bone to and fro by up to these angles.</summary>
    public Clip Swing(string bone, Point angles, int cycles = 1, double phase = 0) =>
        Add(bone, Channel.Turn, Wave(angles, cycles, phase));

    /// <summary>Moves a bone to and fro by up to this offset.</summary>
    public Clip Bob(string bone, Point offset, int cycles = 1, double phase = 0) =>
        Add(bone, Channel.Move, Wave(offset, cycles, phase));

    /// <summary>Grows and shrinks a bone by up to this share of its size.</summary>
    public Clip Pulse(string bone, Point growth, int cycles = 1, double phase = 0) =>
        Add(bone, Channel.Swell, Wave(growth, cycles, phase));

    /// <summary>Turns a bone steadily, by these angles over the whole clip.</summary>
    public Clip Spin(string bone, Point angles) => Add(bone, Channel.Turn, time => angles.Vector * time / Seconds);

    /// <summary>Turns a bone by any function of the clip's progress, 0 to 1.</summary>
    public Clip Turn(string bone, Func<double, Point> angles) =>
        Add(bone, Channel.Turn, time => angles(time / Seconds));

    /// <summary>Moves a bone by any function of the clip's progress, 0 to 1.</summary>
    public Clip Move(string bone, Func<double, Point> offset) =>
        Add(bone, Channel.Move, time => offset(time / Seconds));

    /// <summary>Grows a bone by any function of the clip's progress, 0 to 1.</summary>
    public Clip Swell(string bone, Func<double, Point> growth) =>
        Add(bone, Channel.Swell, time => growth(time / Seconds));

    /// <summary>Sends a message to the model's owner at this moment. Add them in the order in which they happen.</summary>
    public Clip Event(string function, double time)
    {
        events.Add((function, (float)time));
        return this;
    }

    /// <summary>For each bone, the matrix that takes the resting model to where that bone has it at a time.</summary>
    public Matrix4x4[] Pose(IReadOnlyList<Bone> bones, float time)
    {
        var pose = new Matrix4x4[bones.Count];
        foreach (var bone in bones)
        {
            var local = tracks.TryGetValue(bone.Name, out var own) ? Motion(bone, own, time) : Matrix4x4.Identity;
            pose[bone.Index] = bone.Parent is { } parent ? local * pose[parent.Index] : local;
        }

        return pose;
    }

    private static Matrix4x4 Motion(Bone bone, List<Track> tracks, float time)
    {
        Span<Vector3> sums = stackalloc Vector3[(int)Channel.Swell + 1];
        foreach (var track in tracks)
            sums[(int)track.Channel] += track.ValueAt(time);

        return bone.BindPose
            * Matrix4x4.CreateScale(Vector3.One + sums[(int)Channel.Swell])
            * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(sums[(int)Channel.Turn]))
            * Matrix4x4.CreateTranslation(bone.Pivot + sums[(int)Channel.Move]);
    }

    private Clip Add(string bone, Channel channel, Func<float, Vector3> valueAt)
    {
        tracks.TryAdd(bone, []);
        tracks[bone].Add(new Track(channel, valueAt));
        return this;
    }

    private Func<float, Vector3> Wave(Vector3 reach, int cycles, double phase) =>
        time => reach * (float)Math.Sin((time / Seconds * cycles + phase) * Math.Tau);

    private static Func<float, Vector3> Keyed((double Time, Point Value)[] keys) =>
        time =>
        {
            var next = Array.FindIndex(keys, key => key.Time > time);
            if (next <= 0)
                return keys[next < 0 ? ^1 : 0].Value;

            var (from, to) = (keys[next - 1], keys[next]);
            var progress = (float)((time - from.Time) / (to.Time - from.Time));
            return Vector3.Lerp(from.Value, to.Value, progress * progress * (3 - 2 * progress));
        };

    private sealed record Track(Channel Channel, Func<float, Vector3> ValueAt);
}

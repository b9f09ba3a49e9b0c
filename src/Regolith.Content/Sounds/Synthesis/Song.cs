using static Regolith.Content.Sounds.Synthesis.Oscillators;

namespace Regolith.Content.Sounds.Synthesis;

/// <summary>
/// A quiet piece in four-four time. Its chords go round once with no tune, once under each verse, and end on the
/// first. Notes are written like "F#4".
/// </summary>
/// <param name="Name">The title.</param>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Chords">One to a bar: the bass note, then the notes above it.</param>
/// <param name="Ripple">For each eighth of a bar, the chord note that is plucked; 0 for a rest.</param>
/// <param name="Verses">Tunes in eighths, where "." lets the last note ring on and "|" marks a bar.</param>
internal sealed record Song(string Name, float Tempo, string[] Chords, int[] Ripple, string[] Verses)
{
    /// <summary>Nearly full scale: the music setting starts out 20 dB down.</summary>
    private const float Level = 0.88f;
    private const float TailSeconds = 7;
    private const float HallSeconds = 3.6f;
    private const int EighthsPerBar = 8;

    private float Eighth => 30 / Tempo;

    private float Bar => EighthsPerBar * Eighth;

    private int Bars => Chords.Length * (Verses.Length + 1);

    private float Seconds => Bars * Bar + TailSeconds;

    public AudioClip ToClip() => new(Name, Seconds, Perform, channels: 2);

    private static float PitchOf(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '0');
        return 440 * float.Exp2((semitone - 57) / 12f);
    }

    private float[] Perform()
    {
        var stage = new Stage(Seconds);
        for (var bar = 0; bar <= Bars; bar++)
            Accompany(stage, bar, [.. Chords[bar % Chords.Length].Split(' ').Select(PitchOf)]);
        for (var verse = 0; verse < Verses.Length; verse++)
            PlayTune(stage, Verses[verse], (verse + 1) * Chords.Length * Bar);
        return stage.Record();
    }

    private void Accompany(Stage stage, int bar, float[] chord)
    {
        stage.Play(Bass, chord[0], bar * Bar, gain: 0.24f, pan: 0);
        for (var voice = 1; voice < chord.Length; voice++)
            stage.Play(Pad, chord[voice], bar * Bar, gain: 0.085f, pan: voice % 2 == 0 ? 0.6f : -0.6f);

        // The opening bars and the closing chord are left to the pad.
        if (bar < 2 || bar == Bars)
            return;

        for (var eighth = 0; eighth < Ripple.Length; eighth++)
        {
            if (Ripple[eighth] > 0)
                stage.Play(
                    Pluck,
                    2 * chord[Ripple[eighth]],
                    bar * Bar + eighth * Eighth,
                    eighth % 4 == 0 ? 0.15f : 0.1f,
                    0.5f * MathF.Sin(bar + eighth)
                );
        }
    }

    private void PlayTune(Stage stage, string tune, float start)
    {
        var eighths = tune.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < eighths.Length; i++)
        {
            if (eighths[i] == ".")
                continue;

            var (pitch, time) = (PitchOf(eighths[i]), start + i * Eighth);
            stage.Play(Keys, pitch, time, gain: 0.36f, pan: -0.1f);
            stage.Play(Keys, pitch, time + 3 * Eighth, gain: 0.07f, pan: 0.7f);
        }
    }

    private Wave Bass(float pitch) => (Sine(Bar * 1.1f, pitch) + Sine(Bar, pitch * 2) * 0.35f).Faded(0.15f, Bar * 0.6f);

    private Wave Pad(float pitch) =>
        (Saw(Bar * 1.45f, ((Glide)pitch).Wavering(0.31f, 0.003f)) + Saw(Bar * 1.45f, pitch * 1.004f))
            .LowPass(new Glide(500, 1300, Bar))
            .Faded(Bar * 0.4f, Bar * 0.55f);

    private Wave Pluck(float pitch) =>
        Square(Bar / 2, pitch).LowPass(new Glide(pitch * 5, pitch, 0.25f)).Struck(0.006f);

    private Wave Keys(float pitch) =>
        Sine(Bar * 1.3f, ((Glide)pitch).Wavering(5, 0.0015f)).Struck(0.008f)
        + Modulated(Bar / 2, pitch, 1, 1.4f).Struck(0.004f) * 0.4f
        + Sine(0.35f, pitch * 4).Struck() * 0.1f;

    /// <summary>Two microphones in a hall. Each note of each instrument is made only once.</summary>
    private sealed class Stage(float seconds)
    {
        private readonly Wave left = Wave.Silence(seconds);
        private readonly Wave right = Wave.Silence(seconds);
        private readonly Dictionary<(Func<float, Wave>, float), Wave> notes = [];

        public void Play(Func<float, Wave> instrument, float pitch, float time, float gain, float pan)
        {
            if (!notes.TryGetValue((instrument, pitch), out var note))
                notes[(instrument, pitch)] = note = instrument(pitch);
            note.MixInto(left.Samples, time, gain * MathF.Sqrt(1 - pan));
            note.MixInto(right.Samples, time, gain * MathF.Sqrt(1 + pan));
        }

        public float[] Record()
        {
            Wave[] channels = [InHall(left, size: 1.7f), InHall(right, size: 1.83f)];
            var gain = Level / channels.Max(channel => channel.Peak);
            var stereo = new float[2 * left.Samples.Length];
            for (var i = 0; i < stereo.Length; i++)
                stereo[i] = channels[i % 2].Samples[i / 2] * gain;
            return stereo;
        }

        private Wave InHall(Wave dry, float size) =>
            dry.InHall(HallSeconds, 0.22f, size).Lasting(seconds).Faded(0.01f, 2);
    }
}

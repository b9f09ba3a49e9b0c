using static Regolith.Content.Sounds.Synthesis.Oscillators;

namespace Regolith.Content.Sounds.Synthesis;

/// <summary>The two resonances of a mouth, in hertz.</summary>
internal readonly record struct Vowel(Glide Low, Glide High)
{
    public static Vowel Ah => new(730, 1090);
    public static Vowel Ee => new(300, 2250);
    public static Vowel Oh => new(480, 820);
    public static Vowel Oo => new(310, 720);

    public Vowel Into(Vowel other, float seconds) =>
        new(new Glide(Low.From, other.Low.From, seconds), new Glide(High.From, other.High.From, seconds));
}

/// <summary>The layers that sounds are built from. Each peaks at 1, so a recipe's factors are its true balance.</summary>
internal static class Timbres
{
    public static Glide Slide(float from, float to, float seconds) => new(from, to, seconds);

    /// <summary>The weight of a shot or a blow.</summary>
    public static Wave Thump(float seconds, float pitch) =>
        Sine(seconds, Slide(pitch * 3, pitch, seconds / 5)).Struck().Driven(2);

    /// <summary>The sharp edge at the start of one.</summary>
    public static Wave Crack(float seconds, float brightness) =>
        Noise(seconds).BandPass(Slide(brightness, brightness / 2, seconds), 0.8f).Struck(0.0005f).Driven(2);

    /// <summary>A blast of air that darkens as it dies.</summary>
    public static Wave Roar(float seconds, float from, float to) =>
        Noise(seconds).LowPass(Slide(from, to, seconds / 2)).Struck(0.004f).Driven(2.5f);

    public static Wave Rumble(float seconds, float pitch) =>
        Noise(seconds).LowPass(pitch, 1.5f).Throbbing(7, 0.4f).Struck(seconds / 20).Driven(2);

    public static Wave Whoosh(float seconds, float from, float to) =>
        Noise(seconds).BandPass(Slide(from, to, seconds), 2.2f).Faded(seconds * 0.4f, seconds * 0.6f).Normalized();

    public static Wave Hiss(float seconds, float pitch) =>
        Noise(seconds).BandPass(pitch, 1.2f).Struck(seconds / 12).Normalized();

    /// <summary>Grit and pebbles coming down, or, pitched high, sparks.</summary>
    public static Wave Debris(float seconds, float pitch) =>
        Clicks(seconds, Slide(160, 18, seconds)).BandPass(pitch, 2.5f).Faded(0.005f, seconds).Driven(2);

    public static Wave Zap(float seconds, float from, float to) =>
        Modulated(seconds, Slide(from, to, seconds * 0.6f), 1.5f, 2).Struck().Normalized();

    /// <summary>Electricity that spits and hums.</summary>
    public static Wave Arc(float seconds, float pitch) =>
        (Saw(seconds, ((Glide)pitch).Wavering(31, 0.25f)) * 0.25f + Clicks(seconds, 700))
            .BandPass(Slide(3600, 1400, seconds), 0.9f)
            .Throbbing(23, 0.7f)
            .Struck()
            .Driven(3);

    public static Wave Clank(float seconds, float pitch) =>
        (Partials(seconds, pitch, 1, 1.59f, 2.14f, 2.92f, 4.15f) + Crack(0.03f, pitch * 5) * 0.6f).Normalized();

    public static Wave Chime(float seconds, float pitch) => Partials(seconds, pitch, 1, 2, 2.76f, 4.07f);

    /// <summary>Glass or ice going to pieces.</summary>
    public static Wave Shards(float seconds, float pitch) =>
        Scatter(seconds, 22, dice => Partials(dice.Range(0.1f, 0.3f), pitch * dice.Range(0.6f, 1.9f), 1, 2.32f));

    public static Wave Bubbles(float seconds, float pitch) =>
        Scatter(
            seconds,
            (int)(6 + 14 * seconds),
            dice =>
            {
                var size = pitch * dice.Range(0.6f, 1.7f);
                return Sine(0.09f, Slide(size, size * 2.2f, 0.07f)).Struck(0.004f);
            }
        );

    /// <summary>Something wet being squeezed.</summary>
    public static Wave Squelch(float seconds, float from, float to) =>
        Noise(seconds)
            .BandPass(Slide(from, to, seconds * 0.6f).Wavering(26, 0.3f), 7)
            .Throbbing(37, 0.6f)
            .Struck(0.006f)
            .Driven(2);

    /// <summary>A throat; roughness takes it from a clean call at 0 to a growl at 1.</summary>
    public static Wave Cry(float seconds, Glide pitch, Vowel vowel, float roughness = 0)
    {
        var cords = (Saw(seconds, pitch) + Noise(seconds) * (0.1f + roughness / 2)).Throbbing(29, roughness);
        var mouth =
            cords.BandPass(vowel.Low, 5) + cords.BandPass(vowel.High, 7) * 0.7f + cords.BandPass(2600, 8) * 0.2f;
        return mouth.Faded(seconds / 8, seconds / 2).Driven(1 + 2 * roughness);
    }

    public static Wave Motor(float seconds, Glide pitch, float beatsPerSecond) =>
        (Saw(seconds, pitch) + Noise(seconds) * 0.6f)
            .LowPass(Slide(350, 1100, seconds / 2), 2)
            .Throbbing(beatsPerSecond, 0.7f)
            .Faded(seconds / 6, seconds / 2)
            .Driven(2);

    /// <summary>The glassy hum of anything alien.</summary>
    public static Wave Shimmer(float seconds, float from, float to) =>
        (
            Modulated(seconds, Slide(from, to, seconds).Wavering(13, 0.03f), 2.01f, 1.2f)
            + Sine(seconds, Slide(from * 1.5f, to * 1.51f, seconds)) * 0.5f
        )
            .Faded(seconds * 0.3f, seconds * 0.6f)
            .Normalized();

    /// <summary>A whole explosion. The longer it lasts, the deeper it is.</summary>
    public static Wave Blast(float seconds) =>
        (
            Crack(0.09f, 2600) * 0.6f
            + Thump(seconds * 0.45f, 40 + 22 / seconds) * 0.8f
            + Roar(seconds, 3200, 90 + 130 / seconds)
            + (Debris(seconds * 0.7f, 1700) * 0.16f).After(seconds * 0.12f)
        ).Driven(1.6f);

    /// <summary>One sound after another, at even intervals.</summary>
    public static Wave Run(float gap, Func<float, Wave> voice, params float[] pitches) =>
        pitches.Select((pitch, index) => voice(pitch).After(index * gap)).Aggregate((a, b) => a + b).Normalized();

    /// <summary>Overtones at these ratios; the higher ones are weaker and die sooner.</summary>
    public static Wave Partials(float seconds, float pitch, params float[] ratios) =>
        ratios
            .Select(ratio => Sine(seconds / MathF.Sqrt(ratio), pitch * ratio).Struck() * (1 / ratio))
            .Aggregate((a, b) => a + b)
            .Normalized();

    /// <summary>Many small sounds, thick at first and thinning out.</summary>
    private static Wave Scatter(float seconds, int count, Func<RandomSource, Wave> grain)
    {
        var (cloud, dice) = (Wave.Silence(seconds), DiceFor(seconds));
        for (var i = 0; i < count; i++)
        {
            var lateness = MathF.Pow((i + dice.Value) / count, 1.7f);
            grain(dice).MixInto(cloud.Samples, lateness * seconds * 0.8f, 1 - lateness * 0.8f);
        }
        return cloud.Faded(0.001f, seconds / 5).Normalized();
    }
}

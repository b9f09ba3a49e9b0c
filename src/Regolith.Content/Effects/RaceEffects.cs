/*
 * Describes how units and buildings of a race appear, vanish, dodge, take flags and fall. A method
 * builds a new effect per call from the strands in Layers and the recipes in Blasts, and leaves it
 * to the caller to play it. Some moments have a separate composition per race, chosen by a switch
 * whose last arm covers whatever is not named; others use one composition for all and take just
 * the colours from Of.
 */
using Regolith.Content.Modelling;
using static Regolith.Content.Effects.Blasts;
using static Regolith.Content.Effects.Element;
using static Regolith.Content.Effects.Layers;

namespace Regolith.Content.Effects;

/// <summary>How each race arrives, leaves, dodges, takes a flag and loses a building.</summary>
internal static class RaceEffects
{
    /// <summary>
    /// The aliens' three rings start .1 apart or so, close in and climb: a pull of 20 over a life
    /// of .45 lifts them about 2, half the height of the column. Races without an arm burst out of
    /// the soil.
    /// </summary>
    public static ParticleEffect Spawn(Race race) =>
        race switch
        {
            Race.humans => new(
                Ring(Fire.Deep, 1.1f),
                Skirt(Steam, 1.3f),
                Column(Halo, 1, 2.6f),
                Twinkles(Halo, .7f, 4)
            ),
            Race.aliens => new(
                Glare(Plasma, 3),
                Column(Plasma, 1, 4),
                Ring(Plasma.Deep, .75f) with
                {
                    Count = 3,
                    Over = .3f,
                    Life = .45f,
                    Growth = Close,
                    Pull = Vector3.Up * 20,
                },
                Twinkles(Plasma, .7f, 6)
            ),
            Race.mutants => new(Puddle(Acid, 1), Drops(Acid, 1.2f, 8), Mist(Acid.Deep, .9f, 4), Bubbles(Acid, .7f, 4)),
            _ => new(Shatter(Solids.Rock, Soil, Dust, .7f)),
        };

    /// <summary>A unit is lifted from the world by the god's hand.</summary>
    public static ParticleEffect Vanish(Race race)
    {
        // The ring closes on the unit instead of spreading. Smoke loses its usual delay of .12 and
        // comes out within .05, so that it covers the spot at once.
        var element = Of(race);
        return new(
            Ring(element.Deep, 1) with
            {
                Growth = Close,
            },
            Smoke(Color.Lerp(element.Bright, Steam, .7f), 1.2f, 7) with
            {
                Delay = 0,
                Over = .05f,
                Angle = (0, 90),
                Life = (.4f, .7f),
            },
            Twinkles(element, .9f, 6),
            Pop(element, 1.6f)
        );
    }

    /// <summary>
    /// Angles near 180 point backward, so mist and streaks trail behind the movement. Pull is
    /// cleared on the sparks to keep their lines straight instead of letting them sag.
    /// </summary>
    public static ParticleEffect Dodge(Race race) =>
        new(
            Mist(Steam, .8f, 3) with
            {
                FromGround = true,
                Angle = (140, 180),
            },
            Sparks(Of(race), 1.3f, 4) with
            {
                Angle = 180,
                Scatter = new(.35f, .35f, .2f),
                Offset = Vector3.Down * .3f,
                Pull = default,
                Stretch = 9,
            }
        )
        {
            // Makes the angles count from the object's direction; without it, 180 would not mean
            // behind.
            Aimed = true,
        };

    public static ParticleEffect Capture(Race race)
    {
        // The layers overlap to last: three rings come out over .7 and live .9, so the last is
        // gone at about 1.6, while the motes keep appearing for 1.1.
        var element = Of(race);
        return new(
            Glare(element, 12) with
            {
                Life = 1.2f,
            },
            Ring(element.Deep, 7) with
            {
                Count = 3,
                Over = .7f,
                Life = .9f,
                Sprite = Stamps.Shockwave,
            },
            Skirt(Dust, 4),
            Column(element, 4.4f, 10) with
            {
                Opacity = new Curve((0, .7f), (1, 0)),
                Life = 1.1f,
            },
            Twinkles(element, 3.5f, 28) with
            {
                Over = 1.1f,
                Life = (.8f, 1.3f),
            },
            Sparks(element, 6, 22) with
            {
                Angle = (5, 40),
                Life = (.7f, 1.2f),
            }
        );
    }

    /// <summary>
    /// Pall waits .4 and is let out over 1.8, so smoke still starts at 2.2 and lingers to almost 4,
    /// long after the blast. Other races get a plain shatter without smoke.
    /// </summary>
    public static ParticleEffect Collapse(Race race) =>
        race switch
        {
            Race.humans => new([Wreckage(Solids.Plate, Palette.OffWhite), Pall(Fire), .. Explosion(Fire, 2.1f)]),
            Race.aliens => new([Wreckage(Solids.Shard, Palette.Lilac), Pall(Plasma), .. Discharge(Plasma, 2.3f)]),
            Race.mutants => new([
                Wreckage(Solids.Shard, Palette.Bone),
                Pall(Acid),
                Drops(Gore, 4, 14),
                .. Splash(Acid, 2.1f),
            ]),
            _ => new(Shatter(Solids.Rock, Palette.Ochre.Color, Dust, 2)),
        };

    /// <summary>The circle in which a flag is taken, with motes in the manner of the race that held it last.</summary>
    public static ParticleEffect FlagSign(Race race)
    {
        // A flag that no race has held yet gets the Halo colours rather than a race's own.
        var element = race == Race.neutral ? Halo : Of(race);
        // Neutral flags land in the last arm and get stars.
        var mote = race switch
        {
            Race.humans => Stamps.Flame,
            Race.aliens => Stamps.Ring,
            Race.mutants => Stamps.Bubble,
            _ => Stamps.Star,
        };
        // Has no end of its own: the dial is steady, and ring and motes have a rate. With 5 motes
        // at a time unit and lives of 1.1 to 1.7, roughly 5 to 9 are in the air.
        return new(
            Mark(Stamps.Dial, element.Deep, 4.2f, spin: 18),
            Ring(element.Bright, 1.9f) with
            {
                Rate = .6f,
                Life = 1.5f,
                FromGround = true,
            },
            Twinkles(element, 1.6f, 1) with
            {
                Sprite = mote,
                Rate = 5,
                Angle = 90,
                Pull = Vector3.Up * 2,
                Life = (1.1f, 1.7f),
                Spin = 0,
            }
        );
    }

    /// <summary>
    /// The fixed size replaces the one from reach, which would give just .23 to .5, too small for
    /// parts of a building.
    /// </summary>
    private static Emitter Wreckage(Mesh piece, Paint paint) =>
        Debris(piece, paint.Color, 4.5f, 14) with
        {
            Size = (.45f, .9f),
        };

    /// <summary>Smoke that keeps rising from the ruin.</summary>
    private static Emitter Pall(Element element) =>
        Smoke(element.Smoke, 1.8f, 12) with
        {
            Delay = .4f,
            Over = 1.8f,
            Angle = (0, 25),
        };
}

namespace Regolith.Engine.Particles;

/// <summary>
/// Plays a <see cref="ParticleEffect"/>. Nothing is simulated: a playing is only a seed and a start time, from which
/// its particles are worked out when they are drawn. So a system costs nothing per step, off screen or without a window.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    // Pooled effects are moved and started again while the smoke of their last use still hangs where it rose.
    private readonly List<Playing> playings = [];
    private Track? track;

    public required ParticleEffect Effect { get; init; }

    /// <summary>Starts whenever the system is switched on. Effects that a pool starts itself leave this off.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>Destroys its object once the last particle is gone.</summary>
    public bool DestroysWhenDone { get; set; }

    /// <summary>The colour taken by the layers that ask for one, usually a faction's.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>When set, tinted layers take their tint from here as they age.</summary>
    public Gradient? ColorOverLifetime { get; set; }

    /// <summary>When set, it replaces the mesh of the layers that allow it.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>True from <see cref="Play"/> until the effect has run out or is stopped.</summary>
    public bool IsPlaying => playings is [.., { IsStopped: false } last] && last.Age < Effect.Duration;

    /// <summary>Seconds of game time until <see cref="IsPlaying"/> turns false by itself; 0 once it has.</summary>
    public float TimeLeft => playings is [.., { IsStopped: false } last] ? MathF.Max(0, Effect.Duration - last.Age) : 0;

    /// <summary>Starts the effect from its beginning, unless it is playing.</summary>
    public void Play()
    {
        if (!IsPlaying)
            PlayFrom(age: 0);
    }

    /// <summary>Plays on as if the effect had been started <paramref name="age"/> seconds ago.</summary>
    public void PlayFrom(float age)
    {
        if (playings is [.., { IsStopped: false }])
            playings.RemoveAt(playings.Count - 1);
        ForgetFinished();
        playings.Add(new Playing((uint)Rand.Looks.Range(0, int.MaxValue), Time.Exact - age));
        Enlist();
        if (Effect.HasTrail)
            (track ??= new Track()).Restart(Transform.Position);
        if (DestroysWhenDone && float.IsFinite(Effect.Duration))
            Owner.Destroy(Effect.Duration - age);
    }

    /// <summary>Ends the streams. What is already under way plays out, and no longer follows the object.</summary>
    public void Stop()
    {
        if (playings is not [.., { IsStopped: false } last])
            return;

        track?.Extend(Transform.Position, last.Age, Effect.Afterglow);
        playings[^1] = Placed(last) with { StopAge = last.Age };
        if (DestroysWhenDone && !float.IsFinite(Effect.Duration))
            Owner.Destroy(Effect.Afterglow);
    }

    // Most effects wait in pools and on weapons, and tens of thousands of them would be visited for every picture.
    private protected override bool ListedWhenEnabled => playings.Count > 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        playings.Clear();
    }

    protected override void Draw(DrawList list)
    {
        var showsAny = false;
        for (var i = 0; i < playings.Count; i++)
        {
            var playing = playings[i];
            if (IsFinished(playing))
                continue;

            showsAny = true;
            Draw(list, playing.IsStopped ? playing : Placed(playing), i == playings.Count - 1 ? track : null);
        }

        // Until it plays again there is nothing to draw.
        if (!showsAny)
            Unlist();
    }

    private void Draw(DrawList list, in Playing playing, Track? way)
    {
        if (!playing.IsStopped)
            way?.Extend(playing.Origin, playing.Age, Effect.Afterglow);
        var trailLength = way is null ? 0 : way.End - way.Start;

        // Some layers lie on the ground, however far above it the effect is.
        if (!list.View.Sees(playing.Origin, Effect.Reach * playing.Scale + trailLength + MathF.Abs(playing.Origin.Y)))
            return;

        var moment = new ParticleMoment
        {
            System = this,
            Seed = playing.Seed,
            Age = playing.Age,
            StopAge = playing.StopAge,
            Origin = playing.Origin,
            Rotation = playing.Rotation,
            Scale = playing.Scale,
            Tint = playing.Tint,
            Track = way,
        };
        for (var i = 0; i < Effect.Layers.Count; i++)
            Effect.Layers[i].Draw(list, moment with { Seed = playing.Seed + (uint)i * 7919 });
    }

    private Playing Placed(in Playing playing) =>
        playing with
        {
            Origin = Transform.Position,
            Rotation = Effect.Aimed ? Transform.Rotation : Quaternion.Identity,
            Scale = Transform.Scale.X,
            Tint = Tint,
        };

    private bool IsFinished(in Playing playing) =>
        playing.Age >= MathF.Min(Effect.Duration, playing.StopAge + Effect.Afterglow);

    private void ForgetFinished()
    {
        var finished = 0;
        while (finished < playings.Count && IsFinished(playings[finished]))
            finished++;
        playings.RemoveRange(0, finished);
    }

    private readonly record struct Playing(uint Seed, double StartTime)
    {
        public float StopAge { get; init; } = float.PositiveInfinity;
        public Vector3 Origin { get; init; }
        public Quaternion Rotation { get; init; }
        public float Scale { get; init; }
        public Color Tint { get; init; }

        public float Age => (float)(Time.Exact - StartTime);
        public bool IsStopped => float.IsFinite(StopAge);
    }
}

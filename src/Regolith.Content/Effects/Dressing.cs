namespace Regolith.Content.Effects;

/// <summary>The three ways in which an object carries an effect.</summary>
internal static class Dressing
{
    extension(SceneObject owner)
    {
        /// <summary>It waits until the object's own code plays it.</summary>
        public ParticleSystem AddWaiting(ParticleEffect effect) => owner.Add(new ParticleSystem { Effect = effect });

        /// <summary>It plays whenever the object is switched on.</summary>
        public ParticleSystem AddPlaying(ParticleEffect effect) =>
            owner.Add(new ParticleSystem { Effect = effect, PlaysOnEnable = true });

        /// <summary>It plays once and takes the object with it.</summary>
        public ParticleSystem AddOneShot(ParticleEffect effect) =>
            owner.Add(
                new ParticleSystem
                {
                    Effect = effect,
                    PlaysOnEnable = true,
                    DestroysWhenDone = true,
                }
            );
    }
}

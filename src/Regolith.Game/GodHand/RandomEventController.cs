namespace Regolith.Game.GodHand;

/// <summary>Drops meteors and ice comets on random cells at the intervals that the rules ask for.</summary>
public sealed class RandomEventController : WorldComponent
{
    /// <summary>The game time of the last strike of each kind, by which a save keeps their rhythm.</summary>
    public float lastMeteorSpawnTime,
        lastIceCometSpawnTime;

    private float meteorSpawnTime = 10;
    private float iceCometSpawnTime = 10;

    private GameConfigData Config => world.gameConfig.gameConfigData;

    private bool IsSurvival => world.systemConfig.IsSurvival;

    private bool MeteorsFall => IsSurvival ? world.systemConfig.survival_spawnRandomMeteor : Config.spawnRandomMeteor;

    private bool CometsFall => IsSurvival ? world.systemConfig.survival_spawnRandomRocket : Config.spawnRandomIceComet;

    private float MeteorPeriod => IsSurvival ? world.systemConfig.survival_meteorSpawnTime : Config.meteorSpawnTime;

    private float CometPeriod => IsSurvival ? world.systemConfig.survival_rocketSpawnTime : Config.iceCometSpawnTime;

    /// <summary>Takes up the rhythm of a loaded game where it left off.</summary>
    public void LoadGameTime()
    {
        var save = world.loadController.loadedGameSlotData!;
        lastMeteorSpawnTime = save.lastMeteorSpawnTime;
        lastIceCometSpawnTime = save.lastRocketSpawnTime;
        meteorSpawnTime = TimeToNextStrike(lastMeteorSpawnTime, MeteorPeriod);
        iceCometSpawnTime = TimeToNextStrike(lastIceCometSpawnTime, CometPeriod);
    }

    protected override void OnFirstFrame()
    {
        if (Config.loadFromSaveNow)
            return;

        // The first strikes follow the player's settings even in survival.
        meteorSpawnTime = Config.meteorSpawnTime;
        iceCometSpawnTime = Config.iceCometSpawnTime;
    }

    protected override void OnFrame()
    {
        if (!world.loadController.loaded)
            return;

        if (MeteorsFall && Countdown.RunsOut(ref meteorSpawnTime, MeteorPeriod))
            Strike(GodSkillName.meteor, out lastMeteorSpawnTime);
        if (CometsFall && Countdown.RunsOut(ref iceCometSpawnTime, CometPeriod))
            Strike(GodSkillName.iceComet, out lastIceCometSpawnTime);
    }

    private float TimeToNextStrike(float lastStrike, float period) =>
        period > 0 ? period - (world.timeController.gameTime - lastStrike) % period : 0;

    private void Strike(GodSkillName name, out float strikeTime)
    {
        var point = FallingGodSkill.DropPoint(world.pathFinding.mapNodes.GetRandom());
        world.prefubController.godSkillPrefabsDict[name].Instantiate(point, Quaternion.Identity);
        strikeTime = world.timeController.gameTime;
    }
}

namespace Regolith.Game.GodHand.Skills;

/// <summary>A tornado: it wanders over the map, hurts and tosses units, and stirs the ground beneath it.</summary>
public class TornadoSkillImpact : GodSkillImpact
{
    public float movementSpeed = 1;
    public float changeDirectionTimePeriod = 1;
    public float maxForce = 1;
    public int shuffleRadius = 6;
    public float shuffleTimePeriod = 1;

    private float changeDirectionTime;
    private float shuffleTime;
    private Vector3 direction;

    public override void SetActive()
    {
        base.SetActive();
        shuffleTime = shuffleTimePeriod;
    }

    public override void LoadLifeTime(float lifeTime)
    {
        base.LoadLifeTime(lifeTime);
        shuffleTime = TimeLeftOf(shuffleTimePeriod);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!active)
            return;

        if (Countdown.RunsOut(ref shuffleTime, shuffleTimePeriod))
            ShuffleNodes();
        if (Countdown.RunsOut(ref changeDirectionTime, changeDirectionTimePeriod))
            direction = RandomOffset(1);

        Travel();
    }

    protected override void MakeDamage(bool groundDamage)
    {
        base.MakeDamage(groundDamage);
        if (objNode is not { } node)
            return;

        var gust = PathFinding.GetPosFromNode(node) + RandomOffset(damageRadius);
        var pulls = Rand.Rules.Range(0, 2) == 1;
        var force = Rand.Rules.Range(0, maxForce);
        world.chunkController.MoveUnitsAway(gust, damageRadius, pulls ? -force : force);
    }

    /// <summary>What is left of the current round of a timer that has run since the tornado began.</summary>
    protected float TimeLeftOf(float period) => period - (STARTLIFETIME - lifeTime) % period;

    protected static Vector3 RandomOffset(float radius)
    {
        var point = Rand.Rules.InsideUnitCircle * radius;
        return new Vector3(point.X, 0, point.Y);
    }

    private void Travel()
    {
        var here = Transform.Position;
        var next = here + direction * (Time.Delta * movementSpeed);

        // Turning back a tornado that is already on its way home would strand it outside.
        if (world.pathFinding.NodeAt(next) is null && DistanceFromMap(next) > DistanceFromMap(here))
            direction = -direction;

        Transform.Position = next;
    }

    private float DistanceFromMap(Vector3 point) =>
        Vector3.Distance(point, Vector3.Clamp(point, Vector3.Zero, new Vector3(world.mapController.mapSize)));

    private void ShuffleNodes()
    {
        var nodes = SquareAround(shuffleRadius).ToList();
        var surfaces = nodes.ConvertAll(node => node.nodeType.nodeSurfaceName);
        surfaces.Shuffle();

        foreach (var group in nodes.Zip(surfaces).ToLookup(pair => pair.Second, pair => pair.First))
            world.tilesController.SetMultipleTiles(group.ToList(), group.Key);
    }
}

/// <summary>A tornado that also calls down lightning around itself.</summary>
public sealed class TornadoLightningSkillImpact : TornadoSkillImpact
{
    public int spawnLightningRadius;
    public float spawnLightningTimePeriod;

    private float spawnLightningTime;

    public override void SetActive()
    {
        base.SetActive();
        spawnLightningTime = spawnLightningTimePeriod;
    }

    public override void SetUnActive()
    {
        base.SetUnActive();
        // The strike that falls due in the tornado's last frame still falls.
        if (spawnLightningTime - Time.Delta <= 0)
            SpawnLightning();
    }

    public override void LoadLifeTime(float lifeTime)
    {
        base.LoadLifeTime(lifeTime);
        spawnLightningTime = TimeLeftOf(spawnLightningTimePeriod);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!active)
            return;

        spawnLightningTime -= Time.Delta;
        if (spawnLightningTime > 0)
            return;

        // The overshoot carries over, so that strikes keep their rate however long a frame is.
        spawnLightningTime += spawnLightningTimePeriod;
        SpawnLightning();
    }

    private void SpawnLightning()
    {
        if (objNode is not { } node)
            return;

        var centre = PathFinding.GetPosFromNode(node);
        var offset = RandomOffset(spawnLightningRadius);
        var point = world.pathFinding.NodeAt(centre + offset) is null ? centre - offset : centre + offset;
        world.objectsController.GetGodSkillImpact(GodSkillName.lighting, point).Init(factionName);
    }
}

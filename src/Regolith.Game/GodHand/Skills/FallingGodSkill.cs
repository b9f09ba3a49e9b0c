namespace Regolith.Game.GodHand.Skills;

/// <summary>A skill dropped from the sky, which goes off near the ground or on the roof of what stands there.</summary>
public abstract class FallingGodSkill : BasicGodSkill
{
    public const float DropHeight = 20;

    private const int speed = 10;
    private const float BurstHeight = 0.7f;
    private const float SmokeLingerTime = 5;

    public RigidBody rb = null!;
    public SceneObject? smoke;

    /// <summary>Where a skill aimed at the cell begins its fall.</summary>
    public static Vector3 DropPoint(Node node) => new(node.x + 0.5f, DropHeight, node.y + 0.5f);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        world.objectsController.fallingGodSkillsDict[godSkillName].fallingGodSkills.Add(this);
        if (!IsRestoring)
            rb.Velocity = -Transform.Up * speed;
    }

    protected override void OnFrame()
    {
        // What a strike leaves behind would be taken for part of the save, and get neither id nor health.
        if (!IsRestoring)
            CheckPositionForExplode();
    }

    public override void EraseObject()
    {
        base.EraseObject();
        world.objectsController.AddFallingGodSkillForDelete(this);
        LeaveSmokeBehind();
    }

    private void CheckPositionForExplode()
    {
        var threshold = MathF.Max(BurstHeight, objNode?.mapObject?.objectHeight ?? 0);
        if (!alive || Transform.Position.Y >= threshold)
            return;

        MakeImpact();
        EraseObject();
    }

    private void LeaveSmokeBehind()
    {
        if (smoke is null)
            return;

        smoke.SetParent(null);
        smoke.Get<ParticleSystem>()?.Stop();
        smoke.Destroy(SmokeLingerTime);
        smoke = null;
    }
}

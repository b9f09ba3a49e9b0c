/*
 * Checks which colliders a ray reports, in what order and at what distance. The first test works
 * with a few colliders along the X axis, and the second compares two layers holding the same
 * boxes. Place makes the objects for both.
 */
namespace Regolith.Tests.Engine.Physics;

public sealed class RaycastTests : EngineBench
{
    private static readonly Ray East = new(Vector3.Zero, Vector3.Right);

    [Fact]
    public void RaysHitByLayerNearestFirstAndNeverWhatTheyStartIn()
    {
        // This box encloses the ray's start, so it must be missing from the hits. The far wall is
        // added before the nearer ones, so the order of the hits can't come from the order of
        // adding.
        Place("around the start", new BoxCollider(), 0);
        Place("far wall", new BoxCollider(), 30);
        Place("trigger", new BoxCollider { IsTrigger = true }, 5);
        Place("walker", new SphereCollider(), 10, Layer.DefaultDynamic);
        var hits = new List<RaycastHit>();

        Raycaster.CastAll(East, 100, Layer.All, hits);
        Assert.Equal(
            [("trigger", 4.5f), ("walker", 9.5f), ("far wall", 29.5f)],
            hits.Select(hit => (hit.Collider.Owner.Name, hit.Distance))
        );

        Assert.True(Raycaster.Cast(East, 100, Layer.Default, out var solid, includeTriggers: false));
        Assert.Equal("far wall", solid.Collider.Owner.Name);
        // The nearest surface is at 5 - 0.5 = 4.5, out of reach of 4.
        Assert.False(Raycaster.Cast(East, 4, out _));
    }

    [Fact]
    public void TheGridFindsWhatCheckingEveryColliderWould()
    {
        var random = new RandomSource(3);
        var pairs = Enumerable
            .Range(0, 150)
            .Select(_ =>
                (
                    Standing: Place("", new BoxCollider(), 0),
                    Moving: Place("", new BoxCollider(), 0, Layer.DefaultDynamic)
                )
            )
            .ToList();
        var (viaGrid, viaList, found) = (new List<RaycastHit>(), new List<RaycastHit>(), 0);
        for (var round = 0; round < 500; round++)
        {
            // 500 rounds over 150 pairs use every pair again, so colliders are moved, scaled,
            // hidden and shown after they have been searched.
            var (standing, moving) = pairs[round % pairs.Count];
            var (position, yaw, shown) = (AnyPoint(), random.Range(0f, 360f), round % 7 != 0);
            foreach (var thing in new[] { standing, moving })
            {
                thing.Transform.SetPose(position, Quaternion.Euler(0, yaw, 0));
                thing.Transform.LocalScale = new Vector3(1 + round % 6, 2, 1);
                thing.SetActive(shown);
            }

            var (ray, length) = (new Ray(AnyPoint(), AnyPoint()), random.Range(1f, 80f));
            Raycaster.CastAll(ray, length, Layer.Default, viaGrid);
            Raycaster.CastAll(ray, length, Layer.DefaultDynamic, viaList);
            // The twins are different objects, so only distances can be compared.
            Assert.Equal(viaList.Select(hit => hit.Distance), viaGrid.Select(hit => hit.Distance));
            found += viaGrid.Count;
        }
        // Guards against two empty results agreeing all the way.
        Assert.True(found > 100);

        Vector3 AnyPoint() => new(random.Range(-30f, 30f), random.Range(-1f, 1f), random.Range(-30f, 30f));
    }

    private SceneObject Place(string name, Collider collider, float x, Layer layer = Layer.Default)
    {
        var thing = Scene.Create(name);
        thing.Layer = layer;
        thing.Add(collider);
        // Moved after the collider is added, so the search has to follow the move.
        thing.Transform.Position = new Vector3(x, 0, 0);
        return thing;
    }
}

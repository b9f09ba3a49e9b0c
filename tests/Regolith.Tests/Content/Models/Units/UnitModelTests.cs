/*
 * Holds the unit models to what the game needs of them, mostly by comparing vertex positions.
 * Corners poses a body's mesh directly from a clip, Skin does the same from the baked bone
 * texture, and Distance gives the worst gap between two such sets. With these the tests check that
 * clips loop and that the baked textures agree with them. Others spawn units in an arena to check
 * feet, weapon grips, remains and the pace of blows, or render portraits to measure the faction's
 * colour.
 */
using System.Runtime.InteropServices;
using Regolith.Content.Icons;
using Regolith.Content.Modelling;
using Regolith.Content.Models.Units;
using Regolith.Tests.Game.Armies;

namespace Regolith.Tests.Content.Models.Units;

public sealed class UnitModelTests
{
    /// <summary>
    /// Kinds whose name starts with "dep_" get no test case.
    /// </summary>
    public static TheoryData<UnitName> Kinds =>
        [.. Enum.GetValues<UnitName>().Where(kind => !$"{kind}".StartsWith("dep_"))];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ClipsMoveLoopWithoutAJumpAndKeepTheirEventsInside(UnitName kind)
    {
        var kit = UnitModels.Of(kind);
        foreach (var clip in kit.Design.Clips)
        {
            var start = Corners(kit, clip, 0);
            // The sample is taken at 17% because a half or a quarter could land on the starting
            // pose again in a clip that repeats its motion within its length.
            Assert.True(Distance(start, Corners(kit, clip, clip.Seconds * .17f)) > .005f, $"{clip.Name} stands still");
            Assert.True(Distance(start, Corners(kit, clip, clip.Seconds)) < .005f, $"{clip.Name} jumps");
            Assert.All(clip.Events, cue => Assert.True(cue.Time > 0 && cue.Time < clip.Seconds));
        }
        // Poses are looked up by bone index, so both levels of detail need the same bones in the
        // same order.
        Assert.Equal(kit.Body.Near.Bones.Select(bone => bone.Name), kit.Body.Far.Bones.Select(bone => bone.Name));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void TheFactionsColourShowsFromAboveAndInTheIcon(UnitName kind)
    {
        var kit = UnitModels.Of(kind);
        // Renders the likeness with faction paint in white and the rest in black. The outline is
        // off because its pixels would count as covered area.
        var mask = new Portrait
        {
            Size = 48,
            Tilt = 70,
            Outline = 0,
        }
            .Of(() =>
                kit.Likeness()
                    .Select(face =>
                        face with
                        {
                            Paint = Paint.Glow(face.Paint.Finish == Finish.Faction ? 0xFFFFFFu : 0),
                        }
                    )
            )
            .Texture.Pixels;
        // Weighs by alpha, so the empty background does not count: 150 white pixels among 600
        // opaque ones give .25.
        var share = (float)mask.Sum(pixel => pixel.R * pixel.A / 255) / mask.Sum(pixel => pixel.A);
        var iconsDiffer = !ModelIcons
            .Unit(kind, FactionName.Red)
            .Texture.Pixels.SequenceEqual(ModelIcons.Unit(kind, FactionName.Blue).Texture.Pixels);

        var isBeast = $"{kind}".StartsWith("neutral");
        // A neutral beast must show no faction colour at all, and its red and blue icons must then
        // be identical; other kinds need a clear but not overwhelming share.
        Assert.InRange(share, isBeast ? 0 : .18f, isBeast ? 0 : .55f);
        Assert.Equal(!isBeast, iconsDiffer);
    }

    [Fact]
    public void TheBakedTexturesHoldThePosesOfTheClips()
    {
        using var arena = new Arena();
        // The list is built at once, because a lazy query would spawn nothing before the arena
        // steps.
        var troupes = UnitModels
            .Kinds.Select((kind, i) => (kind, arena.Spawn(kind, FactionName.Red, 20 + i * 2, 64).troupe!))
            .ToList();
        arena.Step(2);

        foreach (var (kind, troupe) in troupes)
        foreach (var clip in UnitModels.Of(kind).Design.Clips)
        {
            troupe.PlayAnimation(clip.Name);
            var info = troupe.GetCurrentAnimationInfo()!;
            var texture = arena.World.troupeManager.FindTexture($"{kind}")!.boneTexture[info.textureIndex];
            // A frame a third of the way in, counted from the clip's own start. The texture holds
            // several clips, so reading it adds animationIndex, while the direct pose needs the
            // time, frame / fps.
            var frame = info.totalFrame / 3;

            var skinned = UnitModels
                .Of(kind)
                .Body.Mesh.Vertices.Select(vertex => Skin(vertex, texture, info.animationIndex + frame));

            // The slack of .01 leaves room for the rounding of the half-precision numbers in the
            // texture.
            Assert.InRange(
                Distance([.. skinned], Corners(UnitModels.Of(kind), clip, (float)frame / info.fps)),
                0,
                .01f
            );
        }
    }

    [Fact]
    public void TheWeaponBoneRestsAtTheGrip()
    {
        using var arena = new Arena();
        var troupe = arena.Spawn(UnitName.humanBazzoka, FactionName.Red, 64, 64).troupe!;
        arena.Wait(1);

        troupe.GetBonePositionAndRotation("WeaponPos", out var position, out var rotation);

        Assert.Equal(
            (UnitModels.Of(UnitName.humanBazzoka).Design.Weapon!.Grip.Vector, Quaternion.Identity),
            (position, rotation)
        );
    }

    [Fact]
    public void PlantedFeetKeepPaceWithTheGroundAndWalkersLeaveBodies()
    {
        using var arena = new Arena();
        foreach (var (i, kind) in UnitModels.Kinds.Index())
        {
            var (unit, kit) = (arena.Spawn(kind, FactionName.Red, 20 + i * 2, 64), UnitModels.Of(kind));
            var leavesBody =
                kind != UnitName.mutantBomb && (unit.unitType == UnitType.unit || unit.race == Race.neutral);
            // The kind stands on both sides only so that a failure names it.
            Assert.Equal((kind, leavesBody), (kind, unit.ragdollMaker is not null));
            // A body without a right leg under either name has no step to measure, so only the
            // check for remains applies to it.
            if (kit.Body.Near.Bones.FirstOrDefault(bone => bone.Name is "LegR" or "Leg0R") is not { } leg)
                continue;

            var run = kit.Design.Clips.Single(clip => clip.Name == "Run");
            var toe = kit
                .Body.Near.Faces.Where(face => face.Bone == leg)
                .SelectMany(face => face.Corners)
                .MinBy(corner => corner.Y);
            // For LegR the sole is the point on the ground straight below the hip; for Leg0R it is
            // the lowest corner of the leg's faces.
            var sole = leg.Name == "LegR" ? leg.Pivot.WithY(0) : toe;
            Vector3 SoleAt(float time) => Vector3.Transform(sole, run.Pose(kit.Body.Near.Bones, time)[leg.Index]);

            // A planted foot must move back under the body as fast as the unit advances. At a
            // speed of 3 the sole should travel -.12 in the .04 s between the samples, which is -3
            // a second and leaves a slip of 0. Both moments must lie in the part of the run where
            // this foot is down.
            var slip = (SoleAt(.06f) - SoleAt(.02f)) / .04f + Vector3.Forward * unit.moveSpeed;
            Assert.True(slip.Length() < .25f, $"{kind} slides at {slip}");
        }
    }

    [Theory]
    [InlineData(UnitName.neutralBull, 2.3f)]
    [InlineData(UnitName.neutralShootingBull, 3.3f)]
    [InlineData(UnitName.mutantGigant, 2.5f / 3)]
    public void BlowsDealtByClipsKeepTheirPaceOffScreenAndAtSpeed(UnitName kind, float period)
    {
        const float Seconds = 20;
        using var arena = new Arena();
        // The view is moved far from the fight at (30, 30), so the blows have to land while the
        // striker is off screen.
        arena.Game.LookAt(110, 110);
        var dummy = arena.Dummy(FactionName.Blue, 30, 31);
        var striker = arena.Spawn(kind, FactionName.Red, 30, 30);
        // Counting starts right after a first blow, which keeps the approach and the wind-up out
        // of the measured time.
        arena.WaitUntil(() => dummy.hp < dummy.startHp, 5);
        var (blows, hp) = (0, dummy.hp);

        Time.Scale = 4;
        for (var end = Time.Now + Seconds; Time.Now < end; hp = dummy.hp)
        {
            arena.Step();
            // Counts steps in which health fell, so two blows within one step would count once.
            blows += dummy.hp < hp ? 1 : 0;
        }

        Assert.True(striker.unitWeapon.hasAnimationEvent);
        // With a period of 2.3 s, 20 s hold about 8.7 blows, and the 20% of slack accepts 7 to 10.
        Assert.InRange(blows, Seconds / period * .8f, Seconds / period * 1.2f);
    }

    /// <summary>Reads a texture as the vertex shader does.</summary>
    private static Vector3 Skin(Vertex vertex, BoneTexture texture, int frame)
    {
        var block = texture.BlockOf(frame);
        // A bone has one row of texels within the frame's block, and a texel is four half floats.
        // The index is therefore counted in texels first and multiplied by 4 last; the 12 numbers
        // read are three texels, the upper three rows of the bone's matrix.
        var first = (((int)block.Y + vertex.Bone) * texture.Width + (int)block.X) * 4;
        var numbers = Array.ConvertAll(
            MemoryMarshal.Cast<byte, Half>(texture.Texels).Slice(first, 12).ToArray(),
            half => (float)half
        );
        // The 1 appended to the position brings in the fourth number of the row, which is the
        // translation.
        float Row(int row) => Vector4.Dot(new Vector4(numbers.AsSpan(row * 4)), new Vector4(vertex.Position, 1));
        return new Vector3(Row(0), Row(1), Row(2));
    }

    /// <summary>
    /// Uses vertex.Bone alone and leaves blend weights out, as Skin does, so the two results can be
    /// compared vertex by vertex.
    /// </summary>
    private static Vector3[] Corners(UnitKit kit, Clip clip, float time)
    {
        var pose = clip.Pose(kit.Body.Near.Bones, time);
        return [.. kit.Body.Mesh.Vertices.Select(vertex => Vector3.Transform(vertex.Position, pose[vertex.Bone]))];
    }

    /// <summary>
    /// Takes the largest gap, not the average, so a single stray vertex fails. Both arrays must
    /// list the vertices in the same order, as Zip pairs them by position.
    /// </summary>
    private static float Distance(Vector3[] a, Vector3[] b) => a.Zip(b, Vector3.Distance).Max();
}

/*
 * Checks which mesh batches the render system produces for animated models and for the bodies they
 * leave. A test fills an Arena with units or a Stage with hand-made clip files, runs some steps,
 * and then calls Skinned or Batches. Each of those calls draws the current scene into a new list,
 * so a change made between two calls shows up without a further step. The world must still be
 * alive at that moment, because the helpers find it through Runtime.Current.
 */
using Regolith.Content.Modelling.Baking;
using Regolith.Content.Models.Units;
using Regolith.Tests.Game.Armies;
using static Regolith.Tests.Game.UI.Animation.Stage;

namespace Regolith.Tests.Game.UI.Animation;

public sealed class TroupeDrawingTests
{
    [Fact]
    public void ACrowdIsDrawnInAFewBatchesEachInItsOwnColour()
    {
        using var arena = new Arena();
        arena.Game.LookAt(64, 64);
        // Rows of 25 fill columns 52 to 76 and rows 55 to 72. The first 150 tanks, six full rows,
        // are red and the other 300 are blue.
        for (var i = 0; i < 450; i++)
            arena
                .Spawn(UnitName.humanTank, i < 150 ? FactionName.Red : FactionName.Blue, 52 + i % 25, 55 + i / 25)
                .onHold = true;
        // This tank stands far from the point looked at. The counts of 450 below hold only if it
        // is left out of the batches.
        arena.Spawn(UnitName.humanTank, FactionName.Red, 64, 10).onHold = true;
        arena.Wait(.2f);

        var batches = Skinned();

        Color32 red = arena.Faction(Race.humans, FactionName.Red).factionMaterialColor;
        // One batch for each of the two submeshes, with both colours together in it: the tint
        // belongs to the instance and does not split a batch.
        Assert.Equal([450, 450], batches.Select(batch => batch.Instances.Length));
        Assert.Equal(
            150,
            batches.Single(batch => batch.SubMesh == 1).Instances.ToArray().Count(copy => copy.Tint == red)
        );
        // Submesh 0 keeps its own colours, so its tint must stay white for red and blue tanks
        // alike.
        Assert.All(
            batches.Single(batch => batch.SubMesh == 0).Instances.ToArray(),
            copy => Assert.Equal(Color32.White, copy.Tint)
        );
    }

    [Fact]
    public void DistanceChoosesTheModel()
    {
        using var arena = new Arena();
        var unit = arena.Dummy(FactionName.Red, 64, 64);
        var body = UnitModels.Of(unit.unitName).Body;
        arena.Wait(.2f);

        // The change to the far mesh lies between 22 and 23 units from the camera.
        foreach (var (distance, mesh) in new[] { (7, body.Mesh), (22, body.Mesh), (23, body.Far.Mesh) })
        {
            // No step follows the move, so the mesh has to be chosen from the distance at the time
            // of drawing.
            unit.Transform.Position = Camera.Main!.Transform.Position + Camera.Main.Transform.Forward * distance;
            Assert.Same(mesh, Skinned()[0].Mesh);
        }
    }

    [Fact]
    public void ACrossFadeBlendsFromTheRoundedFrameOfTheOldClip()
    {
        using var stage = new Stage();
        var run = Clip("run", 20);
        // Frames of this clip start at block 16 of the texture, so its frame 1 is block 17.
        run.animationIndex = 16;
        var troupe = stage.Play(Clip("idle", 11), run);
        // Leaves the old clip at frame 2.6, which rounds to 3; cutting off the fraction would give
        // 2.
        stage.Advance(troupe, 2.6f);

        troupe.CrossFade("run", 4f / Fps);
        stage.Advance(troupe, 1);
        var copy = Assert.Single(Skinned()).Instances[0];
        // One of four frames of fading gives .25. A texture row holds 24 / 3 = 8 blocks, so block
        // 17 is column 1 of row 2, at texel (3, 2). The old clip's block 3 is column 3 of row 0,
        // at texel (9, 0), and it stays there although a step has passed.
        Assert.Equal((.25f, new Vector4(3, 2, 9, 0)), (copy.Progress, copy.Blocks));

        // With the step above, these three complete the four frames of the fade, after which the
        // old clip is let go.
        stage.Game.Step(3);
        Assert.False(Assert.Single(Skinned()).CrossFades);
        Assert.Null(troupe.GetPreAnimationInfo());
    }

    [Fact]
    public void ACarriedModelFollowsItsCarrierIntoAnyTexture()
    {
        using var stage = new Stage();
        var second = Clip("second", 5);
        // Puts this clip in the second of the two textures written below, so carriers playing
        // different clips cannot share a batch.
        second.textureIndex = 1;
        stage.Files["carrier"] = AnimationFile.Write([Clip("first", 5), second], null, Texture(), Texture());
        var (carrier, sword) = (Prototype("carrier"), Prototype("sword", hasBone: false));
        Troupe[] carriers =
        [
            stage.Show(carrier, "first"),
            stage.Show(carrier, "second"),
            stage.Show(carrier, "second"),
        ];
        stage.Game.Step(2);
        foreach (var holder in carriers)
        {
            holder.carried = sword;
            holder.Carry("Root");
        }
        // Bodies form batches of 1 and 2 by texture, and the swords split the same way, although
        // the sword has no bones or clips of its own.
        Assert.Equal([1, 1, 2, 2], Counts());

        carriers[1].ShowsCarried = false;
        // Only one sword of the second texture remains, while both bodies there are still drawn.
        Assert.Equal([1, 1, 1, 2], Counts());

        carriers[0].Enabled = false;
        // A disabled carrier takes its sword with it, which leaves two bodies and one sword in the
        // second texture.
        Assert.Equal([1, 2], Counts());
        carriers[0].Enabled = true;
        Assert.Equal([1, 1, 1, 2], Counts());

        carriers[2].Carry("Tail");
        Assert.StartsWith("Unknown bone.", Assert.Single(stage.Game.Errors));

        // Sorted, so that the checks do not depend on the order of drawing.
        static IEnumerable<int> Counts() => Skinned().Select(batch => batch.Instances.Length).Order();
    }

    [Fact]
    public void TheMeshesOfOneModelShareOneListOfBones()
    {
        using var stage = new Stage();
        // The matrix leads from the model to the bone, hence the minus sign: a bone at height 1
        // moves points down by 1.
        static RestBone Bone(string name, float height) => new(name, Matrix4x4.CreateTranslation(0, -height, 0));
        var model = new TroupePrototype(
            "rider",
            new LodInfo(
                Part("legs", new Vertex { Bone = 1 }, Bone("Hip", 1), Bone("Knee", .5f)),
                Part("chest", new Vertex { Bone = 0 }, Bone("Neck", 3), Bone("Hip", 2)),
                Part("belt", default) with
                {
                    ParentBone = "Hip",
                }
            )
        );
        stage.Files["rider"] = AnimationFile.Write([Clip("clip", 5)], null, Texture(bones: 3));

        stage.Game.WaitUntil(stage.Show(model).IsReady);

        // Hip occurs in two parts with different heights but gets a single entry, matched by name.
        Assert.Equal(["Hip", "Knee", "Neck"], model.Bones.Select(bone => bone.Name));
        // Bone numbers are rewritten for the shared list: the legs' 1 is still Knee, while the
        // chest's 0 was Neck and becomes 2. The belt has no bones, so it is tied to Hip as bone 0
        // and its corner is lifted to Hip's height. That is the 2 given by the chest, not the 1
        // given by the legs.
        Assert.Equal(
            [("legs", 1, 0), ("chest", 2, 0), ("belt", 0, 2)],
            Skinned()
                .Select(batch =>
                    (batch.Mesh.Name, (int)batch.Mesh.Vertices[0].Bone, (int)batch.Mesh.Vertices[0].Position.Y)
                )
        );
    }

    [Fact]
    public void AModelLimitsHowManyBonesShareAVertex()
    {
        const float Unused = BoneWeights.Unused;
        using var stage = new Stage();
        var shared = new Vertex { Weights = new(new(0, 1, 2, 3), new(.375f, .375f, .1875f, .0625f)) };
        var model = new TroupePrototype(
            "eel",
            new LodInfo(Part("eel", shared, [.. "abcd".Select(name => new RestBone($"{name}", Matrix4x4.Identity))]))
        );
        stage.Files["eel"] = AnimationFile.Write([Clip("clip", 5)], null, Texture(bones: 4));

        // The models share one prototype, yet each limit must lead to a mesh of its own.
        foreach (var limit in new[] { 1, 2, 3, 4 })
            stage.Show(model).bonePerVertex = limit;
        stage.Game.Step(2);

        // The strongest weights are kept and scaled to a sum of 1. With two bones, .375 / .75 =
        // .5; with three, .375 / .9375 = .4 and .1875 / .9375 = .2. A single bone needs no
        // weights, hence null, and four bones leave the vertex as it was.
        Assert.Equal(
            [null, new(.5f, .5f, Unused, Unused), new(.4f, .4f, .2f, Unused), shared.Weights.Weights],
            Skinned().Select(batch => batch.Mesh.Vertices[0].Weights?.Weights)
        );
    }

    [Fact]
    public void AFallenSoldierLeavesABodyInHisColourAndHisWeapon()
    {
        using var arena = new Arena();
        arena.Game.LookAt(64, 64);
        var soldier = arena.Spawn(UnitName.humanSniper, FactionName.Blue, 64, 64);
        arena.Wait(.2f);

        soldier.Die();
        arena.Step();

        // From the usual height both show their far looks, as the living do.
        var batches = Batches();
        Color32 blue = soldier.factionAsset.factionMaterialColor * UnitBody.Pallor;
        // One step after death the animated model is gone; the body and weapon are batches without
        // bones.
        Assert.Empty(Skinned());
        Assert.Contains(batches, batch => batch.Mesh == UnitModels.Of(soldier.unitName).Weapon!.FarAllRound.Mesh);
        Assert.Contains(batches, batch => batch.Mesh.Name == "humanSniper Body far" && batch.Instances[0].Tint == blue);
    }

    [Fact]
    public void ASoldierMayFallBeforeHisClipsHaveArrived()
    {
        using var arena = new Arena();
        var soldier = arena.Spawn(UnitName.humanSniper, FactionName.Blue, 64, 64);
        arena.Step();
        // Secures the premise: if the clips were ready after one step, the test would no longer
        // cover an early death.
        Assert.False(soldier.troupe!.IsReady());

        soldier.Die();
        arena.Step(3);

        Assert.Empty(Skinned());
    }

    /// <summary>
    /// Makes a mesh of one corner, with a triangle that uses it three times. That is enough because
    /// the tests read only the name and the first vertex.
    /// </summary>
    private static ModelPart Part(string name, Vertex corner, params RestBone[] bones) =>
        new(new Mesh(name, [corner], [0, 0, 0]), [new Material(name)], bones);

    /// <summary>
    /// A batch with a bone texture is an animated model; plain meshes have none.
    /// </summary>
    private static List<MeshBatch> Skinned() => Batches().FindAll(batch => batch.Bones is not null);

    private static List<MeshBatch> Batches()
    {
        var list = new DrawList();
        Runtime.Current.Scene.System<RenderSystem>().Draw(list);
        return [.. list.InDrawOrder().ToArray().OfType<MeshBatch>()];
    }
}

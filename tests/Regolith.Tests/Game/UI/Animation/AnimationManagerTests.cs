/*
 * Tests the loading of animation files: their byte format, the sharing of reads, the fallback from
 * the archive to packaged files, and loads that fail or are abandoned. Most tests build a Stage,
 * put bytes into its Files, show a troupe for a prototype and step the game by hand, as loads
 * advance with the steps. They then check whether the troupe is ready, which paths were read,
 * which errors appeared and whether requestsCount is back at 0. The last test plays the real game,
 * with DamagedArt supplying its resources.
 */
using Regolith.Content.Modelling.Baking;
using Regolith.Content.Models.Units;
using Regolith.Content.Scenes;
using Regolith.Lab.Driving;
using static Regolith.Tests.Game.UI.Animation.Stage;

namespace Regolith.Tests.Game.UI.Animation;

public sealed class AnimationManagerTests
{
    // csharpier-ignore
    private static readonly byte[] SmallestFullFile = Convert.FromHexString(string.Concat(
        "01000000", "02476F", "03000000", "00000000", "01000000", "1E000000", "01", "04000000", // "Go" 3 0 1 30 true 4
        "0000803F", "00000040", "00004040", "00000000", "0000B442", "00000000",                 // (1 2 3) (0 90 0)
        "01000000", "03486974", "0000003F", "07000000", "0173", "0000803E", "016F",             // "Hit" .5 7 "s" .25 "o"
        "01", "01000000", "0157",                                                               // one extra bone, "W"
        "0000803F", "00000000", "00000000", "00000000", "00000000", "0000803F", "00000000", "00000000",
        "00000000", "00000000", "0000803F", "00000000", "0000A040", "00000000", "00000000", "0000803F", // moved 5 along x
        "01000000", "01000000", "01000000", "01000000", "01000000", "08000000", "0102030405060708"      // one texel
    ));

    [Fact]
    public void TheFileFormatIsReadAndWrittenByteForByte()
    {
        using var stage = new Stage();
        using var reader = new BinaryReader(new MemoryStream(SmallestFullFile));

        // The three reads share one stream and each goes on where the one before it stopped, so
        // they must follow the order of the file: clips, extra bones, texture.
        var clips = AnimationManager.ReadAnimationInfo(reader);
        var bones = AnimationManager.ReadExtraBoneInfo(reader)!;
        stage.Game.World.troupeManager.ImportAnimationTexture("tiny", reader);

        var clip = Assert.Single(clips);
        Assert.Equal(
            ("Go", 3, 0, 1, 30, WrapMode.PingPong),
            (clip.animationName, clip.animationIndex, clip.textureIndex, clip.totalFrame, clip.fps, clip.wrapMode)
        );
        Assert.Equal((new Vector3(1, 2, 3), new Vector3(0, 90, 0)), (clip.velocity[0], clip.angularVelocity[0]));
        // The arguments are not in file order: .25 is the second one here, but in the file it
        // comes after the text "s".
        Assert.Equal([new AnimationEvent("Hit", .25f, .5f, 7, "s", "o")], clip.eventList);
        Assert.Equal(("W", Matrix4x4.CreateTranslation(5, 0, 0)), (bones.extraBone[0], bones.extraBindPose[0]));
        // Writing back what was read must give the very same bytes, which also covers the texture,
        // whose content is not checked above.
        Assert.Equal(
            SmallestFullFile,
            AnimationFile.Write(clips, bones, stage.Game.World.troupeManager.FindTexture("tiny")!.boneTexture)
        );
    }

    [Fact]
    public void ModelsThatAskTogetherShareOneRead()
    {
        using var stage = new Stage();
        stage.Files["twin"] = FileOf(Clip("clip", 5));
        var prototype = Prototype("twin");
        Troupe[] waiting = [stage.Show(prototype), stage.Show(prototype), stage.Show(prototype)];
        // The destroyed owner's troupe must not become ready, nor may it keep the other two from
        // being served. Its request still counts among the 3 after the first step.
        waiting[0].Owner.Destroy();

        stage.Game.Step();
        Assert.Equal(3, stage.Loader.requestsCount);
        stage.Game.Step();
        // Asks two steps after the others and must be ready after a single step, with no second
        // read of the file.
        var late = stage.Show(prototype);
        stage.Game.Step();

        Assert.Equal([false, true, true, true], waiting.Append(late).Select(troupe => troupe.IsReady()));
        Assert.Equal(["twin"], stage.PathsRead);
        Assert.Equal(0, stage.Loader.requestsCount);
    }

    [Fact]
    public void WithoutTheArchiveThePackagedFilesServe()
    {
        using var stage = new Stage(archiveOpens: false);
        // The packaged file is looked up by folder and extension, whereas the archive is asked for
        // the bare name.
        stage.Files["AnimationTexture/spare.bytes"] = FileOf(Clip("clip", 5));

        var troupe = stage.Show(Prototype("spare"));
        stage.Game.Step();

        Assert.True(troupe.IsPlaying());
        Assert.StartsWith("The animation archive is not open.", Assert.Single(stage.Game.Errors));
    }

    [Theory]
    [InlineData(true, "early")]
    [InlineData(false, "AnimationTexture/early.bytes")]
    public void WhatIsAskedWhileTheArchiveOpensIsServedWhetherItDoesOrNot(bool archiveOpens, string path)
    {
        using var stage = new Stage(archiveOpens, steps: 1);
        stage.Files[path] = FileOf(Clip("clip", 5));

        var troupe = stage.Show(Prototype("early"));
        stage.Game.Step();
        // Nothing may be read while the archive is still opening. Only the next step settles which
        // of the two paths is used.
        Assert.Empty(stage.PathsRead);
        stage.Game.Step();

        Assert.Equal((true, 0), (troupe.IsReady(), stage.Loader.requestsCount));
    }

    [Fact]
    public void ABadFileIsReportedOnceByNameAndHoldsNothingUp()
    {
        using var stage = new Stage();
        var sound = FileOf(Clip("clip", 5, WrapMode.Loop, ("a", 1)));
        // The null leaves the file missing. Then come the sound file's prefixes of 0 to 79 bytes
        // and the file without its last byte. Next, the clip count in the first four bytes becomes
        // 2147483647, and the name's length byte gives way to five FF bytes, which BinaryReader
        // does not accept as a length. The last three files are complete but hold clips or a
        // texture that cannot be used.
        byte[]?[] files =
        [
            null,
            .. Enumerable.Range(0, 80).Select(length => sound[..length]),
            sound[..^1],
            [0xFF, 0xFF, 0xFF, 0x7F, .. sound[4..]],
            [.. sound[..4], 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, .. sound[5..]],
            FileOf(Clip("longer than its texture", 65)),
            FileOf(Clip("empty", 0)),
            AnimationFile.Write([Clip("clip", 1)], null, new BoneTexture(3, 1, 3, 1, new byte[5])),
        ];
        foreach (var (index, file) in files.Index())
        {
            var prototype = Prototype($"bad {index}");
            if (file is not null)
                stage.Files[prototype.Name] = file;
            // All files share one stage, so the errors are cleared to count each file's report by
            // itself.
            stage.Game.Errors.Clear();

            Troupe[] troupes = [stage.Show(prototype), stage.Show(prototype)];
            stage.Game.Step(2);
            // Asking again after the failure must not add a second report; Assert.Single below
            // covers this request as well as the first two.
            stage.Show(prototype);
            stage.Game.Step();

            Assert.Contains($"'bad {index}'", Assert.Single(stage.Game.Errors));
            Assert.DoesNotContain(troupes, troupe => troupe.IsReady());
            Assert.Equal(0, stage.Loader.requestsCount);
        }
    }

    [Fact]
    public void ClosingTheCurtainAbandonsLoads()
    {
        using var stage = new Stage();
        // No file is laid out for this model, since closing the curtain must drop the request
        // before anything is read.
        var troupe = stage.Show(Prototype("late"));
        stage.Game.Step();

        stage.Game.World.blindsController.CloseBlinds(() => { });
        stage.Game.Step(2);

        Assert.Equal((0, false), (stage.Loader.requestsCount, troupe.IsReady()));
        Assert.Empty(stage.PathsRead);
    }

    [Fact]
    public void ASavedGameOpensThoughOneModelsFileIsDamaged()
    {
        var art = new DamagedArt();
        using var game = Driver.Sandbox(setUp: Driver.Bare, options: new() { Game = art });
        // The two tanks share the file that is damaged later and must cause just one error between
        // them. The rifle shows that other models still load.
        foreach (var kind in new[] { UnitName.humanTank, UnitName.humanTank, UnitName.alienRifle })
            game.World.prefubController.allUnitPrefabsDict[kind]
                .Instantiate(new(64, 0, 64), Quaternion.Identity)
                .Init(FactionName.Red);
        game.Wait(.5f);
        game.Save(0);

        // The damage comes after the save, so the first world loads its models whole and only the
        // reload meets the short entry.
        art.Damaged = nameof(UnitName.humanTank);
        game.World.gameConfig.GoToDashboard();
        game.WaitForScene();
        game.Errors.Clear();
        game.Load(0);

        // The blind being gone shows that loading came to its end in spite of the bad file.
        Assert.False(game.World.blindsController.blind.ActiveSelf);
        Assert.Contains("'humanTank'", Assert.Single(game.Errors));
        Assert.Equal(
            UnitName.alienRifle,
            Assert.Single(game.Runtime.Scene.FindAll<BasicUnit>(), unit => unit.troupe!.IsReady()).unitName
        );
    }

    /// <summary>The real game, with one entry of its animation archive cut short.</summary>
    private sealed class DamagedArt : IGame, IResources
    {
        private readonly RegolithGame game = new();

        public string? Damaged { get; set; }

        public IResources Resources => game.Resources;

        public void BuildScene(int index, Scene scene)
        {
            game.BuildScene(index, scene);
            // Has to follow BuildScene, which puts the manager into the scene. Each scene built
            // gets this archive, so the reload goes through Read below as well.
            scene.FindAll<AnimationManager>(includeInactive: true).Single().openArchive = _ => this;
        }

        /// <summary>
        /// The damaged path gets only its first 100 bytes, while ^0 leaves other entries whole and
        /// a missing entry stays null. An entry shorter than 100 bytes would make the slice throw.
        /// </summary>
        public byte[]? Read(string path) => new UnitAnimations().Read(path)?[..(path == Damaged ? 100 : ^0)];
    }
}

/*
 * Checks what the render system puts into the draw list: which meshes are in view, how they are
 * batched, at what detail and in what colour they show, and in what order. Place adds a tile that
 * shares one mesh and the material paint, so tiles can fall into one batch. Most tests then take a
 * picture and look at its batches or at the places drawn. The rest feed the list or the render
 * system directly.
 */
namespace Regolith.Tests.Engine.Rendering;

public sealed class DrawListTests : PictureBench
{
    private readonly Material paint = new("paint");

    [Fact]
    public void MeshesInViewShareABatchAndKeepTheirOwnColours()
    {
        var red = new Color(1, 0, 0);
        // The tiles at x = 300 and at (0, 60, -30) lie out of view, so two copies remain. The red
        // belongs to the renderer and must not reach the shared material.
        Place(new(-3, 0, 0)).SetColor(0, red);
        Place(new(3, 0, 0));
        Place(new(300, 0, 0));
        Place(new(0, 60, -30));

        var batch = Assert.IsType<MeshBatch>(Assert.Single(Picture()));

        Assert.Equal([red, Color32.White], batch.Instances.ToArray().Select(copy => copy.Tint));
        Assert.Equal(Color.White, paint.Color);
    }

    [Fact]
    public void AMeshFollowsItsParentAndLeavesWhenSwitchedOffOrDestroyed()
    {
        var carrier = Scene.Create("Carrier");
        var (carried, hidden, doomed) = (Place(Vector3.UnitX), Place(Vector3.UnitY), Place(Vector3.UnitZ));
        // Taken first, so that the changes below hit meshes that were already drawn.
        Picture();

        carried.Owner.SetParent(carrier);
        carrier.Transform.Position = new Vector3(5, 0, 0);
        hidden.Owner.SetActive(false);
        doomed.Owner.Destroy();
        Frames(1);
        // Parenting keeps the world place (1, 0, 0), and the carrier's move adds 5.
        Assert.Equal([new Vector3(6, 0, 0)], DrawnPlaces());

        hidden.Owner.SetActive(true);
        Assert.Equal(2, DrawnPlaces().Count);
    }

    /// <summary>
    /// Bit n of the mask stands for level n. With a step of 0 the camera's own level counts. With a
    /// step of 20 the tile's distance puts it at level 2, and with a step of 5 the same distance
    /// lies beyond the last level, so even the full mask hides it.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0b0011, true)]
    [InlineData(2, 0, 0b0011, false)]
    [InlineData(0, 20, 0b0100, true)]
    [InlineData(0, 20, 0b0011, false)]
    [InlineData(0, 5, Renderer.AllDetailLevels, false)]
    public void ARendererShowsOnlyAtItsLevelsOfDetail(int level, float step, byte levels, bool shows)
    {
        (Camera.DetailLevel, Camera.DetailStep) = (level, step);
        Place(Vector3.Zero).DetailLevels = levels;

        Assert.Equal(shows, Picture().Length > 0);
    }

    [Fact]
    public void AMovedMeshShowsAtTheLevelOfDetailOfWhereItNowStands()
    {
        Camera.DetailStep = 20;
        var eye = Camera.Transform;
        var tile = Place(eye.Position + eye.Forward * 10);
        tile.DetailLevels = 0b0001;
        Assert.Single(Picture());

        // At a step of 20, distance 10 is level 0 and distance 30 is level 1, which the mask
        // leaves out.
        tile.Transform.Position = eye.Position + eye.Forward * 30;
        Assert.Empty(Picture());
    }

    [Fact]
    public void AMeshMovedManyTimesBetweenPicturesIsSeenWhereItLastStood()
    {
        var tile = Place(Vector3.Zero);

        // Moved while it is located in each picture, and again once it has held still between two.
        foreach (var (x, pictures) in new[] { (300f, 1), (2f, 1), (-300f, 2), (-2f, 2), (300f, 1) })
        {
            // A place that is overwritten before the next picture, and must not be the one used.
            tile.Transform.Position = new Vector3(x / 2, 0, 0);
            tile.Transform.Position = new Vector3(x, 0, 0);
            for (var picture = 0; picture < pictures; picture++)
                Assert.Equal(MathF.Abs(x) < 10 ? [new Vector3(x, 0, 0)] : [], DrawnPlaces());
        }
    }

    /// <summary>
    /// Apparent size falls with distance times the tangent of half the field of view: about 11.5,
    /// 14.4 and 8.8 here. Only the second is far enough, though the third has the greatest
    /// distance.
    /// </summary>
    [Theory]
    [InlineData(60, 20, false)]
    [InlineData(60, 25, true)]
    [InlineData(20, 50, false)]
    public void AMeshTakesItsFarLookFromAfarUnlessALongLensBringsItNear(float fieldOfView, float distance, bool far)
    {
        Camera.FieldOfView = fieldOfView;
        // The same shape under another name, so the batch tells which mesh was picked.
        var farLook = new Mesh("far", [.. Mesh.GroundSquare.Vertices], [.. Mesh.GroundSquare.SubMeshes]);
        var eye = Camera.Transform;
        var tile = Place(eye.Position + eye.Forward * distance);
        tile.FarMesh = farLook;

        var batch = Assert.IsType<MeshBatch>(Assert.Single(Picture()));

        Assert.Equal(far ? farLook : Mesh.GroundSquare, batch.Mesh);
    }

    [Fact]
    public void AFadedCopyIsDrawnLastAndStaysSeeThroughUnderAnOverride()
    {
        var ghost = paint.Copy();
        ghost.Color = Color.White.WithAlpha(0.5f);
        StandardShaderUtils.ChangeRenderMode(ghost, BlendMode.Fade);
        // This second call, with the raw value 9, must leave the copy faded.
        StandardShaderUtils.ChangeRenderMode(ghost, (BlendMode)9);
        // Placed before the solid tile, so being drawn last can't come from the order of placing.
        var preview = Place(Vector3.Zero);
        preview.Materials = [ghost];
        preview.SetColor(0, Color.Black);
        Place(Vector3.One);

        var batches = Picture().Cast<MeshBatch>().ToList();

        Assert.Equal(
            [(paint, true), (ghost, false)],
            batches.Select(batch => (batch.Material, batch.Material.WritesDepth))
        );
        // The override is opaque black, and the material's alpha of 0.5 still counts: 0.5 * 255
        // rounds to 128.
        Assert.Equal(new Color32(0, 0, 0, 128), batches[1].Instances[0].Tint);
    }

    [Fact]
    public void SkinnedModelsFindTheirPosesAndOnlyFadingOnesPayForTwo()
    {
        // Blocks of 3 by 5 in a 12 by 10 texture make four to a row. Pose 4.7 rounds to 5, in
        // column 1 of row 1, so it starts at (3, 5). Poses 2 and 7 start at (6, 0) and (9, 5).
        var bones = new BoneTexture(width: 12, height: 10, blockWidth: 3, blockHeight: 5, []);
        Picture();

        // The first copy has -1 for its second pose, so it repeats the first one and goes into a
        // batch without cross-fading.
        List.AddSkinned(
            Mesh.GroundSquare,
            0,
            paint,
            bones,
            [new(Matrix4x4.Identity, 4.7f, -1, 1, Color.White), new(Matrix4x4.Identity, 2, 7, 0.25f, Color.White)]
        );

        Assert.Equal(
            [(false, new Vector4(3, 5, 3, 5)), (true, new Vector4(6, 0, 9, 5))],
            List.InDrawOrder()
                .ToArray()
                .Cast<MeshBatch>()
                .Select(batch => (batch.CrossFades, batch.Instances[0].Blocks))
        );
    }

    [Fact]
    public void TheInterfaceIsLeftOutOfWorldPicturesAndOutlivesAFailingSource()
    {
        var system = Scene.System<RenderSystem>();
        system.Add(new Source(list => list.Overlay.Add(new Rect(0, 0, 9, 9), Color.White), IsInterface: true));
        system.Add(new Source(_ => throw new InvalidOperationException(), IsInterface: false));

        Picture();
        Assert.Equal(4, List.Overlay.Vertices.Length);
        system.DrawWorld(List, Camera, 512, 512);
        Assert.Equal(0, List.Overlay.Vertices.Length);
        // The failing source is logged once for each of the two pictures. Taking the errors also
        // empties the list that Dispose checks.
        Assert.Equal(2, TakeErrors().Count);
    }

    [Fact]
    public void ASteadySceneIsDrawnWithoutAllocating()
    {
        var sparks = new ParticleEffect(
            new Emitter
            {
                Sprite = Sprite.White,
                Count = 50,
                Speed = 3,
            }
        );
        for (var i = 0; i < 100; i++)
            Place(new(i % 10, 0, i / 10)).Owner.Add(new ParticleSystem { Effect = sparks, PlaysOnEnable = true });
        // Drawn once outside the measured part, so that what the first picture sets up isn't
        // counted.
        Picture();

        Assert.Equal(
            0,
            Allocations.Fewest(() =>
            {
                // No frame runs in here, so only the drawing is measured.
                Scene.System<RenderSystem>().Draw(List);
                List.InDrawOrder();
            })
        );
    }

    private MeshRenderer Place(Vector3 position)
    {
        var owner = Scene.Create("Tile");
        owner.Transform.Position = position;
        return owner.Add(new MeshRenderer { Mesh = Mesh.GroundSquare, Materials = [paint] });
    }

    private sealed record Source(Action<DrawList> Paint, bool IsInterface) : IDrawSource
    {
        public void Draw(DrawList list) => Paint(list);
    }
}

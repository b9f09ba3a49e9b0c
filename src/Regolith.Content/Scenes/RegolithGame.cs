namespace Regolith.Content.Scenes;

/// <summary>The whole game, as the engine is given it: two scenes and the files that come with them.</summary>
public sealed class RegolithGame : IGame
{
    public IResources Resources { get; init; } = new EmbeddedResources();

    public void BuildScene(int index, Scene scene)
    {
        if (index == GameConfig.GameSceneIndex)
            GameScene.Build(scene);
        else
            DashboardScene.Build(scene);
    }

    private sealed class EmbeddedResources : IResources
    {
        public byte[]? Read(string path)
        {
            using var stream = typeof(RegolithGame).Assembly.GetManifestResourceStream(path);
            if (stream is null)
                return null;

            var bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            return bytes;
        }
    }
}

namespace Regolith.Engine.Scenes;

/// <summary>A recipe for an object, known by its main component.</summary>
public interface ITemplate<out T>
    where T : Component
{
    string Name { get; }

    /// <summary>An inert instance to read the designed values from. It is in no scene and runs no hook.</summary>
    T Prototype { get; }

    /// <summary>Makes an instance in the pose that the recipe gives it, taken as local to the parent.</summary>
    T Instantiate(Transform? parent = null);

    /// <summary>Makes an instance at a pose in the world. Its creation hooks have run on return.</summary>
    T Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null);
}

/// <summary>Makes templates.</summary>
public static class Template
{
    /// <param name="name">The name of the template and of each instance.</param>
    /// <param name="build">Fills a dormant root object and returns its main component.</param>
    public static ITemplate<T> Of<T>(string name, Func<SceneObject, T> build)
        where T : Component => new Recipe<T>(name, build);

    private sealed class Recipe<T>(string name, Func<SceneObject, T> build) : ITemplate<T>
        where T : Component
    {
        public string Name => name;

        public T Prototype => field ??= build(new SceneObject(name, scene: null));

        public T Instantiate(Transform? parent)
        {
            var root = CreateRoot(parent);
            return Finish(root, build(root));
        }

        public T Instantiate(Vector3 position, Quaternion rotation, Transform? parent)
        {
            var root = CreateRoot(parent);
            var component = build(root);
            root.Transform.SetPose(position, rotation);
            return Finish(root, component);
        }

        public override string ToString() => name;

        private SceneObject CreateRoot(Transform? parent) =>
            parent?.Owner.CreateDormantChild(name) ?? Runtime.Current.Scene.CreateDormant(name);

        private static T Finish(SceneObject root, T component)
        {
            // As part of something that is still being built, it comes to life when that does.
            if (root.Parent?.IsLive ?? root.Scene.IsLive)
                root.Scene.Wake(root);
            return component;
        }
    }
}

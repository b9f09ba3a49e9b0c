using System.Collections;

namespace Regolith.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>
    /// The children of an object as they stand at each read, as a list would show them, without a list of their own.
    /// </summary>
    public readonly struct ChildList(SceneObject parent) : IReadOnlyList<SceneObject>
    {
        public int Count => parent.childCount;

        public SceneObject this[int index] =>
            (uint)index < (uint)parent.childCount
                ? parent.children![index]
                : throw new ArgumentOutOfRangeException(nameof(index));

        public ChildEnumerator GetEnumerator() => new(parent);

        IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    public struct ChildEnumerator(SceneObject parent) : IEnumerator<SceneObject>
    {
        private int index = -1;

        public readonly SceneObject Current => parent.children![index];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => ++index < parent.childCount;

        public void Reset() => index = -1;

        public readonly void Dispose() { }
    }
}

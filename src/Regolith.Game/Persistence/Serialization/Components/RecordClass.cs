using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.Serialization;

namespace Varnel.Serialization.Components;

/// <summary>A class as the record format sees it: its links from the topmost marked class, and its levels of fields.</summary>
internal sealed class RecordClass
{
    private static readonly ConcurrentDictionary<Type, RecordClass> Known = [];

    private readonly Type type;
    private readonly ClassInheritanceAttribute[] derivedClasses;

    private RecordClass(Type type)
    {
        this.type = type;
        derivedClasses = [.. type.GetCustomAttributes<ClassInheritanceAttribute>()];
        if (MarkedBaseOf(type) is { } above)
        {
            var parent = Of(above);
            Links = [.. parent.Links, parent.GetInheritanceIndex(type)];
            Levels = parent.Levels;
        }
        if (HasSerializeClass(type))
            Levels = [.. Levels, FieldContext.LoadFields(type)];
    }

    public byte[] Links { get; } = [];

    /// <summary>The fields of each marked class, the topmost first.</summary>
    public SavedField[][] Levels { get; } = [];

    public static RecordClass Of(Type type) => Known.GetOrAdd(type, static type => new RecordClass(type));

    public static bool HasSerializeClass(Type _Type) => _Type.IsDefined(typeof(SerializeAbleClassAttribute), false);

    public static Type TopOf(Type type) => MarkedBaseOf(type) is { } above ? TopOf(above) : type;

    public RecordClass GetInheritanceType(int _InheritanceIndex)
    {
        foreach (var link in derivedClasses)
        {
            if (link.Index == _InheritanceIndex && link.InheritanceType.IsSubclassOf(type))
                return Of(link.InheritanceType);
        }
        throw new SerializationException($"{type.FullName} has no link {_InheritanceIndex}.");
    }

    public object Create() => Activator.CreateInstance(type, nonPublic: true)!;

    private static Type? MarkedBaseOf(Type type) =>
        type.BaseType is not { } parent ? null
        : HasSerializeClass(parent) ? parent
        : MarkedBaseOf(parent);

    private byte GetInheritanceIndex(Type derived) =>
        Array.Find(derivedClasses, link => link.InheritanceType == derived) is { } link
            ? checked((byte)link.Index)
            : throw new SerializationException(
                $"Base class: {type.FullName} has not set an ClassInheritanceAttribute for: {derived.FullName}"
            );
}

/*
 * Works out and caches, for a type, the link bytes that lead to it from its topmost marked class,
 * and the saved fields met on the way. The constructor asks Of for the nearest marked base first,
 * so a chain is built from the top down. GetInheritanceType goes the other way, from a class and a
 * link byte to the derived class.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Varnel.Serialization.Components;

/// <summary>A class as the record format sees it: its links from the topmost marked class, and its levels of fields.</summary>
internal sealed class RecordClass
{
    private static readonly ConcurrentDictionary<Type, RecordClass> Known = [];

    private readonly ClassInheritanceAttribute[] derivedClasses;
    private readonly RecordClass?[] derivedByIndex = new RecordClass?[byte.MaxValue + 1];

    private RecordClass(Type type)
    {
        Type = type;
        derivedClasses = [.. type.GetCustomAttributes<ClassInheritanceAttribute>()];
        // If A links B as 3 and B links C as 1, C gets Links [3, 1]. Unmarked classes in between
        // are skipped, but the nearest marked base must name this very type, or
        // GetInheritanceIndex throws.
        if (MarkedBaseOf(type) is { } above)
        {
            var parent = Of(above);
            Links = [.. parent.Links, parent.GetInheritanceIndex(type)];
            Levels = parent.Levels;
        }
        // An unmarked type adds no level and shares its parent's array.
        if (HasSerializeClass(type))
            Levels = [.. Levels, FieldContext.LoadFields(type)];
    }

    public Type Type { get; }

    public byte[] Links { get; } = [];

    /// <summary>The fields of each marked class, the topmost first.</summary>
    public SavedField[][] Levels { get; } = [];

    public static RecordClass Of(Type type) => Known.GetOrAdd(type, static type => new RecordClass(type));

    public static bool HasSerializeClass(Type _Type) => _Type.IsDefined(typeof(SerializeAbleClassAttribute), false);

    public static Type TopOf(Type type) => MarkedBaseOf(type) is { } above ? TopOf(above) : type;

    /// <summary>
    /// Threads that race here store the same object, since Of hands out one entry for a type.
    /// </summary>
    [MethodImpl(Codec.PerRecord)]
    public RecordClass GetInheritanceType(byte _InheritanceIndex) =>
        derivedByIndex[_InheritanceIndex] ??= FollowLink(_InheritanceIndex);

    private static Type? MarkedBaseOf(Type type) =>
        type.BaseType is not { } parent ? null
        : HasSerializeClass(parent) ? parent
        : MarkedBaseOf(parent);

    private RecordClass FollowLink(byte index) =>
        Array.Find(derivedClasses, link => link.Index == index && link.InheritanceType.IsSubclassOf(Type)) is { } link
            ? Of(link.InheritanceType)
            : throw new SerializationException($"{Type.FullName} has no link {index}.");

    private byte GetInheritanceIndex(Type derived) =>
        Array.Find(derivedClasses, link => link.InheritanceType == derived) is { } link
            ? checked((byte)link.Index)
            : throw new SerializationException(
                $"Base class: {Type.FullName} has not set an ClassInheritanceAttribute for: {derived.FullName}"
            );
}

using System.Reflection;

namespace Regolith.Engine.Scenes;

/// <summary>The hooks that the scene has to go looking for.</summary>
[Flags]
internal enum Hooks : byte
{
    FirstFrame = 1,
    Frame = 2,
    AfterFrame = 4,
    Focus = 8,
}

/// <summary>Finds out, once for each class, which hooks it overrides.</summary>
internal static class HookTable
{
    private static readonly Dictionary<Type, Hooks> Known = [];

    public static Hooks Of(Type type)
    {
        if (Known.TryGetValue(type, out var hooks))
            return hooks;

        return Known[type] =
            Overridden("OnFirstFrame", Hooks.FirstFrame)
            | Overridden("OnFrame", Hooks.Frame)
            | Overridden("OnAfterFrame", Hooks.AfterFrame)
            | Overridden("OnFocusChanged", Hooks.Focus);

        Hooks Overridden(string method, Hooks hook) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType == typeof(Component)
                ? 0
                : hook;
    }
}

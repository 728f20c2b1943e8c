using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Hosting;

/// <summary>Which of the per-frame hooks a component type overrides; a type that overrides none is never called per frame.</summary>
[Flags]
internal enum FrameHooks
{
    None = 0,
    Start = 1,
    Update = 2,
    LateUpdate = 4,
}

/// <summary>The frame hooks of each component type, looked up once per type.</summary>
internal static class FrameHookTable
{
    private static readonly ConcurrentDictionary<Type, FrameHooks> _byType = new();
    private static readonly Func<Type, FrameHooks> _find = Find;

    public static FrameHooks Of(Type type) => _byType.GetOrAdd(type, _find);

    private static FrameHooks Find(Type type)
    {
        FrameHooks hooks = FrameHooks.None;
        if (Overrides(type, "Start")) hooks |= FrameHooks.Start;
        if (Overrides(type, "Update")) hooks |= FrameHooks.Update;
        if (Overrides(type, "LateUpdate")) hooks |= FrameHooks.LateUpdate;
        return hooks;
    }

    private static bool Overrides(Type type, string name)
    {
        for (Type? current = type; current is not null && current != typeof(Component); current = current.BaseType)
        {
            MethodInfo? method = current.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (method is not null && method.GetBaseDefinition().DeclaringType == typeof(Component)) return true;
        }
        return false;
    }
}

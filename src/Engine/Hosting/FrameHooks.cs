using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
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
    private const DynamicallyAccessedMemberTypes _hookMethods = DynamicallyAccessedMemberTypes.NonPublicMethods;

    private static readonly ConcurrentDictionary<Type, FrameHooks> _byType = new();

    public static FrameHooks Of([DynamicallyAccessedMembers(_hookMethods)] Type type) =>
        _byType.TryGetValue(type, out FrameHooks hooks) ? hooks : _byType.GetOrAdd(type, Find(type));

    private static FrameHooks Find([DynamicallyAccessedMembers(_hookMethods)] Type type)
    {
        FrameHooks hooks = FrameHooks.None;
        if (Overrides(type, "Start")) hooks |= FrameHooks.Start;
        if (Overrides(type, "Update")) hooks |= FrameHooks.Update;
        if (Overrides(type, "LateUpdate")) hooks |= FrameHooks.LateUpdate;
        return hooks;
    }

    // The walk up the base types loses the parameter's annotation, but every type it visits below Component is itself
    // a component type, whose non-public methods Component's own annotation keeps.
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Every base type visited derives from Component, which keeps its types' non-public methods.")]
    private static bool Overrides([DynamicallyAccessedMembers(_hookMethods)] Type type, string name)
    {
        for (Type? current = type; current is not null && current != typeof(Component); current = current.BaseType)
        {
            MethodInfo? method = current.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (method is not null && method.GetBaseDefinition().DeclaringType == typeof(Component)) return true;
        }
        return false;
    }
}

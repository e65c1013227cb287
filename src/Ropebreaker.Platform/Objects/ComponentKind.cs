using System.Reflection;

namespace Ropebreaker.Platform;

/// <summary>Which per-frame callbacks a component type overrides, so the frame skips the rest.</summary>
internal sealed class ComponentKind
{
    private static readonly Dictionary<Type, ComponentKind> kinds = [];

    private ComponentKind(Type type)
    {
        HasUpdate = Overrides(type, nameof(Component.OnUpdate));
        HasLateUpdate = Overrides(type, nameof(Component.OnLateUpdate));
    }

    public bool HasUpdate { get; }

    public bool HasLateUpdate { get; }

    public static ComponentKind Of(Type type)
    {
        if (!kinds.TryGetValue(type, out var kind))
        {
            kind = new ComponentKind(type);
            kinds[type] = kind;
        }

        return kind;
    }

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return method is not null && method.DeclaringType != typeof(Component);
    }
}

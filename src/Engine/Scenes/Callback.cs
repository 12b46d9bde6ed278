using System.Reflection;

namespace Varnok.Engine;

/// <summary>The virtual methods of <see cref="Component"/> that the engine calls, by their names.</summary>
internal enum Callback
{
    FixedStep,
    FrameStep,
    LateFrameStep,
    OnWake,
    OnEnabled,
    OnStart,
    OnDisabled,
    OnTeardown,
    OnTriggerContact,
    OnTap,
    OnFocusChanged,
}

/// <summary>Knows which callbacks a component type overrides, so that the others cost it nothing.</summary>
internal static class Callbacks
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, int> Masks = new() { [typeof(Component)] = 0 };

    public static bool Overrides(this Component component, Callback callback) =>
        (MaskOf(component.GetType()) & 1 << (int)callback) != 0;

    private static int MaskOf(Type type)
    {
        if (Masks.TryGetValue(type, out var mask))
            return mask;

        mask = MaskOf(type.BaseType!);
        foreach (var method in type.GetMethods(Declared))
        {
            if (method.GetBaseDefinition().DeclaringType == typeof(Component) && Enum.TryParse(method.Name, out Callback callback))
                mask |= 1 << (int)callback;
        }

        return Masks[type] = mask;
    }
}

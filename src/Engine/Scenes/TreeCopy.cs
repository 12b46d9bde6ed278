/*
 * Of makes one TreeCopy per call, and its map from originals to copies links the two passes.
 * CopyShape walks the tree and records each object, transform and component with its new
 * counterpart. CopyFields then fills the components through CopyValue, which looks in that map
 * first and otherwise recurses into lists, structs and plain objects.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Varnok.Engine;

/// <summary>One copying of a tree: first its shape, then the authored values, with references into the tree remapped.</summary>
internal sealed class TreeCopy
{
    /// <summary>
    /// Keyed by identity, so two equal but separate objects get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _components = [];

    /// <summary>Copies the tree under <paramref name="root"/> and returns the copy of <paramref name="wanted"/>.</summary>
    public static T Of<T>(SceneObject root, T wanted) where T : Entity
    {
        if (root.IsDestroyed)
            throw new InvalidOperationException($"{root} has been destroyed and cannot be copied.");

        var copy = new TreeCopy();
        copy.CopyShape(root);
        // Waits for the whole shape, so a root component's field that points at a child's
        // component finds that copy.
        foreach (var component in copy._components)
            copy.CopyFields(component, copy._copies[component]);
        return (T)copy._copies[wanted];
    }

    private static object New(object original) => Activator.CreateInstance(original.GetType(), nonPublic: true)!;

    private SceneObject CopyShape(SceneObject original)
    {
        var copy = new SceneObject(original.Name, original.Transform.CopyLocal()) { Tag = original.Tag, Layer = original.Layer };
        copy.SetActive(original.ActiveSelf);
        _copies[original] = copy;
        _copies[original.Transform] = copy.Transform;

        foreach (var component in original.Components)
        {
            _copies[component] = copy.Add((Component)New(component));
            _components.Add(component);
        }

        // Link appends, so siblings keep their order, and it leaves the copied local values alone.
        foreach (var child in original.Transform.Children)
            CopyShape(child.SceneObject).Transform.Link(copy.Transform);
        return copy;
    }

    private object CopyFields(object original, object copy)
    {
        foreach (var field in CopyPlan.For(original.GetType()).Fields)
            field.SetValue(copy, CopyValue(field.GetValue(original)));
        return copy;
    }

    private object? CopyValue(object? value)
    {
        if (value is null)
            return null;
        // Must precede the Entity test, which hands an entity outside the tree back as a shared
        // reference.
        if (_copies.TryGetValue(value, out var known))
            return known;

        var plan = CopyPlan.For(value.GetType());
        if (value is Entity || plan.IsShared)
            return value;
        if (plan.IsList)
            return CopyList((IList)value);
        // A class instance is mapped before its fields are copied, so a cycle from A to B to A
        // ends at A's copy. A struct is filled in its own box, which the caller stores.
        return CopyFields(value, value is ValueType ? RuntimeHelpers.GetObjectValue(value) : _copies[value] = New(value));
    }

    private IList CopyList(IList original)
    {
        var copy = (IList)(original is Array array ? array.Clone() : New(original));
        for (var i = 0; i < original.Count; i++)
        {
            // A cloned array already has its full length, so its elements are replaced in place.
            if (copy.IsFixedSize)
                copy[i] = CopyValue(original[i]);
            else
                copy.Add(CopyValue(original[i]));
        }

        return copy;
    }
}

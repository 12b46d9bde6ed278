/*
 * Walks everything reachable from the given subjects and lists the empty references whose declared
 * type forbids null. Visit judges one value and picks a route: VisitTree for anything in an object
 * tree, its own loop for lists, VisitFields for the rest, and these lead back to Visit. The fields
 * to read come from CopyPlan, and one set of seen objects per run ends cycles.
 */
using System.Collections;
using System.Reflection;

namespace Varnok.Engine;

/// <summary>Finds authored references that were left empty although their type is not nullable.</summary>
public sealed class AuthoredCheck
{
    private readonly NullabilityInfoContext _nullability = new();
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<FieldInfo, NullabilityInfo> _declared = [];
    private readonly List<string> _gaps = [];

    /// <summary>One line naming each gap in these trees or assets, and in every template and asset they lead to.</summary>
    public static List<string> FindGaps(params IEnumerable<object> subjects)
    {
        var check = new AuthoredCheck();
        foreach (var subject in subjects)
            check.Visit(subject, null, $"{subject}");
        return check._gaps;
    }

    private void Visit(object? value, NullabilityInfo? declared, string place)
    {
        if (value is null)
        {
            if (declared?.ReadState == NullabilityState.NotNull)
                _gaps.Add($"{place} is not set");
            return;
        }

        // A boxed struct is a new object on each read, so identity says nothing about it and it is
        // always walked.
        if (value is not ValueType && !_seen.Add(value))
            return;

        switch (value)
        {
            case Component component: VisitTree(component.Transform.Root); break;
            case Transform transform: VisitTree(transform.Root); break;
            case SceneObject node: VisitTree(node.Transform.Root); break;
            case IList list when CopyPlan.For(list.GetType()).IsList:
                // An array carries its item's nullability in ElementType, a List in its first type
                // argument.
                var element = declared?.ElementType ?? declared?.GenericTypeArguments.FirstOrDefault();
                // A primitive item ends the loop at once, while a null item goes on to Visit,
                // which may report it.
                for (var i = 0; i < list.Count && list[i]?.GetType().IsPrimitive != true; i++)
                    Visit(list[i], element, $"{place}[{i}]");
                break;
            default: VisitFields(value, place); break;
        }
    }

    private void VisitTree(Transform root)
    {
        // The list of children stands for the tree: the root itself may have been seen as a plain reference.
        if (!_seen.Add(root.Children))
            return;
        // Visit would send a component back to this tree, already marked as seen, so its fields
        // are read directly.
        foreach (var component in root.SceneObject.GetAllInChildren<Component>(includeInactive: true))
            VisitFields(component, $"{component.SceneObject} {component.GetType().Name}");
    }

    private void VisitFields(object owner, string place)
    {
        foreach (var field in CopyPlan.For(owner.GetType()).Fields)
        {
            if (field.FieldType.IsPrimitive || field.FieldType.IsEnum)
                continue;
            if (!_declared.TryGetValue(field, out var declared))
                _declared[field] = declared = _nullability.Create(field);

            // The backing field "<Mesh>k__BackingField" is reported as "Mesh".
            var name = field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
            Visit(field.GetValue(owner), declared, $"{place}.{name}");
        }
    }
}

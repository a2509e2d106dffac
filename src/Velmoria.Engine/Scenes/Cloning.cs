/*
 * Copies a subtree in passes: nodes, then components, then the references between them, and last
 * the Cloned and Refresh calls. A map from each original to its twin links the passes.
 */
using System.Collections;
using System.Reflection;

namespace Velmoria.Engine;

public static class Cloning
{
    /// <summary>
    /// Filled on first use of each type, so reflection runs once per type.
    /// </summary>
    static readonly Dictionary<Type, FieldInfo[]> referenceFields = [];

    /// <summary>
    /// Copies a subtree with its components and local poses. A field, array or list that points at a node or
    /// component inside the subtree points at its twin in the copy; all else is shared, unless
    /// <see cref="Component.Cloned"/> sees to it.
    /// </summary>
    public static Node Clone(this Node original, Node? parent = null, bool? active = null)
    {
        Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
        List<Node> originals = original.Subtree();
        foreach (Node node in originals)
        {
            // A child looks up its parent's twin, so Subtree must list parents before their
            // children.
            twins[node] = new Node(node.Name, node == original ? parent : (Node)twins[node.Parent!])
            {
                Active = node == original ? active ?? node.Active : node.Active,
                LocalPosition = node.LocalPosition,
                LocalRotation = node.LocalRotation,
                LocalScale = node.LocalScale,
            };
        }
        List<Component> copies = [];
        foreach (Component component in originals.SelectMany(node => node.Components))
        {
            // The copy is memberwise: until the next pass its fields still point at the originals.
            copies.Add(component.Copy());
            twins[component] = copies[^1];
            ((Node)twins[component.Node]).Attach(copies[^1]);
        }
        // Waits until every component has a twin, since a field may point at one copied later.
        foreach (Component copy in copies)
        foreach (FieldInfo field in FieldsOf(copy.GetType()))
            field.SetValue(copy, Twin(field.GetValue(copy), twins));
        copies.ForEach(copy => copy.Cloned());
        // Refresh may call into behaviours, so it comes after every copy has had its Cloned call.
        copies.ForEach(copy => copy.Refresh());
        return (Node)twins[original];
    }

    static object? Twin(object? value, Dictionary<object, object> twins)
    {
        if (value is not IList list)
            return value == null ? null : twins.GetValueOrDefault(value, value);
        Type type = value.GetType();
        if (value is Array { Rank: 1 } array)
            list = (IList)array.Clone();
        else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            list = (IList)Activator.CreateInstance(type, value)!;
        else
            return value;
        // A value type at the front ends the loop at once, as a list of numbers needs no twins.
        // Nulls are passed over and nested lists are copied in turn.
        for (int i = 0; i < list.Count && list[i] is not ValueType; i++)
            list[i] = Twin(list[i], twins);
        return list;
    }

    static FieldInfo[] FieldsOf(Type type)
    {
        const BindingFlags Own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Ends the recursion and leaves out Component's own fields; Attach has already set Node.
        if (type == typeof(Component))
            return [];
        // Reflection doesn't return a base class's private fields, so each level adds its own
        // declared ones.
        if (!referenceFields.TryGetValue(type, out FieldInfo[]? fields))
            referenceFields[type] = fields = [
                .. FieldsOf(type.BaseType!),
                .. type.GetFields(Own).Where(field => !field.FieldType.IsValueType),
            ];
        return fields;
    }
}

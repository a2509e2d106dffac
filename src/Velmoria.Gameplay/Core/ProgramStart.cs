/*
 * Snapshots the assembly's static state when the module loads, and puts it back on request.
 * Remember hands static fields to RememberField, which notes a field's value and passes it to
 * RememberContents; that walks arrays, collections and the assembly's own objects, and calls
 * RememberField again for their instance fields. Both leave their steps in undo, which Restore
 * runs in the order they were added.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmoria.Gameplay;

/// <summary>What the rules' statics hold before anything has run, down into their arrays, collections and records.</summary>
static class ProgramStart
{
    const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic;

    static readonly List<Action> undo = [];

    public static void Restore() => undo.ForEach(step => step());

    // Generated classes are left out: element tables are filled anew by each level's init.
    [ModuleInitializer]
    internal static void Remember()
    {
        // Compares by reference, so cycles end and a shared object is noted once, even if its type
        // defines its own equality.
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        foreach (Type type in typeof(ProgramStart).Assembly.GetTypes())
        {
            if (
                type == typeof(ProgramStart)
                || type.ContainsGenericParameters
                || type.IsDefined(typeof(CompilerGeneratedAttribute))
            )
                continue;
            foreach (FieldInfo field in type.GetFields(Any | BindingFlags.Static))
                if (!field.IsLiteral)
                    RememberField(field, null, seen);
        }
    }

    static void RememberField(FieldInfo field, object? owner, HashSet<object> seen)
    {
        object? value = field.GetValue(owner);
        // A readonly field needs no step of its own, but what it refers to can still change, so
        // its contents are walked either way.
        if (!field.IsInitOnly)
            undo.Add(() => field.SetValue(owner, value));
        RememberContents(value, seen);
    }

    static void RememberContents(object? value, HashSet<object> seen)
    {
        if (value is null or ValueType || !seen.Add(value))
            return;
        Type type = value.GetType();
        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            undo.Add(() => Array.Copy(copy, array, copy.Length));
            // The clone is shallow, so the elements are walked too; an array of value types fails
            // the cast and yields none.
            foreach (object? item in value as object?[] ?? [])
                RememberContents(item, seen);
        }
        else if (type.Assembly == typeof(ProgramStart).Assembly || type.Namespace == typeof(List<>).Namespace)
            foreach (FieldInfo field in type.GetFields(Any | BindingFlags.Instance))
                RememberField(field, value, seen);
    }
}

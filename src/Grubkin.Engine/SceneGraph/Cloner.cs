/*
 * Carries the field values of a tree of components over to blank copies. The caller first pairs
 * the originals with their copies, through pair or makeBlank, and then calls copyFields, which
 * sends each value through remap. There a reference to a paired object becomes its copy,
 * containers and owned objects are rebuilt, and an unrelated object stays shared.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Grubkin.Engine;

/// <summary>Copies the fields of a cloned tree's components, turning inner references towards the copy.</summary>
sealed class Cloner
{
    const BindingFlags OWN_FIELDS =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];

    /// <summary>
    /// Keyed by identity, so that distinct objects that compare equal keep separate copies.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component original, Component copy)> components = [];

    public void pair(object original, object copy) => copies[original] = copy;

    public Component makeBlank(Component original)
    {
        var copy = (Component)Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        // Set by hand because fieldsOf leaves out Component's own fields; with no node yet, it
        // sets off no hook.
        copy.bEnabled = original.bEnabled;
        pair(original, copy);
        components.Add((original, copy));
        return copy;
    }

    /// <summary>
    /// Needs all pairs in place: a reference to a component not yet paired would go on pointing
    /// into the original tree.
    /// </summary>
    public void copyFields()
    {
        foreach (var (original, copy) in components)
            copyFields(original, copy);
    }

    object copyFields(object original, object copy)
    {
        foreach (var field in fieldsOf(original.GetType()))
            field.SetValue(copy, remap(field.GetValue(original)));
        return copy;
    }

    /// <summary>
    /// The pair lookup stands before the cases that copy, so an owned object reached by two paths
    /// is copied once. Among structs, only tuples are looked into.
    /// </summary>
    object? remap(object? value) =>
        value switch
        {
            null or string => value,
            ValueType => value is ITuple ? copyOwned(value) : value,
            _ when copies.TryGetValue(value, out var copy) => copy,
            IRunning => null,
            Delegate callback => Delegate.Combine([.. callback.GetInvocationList().Select(retarget)]),
            Array array => copyArray(array),
            IList list when isGeneric(list, typeof(List<>)) => copyList(list),
            IDictionary table when isGeneric(table, typeof(Dictionary<,>)) => copyTable(table),
            _ when isGeneric(value, typeof(HashSet<>)) || isGeneric(value, typeof(Queue<>)) => Activator.CreateInstance(
                value.GetType(),
                value
            ),
            _ when isOwned(value.GetType()) => copyOwned(value),
            _ => value,
        };

    /// <summary>
    /// Of two handlers, one on a paired component and one on an unrelated object, the first is
    /// bound to the copy and the second is kept, as is a static one without a target.
    /// </summary>
    Delegate retarget(Delegate callback) =>
        remap(callback.Target) is { } target && !ReferenceEquals(target, callback.Target)
            ? Delegate.CreateDelegate(callback.GetType(), target, callback.Method)
            : callback;

    object copyOwned(object original)
    {
        // No constructor runs, so a NotCloned field of an owned object starts at its type's
        // default.
        object copy = RuntimeHelpers.GetUninitializedObject(original.GetType());
        // Paired before its fields are copied, so that a reference back to it finds the copy
        // instead of recursing without end.
        pair(original, copy);
        return copyFields(original, copy);
    }

    Array copyArray(Array original)
    {
        var copy = (Array)original.Clone();
        // An int[] fails this test, as Clone has already copied its values.
        if (copy is object?[] items)
        {
            for (int i = 0; i < items.Length; i++)
                items[i] = remap(items[i]);
        }
        return copy;
    }

    IList copyList(IList original)
    {
        var copy = (IList)Activator.CreateInstance(original.GetType())!;
        foreach (object? item in original)
            copy.Add(remap(item));
        return copy;
    }

    IDictionary copyTable(IDictionary original)
    {
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        // Keys are remapped too, so a table keyed by a paired object is looked up by that object's
        // copy.
        foreach (DictionaryEntry entry in original)
            copy[remap(entry.Key)!] = remap(entry.Value);
        return copy;
    }

    static bool isGeneric(object value, Type definition) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == definition;

    // A lambda's captured variables live in a class that the compiler makes.
    static bool isOwned(Type type) =>
        type.IsDefined(typeof(ClonedWithNodeAttribute)) || type.IsDefined(typeof(CompilerGeneratedAttribute));

    /// <summary>
    /// Climbs the base types one by one, since reflection does not return a base class's private
    /// fields for a derived type. It stops at Component, so that the copy keeps its own node and
    /// life-cycle state.
    /// </summary>
    static FieldInfo[] fieldsOf(Type? type)
    {
        if (type == null || type == typeof(Component))
            return [];
        if (fieldsByType.TryGetValue(type, out var fields))
            return fields;

        var own = type.GetFields(OWN_FIELDS).Where(field => !field.IsDefined(typeof(NotClonedAttribute)));
        return fieldsByType[type] = [.. own, .. fieldsOf(type.BaseType)];
    }
}

using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Grubkin.Engine;

/// <summary>A static method together with the attribute that marks it.</summary>
public readonly record struct Marked<T>(MethodInfo method, T attribute)
{
    public object? invoke(params object?[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}

/// <summary>Finds marked static methods, so that templates and scenes are declared beside their code.</summary>
public static class Discovery
{
    const BindingFlags OWN_STATICS =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Assembly, MethodInfo[]> candidates = [];

    static Discovery() => include(typeof(Discovery).Assembly);

    /// <summary>Call before <see cref="Stage.boot"/>.</summary>
    public static void include(Assembly assembly)
    {
        if (candidates.ContainsKey(assembly))
            return;

        candidates[assembly] = markedStatics(assembly) ?? allMarkedStatics(assembly);
    }

    /// <summary>
    /// The static methods that carry an attribute, found in the assembly's table of attributes, in the order they are
    /// declared; null if the assembly has no metadata in memory. Asking every type for its methods, as
    /// <see cref="allMarkedStatics"/> does, describes thousands of methods to keep a few hundred, and takes a tenth of
    /// the time before the first frame.
    /// </summary>
    internal static unsafe MethodInfo[]? markedStatics(Assembly assembly)
    {
        if (!assembly.TryGetRawMetadata(out byte* blob, out int length))
            return null;

        var reader = new MetadataReader(blob, length);
        var module = assembly.ManifestModule;
        List<MethodInfo> found = [];
        var last = default(MethodDefinitionHandle);
        // The table is sorted by what the attribute marks, so a method's attributes come together.
        foreach (var handle in reader.CustomAttributes)
        {
            if (reader.GetCustomAttribute(handle).Parent is not { Kind: HandleKind.MethodDefinition } parent)
                continue;
            var methodHandle = (MethodDefinitionHandle)parent;
            if (methodHandle == last)
                continue;
            last = methodHandle;
            var attributes = reader.GetMethodDefinition(methodHandle).Attributes;
            if ((attributes & (MethodAttributes.Static | MethodAttributes.SpecialName)) != MethodAttributes.Static)
                continue;
            if (
                module.ResolveMethod(MetadataTokens.GetToken(methodHandle)) is MethodInfo method
                && method.DeclaringType is { ContainsGenericParameters: false }
            )
                found.Add(method);
        }
        return [.. found];
    }

    internal static MethodInfo[] allMarkedStatics(Assembly assembly) =>
        [
            .. assembly
                .GetTypes()
                .Where(type => !type.ContainsGenericParameters)
                .SelectMany(type => type.GetMethods(OWN_STATICS))
                .Where(method => !method.IsSpecialName && method.IsDefined(typeof(Attribute), inherit: false)),
        ];

    /// <summary>Read once for each kind of mark: a creature's first clip must not cost a search of every method.</summary>
    public static IReadOnlyList<Marked<T>> methodsWith<T>()
        where T : Attribute
    {
        if (Found<T>.assemblies == candidates.Count)
            return Found<T>.methods;

        Found<T>.methods =
        [
            .. from method in candidates.Values.SelectMany(methods => methods)
            from attribute in method.GetCustomAttributes<T>(inherit: false)
            select new Marked<T>(method, attribute),
        ];
        Found<T>.assemblies = candidates.Count;
        return Found<T>.methods;
    }

    /// <summary>All that the marked methods return, each a single item or a sequence.</summary>
    public static IEnumerable<TItem> collect<TAttribute, TItem>()
        where TAttribute : Attribute =>
        methodsWith<TAttribute>()
            .Select(found => found.invoke())
            .SelectMany(result => result as IEnumerable<TItem> ?? [(TItem)result!]);

    static class Found<T>
        where T : Attribute
    {
        public static Marked<T>[] methods = [];

        /// <summary>How many assemblies had been included when <see cref="methods"/> was read; -1 before.</summary>
        public static int assemblies = -1;
    }
}

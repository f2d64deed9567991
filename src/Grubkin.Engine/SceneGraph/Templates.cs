namespace Grubkin.Engine;

/// <summary>Names a static method that builds a template and returns its root node, or a component on it.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string name) : Attribute
{
    public string name { get; } = name;
}

/// <summary>Marks a static method that returns a family of templates, as <c>IEnumerable&lt;Template&gt;</c>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateSetAttribute : Attribute;

/// <summary>The named templates. A name may start with a folder: "EffectsPack/Smoke".</summary>
public static class Templates
{
    static readonly Catalog<Template> catalog = new("template", template => template.name, discover);

    public static IEnumerable<string> names => catalog.names;

    /// <summary>None, and a report, when there is no such template.</summary>
    public static Template? find(string name) => catalog.find(name);

    /// <summary>Adds or replaces a template for the rest of this run.</summary>
    public static void register(Template template) => catalog.register(template);

    [OnNewRun]
    static void forgetRegistered() => catalog.reset();

    static IEnumerable<Template> discover() =>
        Discovery
            .methodsWith<TemplateAttribute>()
            .Select(found => new Template(found.attribute.name, () => rootOf(found.invoke())))
            .Concat(Discovery.collect<TemplateSetAttribute, Template>());

    static Node rootOf(object? built) => built is Component component ? component.node : (Node)built!;
}

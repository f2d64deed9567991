namespace Grubkin.Engine;

/// <summary>A recipe for an object. Every instance is built afresh, and wakes once it is complete and in place.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string name { get; } = name;

    /// <summary>An instance with the template's own local pose, under the parent or at the root.</summary>
    public Node instantiate(Node? parent = null) => Construction.run(() => assemble(parent));

    /// <summary>An instance at a world position.</summary>
    public Node instantiate(Vector2 position, Node? parent = null) =>
        Construction.run(() =>
        {
            var node = assemble(parent);
            node.position = position;
            return node;
        });

    public T instantiate<T>(Node? parent = null)
        where T : Component => instantiate(parent).require<T>();

    Node assemble(Node? parent)
    {
        var node = build();
        node.name = name[(name.LastIndexOf('/') + 1)..];
        parent?.add(node);
        return node;
    }
}

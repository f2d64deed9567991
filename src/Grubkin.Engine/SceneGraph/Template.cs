namespace Grubkin.Engine;

/// <summary>
/// A recipe for an object. Every instance is built afresh, or taken from those built ahead, and wakes once it is
/// complete and in place.
/// </summary>
public sealed class Template(string name, Func<Node> build)
{
    readonly string nodeName = name[(name.LastIndexOf('/') + 1)..];

    /// <summary>Trees built ahead and never woken, oldest first, each under a switched-off holder.</summary>
    readonly Queue<Node> ahead = new();

    public string name { get; } = name;

    /// <summary>How many instances built ahead are still waiting to be taken.</summary>
    public int aheadCount => ahead.Count;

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

    /// <summary>
    /// Builds instances while a scene is set up, for the scene to take in the middle of play without building them
    /// then. They sleep under the holder, which must be switched off, and one taken wakes as one just built does; those
    /// the scene did not take go with the holder.
    /// </summary>
    public void makeAhead(Node holder, int count)
    {
        if (holder.bActiveInHierarchy)
            throw new ArgumentException($"{holder} would wake what is built ahead under it.", nameof(holder));

        forgetGone();
        ahead.EnsureCapacity(ahead.Count + count);
        for (int i = 0; i < count; i++)
        {
            ahead.Enqueue(
                Construction.run(() =>
                {
                    var node = build();
                    holder.add(node);
                    return node;
                })
            );
        }
    }

    /// <summary>Lets go of what was built ahead under a holder that has gone with its scene.</summary>
    public void forgetGone()
    {
        for (int i = ahead.Count; i > 0; i--)
        {
            var node = ahead.Dequeue();
            if (!node.bDestroyed)
                ahead.Enqueue(node);
        }
    }

    Node assemble(Node? parent)
    {
        if (takeAhead() is { } made)
        {
            made.name = nodeName;
            made.setParent(parent, bKeepWorldPose: false);
            return made;
        }

        var node = build();
        node.name = nodeName;
        parent?.add(node);
        return node;
    }

    Node? takeAhead()
    {
        while (ahead.TryDequeue(out var node))
        {
            if (node.bDestroyed)
                continue;
            // Woken with the rest of this construction, as though built in it.
            Construction.note(node);
            return node;
        }
        return null;
    }
}

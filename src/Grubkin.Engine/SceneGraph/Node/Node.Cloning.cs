namespace Grubkin.Engine;

public sealed partial class Node
{
    /// <summary>
    /// A deep copy with the same local pose, under <paramref name="newParent"/> or at the root. References and
    /// callbacks that point into the copied tree point into the copy; its components wake afresh.
    /// </summary>
    public Node clone(Node? newParent = null) =>
        Construction.run(() =>
        {
            var cloner = new Cloner();
            var copy = copyTree(null, cloner);
            cloner.copyFields();
            newParent?.add(copy);
            return copy;
        });

    Node copyTree(Node? newParent, Cloner cloner)
    {
        var copy = new Node(name, newParent)
        {
            tag = tag,
            layer = layer,
            depth = depth,
            plainPosition = plainPosition,
            localRotation = localRotation,
            localScale = localScale,
            bTurned = bTurned,
        };
        copy.setActive(bActiveSelf);
        cloner.pair(this, copy);
        if (rect is not null)
        {
            copy.addRect().copyFrom(rect);
            cloner.pair(rect, copy.addRect());
        }

        foreach (var component in componentList)
            copy.addComponent(cloner.makeBlank(component));
        foreach (var child in childList)
            child.copyTree(copy, cloner);
        return copy;
    }
}

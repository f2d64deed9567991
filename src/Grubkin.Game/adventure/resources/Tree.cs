/*
 * Builds both tree templates from two pictures, a root and a body, and keeps the two sorted
 * together; the gathering itself is in ResourceObject.
 */
namespace Grubkin.Game;

/// <summary>Gives wood, and leaves its stump.</summary>
public sealed partial class Tree : ResourceObject
{
    public const int TOTAL_TYPE = 2;

    public Node root = null!;

    public override int getSortingOrder() => MyUtils.getSortingOrder(root);

    public override void setSortingOrder(int z)
    {
        base.setSortingOrder(z);
        // The root lies one step below z plus sortingOffset: with an offset of 0, a z of 10 puts
        // it at 9, and getSortingOrder then reports that 9.
        MyUtils.setSortingOrder(root, z + sortingOffset - 1);
    }

    [Template("tree_1")]
    static Node buildOak() => build("tree_1");

    [Template("tree_2")]
    static Node buildPine() => build("tree_2");

    static Node build(string name)
    {
        var tree = new Tree { root = picture("Root", $"{name}_root"), body = picture("Body", name) };
        return new Node(name).add(tree.root, tree.body).with(tree);
    }
}

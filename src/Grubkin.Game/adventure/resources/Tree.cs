namespace Grubkin.Game;

/// <summary>A tree to be felled for its wood. The stump stays behind.</summary>
public sealed class Tree : ResourceObject
{
    public const int TOTAL_TYPE = 2;

    public Node body = null!;
    public Node root = null!;
    public float width;
    public float height;
    public bool bAutoSorting;
    public int sortingOffset;

    public override Vector2 getSize() => new(width, height);

    public override int getSortingOrder() => MyUtils.getSortingOrder(root);

    public override void setSortingOrder(int z)
    {
        MyUtils.setSortingOrder(body, z + sortingOffset);
        MyUtils.setSortingOrder(root, z + sortingOffset - 1);
    }

    public override void changeToEmptySprite() => body.setActive(false);

    public void shake()
    {
        if (!body.bActiveSelf)
            return;

        body.localPosition = body.localPosition.withX(0);
        MyUtils.shakeObject(body, 1, 0.03f, 0.1f);
    }

    protected override void onWake()
    {
        base.onWake();
        if (bAutoSorting)
            initSortingOrder();
    }

    [TemplateSet]
    static IEnumerable<Template> templates() =>
        [template("tree_1"), template("tree_2"), template("tree_huge", bHuge: true)];

    static Template template(string name, bool bHuge = false) => new(name, () => build(pictureOf(name, bHuge), bHuge));

    static Node build(string picture, bool bHuge)
    {
        var tree = new Tree
        {
            type = Type.Tree,
            bHuge = bHuge,
            bAutoSorting = true,
        };
        // The crown's own behaviour hosts its shaking.
        tree.body = Props.picture(picture).with(new MyObject());
        tree.root = Props.picture($"{picture}_stump");
        (tree.width, tree.height) = MyUtils.getBoundarySize(tree.body);
        // Both pictures hang from the foot, about which the tree sways.
        tree.body.localPosition = tree.root.localPosition = (0, -tree.height / 2);
        return tree.assemble(new Node().add(tree.body, tree.root), tree.getSize());
    }
}

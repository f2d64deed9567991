namespace Grubkin.Game;

/// <summary>A tree or a rock, from which the shopkeeper gathers materials.</summary>
public abstract partial class ResourceObject : MyObject
{
    public Node body = null!;
    public int sortingOffset;

    /// <summary>Does nothing when there is no template of that name.</summary>
    public static void createInstance(string name, MyUtils.MyCallbackWithObject callback) =>
        MyUtils.loadTemplateAsync(name, template => callback(template.instantiate().named(name)));

    public override Vector2 getSize() => MyUtils.getBoundarySize(body);

    public override void setSortingOrder(int z) => MyUtils.setSortingOrder(body, z + sortingOffset);

    protected static Node picture(string name, string spriteName) =>
        new Node(name).with(new SpriteRenderer { sprite = MyUtils.getSpriteFromSheet(spriteName) });
}

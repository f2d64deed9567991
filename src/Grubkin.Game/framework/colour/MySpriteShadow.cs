namespace Grubkin.Game;

/// <summary>Lays a dark copy of a sprite behind it.</summary>
public sealed class MySpriteShadow : Component
{
    public enum Mode
    {
        /// <summary>A little below the sprite, however that is turned.</summary>
        Default = 0,

        /// <summary>A little larger than the sprite, all round.</summary>
        TopDown = 1,
    }

    static readonly Color SHADE = Color.fromBytes(0, 0, 0, 128);

    public Mode mode;
    public float distance = 0.03f;
    public float topDownScale = 1.05f;

    SpriteRenderer? shadow;

    public void keepBehind(int sortingOrder) => shadow.alive()?.sortingOrder = sortingOrder - 1;

    protected override void onFirstFrame()
    {
        if (shadow != null || getComponent<SpriteRenderer>() is not { } owner)
            return;

        shadow = new Node("Shadow", node).addComponent(new SpriteRenderer { sprite = owner.sprite, color = SHADE });
        keepBehind(owner.sortingOrder);
        if (mode == Mode.TopDown)
            shadow.node.localScale = Vector2.one * topDownScale;
        else
            shadow.node.localPosition = (Vector2.down * distance).rotated(-node.rotation);
    }
}

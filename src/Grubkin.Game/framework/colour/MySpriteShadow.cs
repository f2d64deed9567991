namespace Grubkin.Game;

/// <summary>Gives a sprite a dark copy of itself, just below it or a little larger behind it.</summary>
public sealed class MySpriteShadow : Component
{
    public const string CHILD_NAME = "Shadow";

    public enum Mode { Default, TopDown, }

    public Mode mode;
    public float distance = 0.03f;
    public float topDownScale = 1.05f;

    protected override void onFirstFrame()
    {
        if (getComponent<SpriteRenderer>() is not { } owner)
            return;

        var shadow = new Node(CHILD_NAME, node) { layer = node.layer }.with(
            new SpriteRenderer { sprite = owner.sprite, color = Color.fromBytes(0, 0, 0, 128), sortingOrder = owner.sortingOrder - 1 }
        );
        if (mode == Mode.TopDown)
            shadow.localScale = Vector2.one * topDownScale;
        else
            shadow.localPosition = Vector2.down.rotated(-node.rotation) * distance;
    }
}

namespace Grubkin.Game;

/// <summary>A swaying sign in a corner of the screen, which leads to another scene.</summary>
public static class Signpost
{
    public const float SIZE = 80;
    const float SWAY = 0.25f;
    const float PICTURE_SHARE = 0.75f;

    public static Node build(string name, Icon picture, bool bPointsLeft, Action onClick)
    {
        var shaker = new MyShaker
        {
            direction = MyShaker.Direction.Horizontal,
            distance = bPointsLeft ? SWAY : -SWAY,
            speed = 4,
        };
        var image = Kit.picture("Image", SIZE, picture.sprite).pin(TextAnchor.MiddleCenter).with(shaker);
        // On a plate of its own, so that it reads as a way out over whoever walks past behind it.
        return Kit.box($"{name} Button", image).on(Surface.Dark).onClick(onClick).pivoted(Vector2.half);
    }

    /// <summary>Fits two signs into the lower corners, as high as the toolbar on the desktop.</summary>
    public static void place(Node? left, Node? right)
    {
        float side = GameManager.isResolutionForPC() ? GameManager.getGeneralToolbarHeight() : SIZE;
        // Clear of the screen's edges by a little, so that the sign does not look cut off as it sways.
        const float MARGIN = Theme.SMALL_GAP;
        put(left, MARGIN + side / 2);
        put(right, Screen.width - MARGIN - side / 2);

        void put(Node? button, float x)
        {
            if (button == null)
                return;

            button.size(side, side).position = (x, MARGIN + side / 2);
            button.find("Image")!.size(side * PICTURE_SHARE, side).require<MyShaker>().distance *= side / SIZE;
        }
    }
}

/*
 * Builds a node tree for each named overlay, from full shades to a small corner notice. The saving
 * and loading overlays share notice(), which does not block raycasts, and scaled() fits notices
 * and the paused label to the dialogs' screen scale. The shades themselves are not scaled.
 */
namespace Grubkin.Game;

/// <summary>The templates of the masks, labels and pointers that any scene can lay over itself.</summary>
static class SceneOverlays
{
    const float FAR_BEYOND_THE_VIEW = 80;

    /// <summary>
    /// The white pressed tint and zero glow keep the shade looking the same when it is pressed or
    /// hovered.
    /// </summary>
    [Template("AlertMask")]
    static Node alertMask() =>
        Kit.shade().tinted(Theme.ink.withAlpha(0.45f)).with(new UiButton { pressedTint = Color.white, hoverGlow = 0 });

    /// <summary>Left of the signpost that stands in the lower right corner of a scene.</summary>
    [Template("SavingMask")]
    static Node savingMask()
    {
        float signpost = GameManager.isResolutionForPC() ? GameManager.getGeneralToolbarHeight() : Signpost.SIZE;
        return notice(Icon.scroll, "S_SAVING").pin(TextAnchor.LowerRight, signpost + Theme.SMALL_GAP, Theme.PADDING);
    }

    [Template("LoadingMask")]
    static Node loadingMask() => Kit.shade().add(notice(Icon.clock, "S_LOADING").pin(TextAnchor.MiddleCenter));

    [Template("PausedLabel")]
    static Node pausedLabel() =>
        scaled(
                Kit.label("S_PAUSED", 96)
                    .bold()
                    .outlined()
                    .tinted(Theme.title)
                    .centred()
                    .size(600, 120)
                    .pin(TextAnchor.MiddleCenter)
            )
            .clickThrough()
            .with(new MyFadeEffect { speed = 3, minOpacity = 0.55f });

    /// <summary>
    /// The label starts empty and is named so that it can be found and filled. Both shifts count
    /// from the centre, so the label's centre lies 168 below the picture's (64 + 104) and 44 to its
    /// right.
    /// </summary>
    [Template("LoadingPanel")]
    static Node loadingPanel() =>
        Kit.shade()
            .tinted(Theme.ink)
            .add(
                Kit.picture("Image", 256).pin(TextAnchor.MiddleCenter).shifted((0, 64)),
                Kit.label("", Theme.FONT_LARGE)
                    .named("Text")
                    .size(240, 60)
                    .pin(TextAnchor.MiddleCenter)
                    .shifted((44, -104))
            );

    /// <summary>
    /// The inverted mask leaves a round hole in the black block. The block is a child, so its large
    /// scale does not stretch the hole.
    /// </summary>
    [Template("TargetedMask")]
    static Node targetedMask()
    {
        var darkness = new SpriteRenderer
        {
            sprite = MyUtils.getSpriteFromSheet("white_block"),
            color = Color.black,
            sortingOrder = SortingOrders.OVERLAY,
        };
        return new Node()
            .with(new SpriteMask { bInverted = true, bRound = true })
            .add(new Node("Mask") { localScale = Vector2.one * FAR_BEYOND_THE_VIEW }.with(darkness));
    }

    static Node notice(Icon icon, string text) =>
        scaled(Kit.row(Kit.icon(icon), Kit.label(text)).padded(Theme.PADDING, Theme.GAP).on(Surface.Dark))
            .with(new UiGroup { bBlocksRaycasts = false });

    /// <summary>
    /// Replaces whatever local scale the node had, and returns the same node for chaining.
    /// </summary>
    static Node scaled(Node node)
    {
        node.localScale = Vector2.one * MyDialog.screenScale;
        return node;
    }

    static Node shifted(this Node node, Vector2 offset)
    {
        // Adds to the position the node already has, so callers pin first and shift afterwards.
        node.addRect().anchoredPosition += offset;
        return node;
    }
}

namespace Grubkin.Game;

// Daydreams of gold, gems and better gear.
public partial class MonsterSprite
{
    /// <summary>What a thought is about.</summary>
    public const int THOUGHT_ANY = -1,
        THOUGHT_GOLD = 0,
        THOUGHT_GEM = 1,
        THOUGHT_ITEM = 2;

    const int THOUGHT_CATEGORIES = 3;
    const float TREASURE_THOUGHT_SCALE = 0.4f;
    const float ITEM_THOUGHT_SCALE = 0.5f;
    const float THOUGHT_OFFSET_Y = 0.1f;
    const float SERIAL_THOUGHT_INTERVAL = 0.3f;

    /// <summary>Stands still for the length of a thought, then walks on.</summary>
    public IEnumerator<Wait> processThinkRoutine(MyUtils.MyCallback? callback)
    {
        bThinking = true;
        stop();
        idle();
        callback?.Invoke();
        yield return Wait.seconds(THINK_DURATION);
        bThinking = false;
        // However often it has stopped to think, the way is not blocked.
        moveTo(orgMovePos, bCheckSameMovePosition: false);
        willThinkRoutine = null;
    }

    public void think(float duration, int category)
    {
        switch (category < 0 ? MyUtils.randomInt(100) % THOUGHT_CATEGORIES : category)
        {
            case THOUGHT_GOLD:
                think(duration, MyUtils.getSpriteFromSheet("icon_gold"), TREASURE_THOUGHT_SCALE, THOUGHT_OFFSET_Y);
                break;
            case THOUGHT_GEM:
                think(duration, MyUtils.getSpriteFromSheet("icon_gem"), TREASURE_THOUGHT_SCALE, THOUGHT_OFFSET_Y);
                break;
            case THOUGHT_ITEM:
                think(duration, dataobj.getAWishedItem() ?? dreamUpWeapon());
                break;
            default:
                logWarning("sprite is null!");
                break;
        }
    }

    public void think(float duration, Item item) =>
        think(duration, item.getSprite(), ITEM_THOUGHT_SCALE, THOUGHT_OFFSET_Y);

    public void think(float duration, Sprite? sprite, float scale, float offsetY)
    {
        if (!bActive)
            return;

        // The wait that hides the thought is kept and waits again for the next one.
        var earlier = autoHideThinkRoutine;
        stopRoutine(ref autoHideThinkRoutine);
        if (thinkingBubble != null)
        {
            showThought(thinkingBubble, sprite, scale, offsetY);
            stepSignsAside();
        }
        if (isVisible)
            autoHideThinkRoutine = after(duration, hideThought ??= hideThinkingBubble, earlier);
    }

    [NotCloned]
    Action? hideThought;

    /// <summary>Flicks through its wishes, as one does in front of a full rack.</summary>
    public void thinkSerially(float duration) => startRoutine(flickThroughWishes(duration));

    IEnumerator<Wait> flickThroughWishes(float duration)
    {
        bThinkingSerially = true;
        think(duration, THOUGHT_ANY);
        for (int left = MyUtils.round((duration - SERIAL_THOUGHT_INTERVAL) / SERIAL_THOUGHT_INTERVAL); left > 0; left--)
        {
            yield return Wait.seconds(SERIAL_THOUGHT_INTERVAL);
            if (!bThinkingSerially)
                yield break;

            // The next wish replaces this one; hiding the bubble in between would end the series.
            think(left > 1 ? duration : SERIAL_THOUGHT_INTERVAL, THOUGHT_ITEM);
        }
    }

    /// <summary>The regular's crown and heart, over the head, would lie on the wish: they step aside while it lasts.</summary>
    (bool bSign, bool bFavorite) signsUnderThought;

    void stepSignsAside()
    {
        signsUnderThought.bSign |= signIcon.alive() is { bActiveSelf: true };
        signsUnderThought.bFavorite |= favoriteIcon.alive() is { bActiveSelf: true };
        signIcon.alive()?.setActive(false);
        favoriteIcon.alive()?.setActive(false);
    }

    void bringSignsBack()
    {
        if (signsUnderThought.bSign)
            signIcon.alive()?.setActive(true);
        if (signsUnderThought.bFavorite)
            favoriteIcon.alive()?.setActive(true);
        signsUnderThought = (false, false);
    }

    Weapon dreamUpWeapon() =>
        Weapon.getInstance(dataobj.dreamWeapon, Math.Min(dataobj.level / LEVELS_PER_ITEM_LEVEL + 1, Weapon.MAX_LEVEL));

    void showThought(Node bubble, Sprite? sprite, float scale, float offsetY)
    {
        bubble.localPosition = new(bFaceRight ? 0.1f : -0.1f, 1.8f);
        MyUtils.setSortingOrder(bubble, getCanvasSortingOrder());
        bubble.setActive(true);
        if (pictureOfThought(bubble, sprite, new(0, offsetY)) is not { } picture)
        {
            logWarning("the sprite is null!");
            return;
        }

        picture.localScale = Vector2.one * (node.localScale.x * scale);
        MyUtils.setSortingOrder(picture, getCanvasSortingOrder() + 1);
        var growth = bubble.require<AnimationPlayer>();
        float untilHalfGrown = growth.stateLength / 2 - growth.normalizedTime;
        picture.setActive(untilHalfGrown <= 0);
        // The wait that shows the picture half way through the bubble's growth is kept for the next thought too.
        var earlier = showThoughtPictureRoutine;
        stopRoutine(ref showThoughtPictureRoutine);
        if (untilHalfGrown > 0 && isVisible)
            showThoughtPictureRoutine = after(untilHalfGrown, showThoughtPicture ??= showPictureOfThought, earlier);
    }

    /// <summary>
    /// The bubble's picture of what is thought of: the last thought's, drawn again with the new sprite and standing as
    /// a new one would, when the bubble holds nothing else; otherwise a new one in place of whatever it held.
    /// </summary>
    Node? pictureOfThought(Node bubble, Sprite? sprite, Vector2 localPosition)
    {
        if (
            sprite != null
            && thoughtPicture.alive() is { } kept
            && kept.parent == bubble
            && bubble.childCount == 1
            && kept.getComponent<SpriteRenderer>() is { } renderer
        )
        {
            (kept.localPosition, kept.localRotation, kept.localScale) = (localPosition, 0, Vector2.one);
            (kept.bTurned, kept.depth, kept.drawShift) = (false, 0, Vector2.zero);
            (renderer.bEnabled, renderer.sprite, renderer.color) = (true, sprite, Color.white);
            (renderer.bFlipX, renderer.bFlipY, renderer.drawMode, renderer.size) = (false, false, default, Vector2.one);
            (renderer.sortingOrder, renderer.bRaised, renderer.material) = (0, false, null);
            renderer.beginAgain();
            return kept;
        }

        bubble.destroyChildren();
        return thoughtPicture = attachSprite(sprite, "Sprite", bubble, localPosition);
    }

    void showPictureOfThought() => thoughtPicture.alive()?.setActive(true);

    Node? thoughtPicture;

    [NotCloned]
    Routine? showThoughtPictureRoutine;

    [NotCloned]
    Action? showThoughtPicture;
}

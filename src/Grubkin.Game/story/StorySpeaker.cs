namespace Grubkin.Game;

/// <summary>A large figure that slides in at a lower corner of the screen and talks in a bubble.</summary>
public sealed class StorySpeaker : Component
{
    public const float CHARACTER_SIZE = 400;
    public const float PC_SPEAK_DIALOG_SCALE_X = 0.4f;
    public const float SPEAK_DLG_RATIO = 0.7714f;

    public const float SLIDE_DURATION = 0.5f;
    const float SOUND_DELAY = 0.1f;
    const float BUBBLE_WIDTH = 512;
    const float BUBBLE_PADDING = 27;
    const float MORE_ARROW_SIZE = 9 * Theme.PIXEL;

    /// <summary>The foot of the bubble's frame, which the tail and the figure's head take up.</summary>
    const float HEADROOM = 118;
    const float TAIL_INSET = 72;

    /// <summary>How much of a figure still shows while something that matters is behind it.</summary>
    const float SEE_THROUGH_OPACITY = 0.35f;
    const float BUBBLE_CLEARANCE = 16;

    /// <summary>The share of the bubble that may still lie over the dialog where it steps aside for it.</summary>
    const float MOST_OF_DIALOG_HIDDEN = 0.25f;

    /// <summary>How little the speaker's face counts beside what the bubble hides of the game.</summary>
    const float FACE_WEIGHT = 1000;

    const float ASIDE_SCALE = (float)Theme.FONT_SMALL / Theme.FONT_BODY;
    static readonly Vector2 PC_BUBBLE_POS = new(0.18f, 0.365f);
    static readonly Vector2 PC_ASIDE_POS = new(0.343f, 0.1f);
    static readonly Vector2 PHONE_BUBBLE_POS = new(220, 300);

    public Node speakDlg = null!;
    public Vector2 homePos;
    public float awayX;

    /// <summary>On a desktop the bubble is smaller and beside the figure, where it hides less of the game.</summary>
    public bool bSpeaksAside;

    bool bLeft;
    Vector2 bubbleHome;
    Node bubble = null!;
    Node viewport = null!;
    Node moreArrow = null!;
    UiText content = null!;
    TextTyper typer = null!;
    Node? picture;

    public bool bAway => position.x == awayX;

    Vector2 inward => new(bLeft ? 1 : -1, 1);

    public static float getCharacterSize() => GameManager.isResolutionForPC() ? Screen.height / 2f : CHARACTER_SIZE;

    /// <param name="extras">What the bubble shows below its text.</param>
    public static Node build(string name, bool bLeft, params Node[] extras)
    {
        var speaker = new StorySpeaker { bLeft = bLeft };
        Node text = Kit.label().named("Content").size(BUBBLE_WIDTH - 2 * BUBBLE_PADDING, 0).at(0, 0);
        text.with(new TextTyper { bSpeedUp = true }).keep(out speaker.typer).keep(out speaker.content);
        (speaker.content.bWrap, speaker.content.bBestFit) = (true, false);

        Node bubble = Kit.panel(
            Surface.Bubble,
            [
                Kit.box("Viewport", text.aligned(TextAnchor.UpperLeft)).keep(out speaker.viewport),
                .. extras,
                // In the bubble's bottom margin, below the last line rather than over its end.
                Kit.icon("speech_more", MORE_ARROW_SIZE)
                    .pin(TextAnchor.LowerRight, Theme.GAP, BUBBLE_PADDING - MORE_ARROW_SIZE + Theme.PIXEL)
                    .with(new MyFadeEffect { speed = 4, minOpacity = 0.3f })
                    .keep(out speaker.moreArrow),
                buildTail(bLeft),
            ]
        );
        speaker.bubble = bubble;
        bubble.named("Scroll View").padded(BUBBLE_PADDING).width(BUBBLE_WIDTH).pin(TextAnchor.LowerLeft, y: HEADROOM);
        speaker.speakDlg = Kit.box("SpeakDlg", bubble)
            .size(BUBBLE_WIDTH, BUBBLE_WIDTH * SPEAK_DLG_RATIO)
            .pin(TextAnchor.LowerLeft)
            .pivoted(bLeft ? Vector2.right : Vector2.zero)
            .hidden();
        return Kit.box(name, speaker.speakDlg).size(0, 0).pin(TextAnchor.LowerLeft).with(speaker);
    }

    /// <summary>Takes on a picture that faces left, and waits silently off the screen.</summary>
    public void initCharacter(Node newPicture)
    {
        float size = getCharacterSize();
        float inset = size * (GameManager.isResolutionForPC() ? 0.9f : 0.8f);

        setPicture(newPicture);
        placeBubble();
        homePos = new(bLeft ? inset : Screen.width - inset, size * -0.125f);
        awayX = bLeft ? -size : Screen.width + size;
        Tweens.killAll(node);
        node.setActive(true);
        position = homePos.withX(awayX);
        silent();
    }

    public void setPicture(Node newPicture)
    {
        float size = getCharacterSize();
        picture.alive()?.destroy();
        node.add(picture = newPicture.size(size, size).pin(TextAnchor.LowerLeft));
        picture.localScale = inward * (-1, 1);
        picture.setAsFirstSibling();
    }

    public void slideIn(Action onArrived, float soundDelay = SOUND_DELAY)
    {
        slideTo(homePos.x).then(onArrived);
        playAfter(soundDelay, "person_show_up");
    }

    /// <summary>Without a callback it leaves without a sound, for when somebody else leaves too.</summary>
    public void slideOut(Action? onGone = null)
    {
        silent();
        slideTo(awayX).then(onGone);
        if (onGone != null)
            playAfter(SOUND_DELAY, "person_disappear");
    }

    /// <param name="bAwaitsTap">Whether an arrow then asks for a tap.</param>
    public void speak(string message, Action onSpoken, bool bAwaitsTap = false)
    {
        speakDlg.setActive(true);
        moreArrow.setActive(false);
        typer.onFinishCB = () =>
        {
            typer.onFinishCB = null;
            moreArrow.setActive(bAwaitsTap);
            onSpoken();
        };
        typer.begin(message);

        // The bubble has its final size from the first letter on.
        string typed = content.text;
        content.text = message;
        viewport.height(content.preferredHeight);
        content.text = typed;
    }

    public void displayFullMessage() => typer.displayFull();

    /// <summary>A visitor's news is read as it comes, a letter at a step in every language.</summary>
    public void typeByLetter() => typer.bSpeedUp = false;

    public void silent() => speakDlg.setActive(false);

    public void stop() => typer.stop();

    public Tween slideTo(float x)
    {
        Tweens.killAll(node);
        return Tweens.moveX(node, x, SLIDE_DURATION);
    }

    static void playAfter(float delay, string sound) => MyUtils.delayProcess(delay, () => SoundManager.play(sound));

    /// <summary>It leans towards the edge of the screen at which the figure stands.</summary>
    static Node buildTail(bool bLeft)
    {
        Node tail = Kit.plate("Tail", "speech_tail")
            .size(14 * Theme.PIXEL, 11 * Theme.PIXEL)
            .pin(bLeft ? TextAnchor.LowerLeft : TextAnchor.LowerRight, TAIL_INSET, -8 * Theme.PIXEL)
            .pivoted(Vector2.half);
        tail.localScale = (bLeft ? -1 : 1, 1);
        return tail;
    }

    void placeBubble()
    {
        var (pos, scale) = (PHONE_BUBBLE_POS, 1f);
        if (GameManager.isResolutionForPC())
        {
            pos = (bSpeaksAside ? PC_ASIDE_POS : PC_BUBBLE_POS) * Screen.size;
            scale = (bSpeaksAside ? ASIDE_SCALE : 1) * PC_SPEAK_DIALOG_SCALE_X * Screen.width / BUBBLE_WIDTH;
        }
        speakDlg.localPosition = bubbleHome = inward * (MyUtils.round(pos.x), MyUtils.round(pos.y));
        speakDlg.localScale = Vector2.one * scale;
    }

    public bool bSeeThrough => picture.alive()?.getComponent<UiGroup>() is { alpha: < 1 };

    /// <summary>What the figure covers on the screen.</summary>
    public Rect figureArea => picture.alive()?.rect?.worldArea ?? default;

    /// <summary>What the bubble covers on the screen, its tail included.</summary>
    public Rect bubbleArea => bubble.rect!.worldArea.union(bubble.find("Tail")!.rect!.worldArea);

    /// <summary>
    /// Keeps the player's view of <paramref name="focus"/>, the thing the talk is about: the figure standing over it
    /// turns see-through, and the bubble moves up or to the side until it no longer hides it. Of the places that leave
    /// the focus in sight, the bubble takes the one that hides least of <paramref name="backdrop"/>, the dialog that the
    /// talk is about, and of those the nearest.
    /// </summary>
    public void giveWayTo(Rect? focus, Rect? backdrop = null)
    {
        picture
            .alive()
            ?.getOrAddComponent<UiGroup>().alpha =
                focus is { } seen && figureArea.overlaps(seen) ? SEE_THROUGH_OPACITY : 1;

        speakDlg.localPosition = bubbleHome;
        if (!speakDlg.bActiveSelf || (focus == null && backdrop == null))
            return;

        var drawn = bubbleArea;
        float faceAtHome = hidingOfFigure(drawn);
        bool bMustMove = focus is { } pointed && pointed.overlaps(drawn);
        var (best, bestCost) = (Vector2.zero, hiding(drawn, focus, backdrop));
        foreach (var move in movesAround(drawn, focus, backdrop))
        {
            var moved = drawn.shifted(move);
            // Where the dialog fills the screen, the bubble stays put rather than cover its title or its tabs.
            bool bMostlyBeside = overlapOf(moved, backdrop) <= MOST_OF_DIALOG_HIDDEN * areaOf(drawn);
            if (!isOnScreen(moved) || !(bMostlyBeside || bMustMove))
                continue;

            // Of two places that hide as much, the bubble takes the one that keeps off the speaker's own face.
            float cost =
                hiding(moved, focus, backdrop) + MathF.Max(0, hidingOfFigure(moved) - faceAtHome) / FACE_WEIGHT;
            if (cost < bestCost || (cost == bestCost && move.length < best.length))
                (best, bestCost) = (move, cost);
        }
        speakDlg.position += best;
    }

    /// <summary>What a place of the bubble hides; any of the focus counts for more than all of the backdrop.</summary>
    static float hiding(Rect bubbleAt, Rect? focus, Rect? backdrop)
    {
        float cost = overlapOf(bubbleAt, backdrop);
        if (focus is { } seen && seen.overlaps(bubbleAt))
            cost += Screen.width * Screen.height + areaOf(seen.intersection(bubbleAt));
        return cost;
    }

    static float areaOf(Rect rect) => rect.width * rect.height;

    static float overlapOf(Rect bubbleAt, Rect? other) =>
        other is { } area && area.overlaps(bubbleAt) ? areaOf(area.intersection(bubbleAt)) : 0;

    float hidingOfFigure(Rect bubbleAt) =>
        figureArea.overlaps(bubbleAt) ? areaOf(figureArea.intersection(bubbleAt)) : 0;

    /// <summary>Above, below or beside what must be seen, against the screen's edge by the figure, and above its head.</summary>
    IEnumerable<Vector2> movesAround(Rect drawn, Rect? focus, Rect? backdrop)
    {
        List<float> across = [0, bLeft ? BUBBLE_CLEARANCE - drawn.xMin : Screen.width - BUBBLE_CLEARANCE - drawn.xMax];
        List<float> up = [0, figureArea.yMax + BUBBLE_CLEARANCE - drawn.yMin];
        foreach (var area in (Rect?[])[focus, backdrop])
        {
            if (area is not { } around)
                continue;
            across.Add(around.xMax + BUBBLE_CLEARANCE - drawn.xMin);
            across.Add(around.xMin - BUBBLE_CLEARANCE - drawn.xMax);
            up.Add(around.yMax + BUBBLE_CLEARANCE - drawn.yMin);
            up.Add(around.yMin - BUBBLE_CLEARANCE - drawn.yMax);
        }
        return from dx in across from dy in up select new Vector2(dx, dy);
    }

    static bool isOnScreen(Rect area) =>
        area.xMin >= 0 && area.yMin >= 0 && area.xMax <= Screen.width && area.yMax <= Screen.height;
}

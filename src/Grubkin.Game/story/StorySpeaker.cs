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

    /// <summary>What hiding the other speaker costs, next to the game's pixels: the bubble would lie behind it.</summary>
    const float OTHER_FIGURE_WEIGHT = 4;

    /// <summary>How much of a figure still shows while something that matters is behind it.</summary>
    const float SEE_THROUGH_OPACITY = 0.35f;

    /// <summary>How much of a figure may lie faded over what the talk is about, as a share of the figure.</summary>
    const float MOST_FADED = 0.1f;
    const float BUBBLE_CLEARANCE = 16;

    /// <summary>The share of the bubble that may still lie over the dialog where it steps aside for it.</summary>
    const float MOST_OF_DIALOG_HIDDEN = 0.25f;

    /// <summary>The narrowest that a bubble gets to keep off a dialog, as a share of its width.</summary>
    const float NARROWEST_BUBBLE = 0.6f;

    /// <summary>How far a figure may sink to keep out of the way, as a share of its size; the face still shows.</summary>
    const float MOST_SINK = 0.4f;

    /// <summary>How much of a figure in sight may lie below the foot of the screen, as a share of its size: up to its chin.</summary>
    const float MOST_CUT = 0.3f;

    /// <summary>How far a figure may step in from its edge to leave a sign at that edge in sight, as a share of its size.</summary>
    const float MOST_STEP_IN = 0.4f;

    /// <summary>The share of a figure that sinks below the foot of the screen, or of what it stands over.</summary>
    const float BELOW_FOOT = 0.125f;

    /// <summary>How high a figure may stand to keep clear of the controls at the foot, as a share of its size.</summary>
    const float MOST_RISE = 0.5f;

    /// <summary>Controls that reach this share of a figure's height above its foot lie along the foot.</summary>
    const float FOOT_BAND = 0.25f;

    const float TAIL_DROP = -8 * Theme.PIXEL;

    /// <summary>What a figure's step of one pixel counts for, beside the pixels of the game that it uncovers.</summary>
    const float STAND_WEIGHT = 400;

    /// <summary>What hiding a sign's pixel costs, next to a pixel of the place it names.</summary>
    const float SIGN_WEIGHT = 12;

    /// <summary>What it counts for that the speaker goes out of sight, beside the pixels of the game that it uncovers.</summary>
    const float DUCKING_COST = 200_000;

    const float ASIDE_SCALE = (float)Theme.FONT_SMALL / Theme.FONT_BODY;
    static readonly Vector2 PC_BUBBLE_POS = new(0.18f, 0.365f);
    static readonly Vector2 PC_ASIDE_POS = new(0.343f, 0.1f);
    static readonly Vector2 PHONE_BUBBLE_POS = new(220, 300);

    public Node speakDlg = null!;
    public Vector2 homePos;
    public float awayX;

    /// <summary>On a desktop the bubble is smaller and beside the figure, where it hides less of the game.</summary>
    public bool bSpeaksAside;

    /// <summary>
    /// A cut-scene's speaker stands clear of the controls along the foot of the scene that waits beneath it, and of its
    /// signs; a lesson's figures give way to what the lesson is about instead.
    /// </summary>
    public bool bStandsClear = true;

    /// <summary>How high the figure stands above the foot of the screen, over the controls there; its bubble rises too.</summary>
    public float rise { get; private set; }

    public bool bLeft { get; private set; }
    Vector2 bubbleHome;
    Node bubble = null!;
    Node viewport = null!;
    Node moreArrow = null!;
    UiText content = null!;
    TextTyper typer = null!;
    Node tail = null!;

    /// <summary>Holds the figure and hides what of it lies below its foot line.</summary>
    Node stage = null!;
    Node? picture;

    /// <summary>All of what is being said, of which the typer may show a part so far.</summary>
    string message = "";

    float bubbleWidth = BUBBLE_WIDTH;
    readonly Dictionary<float, float> textHeights = [];

    /// <summary>How far the figure stands from its place, to keep out of the way.</summary>
    Vector2 standOffset;

    /// <summary>Where the figure's place is on its stage.</summary>
    Vector2 standHome;

    public bool bAway => position.x == awayX;

    Vector2 inward => new(bLeft ? 1 : -1, 1);

    static bool bPhone => !GameManager.isResolutionForPC();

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
                buildTail(bLeft).keep(out speaker.tail),
            ]
        );
        speaker.bubble = bubble;
        bubble.named("Scroll View").padded(BUBBLE_PADDING).width(BUBBLE_WIDTH).pin(TextAnchor.LowerLeft, y: HEADROOM);
        speaker.speakDlg = Kit.box("SpeakDlg", bubble)
            .size(BUBBLE_WIDTH, BUBBLE_WIDTH * SPEAK_DLG_RATIO)
            .pin(TextAnchor.LowerLeft)
            .pivoted(bLeft ? Vector2.right : Vector2.zero)
            .hidden();
        Node stage = Kit.box("Stage").with(new UiClip()).keep(out speaker.stage);
        return Kit.box(name, stage, speaker.speakDlg).size(0, 0).pin(TextAnchor.LowerLeft).with(speaker);
    }

    /// <summary>Takes on a picture that faces left, and waits silently off the screen.</summary>
    public void initCharacter(Node newPicture)
    {
        float size = getCharacterSize();
        float inset = size * (GameManager.isResolutionForPC() ? 0.9f : 0.8f);

        setPicture(newPicture);
        placeBubble();
        float x = bLeft ? inset : Screen.width - inset;
        var standing = new Rect(bLeft ? x - size : x, 0, size, size * (1 - BELOW_FOOT));
        rise = bStandsClear ? heightOfControlsUnder(standing) : 0;
        float lean = bStandsClear ? (bLeft ? -1 : 1) * leanClearOfFixtures(standing.shifted(new(0, rise))) : 0;
        homePos = new(x + lean, rise - size * BELOW_FOOT);
        // The bubble stays where it was put across the screen, still on the screen.
        speakDlg.localPosition = bubbleHome -= new Vector2(lean, 0);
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
        // The stage reaches over the whole screen on either side, from the foot line up; the figure stands on it at
        // the speaker's own point, so that it steps and leans freely but sinks out of sight at the foot line.
        float reach = 2 * Screen.width;
        stage.size(2 * reach, 2 * Screen.height).pin(TextAnchor.LowerLeft, -reach, size * BELOW_FOOT);
        standHome = new(reach, -size * BELOW_FOOT);
        stage.add(picture = newPicture.size(size, size).pin(TextAnchor.LowerLeft, standHome.x, standHome.y));
        // The bubble keeps off the whole head, a bun of hair with it, on a phone too.
        headTop = drawnTopOf(picture);
        picture.localScale = inward * (-1, 1);
        standOffset = Vector2.zero;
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
        this.message = message;
        textHeights.Clear();
        viewport.height(textHeightAt(bubbleWidth));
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

    /// <summary>
    /// How high above the foot of the screen the controls reach that a figure standing there would cover at its foot,
    /// such as a scene's bottom row of buttons; the figure stands on them instead. 0 where it covers none.
    /// </summary>
    float heightOfControlsUnder(Rect figure)
    {
        float most = MOST_RISE * figure.height;
        float height = 0;
        foreach (var control in Node.findComponents<UiButton>())
        {
            if (control.node.rect?.worldArea is not { } area || isOwnView(control.node))
                continue;

            // A control as large as a quarter of the screen catches taps on a dialog's veil rather than being one.
            bool bCatcher = areaOf(area) > Screen.width * Screen.height / 4;
            float top = area.yMax + Theme.GAP;
            if (!bCatcher && area.overlaps(figure) && area.yMin <= FOOT_BAND * figure.height && top <= most)
                height = MathF.Max(height, top);
        }
        return height;
    }

    /// <summary>How many of the scene's own buttons, outside dialogs, a figure stands over with what is drawn of it.</summary>
    int buttonsUnder(Rect figure)
    {
        // Above the head the picture is empty.
        figure = Rect.fromMinMax(figure.min, (figure.xMax, figure.yMin + HEAD_TOP * figure.height));
        int count = 0;
        foreach (var control in Node.findComponents<UiButton>())
        {
            if (control.node.rect?.worldArea is not { } area || isOwnView(control.node) || !area.overlaps(figure))
                continue;
            if (!control.node.bActiveInHierarchy || areaOf(area) > Screen.width * Screen.height / 4)
                continue;
            if (control.node.getComponentInParent<MyDialog>() != null)
                continue;
            if (areaOf(area.intersection(figure)) > MOST_OF_A_BUTTON * areaOf(area))
                count++;
        }
        return count;
    }

    /// <summary>How much of one of the scene's buttons a figure may lie over, as at the rim of its frame.</summary>
    const float MOST_OF_A_BUTTON = 0.05f;

    /// <summary>How far along the floor a figure steps, away from its edge, to stand clear of the controls at its foot.</summary>
    float stepPastControlsUnder(Rect figure)
    {
        float step = 0;
        foreach (var control in Node.findComponents<UiButton>())
        {
            if (control.node.rect?.worldArea is not { } area || isOwnView(control.node) || !area.overlaps(figure))
                continue;
            if (areaOf(area) > Screen.width * Screen.height / 4 || area.yMin > FOOT_BAND * figure.height)
                continue;
            step = bLeft
                ? MathF.Max(step, area.xMax + Theme.GAP - figure.xMin)
                : MathF.Min(step, area.xMin - Theme.GAP - figure.xMax);
        }
        return step;
    }

    /// <summary>
    /// How far a figure leans out past its edge of the screen to leave the scene's signs in sight, no further than its
    /// face allows. A sign that no such lean clears, such as one at the very edge of a phone's screen, is left in sight
    /// by a short step the other way, along the floor; one that neither clears stays behind it. Negative for a step.
    /// </summary>
    float leanClearOfFixtures(Rect figure)
    {
        if (GameManager.Instance.getCurrScene().alive() is not MyScene scene)
            return 0;

        // What of the figure shows: a step need only bring in the side that lies on the screen.
        var shown = figure.intersection(Screen.area);
        var (lean, step) = (0f, 0f);
        foreach (var fixture in scene.keptInSightOfSpeakers)
        {
            if (!fixture.bActiveInHierarchy)
                continue;
            var area = Indicator.screenAreaOf(fixture);
            if (!area.overlaps(figure))
                continue;
            float outward = bLeft ? figure.xMax - area.xMin + Theme.GAP : area.xMax + Theme.GAP - figure.xMin;
            float inward = bLeft ? area.xMax + Theme.GAP - shown.xMin : shown.xMax - area.xMin + Theme.GAP;
            if (outward <= MOST_SINK * figure.width)
                lean = MathF.Max(lean, outward);
            else if (inward <= MOST_STEP_IN * figure.width)
                step = MathF.Max(step, inward);
        }
        return lean == 0 && step > 0 ? -step : lean;
    }

    /// <summary>Whether a node belongs to the view that this speaker talks in, such as its veil or its choices.</summary>
    bool isOwnView(Node other)
    {
        var view = node;
        while (view.parent is { parent: not null } above)
            view = above;
        for (var n = other; n != null; n = n.parent)
        {
            if (n == view)
                return true;
        }
        return false;
    }

    static void playAfter(float delay, string sound) => MyUtils.delayProcess(delay, () => SoundManager.play(sound));

    /// <summary>It leans towards the edge of the screen at which the figure stands.</summary>
    static Node buildTail(bool bLeft)
    {
        Node tail = Kit.plate("Tail", "speech_tail")
            .size(14 * Theme.PIXEL, TAIL_LENGTH)
            .pin(bLeft ? TextAnchor.LowerLeft : TextAnchor.LowerRight, TAIL_INSET, TAIL_DROP)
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

    /// <summary>What of the figure shows: the part above its foot line.</summary>
    public Rect shownArea => figureArea.intersection(stage.rect!.worldArea);

    /// <summary>How high the foot of the bubble's frame is over the foot of the screen, once the speaker is at home.</summary>
    public float bubbleFoot => homePos.y + (bubbleHome.y + HEADROOM) * speakDlg.localScale.y;

    /// <summary>What the bubble covers on the screen, its tail included where it shows.</summary>
    public Rect bubbleArea =>
        tail.bActiveSelf ? bubble.rect!.worldArea.union(tail.rect!.worldArea) : bubble.rect!.worldArea;

    /// <summary>
    /// The sizes on the screen of the bubble, its tail hanging from its foot, at each width that it takes beside its
    /// speaker on a phone's dialog, its words wrapped to that width.
    /// </summary>
    public IEnumerable<Vector2> bubbleSizesOverDialog()
    {
        float scale = speakDlg.localScale.x;
        float frame = speechArea.height - textHeightAt(bubbleWidth) * scale;
        foreach (float share in OVER_DIALOG_WIDTHS)
        {
            float width = MathF.Floor(share * BUBBLE_WIDTH);
            yield return new(width * scale, frame + (textHeightAt(width) - TAIL_DROP) * scale);
        }
    }

    /// <summary>What the bubble's frame covers on the screen, without its tail.</summary>
    public Rect speechArea => bubble.rect!.worldArea;

    /// <summary>Whether the tail's base lies on the bubble, as it must to be seen as part of it.</summary>
    public bool bTailJoined => bubble.rect!.worldArea.overlaps(tail.rect!.worldArea);

    /// <summary>The point of the bubble's tail, on the screen.</summary>
    public Vector2 tailTip
    {
        get
        {
            var drawn = tail.rect!.worldArea;
            return (bLeft ? drawn.xMin : drawn.xMax, drawn.yMin);
        }
    }

    /// <summary>
    /// Keeps the player's view of <paramref name="focus"/>, the thing the talk is about, while the bubble stays by the
    /// speaker's head. The figure may sink a little or step along the floor, away from its edge of the screen; the
    /// bubble sits beside the head or above it, against the screen's edge and narrower where that keeps it off the focus
    /// or off <paramref name="backdrop"/>, the dialog that the talk is about. Of all that, it takes what hides least and
    /// moves least; the figure turns see-through only where no place clears the focus.
    /// </summary>
    /// <param name="others">What else the bubble should rather leave in sight, such as the other speaker.</param>
    /// <param name="stations">What the scene's player visits by a click, which the bubble would rather leave in sight.</param>
    /// <param name="signs">What the player reads to find the way, which a bubble hides at a far greater cost.</param>
    /// <param name="landmarks">The scene's signs, which the figure itself sinks below rather than hide them.</param>
    public void giveWayTo(
        Rect? focus,
        Rect? backdrop = null,
        Rect? others = null,
        List<Rect>? stations = null,
        List<Rect>? signs = null,
        List<Rect>? landmarks = null,
        List<(Rect area, float weight)>? controls = null
    )
    {
        bGivesWay = true;
        if (picture.alive() is not { } drawing)
            return;

        bool bTalking = speakDlg.bActiveSelf;
        // A bubble's place is chosen once for the whole of what is said, before a letter shows; it moves only where
        // what it must keep in sight moves. Chosen anew each frame, it would weigh its own last width and tail, and
        // could take turns between two places.
        var key = new Placing(message, focus, backdrop, others, Screen.size);
        // Over a phone's dialog the place is kept only while the dialog stands still: as it opens, its buttons move.
        if (
            bTalking
            && placed is { } kept
            && kept.key.isNear(key)
            && (controls == null || kept.key.backdrop == backdrop)
        )
        {
            applyPlace(drawing, kept);
            return;
        }

        var home = figureArea.shifted(-standOffset);
        speakDlg.localPosition = bubbleHome;
        // Weighed with its tail, which shows wherever its speaker stands in sight.
        tail.setActive(true);
        var drawn = bTalking ? bubbleArea : default;
        // Over a dialog the one who listens ducks; on the scene it stands where it stood.
        bool bOverDialog = backdrop != null;
        if (controls != null && (bTalking || bOverDialog))
        {
            // Weighed with its tail hanging from its foot, as it does over the head.
            if (bTalking)
            {
                aimTail(figureArea.center.x);
                drawn = bubbleArea;
            }
            var onDialog = placeOverDialog(home, drawn, focus, others, controls, bTalking, bOverDialog);
            if (onDialog is { } chosenPlace)
            {
                settle(drawing, chosenPlace with { key = key }, bTalking);
                return;
            }
            speakDlg.localPosition = bubbleHome;
            drawn = bubbleArea;
        }
        var homePlace = new BubblePlace(Vector2.zero, BUBBLE_WIDTH, bAboveHead: false);
        var (bestStand, bestPlace, bestCost) = (Vector2.zero, homePlace, float.MaxValue);
        foreach (var stand in standsFor(home, drawn, focus, backdrop, bTalking, signs))
        {
            var figure = home.shifted(stand);
            float cost = hidingOfFocus(figure, focus) + stand.length * STAND_WEIGHT;
            var place = homePlace;
            if (bTalking)
            {
                (place, float talk) = bestPlaceFor(
                    drawn.shifted(stand),
                    figure,
                    focus,
                    backdrop,
                    others,
                    stations,
                    signs
                );
                cost += talk;
            }
            if (cost < bestCost)
                (bestStand, bestPlace, bestCost) = (stand, place, cost);
        }

        // Where nothing clears it, the figure ducks out of sight and leaves its bubble low in its corner.
        var figureStand = bestStand;
        float deepest = MOST_SINK * getCharacterSize();
        if (bestCost >= Screen.width * Screen.height && bTalking)
        {
            var low = new Vector2(0, -deepest);
            var (place, cost) = bestPlaceFor(
                drawn.shifted(low),
                home.shifted(low),
                focus,
                backdrop,
                others,
                stations,
                signs
            );
            if (cost + DUCKING_COST < bestCost)
            {
                (bestStand, bestPlace, figureStand) = (low, place, new(0, -(home.yMax + BUBBLE_CLEARANCE)));
                if (!GameManager.isResolutionForPC())
                    bestPlace = liftedClearOfWords(drawn.shifted(low), place, focus);
            }
        }

        if (figureStand == Vector2.zero)
            figureStand = new(0, -sinkBelow(home, focus, landmarks));

        float size = getCharacterSize();
        // A figure in sight shows its whole face: sunk deeper than its chin, it ducks out of sight instead.
        var standing = home.shifted(figureStand);
        if (standing.yMax > 0 && standing.yMin < -MOST_CUT * size)
        {
            float chin = -MOST_CUT * size - home.yMin;
            figureStand =
                hidingOfFocus(home.shifted(new(figureStand.x, chin)), focus) == 0
                    ? new(figureStand.x, chin)
                    : new(0, -(home.yMax + BUBBLE_CLEARANCE));
        }
        // Nor does it stand over the scene's own buttons, as the way back at the foot of the screen: it stands on them,
        // or steps along the floor past them, whichever hides none of them nor more of what the talk is about; or else
        // it ducks out of sight.
        bool bClearedButtons = false;
        if (!bStandsClear && home.shifted(figureStand) is { yMax: > 0 } shown && buttonsUnder(shown) > 0)
        {
            float onTop = heightOfControlsUnder(shown.shifted(new(0, -shown.yMin)));
            var ways =
                (ReadOnlySpan<Vector2>)
                    [new(0, onTop > 0 ? onTop - shown.yMin : 0), new(stepPastControlsUnder(shown), 0)];
            var ducked = new Vector2(0, -(home.yMax + BUBBLE_CLEARANCE) - figureStand.y);
            var way = ducked;
            foreach (var candidate in ways)
            {
                var moved = shown.shifted(candidate);
                if (
                    candidate != Vector2.zero
                    && buttonsUnder(moved) == 0
                    && hidingOfFocus(moved, focus) <= hidingOfFocus(shown, focus)
                )
                {
                    way = candidate;
                    break;
                }
            }
            figureStand += way;
            bClearedButtons = way != ducked;
        }

        // A faded strip of the figure may lie over the edge of what the talk is about; more of it would be a ghost over
        // the very thing to read, and there the figure ducks out of sight, leaving its bubble where it was.
        var over = focus is { } seen ? home.shifted(figureStand).intersection(seen) : default;
        if (!over.bEmpty && over.width * over.height > MOST_FADED * size * size)
        {
            figureStand = new(0, -(home.yMax + BUBBLE_CLEARANCE));
            over = default;
        }
        // Where the figure stepped onto or past the buttons at its foot after its bubble's place was weighed, the
        // bubble's place is weighed again beside the figure as it stands, so as not to lie on its head.
        // It goes along with the figure, unless only its old place keeps clear of what the talk is about.
        if (bTalking && bClearedButtons && home.shifted(figureStand) is { yMax: > 0 } stepped)
        {
            var (again, cost) = bestPlaceFor(
                drawn.shifted(figureStand),
                stepped,
                focus,
                backdrop,
                others,
                stations,
                signs
            );
            var (stayed, stayedCost) = bestPlaceFor(
                drawn.shifted(bestStand),
                stepped,
                focus,
                backdrop,
                others,
                stations,
                signs
            );
            (bestStand, bestPlace) = cost <= stayedCost ? (figureStand, again) : (bestStand, stayed);
        }
        var chosen = new Placed(
            key,
            figureStand,
            over.bEmpty ? 1 : SEE_THROUGH_OPACITY,
            bestStand,
            bestPlace,
            isOverHead(estimate(drawn.shifted(bestStand), bestPlace), bestPlace, home.shifted(figureStand))
                ? home.shifted(figureStand).center.x
                : null
        );
        settle(drawing, chosen, bTalking);
    }

    /// <summary>
    /// The bubble takes its size for the words as the frame ends, and what it keeps in sight may settle after that:
    /// the place is kept once the words have been weighed for a few frames.
    /// </summary>
    void settle(Node drawing, Placed chosen, bool bTalking)
    {
        placings = bTalking && placedFor == message ? placings + 1 : 0;
        placedFor = bTalking ? message : null;
        placed = placings >= SETTLING_FRAMES ? chosen : null;
        applyPlace(drawing, chosen);
    }

    /// <summary>What a bubble's place was chosen for: the words, what they keep in sight, and the screen.</summary>
    readonly record struct Placing(string message, Rect? focus, Rect? backdrop, Rect? others, Vector2 screen)
    {
        /// <summary>The same words about the same things, which may bob a little, as an arrow does, or settle.</summary>
        public bool isNear(Placing other) =>
            message == other.message
            && screen == other.screen
            && isNear(focus, other.focus)
            && isNear(backdrop, other.backdrop)
            && isNear(others, other.others);

        bool isNear(Rect? one, Rect? another)
        {
            if (one is not { } a || another is not { } b)
                return one is null && another is null;

            float most = SETTLING * screen.y;
            return Vector2.distance(a.min, b.min) <= most && Vector2.distance(a.max, b.max) <= most;
        }
    }

    /// <summary>How far, as a share of the screen's height, what a bubble keeps in sight may move before it is placed anew.</summary>
    const float SETTLING = 0.03f;

    /// <summary>Where the figure and its bubble were put, and for what.</summary>
    readonly record struct Placed(
        Placing key,
        Vector2 figureStand,
        float alpha,
        Vector2 bubbleStand,
        BubblePlace place,
        float? headX
    );

    Placed? placed;
    string? placedFor;
    int placings;

    const int SETTLING_FRAMES = 3;

    void applyPlace(Node drawing, Placed chosen)
    {
        standOffset = chosen.figureStand;
        drawing.addRect().anchoredPosition = standHome + chosen.figureStand;
        drawing.getOrAddComponent<UiGroup>().alpha = chosen.alpha;
        if (!speakDlg.bActiveSelf)
            return;

        speakDlg.localPosition = bubbleHome + chosen.bubbleStand;
        setBubbleWidth(chosen.place.width);
        speakDlg.position += chosen.place.move;
        aimTail(chosen.headX);
        // With its speaker ducked out of sight, a tail would point at nobody.
        tail.setActive(figureArea.yMax > 0);
    }

    /// <summary>Where the figure may stand: at home, sunk so that it or its bubble clears the focus, or stepped past it.</summary>
    IEnumerable<Vector2> standsFor(Rect home, Rect drawn, Rect? focus, Rect? backdrop, bool bTalking, List<Rect>? signs)
    {
        yield return Vector2.zero;
        float deepest = MOST_SINK * getCharacterSize();
        // Or sunk just enough for its bubble to pass under a sign that it would hide.
        for (int i = 0; bTalking && i < signs?.Count; i++)
        {
            var sign = signs[i];
            float sink = drawn.yMax + BUBBLE_CLEARANCE - sign.yMin;
            bool bBelowFits = sign.yMin - BUBBLE_CLEARANCE - drawn.height >= 0;
            if (sign.overlaps(drawn) && sink > 0 && sink <= deepest && bBelowFits)
                yield return new(0, -sink);
        }
        // On a phone's narrow screen, where a sign above leaves the bubble no room over the head, the figure sinks a
        // little, no deeper than its chin, for its head to pass under the bubble.
        for (
            float sink = PLACING_STEP;
            bTalking && bPhone && home.yMin - sink >= -MOST_CUT * getCharacterSize();
            sink += PLACING_STEP
        )
            yield return new(0, -sink);
        if (focus is not { } seen)
            yield break;

        List<float> tops = [home.yMax];
        if (bTalking)
        {
            foreach (var place in placesByHead(drawn, home, focus, backdrop))
                tops.Add(estimate(drawn, place).yMax);
        }
        foreach (float top in tops)
        {
            float sink = top + BUBBLE_CLEARANCE - seen.yMin;
            if (sink > 0)
                yield return new(0, -MathF.Min(sink, deepest));
        }

        if (!home.overlaps(seen))
            yield break;

        float step = bLeft ? seen.xMax + BUBBLE_CLEARANCE - home.xMin : seen.xMin - BUBBLE_CLEARANCE - home.xMax;
        // Its head stays whole on the screen.
        var steppedHead = headOf(home.shifted(new(step, 0)));
        if (steppedHead.xMin >= 0 && steppedHead.xMax <= Screen.width)
            yield return new(step, 0);

        // Or it leans in from its edge of the screen, with its face still in sight: no farther than keeps its head
        // whole on the screen.
        float back = bLeft ? seen.xMin - BUBBLE_CLEARANCE - home.xMax : seen.xMax + BUBBLE_CLEARANCE - home.xMin;
        var head = headOf(home);
        back = bLeft ? MathF.Max(back, -head.xMin) : MathF.Min(back, Screen.width - head.xMax);
        if (back * (bLeft ? -1 : 1) > 0 && MathF.Abs(back) <= deepest)
            yield return new(back, 0);
    }

    /// <summary>What any of a dialog's buttons or lines hidden costs: a word half hidden can't be read.</summary>
    const float CONTROL_COST = 40_000;

    /// <summary>What a pixel of a dialog's button or line under the figure or its bubble costs, beyond that.</summary>
    const float CONTROL_WEIGHT = 50;

    /// <summary>What a figure's step of one pixel from its place costs, over a dialog.</summary>
    const float OVER_DIALOG_STEP_WEIGHT = 20;

    /// <summary>The step between the places tried for a figure and its bubble over a dialog, in pixels.</summary>
    const float PLACING_STEP = 16;

    /// <summary>How many of the figure's best places over a dialog its bubble is tried beside.</summary>
    const int STANDS_TRIED = 400;

    /// <summary>The widths a bubble over a dialog may take, as shares of its own.</summary>
    static readonly float[] OVER_DIALOG_WIDTHS = [1, 0.8f, 0.7f];

    /// <summary>How far over the head a bubble over a dialog may rise to clear a line, in pixels.</summary>
    const float MOST_LIFT = 96;

    readonly List<(Vector2 stand, float cost)> overDialogStands = [];

    /// <summary>
    /// A phone's dialog fills the screen, and the speaker stands on it in sight: the figure sinks up to its chin, leans
    /// out to its cheek, steps along or rises a little, and its bubble goes over its head or beside its face, to where
    /// the two hide none of the dialog's buttons and lines, of <paramref name="controls"/> each at its weight, nor
    /// the focus, moving the least. Where every such place hides some of them, she may duck out of sight over a
    /// dialog; on the scene it is null, and the scene's own rules place her.
    /// </summary>
    Placed? placeOverDialog(
        Rect home,
        Rect drawn,
        Rect? focus,
        Rect? other,
        List<(Rect area, float weight)> controls,
        bool bTalking,
        bool bOverDialog
    )
    {
        float size = getCharacterSize();
        // The bubble keeps off all of the head, as wide as a third of the face.
        float top = picture.alive() is { } art ? drawnTopOf(art, WHOLE_HEAD_BREADTH) : HEAD_TOP;
        float lowest = -(MOST_CUT - 0.02f) * size - home.yMin;
        float highest = MOST_RISE * size - home.yMin;
        float left = -FACE_SIDE * size - home.xMin;
        float right = Screen.width - (1 - FACE_SIDE) * size - home.xMin;
        // The one who listens ducks out of sight, leaving the dialog to the one who speaks.
        if (!bTalking)
            return new Placed(default, new(0, -(home.yMax + BUBBLE_CLEARANCE)), 1, Vector2.zero, atHome(), null);
        var (best, hidden) = search(bDeeper: false);
        // Where that hides a line, she may sink to her chin for the line to show over her head.
        if (hidden > 0 && search(bDeeper: true) is { hidden: 0 } deeper)
            (best, hidden) = deeper;
        var inSight = new Placed(default, best.stand, 1, Vector2.zero, best.place, best.headX);
        if (hidden == 0)
            return inSight;
        if (!bOverDialog)
            return null;
        // Where no place in sight holds both her, her face whole, and her words clear of the dialog, she ducks out of
        // sight, and her words go to the nearest place on the screen, as wide as it lets them, that hides none of it;
        // or else low in her corner or just over or under one of the dialog's parts, unless that hides more of it
        // than she does standing.
        var low = new Vector2(0, -MOST_SINK * size);
        var duck = new Vector2(0, -(home.yMax + BUBBLE_CLEARANCE));
        // With nobody to point at, her bubble shows no tail.
        var frame = frameOf(drawn, MathF.Max(0, speechArea.yMin - bubbleArea.yMin)).shifted(low);
        if (
            (
                clearOfDialog(frame, focus, other, controls, bPictures: true, bCounters: true)
                ?? clearOfDialog(frame, focus, other, controls, bPictures: false, bCounters: true)
                ?? clearOfDialog(frame, focus, other, controls, bPictures: false, bCounters: false)
            ) is
            { } clear
        )
            return new Placed(default, duck, 1, low, clear, null);
        var ducked = liftedClearOfWords(drawn.shifted(low), atHome(), focus);
        var words = estimate(drawn.shifted(low), ducked);
        if (countHidden(words, focus, controls) < hidden)
            return new Placed(default, duck, 1, low, ducked, null);
        return inSight;

        ((Vector2 stand, BubblePlace place, float? headX, float cost, Rect at) best, int hidden) search(bool bDeeper)
        {
            overDialogStands.Clear();
            for (float dy = bDeeper ? -MOST_CUT * size - home.yMin : lowest; dy <= highest; dy += PLACING_STEP)
            {
                for (float dx = left; dx <= right; dx += PLACING_STEP)
                {
                    var stand = new Vector2(dx, dy);
                    var figure = home.shifted(stand);
                    // Sunk deeper, the focus is kept clear of the whole of her picture, its empty top too.
                    float cost =
                        coverCost(drawnPartOf(figure), bDeeper ? null : focus, controls)
                        + (bDeeper ? coverCost(figure.intersection(Screen.area), focus, []) : 0)
                        + overlapOf(figure, other) * OTHER_FIGURE_WEIGHT
                        + stand.length * OVER_DIALOG_STEP_WEIGHT;
                    overDialogStands.Add((stand, cost));
                }
            }
            overDialogStands.Sort((a, b) => a.cost.CompareTo(b.cost));

            var best = (
                stand: overDialogStands[0].stand,
                place: atHome(),
                headX: (float?)null,
                cost: float.MaxValue,
                at: default(Rect)
            );

            float scale = speakDlg.localScale.x;
            float tailBelow = MathF.Max(0, speechArea.yMin - bubbleArea.yMin);
            float margin = BUBBLE_CLEARANCE;
            for (int i = 0; i < Math.Min(STANDS_TRIED, overDialogStands.Count); i++)
            {
                var (stand, standCost) = overDialogStands[i];
                // The bubble adds to what the figure costs there, and the places are tried from the cheapest.
                if (standCost >= best.cost)
                    break;
                var figure = home.shifted(stand);
                var head = Rect.fromMinMax(
                    (figure.xMin + FACE_SIDE * figure.width, figure.yMin + FACE_FOOT * figure.height),
                    (figure.xMax - FACE_SIDE * figure.width, figure.yMin + top * figure.height)
                );
                var face = faceOf(figure);
                var body = drawnPartOf(figure);
                foreach (float share in OVER_DIALOG_WIDTHS)
                {
                    float width = MathF.Floor(share * BUBBLE_WIDTH);
                    var sized = estimate(drawn, new BubblePlace(Vector2.zero, width, bAboveHead: false));
                    // Over the head, the tail reaching down to it.
                    for (float lift = 0; lift <= MOST_LIFT; lift += PLACING_STEP)
                    {
                        float y = head.yMax + Theme.PIXEL - tailBelow + lift;
                        for (float x = margin; x + sized.width <= Screen.width - margin; x += 2 * PLACING_STEP)
                        {
                            var at = new Rect(x, y, sized.width, sized.height);
                            float tipX = Math.Clamp(
                                figure.center.x,
                                x + TAIL_INSET * scale,
                                at.xMax - TAIL_INSET * scale
                            );
                            weigh(at, (tipX, y), figure.center.x);
                        }
                    }
                    // Or beside the face, the tail out of its side.
                    float besideX = bLeft ? head.xMax + margin : head.xMin - margin - sized.width;
                    if (besideX < margin || besideX + sized.width > Screen.width - margin)
                        continue;
                    for (
                        float y = face.yMin - SIDE_TAIL_RISE * scale;
                        y <= face.yMax - SIDE_TAIL_RISE * scale;
                        y += PLACING_STEP
                    )
                    {
                        var at = new Rect(besideX, y, sized.width, sized.height);
                        float tipX = bLeft ? at.xMin - TAIL_LENGTH * scale : at.xMax + TAIL_LENGTH * scale;
                        weigh(at, (tipX, y + SIDE_TAIL_RISE * scale), null);
                    }

                    void weigh(Rect at, Vector2 tip, float? headX)
                    {
                        var frame = frameOf(at, tailBelow);
                        // Beside the face the tail comes out of the bubble's side, and nothing hangs from its foot.
                        var drawnAt =
                            headX != null
                                ? at
                                : Rect.fromMinMax(
                                    (MathF.Min(frame.xMin, tip.x), frame.yMin),
                                    (MathF.Max(frame.xMax, tip.x), frame.yMax)
                                );
                        if (!isOnScreen(drawnAt))
                            return;
                        float cost =
                            standCost
                            + coverCost(drawnAt, focus, controls)
                            + tailCost(distance(tip, face))
                            + hidingOfHead(frame, head)
                            + overlapOf(frame, body)
                            + overlapOf(at, other) * OTHER_FIGURE_WEIGHT
                            + overlapOf(at, aboveHead(other));
                        if (cost < best.cost)
                            best = (
                                stand,
                                new BubblePlace(at.min - drawn.min, width, headX != null),
                                headX,
                                cost,
                                drawnAt
                            );
                    }
                }
            }
            var stood = drawnPartOf(home.shifted(best.stand));
            int hidden =
                best.cost == float.MaxValue
                    ? int.MaxValue
                    : countHidden(stood, bDeeper ? null : focus, controls)
                        + (bDeeper ? countHidden(home.shifted(best.stand), focus, []) : 0)
                        + countHidden(best.at, focus, controls);
            return (best, hidden);
        }
    }

    /// <summary>
    /// The place nearest <paramref name="drawn"/> where a bubble with nobody beside it hides none of a dialog's buttons
    /// and lines, nor the focus or the other figure, and with <paramref name="bPictures"/> none of what its lists
    /// show either, and with <paramref name="bCounters"/> none of the scene's own: at its own width or narrower, or
    /// as wide as the screen allows, where its words take fewer lines. Null where there is none.
    /// </summary>
    BubblePlace? clearOfDialog(
        Rect drawn,
        Rect? focus,
        Rect? other,
        List<(Rect area, float weight)> controls,
        bool bPictures,
        bool bCounters
    )
    {
        float margin = BUBBLE_CLEARANCE;
        float widest = MathF.Floor((Screen.width - 2 * margin) / speakDlg.localScale.x);
        // Nor what the dialog shows in its lists, which the lesson may be speaking of, but a picture far larger than
        // the bubble.
        dialogWords.Clear();
        if (bPictures && GameManager.getLastVisibleDialog()?.node is { bActiveInHierarchy: true } dialog)
        {
            foreach (var list in dialog.getComponentsInChildren<UiClip>())
                Indicator.gatherParts(list.node, dialogWords, bInk: true);
        }
        // And rather the scene's own counters and buttons along the top and foot, beneath the dialog.
        sceneParts.Clear();
        if (bCounters && GameManager.Instance.currentScene.alive() is { } scene)
            Tutorial.gatherSceneControls(scene, sceneParts, 1);
        var (best, nearest) = ((BubblePlace?)null, float.MaxValue);
        foreach (float share in (ReadOnlySpan<float>)[.. OVER_DIALOG_WIDTHS, CORNER_SHARE, widest / BUBBLE_WIDTH])
        {
            float sized = MathF.Floor(share * BUBBLE_WIDTH);
            var area = estimate(drawn, new BubblePlace(Vector2.zero, sized, bAboveHead: false));
            // Laid on the counters, it may run up to the top of the screen, along which they stand.
            float highest = Screen.height - (bCounters ? margin : 0) - area.height;
            for (float step = margin; step < highest + PLACING_STEP / 2; step += PLACING_STEP / 2)
            {
                float y = MathF.Min(step, highest);
                for (float x = margin; x + area.width <= Screen.width - margin; x += PLACING_STEP)
                {
                    var at = new Rect(x, y, area.width, area.height);
                    float moved = (at.min - drawn.min).length;
                    if (moved >= nearest || (other is { } figure && figure.overlaps(at)))
                        continue;
                    if (
                        countHidden(at, focus, controls) == 0
                        && !hidesAShownPart(at)
                        && !sceneParts.Exists(part => part.area.overlaps(at))
                    )
                        (best, nearest) = (new BubblePlace(at.min - drawn.min, sized, bAboveHead: false), moved);
                }
            }
        }
        return best;
    }

    /// <summary>A share of its width at which a bubble keeps its lines and ends before a button in a dialog's corner.</summary>
    const float CORNER_SHARE = 0.95f;

    readonly List<(Rect area, float weight)> sceneParts = [];

    bool hidesAShownPart(Rect at)
    {
        float largest = LARGE_PICTURE * areaOf(at);
        foreach (var part in dialogWords)
        {
            var hidden = at.intersection(part);
            if (areaOf(part) < largest && !hidden.bEmpty && areaOf(hidden) > MOST_OF_A_CONTROL * areaOf(part))
                return true;
        }
        return false;
    }

    /// <summary>How much of a dialog's button or line a figure or a bubble may graze, as at the rim of its frame.</summary>
    const float MOST_OF_A_CONTROL = 0.1f;

    /// <summary>How many buttons and lines outside the lists a place hides more than the rim of; the focus counts for all.</summary>
    static int countHidden(Rect cover, Rect? focus, List<(Rect area, float weight)> controls)
    {
        if (focus is { } seen && seen.overlaps(cover))
            return controls.Count + 1;
        int count = 0;
        foreach (var (control, weight) in controls)
        {
            var hidden = cover.intersection(control);
            if (weight >= 1 && !hidden.bEmpty && areaOf(hidden) > MOST_OF_A_CONTROL * areaOf(control))
                count++;
        }
        return count;
    }

    static BubblePlace atHome() => new(Vector2.zero, BUBBLE_WIDTH, bAboveHead: false);

    /// <summary>What a figure's picture draws, from its foot on the screen up to the top of the head.</summary>
    static Rect drawnPartOf(Rect figure) =>
        Rect.fromMinMax(
            (figure.xMin, MathF.Max(0, figure.yMin)),
            (figure.xMax, figure.yMin + HEAD_TOP * figure.height)
        );

    /// <summary>What hiding some of <paramref name="controls"/> and of the focus costs; the focus weighs the whole screen.</summary>
    static float coverCost(Rect cover, Rect? focus, List<(Rect area, float weight)> controls)
    {
        float cost = 0;
        foreach (var (control, weight) in controls)
        {
            var hidden = cover.intersection(control);
            if (!hidden.bEmpty)
                cost += weight * (CONTROL_COST + areaOf(hidden) * CONTROL_WEIGHT);
        }
        if (focus is { } seen && seen.overlaps(cover))
            cost += Screen.width * Screen.height * CONTROL_WEIGHT + areaOf(seen.intersection(cover));
        return cost;
    }

    /// <summary>Kept between a risen bubble and the dialog's part beneath it, in pixels.</summary>
    const float LIFT_GAP = 1;

    /// <summary>How far a risen bubble's top edge may reach over the part above it, in pixels.</summary>
    const float LIFT_RIM = 3;

    readonly List<Rect> dialogWords = [];
    readonly List<float> lifts = [];

    /// <summary>
    /// A phone's dialog fills the screen, and a ducked speaker's bubble low in its corner can lie on the very lines the
    /// lesson speaks of. With nobody in sight to point at, it moves up or down by the least, to just over or just under
    /// one of the dialog's texts, pictures and buttons, where it hides none of them nor the focus. Where there is no
    /// such height, it may lie on a picture far larger than itself, of which most stays in sight; or else stays where
    /// it was.
    /// </summary>
    BubblePlace liftedClearOfWords(Rect drawn, BubblePlace place, Rect? focus)
    {
        if (GameManager.getLastVisibleDialog()?.node is not { bActiveInHierarchy: true } dialog)
            return place;

        dialogWords.Clear();
        Indicator.gatherParts(dialog, dialogWords, bInk: true);
        // Where the talk is about the whole dialog, what must show of it is what it holds.
        if (focus == dialog.rect?.worldArea)
            focus = null;
        var at = estimate(drawn, place);
        lifts.Clear();
        lifts.Add(0);
        foreach (var part in dialogWords)
        {
            if (part.yMax + LIFT_GAP > at.yMin)
                lifts.Add(part.yMax + LIFT_GAP - at.yMin);
            if (part.yMin - LIFT_GAP < at.yMax)
                lifts.Add(part.yMin - LIFT_GAP - at.yMax);
        }
        lifts.Sort((a, b) => MathF.Abs(a).CompareTo(MathF.Abs(b)));
        float bubbleSize = at.width * at.height;
        foreach (float largest in (ReadOnlySpan<float>)[float.PositiveInfinity, LARGE_PICTURE * bubbleSize])
        {
            foreach (float lift in lifts)
            {
                var raised = at.shifted(new(0, lift));
                if (raised.yMax > Screen.height || raised.yMin < 0)
                    continue;
                if (focus is { } seen && seen.overlaps(raised))
                    continue;
                // The rim's last pixels are shadow, and may touch what stands above.
                raised = new Rect(raised.x, raised.y, raised.width, raised.height - LIFT_RIM);
                if (!dialogWords.Exists(part => part.width * part.height < largest && part.overlaps(raised)))
                    return place with { move = place.move + new Vector2(0, lift) };
            }
        }
        return place;
    }

    /// <summary>How many times the bubble's size a picture must be for the bubble to lie on it.</summary>
    const float LARGE_PICTURE = 2;

    /// <summary>Of the places by the head, the one that hides least; at home where several hide as little.</summary>
    (BubblePlace place, float cost) bestPlaceFor(
        Rect drawn,
        Rect figure,
        Rect? focus,
        Rect? backdrop,
        Rect? others,
        List<Rect>? stations,
        List<Rect>? signs
    )
    {
        var home = new BubblePlace(Vector2.zero, BUBBLE_WIDTH, bAboveHead: false);
        bool bMustMove = focus is { } pointed && pointed.overlaps(estimate(drawn, home));
        var (best, bestCost) = (home, float.MaxValue);
        // The speaker's own head stays in sight: only the tail reaches towards it, below the bubble's frame.
        float tailBelow = MathF.Max(0, speechArea.yMin - bubbleArea.yMin);
        var head = headOf(figure).intersection(Screen.area);
        foreach (
            var place in placesByHead(drawn, figure, focus, backdrop, signs)
                .SelectMany(place => underSigns(place, drawn, signs))
        )
        {
            var moved = estimate(drawn, place);
            bool bHome = place.move == Vector2.zero && !place.bAboveHead;
            // Where the dialog fills the screen, the bubble stays put rather than cover its title or its tabs.
            bool bMostlyBeside = overlapOf(moved, backdrop) <= MOST_OF_DIALOG_HIDDEN * areaOf(moved);
            if (!isOnScreen(moved) || !(bHome || bMostlyBeside || bMustMove))
                continue;

            float cost =
                hiding(moved, focus, backdrop)
                + tailCost(distance(tailTipOf(moved, place, figure), faceOf(figure)))
                + overlapOf(moved, others) * OTHER_FIGURE_WEIGHT
                + overlapOf(moved, figure)
                + hidingOfHead(frameOf(moved, tailBelow), head)
                + overlapOf(moved, aboveHead(others));
            for (int i = 0; i < stations?.Count; i++)
                cost += overlapOf(moved, stations[i]);
            for (int i = 0; i < signs?.Count; i++)
                cost += overlapOf(moved, signs[i]) * SIGN_WEIGHT;
            if (cost < bestCost)
                (best, bestCost) = (place, cost);
        }
        return (best, bestCost);
    }

    /// <summary>
    /// A place over the head, and where it would lie on a sign, the same let down to just under the sign: the top of the
    /// picture is empty above the head.
    /// </summary>
    IEnumerable<BubblePlace> underSigns(BubblePlace place, Rect drawn, List<Rect>? signs)
    {
        yield return place;
        if (!place.bAboveHead)
            yield break;
        var moved = estimate(drawn, place);
        for (int i = 0; i < signs?.Count; i++)
        {
            float down = signs[i].yMin - BUBBLE_CLEARANCE - moved.yMax;
            if (signs[i].overlaps(moved) && down < 0 && moved.yMin + down > 0)
                yield return place with
                {
                    move = place.move + new Vector2(0, down),
                };
        }
    }

    /// <summary>What a pixel of the speaker's own head under the bubble costs, beside a pixel of the game it hides.</summary>
    const float OWN_HEAD_WEIGHT = 200;

    /// <summary>
    /// What a bubble over the speaker's own head costs: more than all else but the focus, which weighs the whole screen,
    /// so that a bubble lies on its speaker only where every other place hides what the talk is about.
    /// </summary>
    static float hidingOfHead(Rect frame, Rect head) =>
        head.bEmpty ? 0 : MathF.Min(overlapOf(frame, head) * OWN_HEAD_WEIGHT, Screen.width * Screen.height / 2f);

    /// <summary>The head of a figure's picture: its face and the hair, ears or hat above it, up to its drawn top.</summary>
    Rect headOf(Rect figure) =>
        Rect.fromMinMax(
            (figure.xMin + FACE_SIDE * figure.width, figure.yMin + FACE_FOOT * figure.height),
            (figure.xMax - FACE_SIDE * figure.width, figure.yMin + headTop * figure.height)
        );

    /// <summary>Where the top of the head lies in a figure's picture at the least, as a share of its height.</summary>
    const float HEAD_TOP = 0.8f;

    /// <summary>
    /// Where the top of the head is drawn in the figure's picture, as a share of its height: a turban, ears or a bun of
    /// hair may reach near the picture's top.
    /// </summary>
    float headTop = HEAD_TOP;

    /// <summary>
    /// The top of the head in a picture: the highest row drawn across half the middle of its width, above
    /// which only such thin things as antennae or a feather rise. As a share of the picture's height.
    /// </summary>
    static float drawnTopOf(Node picture, float breadth = HEAD_BREADTH)
    {
        if (picture.getComponent<UiImage>() is not { sprite: { } art } image || picture.rect is not { } frame)
            return HEAD_TOP;
        var (texture, source) = (art.texture, art.source);
        var (drawn, whole) = (image.drawnArea, frame.localArea);
        int left = Math.Max(0, (int)(source.xMin + FACE_SIDE * source.width));
        int right = Math.Min(texture.width, (int)(source.xMax - FACE_SIDE * source.width));
        // The picture's rows run from its top.
        for (int row = Math.Max(0, (int)source.yMin); row < Math.Min(texture.height, (int)source.yMax); row++)
        {
            int lit = 0;
            for (int x = left; x < right; x++)
            {
                if (texture.pixels[row * texture.width + x].a > 0)
                    lit++;
            }
            if (lit < breadth * (right - left))
                continue;
            float top = drawn.yMax - (row - source.yMin) / source.height * drawn.height;
            return MathF.Max(HEAD_TOP, (top - whole.yMin) / whole.height);
        }
        return HEAD_TOP;
    }

    /// <summary>
    /// How much of the middle of a picture's width a row of the head fills, at the least: the rim of a bun of hair
    /// above such a row may be grazed by the bubble where there is no other room.
    /// </summary>
    const float HEAD_BREADTH = 0.5f;

    /// <summary>How much of the middle of a picture's width a row of the head fills at the least, with its rim.</summary>
    const float WHOLE_HEAD_BREADTH = 1 / 3f;

    /// <summary>A bubble's frame, below which its tail hangs.</summary>
    static Rect frameOf(Rect bubbleAt, float tailBelow) =>
        Rect.fromMinMax((bubbleAt.xMin, bubbleAt.yMin + tailBelow), bubbleAt.max);

    /// <summary>
    /// The room over another figure's head: a bubble there would seem to be that figure's words, whichever way its tail
    /// points.
    /// </summary>
    static Rect? aboveHead(Rect? figure) =>
        figure is { } other ? Rect.fromMinMax((other.xMin, other.yMax), (other.xMax, Screen.height)) : null;

    /// <summary>
    /// How far a figure that stands at home sinks, alone, for its head to pass under the scene's signs that it would
    /// hide, as far as its face allows; its bubble stays where it was put. 0 where it hides none, or the focus would
    /// come into hiding.
    /// </summary>
    float sinkBelow(Rect figure, Rect? focus, List<Rect>? landmarks)
    {
        float deepest = MOST_SINK * getCharacterSize();
        float sink = 0;
        foreach (var landmark in landmarks ?? [])
        {
            float under = figure.yMax + BUBBLE_CLEARANCE - landmark.yMin;
            if (landmark.overlaps(figure) && under > sink && under <= deepest)
                sink = under;
        }
        var sunk = figure.shifted(new(0, -sink));
        return sink > 0 && hidingOfFocus(sunk, focus) <= hidingOfFocus(figure, focus) ? sink : 0;
    }

    static float hidingOfFocus(Rect figure, Rect? focus) =>
        focus is { } seen && seen.overlaps(figure) ? Screen.width * Screen.height + overlapOf(figure, seen) : 0;

    /// <summary>A place for the bubble: how far it moves from its home by the head, and how wide it is there.</summary>
    readonly record struct BubblePlace(Vector2 move, float width, bool bAboveHead);

    /// <summary>
    /// Beside the head, or above it: over the figure, against the screen's edge, or there and narrowed to end before
    /// what it would hide.
    /// </summary>
    IEnumerable<BubblePlace> placesByHead(
        Rect drawn,
        Rect figure,
        Rect? focus,
        Rect? backdrop,
        List<Rect>? signs = null
    )
    {
        yield return new(Vector2.zero, BUBBLE_WIDTH, bAboveHead: false);
        // Or beside the head, brought down to it where it would float above.
        float down = faceOf(figure).yMax - drawn.yMin;
        if (down < 0)
            yield return new(new(0, down), BUBBLE_WIDTH, bAboveHead: false);
        // Or either of those, moved out beside the head where it would lie on it; its foot no lower than the eyes, so
        // that it is seen to come from the face and not from the hands.
        var head = headOf(figure);
        float aside = bLeft ? head.xMax + BUBBLE_CLEARANCE - drawn.xMin : head.xMin - BUBBLE_CLEARANCE - drawn.xMax;
        float eyes = faceOf(figure).center.y;
        if (aside * (bLeft ? 1 : -1) > 0)
        {
            var levels = drawn.yMin < eyes ? (float[])[eyes - drawn.yMin] : [0, MathF.Max(eyes - drawn.yMin, down)];
            // Narrowed to the room between the head and the screen's edge where it would run off the screen.
            float scaleX = speakDlg.localScale.x;
            float room =
                (
                    bLeft
                        ? Screen.width - BUBBLE_CLEARANCE - (head.xMax + BUBBLE_CLEARANCE)
                        : head.xMin - 2 * BUBBLE_CLEARANCE
                ) / scaleX;
            float width = MathF.Min(BUBBLE_WIDTH, MathF.Floor(room));
            float shift = bLeft ? aside : head.xMin - BUBBLE_CLEARANCE - width * scaleX - drawn.xMin;
            foreach (float dy in levels)
            {
                if (!head.overlaps(drawn.shifted(new(0, dy))))
                    continue;
                yield return new(new(aside, dy), BUBBLE_WIDTH, bAboveHead: false);
                if (width >= NARROWEST_BUBBLE * BUBBLE_WIDTH && width < BUBBLE_WIDTH)
                    yield return new(new(shift, dy), width, bAboveHead: false);
            }
        }

        float scale = speakDlg.localScale.x;
        float edge = bLeft ? BUBBLE_CLEARANCE : Screen.width - BUBBLE_CLEARANCE;
        float up = figure.yMax + BUBBLE_CLEARANCE - drawn.yMin;
        yield return new(new(0, up), BUBBLE_WIDTH, bAboveHead: true);
        yield return new(new(toEdge(BUBBLE_WIDTH), up), BUBBLE_WIDTH, bAboveHead: true);
        // Straight over the head, where no other figure can seem to say it, or as near that as clears the focus.
        float overHead = figure.center.x - drawn.center.x;
        yield return new(new(overHead, up), BUBBLE_WIDTH, bAboveHead: true);
        foreach (var area in (Rect?[])[focus, backdrop])
        {
            if (area is not { } obstacle || !obstacle.overlaps(drawn.shifted(new(overHead, up))))
                continue;
            float past = bLeft
                ? obstacle.xMax + BUBBLE_CLEARANCE - drawn.xMin
                : obstacle.xMin - BUBBLE_CLEARANCE - drawn.xMax;
            if (
                drawn.shifted(new(past, 0)) is var moved
                && moved.xMin < figure.center.x
                && moved.xMax > figure.center.x
            )
                yield return new(new(past, up), BUBBLE_WIDTH, bAboveHead: true);
        }
        foreach (var area in (Rect?[])[focus, backdrop])
        {
            if (area is not { } obstacle)
                continue;
            float width = ((bLeft ? obstacle.xMin - edge : edge - obstacle.xMax) - BUBBLE_CLEARANCE) / scale;
            if (width >= NARROWEST_BUBBLE * BUBBLE_WIDTH && width < BUBBLE_WIDTH)
                yield return new(new(toEdge(width), up), width, bAboveHead: true);
        }
        // Or narrowed against its edge of the screen, to leave a sign beside it to be read.
        // Weighed at full width, whatever width it was last given, so as not to take turns between two places.
        var atEdge = estimate(drawn, new(new(toEdge(BUBBLE_WIDTH), up), BUBBLE_WIDTH, bAboveHead: true));
        for (int i = 0; i < signs?.Count; i++)
        {
            if (!signs[i].overlaps(atEdge))
                continue;
            float width = ((bLeft ? signs[i].xMin - edge : edge - signs[i].xMax) - BUBBLE_CLEARANCE) / scale;
            if (width >= NARROWEST_BUBBLE * BUBBLE_WIDTH && width < BUBBLE_WIDTH)
                yield return new(new(toEdge(width), up), width, bAboveHead: true);
        }

        // The bubble keeps its left edge as it narrows.
        float toEdge(float width) => bLeft ? edge - drawn.xMin : edge - (drawn.xMin + width * scale);
    }

    /// <summary>Where the bubble would lie at that place, its text wrapped to that width.</summary>
    /// <summary>Where the drawn face lies in a figure's picture, whose corners are empty.</summary>
    static Rect faceOf(Rect figure) =>
        Rect.fromMinMax(
            (figure.xMin + FACE_SIDE * figure.width, figure.yMin + FACE_FOOT * figure.height),
            (figure.xMax - FACE_SIDE * figure.width, figure.yMin + FACE_TOP * figure.height)
        );

    const float FACE_SIDE = 0.2f;
    const float FACE_FOOT = 0.3f;
    const float FACE_TOP = 0.85f;

    /// <summary>
    /// How much a pixel between the tail's point and the face costs, against the pixels a bubble hides: a tail points
    /// at its speaker, and a bubble far from the head seems to be nobody's.
    /// </summary>
    const float TAIL_WEIGHT = 15;

    /// <summary>How far from the face the tail's point may be before the bubble reads as nobody's, as a share of the figure.</summary>
    const float NEAR_THE_FACE = 0.28f;

    /// <summary>
    /// A tail points at its face, and one farther off than near it costs as much as a quarter of the screen hidden,
    /// which only the focus and the speaker's own head outweigh.
    /// </summary>
    static float tailCost(float away) =>
        away * TAIL_WEIGHT + (away > NEAR_THE_FACE * getCharacterSize() ? Screen.width * Screen.height / 4f : 0);

    /// <summary>Where the tail's point would be for a bubble there, as <see cref="aimTail"/> puts it.</summary>
    Vector2 tailTipOf(Rect bubbleAt, BubblePlace place, Rect figure)
    {
        float scale = speakDlg.localScale.x;
        float x =
            isOverHead(bubbleAt, place, figure)
                ? Math.Clamp(figure.center.x, bubbleAt.xMin + TAIL_INSET * scale, bubbleAt.xMax - TAIL_INSET * scale)
            : bLeft ? bubbleAt.xMin + TAIL_INSET * scale
            : bubbleAt.xMax - TAIL_INSET * scale;
        return (x, bubbleAt.yMin);
    }

    /// <summary>Whether a lesson places the bubble, its tail with it; else the bubble stays at home.</summary>
    bool bGivesWay;

    /// <summary>Where the tail at home points down at the head, when the bubble at home is over it.</summary>
    float? homeHeadX;

    /// <summary>
    /// A bubble at home over its speaker's head, as a phone's, points its tail down at the head rather than from its
    /// corner, past the face.
    /// </summary>
    protected override void onLateFrame()
    {
        if (bGivesWay || !speakDlg.bActiveSelf || bubble.rect is null || picture.alive() is null)
            return;
        var figure = shownArea;
        float? headX = isOverHead(speechArea, new(Vector2.zero, bubbleWidth, false), figure) ? figure.center.x : null;
        if (headX == homeHeadX)
            return;
        homeHeadX = headX;
        aimTail(headX);
    }

    /// <summary>
    /// Whether the bubble is over its speaker's head, where its tail points down at the head: moved there, or at home
    /// where the bubble spans the screen above the figure, as on a phone.
    /// </summary>
    bool isOverHead(Rect bubbleAt, BubblePlace place, Rect figure)
    {
        if (place.bAboveHead)
            return true;
        float inset = TAIL_INSET * speakDlg.localScale.x;
        return figure.center.y < bubbleAt.yMin
            && figure.center.x > bubbleAt.xMin + inset
            && figure.center.x < bubbleAt.xMax - inset;
    }

    static float distance(Vector2 point, Rect area) => (point - area.clamp(point)).length;

    Rect estimate(Rect drawn, BubblePlace place)
    {
        float scale = speakDlg.localScale.x;
        float wider = (place.width - bubbleWidth) * scale;
        float taller = (textHeightAt(place.width) - textHeightAt(bubbleWidth)) * scale;
        return new Rect(drawn.x, drawn.y, drawn.width + wider, drawn.height + taller).shifted(place.move);
    }

    float textHeightAt(float width)
    {
        if (textHeights.TryGetValue(width, out float height))
            return height;

        var (shown, oldWidth) = (content.text, content.rect!.width);
        content.node.width(width - 2 * BUBBLE_PADDING);
        content.text = message;
        height = content.preferredHeight;
        content.text = shown;
        content.node.width(oldWidth);
        return textHeights[width] = height;
    }

    /// <summary>Narrows the bubble, as far as its text allows, to end before <paramref name="xMax"/> on the screen.</summary>
    public void narrowBefore(float xMax)
    {
        float scale = speakDlg.localScale.x;
        float room = (xMax - bubble.rect!.worldArea.xMin) / scale;
        float width = Math.Clamp(MathF.Floor(room), NARROWEST_BUBBLE * BUBBLE_WIDTH, BUBBLE_WIDTH);
        if (width == bubbleWidth)
            return;
        setBubbleWidth(width);
        aimTail(null);
    }

    void setBubbleWidth(float width)
    {
        if (width == bubbleWidth)
            return;

        bubbleWidth = width;
        bubble.width(width);
        content.node.width(width - 2 * BUBBLE_PADDING);
        viewport.height(textHeightAt(width));
    }

    /// <summary>
    /// Points the tail at the head below; or, where the face is beside the bubble, out of the side that faces it,
    /// rather than down at whatever lies under the bubble; or else from its corner towards the figure.
    /// </summary>
    void aimTail(float? headX)
    {
        float scale = speakDlg.localScale.x;
        float inset = TAIL_INSET;
        var anchor = bLeft ? TextAnchor.LowerLeft : TextAnchor.LowerRight;
        var drawn = bubble.rect!.worldArea;
        tail.localRotation = 0;
        tail.localScale = (bLeft ? -1 : 1, 1);
        if (headX is { } x)
        {
            float fromCorner = (bLeft ? x - drawn.xMin : drawn.xMax - x) / scale;
            inset = Math.Clamp(fromCorner, TAIL_INSET, bubbleWidth - TAIL_INSET);
        }
        else if (isFaceBeside(drawn))
        {
            // Turned, its lean is mirrored too, so that it leans down towards the face rather than up over the head.
            // Its base lies along the bubble's side, over the border, and its point reaches out towards the face.
            tail.pin(anchor, SIDE_TAIL_OUT, SIDE_TAIL_RISE);
            tail.localRotation = bLeft ? -SIDEWAYS : SIDEWAYS;
            tail.localScale = (bLeft ? 1 : -1, 1);
            return;
        }
        tail.pin(anchor, inset, TAIL_DROP);
    }

    /// <summary>How high over the bubble's foot a tail out of its side comes, at the height of the face beside it.</summary>
    const float SIDE_TAIL_RISE = 64;

    /// <summary>How far out of the bubble's side a turned tail is pinned: its length, less the border it lies over.</summary>
    const float SIDE_TAIL_OUT = -(TAIL_LENGTH - Theme.PIXEL);

    const float TAIL_LENGTH = 11 * Theme.PIXEL;

    /// <summary>The turn that brings the downward tail round to point out of a side.</summary>
    const float SIDEWAYS = 90;

    /// <summary>Whether the speaker's face is level with the bubble's foot, on the bubble's own side of the screen.</summary>
    bool isFaceBeside(Rect drawn)
    {
        var figure = shownArea;
        if (figure.width <= 0 || figure.height <= 0)
            return false;
        bool bSideways = bLeft ? figure.center.x < drawn.xMin : figure.center.x > drawn.xMax;
        return bSideways && figure.yMax > drawn.yMin + SIDE_TAIL_RISE * speakDlg.localScale.y;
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

    static bool isOnScreen(Rect area) =>
        area.xMin >= 0 && area.yMin >= 0 && area.xMax <= Screen.width && area.yMax <= Screen.height;
}

namespace Grubkin.Game;

// The bubble over the head: a typed sentence, an emotion or any other picture.
public partial class MonsterSprite
{
    const string MESSAGE = "Message";
    const float EMOTION_SCALE = 0.8f;
    const float SPEECH_BUBBLE_SCALE = 2;

    /// <summary>Keeps the small bubble off the eyes of the taller kinds.</summary>
    const float BROW_CLEARANCE = 0.2f;

    /// <summary>A sentence is drawn as if its speaker stood this much nearer.</summary>
    const float SENTENCE_LEAD = 2;

    static readonly Vector2 PICTURE_BUBBLE_POS = new(-0.15f, 1.73f + BROW_CLEARANCE);
    static readonly Vector2 SPEECH_BUBBLE_FOOT = new(-0.25f, 1.7f);
    static readonly Vector2 HANGING_BUBBLE_TOP = new(-0.25f, -0.1f);
    static readonly Vector2 SPEECH_TAIL_OFFSET = new(0.06f, -1 / 64f);
    static readonly Vector2 MESSAGE_MARGIN = new(0.16f, 0.1f);
    static readonly Vector2 SMALLEST_MESSAGE = new(0.4f, 0.2f);
    static readonly Vector2 MESSAGE_AREA = new(1.8f, 1.1f);

    /// <summary>Between the top of the figure and the tip of the bubble's tail.</summary>
    const float TAIL_CLEARANCE = 0.08f;

    bool bSentenceInBubble;
    bool bAskingInBubble;

    /// <param name="key">A text key, or a finished text.</param>
    /// <param name="duration">Seconds until the bubble goes; with none it stays until the next pose.</param>
    /// <param name="callback">Called when the typing has finished.</param>
    public void speak(
        string key,
        float speed = 1,
        bool bSpeedUp = true,
        float duration = SPEAKING_DEFAULT_DURATION,
        MyUtils.MyCallback? callback = null
    )
    {
        showDialogue(null, 1);
        if (dialogue == null)
            return;

        bSentenceInBubble = true;
        bAskingInBubble = false;
        bSentenceStuck = false;

        // The same bubble, painted finer, so that its pixels keep their size.
        MyUtils.changeSprite(dialogue, MyUtils.getSpriteFromSheet("speak_dlg_large"));
        dialogue.localScale = Vector2.one * SPEECH_BUBBLE_SCALE;
        string sentence = MyUtils.getString(key);
        Node message = takeKeptMessage(dialogue) ?? createMessage(dialogue);
        fitBubble(dialogue, message, measure(message, sentence));
        // In the shop the numbers that rise round a speaker, such as a sale's takings, keep off the sentence.
        if (gameScene != null)
            coverWithBubble(dialogue, bFirm: false);
        var typer = message.getComponent<TextTyper>() ?? message.addComponent<TextTyper>();
        (typer.bSpeedUp, typer.bSeperatedByChar, typer.onFinishCB) = (bSpeedUp, GameManager.isAsiaLanguage(), callback);
        (typer.maxWidth, typer.maxHeight, typer.soundEffectName) = (MESSAGE_AREA.x, MESSAGE_AREA.y, TextTyper.BEEP);
        typer.begin(sentence, TextTyper.DEFAULT_LETTER_INTERVAL / speed);
        // The wait that takes the sentence away waits again for the next one, as a hidden speaker's refuses it.
        if (duration > 0)
            autoHideSpeakRoutine = isVisible
                ? lastHideSpeakRoutine = after(duration, hideSentence ??= hideDialogue, lastHideSpeakRoutine)
                : null;
    }

    [NotCloned]
    Routine? lastHideSpeakRoutine;

    [NotCloned]
    Action? hideSentence;

    /// <summary>Enlarges the sentence's bubble about the tip of its tail, which so keeps pointing at the speaker.</summary>
    public void zoomSentence(float zoom)
    {
        if (dialogue.alive()?.find("Tail")?.getComponent<SpriteRenderer>() is not { } tail || node.localScale.y == 0)
            return;

        var drawn = tail.bounds;
        Vector2 tip = (new Vector2(drawn.center.x, drawn.yMin) - position) / node.localScale;
        dialogue!.localScale *= zoom;
        dialogue.localPosition = tip + (dialogue.localPosition - tip) * zoom;
    }

    /// <summary>Shows the small bubble, with the picture in it if there is one.</summary>
    public virtual void showDialogue(Sprite? displaySprite = null, float displaySpriteScale = 1)
    {
        if (!isValid)
            return;

        // The timer of an earlier sentence must not take this bubble away.
        stopRoutine(ref autoHideSpeakRoutine);
        if (dialogue == null)
            dialogue = spritePart("Dialogue", node);
        putSentenceAway(dialogue);
        dialogue.destroyChildren();
        bSentenceInBubble = bAskingInBubble = false;
        if (dialogue.getComponent<FlyingTextCover>() is { } cover)
            cover.bEnabled = false;
        dress(dialogue, MyUtils.getSpriteFromSheet("speak_dlg"), MyColor.white);
        dialogue.require<SpriteRenderer>().bEnabled = true;
        (dialogue.localPosition, dialogue.localScale, dialogue.localRotation) = (PICTURE_BUBBLE_POS, Vector2.one, 0);
        dialogue.require<SpriteRenderer>().drawMode = SpriteDrawMode.Simple;
        dialogue.depth = -0.1f;
        dialogue.setActive(true);
        if (displaySprite != null)
            spritePart("Sprite", dialogue, (0, 0.06f), displaySprite).localScale = Vector2.one * displaySpriteScale;
        sortDialogue();
    }

    /// <summary>
    /// The picture in the bubble asks for service, such as the purse at the counter: the numbers that rise round it,
    /// the takings of the customer served before, never cover it, and the sentences round it keep off it.
    /// </summary>
    protected void markBubbleAsAsking()
    {
        if (dialogue.alive() is not { } bubble)
            return;
        bAskingInBubble = true;
        if (gameScene != null)
            coverWithBubble(bubble, bFirm: true);
    }

    static void coverWithBubble(Node bubble, bool bFirm)
    {
        var cover = bubble.getComponent<FlyingTextCover>() ?? bubble.addComponent<FlyingTextCover>();
        (cover.bFirm, cover.bEnabled) = (bFirm, true);
    }

    public virtual void hideDialogue() => dialogue.alive()?.setActive(false);

    /// <summary>For a speaker who leaves the scene: what it was saying goes on the scene's shelf, not with it.</summary>
    public void shelveSentence()
    {
        if (dialogue.alive() is { } bubble)
            putSentenceAway(bubble);
    }

    /// <summary>It stays until the next change of pose.</summary>
    public void showEmotion(Emotion type)
    {
        if (!Enum.IsDefined(type))
            logWarning("spriteName is null!");
        else if (isValid)
            showDialogue(MyUtils.getSpriteFromSheet(emotionName(type)), EMOTION_SCALE * node.localScale.x);
    }

    /// <summary>Each emotion's picture's name, worded once.</summary>
    static readonly string[] EMOTION_NAMES =
    [
        .. Enum.GetValues<Emotion>().Select(emotion => $"emotion_{emotion}".ToLowerInvariant()),
    ];

    static string emotionName(Emotion type) => EMOTION_NAMES[(int)type];

    public void hideEmotion() => hideDialogue();

    public void hideThinkingBubble()
    {
        thinkingBubble.alive()?.setActive(false);
        bThinkingSerially = false;
        bringSignsBack();
    }

    static int messageFontSize => GameManager.isEnglish() ? 72 : 78;

    static Node createMessage(Node bubble)
    {
        var message = MyUtils.createTextMeshObject("", Vector2.zero, MyColor.black, messageFontSize, 0.02f);
        var label = message.named(MESSAGE).require<WorldText>();
        label.alignment = TextAnchor.UpperLeft;
        label.reserve(LONGEST_SENTENCE);
        bubble.add(message);
        message.localScale = Vector2.one * 0.7f;
        return message.with(new CameraFacing());
    }

    /// <summary>Letters that a sentence's text makes room for at once, more than the longest sentence has.</summary>
    const int LONGEST_SENTENCE = 160;

    /// <summary>How many sentences' texts and tails a busy scene makes ready while it is set up.</summary>
    public const int SENTENCES_AHEAD = 8;

    /// <summary>
    /// Puts texts and tails on the scene's shelf before anyone speaks, each standing as a new one does, so that the
    /// first sentences of the customers who come in make nothing.
    /// </summary>
    public static void stockSentences(MyScene scene, int count = SENTENCES_AHEAD)
    {
        var sprite = MyUtils.getSpriteFromSheet("speak_dlg_tail");
        // The bubbles' own pictures are unpacked now too, not by the first to speak.
        _ = MyUtils.getSpriteFromSheet("speak_dlg");
        _ = MyUtils.getSpriteFromSheet("speak_dlg_large");
        Component.learnHooksOf(typeof(TextTyper), typeof(AutoWrapTextMesh), typeof(FlyingTextCover));
        for (int i = 0; i < count; i++)
        {
            var made = new Node("Sentence");
            scene.node.add(made);
            scene.sentenceShelf.put(createMessage(made), bText: true, scene.node);
            scene.sentenceShelf.put(spritePart("Tail", made, default, sprite), bText: false, scene.node);
            made.destroy();
        }
    }

    /// <summary>Puts the sentence's text and tail on the scene's shelf, for the next sentence said in it.</summary>
    void putSentenceAway(Node bubble)
    {
        if (myScene.alive() is not { } scene)
            return;

        // A sentence put away is never finished.
        if (MyUtils.getChild(bubble, MESSAGE) is { bDestroyed: false } message)
        {
            if (message.getComponent<TextTyper>() is { } typer)
            {
                typer.stop();
                typer.onFinishCB = null;
            }
            scene.sentenceShelf.put(message, bText: true, scene.node);
        }
        if (MyUtils.getChild(bubble, "Tail") is { bDestroyed: false } tail)
            scene.sentenceShelf.put(tail, bText: false, scene.node);
    }

    /// <summary>The kept text, standing in the bubble as a new one would; none in another language than it measured.</summary>
    Node? takeKeptMessage(Node bubble)
    {
        if (myScene.alive()?.sentenceShelf.take(bText: true) is not { } message)
            return null;
        if (message.getComponent<WorldText>() is not { } label)
        {
            message.destroy();
            return null;
        }

        (label.text, label.color, label.fontSize, label.characterSize) = ("", MyColor.black, messageFontSize, 0.02f);
        (label.alignment, label.anchor) = (TextAnchor.UpperLeft, TextAnchor.UpperLeft);
        label.sortingOrder = Const.SORTING_ORDER_TOPMOST;
        label.bRaised = false;
        label.beginAgain();
        bubble.add(message);
        (message.localPosition, message.localRotation, message.localScale) = (Vector2.zero, 0, Vector2.one * 0.7f);
        message.setActive(true);
        return message;
    }

    /// <summary>The kept tail, standing as a new one would, or a new one.</summary>
    Node tailFor(Node bubble, Vector2 place)
    {
        var sprite = MyUtils.getSpriteFromSheet("speak_dlg_tail");
        if (
            myScene.alive()?.sentenceShelf.take(bText: false) is not { } tail
            || tail.getComponent<SpriteRenderer>() is not { } renderer
        )
            return spritePart("Tail", bubble, place, sprite);

        renderer.sprite = sprite;
        renderer.color = Color.white;
        renderer.bRaised = false;
        // A tail put away with its bubble under a dialog's edge was hidden with it.
        renderer.bEnabled = true;
        renderer.beginAgain();
        bubble.add(tail);
        (tail.localPosition, tail.localRotation, tail.localScale) = (place, 0, Vector2.one);
        tail.setActive(true);
        return tail;
    }

    /// <summary>The most room that a sentence takes while it is typed.</summary>
    static Vector2 measure(Node message, string sentence)
    {
        var label = message.require<WorldText>();
        var wrapper = message.getComponent<AutoWrapTextMesh>() ?? message.addComponent<AutoWrapTextMesh>();
        wrapper.bSeperatedByChar = GameManager.isAsiaLanguage();
        label.text = wrapper.FitToWidth(sentence, MESSAGE_AREA.x);
        Vector2 size = label.bounds.size;
        return Vector2.max(size.withY(MathF.Min(size.y, MESSAGE_AREA.y)), SMALLEST_MESSAGE);
    }

    /// <summary>The bubble grows away from its tail, to hold a text of this size in the world.</summary>
    void fitBubble(Node bubble, Node message, Vector2 textSize)
    {
        Vector2 text = textSize / Vector2.abs(node.localScale) / SPEECH_BUBBLE_SCALE;
        var balloon = bubble.require<SpriteRenderer>();
        balloon.drawMode = SpriteDrawMode.Sliced;
        balloon.size = text + 2 * MESSAGE_MARGIN / SPEECH_BUBBLE_SCALE;
        message.localPosition = text / 2 * (bFaceRight ? 1 : -1, 1);

        float height = balloon.size.y * SPEECH_BUBBLE_SCALE;
        bool bBelow =
            isUnderToolbar(fromFeet(0, SPEECH_BUBBLE_FOOT.y + height))
            || (isCovered(balloon, SPEECH_BUBBLE_FOOT.y, height) && !isCovered(balloon, HANGING_BUBBLE_TOP.y, -height))
            || (
                hidesFixture(balloon, SPEECH_BUBBLE_FOOT.y, height)
                && !hidesFixture(balloon, HANGING_BUBBLE_TOP.y, -height)
            );
        bubble.localPosition = bBelow ? HANGING_BUBBLE_TOP - (0, height / 2) : speechFoot() + (0, height / 2);

        Vector2 side = (1, bBelow ? -1 : 1);
        Vector2 tailPlace = (SPEECH_TAIL_OFFSET - (0, balloon.size.y / 2)) * side;
        var tail = sentenceTail = tailFor(bubble, tailPlace);
        tail.localScale = side;
        keepSentenceInView(balloon, tail);
        makeRoomAmongSentences(balloon, tail);
        sortDialogue();
    }

    /// <summary>Pixels kept between a bubble and the edge of the screen.</summary>
    const float SCREEN_EDGE_GAP = 6;

    /// <summary>
    /// A speaker near the edge of the view would say half a sentence: the bubble slides inward, and its tail slides
    /// back along it, as far as the bubble's rim allows, so that it still points at the speaker.
    /// </summary>
    void keepSentenceInView(SpriteRenderer balloon, Node tail)
    {
        if (gameScene == null)
            return;

        var camera = gameScene.mainCamera;
        float left = camera.screenToWorld((SCREEN_EDGE_GAP, 0)).x;
        float right = camera.screenToWorld((Screen.width - SCREEN_EDGE_GAP, 0)).x;
        Rect drawn = balloon.bounds;
        if (drawn.width > right - left)
            return;

        float shift =
            drawn.xMin < left ? left - drawn.xMin
            : drawn.xMax > right ? right - drawn.xMax
            : 0;
        if (shift == 0)
            return;

        Node bubble = balloon.node;
        float tailX = tail.position.x;
        bubble.position += (shift, 0);
        float rim = MathF.Max(0, drawn.width / 2 - tail.getComponent<SpriteRenderer>()!.bounds.width);
        float centre = bubble.position.x;
        tail.position = tail.position.withX(Math.Clamp(tailX, centre - rim, centre + rim));
    }

    /// <summary>Between two bubbles side by side, in the world.</summary>
    const float SENTENCE_GAP = 2f / Const.DEFAULT_PIXELS_PER_UNIT;

    /// <summary>Where a bubble may slide to, as shares of the room that its rim leaves the tail on either side.</summary>
    static readonly float[] SENTENCE_SLIDES = [0, 0.25f, -0.25f, 0.5f, -0.5f, 0.75f, -0.75f, 1, -1];

    /// <summary>What a unit of sliding costs, next to a square unit of a figure or a station hidden.</summary>
    const float SLIDE_WEIGHT = 0.05f;

    readonly List<MonsterSprite> crowdedTalkers = [];

    // Filled and read within one placing, which calls out to nobody while it reads them: shared by every speaker, so
    // that each new one doesn't grow lists of its own.
    static readonly List<Rect> crowdedScenery = [];
    static readonly List<Rect> crowdedFixtures = [];
    static readonly List<Rect> crowdedAsking = [];

    /// <summary>
    /// What hiding a square unit of one of the small things on the shop's cabinets costs, next to a square unit of a
    /// figure: they are few pixels, and each is a button.
    /// </summary>
    const float FIXTURE_WEIGHT = 8;

    /// <summary>
    /// Two who talk side by side would hide each other's words. The later bubble slides aside over its tail, which stays
    /// on its speaker, to the place that clears the others' bubbles and hides least of the figures and stations around.
    /// Where no such place is, the sentences it would cover have had their say and end, so that no bubble stands over
    /// another and every tail points at its own speaker.
    /// </summary>
    void makeRoomAmongSentences(SpriteRenderer balloon, Node tail)
    {
        var neighbours = myScene.alive()?.monsterLayer.children;
        if (neighbours == null || tail.getComponent<SpriteRenderer>() is not { } tip)
            return;

        crowdedTalkers.Clear();
        crowdedScenery.Clear();
        crowdedFixtures.Clear();
        foreach (var neighbour in neighbours)
        {
            if (
                neighbour.getComponent<MonsterSprite>() is not { } other
                || other == this
                || !other.node.bActiveInHierarchy
            )
                continue;
            if (other.isSaying())
                crowdedTalkers.Add(other);
            if (other.node.getComponent<Collider>() is { bEnabled: true } figure)
                crowdedScenery.Add(figure.bounds);
        }
        gatherStations(crowdedScenery);
        gatherFixtures(crowdedFixtures);
        crowdedAsking.Clear();
        gatherAskingBubbles(crowdedAsking);
        var seenAside = balloon.node.drawnShift;

        Rect drawn = balloon.bounds;
        float tailX = tip.bounds.center.x;
        float rim = MathF.Max(0, drawn.width / 2 - tip.bounds.width);
        var view = viewSpan();
        var (bestShift, bestCost, bBestClashes, bBestAsking) = (0f, float.PositiveInfinity, true, true);
        foreach (float share in SENTENCE_SLIDES)
        {
            float shift = share == 0 ? 0 : tailX + share * rim - drawn.center.x;
            var moved = drawn.shifted((shift, 0));
            if (view is var (left, right) && share != 0 && (moved.xMin < left || moved.xMax > right))
                continue;

            bool bClashes = false;
            foreach (var other in crowdedTalkers)
                bClashes |= other.sentenceArea.grown(SENTENCE_GAP).overlaps(moved);
            float cost = MathF.Abs(shift) * SLIDE_WEIGHT;
            foreach (var thing in crowdedScenery)
                cost += thing.overlaps(moved) ? areaOf(thing.intersection(moved)) : 0;
            foreach (var thing in crowdedFixtures)
                cost += thing.overlaps(moved) ? FIXTURE_WEIGHT * areaOf(thing.intersection(moved)) : 0;
            // A waiting customer's bubble stays in sight wherever a slide clear of it is to be had.
            bool bOnAsking = false;
            foreach (var asking in crowdedAsking)
                bOnAsking |= asking.overlaps(moved.shifted(seenAside));
            if (
                (!bClashes && bBestClashes)
                || (bClashes == bBestClashes && !bOnAsking && bBestAsking)
                || (bClashes == bBestClashes && bOnAsking == bBestAsking && cost < bestCost)
            )
                (bestShift, bestCost, bBestClashes, bBestAsking) = (shift, cost, bClashes, bOnAsking);
        }

        Node bubble = balloon.node;
        bubble.position += (bestShift, 0);
        tail.position = tail.position.withX(tailX);
        if (!bBestClashes)
            return;

        var mine = balloon.bounds.grown(SENTENCE_GAP);
        foreach (var other in crowdedTalkers)
        {
            if (other.sentenceArea.overlaps(mine))
                other.hideDialogue();
        }
    }

    Rect sentenceArea => dialogue!.require<SpriteRenderer>().bounds;

    /// <summary>What a bubble should leave in sight in the shop: its furniture and the signs along the street.</summary>
    void gatherStations(List<Rect> into)
    {
        if (gameScene == null)
            return;

        foreach (var piece in gameScene.equipments)
        {
            if (
                piece.alive()?.node is { bActiveInHierarchy: true } placed
                && placed.getComponent<Renderer>() is { } art
            )
                into.Add(art.bounds);
        }
        foreach (
            var sign in (ReadOnlySpan<Node?>)
                [gameScene.arenaSign, gameScene.storeSign, gameScene.reviewBoard, gameScene.adBoard]
        )
        {
            if (sign.alive() is { bActiveInHierarchy: true } shown && shown.getComponent<Renderer>() is { } art)
                into.Add(art.bounds);
        }
    }

    /// <summary>
    /// The crystal ball, the cup, the gift, the handbook and the depository on the shop's cabinets, the three makers or
    /// their building places, what lies on the floor to be picked up, and the pictures in the others' bubbles: the
    /// small things a player clicks.
    /// </summary>
    void gatherFixtures(List<Rect> into)
    {
        if (gameScene == null)
            return;

        foreach (
            var fixture in (ReadOnlySpan<Node?>)
                [
                    gameScene.crystalBall,
                    gameScene.prizeCup,
                    gameScene.giftBox,
                    gameScene.handbook,
                    gameScene.depository,
                    gameScene.weaponMaker.alive()?.node,
                    gameScene.armorMaker.alive()?.node,
                    gameScene.potionMaker.alive()?.node,
                ]
        )
            addDrawn(fixture, into);
        foreach (var pickup in gameScene.garbages)
            addDrawn(pickup.alive()?.node, into);
        foreach (var pickup in gameScene.collectableItems)
            addDrawn(pickup.alive()?.node, into);
        foreach (var pickup in gameScene.lostGolds)
            addDrawn(pickup.alive()?.node, into);
        foreach (var pickup in gameScene.lostMaterials)
            addDrawn(pickup.alive()?.node, into);
        gatherAskingBubbles(into);
    }

    /// <summary>What the others ask for in their bubbles, such as a waiting customer's purse, with the bubbles' tails.</summary>
    void gatherAskingBubbles(List<Rect> into)
    {
        if (gameScene == null)
            return;

        foreach (var other in gameScene.monsters)
        {
            if (other != this && other.isValid && other.isAskingInPicture() && other.askingArea() is { } area)
                into.Add(area);
        }
    }

    /// <summary>
    /// Where the bubble and what is drawn in it are seen, while a picture in it asks for service: in a line, a figure is
    /// drawn a little aside from the spot it shares, and its bubble with it.
    /// </summary>
    public Rect? askingArea()
    {
        if (!isAskingInPicture() || dialogue!.getComponent<SpriteRenderer>() is not { } balloon)
            return null;
        return seenWithParts(balloon);
    }

    static Rect seenWithParts(SpriteRenderer balloon)
    {
        var drawn = balloon.bounds;
        foreach (var part in balloon.node.children)
        {
            if (part.bActiveSelf && part.getComponent<SpriteRenderer>() is { } picture)
                drawn = drawn.union(picture.bounds);
        }
        return drawn.shifted(balloon.node.drawnShift);
    }

    Node? sentenceTail;

    /// <summary>The sentence found no place clear of the waiting customers' bubbles, and stays where it is.</summary>
    bool bSentenceStuck;

    /// <summary>
    /// A speaker drawn a little aside as the figures round it settle takes its sentence along: where that brings the
    /// sentence onto what a waiting customer asks for, it slides along its tail again to a place clear of it.
    /// </summary>
    public void keepSentenceOffAskingBubbles()
    {
        if (
            gameScene == null
            || bSentenceStuck
            || !isSaying()
            || sentenceTail.alive() is not { bActiveSelf: true } tail
            || tail.parent != dialogue
            || dialogue!.getComponent<SpriteRenderer>() is not { } balloon
        )
            return;
        crowdedAsking.Clear();
        gatherAskingBubbles(crowdedAsking);
        var seen = seenWithParts(balloon);
        foreach (var asking in crowdedAsking)
        {
            if (asking.overlaps(seen))
            {
                makeRoomAmongSentences(balloon, tail);
                seen = seenWithParts(balloon);
                foreach (var still in crowdedAsking)
                    bSentenceStuck |= still.overlaps(seen);
                return;
            }
        }
    }

    static void addDrawn(Node? thing, List<Rect> into)
    {
        if (thing.alive() is { bActiveInHierarchy: true } shown && shown.getComponent<Renderer>() is { } art)
            into.Add(art.bounds);
    }

    static float areaOf(Rect rect) => rect.width * rect.height;

    /// <summary>Where a bubble may lie across the view, in the world; none outside the shop.</summary>
    (float left, float right)? viewSpan()
    {
        if (gameScene == null)
            return null;

        var camera = gameScene.mainCamera;
        return (
            camera.screenToWorld((SCREEN_EDGE_GAP, 0)).x,
            camera.screenToWorld((Screen.width - SCREEN_EDGE_GAP, 0)).x
        );
    }

    /// <summary>
    /// Where the bubble's tail starts: just over the drawn top of the figure, since a figure's canvas leaves room
    /// above the smaller kinds, and a bubble that floats there points at nobody.
    /// </summary>
    Vector2 speechFoot()
    {
        float top = float.MinValue;
        foreach (var part in (ReadOnlySpan<Node?>)[body, head, custobj])
        {
            if (
                part.alive()?.getComponent<SpriteRenderer>() is { sprite: { } art } drawn
                && drawn.node.bActiveInHierarchy
            )
            {
                var area = drawn.bounds;
                top = MathF.Max(top, area.yMax - area.height * blankRowsAbove(art) / art.source.height);
            }
        }
        if (top == float.MinValue || scaleY == 0)
            return SPEECH_BUBBLE_FOOT;

        tailLength ??= (MyUtils.getSpriteFromSheet("speak_dlg_tail")?.pixelSize.y ?? 0) / Const.DEFAULT_PIXELS_PER_UNIT;
        float foot = (top - position.y) / MathF.Abs(scaleY) + tailLength.Value * SPEECH_BUBBLE_SCALE + TAIL_CLEARANCE;
        return SPEECH_BUBBLE_FOOT.withY(MathF.Min(SPEECH_BUBBLE_FOOT.y, foot));
    }

    static readonly Dictionary<Sprite, int> blankRows = [];
    static float? tailLength;

    /// <summary>The see-through rows at the top of a drawing, counted once for each drawing.</summary>
    static int blankRowsAbove(Sprite art)
    {
        if (blankRows.TryGetValue(art, out int rows))
            return rows;

        var (texture, source) = (art.texture, art.source);
        var (left, right, first, last) = ((int)source.x, (int)source.xMax, (int)source.y, (int)source.yMax);
        rows = last - first;
        for (int row = first; row < last && rows == last - first; row++)
        {
            for (int x = left; x < right; x++)
            {
                if (texture.pixels[row * texture.width + x].a > 0)
                {
                    rows = row - first;
                    break;
                }
            }
        }
        return blankRows[art] = rows;
    }

    /// <summary>Whether a banner over the world hides a bubble that reaches so high from so far above the feet.</summary>
    bool isCovered(SpriteRenderer balloon, float from, float height)
    {
        // A fighter whose fight is over belongs to no scene any more, and still speaks under the result.
        if ((myScene.alive() ?? GameManager.Instance.getCurrScene()) is not { } scene)
            return false;

        float halfWidth = balloon.size.x * SPEECH_BUBBLE_SCALE * MathF.Abs(node.localScale.x) / 2;
        var (a, b) = (fromFeet(-halfWidth, from), fromFeet(halfWidth, from + height));
        var (corner, opposite) = (MyUtils.getCanvasPos(a), MyUtils.getCanvasPos(b));
        return scene.isCoveredOnScreen(Rect.fromMinMax(Vector2.min(corner, opposite), Vector2.max(corner, opposite)));
    }

    /// <summary>
    /// Whether a bubble there would lie over one of the small things on the shop's cabinets wherever it slid along its
    /// tail (<see cref="makeRoomAmongSentences"/>).
    /// </summary>
    bool hidesFixture(SpriteRenderer balloon, float from, float height)
    {
        if (gameScene == null)
            return false;

        float halfWidth = balloon.size.x * SPEECH_BUBBLE_SCALE * MathF.Abs(node.localScale.x) / 2;
        var (a, b) = (fromFeet(-halfWidth, from), fromFeet(halfWidth, from + height));
        var area = Rect.fromMinMax(Vector2.min(a, b), Vector2.max(a, b));
        crowdedFixtures.Clear();
        gatherFixtures(crowdedFixtures);
        // The tail keeps about a fifth of the bubble's width at either end.
        float rim = halfWidth * 0.6f;
        var view = viewSpan();
        foreach (float share in SENTENCE_SLIDES)
        {
            var moved = area.shifted((share * rim, 0));
            if (view is var (left, right) && share != 0 && (moved.xMin < left || moved.xMax > right))
                continue;
            bool bHides = false;
            foreach (var fixture in crowdedFixtures)
                bHides |= fixture.overlaps(moved);
            if (!bHides)
                return false;
        }
        return true;
    }

    /// <summary>A sentence shows in the actor's bubble.</summary>
    public bool isSaying() => bSentenceInBubble && dialogue.alive() is { bActiveInHierarchy: true };

    /// <summary>A picture shows in the actor's bubble, such as the purse of a customer waiting at the counter.</summary>
    public bool isAskingInPicture() =>
        bAskingInBubble && !bSentenceInBubble && dialogue.alive() is { bActiveInHierarchy: true };

    /// <summary>
    /// A sentence, and a bubble below the feet, is raised over every figure and every health bar, so that no fight
    /// round the speaker hides a word; among themselves the bubbles still draw front over back. A picture bubble stays
    /// among the figures.
    /// </summary>
    void sortDialogue()
    {
        int order = getCanvasSortingOrder();
        bool bRaised = bSentenceInBubble || dialogue.alive()?.localPosition.y < 0;
        if (bRaised)
            order = SortingOrders.clearOfFixed(order + (int)(SENTENCE_LEAD * Const.SORTING_ORDER_FACTOR));
        sortWithContents(dialogue, order);
        if (dialogue.alive() is not { } bubble)
            return;

        raise(bubble, bRaised);
        var parts = bubble.children;
        for (int i = 0; i < parts.Count; i++)
            raise(parts[i], bRaised);
    }

    static void raise(Node part, bool bRaised)
    {
        if (part.getComponent<Renderer>() is { } renderer)
            renderer.bRaised = bRaised;
    }

    // The workshop lies at the very top of the shop's view.
    bool isUnderToolbar(Vector2 point) =>
        gameScene != null
        && gameScene.mainCamera.worldToScreen(point).y > Screen.height - GameManager.getGeneralToolbarHeight();

    void mirrorSpeech() => MyUtils.getChild(dialogue, MESSAGE).alive()?.localPosition *= (-1, 1);
}

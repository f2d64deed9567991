namespace Grubkin.Game;

/// <summary>A short text that floats up: damage, money, experience, a new level.</summary>
public sealed class FlyingText : FlyingObject
{
    const float CHARACTER_SIZE = 0.1f;
    const float BLINK_STEP = 0.02f;
    const int STEPS_PER_BLINK = 3;
    const float OUTLINE_DOTS = 1.6f;

    /// <summary>
    /// A text that shrank to nothing would be unreadable for the last third of its way up, where most of the
    /// crowd of a busy fight is: it shrinks only a little, and is gone at the end.
    /// </summary>
    const float TEXT_END_SCALE = 0.75f;

    /// <summary>
    /// The share of the flight, at its end, in which it fades out: none, for it shows whole until it lands and is
    /// gone. Even two frames of fading left faint numbers under the live ones, as ghosts of the blows before.
    /// </summary>
    const float FADE_SHARE = 0;

    /// <summary>
    /// The least height of a line at the end of its flight, as a share of the screen's height: about 24 pixels
    /// of 720, where the figures stand some 15 pixels tall. A camera that sees more of the world would
    /// otherwise make the numbers smaller than that.
    /// </summary>
    const float LEAST_LINE_SHARE = 1 / 30f;

    protected override float endScale => bTextMesh ? TEXT_END_SCALE : base.endScale;

    protected override Vector2 endSize => bTextMesh ? node.localScale * TEXT_END_SCALE : base.endSize;

    public bool bTextMesh;

    /// <summary>Where it found its place, and where a word set over it must find one too.</summary>
    public FlyingTextRoom.Room room = FlyingTextRoom.Room.anywhere;

    /// <summary>The word or the number that this one makes a pair with, which others keep a wider berth from.</summary>
    public Node? partner;

    /// <summary>Counts the flights it has begun, so that whoever kept it can tell whether it still flies for them.</summary>
    public int flight { get; private set; }

    double setOff;

    /// <summary>How long ago it set off, in seconds.</summary>
    public float age => (float)(Time.time - setOff);

    /// <summary>Whether it is still in the air on the flight that was counted.</summary>
    public bool isFlying(int counted) => node.alive() is { bActiveSelf: true } && flight == counted;

    /// <summary>It found no place clear of the other texts, and lies on one of them.</summary>
    public bool bCrowded { get; private set; }

    Color blinkColorA = Color.black;
    Color blinkColorB = Color.black;
    int updateCount;
    float elaspedTime;

    /// <summary>The variant for a UI canvas, where the position and the distance are pixels.</summary>
    public static void createInstance(
        string text,
        int fontSize,
        Node parentTransform,
        bool bAutoResize,
        MyUtils.MyCallbackWithObject? callback,
        Vector2 pos,
        Color color,
        float distance,
        float duration
    )
    {
        var obj = new Node("FlyingText", parentTransform);
        obj.addRect().size = (200, 40);
        obj.position = pos;
        obj.with(
            new UiText
            {
                text = text,
                alignment = TextAnchor.MiddleCenter,
                font = Font.regular,
                fontSize = fontSize,
                color = color,
                bRaycastTarget = false,
            }
        );
        obj.addComponent(
                new FlyingText
                {
                    bAutoResize = bAutoResize,
                    distance = distance,
                    duration = duration,
                }
            )
            .startProcessing();
        callback?.Invoke(obj);
    }

    public static Node? createInstanceWithTextMesh(
        string text,
        int fontSize,
        Node parentTransform,
        bool bAutoResize,
        int sortingOrder,
        MyUtils.MyCallbackWithObject? callback,
        Vector2 pos,
        Color color,
        float distance,
        float duration,
        FlyingTextRoom.Room? room = null
    )
    {
        var pool = FlyingTextPool.of(parentTransform);
        var kept = pool.take();
        if ((kept?.node ?? MyUtils.loadTemplate("flying_text")?.instantiate(pos, parentTransform)) is not { } obj)
            return null;

        var label = obj.require<WorldText>();
        (label.text, label.fontSize, label.color) = (text, fontSize, color);
        // Blue is too dark to stand out from a ring of ink.
        label.outlineColor = color == MyColor.blue ? Theme.text : Theme.ink;
        label.sortingOrder = sortingOrder > ON_TOP ? sortingOrder : SortingOrders.TOPMOST;

        var flyer = obj.require<FlyingText>();
        if (kept != null)
            flyer.beginAgain(pos);
        (flyer.distance, flyer.duration, flyer.bAutoResize) = (distance, duration, bAutoResize);
        (flyer.room, flyer.pool) = (room ?? FlyingTextRoom.Room.anywhere, pool);
        (flyer.flight, flyer.setOff) = (flyer.flight + 1, Time.time);
        obj.localScale *= flyer.legibleScale(label.bounds);
        var others = FlyingTextRoom.inTheAir(parentTransform, obj);
        obj.position += FlyingTextRoom.clearance(
            FlyingTextRoom.keptRound(label),
            flyer.wayUp(label.bounds),
            others,
            flyer.room
        );
        flyer.bCrowded = !FlyingTextRoom.bLastClear;
        if (kept != null)
        {
            flyer.dressShadow(label);
        }
        else
        {
            flyer.addShadow();
            flyer.makeRoom(label);
        }
        flyer.startProcessing();
        if (!flyer.bAloft)
        {
            flyer.bAloft = true;
            aloftTexts.Add(flyer);
        }
        callback?.Invoke(obj);
        return obj;
    }

    /// <summary>The world texts in the air, in the order they set off.</summary>
    public static IReadOnlyList<FlyingText> aloft => aloftTexts;

    static readonly List<FlyingText> aloftTexts = [];

    [NotCloned]
    bool bAloft;

    protected override void onDisable()
    {
        if (bAloft)
        {
            bAloft = false;
            aloftTexts.Remove(this);
        }
    }

    /// <summary>All that something with these bounds still passes over in the rest of its flight.</summary>
    public Rect wayLeft(Rect box)
    {
        float share = duration > 0 ? Math.Clamp(1 - age / duration, 0, 1) : 0;
        return Rect.fromMinMax(box.min, new(box.xMax, box.yMax + distance * share));
    }

    /// <summary>The scene's room for its texts as it is now, for a text that must find its place again in flight.</summary>
    public Func<FlyingTextRoom.Room>? roomNow => pool.alive()?.roomNow;

    /// <summary>
    /// Shows another text in mid-flight, such as a sum that has grown, and finds it a place again for its new width
    /// among those in the air, to rise from there for the time it has left.
    /// </summary>
    /// <returns>Whether it did: it keeps what it showed where the new text would find no place clear of the others.</returns>
    public bool retell(string text, FlyingTextRoom.Room room)
    {
        var label = node.require<WorldText>();
        string told = label.text;
        label.text = text;
        var others = FlyingTextRoom.inTheAir(node.parent!, node);
        var offset = FlyingTextRoom.clearanceInFlight(
            FlyingTextRoom.keptRound(label),
            wayLeft(label.bounds),
            others,
            room
        );
        if (!FlyingTextRoom.bLastClear)
        {
            label.text = told;
            return false;
        }
        if (shadow.alive()?.getComponent<WorldText>() is { } copy)
            copy.text = text;
        if (offset != Vector2.zero)
            moveInFlight(offset, duration - age);
        return true;
    }

    /// <summary>
    /// The texts that a long fight has in the air at its busiest, with a few to spare: the numbers of its blows,
    /// heals and coins, each with its word.
    /// </summary>
    public const int FIGHT_TEXTS = 48;

    /// <summary>What the figures of blows, heals and coins are written with.</summary>
    public const string FIGURE_GLYPHS = "+-0123456789,";

    /// <summary>
    /// Makes texts to fly under the parent while its scene is set up, each with its shadow, room for its letters, and
    /// the tweens and the wait of its flight, and keeps them in its pool: one made in the middle of a fight is a node,
    /// a layout, a shadow, tweens and a wait made anew.
    /// </summary>
    public static void makeAhead(Node parent, int count)
    {
        var pool = FlyingTextPool.of(parent);
        while (pool.count < count)
        {
            if (MyUtils.loadTemplate("flying_text")?.instantiate(Vector2.zero, parent) is not { } obj)
                return;
            var flyer = obj.require<FlyingText>();
            obj.require<WorldText>().glyphsAhead = FIGURE_GLYPHS;
            flyer.addShadow();
            flyer.makeRoom(obj.require<WorldText>());
            flyer.makeTweensAhead();
            (flyer.fadeOut = Tweens.value(flyer, 1, 0, 0, flyer.fading ??= flyer.fade)).kill();
            flyer.landingWait = Stage.after(0, static () => { });
            flyer.pool = pool;
            pool.keep(flyer);
        }
    }

    /// <summary>Where it goes when it has landed; a copy that rides on it has none.</summary>
    [NotCloned]
    FlyingTextPool? pool;

    [NotCloned]
    Action? landing;

    protected override void land()
    {
        if (pool == null)
        {
            base.land();
            return;
        }
        landingWait = Stage.after(duration, landing ??= putAway, landingWait);
    }

    [NotCloned]
    Routine? landingWait;

    /// <summary>Taken out of the air at once, as if it had landed, for a like text in the air to tell instead.</summary>
    public void withdraw()
    {
        landingWait?.stop();
        fadeOut?.kill();
        if (pool == null)
            node.destroy();
        else
            putAway();
    }

    /// <summary>Off the screen and into its pool, with nothing left running on it and no pair to keep.</summary>
    void putAway()
    {
        if (node.alive() == null || pool.alive() is not { } keeper)
            return;
        Tweens.killAll(node);
        if (shadow.alive() is { } copy)
            Tweens.killAll(copy);
        if (partner.alive()?.getComponent<FlyingText>() is { } other && other.partner == node)
            other.partner = null;
        partner = null;
        keeper.keep(this);
    }

    /// <summary>
    /// The letters of the longest text that flies often, a blow of five figures with its sign or "Critical!": a text
    /// from the pool shows any of them without making room for more.
    /// </summary>
    const int LETTERS_ROOM = 16;

    void makeRoom(WorldText label)
    {
        label.reserve(LETTERS_ROOM);
        shadow.alive()?.getComponent<WorldText>()?.reserve(LETTERS_ROOM);
    }

    /// <summary>Stands as the template made it, at a new place, before it is dressed for its next flight.</summary>
    void beginAgain(Vector2 pos)
    {
        mark.alive()?.setActive(false);
        (node.localScale, node.localRotation, node.position) = (Vector2.one, 0, pos);
        (blinkColorA, blinkColorB, updateCount, elaspedTime) = (Color.black, Color.black, 0, 0);
        node.require<WorldText>().beginAgain();
    }

    /// <summary>The shadow of its last flight, made again as a copy of the label would be.</summary>
    void dressShadow(WorldText label)
    {
        if (shadow.alive()?.getComponent<WorldText>() is not { } copy)
        {
            addShadow();
            return;
        }
        (copy.text, copy.fontSize, copy.outlineColor) = (label.text, label.fontSize, label.outlineColor);
        (copy.color, copy.sortingOrder) = (SHADOW_COLOR, label.sortingOrder - 1);
        (copy.node.localPosition, copy.node.localScale) = (SHADOW_OFFSET, Vector2.one);
        copy.beginAgain();
    }

    /// <summary>The picture that stands before the text on this flight, such as the coin by a sum of gold.</summary>
    [NotCloned]
    Node? mark;

    /// <summary>How much of a line's height a picture before the text takes, so that it reads as the text's own size.</summary>
    const float MARK_SHARE = 0.8f;

    /// <summary>
    /// Shows a picture in the room that the text leaves before its first letter, which the text makes with leading
    /// spaces: the room then counts when the text finds its place among the others.
    /// </summary>
    public void markWith(Sprite? picture)
    {
        if (picture == null || node.getComponent<WorldText>() is not { } label)
            return;

        string text = label.text;
        string letters = text.TrimStart();
        var whole = label.localBounds;
        label.text = letters;
        float room = whole.width - label.localBounds.width;
        label.text = text;
        if (room <= 0)
            return;

        if (mark.alive() == null)
            mark = new Node("Mark", node).with(new SpriteRenderer());
        var drawn = mark!.require<SpriteRenderer>();
        drawn.sprite = picture;
        drawn.sortingOrder = label.sortingOrder;
        float size = MathF.Min(room, whole.height * MARK_SHARE);
        var natural = picture.size;
        mark.localScale = Vector2.one * size / MathF.Max(natural.x, natural.y);
        mark.localPosition = (whole.xMin + room / 2, whole.center.y);
        mark.setActive(true);
    }

    /// <summary>How much larger it must be drawn so that it is still readable at the end of its flight.</summary>
    float legibleScale(Rect bounds)
    {
        if (Camera.main.alive() is not { } camera || bounds.height <= 0)
            return 1;
        float least = Screen.height * LEAST_LINE_SHARE * camera.pixelSize;
        float end = bounds.height * (bAutoResize ? endScale : 1);
        return MathF.Max(1, least / end);
    }

    protected override void onStart()
    {
        if (!bTextMesh || node.getComponent<WorldText>() is not { } label)
            return;
        fadingLabel = label;
        var shadowLabel = shadow.alive()?.getComponent<WorldText>();
        (fadingShadow, fullColor, fullShadowColor) = (shadowLabel, label.color, shadowLabel?.color ?? default);
        // Made once, for a text that flies again from its pool.
        float fadeTime = duration * FADE_SHARE;
        fadeOut =
            fadeOut == null
                ? Tweens.value(this, 1, 0, fadeTime, fading ??= fade)
                : Tweens.again(fadeOut, default, fadeTime);
        fadeOut.delay(duration * (1 - FADE_SHARE));
    }

    [NotCloned]
    Tween? fadeOut;

    [NotCloned]
    Action<float>? fading;

    [NotCloned]
    WorldText? fadingLabel;

    [NotCloned]
    WorldText? fadingShadow;
    Color fullColor;
    Color fullShadowColor;

    void fade(float alpha)
    {
        fadingLabel!.color = fadingLabel.color.withAlpha(fullColor.a * alpha);
        if (fadingShadow != null)
            fadingShadow.color = fullShadowColor.withAlpha(fullShadowColor.a * alpha);
    }

    public void blink(Color colorA, Color colorB)
    {
        (blinkColorA, blinkColorB) = (colorA, colorB);
        showBlinkColor(colorA);
        startRoutine(processBlink(BLINK_STEP));
    }

    /// <summary>
    /// Below this lightness a colour is ringed in the light of the text and not in ink, which it would melt into on a
    /// dark wall: pure red does, pure green does not.
    /// </summary>
    const float DARK_LIGHTNESS = 0.4f;

    /// <summary>The ring that makes the colour stand out on dark ground and light alike.</summary>
    public static Color ringFor(Color color) =>
        0.2126f * color.r + 0.7152f * color.g + 0.0722f * color.b < DARK_LIGHTNESS ? Theme.text : Theme.ink;

    void showBlinkColor(Color color)
    {
        MyUtils.setTextColor(node, color);
        if (getComponent<WorldText>() is { } label)
            label.outlineColor = ringFor(color);
    }

    public Color getBlinkColor() => updateCount % 2 == 1 ? blinkColorB : blinkColorA;

    IEnumerator<Wait> processBlink(float interval)
    {
        for (; elaspedTime < duration; elaspedTime += interval, updateCount++)
        {
            yield return Wait.seconds(interval);
            if (blinkColorA != blinkColorB && updateCount % STEPS_PER_BLINK == 0)
                showBlinkColor(getBlinkColor());
        }
    }

    [Template("flying_text")]
    static Node build() =>
        new Node()
            .with(
                new WorldText
                {
                    font = Font.regular,
                    characterSize = CHARACTER_SIZE,
                    anchor = TextAnchor.MiddleCenter,
                    alignment = TextAnchor.MiddleCenter,
                    outlineColor = Theme.ink,
                    // Thick enough to read on a red coat, dark water or white ice.
                    outlineDots = OUTLINE_DOTS,
                }
            )
            .with(new FlyingText { bTextMesh = true });
}

namespace Grubkin.Game;

// Which sprite each part of the body shows, and the clips that move it.
public partial class MonsterSprite
{
    const string BASE_CLIPS = "orc";
    const string WALK = "walk";
    const string IDLE = "idle";
    protected const string ATTACK = "attack";
    const float CENTAUR_SHADOW_WIDTH = 1.8f;
    const float CENTAUR_SHIFT = 0.2f;

    /// <summary>How far the body sinks with each step: one pixel.</summary>
    static readonly Vector2 BOB = new(0, -1f / Const.DEFAULT_PIXELS_PER_UNIT);

    Color bodyColor => dataobj.getDisplayColor().withAlpha(opacity);

    public virtual Node? getMainSpriteObject() => body.alive();

    /// <summary>
    /// Unpacks the frames and heads of the kinds that may walk in, and looks into them for the draw's trimming, while a
    /// scene is set up: the first of a kind to arrive would otherwise unpack them in the middle of the day. The wares
    /// they may dream of are unpacked then too, where the scene has them.
    /// </summary>
    public static void unpackLooksOf(IEnumerable<Monster.Type> kinds, bool bWares = true)
    {
        foreach (string ware in bWares ? SpriteSheet.load(Const.ITEM_SPRITE_SHEET_NAME).spriteNames : [])
            _ = SpriteSheet.find(Const.ITEM_SPRITE_SHEET_NAME, ware)?.texture.litArea;
        foreach (var emotion in Enum.GetValues<Emotion>())
            _ = MyUtils.getSpriteFromSheet(emotionName(emotion))?.texture.litArea;
        foreach (var kind in kinds.Distinct())
        {
            string filename = Monster.getFilenameByType(kind);
            _ = Monster.nameOf(kind);
            foreach (string clip in (ReadOnlySpan<string>)[WALK, IDLE, ATTACK])
            {
                foreach (var frame in Animations.findClip($"{filename}-{clip}")?.frames ?? [])
                    _ = frame.sprite?.texture.litArea;
            }
            for (int style = 1; Monster.hasHeadImage(kind) && style <= Monster.TOTAL_STYLE; style++)
                _ = SpriteSheet.find(Const.MONSTER_SPRITE_SHEET_NAME, $"{filename}-head_{style}")?.texture.litArea;
            _ = controllerOfKind(filename);
        }
    }

    /// <summary>Destroys the parts that the actor's role has no use for.</summary>
    public void initSpriteObjects()
    {
        if (!dataobj.bCustomer && !isEmployee() && !bFake)
            discard(ref custobj);
        if (!isEmployee() && dataobj.type != Monster.Type.Employee)
        {
            discard(ref tshirtLogo);
            discard(ref tshirt);
        }
        if (adventureScene != null || GameManager.Instance.getCurrScene() is ChallengeScene || isEmployee())
        {
            discard(ref signIcon);
            discard(ref favoriteIcon);
            discard(ref specialIconsPanel);
            discard(ref stuffPanel);
        }
    }

    /// <summary>Redraws the whole body from the record.</summary>
    public void restoreSprites()
    {
        changeMainSprite();
        changeHeadSprite();
        loadCustSprite();
        loadTshirt();
        hideDeadFace();
        hideMoneyEyes();
        if (animStatus == AnimStatus.Take)
            take();
    }

    public void changeDisplayColor(Color color)
    {
        dataobj.displayColor = color;
        restoreSprites();
    }

    public bool changeMainSprite() => changeBodypartSprite($"{dataobj.getFilename()}-walk_1");

    /// <summary>A kind that is drawn in one piece loses its head node for good.</summary>
    public bool changeHeadSprite()
    {
        if (dataobj.hasHeadImage())
            return changeBodypartSprite(head, $"{dataobj.getFilename()}-head_{dataobj.style}");

        discard(ref head);
        return false;
    }

    public bool changeBodypartSprite(string spriteName) => changeBodypartSprite(body, spriteName);

    public bool changeBodypartSprite(Node? bodypart, string spriteName)
    {
        if (bodypart == null)
        {
            logWarning("bodypart is null!");
            return false;
        }

        // The shirt hangs on the body, and goes with it when a drawing takes the body's place.
        bodypart.setActive(dataobj.isShowingOrgSprite());
        return bodypart.bActiveSelf && dress(bodypart, monsterSprite(spriteName), bodyColor);
    }

    public bool changeTshirtSprite(int spriteIdx)
    {
        if (tshirt == null)
            return false;
        if (
            dress(tshirt, monsterSprite($"{dataobj.getFilename()}-tshirt_{spriteIdx}"), shirtColor().withAlpha(opacity))
        )
            return true;

        logWarning($"cannot get the sprite by index: {spriteIdx}");
        return false;
    }

    public void loadCustSprite()
    {
        if (custobj == null)
            return;

        Sprite? drawing = getEmployeeData() is { } staff
            ? staff.getCustSprite()
            : (bFake && boss != null ? boss.dataobj : dataobj).getCustSprite();
        custobj.setActive(dress(custobj, drawing, bodyColor));
    }

    public void loadTshirt()
    {
        if (tshirt == null || tshirtLogo == null || dataobj.type != Monster.Type.Employee)
            return;

        tshirt.setActive(true);
        changeTshirtSprite(STANDING_SHIRT);
        tshirtLogo.require<SpriteRenderer>().sprite = dataobj.getTshirtLogoSprite();
    }

    public void initAnimator()
    {
        if (dataobj != null)
            changeAnimator(dataobj.getFilename());
    }

    /// <summary>A kind without an idle clip marks time with its walk.</summary>
    public void changeAnimator(string filename)
    {
        if (animator == null)
            return;

        (animator.controller, bHaveAttackAnim) = controllerOfKind(filename);
    }

    static (AnimationController? controller, bool bAttacks) controllerOfKind(string filename)
    {
        var shared = MyUtils.getAnimator(CreatureClips.CONTROLLER_NAME);
        if (!controllersOfKinds.TryGetValue((shared, filename), out var made))
            controllersOfKinds[(shared, filename)] = made = controllerFor(shared, filename);
        return made;
    }

    /// <summary>
    /// The controller of each kind's looks, made while its looks are unpacked or the first time the kind is seen: a
    /// controller never changes, so the figures of a kind share one, and a customer who comes in makes none.
    /// </summary>
    static readonly Dictionary<
        (AnimationController?, string),
        (AnimationController? controller, bool bAttacks)
    > controllersOfKinds = new(KINDS_ROOM);

    const int KINDS_ROOM = 256;

    static (AnimationController?, bool) controllerFor(AnimationController? shared, string filename)
    {
        var walkClip = Animations.findClip($"{filename}-{WALK}");
        var attackClip = Animations.findClip($"{filename}-{ATTACK}");
        var controller = shared
            ?.withClip($"{BASE_CLIPS}-{WALK}", walkClip)
            .withClip($"{BASE_CLIPS}-{IDLE}", Animations.findClip($"{filename}-{IDLE}") ?? walkClip)
            .withClip($"{BASE_CLIPS}-{ATTACK}", attackClip);
        return (controller, attackClip != null);
    }

    public void resetAnimatorTrigger() => animator.alive()?.resetTrigger(animator!.stateName);

    protected static Sprite? monsterSprite(string name) =>
        MyUtils.getSpriteFromSheet(name, Const.MONSTER_SPRITE_SHEET_NAME);

    Color shirtColor() => ownShirtColor ?? (GameData.exists ? GameData.instance.getTshirtColor() : Color.white);

    protected static void discard(ref Node? part)
    {
        part.alive()?.destroy();
        part = null;
    }

    /// <summary>Without a sprite, the part stays as it was.</summary>
    static bool dress(Node part, Sprite? sprite, Color color)
    {
        if (sprite == null)
            return false;

        MyUtils.changeSprite(part, sprite);
        MyUtils.setColor(part, color);
        return true;
    }

    void fitShadowToKind()
    {
        if (dataobj.type == Monster.Type.Centaur && shadow != null)
            widenForCentaur(shadow, CENTAUR_SHADOW_WIDTH);
    }

    static void widenForCentaur(Node part, float factor)
    {
        part.localScale *= (factor, 1);
        part.localPosition = part.localPosition.withX(CENTAUR_SHIFT);
    }

    // The clips tell when the body sinks and rises, so that the head, the bag and the shirt go with it.
    void wireFrameEvents()
    {
        if (body.alive()?.getComponent<MyAnimationEventTrigger>() is not { } events)
            return;

        events.callback1 = bobHeadCallback ??= bobHead;
        events.callback2 = bobLoadCallback ??= () => bobLoad(BOB);
        events.callback3 = resetBobbingCallback ??= resetBobbing;
    }

    // A drawing goes with the head, or a painted hat would slip at every step.
    void bobHead()
    {
        head.alive()?.localPosition = BOB;
        custobj.alive()?.localPosition = BOB;
    }

    void bobLoad(Vector2 offset)
    {
        stuffPanel.alive()?.localPosition = offset;
        tshirt.alive()?.localPosition = TSHIRT_OFFSET + offset;
    }

    void resetBobbing()
    {
        head.alive()?.localPosition = Vector2.zero;
        custobj.alive()?.localPosition = Vector2.zero;
        bobLoad(Vector2.zero);
    }
}

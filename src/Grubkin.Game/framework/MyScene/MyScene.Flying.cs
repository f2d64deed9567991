namespace Grubkin.Game;

public partial class MyScene
{
    const float FLYING_DISTANCE = 0.5f;
    const float FLYING_DURATION = 1;
    const int FLYING_FONT_SIZE = 36;
    const float FLYING_ICON_SCALE = 0.3f;

    /// <summary>Where in the world this scene's flying texts belong, when that is less than the view.</summary>
    protected virtual Rect? flyingTextStage => null;

    /// <returns>The text, unless its template is missing.</returns>
    public virtual Node? showFlyingText(
        string text,
        Vector2 pos,
        int fontSize,
        Color color,
        bool bAutoResize = true,
        int sortingOrder = FlyingObject.ON_TOP,
        MyUtils.MyCallbackWithObject? callback = null
    ) =>
        FlyingText.createInstanceWithTextMesh(
            text,
            fontSize,
            uiLayer,
            bAutoResize,
            sortingOrder,
            callback,
            pos,
            color,
            FLYING_DISTANCE,
            FLYING_DURATION,
            flyingTextRoom()
        );

    /// <summary>Shows other words on a text still in the air, which finds its place again, where it finds one.</summary>
    public bool retellFlyingText(FlyingText flying, string text) => flying.retell(text, flyingTextRoom());

    /// <summary>Where the flying texts may go now; the texts in the air ask it again when a bar comes onto one.</summary>
    FlyingTextRoom.Room flyingTextRoom()
    {
        var pool = FlyingTextPool.of(uiLayer);
        pool.roomNow ??= () => FlyingTextRoom.inView(UICanvas, bgMask, flyingTextStage);
        return pool.roomNow();
    }

    public virtual void showFlyingSprite(
        Sprite? sprite,
        Vector2 pos,
        float scale,
        bool bCreateShadow = true,
        bool bAutoResize = true,
        int sortingOrder = FlyingObject.ON_TOP
    ) =>
        FlyingSprite.createInstance(
            sprite,
            pos,
            scale,
            FLYING_DISTANCE,
            FLYING_DURATION,
            uiLayer,
            bCreateShadow,
            bAutoResize,
            sortingOrder
        );

    /// <summary>Leaves room before a sum of gold for its coin, so that it never reads as part of a number beside it.</summary>
    const string COIN_ROOM = "   ";

    public Node? showFlyingGainedMoney(int val, Vector2 pos)
    {
        var text = fly(COIN_ROOM + MyUtils.signedAmount('+', val), pos, MyColor.yellow);
        text?.getComponent<FlyingText>()?.markWith(MyUtils.getSpriteFromSheet(Icon.gold.name));
        return text;
    }

    public Node? showFlyingLostMoney(int val, Vector2 pos) => fly(MyUtils.signedAmount('-', val), pos, MyColor.red);

    public Node? showFlyingDamage(int val, Vector2 pos) => fly(MyUtils.signedAmount('-', val), pos, MyColor.red);

    public Node? showFlyingGainedExp(int val, Vector2 pos) =>
        fly(MyUtils.getString("S_EXP_GAINED", val), pos, MyColor.orange);

    public Node? showFlyingRestoredHp(int val, Vector2 pos) => fly(MyUtils.signedAmount('+', val), pos, MyColor.green);

    public Node? showFlyingRestoredMp(int val, Vector2 pos) => fly(MyUtils.signedAmount('+', val), pos, MyColor.blue);

    public Node? showFlyingLevelUp(Vector2 pos) =>
        showFlyingText(
            MyUtils.getString("S_LEVEL_UP"),
            pos,
            46,
            MyColor.red,
            callback: text => text.require<FlyingText>().blink(new(1, 0, 0), new(0, 1, 0))
        );

    public Node? showFlyingCriticalHit(Vector2 pos) =>
        showFlyingText(MyUtils.getString("S_CRITICAL_HIT"), pos, 60, Color.fromBytes(255, 22, 176));

    public Node? showFlyingMiss(Vector2 pos) => fly(MyUtils.getString("S_MISS"), pos, MyColor.lightgray);

    public Node? showFlyingDodged(Vector2 pos) => fly(MyUtils.getString("S_DODGED"), pos, MyColor.lightgray);

    public Node? showFlyingStunned(Vector2 pos) => fly(MyUtils.getString("S_STUNNED"), pos, MyColor.cyan);

    public void showFlyingGainedGem(Vector2 pos) =>
        showFlyingSprite(MyUtils.getSpriteFromSheet("icon_gem"), pos, FLYING_ICON_SCALE);

    public void showFlyingGainedChallengeToken(Vector2 pos) =>
        showFlyingSprite(MyUtils.getSpriteFromSheet("challenge_token"), pos, FLYING_ICON_SCALE);

    public void showFlyingMaterial(ItemMaterial.Type matType, Vector2 pos, float scale) =>
        showFlyingMaterials([matType], pos, scale);

    /// <summary>The icons scatter in a short random walk.</summary>
    public void showFlyingMaterials(IEnumerable<ItemMaterial.Type>? matList, Vector2 pos, float scale)
    {
        foreach (var type in matList ?? [])
        {
            pos += scatter(5, 3) * 0.05f;
            showFlyingSprite(ItemMaterial.getSpriteByType(type), pos, scale);
        }
    }

    public void playFlyingGemAnimation(int count) =>
        flyToPanel("icon_gem", count, playerInfoPanel.alive()?.lblGem, "gain_gem");

    public void playFlyingGoldAnimation(int count) =>
        flyToPanel("icon_gold", count, playerInfoPanel.alive()?.lblMoney, "pickup");

    public void playFlyingMaterialAnimation(ItemMaterial.Type mType, int count) =>
        flyToPanel(
            ItemMaterial.getSpriteFilenameByType(mType),
            count,
            playerInfoPanel.alive()?.lblLevel,
            "something_dropped"
        );

    public void playFireworks(int count) => startRoutine(launchFireworks(count));

    static Vector2 scatter(int x, int y) => new(MyUtils.randomIntWithin(-x, x), MyUtils.randomIntWithin(-y, y));

    Node? fly(string text, Vector2 pos, Color color) => showFlyingText(text, pos, FLYING_FONT_SIZE, color);

    void flyToPanel(string? spriteName, int count, Node? target, string sound)
    {
        if (target != null)
            startRoutine(processFlyingImageAnimation(spriteName, count, target, sound));
    }

    IEnumerator<Wait> processFlyingImageAnimation(string? spriteName, int count, Node target, string sound)
    {
        const float LAUNCH_TIME = 0.5f;
        double start = Time.time;
        for (int launched = 1; launched <= count; launched++)
        {
            launchIcon(MyUtils.getSpriteFromSheet(spriteName), target, sound);

            // Several may leave in one frame, so that all are under way in time.
            float wait = (float)(start + LAUNCH_TIME * launched / count - Time.time);
            if (wait > 0)
                yield return Wait.seconds(wait);
        }

        yield return Wait.seconds(0.55f);
        playerInfoPanel.alive()?.show(bAnimate: true);
    }

    /// <summary>Kept between the middle of a flying icon and a text in the air, in pixels: half the icon and a gap.</summary>
    const float ICON_CLEARANCE = 34;

    void launchIcon(Sprite? sprite, Node target, string sound)
    {
        const float FLIGHT_TIME = 1;
        var icon = Kit.picture("Flying Object", 96, sprite);
        UICanvas.add(icon);
        icon.localScale = Vector2.half;
        // The start's scatter is drawn before the goal's.
        var scattered = screenSize / 2 + scatter(50, 50);
        var goal = target.position + scatter(10, 3) + (0, -24);

        // A reward's icons go round the numbers still rising in the world, such as the sale that earned them, and
        // round those that rise after they set off.
        var texts = textsInTheAir();
        icon.position = belowTexts(scattered, texts);
        icon.addComponent(
            new IconFlight
            {
                goal = goal,
                timeLeft = FLIGHT_TIME,
                fadeTime = 1,
                obstacles = addTextsInTheAir,
                onArrive = () => SoundManager.play(sound),
            }
        );
    }

    /// <summary>On the screen, all that the world's flying texts still pass over, with room for an icon round it.</summary>
    List<Rect> textsInTheAir()
    {
        List<Rect> areas = [];
        addTextsInTheAir(areas);
        return areas;
    }

    void addTextsInTheAir(List<Rect> areas)
    {
        if (Camera.main.alive() is not { } camera || uiLayer.alive() is not { } layer)
            return;

        var children = layer.children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.bActiveSelf && child.getComponent<FlyingText>() is { bTextMesh: true } text)
            {
                var way = text.wayUp(child.require<WorldText>().bounds);
                areas.Add(
                    Rect.fromMinMax(camera.worldToScreen(way.min), camera.worldToScreen(way.max)).grown(ICON_CLEARANCE)
                );
            }
        }
    }

    /// <summary>A start that lies on a text moves down off it, away from where the text rises.</summary>
    static Vector2 belowTexts(Vector2 start, List<Rect> texts)
    {
        for (bool bMoved = true; bMoved; )
        {
            bMoved = false;
            foreach (var text in texts)
            {
                if (text.contains(start))
                    (start, bMoved) = (start.withY(text.yMin - 1), true);
            }
        }
        return start;
    }

    IEnumerator<Wait> launchFireworks(int count)
    {
        for (int i = 0; i < count; i++)
        {
            yield return Wait.seconds(MyUtils.randomWithin(0.05f, 0.2f));
            MyUtils.loadEffectsPackTemplate($"firework_{MyUtils.randomIntWithin(1, Fireworks.KINDS)}", launchFirework);
        }
    }

    void launchFirework(Template template)
    {
        var firework = template.instantiate(
            new(MyUtils.randomWithin(-2, 2), MyUtils.randomWithin(-7, -2)),
            effectLayer
        );
        foreach (var renderer in firework.getComponentsInChildren<Renderer>())
            renderer.sortingOrder = SortingOrders.TOPMOST;
        SoundManager.play("firework");
    }
}

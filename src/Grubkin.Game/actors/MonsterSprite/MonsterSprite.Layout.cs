namespace Grubkin.Game;

public partial class MonsterSprite
{
    public const string TEMPLATE = "Monster";

    /// <summary>From the soles to the centre of the sheet on which every body and head is drawn.</summary>
    public const float FIGURE_CENTER_HEIGHT = 29f / Const.DEFAULT_PIXELS_PER_UNIT;
    public const float EFFECT_PANEL_HEIGHT = 1.6f;

    const float CANVAS_HEIGHT = 2;
    const float CANVAS_SCALE = 1f / 64;

    /// <summary>Room round the bar, in the canvas's units, by which the camera tells whether it is in view.</summary>
    const float HEALTH_GAUGE_SIZE = 64;
    const float SHADOW_OPACITY = 96f / 255;
    const string SHADOW_SPRITE = "monster_shadow";

    /// <summary>The tree of nodes that monsters, the shopkeeper and summoned creatures share. Its origin is the feet.</summary>
    public static T build<T>(string name)
        where T : MonsterSprite, new()
    {
        var root = new Node(name);
        var actor = root.addComponent<T>();
        root.addComponent<NavAgent>();
        root.addComponent(
            new BoxCollider
            {
                size = (0.6f, 0.5f),
                offset = (0, 0.2f),
                bTrigger = true,
                bBody = true,
            }
        );
        actor.buildFigure();
        actor.buildHolders();
        actor.buildCanvas();
        actor.makeCallbacks();
        return actor;
    }

    [Template(TEMPLATE)]
    static MonsterSprite buildMonster() => build<MonsterSprite>(TEMPLATE);

    static Node spritePart(string name, Node parent, Vector2 place = default, Sprite? sprite = null) =>
        new Node(name, parent) { localPosition = place }.with(new SpriteRenderer { sprite = sprite });

    static Node imagePart(string name, Node parent, Vector2 place, Vector2 size, string? spriteName = null)
    {
        var part = new Node(name, parent).with(
            new UiImage { sprite = MyUtils.getSpriteFromSheet(spriteName), bRaycastTarget = false }
        );
        (part.rect!.size, part.rect.anchoredPosition) = (size, place);
        return part;
    }

    void buildFigure()
    {
        shadow = spritePart("Shadow", node, (0, 0.03f), monsterSprite(SHADOW_SPRITE));
        MyUtils.setOpacity(shadow, SHADOW_OPACITY);

        characterPanel = new Node("Character", node) { localPosition = (0, FIGURE_CENTER_HEIGHT) };
        body = spritePart("Body", characterPanel)
            .with(new AnimationPlayer { bEnabled = false })
            .with(new MyAnimationEventTrigger());
        head = spritePart("Head", characterPanel);
        custobj = spritePart("Cust", characterPanel);
        tshirt = spritePart("Tshirt", body, TSHIRT_OFFSET);
        tshirtLogo = spritePart("Logo", tshirt, Vector2.one / Const.DEFAULT_PIXELS_PER_UNIT);
    }

    void buildHolders()
    {
        stuffPanel = new Node("Stuff", node);
        effectPanel = new Node("Effects", node) { localPosition = (0, EFFECT_PANEL_HEIGHT) };
        specialIconsPanel = new Node("Special Icons", node) { localPosition = (0, CANVAS_HEIGHT) };
        thinkingBubble = Flipbook.buildOnce("think_dlg", frameDuration: 0.07f).named("Thinking Bubble");
        thinkingBubble.setActive(false);
        node.add(thinkingBubble);
        // The picture of what is thought of, made with the figure and drawn again for every thought.
        thoughtPicture = new Node("Sprite", thinkingBubble).with(new SpriteRenderer());
        thoughtPicture.setActive(false);
    }

    void buildCanvas()
    {
        canvas = new Node("Canvas", node).with(new WorldCanvas()).with(new CameraFacing());
        (canvas.localPosition, canvas.localScale) = ((0, CANVAS_HEIGHT), Vector2.one * CANVAS_SCALE);

        signIcon = imagePart("Sign", canvas, Vector2.zero, (32, 32))
            .with(new UiOutline { color = Color.hex(0x20162b), width = 2 });
        favoriteIcon = imagePart("Favorite", canvas, (18, 0), (22, 20), "sign_favorite");
        favoriteIcon.setActive(false);

        // Drawn over every figure, so that one who stands in front of another hides no part of its bar.
        healthGauge = new Node("Health", canvas)
            .with(new UiGroup())
            .with(new WorldCanvas { sortingOrder = SortingOrders.OVERLAY });
        healthGauge.rect!.size = (HEALTH_GAUGE_SIZE, HEALTH_GAUGE_SIZE);
        imagePart("Track", healthGauge, (0, -12), (60, 12), "health_track").with(new FlyingTextCover { bFirm = true });
        healthGauge.addComponent<HealthBarStack>();
        healthBar = imagePart("Bar", healthGauge, (-28, -12), (56, 8), "health_fill");
        healthBar.rect!.pivot = (0, 0.5f);
        healthBar.rect.anchoredPosition = (-28, -12);

        // Flying texts keep off the face while the bar shows, as they keep off the bar.
        healthFace = new Node("Face", canvas).with(new FlyingTextCover()).with(new HealthBarStack.Face());
        healthFace.addRect();
        healthFace.setActive(false);
    }
}

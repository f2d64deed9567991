/*
 * Builds the camp and fits its controls to the screen. build creates the scene, then lays out the
 * grounds, the tent and desk, and the HUD; along the way the layout methods store the nodes in the
 * fields that the rest of the scene uses. initByResolution later scales and places the HUD nodes,
 * so it can only run once layOutHud has made them. Places in the yard are given by their foot,
 * from which both a picture's height and its drawing order follow.
 */
using static Grubkin.Game.ShopProp;

namespace Grubkin.Game;

// A palisade with the heroes' tent before it, a trampled yard, and a road along the foot. A phone sees the middle.
public sealed partial class ChallengeScene
{
    /// <summary>
    /// The height of the road's middle. The areas on it are 1 high, so they span -4.9 to -3.9 and
    /// stay just above the gutter, which blocks everything below -5.
    /// </summary>
    const float ROAD = -4.4f;
    const float TENT_FOOT = 0.75f;

    /// <summary>How far the desk stands from the middle, as a share of the way to the screen's edge.</summary>
    const float DESK_SHARE = 0.55f;
    const float HUD_GAP = 5;
    const float LEADER_DROP = 35;

    /// <summary>A phone's status panel takes the top of the screen.</summary>
    const float PHONE_HUD_TOP = 84;

    /// <summary>
    /// These nodes are null, despite their types, until the layout methods called by build have
    /// filled them.
    /// </summary>
    public Node playerTargetArea = null!;
    public Node monsterDisplayArea = null!;
    public Node heroSpawnArea = null!;
    public Node tent = null!;
    public Node register = null!;
    public Node btnBack = null!;
    public Node btnFriends = null!;
    public Node btnToken = null!;
    public Node leaderPanel = null!;
    public Node leaderImgPanel = null!;
    public Node staminaPanel = null!;
    public Node lblStamina = null!;
    public Node pendingNumDisplay = null!;
    /// <summary>
    /// The side of a square HUD button. A phone keeps this value, while initByResolution replaces
    /// it on a PC.
    /// </summary>
    public float displayButtonWH = 64;

    public override void initByResolution()
    {
        base.initByResolution();
        Signpost.place(null, btnBack);

        float top = PHONE_HUD_TOP;
        if (GameManager.isResolutionForPC())
            (top, displayButtonWH) = (GameManager.getGeneralToolbarHeight(), GameManager.getGeneralButtonSize());

        staminaPanel.localScale = leaderPanel.localScale = Vector2.one * MyDialog.screenScale;
        // Has to come before top is raised in the next statement: on a phone the leader panel gets
        // 84 + 35 = 119 and the stamina panel 84 + 5 = 89.
        leaderPanel.pin(TextAnchor.UpperRight, Theme.GAP, top + LEADER_DROP);
        staminaPanel.at(Theme.GAP, top += HUD_GAP);
        // The rectangle's height does not include localScale, so it is multiplied by the same
        // scale here; otherwise the buttons would overlap an enlarged panel.
        top += staminaPanel.addRect().height * MyDialog.screenScale + HUD_GAP;
        foreach (var (i, button) in new[] { btnFriends, btnToken }.Index())
        {
            button.localScale = Vector2.one * (displayButtonWH / Theme.BUTTON_HEIGHT);
            // The index stacks the buttons downwards. On a phone the second one sits 64 + 5 = 69
            // below the first.
            button.at(Theme.GAP, top + i * (displayButtonWH + HUD_GAP));
        }
    }

    [Scene("ChallengeScene", 8)]
    static void build()
    {
        GameManager.startServices();
        var scene = layOut<ChallengeScene>(bTopPanel: true);
        scene.bShowPlayerInfo = true;
        scene.castShopkeeperAndMonsters();
        // The spread receives the method itself and not a list, so it can ask for the figures
        // present at that moment.
        scene.node.addComponent(
            new FighterSpread
            {
                gather = scene.gatherFigures,
                most = FighterSpread.KNOT_MOST,
                reach = FighterSpread.KNOT_REACH,
            }
        );
        scene.layOutGrounds();
        scene.layOutTentAndDesk();
        scene.layOutHud();
    }

    /// <summary>
    /// Raises the picture by half its sprite's height so that its lower edge stands on foot, and
    /// takes the drawing order from foot and not from the picture's middle. The ground is blocked
    /// only in a strip from 0.05 to 0.45 above the foot. The sprite must exist, since its size is
    /// read without a check.
    /// </summary>
    static Node prop(string spriteName, Vector2 foot, float width) =>
        picture(spriteName, spriteName, foot + Vector2.up * sprite(spriteName)!.size.y / 2, orderAt(foot.y))
            .blocking(Rect.fromCenter(foot + Vector2.up * 0.25f, (width, 0.4f)));

    static int orderAt(float footY) => MyUtils.getSortingOrderByHeight(footY);

    /// <summary>
    /// An invisible place to click: a collider for the size and a MyObject, with the centre
    /// relative to the node it is added to.
    /// </summary>
    static Node clickArea(Vector2 centre, Vector2 size) =>
        new Node("area") { localPosition = centre }
            .with(new BoxCollider { size = size })
            .with(new MyObject());

    /// <summary>Says what a click on a place is good for, on a tag that hangs this high above its foot.</summary>
    void addCaption(Node place, string key, float height)
    {
        Node tag = Kit.tag(key).padded(Theme.GAP, Theme.PIXEL).pivoted(Vector2.half);
        hud.add(tag);
        tag.localScale = Vector2.one * MyDialog.screenScale;
        // The tag belongs to the HUD and the place to the world, so the position is converted.
        // That happens once, so the place must already stand where it will stay; the tag does not
        // follow it.
        tag.position = MyUtils.getCanvasPos(place.position + Vector2.up * height);
    }

    void layOutGrounds()
    {
        const float FAR = 20;
        var flames = Flipbook.findClip("camp_fire", Const.STORE_SPRITE_SHEET_NAME, 0.14f)!;
        var meadow = picture("Meadow", "camp_meadow", order: SortingOrders.GROUND);
        meadow.depth = 20;
        // The palisade blocks everything from 0.75 upwards and the gutter everything below -5,
        // each 20 to either side. That leaves a band 5.75 high to walk in, less the strips at the
        // feet of the props.
        new Node("Ground").add(
            meadow,
            picture("Yard", "camp_yard", order: SortingOrders.GROUND_DETAIL),
            prop("camp_fire_1", (5.75f, -2.25f), 1).with(new AnimationPlayer { controller = new(flames) }),
            prop("camp_dummy", (-7.9f, -1.1f), 0.5f),
            prop("camp_dummy", (-7.2f, -2.3f), 0.5f),
            prop("camp_target", (8.1f, -0.6f), 0.8f),
            new Node("Palisade").blocking(Rect.fromMinMax((-FAR, TENT_FOOT), (FAR, FAR))),
            new Node("Gutter").blocking(Rect.fromMinMax((-FAR, -FAR), (FAR, -5)))
        );
        // The spawn, pass and line-up areas are equal boxes in the middle of the road at this
        // point. The heroes get a patch 2.2 wide and 1.8 high, right of the middle and below the
        // tent's foot.
        new Node("Areas").add(
            area("Left Spawn", Rect.fromCenter((0, ROAD), (1, 1))).keep(out leftSpawnArea),
            area("Right Spawn", Rect.fromCenter((0, ROAD), (1, 1))).keep(out rightSpawnArea),
            area("Pass", Rect.fromCenter((0, ROAD), (1, 1))).keep(out passArea),
            area("Line-up", Rect.fromCenter((0, ROAD), (1, 1))).keep(out monsterDisplayArea),
            area("Player Target", Rect.fromCenter((1.9f, -3.6f), (1, 1))).keep(out playerTargetArea),
            area("Heroes", Rect.fromMinMax((0.2f, -2), (2.4f, -0.2f))).keep(out heroSpawnArea)
        );
    }

    void layOutTentAndDesk()
    {
        // Both halves of the desk share a canvas, whose middle is this far above the keeper's place.
        Vector2 booth = (0, 30 / 32f);
        // Half the sprite's height, which puts the lower edge of the tent's picture on the node's
        // own origin.
        Vector2 canvas = (0, sprite("camp_tent")!.size.y / 2);
        // The spot lies 0.3 below the tent's foot, at 0.45, and so on the open side of the
        // palisade's edge at 0.75.
        tent = new Node("Tent") { localPosition = (0, TENT_FOOT) }.add(
            picture("behind", "camp_tent", canvas, orderAt(TENT_FOOT)),
            clickArea(canvas, (3.8f, 3.2f)),
            new Node("spot") { localPosition = (0, -0.3f) }
        );
        // The offset of 30 / 32 = 0.9375 puts the middle of both pictures at -1.1875. The footing
        // blocks the ground from 0.4 below the register's origin to 0.6 above it.
        register = new Node("Register") { localPosition = (0, -2.125f) }.add(
            picture("behind", "camp_desk", booth),
            picture("front", "camp_desk_front", booth),
            clickArea(booth, (2.4f, 2.8f)),
            new Node("Footing").blocking(Rect.fromCenter((0, 0.1f), (2.3f, 1)))
        );
    }

    /// <summary>
    /// Creates the controls and ties them to their handlers, but gives them no place on the screen;
    /// initByResolution does that, as the place depends on the resolution.
    /// </summary>
    void layOutHud() =>
        hud.add(
            Kit.row(Kit.icon(Icon.stamina, Theme.SMALL_ICON), Kit.label().keep(out lblStamina))
                .named("Stamina Panel")
                .padded(Theme.PADDING, 0)
                .height(Theme.FIELD_HEIGHT)
                .on(Surface.Dark)
                .keep(out staminaPanel),
            Kit.iconButton("icon_friends", doShowFriends, Hue.Wood)
                .named("Friends Button")
                .add(Kit.badge().keep(out pendingNumDisplay))
                .keep(out btnFriends),
            Kit.iconButton(Icon.token, doClickToken, Hue.Wood).named("Token Button").keep(out btnToken),
            Kit.column(
                    Kit.label("S_CHALLENGE_LEADER", Theme.FONT_SMALL).tinted(Theme.title).centred(),
                    Kit.monsterBlock(144).clickThrough().keep(out leaderImgPanel)
                )
                .named("Leader Panel")
                .gap(Theme.SMALL_GAP)
                .padded(Theme.GAP)
                .width(168)
                .on(Surface.Dark)
                .onClick(doChooseLeader)
                .keep(out leaderPanel),
            Signpost.build("Back", "way_market_right", bPointsLeft: false, doBack).keep(out btnBack)
        );
}

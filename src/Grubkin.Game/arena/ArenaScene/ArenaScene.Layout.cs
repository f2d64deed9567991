using static Grubkin.Game.ShopProp;

namespace Grubkin.Game;

// From back to front: the stands, the sand, the outer wall with its papers and booths, and the street.
public sealed partial class ArenaScene
{
    const float WALL_FOOT = -3.125f;
    const float BOOTH_FOOT = -3.5f;

    // The street runs low and narrow, so that the heads of those who stroll along it stay under the papers.
    const float STREET = -4.75f;
    const float STREET_DEPTH = 0.3f;
    const float GATE = -0.2f;
    const float PAPER_LINE = 0.153f;

    /// <summary>Small enough for a place and a whole name.</summary>
    const float NAME_LINE = 0.125f;

    static readonly Rect SAND = Rect.fromMinMax((-5, -1.15f), (5, 2.55f));

    /// <summary>How far across from the middle the sand is drawn, where a fighter's feet may be drawn.</summary>
    const float DRAWN_SAND_HALF_WIDTH = 6.5f;

    /// <summary>In a fight, numbers stay over the sand and the stands, and off the booths below the wall.</summary>
    protected override Rect? flyingTextStage =>
        bFighting ? Rect.fromMinMax((-float.MaxValue / 2, SAND.yMin), (float.MaxValue / 2, float.MaxValue / 2)) : null;

    public Node wallPanel = null!;
    public Node arenaArea = null!;
    public Node arenaLeftSpawnArea = null!;
    public Node arenaRightSpawnArea = null!;
    public Node register = null!;
    public Node giftOffice = null!;
    public Node recordPaper = null!;
    public Node rankingPaper = null!;
    public Node rewardPaper = null!;

    [Scene("ArenaScene", 7)]
    static void build()
    {
        // The wall is hung to suit the screen.
        GameManager.startServices();
        var scene = layOut<ArenaScene>(bTopPanel: true);
        scene.playerTemplate = MyUtils.loadTemplate("Player");
        scene.monsterTemplate = MyUtils.loadTemplate(MonsterSprite.TEMPLATE);
        scene.magicSystem = scene.node.addComponent(new MagicSystem());
        scene.node.addComponent(
            new FighterSpread
            {
                gather = scene.gatherFighters,
                most = FighterSpread.ARENA_MOST,
                reach = FighterSpread.KNOT_REACH,
                opening = FighterSpread.ARENA_OPENING,
                share = FighterSpread.ARENA_SHARE,
                // The sand is drawn wider than the fighters walk on it, out to the foot of the stands.
                ground = Rect.fromMinMax((-DRAWN_SAND_HALF_WIDTH, SAND.yMin), (DRAWN_SAND_HALF_WIDTH, SAND.yMax)),
            }
        );

        bool bWide = GameManager.isResolutionForPC();
        scene.layOutGrounds(bWide);
        scene.layOutWall(bWide);
        scene.layOutBooths(bWide);
        scene.layOutHud();
    }

    /// <summary>
    /// The arena's own party picker, which offers the other party sizes beside its OK: a player who has chosen a rule
    /// meets four places first, and looks here for eight.
    /// </summary>
    CompanionListDialog partyPicker()
    {
        if (teammateDlg.alive() is { } made)
            return made;

        var picker = dialog(ref teammateDlg);
        var sizes = Kit.button("S_ARENA_CATEGORY_DLG_TITLE", showCategoryDlg, Hue.Blue).named("Party Size Button");
        picker.btnOkay.parent!.add(sizes);
        sizes.siblingIndex = picker.btnOkay.siblingIndex;
        return picker;
    }

    void layOutGrounds(bool bWide)
    {
        const float FAR = 24;
        const float GATEWAY_TOP = 0.45f;
        var crowd = Flipbook.build("arena_crowd", Const.STORE_SPRITE_SHEET_NAME, 0.35f);
        MyUtils.setSortingOrder(crowd, SortingOrders.GROUND_DETAIL);
        new Node("Ground").add(picture("Grounds", "arena_grounds", order: SortingOrders.GROUND), crowd);
        new Node("Areas").add(
            area("Sand", SAND).keep(out arenaArea),
            strip("Pass", 0, STREET, bWide ? 12 : 5, STREET_DEPTH).keep(out passArea),
            strip("Left Spawn", -FAR, STREET, depth: STREET_DEPTH).keep(out leftSpawnArea),
            strip("Right Spawn", FAR, STREET, depth: STREET_DEPTH).keep(out rightSpawnArea),
            strip("Left Gate", -FAR, GATE).keep(out arenaLeftSpawnArea),
            strip("Right Gate", FAR, GATE).keep(out arenaRightSpawnArea)
        );
        new Node("Bounds").add(
            block("Stands", (-FAR, SAND.yMax), (FAR, FAR)),
            block("Left Stands", (-FAR, GATEWAY_TOP), (SAND.xMin, FAR)),
            block("Right Stands", (SAND.xMax, GATEWAY_TOP), (FAR, FAR)),
            block("Outer Wall", (-FAR, BOOTH_FOOT), (FAR, SAND.yMin)),
            // Or a click on the sand would send the avatar round the end of the wall, and into the fight.
            block("Left End", (-FAR - 1, -FAR), (-FAR + 1, FAR)),
            block("Right End", (FAR - 1, -FAR), (FAR + 1, FAR)),
            block("Gutter", (-FAR, -FAR), (FAR, -5))
        );

        static Node strip(string name, float x, float y, float width = 0.7f, float depth = 0.7f) =>
            area(name, Rect.fromCenter((x, y), (width, depth)));

        static Node block(string name, Vector2 min, Vector2 max) => new Node(name).blocking(Rect.fromMinMax(min, max));
    }

    // A wide window has room for papers of twice the size.
    void layOutWall(bool bWide)
    {
        float zoom = bWide ? 2 : 1;
        var (record, ranking, reward) = bWide
            ? (new Vector2(-2.375f, -0.125f), new Vector2(0, -0.125f), new Vector2(2.375f, -0.125f))
            : (new Vector2(-0.656f, 0.156f), new Vector2(0.531f, 0), new Vector2(-0.656f, -0.531f));
        var wall = standing("Wall", "arena_wall", (0, WALL_FOOT))
            .add(
                paper("Record", record, line("Text", (0, -0.02f), TextAnchor.MiddleCenter)).keep(out recordPaper),
                paper("Ranking", ranking, [row("Field", 0), row("Player 1", 1), row("Player 2", 2), row("Player 3", 3)])
                    .keep(out rankingPaper),
                paper("Reward", reward, line("Text", Vector2.zero, TextAnchor.MiddleCenter)).keep(out rewardPaper)
            );
        wallPanel = new Node("Wall Panel").add(wall);

        Node paper(string name, Vector2 centre, params Node[] lines) =>
            picture($"{name} Paper", $"arena_paper_{name.ToLowerInvariant()}{(bWide ? "_wide" : "")}", centre)
                .with(new MyObject())
                .add(lines);

        Node row(string name, int index) =>
            line(name, (-PAPER_LINE_WIDTH / 2, (1.4f - index) * PAPER_LINE), TextAnchor.MiddleLeft);

        Node line(string name, Vector2 point, TextAnchor anchor)
        {
            Color ink = Theme.onPaper(name == "Field" ? Theme.title : Theme.text);
            Node words = lettering(name, "", point * zoom, ink);
            var text = words.require<WorldText>();
            float height = name.StartsWith("Player", StringComparison.Ordinal) ? NAME_LINE : PAPER_LINE;
            text.characterSize = height / text.fontSize / WorldText.UNITS_PER_POINT;
            text.anchor = text.alignment = anchor;
            words.localScale = Vector2.one * zoom;
            return words;
        }
    }

    void layOutBooths(bool bWide)
    {
        float x = bWide ? 4.75f : 2.031f;
        var chest = new Node("chest") { localPosition = (0.15f, 0.75f) }
            .with(new SpriteRenderer { sprite = MyUtils.getSpriteFromSheet("chest_c_1") })
            .with(new MyObject());
        new Node("Booths").add(
            booth("register", -x).add(area("spot", Rect.fromCenter((0.95f, -0.95f), (0.3f, 0.2f)))).keep(out register),
            booth("gifts", x).add(chest).keep(out giftOffice)
        );

        static Node booth(string name, float x)
        {
            var middle = new Vector2(0, BOOTH_FOOT - WALL_FOOT + sprite($"arena_{name}")!.size.y / 2);
            return new Node(name) { localPosition = (x, WALL_FOOT) }.add(
                picture("behind", $"arena_{name}", middle),
                picture("front", $"arena_{name}_front", middle),
                area("area", Rect.fromCenter(middle, (1.55f, 2.6f))).with(new MyObject())
            );
        }
    }
}

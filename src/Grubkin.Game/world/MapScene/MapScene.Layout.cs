/*
 * Builds the map picture with a tile for each land, and the controls that lie over it. build
 * starts the services before anything else, then lays out the map and the controls.
 * initByResolution fits the controls to the screen through the fields that layOutHud fills, so
 * those must be set before it runs.
 */
namespace Grubkin.Game;

// The map with its tiles, and the controls round it.
public sealed partial class MapScene
{
    const float BUTTON_MARGIN = 10;

    /// <summary>Puts the first land, in the north-west, where a new game's camera looks.</summary>
    static readonly Vector2 MAP_CENTRE = (-1, 5.5f);

    /// <summary>The picture; its children are the land tiles.</summary>
    public Node map = null!;
    public Node btnBack = null!;
    public Node btnZoomInOut = null!;
    public Node bottomPanel = null!;
    public Node lblStamina = null!;

    public override void initByResolution()
    {
        base.initByResolution();
        float bar = GameManager.getGeneralToolbarHeight();
        // On a PC layout the bottom panel becomes the right half of the top edge; otherwise it
        // stays docked below. initBoundary makes the same distinction when it leaves room for the
        // bars, so the two must change together.
        if (GameManager.isResolutionForPC())
        {
            bottomPanel.size(screenSize.x / 2, bar).pin(TextAnchor.UpperRight);
            bottomPanel.find("top bar")!.setActive(false);
        }

        float side = GameManager.getGeneralButtonSize();
        // The button is 10 larger than its image both ways and hangs 10 below the toolbar.
        btnZoomInOut
            .size(side + BUTTON_MARGIN, side + BUTTON_MARGIN)
            .pin(TextAnchor.UpperRight, BUTTON_MARGIN, bar + BUTTON_MARGIN);
        btnZoomInOut.find("Image")!.size(side, side);
        Signpost.place(btnBack, right: null);
    }

    [Scene("MapScene", 4)]
    static void build()
    {
        // The tiles' places are in the lands table.
        GameManager.startServices();
        var scene = layOut<MapScene>(bTopPanel: true);
        scene.bShowPlayerInfo = scene.bShowGameTime = true;
        // Without this template createMonsterSprite draws nothing, so bosses and travelling
        // parties would be missing.
        scene.monsterTemplate = MyUtils.loadTemplate(MonsterSprite.TEMPLATE);
        scene.layOutMap();
        scene.layOutHud();
    }

    void layOutMap()
    {
        Sprite picture = SpriteSheet.get(LandSprite.SHEET, "world_map")!;
        map = new Node("Map", node) { localPosition = MAP_CENTRE }.with(
            new SpriteRenderer { sprite = picture, sortingOrder = SortingOrders.GROUND }
        );
        // Indexes start at 1, which leaves 0 free to mean that no land is waiting to be unlocked.
        for (int index = 1; index <= Land.TOTAL; index++)
        {
            // The table counts the picture's pixels from its upper left.
            var row = GameManager.Instance.getLandBasicData(index)!.AsObject();
            var share = new Vector2(row.get<int>("x"), row.get<int>("y")) / picture.pixelSize;
            // The shares are measured from the centre, with y turned round because the table
            // counts downwards. In a picture of 1000 by 800 pixels, the place (250, 200) has
            // shares of 0.25 and 0.25 and ends up at (-0.25, 0.25) of the picture's size, up and
            // to the left.
            map.add(LandSprite.build(index, new Vector2(share.x - 0.5f, 0.5f - share.y) * picture.size));
        }
    }

    void layOutHud() =>
        hud.add(
            Kit.plate(
                    "Bottom Panel",
                    "bg_toolbar",
                    Kit.plate("top bar", "bar_track").dockTop(Theme.SMALL_GAP),
                    Kit.label().named("Stamina").pin(TextAnchor.MiddleRight, Theme.PADDING).keep(out lblStamina)
                )
                .dockBottom(Const.DEFAULT_TOOLBAR_HEIGHT)
                .keep(out bottomPanel),
            Kit.box("Zoom Button", Kit.picture("Image", Theme.ICON).pin(TextAnchor.MiddleCenter))
                .on(Surface.Dark)
                .onClick(doSwitchZoomInOut)
                .keep(out btnZoomInOut),
            Signpost.build("Back", "way_home_left", bPointsLeft: true, doBack).keep(out btnBack)
        );
}

namespace Grubkin.Game;

// The charm view of the edit mode: every cell tinted by the charm that it gets, read off one legend.
public partial class GameScene
{
    const string CHARM = "Charm";

    /// <summary>The least charm of each tint; the last holds everything up to the cap.</summary>
    static readonly int[] charmSteps = [1, 10, 20, 30, 40];

    /// <summary>
    /// From pale yellow through green and sky to deep violet: each step changes both its hue and its depth, so that
    /// two neighbours read apart at a glance on the tan floor, as warm shades of one hue did not.
    /// </summary>
    static readonly Color[] charmTints =
    [
        Color.hex(0xfff07a).withAlpha(0.45f),
        Color.hex(0x7fd65a).withAlpha(0.5f),
        Color.hex(0x35bfd6).withAlpha(0.55f),
        Color.hex(0x4763ea).withAlpha(0.6f),
        Color.hex(0xa83ad8).withAlpha(0.66f),
    ];

    Texture? charmTex;
    Node? charmLegend;

    /// <summary>The tint of a cell with this much charm: clear for none.</summary>
    public static Color getCharmTint(int value)
    {
        int step = Array.FindLastIndex(charmSteps, least => value >= least);
        return step < 0 ? Color.clear : charmTints[step];
    }

    /// <summary>Tints one cell for its charm, and returns the layer of tints.</summary>
    public Node tintDecorationEffectAtGrid(Vector2 axis, int value)
    {
        var layer = gridArea.find(CHARM)!;
        if (charmTex == null)
        {
            charmTex = MyUtils.createNewTexture((GRID_COLUMNS, GRID_ROWS));
            MyUtils.changeSprite(layer, MyUtils.loadTexture2Sprite(charmTex));
        }

        charmTex.setPixel((int)axis.x, (int)axis.y, getCharmTint(value));
        charmTex.markChanged();
        return layer;
    }

    public void updateDecorationEffectDisplay(bool bVisible)
    {
        gridArea.find(CHARM)!.setActive(bVisible);
        charmLegend.alive()?.setActive(bVisible);
    }

    public void destroyDecorationEffectDisplay()
    {
        if (charmTex != null)
        {
            MyUtils.fillTextureWithColor(charmTex, Color.clear);
            charmTex.markChanged();
        }
        updateDecorationEffectDisplay(false);
    }

    static Node charmLayer() =>
        new Node(CHARM).with(new SpriteRenderer { sortingOrder = SortingOrders.GROUND_TOP }).hidden();

    /// <summary>One swatch a tint, each beside the least charm that it stands for, strongest on top.</summary>
    Node buildCharmLegend() =>
        Kit.panel(
                Surface.Tooltip,
                [
                    Kit.label("S_EDIT_CHARM", Theme.FONT_TINY),
                    .. charmSteps
                        .Select(
                            (least, step) =>
                                Kit.row(
                                        Kit.box("Swatch")
                                            .on(Surface.Flat)
                                            .tinted(charmTints[step].withAlpha(1))
                                            .size(CHARM_SWATCH_WIDTH, CHARM_SWATCH_HEIGHT),
                                        Kit.label($"+{least}", Theme.FONT_TINY)
                                    )
                                    .gap(Theme.GAP)
                                    .aligned(TextAnchor.MiddleLeft)
                        )
                        .Reverse(),
                ]
            )
            .gap(Theme.SMALL_GAP)
            .clickThrough()
            .hidden()
            .keep(out charmLegend);

    const float CHARM_SWATCH_WIDTH = 32;
    const float CHARM_SWATCH_HEIGHT = 16;
}

/*
 * Builds the tavern dialog's nodes and turns monsters into blocks of its list. build passes the
 * node from layOutBlock to layOutList as the template, and the base class's routine later calls
 * fillBlock for each copy of it. fillBlock finds the parts by name, so the names given in the
 * layout and the paths used for lookup must change together. It ends by fitting the height to the
 * skill description and, for stronger guests, by colouring the block in celebrate.
 */
namespace Grubkin.Game;

public sealed partial class TavernDialog
{
    const float PICTURE_SIZE = 144;
    /// <summary>
    /// The picture plus one small gap above and one below, matching the padding in layOutBlock.
    /// </summary>
    const float BLOCK_HEIGHT = PICTURE_SIZE + 2 * Theme.SMALL_GAP;

    static readonly Color plainBlockColor = Color.hex(0x6b6478);
    static readonly Color strongerBlockColor = Color.fromBytes(255, 80, 80);
    static readonly Color strongerBlockColor2 = Color.fromBytes(255, 150, 150);
    static readonly Color superBlockColor = Color.fromBytes(129, 187, 255);
    static readonly Color superBlockColor2 = Color.fromBytes(71, 255, 149);

    /// <summary>
    /// Both renewal buttons are kept in fields because setRenewable switches them while the blocks
    /// appear.
    /// </summary>
    [Template(nameof(TavernDialog))]
    static TavernDialog build() =>
        Kit.dialog<TavernDialog>(
            "S_TAVERN_DLG_TITLE",
            900,
            1107,
            dlg =>
                [
                    dlg.layOutList(layOutBlock()),
                    dlg.layOutCountdown(),
                    Kit.footer(
                        renewalButton("S_OFFER_RENEW", RENEWAL_PRICE, dlg.doRefresh, Hue.Green)
                            .keep(out dlg.btnRefresh),
                        renewalButton("S_OFFER_RENEW_SUPER", SUPER_RENEWAL_PRICE, dlg.doRefreshSuper, Hue.Violet)
                            .keep(out dlg.btnRefreshSuper),
                        Kit.iconButton("icon_video", dlg.doWatchAd, Hue.Blue).named("Video Button").width(120)
                    ),
                ],
            "icon_shop_customers"
        );

    /// <summary>
    /// The names here form lookup paths: "Skill Name" inside "Heading" inside "Skill Panel" is
    /// reached by fillBlock as "Heading/Skill Name" from the skill panel. The tint is what an
    /// ordinary guest keeps.
    /// </summary>
    static Node layOutBlock() =>
        Kit.row(
                Kit.monsterBlock(PICTURE_SIZE)
                    .add(
                        Kit.picture("Stronger Icon", Theme.SMALL_ICON)
                            .pin(TextAnchor.UpperRight, Theme.PIXEL, Theme.PIXEL),
                        Kit.tag().named("Level").pin(TextAnchor.LowerCenter)
                    ),
                Kit.column(
                        Kit.row(
                                Kit.label("", Theme.FONT_SMALL).named("Skill Name").tinted(Theme.title).flex(),
                                Kit.price(Icon.gem, out _)
                            )
                            .named("Heading"),
                        layOutDescription().flex()
                    )
                    .named("Skill Panel")
                    .gap(0)
                    .padded(Theme.GAP, Theme.SMALL_GAP)
                    .on(Surface.Well)
                    .flex(),
                Kit.column(GrowStars.layOut(Theme.FONT_TINY, 26))
                    .named("GrowlPanel")
                    .gap(Theme.PIXEL)
                    .padded(Theme.GAP, Theme.SMALL_GAP)
                    .on(Surface.Well)
                    .width(270)
            )
            .named("Block")
            .gap(Theme.SMALL_GAP)
            .padded(Theme.SMALL_GAP)
            .height(BLOCK_HEIGHT)
            .stretched()
            .on(Surface.Plain)
            .tinted(plainBlockColor);

    /// <summary>
    /// The text is docked to the top of a clipped viewport, and the scroll rect knows both, so its
    /// range tells fitDescription how much text does not fit.
    /// </summary>
    static Node layOutDescription()
    {
        Node text = Kit.paragraph("", Theme.FONT_TINY).named("Content").dockTop();
        Node viewport = Kit.box("Viewport", text).with(new UiClip()).fill();
        return Kit.box("Skill Desc Scroll View", viewport)
            .with(new MyScrollRect { content = text, viewport = viewport });
    }

    protected override void fillBlock(Node block, int index, bool bProcessEffect)
    {
        // The index comes from showBlocks and must lie within the current offer.
        Monster guest = offer[index];
        Fields.stage(block.find("Picture Panel")!, guest.createImageObj(PICTURE_SIZE, "Monster Image"));
        MonsterBadge.show(block.find("Picture Panel/Stronger Icon")!, guest);
        MyUtils.changeChildText(block, MyUtils.levelText(guest.level), "Picture Panel/Level/Text");
        GrowStars.show(block.find("GrowlPanel")!, guest, bAbbreviate: false);

        Node skill = block.find("Skill Panel")!;
        // A guest without a skill shows the S_NONE text as its name and passes a null description
        // on.
        MyUtils.changeChildText(skill, guest.skill?.getName() ?? MyUtils.getString("S_NONE"), "Heading/Skill Name");
        MyUtils.changeChildText(skill, MyUtils.amount(guest.getRelevantGems()), "Heading/Price Panel/Value");
        MyUtils.changeChildText(skill, guest.skill?.getDesc(), "Skill Desc Scroll View/Viewport/Content");
        // Has to follow the description's text, since it measures that text.
        fitDescription(block);

        // isSuper is asked just for guests that are already stronger; the others keep the plain
        // look and make no extra sound.
        if (guest.isStronger())
            celebrate(block, guest.isSuper(), bProcessEffect);
    }

    /// <summary>A block grows to show all of its skill's description, which would otherwise scroll under its heading.</summary>
    void fitDescription(Node block)
    {
        // Returns to the base height and settles the panel before measuring, so that the range is
        // taken against the standard block and not an earlier height.
        block.height(BLOCK_HEIGHT);
        displayPanel.settle();
        var scroller = block.getComponentInChildren<MyScrollRect>()!;
        if (scroller.range.y <= 0)
            return;

        // Adds the overflow rounded up, so a range of 30.2 makes the block 31 taller and no
        // fraction of the last line stays hidden. The second settle lets the list take in the new
        // height.
        block.height(BLOCK_HEIGHT + MathF.Ceiling(scroller.range.y));
        displayPanel.settle();
    }

    static void celebrate(Node block, bool bSuper, bool bPlaySound)
    {
        var (top, bottom) = bSuper ? (superBlockColor, superBlockColor2) : (strongerBlockColor, strongerBlockColor2);
        // White replaces the plain tint from layOutBlock, leaving the two gradient colours to set
        // the look.
        block.tinted(Color.white).with(new UiGradient { top = top, bottom = bottom });
        if (bSuper)
            MyUtils.shineObject(block, 0.2f, 0.7f);
        // Colours and shine are applied on quick redraws too, but the sound is kept for a renewed
        // offer.
        if (bPlaySound)
            SoundManager.play(bSuper ? "super_monster" : "stronger_monster");
    }
}

/*
 * Base for dialogs that show the kinds of totem as a grid, with popups laid over it. A subclass
 * lays out the grid with layOutGrid while its body is built, then calls addInfoPopup on the
 * finished dialog. On show, updateDisplay refills the grid through createBlock, which stores an
 * index into dataList on the block; typeOf turns it back into a kind when the block is pressed.
 * The popups share the dialog's mask: showPopup turns it on, and a popup's hide callback turns it
 * off.
 */
namespace Grubkin.Game;

/// <summary>A grid of all the kinds of totem, any of which a long press or a right click shows in detail.</summary>
public abstract class TotemGridDialog : MyDialog
{
    /// <summary>
    /// Node name common to the grid blocks and the info card, so the same lookups serve both.
    /// </summary>
    protected const string IMAGE = "Image";
    protected const float POPUP_WIDTH = 580;

    const float PORTRAIT = 120;

    public MyDialog infoPopupPanel = null!;
    /// <summary>
    /// Blocks refer to this list by index, so reordering it while blocks stand would make them name
    /// the wrong kind.
    /// </summary>
    public readonly List<Totem.Type> dataList = [.. Totem.allTypes];

    Node infoCard = null!;

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        updateDisplay();
        scene.growlLongPressTip("TOTEM");
        return true;
    }

    public override void didHide()
    {
        // Finishes a running slide, then puts the popup away without animation or sound, so it is
        // not still open when the dialog is shown again.
        infoPopupPanel.completeAnimation();
        infoPopupPanel.hide(AnimationMode.Immediately, bPlaySoundEffect: false);
        base.didHide();
    }

    public virtual void updateDisplay()
    {
        // Refilling starts with the grid uncovered.
        mask!.setActive(false);
        rewindList();
        refillList(dataList, (type, index) => createBlock(type, Totem.getTotemLevel(type), index));
    }

    /// <summary>
    /// Subclasses extend this to mark a block, as TotemChooseDialog does with its highlight. The
    /// index must be stored before typeOf is used on the block.
    /// </summary>
    public virtual Node createBlock(Totem.Type ttype, int level, int index)
    {
        Node block = templateBlock.copyInto(displayPanel);
        block.require<MyCustValue>().num1 = index;
        MyUtils.changeChildImage(block, Totem.getSpriteByType(ttype), IMAGE);
        MyUtils.changeChildText(block, Totem.getNameByType(ttype), "Name");
        showLevel(block, level);
        return block;
    }

    /// <summary>
    /// Gives null for an index outside the grid instead of throwing.
    /// </summary>
    public Node? getBlockByIndex(int index) => displayPanel.children.ElementAtOrDefault(index);

    public abstract void doClickTotemBlock(Node block);

    public virtual void doShowDescription() { }

    public void showTotemInfo(Node block)
    {
        // The card is filled before the popup opens and is measured, so its size is taken with
        // this totem's text in it.
        updateTotemInfoPanel(typeOf(block), infoCard);
        showPopup(infoPopupPanel, AnimationMode.Slide);
        // Beside the grid, level with the totem, it leaves the other totems in sight where the screen has room.
        Rect spot = Kit.besidePage(
            Kit.openSize(infoPopupPanel.node),
            block.addRect().worldArea,
            background.addRect().worldArea
        );
        infoPopupPanel.position = spot.center;
    }

    public void hideTotemInfo() => infoPopupPanel.hide();

    /// <summary>
    /// Acts only on a visible info popup; subclasses with further popups can override it to close
    /// those as well.
    /// </summary>
    public virtual void doClickMask()
    {
        if (infoPopupPanel.isVisible())
            hideTotemInfo();
    }

    /// <summary>
    /// Works on any panel that has children named Image, Level, Name and Desc.
    /// </summary>
    public static void updateTotemInfoPanel(Totem.Type ttype, Node panel)
    {
        MyUtils.changeChildImage(panel, Totem.getSpriteByType(ttype), IMAGE);
        MyUtils.changeChildText(panel, TotemBlock.levelText(Totem.getTotemLevel(ttype)), "Level");
        MyUtils.changeChildText(panel, Totem.getNameByType(ttype), "Name");
        MyUtils.changeChildText(panel, Totem.getDescByType(ttype), "Desc");
    }

    /// <summary>
    /// A totem at level 0 is drawn grey and without its level text. The other branch restores the
    /// normal material, so the method can also be called on a block that was grey before.
    /// </summary>
    protected static void showLevel(Node block, int level)
    {
        MyUtils.changeChildText(block, TotemBlock.levelText(level), "Level");
        block.find("Level")!.setActive(level > 0);
        if (level > 0)
            MyUtils.resetMaterial(block.find(IMAGE));
        else
            MyUtils.grayscale(block.find(IMAGE));
    }

    protected static Node totemCard()
    {
        // The text starts to the right of the portrait, and the description starts below the name
        // by NAME_HEIGHT plus a gap.
        const float TEXT_LEFT = PORTRAIT + Theme.PADDING;
        const float NAME_HEIGHT = 48;
        return Kit.box(
                "Totem Panel",
                Kit.picture(IMAGE, PORTRAIT).pin(TextAnchor.MiddleLeft, Theme.GAP),
                Kit.heading().named("Name").size(280, NAME_HEIGHT).at(TEXT_LEFT, Theme.GAP),
                Kit.label().named("Level").tinted(Theme.price).pin(TextAnchor.UpperRight, Theme.PADDING, Theme.PADDING),
                Kit.paragraph("", Theme.FONT_TINY)
                    .named("Desc")
                    .fill(TEXT_LEFT, Theme.GAP, Theme.GAP, NAME_HEIGHT + Theme.GAP)
            )
            .height(192)
            .on(Surface.Paper);
    }

    protected Totem.Type typeOf(Node block) => dataList[block.require<MyCustValue>().num1];

    protected void showPopup(MyDialog popup, AnimationMode mode)
    {
        // If the popup refuses to open, the mask stays untouched; otherwise it would cover the
        // grid with no popup whose closing could remove it.
        if (!popup.show(mode))
            return;
        // A page hides the grid; a small card dims it, as any pop-up does, and stands on its own frame.
        if (isPage(popup))
            Kit.maskAsPage(this);
        else
            Kit.maskAsShade(this);
        mask!.setActive(true);
    }

    /// <summary>Whether the popup is a page that fills the dialog's body, rather than a card in its middle.</summary>
    protected virtual bool isPage(MyDialog popup) => false;

    /// <summary>
    /// Sets both templateBlock and displayPanel, which createBlock needs, so it has to run before
    /// the first updateDisplay.
    /// </summary>
    protected Node layOutGrid(int columns, float cellHeight, int fontSize)
    {
        const float NAME_HEIGHT = 60;
        // A left click goes to the subclass, while a right click and a long press both open the
        // info card. The middle click ignores its block, as doShowDescription looks up the pressed
        // node itself.
        var presses = new MyMouseClickHandler
        {
            leftClick = doClickTotemBlock,
            rightClick = showTotemInfo,
            longPress = showTotemInfo,
            middleClick = _ => doShowDescription(),
        };
        templateBlock = Kit.box(
                "Block",
                Kit.highlight(),
                Kit.picture(IMAGE, PORTRAIT).pin(TextAnchor.UpperCenter, y: Theme.GAP),
                Kit.paragraph("", fontSize).named("Name").centred().dockBottom(NAME_HEIGHT, Theme.SMALL_GAP),
                Kit.label("", Theme.FONT_TINY)
                    .named("Level")
                    .bold()
                    .outlined()
                    .tinted(Theme.price)
                    .pin(TextAnchor.UpperRight, Theme.GAP, Theme.SMALL_GAP)
            )
            .on(Surface.Card)
            .onClick(null)
            .with(new MyCustValue())
            .with(presses);
        return Kit.scrollGrid(out displayPanel, columns, templateBlock, cellHeight);
    }

    /// <summary>Call it once the frame stands, since the popups lie over its mask.</summary>
    protected void addInfoPopup()
    {
        // A press beside the card closes it. The mask covers the whole grid, so its hover glow is
        // switched off.
        mask!.onClick(doClickMask).require<UiButton>().hoverGlow = 0;
        // infoCard is the content that gets refilled, infoPopupPanel the dialog around it that
        // opens and closes.
        infoPopupPanel = addPopup("Info", totemCard().keep(out infoCard));
        infoPopupPanel.node.onClick(hideTotemInfo);
    }

    /// <summary>
    /// Builds a popup as a hidden child of this dialog's node; showPopup is what opens it and
    /// raises the mask.
    /// </summary>
    protected MyDialog addPopup(string name, params Node[] body)
    {
        var popup = Kit.popup<MyDialog>(POPUP_WIDTH, 0, _ => body);
        // It takes its scale and place from this dialog, not from the screen.
        popup.bSkipResize = true;
        // With no alignment of its own, the popup keeps the position that showTotemInfo assigns.
        popup.horizonalAlignemnt = Const.HorizontalAlignment.Unknown;
        popup.verticalAlignment = Const.VerticalAlignment.Unknown;
        // The back key closes a popup too.
        popup.willHideCB = _ => mask!.setActive(false);
        node.add(popup.node.named(name).hidden());
        ClearOfCard.watch(node, displayPanel, popup.node);
        return popup;
    }
}

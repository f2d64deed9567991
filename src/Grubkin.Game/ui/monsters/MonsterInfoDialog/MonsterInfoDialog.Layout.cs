/*
 * Builds the page once as a tree of nodes: portrait and standing on top, then attributes beside
 * attack, description beside defence, the traits and the foot. Calls to keep store nodes in
 * fields, through which the rest of the class fills, shows and hides them. Several parts share one
 * place: growth lies over attributes, the editing controls over attack, the adjustments over the
 * traits, and three sets of buttons in the foot. Which of them is seen is a matter of visibility,
 * not of layout.
 */
namespace Grubkin.Game;

public sealed partial class MonsterInfoDialog
{
    /// <summary>Shared by the side pages, which open over this one.</summary>
    public const float WIDTH = 720;

    const float PICTURE_SIZE = 204;
    /// <summary>
    /// The row marker moves by this height too, so rows and marker stay in step.
    /// </summary>
    const float ROW_HEIGHT = 39;
    /// <summary>
    /// Room for four rows and the padding above and below: 4 * 39 = 156, plus two gaps. A fifth
    /// attribute would not fit.
    /// </summary>
    const float PANEL_HEIGHT = 4 * ROW_HEIGHT + 2 * Theme.GAP;
    /// <summary>
    /// The adjustment arrows count their offsets in this height, and their size is derived from it.
    /// </summary>
    const float TRAIT_HEIGHT = 57;
    const float TRAIT_FIELD_WIDTH = 216;
    const float TOOL_SIZE = 57;

    [Template(nameof(MonsterInfoDialog))]
    static MonsterInfoDialog build() =>
        Construction.run(() =>
        {
            // As high as its body, which is shorter without the foot.
            var page = Kit.dialog<MonsterInfoDialog>("", WIDTH, 0, dlg => dlg.layOutBody());
            // The body exists by now, and both calls build on it: the name editor on the title,
            // the overlays on nodes that the body kept. settle comes last, when every node is in
            // place.
            page.addNameEditor();
            page.addOverlays();
            page.node.settle();
            return page;
        });

    /// <summary>
    /// The order here is the order down the page. Within a box, the filled sheets cover each other.
    /// </summary>
    Node[] layOutBody() =>
        [
            Kit.row(layOutPortrait(), layOutStanding().flex()).height(PICTURE_SIZE).stretched(),
            halves(
                Kit.box("Attributes", layOutAttributes().fill(), layOutGrowth().fill()),
                Kit.box("Attack", layOutAttack().fill(), layOutAttrControls().fill(), layOutGrowControls().fill())
            ),
            halves(
                Kit.scroll(
                    Kit.column(Kit.paragraph("", Theme.FONT_TINY).keep(out descVal))
                        .padded(Theme.SMALL_GAP, Theme.PIXEL)
                        .keep(out descContent)
                ),
                layOutDefence()
            ),
            layOutTraits(),
            layOutFoot(),
        ];

    /// <summary>
    /// Both halves start from width 0 and grow alike, so they come out equal however wide their
    /// contents are.
    /// </summary>
    static Node halves(Node left, Node right) =>
        Kit.row(left.width(0).flex(), right.width(0).flex()).height(PANEL_HEIGHT).stretched();

    Node layOutPortrait()
    {
        const float INSET = Theme.GAP;

        // Within this method, figure means this outlined label and not the plain figure() that the
        // sheets use.
        static Node figure(out Node label) => Kit.label("", Theme.FONT_TINY).outlined().keep(out label);

        // The potion's time hangs one icon's height below the potion, and the shield's points
        // stand under the shield, so each number belongs to the icon above it.
        return Kit.monsterBlock(PICTURE_SIZE)
            .keep(out picture)
            .add(
                Kit.picture("Stronger Icon", Theme.ICON).at(INSET, INSET).keep(out iconStronger),
                Kit.picture("Potion", Theme.ICON).pin(TextAnchor.UpperRight, INSET, INSET).keep(out iconWorkingPotion),
                figure(out workingEffectTime).pin(TextAnchor.UpperRight, INSET, INSET + Theme.ICON),
                Kit.icon("icon_magical_shield")
                    .pin(TextAnchor.LowerRight, INSET, 3 * INSET)
                    .keep(out iconMagicalShield),
                figure(out lblMagicalShieldPts).pin(TextAnchor.LowerRight, INSET, Theme.SMALL_GAP)
            );
    }

    /// <summary>
    /// The spacer takes up the free height and so keeps the tools at the bottom. The two pools are
    /// kept as one panel, because edit mode hides them together.
    /// </summary>
    Node layOutStanding() =>
        Kit.column(
                Kit.row(
                    Kit.row(Kit.label().keep(out lblLevel), Kit.label().tinted(Theme.good).keep(out lblSummitLevel))
                        .named("Level")
                        .gap(Theme.PIXEL)
                        .onClick(doViewExp),
                    Kit.spacer(),
                    Kit.price(Icon.gold, out gold)
                ),
                Kit.column(
                        pool("S_HP", Hue.Red, out lblHpField, out lblHp, out lblMaxHp),
                        pool("S_MP", Hue.Blue, out lblMpField, out lblMp, out lblMaxMp)
                    )
                    .gap(Theme.SMALL_GAP)
                    .keep(out hpMpPanel),
                Kit.spacer(),
                layOutTools()
            )
            .gap(Theme.SMALL_GAP);

    /// <summary>
    /// Current and maximum are separate labels without a gap, so they read as one figure over the
    /// bar. The fixed caption width lets both bars begin at the same place.
    /// </summary>
    static Node pool(string key, Hue hue, out Node field, out Node current, out Node maximum) =>
        Kit.row(
            Fields.caption(key).width(66).keep(out field),
            Kit.bar(hue)
                .height(Theme.SMALL_ICON)
                .add(Kit.row(figure().keep(out current), figure().keep(out maximum)).gap(0).centred().fill())
                .flex()
        );

    /// <summary>
    /// Most buttons are kept one by one, because the modes hide different ones. Editing points
    /// hides Points, Favorite, Model, Kick, Basket and Help, but leaves Remove Friend as it was.
    /// </summary>
    Node layOutTools() =>
        Kit.row(
                Kit.button("", doEditCustAttr, Hue.Gold)
                    .named("Points Button")
                    .size(TOOL_SIZE + Theme.GAP, TOOL_SIZE)
                    .add(Kit.badge("+").size(30, 30))
                    .keep(out btnCustAttr),
                tool("Favorite", Icon.favorite, doSwitchFavorite, Hue.Plain).keep(out btnFavorite),
                tool("Model", "icon_shop_customers", doChooseModel, Hue.Violet).keep(out btnChooseModel),
                tool("Kick", "icon_kick", doKick, Hue.Red).keep(out btnKick),
                tool("Remove Friend", Icon.trash, doRemoveFriend, Hue.Red).keep(out btnRemoveFriend),
                tool("Basket", Icon.bag, doShowChosenItems, Hue.Blue).keep(out btnPackage),
                tool("Help", Icon.question, doShowTutorialPanel).keep(out btnTutorial)
            )
            .aligned(TextAnchor.MiddleRight)
            .height(TOOL_SIZE);

    /// <summary>
    /// The name gets a suffix, so "Kick" becomes "Kick Button". The action may be null when the
    /// caller supplies its own button behaviour, as repeating does.
    /// </summary>
    static Node tool(string name, Icon image, Action? onClick, Hue hue = Hue.Slate) =>
        Kit.iconButton(image, onClick, hue, TOOL_SIZE).named($"{name} Button");

    /// <summary>
    /// The value labels are not kept in fields; a row is reached by its blockName, which the help
    /// notes rely on as well. Pressing the sheet shows the growth rates and letting go hides them.
    /// </summary>
    Node layOutAttributes() =>
        sheet([marker(), .. BasicAttr.all.Select(attr => statRow(attr.textKey, out _).named(attr.blockName))])
            .named("Attr Panel")
            .with(new MyButton { onMouseDownCB = _ => doViewGrowRate(), onMouseUpCB = _ => doHideGrowRate() })
            .keep(out attrPanel);

    // It lies over the attributes while they are held, and must not take the pointer from them.
    Node layOutGrowth() =>
        sheet([marker(), .. GrowStars.layOut(Theme.FONT_SMALL, 30).Select(row => row.height(ROW_HEIGHT))])
            .clickThrough()
            .keep(out growPanel);

    Node layOutAttack() =>
        sheet(
                statRow("S_DAMAGE", out damage),
                statRow("S_ATTR_ACCURACY", out accuracy),
                elements("fire", out fireDmg, "ice", out iceDmg),
                elements("lightning", out lightningDmg, "poison", out poisonDmg)
            )
            .keep(out attackAttrPanel);

    /// <summary>
    /// The name "Armor" is looked up by the help notes, so it has to stay. A click on that row
    /// explains the physical resistance.
    /// </summary>
    Node layOutDefence() =>
        sheet(
                statRow("S_ATTR_ARMOR_CLASS", out armorClass).named("Armor").onClick(doViewPhysicalResist),
                statRow("S_ATTR_DODGE", out dodge),
                elements("fire", out fireResist, "ice", out iceResist),
                elements("lightning", out lightningResist, "poison", out poisonResist)
            )
            .keep(out DefendAttrPanel);

    /// <summary>
    /// Rows follow each other without a gap, starting Theme.GAP from the top.
    /// updateSelectedBlockBgPos works out the marker's place from just these two facts, so a gap
    /// added here would make it drift further off with each row.
    /// </summary>
    static Node sheet(params Node[] rows) => Kit.column(rows).gap(0).padded(Theme.PADDING, Theme.GAP).on(Surface.Card);

    /// <summary>
    /// Both the attribute and the growth sheet need one, since getSelectedBlockBG finds it by name
    /// in whichever is being edited. It lets clicks through, so that a press on a marked row still
    /// reaches the sheet.
    /// </summary>
    static Node marker() => Kit.box(MARKER).on(Surface.Flat).tinted(Theme.ink.withAlpha(0.6f)).dockTop().clickThrough();

    static Node figure() => Kit.label("", Theme.FONT_SMALL).named("Value");

    /// <summary>
    /// The caption takes the free width and so pushes the value to the right edge.
    /// </summary>
    static Node statRow(string key, out Node value) =>
        Kit.row(Fields.caption(key).flex(), figure().keep(out value)).gap(Theme.SMALL_GAP).height(ROW_HEIGHT);

    /// <summary>
    /// The icon's name is put together from the element, so "fire" asks for icon_element_fire.
    /// </summary>
    static Node elements(string first, out Node firstValue, string second, out Node secondValue) =>
        Kit.row(
                Kit.icon($"icon_element_{first}", Theme.SMALL_ICON),
                figure().flex().keep(out firstValue),
                Kit.icon($"icon_element_{second}", Theme.SMALL_ICON),
                figure().flex().keep(out secondValue)
            )
            .gap(Theme.SMALL_GAP)
            .height(ROW_HEIGHT);

    /// <summary>
    /// The four rows count as 0 to 3 for the arrows of layOutAdjustments, which lie over them as
    /// the last child. Familiarity, talent and skill open an explanation when clicked.
    /// </summary>
    Node layOutTraits() =>
        sheet(
            trait(
                "S_DREAM_WEAPON",
                out dreamWeaponField,
                Kit.row(Kit.picture("Weapon", Theme.ICON).keep(out dreamWeaponIcon), Kit.label("", Theme.FONT_SMALL))
                    .keep(out dreamWeaponPanel)
            ),
            trait("S_WEAPON_FAMILIAR", out weaponFamiliarField, figure().outlined().keep(out weaponFamiliarValue))
                .onClick(doShowWeaponFamiliarityDialog),
            trait("S_TALENT", out talentField, figure().keep(out talentValue)).onClick(doViewTalentInfo),
            trait(
                    "S_SKILL",
                    out skillField,
                    figure().keep(out skillValue),
                    cooldownClock().keep(out skillCooldownSymbol)
                )
                .onClick(doViewSkillInfo),
            layOutAdjustments().keep(out adjustmentPanel)
        );

    /// <summary>
    /// The caption must stay a direct child of the row, because addOverlays reaches the dream
    /// weapon's row through the caption's parent. Its fixed width lines the values up.
    /// </summary>
    static Node trait(string key, out Node field, params Node[] value) =>
        Kit.row([Fields.caption(key).width(TRAIT_FIELD_WIDTH).keep(out field), .. value])
            .named(key)
            .height(TRAIT_HEIGHT);

    static Node cooldownClock()
    {
        Node clock = Kit.icon("check_point").tinted(MyColor.skyblue);
        // A radial fill lets the icon be drawn as a sector, with the remaining time written over
        // it.
        clock.require<UiImage>().fill = ImageFill.Radial;
        return clock.add(Kit.label("", Theme.FONT_TINY).named("Remain Time").outlined().centred().fill());
    }

    /// <summary>
    /// The page buttons, the rebirth button and the finish button overlap here, so whatever shows
    /// one has to hide the others. Edit mode hides the page buttons, and a placed star or an
    /// adjusted trait brings up the finish button. The foot is kept as a whole, so that the page
    /// can do without it.
    /// </summary>
    Node layOutFoot() =>
        Kit.box(
                "Foot",
                Kit.footer(
                        pageButton("S_MONSTER_PAGE_GEAR", Icon.craft, doShowEquipmentsDialog).keep(out btnEquipment),
                        pageButton("S_MONSTER_PAGE_SPELLS", Icon.book, doShowLearnedMagicsDialog)
                            .keep(out btnMagicbook),
                        pageButton("S_MONSTER_PAGE_RECORD", Icon.scroll, doShowExtraInfoDialog).keep(out btnExtraInfo)
                    )
                    .fill()
                    .keep(out operationPanel),
                pageButton("S_MONSTER_PAGE_REBIRTH", Icon.star, doResetSkill, Hue.Violet)
                    .fill(150, 0, 150)
                    .keep(out btnResetSkill),
                Kit.button("S_MONSTER_PAGE_FINISH", doFinishCustomize).fill(150, 0, 150).keep(out btnFinishCustomize)
            )
            .height(Theme.BUTTON_HEIGHT)
            .keep(out foot);

    static Node pageButton(string key, Icon image, Action onClick, Hue hue = Hue.Blue)
    {
        Node button = Kit.button(key, onClick, hue);
        // The text is moved aside to make room for the icon, which is pinned at the left edge.
        button.find("Text")!.fill(Theme.ICON + Theme.GAP, Theme.PIXEL, Theme.GAP);
        return button.add(Kit.icon(image).named("Image").pin(TextAnchor.MiddleLeft, Theme.GAP, -Theme.PIXEL / 2));
    }

    // The title is the name. While it is edited, a field lies over it and a tick takes the close button's place.
    void addNameEditor()
    {
        UiRect title = lblTitle.addRect();
        // The title's offset is negative downwards, while pin takes a positive distance: a y of
        // -20 gives a top of 20. This puts the field level with the title.
        float top = -title.anchoredPosition.y;
        // The label gives up an icon's width on both sides, which leaves room for the pencil and
        // keeps the name centred.
        lblName = lblTitle.named("Name").width(title.width - 2 * Theme.SMALL_ICON).onClick(doRename);
        // The plate answers clicks as well, so a press beside the name also starts renaming.
        // doRename itself turns it down where no renaming is offered.
        node.find("Title Plate")!
            .onClick(doRename)
            .add(Kit.icon(Icon.edit, Theme.SMALL_ICON).pin(TextAnchor.MiddleRight, Theme.PADDING).keep(out iconRename));
        // The field and the tick both end in doFinishRename, so the name is stored in one way
        // only.
        node.add(
            Fields.nameInput(doFinishRename, out inputerName).width(480).pin(TextAnchor.UpperCenter, y: top),
            tool("Done", Icon.tick, doFinishRename, Hue.Green)
                .pin(TextAnchor.UpperRight, Theme.GAP, Theme.GAP)
                .keep(out btnDoneRename)
        );
    }
}

/*
 * Lists a monster's spells with level, mana cost and cooldown, and shades those that are still
 * recharging. show clears the old rows and has createMagicBlock copy the template for each spell;
 * updateCD then sets the shade from the time that getCDRemainTime finds in the adventure scene. A
 * row carries its spell type in a MyObject, which lets doSelectMagicBlock open the right
 * description. Scene and monster must be set before rows are made, because the remaining time is
 * looked up through both.
 */
namespace Grubkin.Game;

/// <summary>The spells that a monster knows and, in an adventure, how soon it can cast them again.</summary>
public sealed class MonsterMagicDialog : MyDialog
{
    const float ICON_SIZE = 96;

    public Monster monster = null!;

    public bool show(Monster? m, MyScene aScene)
    {
        if (m == null || !show(AnimationMode.Slide))
            return false;

        (monster, scene) = (m, aScene);
        MyUtils.removeAllChildren(displayPanel);
        displayPanel.getComponentInParent<UiScrollView>()!.scrollToTop();
        // Sorting by spell type gives the rows a fixed order that does not depend on how the
        // collection stores them.
        foreach (var (type, level) in m.magics.OrderBy(spell => spell.Key))
            createMagicBlock(type, level);
        if (m.magics.Count == 0)
            showEmptyMessage();
        return true;
    }

    public Node createMagicBlock(Magic.Type type, int level)
    {
        Node block = templateBlock.copyInto(displayPanel);
        var magic = Magic.getInstance(type, level);
        // The type is stored as a number and cast back in doSelectMagicBlock.
        block.require<MyObject>().custValue = (int)type;
        MyUtils.changeChildImage(block, MyUtils.getSpriteFromSheet(magic.getIconName()), "Icon");
        MyUtils.changeChildText(block, magic.name, "Texts/Name");
        MyUtils.changeChildText(block, $"{level}", "Texts/Figures/Level Value");
        MyUtils.changeChildText(block, $"{magic.getActualManaCost()}", "Texts/Figures/Mana Cost Value");
        MyUtils.changeChildText(block, $"{magic.cooldown}", "Cooldown Value");
        // Sets the shade once, as the row is made; a later change in the remaining time needs
        // another call to updateCD.
        updateCD(block, type);
        return block;
    }

    public void updateCD(Node row, Magic.Type type)
    {
        int remain = getCDRemainTime(type);
        Node shade = row.find("Icon/CD Mask")!;
        Node time = row.find("Icon/CD Remain Time")!;
        // Shade and number appear together and vanish at zero, so a row for a ready spell shows a
        // clear icon.
        shade.setActive(remain > 0);
        time.setActive(remain > 0);
        if (remain <= 0)
            return;

        // The shade covers the share of the cooldown still to run: 3 left of 12 gives 96 * 0.25 =
        // 24, measured from the bottom. The cast avoids integer division, which would give 0, and
        // Min keeps the shade within the icon if more time remains than the cooldown.
        shade.dockBottom(ICON_SIZE * MathF.Min(1, (float)remain / Magic.getCooldown(type)));
        MyUtils.changeText(time, $"{remain}");
    }

    /// <summary>
    /// Gives 0, meaning ready, when the scene is not an adventure or the monster has no living
    /// sprite in it.
    /// </summary>
    public int getCDRemainTime(Magic.Type type) =>
        (scene as AdventureScene).alive()?.findMonsterSpriteByData(monster).alive()?.getMagicCDRemainTime(type) ?? 0;

    public void doSelectMagicBlock()
    {
        if (MyUtils.getSelectedGUI().alive()?.getComponent<MyObject>() is not { } row)
            return;

        var type = (Magic.Type)row.custValue;
        // Reads the level from the monster at the time of the click, not from the row's text.
        alert(Magic.getInstance(type, monster.getMagicLevel(type)).getDescription());
    }

    [Template(nameof(MonsterMagicDialog))]
    static MonsterMagicDialog build() =>
        Kit.dialog<MonsterMagicDialog>(
            "S_MAGIC_LIST_DLG_TITLE",
            MonsterInfoDialog.WIDTH,
            760,
            dlg => [Kit.scrollList(out dlg.displayPanel, dlg.layOutRow().keep(out dlg.templateBlock))],
            Icon.book
        );

    /// <summary>
    /// The names must match the paths in createMagicBlock and updateCD, such as
    /// "Texts/Figures/Level Value" and "Icon/CD Mask". The MyObject is part of the template because
    /// createMagicBlock requires it on the copy.
    /// </summary>
    Node layOutRow() =>
        Kit.card(
                Kit.picture("Icon", ICON_SIZE)
                    .add(Kit.shade().named("CD Mask"), Kit.label().named("CD Remain Time").outlined().centred().fill()),
                Kit.column(
                        Kit.label().named("Name"),
                        Kit.row(
                                Fields.caption("S_LEVEL"),
                                Kit.label("", Theme.FONT_SMALL).named("Level Value").width(60),
                                Fields.caption("S_MP_COST"),
                                Kit.label("", Theme.FONT_SMALL).named("Mana Cost Value").tinted(MyColor.skyblue)
                            )
                            .named("Figures")
                    )
                    .named("Texts")
                    .gap(Theme.SMALL_GAP)
                    .flex(),
                Kit.icon(Icon.clock, Theme.SMALL_ICON).named("Clock"),
                Kit.label().named("Cooldown Value").width(54)
            )
            .named("magic block")
            .with(new MyObject())
            .onClick(doSelectMagicBlock);
}

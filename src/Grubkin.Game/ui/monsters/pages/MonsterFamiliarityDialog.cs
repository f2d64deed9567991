namespace Grubkin.Game;

/// <summary>How well a monster handles each type of weapon, and how near it is to the next level.</summary>
public sealed class MonsterFamiliarityDialog : MyDialog
{
    public Monster monster = null!;

    public bool show(Monster? m, MyScene aScene)
    {
        if (m == null || !show(AnimationMode.Slide))
            return false;

        (monster, scene) = (m, aScene);
        MyUtils.removeAllChildren(displayPanel);
        foreach (var (index, type) in Weapon.getTypeList().Index())
        {
            Node row = createBlock(type, (int)m.getWeaponFamiliarLevel(type), m.getWeaponFamiliarProgress(type));
            MyUtils.setOpacity(row, index % 2 == 0 ? 1 : 0);
        }
        return true;
    }

    public Node createBlock(Weapon.Type wepType, int familiar, float progressPercent)
    {
        var level = (Monster.WeaponFamiliarLevel)familiar;
        Node block = templateBlock.copyInto(displayPanel);
        MyUtils.changeChildImage(block, Weapon.getSpriteByTypeAndLevel(wepType, 1), "Image");
        MyUtils.changeChildText(block, Monster.getWeaponFamiliarLevelText(level, out Color color), "Familiar Text");
        MyUtils.setTextColor(block.find("Familiar Text"), Theme.onDark(color));
        MyUtils.changeChildText(block, $"{Monster.getWeaponFamiliarFactor(level) * 100:F0}%", "Effect Text");
        block.find("Progress Panel")!.require<ValueBar>().fraction = progressPercent;
        return block;
    }

    [Template(nameof(MonsterFamiliarityDialog))]
    static MonsterFamiliarityDialog build() =>
        Kit.dialog<MonsterFamiliarityDialog>(
            "S_WEAPON_FAMILIARITY_DLG_TITLE",
            MonsterInfoDialog.WIDTH,
            822,
            dlg =>
                [
                    Kit.scrollList(
                        out dlg.displayPanel,
                        Kit.card(
                                Kit.picture("Image", 66),
                                // The damage a level gives stands with its name, and the bar after them, the way
                                // to the next level, so that the length is not read as the percentage.
                                Kit.label().named("Familiar Text").bold().outlined().width(180),
                                Kit.label().named("Effect Text").aligned(TextAnchor.MiddleLeft).width(100),
                                Kit.bar(Hue.Gold).named("Progress Panel").flex()
                            )
                            .padded(Theme.PADDING, Theme.SMALL_GAP)
                            .keep(out dlg.templateBlock)
                    ),
                ]
        );
}

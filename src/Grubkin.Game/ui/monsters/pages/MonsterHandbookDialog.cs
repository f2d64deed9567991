/*
 * Presents one kind of creature with its picture, talent, growth stars, dream weapon and
 * introduction. build creates the page and layOutBody keeps its changeable nodes in fields; show
 * then fills those nodes from the given monster. The monster is held while the page is open and
 * released by hide.
 */
namespace Grubkin.Game;

/// <summary>The handbook's page about a kind of creature.</summary>
public sealed class MonsterHandbookDialog : MyDialog
{
    const float PICTURE_SIZE = 270;

    public Node picBg = null!;
    public Node lblName = null!;
    public Node dreamWeaponField = null!;
    public Node dreamWeaponPanel = null!;
    public Node dreamWeaponIcon = null!;
    public Node talentField = null!;
    public Node talentValue = null!;
    public Node growPanel = null!;
    public Node descContent = null!;
    public Node descVal = null!;
    /// <summary>
    /// Null before the first show and again after a successful hide, so code that reads it must
    /// allow for that.
    /// </summary>
    public Monster? monster;

    public bool show(Monster? m, MyScene aScene)
    {
        if (m == null || !show(AnimationMode.Slide))
            return false;

        (monster, scene) = (m, aScene);
        Fields.stage(picBg, m.createImageObj(PICTURE_SIZE, "Picture"));
        MyUtils.changeText(lblName, m.name);

        // Null stands for a creature without a dream weapon; caption and picture are then hidden
        // together, leaving no label without a value.
        Sprite? dream = getDreamWeaponSprite(m);
        dreamWeaponField.setActive(dream != null);
        dreamWeaponPanel.setActive(dream != null);
        MyUtils.changeSprite(dreamWeaponIcon, dream);

        MyUtils.changeText(talentValue, Talent.getNameByType(m.talentType));
        GrowStars.show(growPanel, m);
        // Builds the text key from the type's number, so a type with value 3 needs an entry
        // S_MONSTER_INTRO_3. Renumbering the enum would attach the wrong texts.
        MyUtils.changeTextWithKey(descVal, $"S_MONSTER_INTRO_{(int)m.type}");
        return true;
    }

    public override bool hide(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        // When the base class declines to hide, the page is still in use and keeps its monster.
        if (!base.hide(mode, bPlaySoundEffect))
            return false;

        monster = null;
        return true;
    }

    /// <summary>
    /// Filters out Unknown before asking for a sprite, and uses the level 1 picture to stand for
    /// the weapon type.
    /// </summary>
    internal static Sprite? getDreamWeaponSprite(Monster m) =>
        m.dreamWeapon == Weapon.Type.Unknown ? null : Weapon.getSpriteByTypeAndLevel(m.dreamWeapon, 1);

    [Template(nameof(MonsterHandbookDialog))]
    static MonsterHandbookDialog build()
    {
        var page = Kit.dialog<MonsterHandbookDialog>(
            "",
            MonsterInfoDialog.WIDTH,
            690,
            dlg => dlg.layOutBody(),
            Icon.book
        );
        // The dialog's own title serves as the name label, which is why the title above is empty:
        // show writes the creature's name there. It can be assigned once Kit.dialog has returned
        // the page.
        page.lblName = page.lblTitle;
        return page;
    }

    /// <summary>
    /// Picture and stars share a row of fixed height, and the introduction flexes to take the space
    /// that is left under the talent card.
    /// </summary>
    Node[] layOutBody() =>
        [
            Kit.row(
                    Kit.monsterBlock(PICTURE_SIZE).keep(out picBg),
                    Kit.panel(Surface.Card, GrowStars.layOut(Theme.FONT_SMALL, Theme.SMALL_ICON))
                        .gap(Theme.PADDING)
                        .aligned(TextAnchor.MiddleLeft)
                        .flex()
                        .keep(out growPanel)
                )
                .height(PICTURE_SIZE)
                .stretched(),
            Kit.card(
                    Fields.caption("S_TALENT").keep(out talentField),
                    Kit.label("", Theme.FONT_SMALL).flex().keep(out talentValue),
                    Fields.caption("S_DREAM_WEAPON").keep(out dreamWeaponField),
                    Kit.box("Dream Weapon", Kit.picture("Weapon", 66).fill().keep(out dreamWeaponIcon))
                        .size(66, 66)
                        .keep(out dreamWeaponPanel)
                )
                .padded(Theme.PADDING, Theme.GAP),
            Kit.paper(Kit.paragraph().keep(out descVal)).flex().keep(out descContent),
        ];
}

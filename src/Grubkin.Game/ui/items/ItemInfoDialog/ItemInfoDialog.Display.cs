/*
 * Puts the item's picture, stars, name, level, durability and combat figures on the dialog.
 * showItem first switches everything on through updateUIs, then fills the nodes in and hides what
 * does not suit the item's kind. showEmptySlot takes the same route with everything switched off.
 * Both rely on updateUIs running before the details are set, because it also resets the name to a
 * gray placeholder.
 */
namespace Grubkin.Game;

// The picture, the name and the figures.
public partial class ItemInfoDialog
{
    const float STAR_SIZE = 16;
    const float STAR_STEP = 17;
    const float STAR_LEFT = 6;
    const float STAR_TOP = 3;
    /// <summary>
    /// One star stands for two points of consumed attribute capacity, and a half star for a single
    /// point left over.
    /// </summary>
    const int CAPACITY_PER_STAR = 2;
    static readonly Color starTint = new(1, 0.5019608f, 0.5019608f, 1);

    public void updateUIs(bool bVisible)
    {
        Node?[] parts =
        [
            attackAttrPanel,
            defendAttrPanel,
            descPanel,
            btnTrashcan,
            btnRepair,
            iconDurability,
            lblDurability,
            btnSwitchNotForSale,
            btnInfo,
            btnDoneRename,
            lblLevel,
        ];
        // A variant of the dialog may lack some of these nodes, such as the action buttons, so
        // each is checked before it is touched.
        foreach (Node? part in parts)
            part.alive()?.setActive(bVisible);
        if (!bVisible)
            clearStars(picture);
        MyUtils.changeTextWithKey(lblName, "S_NONE");
        lblName.tinted(MyColor.gray);
    }

    /// <summary>
    /// The stars are children of the picture node itself. The level label is a sibling of the
    /// picture, so it survives this.
    /// </summary>
    public static void clearStars(Node obj) => obj.destroyChildren();

    public void showStars(Node obj)
    {
        clearStars(obj);
        int capacity = item?.getAttrConsumedCapacity() ?? 0;
        // A capacity of 5 gives three icons: at index 0 and 1 there are 5 and 3 points left, so
        // full stars, and at index 2 there is 1, so a half star. They stand at x = 6, 23 and 40.
        // Zero capacity draws none.
        for (int index = 0; index * CAPACITY_PER_STAR < capacity; index++)
        {
            Icon star = capacity - index * CAPACITY_PER_STAR == 1 ? Icon.starHalf : Icon.star;
            obj.add(
                Kit.icon(star, STAR_SIZE)
                    .named("star icon")
                    .tinted(starTint)
                    .at(index * STAR_STEP + STAR_LEFT, STAR_TOP)
            );
        }
    }

    public void showDisplayName()
    {
        if (item == null)
            return;

        MyUtils.changeText(lblName, item.getName());
        // A potion is coloured by its quality, other items by how much attribute capacity they
        // have used.
        lblName.tinted(
            item.isPotion ? item.getColorByQuality() : Item.getColorByAttrCount(item.getAttrConsumedCapacity())
        );
        // Also hides the done button, which updateUIs(true) has just switched on, so this method
        // has to run after it.
        setRenaming(false);
    }

    /// <summary>
    /// A null item gives the shaded cross of an empty slot. The tint is set back to white for a
    /// real item, since the same node is reused.
    /// </summary>
    protected static void showPicture(Node image, Item? shown) =>
        MyUtils.changeSprite(
            image.tinted(shown == null ? Theme.shade : MyColor.white),
            shown?.getSprite() ?? Icon.cross.sprite
        );

    void showEmptySlot()
    {
        showPicture(picture, null);
        updateUIs(false);
    }

    void showItem(Item shown)
    {
        updateUIs(true);
        showPicture(picture, shown);
        showStars(picture);
        MyUtils.changeText(lblLevel, MyUtils.levelBadge(shown.level));
        showDisplayName();
        MyUtils.changeText(lblDurability, ItemKit.durabilityText(shown));
        btnInfo.setActive(!shown.isPotion);
        // updateUIs(true) turned both figure panels on. At most one stays, and a potion keeps
        // neither.
        attackAttrPanel.setActive(shown.isWeapon);
        defendAttrPanel.setActive(shown.isArmor);
        switch (shown)
        {
            case Weapon weapon:
                showAttack(weapon);
                showWeaponDesc(weapon);
                break;
            case Armor armor:
                showDefence(armor);
                showArmorDesc(armor);
                break;
            case Potion potion:
                showPotionDesc(potion);
                break;
        }
    }

    void showAttack(Weapon weapon)
    {
        // A staff's power goes into one element, which is not known until the staff is made.
        bool bUndecided = weapon is { bPrototype: true, isStaff: true };
        MyUtils.changeText(damage, bUndecided ? "0" : $"{weapon.dmgMin} ~ {weapon.dmgMax}");
        MyUtils.changeText(accuracy, MyUtils.getPercentageValueStr(weapon.r_accuracy, 1));
        showElement(fireDmg, weapon.fireDmg);
        showElement(iceDmg, weapon.iceDmg);
        showElement(lightningDmg, weapon.lightningDmg);
        showElement(poisonDmg, weapon.poisonDmg);

        void showElement(Node label, int value) =>
            MyUtils.changeText(label, bUndecided ? $"0|{weapon.dmgMin}" : $"{value}");
    }

    /// <summary>
    /// Armor class is printed as a plain number, while dodge and the four resistances are formatted
    /// as percentages.
    /// </summary>
    void showDefence(Armor armor)
    {
        MyUtils.changeText(ac, $"{armor.ac}");
        MyUtils.changeText(dodge, MyUtils.getPercentageValueStr(armor.r_dodgeChance, 1));
        MyUtils.changeText(fireResist, MyUtils.getPercentageValueStr(armor.r_fireResist));
        MyUtils.changeText(iceResist, MyUtils.getPercentageValueStr(armor.r_iceResist));
        MyUtils.changeText(lightningResist, MyUtils.getPercentageValueStr(armor.r_lightningResist));
        MyUtils.changeText(poisonResist, MyUtils.getPercentageValueStr(armor.r_poisonResist));
    }
}

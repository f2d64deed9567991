/*
 * Sells changes to a monster for gems. Stars, dream weapon, talent and skill are tried out on
 * tmpMonster, while remainStars counts the stars not yet placed. doFinishCustomize and
 * doResetSkill both go through offerForGems, which asks, takes the gems and only then runs
 * customize or reincarnate on the real monster. The star controls use the same selected row and
 * marker as the attribute points.
 */
namespace Grubkin.Game;

// Remaking a monster for gems: its stars, dream weapon, talent and skill, or a new skill by lot.
public sealed partial class MonsterInfoDialog
{
    const float STAR_STEP = 0.5f;
    const int REINCARNATION_PRICE = 10;
    const int REINCARNATION_DRAWS = 10;

    /// <summary>
    /// Two ranges of the enum's numeric values, so the order of Skill.Type matters: a value added
    /// inside either range is offered as well. The arrows step through the skills in this order.
    /// </summary>
    static readonly Skill.Type[] offeredSkills =
    [
        .. Enum.GetValues<Skill.Type>()
            .Where(type =>
                type
                    is (>= Skill.Type.Berserk and <= Skill.Type.Charm)
                        or (>= Skill.Type.WeaponMastery and <= Skill.Type.Bloodlust)
            ),
    ];

    public float remainStars;
    public bool bCustomizing;

    public void doResetGrowStar()
    {
        SoundManager.play("beep2");
        // The total is read before resetTmpGrowAttr zeroes the growth values. With 0.5 free and a
        // total of 2.5, the player has 3.0 to place again.
        remainStars += tmpMonster.getTotalGrowlPoints();
        resetTmpGrowAttr();
        showStars();
    }

    public void doIncrGrowStar() => placeStar(STAR_STEP, bPossible: remainStars > 0);

    public void doDecrGrowStar() => placeStar(-STAR_STEP, bPossible: getGrowAttrByIndex(selectedAttrBlockIndex) > 0);

    public void doAdjustDreamWeapon(bool bNext)
    {
        // A new weapon also resets the familiarity of tmpMonster, through giveDreamWeapon.
        giveDreamWeapon(tmpMonster, neighbourOf(tmpMonster.dreamWeapon, [.. Weapon.getTypeList()], bNext));
        didAdjustment();
    }

    public void doAdjustTalent(bool bNext)
    {
        Talent.Type[] talents =
        [
            .. Enum.GetValues<Talent.Type>()
                .Where(type => type is >= Talent.Type.Constitution and <= Talent.Type.MagicalShield),
        ];
        tmpMonster.feedTalent(neighbourOf(tmpMonster.talentType, talents, bNext));
        didAdjustment();
    }

    public void doAdjustSkill(bool bNext)
    {
        tmpMonster.feedSkill(neighbourOf(tmpMonster.skillType, offeredSkills, bNext));
        didAdjustment();
    }

    public void doFinishCustomize()
    {
        // Every star must be placed before the deal is offered. The price is half the relevant
        // gems by integer division, so 25 gives 12, and it is worked out before the question is
        // put.
        if (remainStars > 0)
            scene.alertError("S_ALERT_ACCEPT_CANNOT_FINISH_CUSTOMIZE");
        else if (monster != null)
            offerForGems("S_CONFIRM_FINISH_CUSTOMIZE", monster.getRelevantGems() / 2, customize);
    }

    public void doResetSkill() => offerForGems("S_CONFIRM_REINCARNATION", REINCARNATION_PRICE, reincarnate);

    void showCustomizeUI()
    {
        processClickButtonRoutine();
        // Set before the marker is placed, since getTargetEditingPanel finds the growth panel by
        // this flag.
        bCustomizing = true;
        setShown(false, attrPanel, expPanel);
        growPanel.setActive(true);
        updateGrowControlPanel(bEditing: true);
        updateSelectedBlockBgPos(0);
    }

    void updateGrowControlPanel(bool bEditing)
    {
        updateAsEditMode(bEditing);
        setShown(bEditing, custGrowControlPanel, adjustmentPanel);
        write(lblRemainStars, remainStars.ToString("F1", System.Globalization.CultureInfo.InvariantCulture));
    }

    void showStars()
    {
        updateGrowControlPanel(bEditing: true);
        GrowStars.show(growPanel, tmpMonster);
    }

    void placeStar(float step, bool bPossible)
    {
        if (!bPossible)
        {
            SoundManager.playError();
            return;
        }

        // A negative step gives stars back. With 1.0 free, a plus leaves 0.5 free and adds 0.5 to
        // the selected growth; a minus reverses both.
        remainStars -= step;
        incrGrowAttrByIndex(selectedAttrBlockIndex, step);
        btnFinishCustomize.setActive(true);
        showStars();
        SoundManager.play(step > 0 ? "beep3" : "beep2");
    }

    float getGrowAttrByIndex(int index) => BasicAttr.all[index].growthOf(tmpMonster);

    /// <summary>
    /// growthOf returns a reference, so the sum is written into tmpMonster itself.
    /// </summary>
    void incrGrowAttrByIndex(int index, float val) => BasicAttr.all[index].growthOf(tmpMonster) += val;

    void resetTmpGrowAttr()
    {
        foreach (var attr in BasicAttr.all)
            attr.growthOf(tmpMonster) = 0;
    }

    void didAdjustment()
    {
        processClickButtonRoutine();
        updateDisplay();
        btnFinishCustomize.setActive(true);
    }

    /// <summary>
    /// The monster is checked first, so a page that has lost it takes no gems. If there are too few
    /// gems, the player is told and the service does not run.
    /// </summary>
    void offerForGems(string key, int price, Action<Monster> service) =>
        confirmCust(
            key,
            () =>
                withMonster(m =>
                {
                    if (!GameData.instance.decreaseGem(price))
                    {
                        scene.alertError("S_ALERT_GEM_IS_NOT_ENOUGH");
                        return;
                    }

                    service(m);
                    scene.showPlayerInfo();
                }),
            null,
            Icon.gem.sprite,
            MyUtils.amount(price)
        );

    void customize(Monster m)
    {
        feedTmpMonster(m);
        updateDisplay();
        // Without a shop, the monster is changed and the page refreshed, but no machine is
        // triggered.
        if (shop == null)
            return;

        shop.getTargetEquipmentSprite(Equipment.Type.CustomizeMachine).alive()?.setTriggeredMonster(m);
        shop.hideMonsterListBehindPage();
    }

    void feedTmpMonster(Monster m)
    {
        foreach (var attr in BasicAttr.all)
            attr.growthOf(m) = attr.growthOf(tmpMonster);
        // The basic attributes are worked out from the growth values, so those have to be copied
        // first.
        m.calculateBasicAttrByGrowAttr();
        // The free points are set to summitLv, whatever was free before: a monster with summitLv 6
        // gets 6 to assign.
        m.custAttrPoints = m.summitLv;

        // Only a changed weapon is given, because giveDreamWeapon clears the familiarity the
        // monster has gained.
        if (m.dreamWeapon != tmpMonster.dreamWeapon)
            giveDreamWeapon(m, tmpMonster.dreamWeapon);
        if (m.talentType != tmpMonster.talentType)
            m.feedTalent(tmpMonster.talentType);
        if (m.skillType != tmpMonster.skillType)
            m.feedSkill(tmpMonster.skillType);
        m.feedAttr();
    }

    void reincarnate(Monster m)
    {
        Skill.Type before = tmpMonster.skillType;
        // Draws until the skill differs from the one before, ten times at most. If all ten give
        // the old skill, the monster keeps it, while the steps after the check still run.
        for (int draw = 0; draw < REINCARNATION_DRAWS && tmpMonster.skillType == before; draw++)
            tmpMonster.feedRandomSkill();

        if (tmpMonster.skillType != before)
            m.feedSkill(tmpMonster.skillType);
        m.feedAttr();
        SoundManager.play("reset_skill");
        updateDisplay();
    }

    static void giveDreamWeapon(Monster m, Weapon.Type type)
    {
        m.dreamWeapon = type;
        m.wepFamiliarDic.Clear();
        m.initWeaponFamiliar();
    }

    /// <summary>The next or previous choice, round and round. One that is not on offer leads to the nearest end.</summary>
    static T neighbourOf<T>(T current, T[] choices, bool bNext)
    {
        // IndexOf gives -1 for a choice not on offer. With 5 choices, next goes from 4 to 0 and
        // from -1 to 0; previous goes from 0 to 4 and from -1 to 4. The array must not be empty,
        // or both directions throw.
        int index = Array.IndexOf(choices, current);
        return bNext ? choices[(index + 1) % choices.Length] : choices[(index > 0 ? index : choices.Length) - 1];
    }
}

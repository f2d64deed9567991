/*
 * Turns the monster's data into the text, icons and bars of the page. updateDisplay calls the show
 * methods in turn; most figures come from the monster passed in, while the names of dream weapon,
 * talent and skill and the weapon familiarity come from tmpMonster, the copy on which changes are
 * tried. Rates are held per mille and become percentages only when written. fitDescWindowToLines
 * runs every frame, apart from the rest, because it depends on the laid-out text.
 */
namespace Grubkin.Game;

// Writing the monster's figures on the page.
public sealed partial class MonsterInfoDialog
{
    /// <summary>A special value of this many per mille or less is not worth a line.</summary>
    const int NEGLIGIBLE = 10;

    static readonly Color raisedColor = Color.fromBytes(0, 255, 45);

    void showPortrait(Monster m)
    {
        Fields.stage(picture, m.createImageObj(PICTURE_SIZE, "Portrait"));
        MonsterBadge.show(iconStronger, m);

        // No potion counts as no time left, which hides both the icon and the number.
        int potionTime = m.workingPotion?.getEffectRemainTime() ?? 0;
        setShown(potionTime > 0, iconWorkingPotion, workingEffectTime);
        MyUtils.changeSprite(iconWorkingPotion, m.workingPotion?.getSprite());
        write(workingEffectTime, potionTime);

        setShown(m.currMagicalShieldPts >= 1, iconMagicalShield, lblMagicalShieldPts);
        write(lblMagicalShieldPts, m.currMagicalShieldPts);
    }

    void showStanding(Monster m)
    {
        write(lblLevel, MyUtils.levelText(m.level));
        write(lblSummitLevel, MyUtils.aside(m.summitLv));
        // A summit level of zero is written but kept hidden.
        lblSummitLevel.setActive(m.summitLv >= 1);
        write(gold, MyUtils.amount(m.money));
        showPool(lblHp, lblMaxHp, m.hp, m.maxHp);
        showPool(lblMp, lblMaxMp, m.mp, m.maxMp);
    }

    static void showPool(Node current, Node maximum, int value, int limit)
    {
        write(current, MyUtils.amount(value));
        write(maximum, $"/{MyUtils.amount(limit)}");
        // 30 of 120 fills the bar to 0.25; a limit of zero gives an empty bar instead of a
        // division by zero.
        current.getComponentInParent<ValueBar>()!.fraction = limit > 0 ? (float)value / limit : 0;
    }

    void showAttributes(Monster m)
    {
        foreach (var attr in BasicAttr.all)
        {
            // Points handed out but not yet part of the monster's own value; a key that is absent
            // counts as 0. With a value of 12 and 3 assigned the page shows 15 in raisedColor.
            int assigned = consumedAttrDic.GetValueOrDefault(attr.key);
            Node value = attrPanel.find($"{attr.blockName}/Value")!;
            write(value, attr.valueOf(m) + assigned);
            value.tinted(assigned > 0 ? raisedColor : MyColor.textColor);
        }
    }

    void showBattleValues(Monster m)
    {
        write(damage, $"{m.getActualMinDamage()} ~ {m.getActualMaxDamage()}");
        write(accuracy, MyUtils.getPercentageValueStr(m.getActualAccuracy()));
        write(fireDmg, m.fireDmg);
        write(iceDmg, m.iceDmg);
        write(lightningDmg, m.lightningDmg);
        write(poisonDmg, m.poisonDmg);

        write(armorClass, m.getActualAC());
        write(dodge, MyUtils.getPercentageValueStr(m.getActualDodge()));
        write(fireResist, resistance(m.getActualFireResist()));
        write(iceResist, resistance(m.getActualIceResist()));
        write(lightningResist, resistance(m.getActualLightningResist()));
        write(poisonResist, resistance(m.getActualPoisonResist()));
    }

    void showTraits(Monster m)
    {
        Sprite? dream = MonsterHandbookDialog.getDreamWeaponSprite(tmpMonster);
        // Without a dream weapon the line says so, as the talent and skill lines do, rather than stay blank.
        dreamWeaponIcon.setActive(dream != null);
        MyUtils.changeSprite(dreamWeaponIcon, dream);
        MyUtils.changeChildText(
            dreamWeaponPanel,
            dream != null ? Weapon.getDefaultNameByType(tmpMonster.dreamWeapon) : MyUtils.getString("S_NONE"),
            "Text"
        );

        string? level = Monster.getWeaponFamiliarLevelText(
            tmpMonster.getEquippedWeaponFamiliarLevel(),
            out Color color
        );
        // The cast cuts off the fraction, so a factor of 1.257 reads 125%.
        write(
            weaponFamiliarValue,
            MyUtils.withAside(level, $"{(int)(tmpMonster.getEquippedWeaponFamiliarFactor() * 100)}%")
        );
        weaponFamiliarValue.tinted(Theme.onDark(color));

        write(talentValue, tmpMonster.talent?.getName() ?? MyUtils.getString("S_NONE"));
        write(skillValue, tmpMonster.skill?.getName() ?? MyUtils.getString("S_NONE"));

        // Taken from the monster itself, not from tmpMonster, whose copy was made when the page
        // opened.
        skillCooldownSymbol.setActive(m.skill is { remainCooldown: > 0 });
        if (m.skill is { remainCooldown: > 0 } skill)
        {
            // The fill is the share of the cooldown still to run, so it falls as the skill
            // recovers.
            MyUtils.setImageFillAmount(skillCooldownSymbol, skill.remainCooldown / skill.cooldown);
            MyUtils.changeChildText(skillCooldownSymbol, $"{MyUtils.round(skill.remainCooldown)}", "Remain Time");
        }
    }

    void showSpecialValues(Monster m)
    {
        static string? number(string key, int value) => value > 0 ? Fields.line(key, value) : null;
        // The limit itself is excluded: 10 per mille gives no line, 11 does. Stun resistance
        // passes 0 instead, so even 1 per mille is listed.
        static string? rate(string key, int perMille, int above = NEGLIGIBLE) =>
            perMille > above ? Fields.line(key, MyUtils.getPercentageValueStr(perMille, 1)) : null;
        static string speed(string key, float factor) => Fields.line(key, $"{factor * 100:F0}%");

        // The order here is the order on the page. An entry that is null is left out, while the
        // move speed has no condition and so keeps the list from being empty. The attack speed
        // line depends on r_attackSpeed but prints the resulting factor, so 1.25 reads 125%.
        string?[] lines =
        [
            speed("S_ATTR_MOVE_SPEED", m.getActualMoveSpeedFactor()),
            m.r_attackSpeed > NEGLIGIBLE ? speed("S_ATTACK_SPEED", m.getActualAttackSpeedFactor()) : null,
            number("S_ATTACK_RANGE", m.attackRange),
            m.maxAttackNumber > 1 ? MyUtils.getString("S_MULTI_ATTACK", m.maxAttackNumber) : null,
            rate("S_ATTR_CRITICAL_HIT_CHANCE", m.getActualCriticalChance()),
            rate("S_ATTR_STUN_CHANCE", m.r_stunChance),
            rate("S_ATTR_STUN_RESIST_CHANCE", m.r_stunResist, above: 0),
            rate("S_ATTR_FEAR_CHANCE", m.r_fearChance),
            rate("S_ATTR_EXTRA_EXP", m.r_extraExp),
            number("S_ATTR_REGEN_HP", m.getActualRegenHp()),
            number("S_ATTR_REGEN_MP", m.getActualRegenMp()),
            number("S_ATTR_LIFE_STEAL", m.lifeSteal),
            number("S_ATTR_ABSORB_MP", m.absorbMp),
            number("S_ATTR_ABSORB_CON", m.absorbCon),
            number("S_ATTR_ABSORB_STR", m.absorbStr),
            number("S_ATTR_ABSORB_DEX", m.absorbDex),
            number("S_ATTR_ABSORB_INT", m.absorbInt),
            number("S_ATTR_BREAK_ARMOR", m.breakArmorPts),
            rate("S_ATTR_SLOW", m.r_slowEffect),
            rate("S_ATTR_CURSE", m.r_curseEffect),
            rate("S_ATTR_KNOCKBACK", m.r_knockbackChance),
            number("S_ATTR_MAGICAL_SHIELD", m.magicalShieldPts),
            rate("S_ATTR_PHYSICAL_DAMAGE_REFLECTION", m.r_physicalDmgReflection),
            rate("S_ATTR_MAGICAL_DAMAGE_REFLECTION", m.r_magicDmgReflection),
        ];
        // OfType drops the null entries, so a skipped value leaves no blank line.
        write(descVal, string.Join('\n', lines.OfType<string>()));
        descContent.getComponentInParent<UiScrollView>()!.scrollToTop();
    }

    /// <summary>
    /// The viewport's lower offset before this code first moved it. It is kept because later
    /// readings include the raise, and measuring from those would add one raise to another.
    /// </summary>
    float? descWindowFoot;

    /// <summary>The window of the list of special values ends under a whole line, so that none shows cut in half.</summary>
    void fitDescWindowToLines()
    {
        var text = descVal.getComponent<UiText>()!;
        var viewport = descContent.parent!.rect!;
        // Without laid-out lines there is no line height, and the division below would fail to
        // give one.
        if (text.lineCount == 0)
            return;

        float foot = descWindowFoot ??= viewport.offsetMin.y;
        // The full window height at the original foot: the current raise is added back and one
        // PIXEL taken off. With foot 10, offset 16 and height 194, that is 200 less the PIXEL.
        float window = viewport.size.y + viewport.offsetMin.y - foot - Theme.PIXEL;
        float line = text.preferredHeight / text.lineCount;
        // What is left under the last whole line. For a window of 200 and lines of 30, six lines
        // take 180 and 20 is spare, so the foot rises by 20. Five lines, 150 in all, fit, and the
        // foot stays where it was.
        float spare = window - MathF.Floor(window / line) * line;
        float wanted = foot + (text.lineCount * line > window ? spare : 0);
        // The tolerance keeps tiny rounding differences from moving the viewport again every
        // frame.
        if (MathF.Abs(viewport.offsetMin.y - wanted) > 0.5f)
            viewport.offsetMin = viewport.offsetMin.withY(wanted);
    }

    /// <summary>
    /// Caps only what is displayed, at MAX_RESISTANCE; there is no lower limit, so a negative value
    /// is passed on as it is.
    /// </summary>
    static string resistance(int perMille) => MyUtils.getPercentageValueStr(Math.Min(perMille, Monster.MAX_RESISTANCE));

    static void write(Node label, object value) => MyUtils.changeText(label, $"{value}");
}

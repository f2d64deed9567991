/*
 * Carries a weapon from its table row, through scaling and enchanting, to the numbers it lends a
 * monster. initWithType loads the row; feedAttributes scales it, gives a staff its element, brings
 * in the quality's enchantments and caps the chances; affectMonster then passes the result on in
 * proportion to familiarity. Enchantments work in two ways: adjustByAdditionalAttr folds stat
 * types into the weapon's fields, while on-hit types are read from attrList when the monster is
 * armed. The finished numbers are saved, but soundName and targetNumber are not, so init fetches
 * them from the table again.
 */
namespace Grubkin.Game;

/// <summary>What a monster fights with.</summary>
public sealed class Weapon() : Item(Kind.Weapon)
{
    /// <summary>
    /// The numbers are saved, kept in recipes, used in sprite filenames and matched to the mastery
    /// skills by offset, so existing members must keep both their order and their values.
    /// </summary>
    public enum Type
    {
        Unknown,
        Sword,
        Axe,
        Bow,
        Staff,
        Maul,
        Spear,
        Dagger,
        Crossbow,
    }

    /// <summary>
    /// Equals the last number in Type, Crossbow at 8. Drawing and listing pass it on as their
    /// limit, so it must grow with the enum.
    /// </summary>
    public const int TOTAL_TYPE = 8;
    public const int MAX_LEVEL = 10;
    public const int BASE_PRICE = 100;
    public const int BASE_EXP = 100;
    public const float DISPLAY_SCALE = 0.7f;
    public const int SPEAR_MAX_TARGETS = 2;

    /// <summary>
    /// Replaces a speed of 0 that came from the table.
    /// </summary>
    const int NORMAL_ATTACK_SPEED = 1000;
    /// <summary>
    /// This cap and the next hold for the weapon's own chances at the end of feedAttributes.
    /// affectMonster adds to the monster's totals without applying them.
    /// </summary>
    const int MAX_CRITICAL_CHANCE = 1000;
    const int MAX_STUN_CHANCE = 800;

    public Type type;
    public string? soundName;

    /// <summary>How many enemies one attack reaches.</summary>
    public int targetNumber = 1;
    /// <summary>
    /// The two ends of the physical damage; a staff gives both up in attuneToRandomElement.
    /// </summary>
    public int dmgMin;
    public int dmgMax;
    public int r_accuracy;
    public int r_attackSpeed;
    public int fireDmg;
    public int iceDmg;
    public int lightningDmg;
    public int poisonDmg;
    public int attackRange;
    public int r_criticalChance;
    public int r_stunChance;

    public bool isStaff => type == Type.Staff;

    /// <summary>
    /// Relies on the mastery skills standing in the same order as the weapon types: Axe is one
    /// after Sword, so it takes the skill one after Sword_Master. Unknown would land one before
    /// Sword_Master.
    /// </summary>
    protected override PlayerSkill.Type masterySkill => PlayerSkill.Type.Sword_Master + (type - Type.Sword);

    /// <summary>Makes one; an unknown type or quality is drawn at random.</summary>
    public static Weapon getInstance(
        Type type = Type.Unknown,
        int level = 1,
        Quality quality = Quality.Unknown,
        bool bRandomFactors = true
    ) => roll<Weapon>((int)(type == Type.Unknown ? getRandomType() : type), level, quality, bRandomFactors);

    public static Weapon getPrototype(Type type, int level) => makePrototype<Weapon>((int)type, level);

    /// <summary>The recipes within a span of levels: all of them, or only those the player has learned.</summary>
    public static List<Weapon> getPrototypeList(bool bAll, int minLv = 1, int maxLv = MAX_LEVEL) =>
        listPrototypes<Weapon>(TOTAL_TYPE, bAll, minLv, maxLv);

    /// <summary>
    /// The slice drops Unknown, which is 0 and so comes first.
    /// </summary>
    public static List<Type> getTypeList() => [.. Enum.GetValues<Type>()[1..]];

    /// <summary>
    /// Starts at 1 to keep Unknown out, and needs the numbers to run without a gap.
    /// </summary>
    public static Type getRandomType() => (Type)MyUtils.randomIntWithin(1, TOTAL_TYPE);

    public static string getDefaultNameByType(Type type) => Words.forMember("S_WEAPON_NAME_", type);

    /// <summary>
    /// An axe at level 5 gives weapon_2_5. The filename uses the type's number, where a potion's
    /// uses its name, so renumbering the enum would point to other pictures.
    /// </summary>
    public static string getSpriteFilenameByTypeAndLevel(Type type, int level)
    {
        // Asked for each piece a customer weighs, to know whether the shop has learned to make it.
        if (!spriteFilenames.TryGetValue((type, level), out var name))
            spriteFilenames[(type, level)] = name = $"weapon_{(int)type}_{level}";
        return name;
    }

    static readonly Dictionary<(Type type, int level), string> spriteFilenames = [];

    public static Sprite? getSpriteByTypeAndLevel(Type type, int level) =>
        getItemSprite(getSpriteFilenameByTypeAndLevel(type, level));

    public override int getType() => (int)type;

    public override string getDefaultName() => getDefaultNameByType(type);

    public override string getSpriteFilename() => getSpriteFilenameByTypeAndLevel(type, level);

    /// <summary>
    /// The same for all weapon types, unlike a potion, whose price comes from its row.
    /// </summary>
    public override int getBasePrice() => BASE_PRICE;

    public override int getMaxLevel() => MAX_LEVEL;

    public override float getDisplayScale() => DISPLAY_SCALE;

    public override void initWithTypeValue(int type) => initWithType((Type)type);

    public void initWithType(Type type)
    {
        this.type = type;
        loadType((int)type, GameManager.Instance.getWeaponBasicData(type), BASE_EXP);
        // Unknown passes with a speed of 0 and no warning. The check has to follow loadType, since
        // the row supplies the speed.
        if (type == Type.Unknown || r_attackSpeed != 0)
            return;

        MyUtils.logWarning($"the weapon's attack speed is zero! weapon: {this}");
        r_attackSpeed = NORMAL_ATTACK_SPEED;
    }

    public override void init()
    {
        // Restores the values that writeMembers leaves out, without touching the scaled and saved
        // ones. Calling initWithType here instead would bring back the table's raw figures.
        // Unknown is skipped and keeps what it has.
        if (type != Type.Unknown)
            tryRead(GameManager.Instance.getWeaponBasicData(type), readUnsavedValues);
    }

    public override Weapon copy()
    {
        // The weapon's fields are listed by hand, so a field added to the class must be added here
        // too, or the copy starts with its default.
        var twin = new Weapon
        {
            type = type,
            soundName = soundName,
            targetNumber = targetNumber,
            dmgMin = dmgMin,
            dmgMax = dmgMax,
            r_accuracy = r_accuracy,
            r_attackSpeed = r_attackSpeed,
            fireDmg = fireDmg,
            iceDmg = iceDmg,
            lightningDmg = lightningDmg,
            poisonDmg = poisonDmg,
            attackRange = attackRange,
            r_criticalChance = r_criticalChance,
            r_stunChance = r_stunChance,
        };
        copyAttr(twin);
        return twin;
    }

    /// <summary>
    /// A range of 0 or 1 counts as melee, so a row without attackRange gives a melee weapon.
    /// </summary>
    public bool isRangedWeapon() => attackRange > 1;

    /// <summary>The element it deals most of; a tie goes to the earlier one.</summary>
    public Const.ElementalType getPrimaryElementalType()
    {
        // With fire 3, ice 7, lightning 7 and poison 0 the strongest is 7; fire does not match,
        // ice does, and lightning is not tried. The order of the cases below is what settles a
        // tie.
        int strongest = Math.Max(Math.Max(fireDmg, iceDmg), Math.Max(lightningDmg, poisonDmg));
        // The first case catches a weapon without elemental damage; otherwise four zeros would
        // match fire.
        return strongest switch
        {
            <= 0 => Const.ElementalType.Unknown,
            _ when strongest == fireDmg => Const.ElementalType.Fire,
            _ when strongest == iceDmg => Const.ElementalType.Ice,
            _ when strongest == lightningDmg => Const.ElementalType.Lightning,
            _ => Const.ElementalType.Poison,
        };
    }

    public override void feedAttributes(bool bNew, bool bConsiderLevel, bool bConsiderQuality)
    {
        base.feedAttributes(bNew, bConsiderLevel, bConsiderQuality);
        // Damage follows the level when the caller asks for it. The chances on the next line never
        // do: their factor is worked out with the level left out.
        scaleDamage(getMainFactor(bConsiderLevel));
        scaleChances(getMainFactor(bConsiderLevel: false));
        // Comes after the scaling so that the element receives the scaled damage. A prototype
        // keeps its physical figures, since its element is not drawn yet. Once dmgMin is 0 there
        // is nothing to trade, so a repeated call does not draw a second element.
        if (isStaff && !bPrototype && dmgMin > 0)
            attuneToRandomElement();
        if (bConsiderQuality)
            feedQualityAttrs(bOffensive: true);
        calculateAdditionalAttrs();
        initName();
        // The caps come last because both scaling and enchantments can raise the chances: 900 with
        // 250 added ends at 1000, not 1150.
        r_criticalChance = Math.Min(r_criticalChance, MAX_CRITICAL_CHANCE);
        r_stunChance = Math.Min(r_stunChance, MAX_STUN_CHANCE);
    }

    /// <summary>
    /// Works on the values already in the fields, so running it twice on one loaded row compounds
    /// the factor.
    /// </summary>
    void scaleDamage(float factor)
    {
        dmgMin = scale(dmgMin, factor);
        dmgMax = scale(dmgMax, factor);
        fireDmg = scale(fireDmg, factor);
        iceDmg = scale(iceDmg, factor);
        lightningDmg = scale(lightningDmg, factor);
        poisonDmg = scale(poisonDmg, factor);
    }

    /// <summary>
    /// Attack speed, range and target number are scaled neither here nor in scaleDamage; of these
    /// only the speed can change later, through an enchantment.
    /// </summary>
    void scaleChances(float factor)
    {
        r_accuracy = scale(r_accuracy, factor);
        r_criticalChance = scale(r_criticalChance, factor);
        r_stunChance = scale(r_stunChance, factor);
    }

    /// <summary>A staff trades its physical damage for one element.</summary>
    void attuneToRandomElement()
    {
        var element = ItemAttr.getRandomTypeByList(ItemAttr.getElementalDamageAttrTypeList());
        // Only the lower end is carried over: a staff scaled to 12~18 that draws ice gains 12 ice
        // damage, on top of any it had. The attribute is passed on directly and not put in
        // attrList here, and its value is set by hand because calculateValue would derive it from
        // a factor.
        adjustByAdditionalAttr(new ItemAttr { type = element, value = dmgMin });
        // Must follow the line above, which still needs dmgMin.
        dmgMin = dmgMax = 0;
    }

    /// <summary>
    /// Folds a stat enchantment into the matching field, so that it is later scaled by familiarity
    /// together with the weapon's own value. On-hit types such as LifeSteal have no case here and
    /// reach the monster through grantOnHitEffect.
    /// </summary>
    public override void adjustByAdditionalAttr(ItemAttr attr)
    {
        base.adjustByAdditionalAttr(attr);
        switch (attr.type)
        {
            case ItemAttr.Type.CriticalChance:
                r_criticalChance += attr.value;
                break;
            case ItemAttr.Type.StunChance:
                r_stunChance += attr.value;
                break;
            case ItemAttr.Type.FireDmg:
                fireDmg += attr.value;
                break;
            case ItemAttr.Type.IceDmg:
                iceDmg += attr.value;
                break;
            case ItemAttr.Type.LightningDmg:
                lightningDmg += attr.value;
                break;
            case ItemAttr.Type.PoisonDmg:
                poisonDmg += attr.value;
                break;
            case ItemAttr.Type.Accuracy:
                r_accuracy += attr.value;
                break;
            case ItemAttr.Type.AttackSpeed:
                r_attackSpeed += attr.value;
                break;
            case ItemAttr.Type.ExtraDamage:
                // The value is per mille: 250 gives a factor of 1.25, so 8~16 becomes 10~20. Only
                // physical damage grows, and it grows from its present value, so enchantments of
                // this type multiply each other.
                dmgMin = scale(dmgMin, 1 + attr.value / 1000f);
                dmgMax = scale(dmgMax, 1 + attr.value / 1000f);
                break;
        }
    }

    public override void reCalculateAttributes()
    {
        // A staff would otherwise draw a new element every time.
        var elemental = (fireDmg, iceDmg, lightningDmg, poisonDmg);
        // The four elemental values are put back exactly as they were, whatever the base class
        // works out for them; the other fields keep their new results.
        base.reCalculateAttributes();
        (fireDmg, iceDmg, lightningDmg, poisonDmg) = elemental;
    }

    /// <summary>Arms the monster, as well as its familiarity with this type of weapon allows.</summary>
    public override bool affectMonster(Monster monster)
    {
        // When the base class refuses, none of the changes below reach the monster.
        if (!base.affectMonster(monster))
            return false;

        float familiarity = monster.getEquippedWeaponFamiliarFactor();
        // The target number, range, speed and accuracy replace what the monster had, while damage
        // and chances are added to it. Arming the same monster twice without a reset in between
        // would therefore double the weapon's damage but not its accuracy. Familiarity leaves the
        // first three alone.
        monster.maxAttackNumber = targetNumber;
        monster.attackRange = attackRange;
        monster.calculateAttackSpeed(r_attackSpeed);
        monster.r_accuracy = scale(r_accuracy, familiarity);
        monster.dmgMin += scale(dmgMin, familiarity);
        monster.dmgMax += scale(dmgMax, familiarity);
        monster.fireDmg += scale(fireDmg, familiarity);
        monster.iceDmg += scale(iceDmg, familiarity);
        monster.lightningDmg += scale(lightningDmg, familiarity);
        monster.poisonDmg += scale(poisonDmg, familiarity);
        monster.r_criticalChance += scale(r_criticalChance, familiarity);
        monster.r_stunChance += scale(r_stunChance, familiarity);
        // The list also holds stat types, which grantOnHitEffect passes over.
        foreach (ItemAttr attr in attrList)
            grantOnHitEffect(monster, attr.type, scale(attr.value, familiarity));
        return true;
    }

    /// <summary>
    /// Types that adjustByAdditionalAttr handles have no case here: their amounts are already in
    /// the weapon's fields, and affectMonster has just handed those over. Giving such a type a case
    /// in both switches would count it twice.
    /// </summary>
    static void grantOnHitEffect(Monster monster, ItemAttr.Type effect, int amount)
    {
        switch (effect)
        {
            case ItemAttr.Type.LifeSteal:
                monster.lifeSteal += amount;
                break;
            case ItemAttr.Type.Knockback:
                monster.r_knockbackChance += amount;
                break;
            case ItemAttr.Type.Curse:
                monster.r_curseEffect += amount;
                break;
            case ItemAttr.Type.Slow:
                monster.r_slowEffect += amount;
                break;
            case ItemAttr.Type.BreakArmor:
                monster.breakArmorPts += amount;
                break;
            case ItemAttr.Type.AbsorbMP:
                monster.absorbMp += amount;
                break;
            case ItemAttr.Type.AbsorbCon:
                monster.absorbCon += amount;
                break;
            case ItemAttr.Type.AbsorbStr:
                monster.absorbStr += amount;
                break;
            case ItemAttr.Type.AbsorbDex:
                monster.absorbDex += amount;
                break;
            case ItemAttr.Type.AbsorbInt:
                monster.absorbInt += amount;
                break;
        }
    }

    protected override void readPrototype(JsonObject row)
    {
        base.readPrototype(row);
        // Sound and target number are read through the method that init uses too, so both ways of
        // filling a weapon agree.
        readUnsavedValues(row);
        // The array holds the lower end first, then the upper.
        dmgMin = getEntry(row, "dmg", 0);
        dmgMax = getEntry(row, "dmg", 1);
        r_accuracy = row.get("r_accuracy", 0);
        // A missing speed becomes 0 here, which initWithType then notices and replaces.
        r_attackSpeed = row.get("r_attackSpeed", 0);
        attackRange = row.get("attackRange", 0);
        r_criticalChance = row.get("r_criticalChance", 0);
        r_stunChance = row.get("r_stunChance", 0);
        // The order in the array is fire, ice, lightning, poison, the same as for a potion's
        // resistances.
        fireDmg = getEntry(row, "elementalDmg", 0);
        iceDmg = getEntry(row, "elementalDmg", 1);
        lightningDmg = getEntry(row, "elementalDmg", 2);
        poisonDmg = getEntry(row, "elementalDmg", 3);
    }

    void readUnsavedValues(JsonObject row)
    {
        soundName = row.get<string?>("soundName", null);
        // A row that does not name a number gives a weapon that hits one enemy.
        targetNumber = row.get("target_number", 1);
    }

    /// <summary>
    /// Stores the finished values, with scaling, element and enchantments included, so a loaded
    /// weapon must not go through feedAttributes again on top of them. A staff keeps its element
    /// this way.
    /// </summary>
    protected override void writeMembers(JsonObject json)
    {
        base.writeMembers(json);
        json["type"] = (int)type;
        json["dmgMin"] = dmgMin;
        json["dmgMax"] = dmgMax;
        json["r_accuracy"] = r_accuracy;
        json["r_attackSpeed"] = r_attackSpeed;
        json["fireDmg"] = fireDmg;
        json["iceDmg"] = iceDmg;
        json["lightningDmg"] = lightningDmg;
        json["poisonDmg"] = poisonDmg;
        json["attackRange"] = attackRange;
        json["r_criticalChance"] = r_criticalChance;
        json["r_stunChance"] = r_stunChance;
    }

    /// <summary>
    /// The keys must match those in writeMembers. soundName and targetNumber are not among them and
    /// keep their defaults until init runs.
    /// </summary>
    protected override void readJSON(JsonObject json)
    {
        base.readJSON(json);
        json.read("type", out type);
        json.read("dmgMin", out dmgMin);
        json.read("dmgMax", out dmgMax);
        json.read("r_accuracy", out r_accuracy);
        json.read("r_attackSpeed", out r_attackSpeed);
        json.read("fireDmg", out fireDmg);
        json.read("iceDmg", out iceDmg);
        json.read("lightningDmg", out lightningDmg);
        json.read("poisonDmg", out poisonDmg);
        json.read("attackRange", out attackRange);
        json.read("r_criticalChance", out r_criticalChance);
        json.read("r_stunChance", out r_stunChance);
    }

    public override string ToString() =>
        $"[Weapon: {guid}][{type}]{describeBasics()} dmg: {dmgMin}~{dmgMax}, accuracy: {r_accuracy}, "
        + $"r_attackSpeed: {r_attackSpeed}, elemental dmg: [{fireDmg},{iceDmg},{lightningDmg},{poisonDmg}], "
        + $"attackRange: {attackRange}, \nr_criticalChance: {r_criticalChance}, r_stunChance: {r_stunChance}";
}

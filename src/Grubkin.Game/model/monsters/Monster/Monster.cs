namespace Grubkin.Game;

/// <summary>
/// The record of every creature and person: customers, companions, enemies, bosses, heroes, summons, employees and
/// the shopkeeper. Its body in a scene is a <see cref="MonsterSprite"/>.
/// </summary>
public sealed partial class Monster : MyJsonObject
{
    public string guid = "";
    public Type type;

    /// <summary>The name the player gave it, if any.</summary>
    public string? displayName;

    public int killCount;
    public int deadCount;
    public int stealCount;

    /// <summary>It is on the player's roster.</summary>
    public bool bCustomer;
    public bool bFavorite;
    public bool bNew;

    /// <summary>It is away on an expedition.</summary>
    public bool bTraveling;

    public bool bEmployee;
    public Employee? relatedEmployeeData;

    public EnemyType enemyType;
    public bool bBoss;
    public bool bHero;

    /// <summary><see cref="MonsterCust"/> has outfitted it.</summary>
    public bool bHasFeedItemsAndAttr;

    public string name => getName();

    public string getName()
    {
        if (!string.IsNullOrEmpty(displayName))
            return displayName;
        return bBoss ? MyUtils.getString($"S_MONSTER_NAME_{(int)type}_BOSS") : getDefaultName(type);
    }

    public static string getDefaultName(Type type) => MyUtils.getString($"S_MONSTER_NAME_{(int)type}");

    public static string getClassName(Type aType) => MyUtils.getString($"S_MONSTER_CLASS_{(int)aType}");

    public string generateGUID() => guid = ModelId.keepOrCreate(guid);

    /// <summary>Fills in what a save does not hold: the kind's defaults and the carried items' table values.</summary>
    public void init(bool bSkipFeedAttr = false)
    {
        loadPrototypeData(GameManager.Instance.getMonsterBasicData(type));
        initWeaponFamiliar();
        speed = STANDARD_SPEED;
        // In the order the carried items are listed: the weapon, the armour, the potions.
        if (weapon is not null)
            initCarried(weapon);
        foreach (Item item in armors.Values)
            initCarried(item);
        foreach (Item item in potions)
            initCarried(item);
        if (!bSkipFeedAttr)
            feedAttr();
    }

    void initCarried(Item item)
    {
        item.init();
        item.owner = this;
    }

    /// <summary>Checks the carried items after loading; true when all of them were in order.</summary>
    public bool verify(bool bAdjust)
    {
        bool bValid = true;
        if (weapon is { type: not Weapon.Type.Unknown })
            bValid &= weapon.verify(bAdjust);
        foreach ((Armor.Type slot, Armor armor) in armors)
        {
            if (armor.type == Armor.Type.Unknown && slot != Armor.Type.Unknown)
            {
                armor.type = slot;
                MyUtils.log($"######### reset buggy armor type! {armor}");
            }
            else if (armor.type != Armor.Type.Unknown)
                bValid &= armor.verify(bAdjust);
        }
        foreach (Potion potion in potions.Where(potion => potion.type != Potion.Type.Unknown))
            bValid &= potion.verify(bAdjust);

        feedAttr();
        return bValid;
    }

    /// <summary>
    /// A double with the same looks, growth and gear, but no identity, counters or flags. A shallow double shares its
    /// items, spells and weapon familiarity with this monster.
    /// </summary>
    public Monster copy(bool bDeep)
    {
        var twin = new Monster
        {
            type = type,
            style = style,
            displayColor = displayColor,
            displayName = displayName,
            hasCustImage = hasCustImage,
            custModelName = custModelName,
            enemyType = enemyType,
            money = money,
            level = level,
            summitLv = summitLv,
            exp = exp,
            growCon = growCon,
            growStr = growStr,
            growDex = growDex,
            growInte = growInte,
            baseCon = baseCon,
            baseStr = baseStr,
            baseDex = baseDex,
            baseInte = baseInte,
            dreamWeapon = dreamWeapon,
            weapon = weapon,
            armors = armors,
            potions = potions,
            magics = magics,
            wepFamiliarDic = wepFamiliarDic,
        };
        twin.feedTalent(talentType);
        twin.feedSkill(skillType, bSkipCheck: true);
        if (bDeep)
            twin.stopSharingBelongings();
        twin.feedAttr();
        return twin;
    }

    void stopSharingBelongings()
    {
        weapon = weapon?.copy();
        potions = [.. potions.Select(potion => potion.copy())];
        magics = new(magics);
        wepFamiliarDic = new(wepFamiliarDic);

        var sharedArmors = armors.Values;
        armors = [];
        foreach (Armor armor in sharedArmors)
            setArmor(armor.type, armor.copy());

        foreach (Item item in getCarriedItems())
            item.owner = this;
    }

    public override string ToString() =>
        $"[Monster: {guid}][{type}][{name}][Lv{level}({summitLv})]{getAttributeSummary()}, "
        + $"ac: {ac}, dodge:{r_dodgeChance}, elemental dmg: [{fireDmg},{iceDmg},{lightningDmg},{poisonDmg}], "
        + $"elemental resist: [{r_fireResist},{r_iceResist},{r_lightningResist},{r_poisonResist}], "
        + $"r_stunResist: {r_stunResist}, dream weapon: {dreamWeapon}";

    /// <summary>One line for balancing: the numbers that decide a fight, and the damage dealt in a second.</summary>
    public string getKeyAttrString()
    {
        float critical = r_criticalChance / PER_MILLE;
        float blow = fireDmg + iceDmg + lightningDmg + poisonDmg + (dmgMin + dmgMax) / 2f;
        float criticalFactor = CRITICAL_HIT_FACTOR * critical + (1 - critical);
        float targets = weapon is null ? 1 : (weapon.targetNumber + 1) / 2f;
        float dps = r_accuracy / PER_MILLE * blow * criticalFactor * targets / (PER_MILLE / r_attackSpeed);
        return $"[{type}][{name}]{getAttributeSummary()}, criticalHit: {critical}, "
            + $"ac: {ac}, dodge:{r_dodgeChance}>>>>>>>> DPS = {dps}";
    }

    string getAttributeSummary() =>
        $"[{hp}/{mp}][{con},{str},{dex},{inte}] dmg: {dmgMin}~{dmgMax}, accuracy: {r_accuracy}";
}

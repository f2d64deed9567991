namespace Grubkin.Game;

public sealed partial class Monster
{
    public const int SPECIAL_ENEMY_CHANCE = 10;
    public const int LEARNING_MAGIC_LEVEL_GAP = 5;

    const int ELITE_MIN_LEVEL = 16;
    const int LEVELS_PER_ELITE_KIND = 10;
    const int ARENA_DURABILITY = 500;
    const int HERO_SKILL_OFFSET = Type.Assassin - (Type)Skill.Type.ShadowClone;

    /// <summary>Growth that totals less than this has never been set.</summary>
    const float UNSET_GROWTH = 0.1f;

    /// <summary>Makes a monster of a kind, or of a random monster kind for <see cref="Type.Unknown"/>.</summary>
    public static Monster getInstance(Type type, int lv, bool bRandomize, bool bDecideEnemyType)
    {
        var monster = new Monster();
        monster.initWithType(type == Type.Unknown ? getRandomMonsterType() : type, bRandomize);
        if (bDecideEnemyType)
            monster.decideEnemyType(lv, SPECIAL_ENEMY_CHANCE);
        monster.assignLevel(lv, bLearnMagic: true);
        return monster;
    }

    public void initWithType(Type type, bool bRandomize)
    {
        this.type = type;
        generateGUID();
        baseCon = baseStr = baseDex = baseInte = INIT_BASIC_ATTR;
        init();
        initStyleAndColor();
        if (bRandomize && !isPlayer())
            randomizeGrowAttr();
        feedRandomSkill();
    }

    /// <summary>
    /// Opens the rows of these kinds and of their talents while a scene is set up: a row read from the tables lays
    /// out its members the first time one is asked for, which would otherwise fall to the first of a kind to come in.
    /// </summary>
    public static void openRowsOf(IEnumerable<Type> kinds)
    {
        foreach (var kind in kinds)
        {
            if (GameManager.Instance.getMonsterBasicData(kind) is not JsonObject row || !row.has("talent"))
                continue;
            if (row.get<Talent.Type>("talent") is var talent and not Talent.Type.Unknown)
                _ = GameManager.Instance.getTalentBasicData(talent).has("effect");
        }
    }

    /// <summary>Takes from the kind's row whatever the monster does not have yet.</summary>
    public bool loadPrototypeData(JsonNode? jsonobj)
    {
        // Read as tryRead reads, without a callback made for each new monster.
        if (jsonobj is not JsonObject row)
            return false;

        try
        {
            var kindWeapon = row.get<Weapon.Type>("dreamWeapon");
            var kindTalent = row.get<Talent.Type>("talent");
            var kindGrowth = readGrowth(row);

            if (dreamWeapon == Weapon.Type.Unknown)
                dreamWeapon = kindWeapon;
            if (talentType == Talent.Type.Unknown)
                feedTalent(kindTalent);
            if (getTotalGrowlPoints() < UNSET_GROWTH)
                (growCon, growStr, growDex, growInte) = kindGrowth;
            return true;
        }
        catch (Exception error)
        {
            MyUtils.logError("get exception: " + error.Message);
            return false;
        }
    }

    /// <summary>A kind's growth rates, under the keys "con", "str", "dex" and "inte".</summary>
    public static Dictionary<string, float> getPrototypeAttr(Type aType)
    {
        var growth = readGrowth(GameManager.Instance.getMonsterBasicData(aType));
        return new()
        {
            ["con"] = growth.con,
            ["str"] = growth.str,
            ["dex"] = growth.dex,
            ["inte"] = growth.inte,
        };
    }

    static (float con, float str, float dex, float inte) readGrowth(JsonNode? row) =>
        (row.get<float>("con"), row.get<float>("str"), row.get<float>("dex"), row.get<float>("inte"));

    public void decideEnemyType(int level, int chanceNum)
    {
        if (level < ELITE_MIN_LEVEL || enemyType != EnemyType.Normal || !MyUtils.chance(chanceNum))
            return;

        // The kinds after FireMaster are kept for bosses.
        int choices = Math.Min(level / LEVELS_PER_ELITE_KIND, (int)EnemyType.FireMaster);
        enemyType = EnemyType.Bomber + MyUtils.randomInt(choices);
    }

    public void assignLevel(int lv, bool bLearnMagic)
    {
        level = Math.Max(lv, 1);
        exp = calculateReqExp(level);
        calculateBasicAttrByGrowAttr();
        if (bLearnMagic)
        {
            for (int i = 0; i < level / LEARNING_MAGIC_LEVEL_GAP; i++)
                attemptLearnMagic();
        }
        feedAttr();
    }

    public void setAsBoss()
    {
        bBoss = true;
        if (isHuman())
        {
            (enemyType, Skill.Type bossSkill) = getBossPowers(type);
            feedSkill(bossSkill, bSkipCheck: true);
        }
        else
            feedSkill(Skill.Type.Unknown, bSkipCheck: true); // keeps its own skill, with a warning
        MonsterCust.apply(this);
    }

    static (EnemyType, Skill.Type) getBossPowers(Type humanType) =>
        humanType switch
        {
            Type.Guard => (EnemyType.Bomber, Skill.Type.Anger),
            Type.Pikeman => (EnemyType.LightningAura, Skill.Type.WarStomp),
            Type.Bowman => (EnemyType.FrozenAura, Skill.Type.Invisible),
            Type.Knight => (EnemyType.Charger, Skill.Type.Batter),
            Type.Wizard => (EnemyType.FireMaster, Skill.Type.Warlock),
            Type.Priest => (EnemyType.Poisoner, Skill.Type.Healer),
            Type.Lord => (EnemyType.NeedleMaster, Skill.Type.Charm),
            Type.King => (EnemyType.SoulHunter, Skill.Type.Illusion),
            _ => (EnemyType.Normal, Skill.Type.Berserk),
        };

    public void setAsHero()
    {
        bHero = true;
        if (isHero())
        {
            enemyType = getHeroEnemyType(type);
            feedSkill(getHeroSkillType(type), bSkipCheck: true);
        }
        else
            feedSkill(Skill.Type.Unknown, bSkipCheck: true); // keeps its own skill, with a warning
        MonsterCust.apply(this);
    }

    static EnemyType getHeroEnemyType(Type heroType) =>
        heroType switch
        {
            Type.Assassin => EnemyType.Poisoner,
            Type.Boxer => EnemyType.FrozenAura,
            Type.Gladiator => EnemyType.Charger,
            Type.Joker => EnemyType.FireMaster,
            Type.Ranger => EnemyType.Bomber,
            _ => EnemyType.LightningAura,
        };

    public static Skill.Type getHeroSkillType(Type aType) =>
        isHeroType(aType) ? (Skill.Type)(aType - HERO_SKILL_OFFSET) : Skill.Type.Unknown;

    /// <summary>Readies a stored party member for the arena, where everyone's gear is equally worn.</summary>
    public void adjustForArena(bool bResetItemLevel)
    {
        money = 0;
        foreach (Item item in getCarriedItems())
        {
            item.durability = item.maxDurability = ARENA_DURABILITY;
            if (bResetItemLevel)
                item.assignLevelByOwner();
        }
        if (bResetItemLevel)
        {
            foreach (Magic.Type magicType in magics.Keys.ToList())
                magics[magicType] = getMagicLevelLimit();
        }
        feedAttr();
    }
}

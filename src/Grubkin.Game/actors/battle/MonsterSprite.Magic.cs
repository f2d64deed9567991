namespace Grubkin.Game;

// Using the skill and casting spells.
public partial class MonsterSprite
{
    const float SKILL_RANGE = 6;
    const float SUMMON_DETECT_RANGE = 5;
    const float WOUNDED_SHARE = 0.7f;

    /// <summary>Whoever regains this much mana a second spends it even on a single foe.</summary>
    const int LAVISH_MANA_REGEN = 4;

    static readonly Magic.Type[] ONLY_FOR_THE_DEAD = [Magic.Type.Resurrect];

    MagicSystem? magicSystem => adventureScene != null ? adventureScene.magicSystem : arenaScene.alive()?.magicSystem;

    public bool attemptPerformSkill(bool bSkipCheckCoolDown = false, bool bSkipCheckCondition = false)
    {
        if (dataobj.isSummonedCreature() || dataobj.skill is not { } skill)
            return false;
        if (!bSkipCheckCoolDown && !skill.isAbleToPerform())
            return false;

        // Asked at most turns, mostly with no foe near: the lists are made only when one is.
        if (!bSkipCheckCondition && hasNoAttackableHostileWithin(SKILL_RANGE, bIncludePlayer: true))
            return false;

        // An aura or an active skill is done with the lists before this returns, so they are kept for the next; a
        // special move goes on after its wind-up with lists of its own.
        List<MonsterSprite> friends,
            foes;
        if (skill.isSpecial())
        {
            friends = getFriendlyTargetsWithin(SKILL_RANGE, bExceptSelf: false, bIncludePlayer: true);
            foes = getAttackableHostilesWithin(SKILL_RANGE, bIncludePlayer: true);
        }
        else
        {
            gatherFriendsWithin(friends = skillFriends, SKILL_RANGE, bExceptSelf: false, bIncludePlayer: true);
            gatherHostilesWithin(foes = skillFoes, SKILL_RANGE, bIncludePlayer: true);
            foes.RemoveAll(static member => member is not { isAttackable: true });
        }
        if ((!bSkipCheckCondition && foes.Count == 0) || !skill.perform(this, friends, foes))
            return false;

        if (!skill.isHasOwnAnimation())
        {
            stop();
            poseForCasting();
        }
        return true;
    }

    [NotCloned]
    readonly List<MonsterSprite> skillFriends = [];

    [NotCloned]
    readonly List<MonsterSprite> skillFoes = [];

    /// <param name="target">The friend whom a positive spell is for.</param>
    public bool attemptCastMagic(Magic.Type type, MonsterSprite? target = null, bool bSkipCheckCoolDown = false)
    {
        if (type == Magic.Type.Unknown || dataobj.isSummonedCreature())
            return false;
        if (!bSkipCheckCoolDown && !isAbleToCastMagic(type))
            return false;

        int level = dataobj.getMagicLevel(type);
        if (level <= 0)
        {
            logWarning($"the magic: {type} level is 0!");
            return false;
        }

        var magic = Magic.getInstance(type, level);
        magic.magicSystem = magicSystem;
        if (!magic.perform(this, target))
            return false;

        setMagicCD(type, magic.cooldown);
        poseForCasting();
        if (isOfMonsterKind)
            increaseExp(dataobj.calculateCastMagicExp(magic.getManaCostFactor()));
        return true;
    }

    public bool isAbleToCastMagic(Magic.Type type) => magicCdDic?.ContainsKey(getMagicCDKey(type)) == false;

    /// <summary>A cool-down that is running stays as it is.</summary>
    public bool setMagicCD(Magic.Type type, int seconds)
    {
        if (magicCdDic != null)
            return magicCdDic.TryAdd(getMagicCDKey(type), seconds);

        logWarning("there is no magic CD dictionary!");
        return false;
    }

    /// <summary>Except for bosses and heroes, destructive spells cool down together, and so do summons.</summary>
    public int getMagicCDKey(Magic.Type type) =>
        Magic.getKindByType(type) switch
        {
            _ when dataobj.isBoss(bIncludeHero: true) => (int)type,
            Magic.Kind.Summon => SUMMON_MAGIC_CD_KEY,
            Magic.Kind.Destructive => DESTRUCTIVE_MAGIC_CD_KEY,
            _ => (int)type,
        };

    public int getMagicCDRemainTime(Magic.Type type) =>
        MyUtils.round(magicCdDic?.GetValueOrDefault(getMagicCDKey(type)) ?? 0);

    public void decreaseMagicCD(float val)
    {
        if (magicCdDic == null)
            return;

        foreach (var (key, remaining) in magicCdDic)
        {
            if (remaining > val)
                magicCdDic[key] = remaining - val;
            else
                magicCdDic.Remove(key);
        }
    }

    void poseForCasting()
    {
        // Reflected damage may have killed the caster.
        if (!isAlive())
            return;

        takeAndIdle(CAST_MAGIC_DELAY);
        playCastMagicAnimation();
    }

    /// <summary>
    /// Every healer asks this at each turn, so the friends in reach, but for the summoned and the fakes, are gathered
    /// into a list kept for it, in the order of the sides as they stand, the player last.
    /// </summary>
    bool attemptHelpFriend()
    {
        var friends = friendsInReach;
        friends.Clear();
        gatherFriendsToHelp(friends);
        MyUtils.shuffle(friends);
        bool bHelped = false;
        foreach (var friend in friends)
        {
            if (attemptCastMagic(chooseHelpFor(friend), friend))
            {
                bHelped = true;
                break;
            }
        }
        friends.Clear();
        return bHelped;
    }

    readonly List<MonsterSprite> friendsInReach = [];

    void gatherFriendsToHelp(List<MonsterSprite> friends)
    {
        if (!isValid || getMonstersCB == null || getEnemiesCB == null)
        {
            logWarning("object is invalid or callback function is null!");
            return;
        }
        foreach (var member in bEnemy != isConfused ? getEnemiesCB() : getMonstersCB())
            consider(member);
        if (!bEnemy && getPlayer().alive() is { } avatar)
            consider(avatar);

        void consider(MonsterSprite member)
        {
            if (!(getDistance(member) > CAST_POSITIVE_MAGIC_DETECT_RANGE) && !member.bSummoned && !member.bFake)
                friends.Add(member);
        }
    }

    Magic.Type chooseHelpFor(MonsterSprite friend)
    {
        if (!friend.isAlive())
        {
            bool bRaises = dataobj.hasMagic(Magic.Type.Resurrect) && !friend.dataobj.bWaitingResurrect;
            return bRaises ? Magic.Type.Resurrect : Magic.Type.Unknown;
        }
        if (!friend.isHpLower(WOUNDED_SHARE))
            return Magic.Type.Unknown;

        Magic.Type cure = dataobj.getARandomPostiveMagic(ONLY_FOR_THE_DEAD);
        bool bRedundant = cure == Magic.Type.Rejuvenation && friend.dataobj.hasEffect(Effect.Type.RestoreHp);
        return bRedundant ? Magic.Type.Unknown : cure;
    }

    bool attemptBlastFoes()
    {
        int worthIt = dataobj.regenMp >= LAVISH_MANA_REGEN ? 1 : CAST_DESTRUCTIVE_MAGIC_DETECT_ENEMY_COUNT;
        return countAttackableHostilesWithin(CAST_DESTRUCTIVE_MAGIC_DETECT_RANGE) >= worthIt
            && attemptCastMagic(dataobj.getARandomDestructiveMagic());
    }

    /// <summary>The foe it would have picked is not needed, but the pick's draw keeps the fight's dice as they were.</summary>
    bool attemptSummon()
    {
        int foes = countAttackableHostilesWithin(SUMMON_DETECT_RANGE);
        if (foes == 0)
            return false;
        MyUtils.randomInt(foes);
        return attemptCastMagic(dataobj.getARandomSummonMagic());
    }

    /// <summary>
    /// The hostiles but the player that may be struck within reach, counted as the sides stand: a caster asks at
    /// every turn, and a side on a land may be hundreds strong.
    /// </summary>
    public int countAttackableHostilesWithin(float range)
    {
        if (!isValid || getMonstersCB == null || getEnemiesCB == null)
        {
            logWarning("object is invalid or callback function is null!");
            return 0;
        }
        int count = 0;
        bool bSelfLeftOut = false;
        foreach (var member in bEnemy == isConfused ? getEnemiesCB() : getMonstersCB())
        {
            if (member == this && !bSelfLeftOut)
                bSelfLeftOut = true;
            else if (!(getDistance(member) > range) && member != null && member.isAttackable)
                count++;
        }
        return count;
    }
}

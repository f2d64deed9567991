namespace Grubkin.Game;

public sealed partial class Monster
{
    public const int MAX_LEVEL = 99;
    public const int MAX_LEVEL_SUMMIT = 99_999;
    public const int SUMMIT_LEVEL_REQ_EXTRA_EXP = 100_000;
    public const int LEARN_NEW_MAGIC_CHANCE_WHEN_LEVELUP = 40;

    public const int BASE_SOLICIT_EXP = 20;
    public const int BASE_CHECKOUT_EXP = 7;
    public const int BASE_CATCH_THIEF_EXP = 100;
    public const int BASE_CATCH_PISSED_CUSTOMER_EXP = 30;

    /// <summary>How much more experience each human kind is worth than the kind before it.</summary>
    public const float HUMAN_TYPE_OFFSET_FACTOR = 0.5f;

    const int BASE_DEAD_EXP = 135;
    const int BOSS_EXP_FACTOR = 20;
    const int ELITE_EXP_FACTOR = 5;
    const int HITS_TAKEN_PER_KILL_EXP = 15;
    const int CASTS_PER_KILL_EXP = 10;

    public int level;

    /// <summary>Levels gained beyond <see cref="MAX_LEVEL"/>.</summary>
    public int summitLv;
    public int exp;

    /// <summary>The total experience at which a level begins.</summary>
    public static int calculateReqExp(int lv)
    {
        int curve = (int)(50 * MathF.Pow(lv, 2.3f)) - (int)(12.5f * lv) - (int)(37.5f * MathF.Pow(lv, 1.3f));
        return lv > MAX_LEVEL ? curve + SUMMIT_LEVEL_REQ_EXTRA_EXP : curve;
    }

    public int getNextLvDiffExp() => calculateReqExp(level + 1) - exp;

    public int getTotalNextLvDiffExp() => calculateReqExp(level + 1) - calculateReqExp(level);

    /// <summary>True when it is too far ahead of the shopkeeper, or past the last level, to learn anything.</summary>
    public bool isLevelExceed() =>
        level > MAX_LEVEL || level - GameData.instance.getPlayerLevel() >= Const.MAX_MONSTER_LEVEL_GAP;

    /// <summary>Grants experience, with the monster's bonus, and answers how much that came to.</summary>
    public int increaseExp(int val)
    {
        if (isLevelExceed() || isHuman())
            return 0;

        if (r_extraExp > 0)
            val = MyUtils.round((1 + r_extraExp / PER_MILLE) * val);
        exp = (int)Math.Min((long)exp + val, Const.MAX_VALUE);
        return val;
    }

    /// <summary>Gains one level or summit level, if the experience is there.</summary>
    public bool levelUp()
    {
        if (exp < calculateReqExp(level + 1))
            return false;

        if (level < MAX_LEVEL)
        {
            level++;
            increaseBaseAttr();
        }
        else if (level == MAX_LEVEL && summitLv < MAX_LEVEL_SUMMIT)
        {
            increaseSummitLevel(1);
            exp = calculateReqExp(MAX_LEVEL);
        }

        if (isMonster() && MyUtils.chance(LEARN_NEW_MAGIC_CHANCE_WHEN_LEVELUP))
            attemptLearnMagic();
        return true;
    }

    public void increaseSummitLevel(int val)
    {
        summitLv += val;
        if (!isPlayer())
            custAttrPoints += val;
    }

    public float getExpLevelFactor() => 1 + Const.MONSTER_NEXT_LEVEL_EXP_FACTOR * (level - 1);

    public int getSolicitExp() => getServiceExp(BASE_SOLICIT_EXP);

    public int getCheckoutExp() => getServiceExp(BASE_CHECKOUT_EXP);

    public int getCatchThiefExp() => getServiceExp(BASE_CATCH_THIEF_EXP);

    public int getCatchPissedCustomerExp() => getServiceExp(BASE_CATCH_PISSED_CUSTOMER_EXP);

    /// <summary>What the shop learns from dealing with this customer.</summary>
    int getServiceExp(int baseExp) => MyUtils.round(getExpLevelFactor() * Const.PLAYER_EXP_FACTOR * baseExp);

    public static int calculateDeadExp(int lv)
    {
        float buildFactor = GameManager.isPlatformSteam()
            ? Const.MONSTER_DEAD_EXP_FACTOR_STEAM
            : Const.MONSTER_DEAD_EXP_FACTOR;
        return MyUtils.round(BASE_DEAD_EXP * (1 + Const.DEAD_EXP_LEVEL_FACTOR * lv) * buildFactor);
    }

    /// <summary>The experience for killing this monster.</summary>
    public int calculateDeadExp()
    {
        int reward = calculateDeadExp(level);
        if (isHuman())
        {
            float rankFactor = 1 + HUMAN_TYPE_OFFSET_FACTOR * (type - Type.Swordman);
            reward = MyUtils.round(rankFactor * reward * getDifficultyFactor());
        }

        if (bBoss || isHero())
            return BOSS_EXP_FACTOR * reward;
        return isElite ? ELITE_EXP_FACTOR * reward : reward;
    }

    /// <summary>The experience for taking a hit from this monster.</summary>
    public int calculateGetHurtedExp() => calculateDeadExp() / HITS_TAKEN_PER_KILL_EXP;

    /// <summary>The experience for casting a spell with this <see cref="Magic.getManaCostFactor"/>.</summary>
    public int calculateCastMagicExp(float factor) => MyUtils.round(calculateDeadExp() * factor) / CASTS_PER_KILL_EXP;
}

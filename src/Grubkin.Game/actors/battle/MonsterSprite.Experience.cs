namespace Grubkin.Game;

// Gaining experience and levels.
public partial class MonsterSprite
{
    /// <summary>Enough for the "Level Up!" line to clear the line of experience beneath it.</summary>
    const float LEVEL_UP_ABOVE_EXP = 0.4f;

    /// <summary>Returns what was really gained. One gain raises at most one level.</summary>
    public virtual int increaseExp(int val, bool bSaveNonUsedExp = false)
    {
        if (val <= 0 || !(dataobj.isMonster(bIncludeTransformed: true) || isPlayer()))
            return 0;
        if (adventureScene != null && adventureScene.isChallengeHero())
            return 0;

        int gained = dataobj.increaseExp(val);
        if (gained > 0 && gameScene != null)
            gameScene.showFlyingGainedExp(gained, getHeadPos());
        if (adventureScene != null && (gained > 0 || bSaveNonUsedExp))
            saveMonsterEarnedExpRecord(gained > 0 ? gained : MyUtils.round(val * NONUSED_EXP_SHARE_FACTOR));
        if (dataobj.hp > 0)
            checkLevelUp();
        return gained;
    }

    public void saveMonsterEarnedExpRecord(int exp) =>
        TempData.instance.increaseMonsterEarnedExp(orgDataobj ?? dataobj, exp);

    /// <summary>The shopkeeper learns all from its own work, and a little from that of the staff.</summary>
    public void earnExpForPlayer(int exp) => givePlayerExp(isPlayer() ? exp : MyUtils.round(exp * EXP_SHARE_FACTOR));

    public bool checkLevelUp()
    {
        if (!dataobj.levelUp())
            return false;

        levelUp();
        return true;
    }

    public virtual void levelUp()
    {
        log("level up!!!");
        stop();
        hideHealthBar(bFade: false);
        playSoundEffect("level_up");
        // In the shop the experience that brought the level rises from the head at the same moment.
        var lift = gameScene != null ? new Vector2(0, LEVEL_UP_ABOVE_EXP) : Vector2.zero;
        myScene.alive()?.showFlyingLevelUp(getHigherHeadPos() + lift);
        playLevelUpAnim(null);
    }

    public bool isAbleToGainExp() =>
        dataobj is { hp: > 0, bCustomer: true } && dataobj.isMonster(bIncludeTransformed: true) && !bFake;

    public void increaseMoney(int val)
    {
        if (val > 0 && dataobj.isMonster(bIncludeTransformed: true))
            dataobj.increaseMoney(val);
    }

    /// <summary>Splits both evenly among those who can gain experience. Returns the experience that nobody gained.</summary>
    public static int shareExpMoneyToCompanions(List<MonsterSprite>? list, int totalExp, int totalMoney)
    {
        var members = list?.FindAll(member => member != null && member.isAbleToGainExp()) ?? [];
        bool bAnyLearner = members.Exists(isLearner);
        int leftOver = 0;
        foreach (var member in members)
        {
            int share = totalExp / members.Count;
            if (member.increaseExp(share, bAnyLearner) == 0)
                leftOver += share;
            member.increaseMoney(totalMoney / members.Count);
        }
        return leftOver;
    }

    static bool isLearner(MonsterSprite member) =>
        member != null && member.isAbleToGainExp() && !member.dataobj.isLevelExceed();

    /// <summary>Some of this enemy's worth goes to the whole party, and the rest to those who hurt it.</summary>
    void rewardParty(Dictionary<MonsterSprite, int> credits, List<MonsterSprite> party)
    {
        int exp = dataobj.calculateDeadExp();
        int shared = MyUtils.round(exp * EXP_SHARE_FACTOR);
        int leftOver = shareExpMoneyToCompanions(party, shared, dataobj.getDeadReward());

        int totalDamage = credits.Values.Sum();
        bool bAnyLearner = party.Exists(isLearner);
        foreach (var (fighter, damage) in credits)
        {
            int share = totalDamage > 0 ? MyUtils.round((float)damage / totalDamage * (exp - shared)) : 0;
            if (fighter == null || fighter.increaseExp(share, bAnyLearner) == 0)
                leftOver += share;
        }
        shareExpMoneyToCompanions(party.FindAll(isLearner), MyUtils.round(leftOver * NONUSED_EXP_SHARE_FACTOR), 0);
    }

    void givePlayerExp(int exp) => shop.getPlayer().alive()?.increaseExp(exp);
}

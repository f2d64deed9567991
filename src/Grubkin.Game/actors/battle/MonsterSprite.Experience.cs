namespace Grubkin.Game;

// Gaining experience and levels.
public partial class MonsterSprite
{
    /// <summary>Returns what was really gained. One gain raises at most one level.</summary>
    public virtual int increaseExp(int val, bool bSaveNonUsedExp = false)
    {
        if (val <= 0 || !(dataobj.isMonster(bIncludeTransformed: true) || isPlayer()))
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
        stop();
        hideHealthBar(bFade: false);
        playSoundEffect("level_up");
        myScene.alive()?.showFlyingLevelUp(getHigherHeadPos());
        playLevelUpAnim(null);
    }

    void givePlayerExp(int exp) => shop.getPlayer().alive()?.increaseExp(exp);
}

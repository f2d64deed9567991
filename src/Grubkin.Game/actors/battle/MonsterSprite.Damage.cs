namespace Grubkin.Game;

// Taking damage, and recovering from it.
public partial class MonsterSprite
{
    const float INVINCIBLE_SHINE_INTERVAL = 0.2f;

    public virtual void hurt(
        int physicalDmg,
        int magicalDmg,
        MonsterSprite? attacker,
        bool bCritical,
        bool bReflection
    ) { }

    public void becomeInvincible(bool bPlayAnim)
    {
        bInvincible = true;
        if (bPlayAnim)
            shine(INVINCIBLE_SHINE_INTERVAL);
    }

    public void becomeNonInvincible(bool bPlayAnim)
    {
        bInvincible = false;
        if (bPlayAnim)
            stopShine();
    }

    public bool increaseHp(int val)
    {
        if (!dataobj.increaseHp(val))
            return false;

        myScene.alive()?.showFlyingRestoredHp(val, getHigherHeadPos());
        return true;
    }

    public bool increaseMp(int val)
    {
        if (!dataobj.increaseMp(val))
            return false;

        myScene.alive()?.showFlyingRestoredMp(val, getHigherHeadPos());
        return true;
    }

    public void showFlyingDamage(int val) => myScene.alive()?.showFlyingDamage(val, getHigherHeadPos());

    public void hideMagicalShield() => magicalShield.alive()?.setActive(false);
}

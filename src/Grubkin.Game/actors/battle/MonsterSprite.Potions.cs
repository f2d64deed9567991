namespace Grubkin.Game;

// Choosing a potion from the bag, and drinking it.
public partial class MonsterSprite
{
    const float DRINKING_TILT = 30;
    const string BOOST_GLOW = "Potion Boost";

    /// <summary>How far below the restored health the restored mana flies, so that the two numbers stay apart.</summary>
    const float RESTORED_LINE = 0.32f;

    /// <summary>Drinks for the most pressing need that the bag can meet.</summary>
    public bool attemptDrinkPotion()
    {
        if (dataobj.potions.Count == 0)
            return false;

        bool bFighting = targetEnemy != null;
        return (bFighting && !dataobj.bWillResurrect && drink(findResurrectPotion()))
            || (isDangerous() && drink(findHealingPotion()))
            || (isHpLower(WOUNDED_SHARE) && drink(findRevivePotion()))
            || (isMpLower(WOUNDED_SHARE) && drink(findManaPotion()))
            || (bFighting && (drink(findPowerUpPotion()) || drink(findDefenceUpPotion())));
    }

    public Potion? findPotion(Potion.Type type)
    {
        // A callback that kept the kind would be made at every turn.
        foreach (var potion in dataobj?.potions ?? [])
        {
            if (potion.isAvailable && potion.type == type)
                return potion;
        }
        return null;
    }

    public Potion? findResurrectPotion() => findPotion(Potion.Type.White);

    public Potion? findRevivePotion() => findPotion(Potion.Type.Revive);

    public Potion? findHealingPotion() => findUnspoilt(potion => potion.isHealingPotion());

    public Potion? findManaPotion() => findUnspoilt(potion => potion.isManaPotion());

    public Potion? findPowerUpPotion() => findUnspoilt(potion => potion.isPowerUpPotion());

    public Potion? findDefenceUpPotion() => findUnspoilt(potion => potion.isDefenceUpPotion());

    /// <summary>Refuses a spoilt potion, and a second boost while one is working.</summary>
    public bool drink(Potion? pt)
    {
        if (pt is not { isAvailable: true } || (pt.effectTime > 0 && dataobj.workingPotion != null))
            return false;

        startRoutine(processDrinkRoutine(pt));
        return true;
    }

    public IEnumerator<Wait> processDrinkRoutine(Potion? pt)
    {
        if (pt is not { isAvailable: true } || !isActionable)
            yield break;

        stepOutOfFight();
        pt.affectEffectWithMonster(this);
        showDrinking(pt);
        if (pt.effectTime > 0)
        {
            dataobj.workingPotion = pt;
            showBoostGlow();
        }
        dataobj.removePotion(pt);
        pt.retire(Item.Fate.Drunk);
        adventureScene.alive()?.showPotionsLeft();
        arenaScene.alive()?.showMonsterInfoPanel(bEnemy);

        yield return Wait.seconds(DRINK_DELAY / 2);
        becomeNonInvincible(bPlayAnim: false);
        yield return Wait.seconds(DRINK_DELAY / 2);
        idle();
        if (!pt.willPlayAnimation())
            shouldReactivate();
    }

    /// <summary>Marks a working boost at the feet, until it wears off.</summary>
    public void showBoostGlow()
    {
        if (dataobj.workingPotion?.boostGlow is { } color)
            createEffect1Animation(BOOST_GLOW, color);
    }

    public void hideBoostGlow() => removeEffectSprite(BOOST_GLOW);

    /// <summary>Asked at every turn of a fight, so it walks the potions with no callback of its own.</summary>
    Potion? findUnspoilt(Predicate<Potion> isWanted)
    {
        if (dataobj?.potions is not { } potions)
            return null;
        foreach (var potion in potions)
        {
            if (potion.isAvailable && isWanted(potion))
                return potion;
        }
        return null;
    }

    void showDrinking(Potion potion)
    {
        take();
        hideDialogue();
        createHoldingPotion(potion)?.node.rotation = forward * DRINKING_TILT;
        playSoundEffect("drink");
        if (potion.hp > 0)
        {
            showFlyingRestoredHp(potion.hp);
            showHealthBar();
        }
        if (potion.mp > 0)
            showFlyingRestoredMp(potion.mp, potion.hp > 0 ? RESTORED_LINE : 0);
    }
}

/*
 * Spends mana for a spell and starts its effect in the battle scene. perform checks the caster,
 * takes the cost, then picks a handler by kind and type and calls it at once with the caster's
 * magic factor for that kind.
 */
namespace Grubkin.Game;

// Paying for a spell and handing it to the scene.
public sealed partial class Magic
{
    public MagicSystem? magicSystem;

    /// <summary>True when it was cast. The mana is spent even if the spell then finds no target.</summary>
    public bool perform(MonsterSprite? caster, MonsterSprite? target)
    {
        if (caster == null)
        {
            MyUtils.log("there is no master existed!");
            return false;
        }
        if (magicSystem == null || !isAbleToCast(caster))
            return false;

        Monster mage = caster.dataobj;
        // isAbleToCast has to come first: decreaseMp takes only what is left, so it would not
        // reveal a shortage. A base cost of 30 at level 3 takes 30 * (1 + 0.8 * 2) = 78. A player
        // pays nothing.
        if (!mage.isPlayer())
            mage.decreaseMp(getActualManaCost());

        if (kind == Kind.Destructive)
            destructiveSpell(magicSystem)(caster, this, mage.getDestructiveMagicFactor());
        else if (kind == Kind.Postive)
            positiveSpell(magicSystem)(caster, target, this, mage.getPositiveeMagicFactor());
        else
            summoningSpell(magicSystem)(caster, this, mage.getSummonMagicFactor());
        return true;
    }

    /// <summary>
    /// Arrow_Rain is the default, so a new destructive type without its own case would be cast as
    /// arrow rain.
    /// </summary>
    Action<MonsterSprite, Magic, float> destructiveSpell(MagicSystem system) =>
        type switch
        {
            Type.Meteor => system.performMeteor,
            Type.Icicle => system.performIcicle,
            Type.Chain_Lightning => system.performChainLightning,
            Type.Swarm => system.performSwarm,
            _ => system.performArrowRain,
        };

    Action<MonsterSprite, MonsterSprite?, Magic, float> positiveSpell(MagicSystem system) =>
        type switch
        {
            Type.Cure_Chain => system.performCureChain,
            Type.Rejuvenation => system.performRejuvenation,
            Type.Resurrect => system.performResurrect,
            _ => system.performHeal,
        };

    /// <summary>
    /// Reached for any kind but the two tested before it, with bats as the default.
    /// </summary>
    Action<MonsterSprite, Magic, float> summoningSpell(MagicSystem system) =>
        type switch
        {
            Type.Summon_Imp => system.performSummonImp,
            Type.Summon_Hellhound => system.performSummonHellhound,
            Type.Summon_Dragon => system.performSummonDragon,
            _ => system.performSummonBat,
        };
}

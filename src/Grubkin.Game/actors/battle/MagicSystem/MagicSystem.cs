/*
 * Holds what the spells share, and summons creatures. A cast's power is what one intelligence
 * point is worth: powerOf or powerOfJump works it out, rollPoints multiplies it by a fresh roll,
 * and the result goes into damage or healing. Visuals hang under effectLayer, which is taken from
 * the current scene on the first frame, so spells are to be cast after that. Summoning works out a
 * level and leaves the creature itself to the caster's scene.
 */
namespace Grubkin.Game;

/// <summary>Carries out the spells of a battle scene: picks the targets, shows the spell and deals its points.</summary>
public sealed partial class MagicSystem : Component
{
    const int ABOVE_TARGET = 10;
    const int INTE_PER_LEVEL = 5;

    public LightningBolt? lightningBoltEffect;

    /// <summary>Holds what the spells show.</summary>
    public Node? effectLayer;

    /// <summary>
    /// The square root flattens high rolls: at level 10, 50 points give 1 and 200 give 2. The level
    /// must be above 0, as it divides.
    /// </summary>
    public static float getInteFactor(int points, int casterLevel) =>
        MathF.Sqrt((float)points / (INTE_PER_LEVEL * casterLevel));

    public static int setSortingOrder(Node obj, int offset)
    {
        if (obj.getComponent<MyObject>() is { } placed)
            return placed.initSortingOrder(offset);

        MyUtils.log("there is no MyObject component exited.");
        return -1;
    }

    public void playLightningAnim(Vector2 from, Vector2 to)
    {
        // One bolt is made at first need and then struck again for later flashes.
        if (lightningBoltEffect == null)
            lightningBoltEffect = new Node("Lightning", effectLayer).addComponent(new LightningBolt());
        lightningBoltEffect.strike(from, to);
    }

    public void performSummonBat(MonsterSprite caster, Magic magic, float extraFactor) =>
        createSummonedCreature(caster, magic, Monster.Type.Bat, extraFactor);

    public void performSummonImp(MonsterSprite caster, Magic magic, float extraFactor) =>
        createSummonedCreature(caster, magic, Monster.Type.Imp, extraFactor);

    public void performSummonHellhound(MonsterSprite caster, Magic magic, float extraFactor) =>
        createSummonedCreature(caster, magic, Monster.Type.Hellhound, extraFactor);

    public void performSummonDragon(MonsterSprite caster, Magic magic, float extraFactor) =>
        createSummonedCreature(caster, magic, Monster.Type.Dragon, extraFactor);

    public void createSummonedCreature(MonsterSprite caster, Magic magic, Monster.Type type, float extraFactor)
    {
        Monster mage = caster.dataobj;
        // Only what each factor has over 1 counts, and the two are added: 1.2 and 1.1 give 0.3.
        float bonus = extraFactor - 1 + (magic.getLevelFactorForSummon() - 1);
        for (int i = 0; i < magic.targetNumber; i++)
        {
            float mastery = bonus + getInteFactor(mage.getRandomIntelligencePoints(), mage.level);
            // Rolled for each creature, so levels can differ. With an effectFactor of 0.5, a mage
            // of level 20 and a roll of 100, a bonus of 0.3 gives 0.5 * 20 * 1.3 = 13.
            int level = Math.Max(1, MyUtils.round(magic.effectFactor * mage.level * mastery));
            if (caster.adventureScene != null)
                caster.adventureScene.createSummonedCreature(caster, type, level, magic.effectTime, i == 0);
            else
                caster.arenaScene.alive()?.createSummonedCreature(caster, type, level, magic.effectTime, i == 0);
        }
    }

    protected override void onFirstFrame() =>
        effectLayer = GameManager.Instance.getCurrScene().alive()?.getEffectLayer();

    /// <summary>What one point of the caster's intelligence is worth in this cast.</summary>
    static float powerOf(Magic magic, float extraFactor) => magic.getLevelFactor() * magic.effectFactor * extraFactor;

    /// <summary>The same for a jump of a chain, each of which is weaker than the one before.</summary>
    static float powerOfJump(Magic magic, float extraFactor, int jump) =>
        magic.getLevelFactor() * MathF.Max(0, 1 - magic.effectFactor * jump) * extraFactor;

    /// <summary>
    /// Rolls anew at each call, so the victims of one cast can take different amounts.
    /// </summary>
    static int rollPoints(MonsterSprite caster, float power) =>
        MyUtils.round(power * caster.dataobj.getRandomIntelligencePoints());

    Node showAbove(MonsterSprite target, Node visual, Vector2 pos)
    {
        visual.setParent(effectLayer);
        visual.position = pos;
        MyUtils.setSortingOrder(visual, target.getSortingOrder() + ABOVE_TARGET);
        return visual;
    }
}

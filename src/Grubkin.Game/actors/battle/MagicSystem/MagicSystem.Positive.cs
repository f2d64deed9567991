/*
 * Carries out the healing spells: the caller picks the first target, and a missing one leaves only
 * a log line or an empty chain. A bolt or beam heals when it hits, through heal, which looks again
 * at whether the target still lives. Rejuvenation instead leaves an effect whose strength is
 * rolled once at the cast, and resurrection brings hp and mp back to one and the same share.
 */
namespace Grubkin.Game;

// The spells that help a friend.
public sealed partial class MagicSystem
{
    const string NO_TARGET = "there is no target!";
    const float BEAM_SPEED = 1.5f;
    const float CURE_JUMP_DELAY = 0.3f;
    const float LEAF_SCALE = 0.4f;
    const float LEAF_DURATION = 2;
    const int LEAF_BLINKS = 10;

    public void performHeal(MonsterSprite caster, MonsterSprite? target, Magic magic, float extraFactor)
    {
        if (target == null)
        {
            MyUtils.log(NO_TARGET);
            return;
        }

        guide(
            caster.shootBullet(Bullet.Type.HealingBolt, target, null, bPlaySoundEffect: true),
            () => heal(caster, target, powerOf(magic, extraFactor))
        );
    }

    public void performCureChain(MonsterSprite caster, MonsterSprite? target, Magic magic, float extraFactor) =>
        startRoutine(cureChain(caster, target, magic, extraFactor));

    public void performRejuvenation(MonsterSprite caster, MonsterSprite? target, Magic magic, float extraFactor)
    {
        if (target == null)
        {
            MyUtils.log(NO_TARGET);
            return;
        }

        target.affectEffect(Effect.Type.RestoreHp, magic.effectTime, rollPoints(caster, powerOf(magic, extraFactor)));
        caster.playSoundEffect("rejuvenation");
        // The leaf is only for show: the effect above holds even if it cannot be made.
        if (MyUtils.createSpriteObject("effect_leaf") is not { } leaf)
            return;

        leaf.setParent(target.node);
        (leaf.position, leaf.localScale) = (target.getBodyPos(), Vector2.one * LEAF_SCALE);
        MyUtils.setSortingOrder(leaf, SortingOrders.OVERLAY);
        MyUtils.blinkFadeOut(leaf, LEAF_DURATION, LEAF_BLINKS, bDestroy: true);
    }

    public void performResurrect(MonsterSprite caster, MonsterSprite? target, Magic magic, float extraFactor)
    {
        if (target == null || target.isAlive(bCheckResurrect: true))
        {
            MyUtils.log(NO_TARGET);
            return;
        }

        Monster mage = caster.dataobj;
        float mastery = (float)mage.getRandomIntelligencePoints() / (INTE_PER_LEVEL * mage.level);
        // A caster of level 10 who rolls 40 points has a mastery of 40 / 50 = 0.8. With a power of
        // 0.5 the share is 0.4, so a target with a maxHp of 200 returns with 80. The cap keeps hp
        // and mp within their maximum.
        float share = MathF.Min(powerOf(magic, extraFactor) * mastery, 1);
        target.resurrect(MyUtils.round(share * target.dataobj.maxHp), delay: 0);
        target.dataobj.mp = MyUtils.round(share * target.dataobj.maxMp);
    }

    void heal(MonsterSprite caster, MonsterSprite target, float power)
    {
        if (target == null || !target.isAlive() || !target.increaseHp(rollPoints(caster, power)))
            return;

        target.showHealthBar();
        MyUtils.createParticleEffectObject("particle_healing_effect", target.getBodyPos(), effectLayer);
    }

    IEnumerator<Wait> cureChain(MonsterSprite caster, MonsterSprite? target, Magic magic, float extraFactor)
    {
        // The caster counts as reached, so that the chain does not come back to it.
        List<MonsterSprite> reached = [caster];
        caster.playSoundEffect("healing_beam");
        for (int jump = 0; jump < magic.targetNumber && target != null && caster != null; jump++)
        {
            Vector2 from = jump == 0 ? caster.getHandPos() : reached[^1].getHitPos();
            sendBeam(caster, target, from, powerOfJump(magic, extraFactor, jump));
            reached.Add(target);
            yield return Wait.seconds(CURE_JUMP_DELAY);
            // Searched after the wait and around the friend just reached. Finding nobody ends the
            // loop.
            target = target.getARandomAliveFriendlyTargetWithin(magic.range, reached);
        }
    }

    void sendBeam(MonsterSprite caster, MonsterSprite target, Vector2 from, float power)
    {
        // Without the template this jump heals nothing, though the chain goes on.
        if (MyUtils.loadTemplate("particle_healing_beam")?.instantiate(effectLayer).require<Bullet>() is not { } beam)
            return;

        (beam.shooter, beam.target, beam.custVal) = (caster.node, target, power);
        (beam.speed, beam.bDoFadeOutWhenHit) = (BEAM_SPEED, false);
        // Set before the beam moves, so that no hit goes without its healing.
        guide(beam, () => heal(caster, target, beam.custVal));
        beam.move(from, target.getHitPos());
    }
}

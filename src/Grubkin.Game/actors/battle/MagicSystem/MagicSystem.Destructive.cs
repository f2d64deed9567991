/*
 * Carries out the spells that do damage: targets are picked at the cast, something is shown, and
 * the harm comes when it strikes. Arrows and meteors go through drop and hurt when their fall
 * ends, a swarm's shots hurt on hitting, an icicle hurts at once, and lightning hurts jump by jump
 * in a routine. Damage is worked out by pierce, which weighs armour, or sear, which weighs one
 * resistance, and both roll the caster's points at that moment, not at the cast.
 */
namespace Grubkin.Game;

// The spells that hurt. None of them aims at the shopkeeper.
public sealed partial class MagicSystem
{
    const float FALL_DURATION = 0.5f;
    const float FALL_ANGLE = 135;
    const float LINGER = 0.1f;
    const float METEOR_SPLASH_RANGE = 1;
    const float LIGHTNING_JUMP_DELAY = 0.1f;

    /// <summary>
    /// A missile starts five units left of its aim and five above, so it comes down to the right:
    /// one aimed at (2, 1) starts at (-3, 6).
    /// </summary>
    static readonly Vector2 SKY = new(-5, 5);
    static readonly Vector2 ARROW_STICKS_OUT = new(-0.15f, 0.15f);

    /// <summary>From the target's feet to the lower right corner of the meteor's picture, as it lands.</summary>
    static readonly Vector2 METEOR_CORNER = new(0.6f, -0.42f);

    public void performArrowRain(MonsterSprite caster, Magic magic, float extraFactor)
    {
        var targets = drawTargets(caster.getAttackableHostilesWithin(magic.range, bIncludePlayer: false), magic);
        if (targets.Count == 0 || MyUtils.loadTemplate("bullet_arrow") is not { } template)
            return;

        caster.playSoundEffect("bullet_arrow");
        foreach (var target in targets)
        {
            Vector2 aim = target.getHitPos();
            Node arrow = showAbove(target, template.instantiate(), aim + SKY);
            arrow.rotation = FALL_ANGLE;
            drop(arrow, aim + ARROW_STICKS_OUT, () => pierce(caster, target, powerOf(magic, extraFactor)));
        }
    }

    public void performMeteor(MonsterSprite caster, Magic magic, float extraFactor)
    {
        if (caster.getARandomAttackableHostileTargetWithin(magic.range) is not { } target)
            return;

        caster.playSoundEffect("meteor");
        // The spot is fixed now, while splash looks for victims only when the meteor lands.
        dropMeteor(target.getFootPos(), target.getSortingOrder() + ABOVE_TARGET, splash);

        void splash()
        {
            var victims = target.getFriendlyTargetsWithin(METEOR_SPLASH_RANGE, true, bIncludePlayer: false);
            foreach (var victim in victims.Append(target).Take(magic.targetNumber))
                sear(caster, victim, powerOf(magic, extraFactor), victim.dataobj.r_fireResist);
        }
    }

    /// <summary>
    /// Deals no damage itself: that is left to onImpact, which does not run if the picture cannot
    /// be made.
    /// </summary>
    public void dropMeteor(Vector2 spot, int sortingOrder, Action onImpact)
    {
        if (MyUtils.createSpriteObject("meteor") is not { } meteor)
            return;

        meteor.named("Meteor").setParent(effectLayer);
        meteor.position = spot + SKY;
        MyUtils.setSortingOrder(meteor, sortingOrder);
        Vector2 size = MyUtils.getBoundarySize(meteor);
        // The position is the picture's centre, so the corner is moved left by half the width and
        // up by half the height. For a spot of (0, 0) and a size of (2, 2), the centre lands at
        // (-0.4, 0.58).
        Vector2 landing = spot + METEOR_CORNER + size * (-0.5f, 0.5f);
        drop(meteor, landing, explode);

        void explode()
        {
            // The blast stands 0.1 above the picture's lower edge, at a height of -0.32 in the
            // same example.
            showRising("explosion", (landing.x, landing.y + 0.1f - size.y / 2), sortingOrder);
            onImpact();
        }
    }

    public void performIcicle(MonsterSprite caster, Magic magic, float extraFactor)
    {
        var targets = drawTargets(caster.getAttackableHostilesWithin(magic.range, bIncludePlayer: false), magic);
        if (targets.Count == 0 || MyUtils.loadTemplate("anim_icicle") is not { } template)
            return;

        caster.playSoundEffect("icicle");
        foreach (var target in targets)
        {
            showRising(template, target.getFootPos() + (0, -0.1f), target.getSortingOrder() + ABOVE_TARGET);
            sear(caster, target, powerOf(magic, extraFactor), target.dataobj.r_iceResist);
        }
    }

    public void performChainLightning(MonsterSprite caster, Magic magic, float extraFactor) =>
        startRoutine(chainLightning(caster, magic, extraFactor));

    public void performSwarm(MonsterSprite caster, Magic magic, float extraFactor)
    {
        var drawn = drawTargets(caster.getHostileTargetsWithin(magic.range, bIncludePlayer: false), magic);
        // Sifted after the draw, so fewer shots than targetNumber may fly. The index lets only the
        // first one sound.
        foreach (var (index, target) in MonsterSprite.getTargetsAttackableFromList(drawn).Index())
        {
            guide(
                caster.shootBullet(Bullet.Type.Swarm, target, null, bPlaySoundEffect: index == 0),
                () => sear(caster, target, powerOf(magic, extraFactor), target.dataobj.r_poisonResist)
            );
        }
    }

    /// <summary>As many as the spell strikes, and at least one, at random.</summary>
    static List<MonsterSprite> drawTargets(List<MonsterSprite> candidates, Magic magic)
    {
        MyUtils.shuffle(candidates);
        // The head of a shuffled list is a random draw. A targetNumber of 0 still gives one, a
        // short list gives all it has, and an empty one gives none.
        return [.. candidates.Take(Math.Max(1, magic.targetNumber))];
    }

    /// <summary>Makes a shot one that cannot miss, and that does the spell's work instead of a weapon's.</summary>
    static void guide(Bullet? shot, Action onHit)
    {
        if (shot == null)
            return;

        shot.bSkipCheckDistance = true;
        shot.onHitCB = _ => onHit();
    }

    static void drop(Node missile, Vector2 landing, Action onLanding)
    {
        Tweens.move(missile, landing, FALL_DURATION).linear().then(land);

        void land()
        {
            onLanding();
            missile.destroyAfter(LINGER);
        }
    }

    static void pierce(MonsterSprite caster, MonsterSprite target, float power)
    {
        // Armour becomes a resistance, and that a factor on the power: a factor of 0.75 and a
        // power of 2 leave 1.5 for each point rolled.
        float letThrough = Monster.getResistFactor(Monster.calculatePhysicalResist(target.dataobj.getActualAC()));
        target.hurt(rollPoints(caster, letThrough * power), 0, caster, bCritical: false, bReflection: false);
    }

    static void sear(MonsterSprite caster, MonsterSprite target, float power, int resist) =>
        target.hurt(0, rollPoints(caster, Monster.getResistFactor(resist) * power), caster, false, false);

    /// <summary>Plays an animation that stands on a point of the ground.</summary>
    void showRising(string template, Vector2 ground, int sortingOrder)
    {
        if (MyUtils.loadTemplate(template) is { } loaded)
            showRising(loaded, ground, sortingOrder);
    }

    void showRising(Template template, Vector2 ground, int sortingOrder)
    {
        Node animation = template.instantiate(effectLayer);
        // Raised by half its height so that its lower edge meets the ground: 2 high on a ground at
        // 1, it has its centre at 2.
        animation.position = ground + (0, MyUtils.getBoundarySize(animation).y / 2);
        MyUtils.setSortingOrder(animation, sortingOrder);
    }

    IEnumerator<Wait> chainLightning(MonsterSprite caster, Magic magic, float extraFactor)
    {
        List<MonsterSprite> struck = [];
        for (int jump = 0; jump < magic.targetNumber; jump++)
        {
            // The first search starts at the caster, and later ones at the last one struck, with
            // struck as the list to pass over.
            MonsterSprite? target =
                jump == 0
                    ? caster.getARandomAttackableHostileTargetWithin(magic.range)
                    : struck[^1].getARandomAttackableFriendlyTargetWithin(magic.range, struck);
            if (target == null)
                yield break;

            playLightningAnim(jump == 0 ? caster.getHandPos() : struck[^1].getHitPos(), target.getHitPos());
            caster.playSoundEffect("attack_lightning");
            // An effectFactor of 0.2 makes the first three jumps worth 1, 0.8 and 0.6 of the full
            // power.
            sear(caster, target, powerOfJump(magic, extraFactor, jump), target.dataobj.r_lightningResist);
            // Added only after the bolt is drawn, since that needs the previous victim at the end
            // of the list.
            struck.Add(target);
            yield return Wait.seconds(LIGHTNING_JUMP_DELAY);
        }
    }
}

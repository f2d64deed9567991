/*
 * Adapts the fighter sprite to creatures drawn as a single body. buildCreature strips the
 * inherited parts from the template, onWake finds the body's animation player and renderer, and
 * init fits animation, collider and shadow to the creature type. The overrides then swap whole
 * sprites for poses, or do nothing where a part is missing.
 */
namespace Grubkin.Game;

/// <summary>A bat, imp, hellhound or dragon that fights beside its caster for a while. It is drawn in one piece.</summary>
public sealed class SummonedCreature : MonsterSprite
{
    public new const string TEMPLATE = "SummonedCreatureTmpl";

    const float WALK_SPEED = 2;
    const float SHADOW_WIDTH = 0.6f;

    public SpriteRenderer sRenderer = null!;

    (Vector2 size, float height) measures =>
        dataobj.type switch
        {
            Monster.Type.Bat => ((0.5f, 0.3f), 0.8f),
            Monster.Type.Imp => ((0.7f, 0.8f), 0.62f),
            Monster.Type.Hellhound => ((1.3f, 0.8f), 0.97f),
            Monster.Type.Dragon => ((1.6f, 1.2f), 1.25f),
            _ => (Vector2.zero, 0),
        };

    /// <summary>
    /// Also run by wear after dataobj has changed, so everything that depends on the type is set
    /// here outright and nothing accumulates.
    /// </summary>
    public override void init()
    {
        changeAnimator(dataobj.getFilename());
        stand();
        body!.localPosition = body.localPosition.withY(getBodyPositionY());

        // A dragon, 1.6 by 1.2, gets a collider raised by 0.6, so that its lower edge rests on the
        // node, and a shadow scaled by 1.6 / 0.6, about 2.67. A type not listed in measures gets
        // size zero.
        Vector2 size = getSpriteSize();
        var collider = node.require<BoxCollider>();
        (collider.offset, collider.size) = ((0, size.y / 2), size);
        (shadow!.localScale, shadow.localPosition) = (Vector2.one * size.x / SHADOW_WIDTH, (0, 0.05f));
    }

    public float getBodyPositionY() => measures.height;

    public override Vector2 getSpriteSize() => measures.size;

    public override void take()
    {
        if (enterStillPose(AnimStatus.Take))
            changeBodypartSprite($"{dataobj.getFilename()}-attack_1");
    }

    public override void die(bool bChangeSortingOrder = true)
    {
        removeExtraDisplay();
        hideHealthBar();
        if (bChangeSortingOrder)
            initSortingOrder(SORTING_ORDER_OFFSET);
        changeBodypartSprite($"{dataobj.getFilename()}-dead");
        // Switched off so that a running animation does not replace the dead picture just set.
        animator.alive()?.bEnabled = false;
    }

    public override void playPunchAnim(float duration, bool bSimulate)
    {
        if (bHaveAttackAnim && animator != null)
        {
            resetAnimatorTrigger();
            animator.setTrigger(ATTACK);
            // The animator may still be off, as die leaves it, and the trigger would then not
            // play.
            animator.bEnabled = true;
        }
        else
        {
            startPunch(duration);
        }

        playSoundEffect(attackSoundName);
        if (isWithinHurtTargetDistance())
            attemptHurtTarget(targetEnemy);
    }

    /// <summary>
    /// The ice follows the creature's width: half scale for a bat, 1.6 for a dragon.
    /// </summary>
    public override void playFrozenEffect() =>
        playEffectsPack(FROZEN_EFFECT, 0, ice => ice.children[0].localScale *= getSpriteSize().x);

    public override void showDialogue(Sprite? displaySprite = null, float displaySpriteScale = 1) { }

    /// <summary>
    /// It has no hand to hold an item, so the node passed in is destroyed instead of being left
    /// without a parent.
    /// </summary>
    public override void createHoldingItem(Node obj) => obj.destroy();

    protected override void onWake()
    {
        base.onWake();
        (animator, sRenderer) = (body!.require<AnimationPlayer>(), body.require<SpriteRenderer>());
    }

    [Template(TEMPLATE)]
    static SummonedCreature buildCreature()
    {
        var creature = build<SummonedCreature>(TEMPLATE);
        // The body moves to the root first; if it still hung under a part discarded below, it
        // would go with it.
        creature.body!.setParent(creature.node);
        discard(ref creature.tshirtLogo);
        discard(ref creature.tshirt);
        discard(ref creature.head);
        discard(ref creature.custobj);
        discard(ref creature.characterPanel);
        creature.node.require<NavAgent>().maxSpeed = WALK_SPEED;
        return creature;
    }
}

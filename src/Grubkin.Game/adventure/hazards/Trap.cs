/*
 * Tosses a snare into the scene with a short jump and stuns one enemy with it. getInstance builds
 * it from the template and starts the jump, and afterJump raises the trigger flag that detect
 * waits for. An enemy reaches process through detect's scan or through OnTrigger. process lowers
 * the flag again, so that a sprung trap catches nobody else by detect, and then lets it fade away.
 */
namespace Grubkin.Game;

/// <summary>The player's snare. It stuns the first enemy that steps into it.</summary>
public sealed class Trap : TriggerableObject
{
    public const int SORTING_ORDER_OFFSET = -300;

    const string TEMPLATE = "Trap";
    const int STUN_DURATION = 11;
    const int BOSS_STUN_DURATION = 2;

    public static Trap getInstance(Vector2 pos, bool bJumpRight)
    {
        var trap = Props.create<Trap>(TEMPLATE, AdventureScene.instance.alive()?.getObjectLayer());
        trap.adventureScene = AdventureScene.instance;
        // pos is the point on the ground and position the middle, so the trap is raised by half
        // its height.
        trap.position = pos + Vector2.up * trap.getSize().y / 2;
        trap.initSortingOrder(SORTING_ORDER_OFFSET);
        trap.jumpByDirection(bJumpRight ? Const.Direction.Right : Const.Direction.Left, 1);
        SoundManager.playJump();
        return trap;
    }

    public override void afterJump()
    {
        base.afterJump();
        initSortingOrder(SORTING_ORDER_OFFSET);
        setTriggerFlag(true);
    }

    public override bool detect()
    {
        if (!_bTriggerable)
            return false;
        if (adventureScene == null)
            return true;

        Rect jaws = getResponsibleArea();
        foreach (MonsterSprite enemy in adventureScene.visibleEnemies)
        {
            if (enemy != null && jaws.contains(enemy.getFootPos()))
            {
                process(enemy);
                // One trap holds one enemy: the first match in the list's order is taken, not the
                // nearest.
                break;
            }
        }
        return true;
    }

    public override void OnTrigger(MonsterSprite actor) => process(actor);

    public void process(MonsterSprite? ms)
    {
        if (ms == null)
        {
            MyUtils.logError("the trigger monster sprite is null!");
            return;
        }

        // Heroes count as bosses here, so both are held for 2 and all others for 11.
        int duration = ms.dataobj.isBoss(bIncludeHero: true) ? BOSS_STUN_DURATION : STUN_DURATION;
        ms.affectEffect(Effect.Type.Stunned, duration, 0, true);
        setTriggerFlag(false);
        Props.animate(node);
        SoundManager.play("trap3");
        // The node stays for its animation before it fades, and the lowered flag keeps detect from
        // using it meanwhile.
        after(1, () => Props.fadeAndDestroy(node, 1));
    }

    [Template(TEMPLATE)]
    static Node build() =>
        Props
            .waitingPicture(TEMPLATE, 0.04f)
            .with(Props.sensor((0.9f, 0.6f), -0.1f))
            .with(
                new Trap
                {
                    bDetectBySelf = true,
                    triggerType = TriggerType.Human,
                    detectDistance = 0.4f,
                }
            );
}

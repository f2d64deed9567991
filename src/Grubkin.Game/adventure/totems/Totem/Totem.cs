/*
 * Runs the life of a summoned totem. getInstance copies the template, sets it up and starts the
 * jump; afterJump performs the first action and starts the clock, and work repeats the action
 * until the working time is used up. Then destroySelf takes it off the scene and fades it out.
 * pause and resume stop and restart the clock, while elapsedTime keeps the progress between them.
 */
namespace Grubkin.Game;

/// <summary>A carved post that jumps out beside the avatar, helps the party on its own clock, and fades away.</summary>
public sealed partial class Totem : MyObject
{
    const string TEMPLATE = "Totem";
    const float JUMP_POWER = 0.5f;
    const float FADE_DURATION = 0.5f;

    public Node particleEffectObj = null!;
    public Node shootPoint = null!;
    public AdventureScene scene = null!;
    public Type type;
    public int level;

    /// <summary>The working time used so far, counted in whole intervals.</summary>
    public float elapsedTime;

    Routine? periodCallRoutine;

    /// <summary>
    /// Returns null, with a warning, if the template or the adventure is missing, so callers must
    /// be ready for no totem.
    /// </summary>
    public static Totem? getInstance(Type aType, int aLevel, Vector2 foot, bool bJumpRight, Node parentLayer)
    {
        if (AdventureScene.instance == null || MyUtils.loadTemplate(TEMPLATE) is not { } template)
        {
            MyUtils.logWarning("a totem needs its template and a running adventure!");
            return null;
        }

        var totem = template.instantiate<Totem>(parentLayer);
        (totem.scene, totem.type, totem.level) = (AdventureScene.instance, aType, aLevel);
        totem.node.name = $"{TEMPLATE} {aType}";
        MyUtils.changeSprite(totem, getSpriteByType(aType));
        // The node is placed by its middle, so half the height is added to stand the base on the
        // foot point. The sprite is changed first because the height is read here.
        totem.node.position = foot + (0, totem.getSize().y / 2);
        totem.initSortingOrder();
        totem.jumpByDirection(bJumpRight ? Const.Direction.Right : Const.Direction.Left, JUMP_POWER);
        SoundManager.playJump();
        return totem;
    }

    public float getProcessInterval() => getProcessInterval(type, level);

    public int getEffectValue() => getEffectValue(type, level);

    public bool hasParticleEffect() => type is not (Type.Shooting or Type.Meteor);

    public Color getParticleEffectColor() => getColorByType(type);

    public override int initSortingOrder(int offset = 0)
    {
        int order = base.initSortingOrder(offset);
        // The particles are a separate node and must follow each change of order to stay just in
        // front of the post.
        MyUtils.setSortingOrder(particleEffectObj, order + 1);
        return order;
    }

    public override void afterJump()
    {
        if (!isValid)
            return;

        playParticleEffect();
        initSortingOrder();
        // Landing in a paused scene skips the first action and leaves the clock stopped; after
        // resume the totem waits a full interval before it acts.
        if (scene.bPaused)
            return;

        // Acts at once on landing, because work begins with a wait.
        process();
        resume();
    }

    public void playParticleEffect()
    {
        if (!hasParticleEffect())
            return;

        var emitter = particleEffectObj.require<ParticleEmitter>();
        Color color = getParticleEffectColor();
        (emitter.startColor, emitter.endColor) = (color, color.withAlpha(0));
        particleEffectObj.setActive(true);
    }

    public void startPeriodCall() => startPeriodCall(getProcessInterval());

    public void startPeriodCall(float interval)
    {
        // Stops the running clock first, so that a second call cannot leave two of them acting
        // side by side.
        stopPeriodCall();
        periodCallRoutine = startRoutine(work(interval));
    }

    public void stopPeriodCall() => MonsterSprite.stopRoutine(ref periodCallRoutine);

    public void pause() => stopPeriodCall();

    public void resume()
    {
        // An action may pause the scene, by felling a boss for one.
        if (isValid && !scene.bPaused)
            startPeriodCall();
    }

    public void destroySelf()
    {
        // Leaves the scene's care before the fade, so the post is still visible for half a second
        // after it has stopped working.
        scene.removeTotem(this);
        stopPeriodCall();
        clearAllTempRoutines();
        Fade.OutAndDestroy(node, FADE_DURATION);
    }

    [Template(TEMPLATE)]
    static Totem build()
    {
        var totem = new Totem();
        var motes = new ParticleEmitter
        {
            sprites = [MyUtils.getSpriteFromSheet("totem_mote")!],
            bLoop = true,
            rate = 16,
            spawnSize = (1.1f, 0.7f),
            lifetime = (0.7f, 1.1f),
            speed = (0.6f, 1.2f),
            direction = (70, 110),
        };
        // Hidden until playParticleEffect sets the colour and activates it, which it never does
        // for Shooting and Meteor.
        totem.particleEffectObj = new Node("Particles") { localPosition = (0, -0.2f) }
            .with(motes)
            .hidden();
        totem.shootPoint = new Node("Shoot Point") { localPosition = (0, 0.35f) }.hidden();
        MyUtils
            .createSpriteObject(getSpriteByType(Type.Shooting))!
            .named(TEMPLATE)
            .add(totem.particleEffectObj, totem.shootPoint)
            .with(totem);
        return totem;
    }

    IEnumerator<Wait> work(float interval)
    {
        // Counts in a field, so a restarted routine carries on and a pause loses only the interval
        // in progress. At an interval of 1 second it acts ten times; Meteor, at 3 seconds, acts at
        // 3, 6, 9 and 12, since 9 is still below the limit.
        while (elapsedTime < WORKING_DURATION)
        {
            yield return Wait.seconds(interval);
            // Added before the action, because an action may pause the scene, and this interval
            // has to count by then.
            elapsedTime += interval;
            process();
        }
        destroySelf();
    }
}

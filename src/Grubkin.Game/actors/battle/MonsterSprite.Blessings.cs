/*
 * Shows a one-off flipbook animation above a fighter that gains power or revives. Both public
 * methods hand a template name and a sorting offset to raisePillar, which instantiates the
 * template and places it relative to the fighter; the two builders make the nodes for those names.
 * With automatic removal the pillar lasts for one state length, otherwise the caller owns the
 * returned node, which may be null.
 */
namespace Grubkin.Game;

// The pillars of light that mark growing stronger and coming back to life.
public partial class MonsterSprite
{
    const float PILLAR_HEIGHT = 0.97f;
    const int POWER_UP_ORDER = 5;
    const int RESURRECT_ORDER = 400;

    public void playPowerUpAnimation()
    {
        raisePillar("anim_power_up_tmpl", "Power Up Animation", POWER_UP_ORDER, bAutoDestroy: true);
        playSoundEffect("power_up");
    }

    /// <summary>Without <paramref name="bAutoDestroy"/> the caller keeps the animation and removes it.</summary>
    public Node? playResurrectAnimation(bool bPlaySoundEffect, bool bAutoDestroy)
    {
        if (bPlaySoundEffect)
            playSoundEffect("resurrect");
        return raisePillar("anim_resurrect_tmpl", "Resurrect Animation", RESURRECT_ORDER, bAutoDestroy);
    }

    [Template("anim_power_up_tmpl")]
    static Node buildPowerUp() => Flipbook.buildOnce("power_up");

    [Template("anim_resurrect_tmpl")]
    static Node buildResurrection()
    {
        Node pillar = Flipbook.buildOnce("resurrect");
        var animation = pillar.require<AnimationPlayer>();
        AnimationState rise = animation.controller!.states[0];
        // Reverse fills a new frame list, so frames 1, 2, 3 run 3, 2, 1 in the second clip while
        // the first keeps its order.
        var rewind = new AnimationClip("rewind", [.. rise.clip.frames.Reverse()], bLoop: false);
        animation.controller = new(rise.name, rise, new AnimationState(rewind.name, rewind));
        return pillar;
    }

    Node? raisePillar(string templateName, string name, int orderOffset, bool bAutoDestroy)
    {
        // A template that cannot be loaded or instantiated yields null, and no pillar appears.
        if (MyUtils.loadTemplate(templateName)?.instantiate() is not { } pillar)
            return null;

        pillar.name = name;
        pillar.position = position + new Vector2(0, PILLAR_HEIGHT);
        MyUtils.setSortingOrder(pillar, getSortingOrder() + orderOffset);
        if (bAutoDestroy)
            pillar.destroyAfter(pillar.require<AnimationPlayer>().stateLength);
        return pillar;
    }
}

/*
 * Registers the hazards' brief effects as templates, which other code loads by name, and plays the
 * explosion for a given object.
 */
using static Grubkin.Game.Flipbook;

namespace Grubkin.Game;

/// <summary>The short animations that hazards leave behind them.</summary>
static class HazardEffects
{
    public const string EXPLOSION = "explosion_3";
    public const string STONE_HIT = "Stone Hit Anim";
    public const string BUBBLE = "Bubble";

    /// <summary>
    /// The effect hangs on the source's parent, not on the source, so it can outlast a bomb that is
    /// destroyed moments later.
    /// </summary>
    public static void explode(MyObject source) =>
        MyUtils.createParticleEffectObject(
            EXPLOSION,
            source.position,
            source.node.parent,
            effect => MyUtils.setSortingOrder(effect, source.getSortingOrder() + 1)
        );

    [TemplateSet]
    static IEnumerable<Template> effects() =>
        [
            new(EXPLOSION, () => once("powder_blast", 0.06f)),
            new(BUBBLE, () => once("pool_bubble", 0.12f)),
            new(STONE_HIT, () => Props.picture("stone_hit")),
            new("EffectsPack/needle_rain", buildNeedleShower),
        ];

    /// <summary>
    /// A still picture has no last frame to end on, so an AutoDestroyer with a delay of 1 removes
    /// it.
    /// </summary>
    static Node buildNeedleShower() =>
        new Node("Needles").add(Props.picture("needle_shower", 0.05f)).with(new AutoDestroyer { delay = 1 });
}

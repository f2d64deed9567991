/*
 * Offers one template for each pair of colours, each building a node with a looping trail and a
 * one-off burst as children. On its first frame the node starts climbing to a random point above
 * where it was placed. When the climb ends, the trail stops, the burst is switched on there, and
 * the node is set to be destroyed.
 */
namespace Grubkin.Game;

/// <summary>The six fireworks: a rocket's trail, then a burst in the rocket's own colours.</summary>
sealed class Fireworks : Component
{
    /// <summary>
    /// Equals the number of pairs in COLORS, from which the templates are made, so the two must
    /// change together.
    /// </summary>
    public const int KINDS = 6;
    const float CLIMB_TIME = 0.55f;
    /// <summary>
    /// Longer than the 1.4 seconds a burst spark can live, so the node outlasts its sparks.
    /// </summary>
    const float BURST_TIME = 1.6f;

    /// <summary>
    /// The order fixes the template names: the first pair becomes firework_1.
    /// </summary>
    static readonly (int bright, int deep)[] COLORS =
    [
        (0xfff8c0, 0xdba030),
        (0xffb391, 0xc93c3f),
        (0xc4eeff, 0x3f7cd6),
        (0xd0f080, 0x559e48),
        (0xeec8f8, 0x8b4ab8),
        (0xffd0d8, 0xd2548e),
    ];

    ParticleEmitter trail = null!;
    ParticleEmitter burst = null!;

    protected override void onFirstFrame()
    {
        // Held back during the climb, or its 70 sparks would go off at the launch point.
        burst.node.setActive(false);
        var top = position + (MyUtils.randomWithin(-2.5f, 2.5f), MyUtils.randomWithin(5, 6.5f));
        Tweens.move(node, top, CLIMB_TIME).then(explode);
    }

    void explode()
    {
        trail.stop();
        burst.node.setActive(true);
        node.destroyAfter(BURST_TIME);
    }

    [TemplateSet]
    static IEnumerable<Template> templates() =>
        COLORS.Select(
            (colors, i) =>
                new Template(
                    $"EffectsPack/firework_{i + 1}",
                    () => build(Color.hex(colors.bright), Color.hex(colors.deep))
                )
        );

    static Node build(Color bright, Color deep)
    {
        Sprite[] sparks = [MyUtils.getSpriteFromSheet("firework_spark")!];
        var firework = new Fireworks
        {
            trail = new ParticleEmitter
            {
                sprites = sparks,
                bLoop = true,
                rate = 70,
                lifetime = (0.2f, 0.4f),
                speed = (0, 0.4f),
                size = 0.6f,
                endSize = 0,
                startColor = bright,
                endColor = deep,
                bWorldSpace = true,
            },
            burst = new ParticleEmitter
            {
                sprites = sparks,
                burst = 70,
                rate = 0,
                lifetime = (0.8f, 1.4f),
                speed = (2.5f, 5.5f),
                direction = (0, 360),
                size = (0.8f, 1.5f),
                endSize = 0.2f,
                startColor = bright,
                endColor = deep,
                gravity = (0, -2),
                drag = 2.5f,
            },
        };
        return new Node()
            .with(firework)
            .add(new Node("Trail").with(firework.trail), new Node("Burst").with(firework.burst));
    }
}

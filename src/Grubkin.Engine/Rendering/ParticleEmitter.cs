using System.Runtime.InteropServices;

namespace Grubkin.Engine;

/// <summary>Throws small sprites that fly, change size and colour, and die. It plays from its first frame.</summary>
public sealed class ParticleEmitter : Renderer
{
    /// <summary>Each particle shows one of these; with none it is a square.</summary>
    public Sprite[] sprites = [];

    /// <summary>Runs each particle through all the sprites in its life, instead of picking one.</summary>
    public bool bAnimate;

    /// <summary>Seconds of emitting; the last particles live on after it.</summary>
    public float duration = 1;

    public bool bLoop;

    /// <summary>Particles thrown at once, at the start of each round.</summary>
    public int burst;

    /// <summary>Particles a second.</summary>
    public float rate;

    /// <summary>The size of the ellipse about the node in which particles are born.</summary>
    public Vector2 spawnSize;

    public FloatRange lifetime = 1;
    public FloatRange speed = 1;

    /// <summary>Degrees anticlockwise from the x axis.</summary>
    public FloatRange direction = (0, 360);

    /// <summary>Degrees a second.</summary>
    public FloatRange spin;

    /// <summary>A factor on the sprite's size; for squares, their side in art pixels.</summary>
    public FloatRange size = 1;

    /// <summary>A factor on the size, reached at death.</summary>
    public float endSize = 1;

    public Color startColor = Color.white;
    public Color endColor = Color.white.withAlpha(0);
    public Vector2 gravity;

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float drag;

    /// <summary>Leaves particles behind as a trail when the node moves, instead of carrying them along.</summary>
    public bool bWorldSpace;

    [NotCloned]
    readonly List<Particle> particles = [];

    [NotCloned]
    float elapsed;

    [NotCloned]
    float owed;

    [NotCloned]
    Rect reach;

    [field: NotCloned]
    public bool bEmitting { get; private set; } = true;

    public int particleCount => particles.Count;

    public override Rect localBounds => bWorldSpace ? node.toWorld.inverse().apply(reach) : reach;

    /// <summary>Stops emitting; the particles in flight live on.</summary>
    public void stop() => bEmitting = false;

    protected override void onLateFrame()
    {
        if (bEmitting)
            emit(Time.deltaTime);
        move(Time.deltaTime);
    }

    protected internal override void draw(DrawList list, in Affine toScreen)
    {
        var space = bWorldSpace ? toScreen * node.toWorld.inverse() : toScreen;
        foreach (var particle in particles)
        {
            float life = particle.age / particle.lifetime;
            var scale = Vector2.one * particle.size * float.Lerp(1, endSize, life);
            var placed = space * Affine.compose(particle.position, particle.spin * particle.age, scale);
            var sprite = spriteOf(particle);
            var tint = Color.lerp(startColor, endColor, life) * color;
            list.add(sprite.texture, sprite.source, sprite.bounds, placed, tint, material);
        }
    }

    Sprite spriteOf(in Particle particle)
    {
        if (sprites.Length == 0)
            return Sprite.pixel;

        float choice = bAnimate ? particle.age / particle.lifetime : particle.choice;
        return sprites[Math.Min((int)(choice * sprites.Length), sprites.Length - 1)];
    }

    void emit(float seconds)
    {
        owed += rate * seconds + (elapsed == 0 ? burst : 0);
        for (; owed >= 1; owed--)
            particles.Add(newParticle());

        elapsed += seconds;
        if (elapsed >= duration)
            (bEmitting, elapsed) = (bLoop, 0);
    }

    Particle newParticle()
    {
        var random = Platform.random;
        var start = Vector2.fromAngle(360 * random.NextSingle()) * MathF.Sqrt(random.NextSingle()) * spawnSize / 2;
        var velocity = Vector2.fromAngle(direction.pick()) * speed.pick();
        return new Particle
        {
            position = bWorldSpace ? node.localToWorld(start) : start,
            velocity = bWorldSpace ? node.toWorld.applyToDirection(velocity) : velocity,
            lifetime = lifetime.pick(),
            size = size.pick(),
            spin = spin.pick(),
            choice = random.NextSingle(),
        };
    }

    void move(float seconds)
    {
        float slowing = MathF.Exp(-drag * seconds);
        reach = new(bWorldSpace ? position : Vector2.zero, Vector2.zero);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.age += seconds;
            particle.velocity = (particle.velocity + gravity * seconds) * slowing;
            particle.position += particle.velocity * seconds;
            float span = spriteOf(particle).size.length * particle.size * MathF.Max(1, endSize);
            reach = reach.union(Rect.fromCenter(particle.position, (span, span)));
        }
        particles.RemoveAll(static particle => particle.age >= particle.lifetime);
    }

    struct Particle
    {
        public Vector2 position;
        public Vector2 velocity;
        public float age;
        public float lifetime;
        public float size;
        public float spin;
        public float choice;
    }
}

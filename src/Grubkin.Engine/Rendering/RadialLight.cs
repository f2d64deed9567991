namespace Grubkin.Engine;

/// <summary>
/// A round pool of light on all that is drawn before it. It clears the <see cref="darkness"/>, in steps like the art's
/// shading, and adds a glow of its own colour, as strong as that colour's alpha.
/// </summary>
public sealed class RadialLight : Renderer
{
    const int TEXTURE_SIDE = 384;
    const int STEPS = 14;
    const float FAR = 200;

    static readonly Texture shade = paint(distance => smoothStep(distance * 1.6f - 0.6f));
    static readonly Texture glow = paint(distance => smoothStep(1 - distance));

    /// <summary>Where the light ends, in the node's units.</summary>
    public float radius = 1;

    /// <summary>Covers everything that the light doesn't reach. Make it clear for a glow alone.</summary>
    public Color darkness = Color.black;

    /// <summary>
    /// How far the dark begins, as a multiple of <see cref="radius"/>. Beyond 1 the light fades out more gently, over
    /// a wider pool than its glow.
    /// </summary>
    public float reach = 1;

    public RadialLight() => (sortingOrder, color) = (SortingOrders.OVERLAY, Color.fromBytes(255, 214, 150, 50));

    public override Rect localBounds => darkness.a > 0 ? dusk.grown(FAR) : pool;

    Rect pool => default(Rect).grown(MathF.Max(0, radius));

    Rect dusk => default(Rect).grown(MathF.Max(0, radius * MathF.Max(1, reach)));

    protected internal override void draw(DrawList list, in Affine toScreen)
    {
        var whole = new Rect(0, 0, TEXTURE_SIDE, TEXTURE_SIDE);
        list.add(glow, whole, pool, toScreen, color, Material.additive);
        if (darkness.a <= 0)
            return;

        var (lit, all) = (dusk, localBounds);
        list.add(shade, whole, lit, toScreen, darkness);
        list.fill(new(all.x, all.y, all.width, FAR), toScreen, darkness);
        list.fill(new(all.x, lit.yMax, all.width, FAR), toScreen, darkness);
        list.fill(new(all.x, lit.y, FAR, lit.height), toScreen, darkness);
        list.fill(new(lit.xMax, lit.y, FAR, lit.height), toScreen, darkness);
    }

    /// <summary>A white disc whose opacity follows the distance from its centre, which is 1 at its rim.</summary>
    static Texture paint(Func<float, float> opacityAt)
    {
        var texture = new Texture(TEXTURE_SIDE, TEXTURE_SIDE);
        for (int i = 0; i < texture.pixels.Length; i++)
        {
            var point = new Vector2(i % TEXTURE_SIDE + 0.5f, i / TEXTURE_SIDE + 0.5f) * 2 / TEXTURE_SIDE - Vector2.one;
            texture.pixels[i] = Color.white.withAlpha(MathF.Round(opacityAt(point.length) * STEPS) / STEPS);
        }
        return texture;
    }

    static float smoothStep(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - 2 * t);
    }
}

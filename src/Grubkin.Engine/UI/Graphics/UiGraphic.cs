/*
 * Paints a graphic in layers through one abstract draw. The paint method loads the caller's brush
 * with the graphic's colour, material and gradient, then calls draw once per layer: shadow and
 * outline beneath, the graphic itself, the glow on top. A subclass must therefore take its colour
 * from the brush it is given, or its silhouettes would show the wrong one.
 */
namespace Grubkin.Engine;

/// <summary>Whatever a UI node shows, and the pointer hits. A node shows one graphic.</summary>
public abstract class UiGraphic : UiComponent, ITinted
{
    public Color color { get; set; } = Color.white;
    public Material? material { get; set; }

    /// <summary>Whether the pointer stops at this graphic, even where it is transparent.</summary>
    public bool bRaycastTarget { get; set; } = true;

    /// <summary>Draws the graphic over <c>rect.localArea</c>.</summary>
    protected internal abstract void draw(in UiBrush brush);

    internal virtual void paint(in UiBrush plain, in ControlLook look)
    {
        var brush = loaded(plain, look);
        // Silhouettes multiply their alpha by this one, so at zero no layer would show.
        if (brush.color.a <= 0)
            return;

        if (effect<UiShadow>() is { } shadow)
            draw(brush.silhouette(shadow.color, shadow.screenOffset(brush.toScreen)));
        if (effect<UiOutline>() is { } outline)
            drawOutline(brush, outline);
        draw(brush);
        if (look.glow > 0)
            draw(brush.silhouette(Color.white.withAlpha(look.glow)));
    }

    private protected UiBrush loaded(in UiBrush brush, in ControlLook look) =>
        brush with
        {
            color = brush.color * color * look.tint,
            material = material,
            gradient = effect<UiGradient>(),
        };

    private protected T? effect<T>()
        where T : Component => getComponent<T>() is { bEnabled: true } found ? found : null;

    void drawOutline(in UiBrush brush, UiOutline outline)
    {
        // Whole screen pixels, at least one: a width of 2 at a scale of 1.6 gives 3.
        float reach = MathF.Max(1, MathF.Round(outline.width * brush.scale.y));
        foreach (var side in (ReadOnlySpan<Vector2>)[Vector2.left, Vector2.right, Vector2.up, Vector2.down])
            draw(brush.silhouette(outline.color, side * reach));
    }
}

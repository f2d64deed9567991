namespace Grubkin.Game;

/// <summary>The running scene melts into ever larger blocks and into the dark; the next condenses out of them.</summary>
sealed class PixelateTransition : SceneTransition
{
    /// <summary>Blocks across the screen's shorter side, at the start and at the end.</summary>
    const float MOST_BLOCKS = 120;
    const float FEWEST_BLOCKS = 9;

    /// <summary>The coverage at which the dark starts to fall.</summary>
    const float DUSK = 0.45f;

    static readonly Color DARK = Color.hex(0x1a1220);

    readonly Mosaic mosaic = new();

    protected override void draw(in UiBrush brush)
    {
        if (coverage == 0)
            return;

        // A loading screen is there to be read: it comes out of the dark whole, its words and figure never in blocks.
        if (!bClosing && GameManager.Instance.getCurrScene() is { bLoading: true })
        {
            brush.list.fill(Screen.area, Affine.identity, DARK.withAlpha(coverage));
            return;
        }

        float blocks = MOST_BLOCKS * MathF.Pow(FEWEST_BLOCKS / MOST_BLOCKS, coverage);
        mosaic.coarsen(brush.list, Math.Min(Screen.width, Screen.height) / blocks);

        float darkness = Math.Clamp((coverage - DUSK) / (1 - DUSK), 0, 1);
        brush.list.fill(Screen.area, Affine.identity, DARK.withAlpha(darkness));
    }
}

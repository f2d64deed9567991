namespace Grubkin.Engine;

/// <summary>
/// Most orders follow from a height in the world and have no limit. Five fixed ones stand apart: they draw below or
/// above all the others, however large those grow in a long maze. Between the overlay and the topmost lie the raised
/// renderers (<see cref="Renderer.bRaised"/>), which keep their own orders among themselves.
/// </summary>
public static class SortingOrders
{
    public const int GROUND = -32767;
    public const int GROUND_DETAIL = -32766;
    public const int GROUND_TOP = -32765;
    public const int OVERLAY = 32766;
    public const int TOPMOST = 32767;

    // More than any part of a figure is offset from its body.
    const int MARGIN = 1000;
    const long BAND = 1L << 33;

    /// <summary>Keeps a computed order, and those of its parts, from landing on a fixed one by chance.</summary>
    public static int clearOfFixed(int order) =>
        order switch
        {
            > OVERLAY - MARGIN => order + 2 * MARGIN,
            < GROUND_TOP + MARGIN => order - 2 * MARGIN,
            _ => order,
        };

    /// <summary>A number that grows from back to front.</summary>
    public static long rankOf(int order, bool bRaised = false) =>
        order switch
        {
            TOPMOST => order + 3 * BAND,
            _ when bRaised => order + 2 * BAND,
            >= GROUND and <= GROUND_TOP => order - BAND,
            OVERLAY => order + BAND,
            _ => order,
        };
}

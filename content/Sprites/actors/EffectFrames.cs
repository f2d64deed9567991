namespace Grubkin.Content.Actors;

/// <summary>What the animated effects have in common.</summary>
static class EffectFrames
{
    /// <summary>Adds "fx_NAME_1" and its successors. The painter is given the share of the animation that has passed.</summary>
    public static void animate(
        this Atlas atlas,
        string name,
        int frames,
        Func<double, Picture> paint,
        Pivot? pivot = null,
        double pixelsPerUnit = 32
    )
    {
        for (int frame = 0; frame < frames; frame++)
            atlas.add($"fx_{name}_{frame + 1}", paint((double)frame / frames), pivot, pixelsPerUnit: pixelsPerUnit);
    }

    public static double sin(double turns) => Math.Sin(turns * Math.Tau);

    public static double cos(double turns) => Math.Cos(turns * Math.Tau);

    public static Mask ring(double x, double y, double radiusX, double radiusY, double width = 1) =>
        oval(x, y, radiusX, radiusY) - oval(x, y, Math.Max(0, radiusX - width * 1.5), Math.Max(0, radiusY - width));

    /// <summary>A four-pointed glint.</summary>
    public static Mask glint(double x, double y, int reach) =>
        box(Math.Round(x) - reach, Math.Round(y), 2 * reach + 1, 1)
        | box(Math.Round(x), Math.Round(y) - reach, 1, 2 * reach + 1)
        | (reach > 2 ? box(Math.Round(x) - 1, Math.Round(y) - 1, 3, 3) : Mask.none);

    /// <summary>A ball of smoke or gas, lit from the upper left.</summary>
    public static Picture puff(this Picture picture, double x, double y, double radius, Ramp ramp)
    {
        if (radius < .8)
            return picture;

        Mask ball = oval(x, y, radius);
        return picture
            .fill(ball, ramp.tone(2))
            .fill(ball & oval(x - radius * .2, y - radius * .3, radius * .9), ramp.tone(3))
            .fill(ball & oval(x - radius * .35, y - radius * .45, radius * .4), ramp.tone(4));
    }
}

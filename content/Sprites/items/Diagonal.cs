namespace Grubkin.Content.Items;

/// <summary>
/// Shapes laid along an icon's diagonal. Monsters face left, so u runs towards the top left corner and v towards the
/// bottom left one, both from the middle in half-diagonals of a pixel. The icon ends where |u| + |v| reaches 29.
/// </summary>
static class Diagonal
{
    const int LAST = ItemIcon.SIZE - 1;

    static readonly Mask icon = box(0, 0, ItemIcon.SIZE, ItemIcon.SIZE);

    public static (double x, double y) at(double u, double v = 0) => ((LAST - u - v) / 2, (LAST - u + v) / 2);

    public static Mask region(Func<int, int, bool> test) => icon.where((x, y) => test(LAST - x - y, y - x));

    public static Func<int, int, int> toned(Func<int, int, int> tone) => (x, y) => tone(LAST - x - y, y - x);

    public static Mask bar(double from, double to, double halfWidth) =>
        region((u, v) => u >= from && u <= to && Math.Abs(v) <= halfWidth);

    /// <summary>A shape given by its half-width at points along the diagonal.</summary>
    public static Mask profile(params (double u, double halfWidth)[] knots) =>
        region((u, v) => u >= knots[0].u && u <= knots[^1].u && Math.Abs(v) <= interpolate(u, knots) + .3);

    public static Mask rod(params (double u, double v, double r)[] joints) =>
        limb([.. joints.Select(joint => (at(joint.u, joint.v).x, at(joint.u, joint.v).y, joint.r))]);

    /// <summary>A rod and its twin on the other side of the diagonal.</summary>
    public static Mask rods(params (double u, double v, double r)[] joints) =>
        rod(joints) | rod([.. joints.Select(joint => joint with { v = -joint.v })]);

    public static Mask ball(double u, double radius) => oval(at(u).x, at(u).y, radius);

    /// <summary>A taut string from two tips to a point on the diagonal.</summary>
    public static Mask cord(double tipU, double tipV, double middleU) =>
        line([at(tipU, tipV), at(middleU), at(tipU, -tipV)]);
}

namespace Grubkin.Content;

/// <summary>How a pixel is drawn again at a finer pixel, so that curves and diagonals stay smooth.</summary>
public static class Enlarging
{
    /// <summary>
    /// The square, row by row, that a pixel becomes when drawn one, two or three times larger, from what lies at each
    /// offset around it: its corners take after two like neighbours that meet there, and a side between two such
    /// corners takes after its neighbour too, so that curves and diagonals stay smooth.
    /// </summary>
    public static T[] square<T>(int factor, Func<int, int, T> at)
    {
        static bool same(T one, T other) => EqualityComparer<T>.Default.Equals(one, other);
        T a = at(-1, -1),
            b = at(0, -1),
            c = at(1, -1);
        T d = at(-1, 0),
            e = at(0, 0),
            f = at(1, 0);
        T g = at(-1, 1),
            h = at(0, 1),
            i = at(1, 1);
        bool upLeft = same(d, b) && !same(d, h) && !same(b, f);
        bool upRight = same(b, f) && !same(b, d) && !same(f, h);
        bool downLeft = same(d, h) && !same(d, b) && !same(h, f);
        bool downRight = same(h, f) && !same(d, h) && !same(b, f);
        return factor switch
        {
            1 => [e],
            2 => [upLeft ? d : e, upRight ? f : e, downLeft ? d : e, downRight ? f : e],
            3 =>
            [
                upLeft ? d : e,
                (upLeft && !same(e, c)) || (upRight && !same(e, a)) ? b : e,
                upRight ? f : e,
                (upLeft && !same(e, g)) || (downLeft && !same(e, a)) ? d : e,
                e,
                (upRight && !same(e, i)) || (downRight && !same(e, c)) ? f : e,
                downLeft ? d : e,
                (downLeft && !same(e, i)) || (downRight && !same(e, g)) ? h : e,
                downRight ? f : e,
            ],
            _ => throw new ArgumentException($"A pixel grows two or three times, not {factor}."),
        };
    }
}

namespace Grubkin.Desktop;

/// <summary>What the window shows: the quads last drawn, with the versions of their pictures, and the window's size.</summary>
sealed class ShownFrame
{
    /// <summary>How far ahead in the last frame a quad is looked for, past quads that have gone.</summary>
    const int LOOK_AHEAD = 24;

    /// <summary>A quad no larger than a square of this share of the screen's height is small.</summary>
    const float SMALL_SHARE_OF_HEIGHT = 1 / 12f;

    /// <summary>How far, in screen pixels, the middle of a quad that grows or shrinks slightly may move.</summary>
    const float MOST_DRIFT = 0.5f;

    /// <summary>The share of its size by which a quad may grow or shrink from one frame to the next and change slightly.</summary>
    const float MOST_GROWTH = 0.05f;

    Quad[] quads = [];
    int[] versions = [];
    int count = -1;
    Xna.Rectangle window;

    public void remember(DrawList list, Xna.Rectangle windowArea)
    {
        var drawn = list.quads;
        if (quads.Length < drawn.Length)
            (quads, versions) = (new Quad[drawn.Length * 2], new int[drawn.Length * 2]);
        drawn.CopyTo(quads);
        for (int i = 0; i < drawn.Length; i++)
            versions[i] = drawn[i].texture.version;
        (count, window) = (drawn.Length, windowArea);
    }

    /// <summary>
    /// Finds where drawing the list would change the picture drawn last: round every quad that is new, moved or
    /// changed, and every one that has gone. The quads that both frames share stay in the same order, so outside those
    /// areas every pixel comes out as it was. False when the window has changed, or the areas would cover more than
    /// <paramref name="mostArea"/>; <paramref name="changes"/> is then incomplete.
    /// </summary>
    public bool findChanges(DrawList list, Xna.Rectangle windowArea, ChangedAreas changes, float mostArea)
    {
        changes.clear();
        bSlight = true;
        if (count < 0 || windowArea != window)
            return false;

        var listed = list.quads;
        float smallArea = MathF.Pow(Screen.height * SMALL_SHARE_OF_HEIGHT, 2);
        int next = 0;
        Quad added = default;
        for (int i = 0; i < listed.Length; i++)
        {
            ref readonly var quad = ref listed[i];
            if (next < count && isShownAs(quad, next))
            {
                next++;
                continue;
            }

            int found = next + 1;
            int end = Math.Min(count, next + LOOK_AHEAD);
            while (found < end && !isShownAs(quad, found))
                found++;
            if (found < end)
            {
                for (; next < found; next++)
                    change(quads[next], isRestyled(quads[next], added), smallArea);
                next++;
            }
            else
            {
                change(quad, next < count && isRestyled(quad, quads[next]), smallArea);
                added = quad;
            }
            if (changes.area > mostArea)
                return false;
        }
        for (; next < count; next++)
            change(quads[next], isRestyled(quads[next], added), smallArea);
        return changes.area <= mostArea;

        void change(in Quad quad, bool bRestyled, float small)
        {
            var part = shownPartOf(quad);
            changes.add(part);
            bSlight &= bRestyled || part.bEmpty || part.width * part.height <= small;
        }
    }

    /// <summary>
    /// After <see cref="findChanges"/>: whether every change was slight, one that a player can't tell at thirty frames a
    /// second from sixty. A quad that kept its place and changed its colour or picture (a fade, a glow that breathes, a
    /// figure's next frame) changes slightly, and so does a small one that moves (a sparkle, a bobbing arrow).
    /// </summary>
    public bool bSlight { get; private set; }

    bool isShownAs(in Quad quad, int index) => same(quad, quads[index]) && quad.texture.version == versions[index];

    static Rect shownPartOf(in Quad quad) => quad.bounds.intersection(quad.clip).intersection(Screen.area);

    /// <summary>
    /// Whether a quad took the place of another, or grew or shrank a little about the same middle, as a glow that
    /// breathes, or from one of its edges, as a figure's next frame does on its feet once its clear margins are trimmed.
    /// </summary>
    static bool isRestyled(in Quad a, in Quad b)
    {
        if (sameGeometry(a, b))
            return true;
        if (a.clip != b.clip || a.materialKind != b.materialKind)
            return false;

        var (first, second) = (a.bounds, b.bounds);
        var grown = first.size - second.size;
        return MathF.Abs(grown.x) <= second.width * MOST_GROWTH
            && MathF.Abs(grown.y) <= second.height * MOST_GROWTH
            && bInPlace(first.x, first.xMax, second.x, second.xMax)
            && bInPlace(first.y, first.yMax, second.y, second.yMax);
    }

    /// <summary>Whether a span kept its middle, or one of its ends.</summary>
    static bool bInPlace(float firstMin, float firstMax, float secondMin, float secondMax) =>
        MathF.Abs(firstMin + firstMax - secondMin - secondMax) <= 2 * MOST_DRIFT
        || MathF.Abs(firstMin - secondMin) <= MOST_DRIFT
        || MathF.Abs(firstMax - secondMax) <= MOST_DRIFT;

    static bool sameGeometry(in Quad a, in Quad b) =>
        a.bottomLeft == b.bottomLeft
        && a.bottomRight == b.bottomRight
        && a.topRight == b.topRight
        && a.topLeft == b.topLeft
        && a.clip == b.clip
        && a.materialKind == b.materialKind;

    static bool same(in Quad a, in Quad b) =>
        a.texture == b.texture
        && a.source == b.source
        && a.bottomLeft == b.bottomLeft
        && a.bottomRight == b.bottomRight
        && a.topRight == b.topRight
        && a.topLeft == b.topLeft
        && a.bottomColor == b.bottomColor
        && a.topColor == b.topColor
        && a.materialKind == b.materialKind
        && a.clip == b.clip
        && a.bOpaque == b.bOpaque;
}

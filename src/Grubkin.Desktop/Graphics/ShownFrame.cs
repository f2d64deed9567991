namespace Grubkin.Desktop;

/// <summary>What the window shows: the quads last drawn, with the versions of their pictures, and the window's size.</summary>
sealed class ShownFrame
{
    /// <summary>How far ahead in the last frame a quad is looked for, past quads that have gone.</summary>
    const int LOOK_AHEAD = 24;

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
        if (count < 0 || windowArea != window)
            return false;

        var listed = list.quads;
        int next = 0;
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
                    changes.add(shownPartOf(quads[next]));
                next++;
            }
            else
            {
                changes.add(shownPartOf(quad));
            }
            if (changes.area > mostArea)
                return false;
        }
        for (; next < count; next++)
            changes.add(shownPartOf(quads[next]));
        return changes.area <= mostArea;
    }

    bool isShownAs(in Quad quad, int index) => same(quad, quads[index]) && quad.texture.version == versions[index];

    static Rect shownPartOf(in Quad quad) => quad.bounds.intersection(quad.clip).intersection(Screen.area);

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

namespace Grubkin.Desktop;

/// <summary>What the window shows: the quads last drawn, with the versions of their pictures, and the window's size.</summary>
sealed class ShownFrame
{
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

    /// <summary>Whether drawing the list would paint the very picture that was drawn last.</summary>
    public bool matches(DrawList list, Xna.Rectangle windowArea)
    {
        var listed = list.quads;
        if (listed.Length != count || windowArea != window)
            return false;

        for (int i = 0; i < listed.Length; i++)
        {
            if (!same(listed[i], quads[i]) || listed[i].texture.version != versions[i])
                return false;
        }
        return true;
    }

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

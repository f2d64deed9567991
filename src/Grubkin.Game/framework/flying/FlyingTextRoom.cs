namespace Grubkin.Game;

/// <summary>
/// Finds a new flying text a place among those still in the air, so that blows that land together each
/// stay readable. All of them rise at one pace, so what is clear at the start stays clear.
/// </summary>
public static class FlyingTextRoom
{
    /// <summary>A line box holds room above and below the figures, so neighbours may share a little of it.</summary>
    const float OVERLAP_ALLOWED = 0.07f;

    /// <summary>Lifting is read from the bottom up; moving aside costs this much lift for each unit.</summary>
    const float SIDE_COST = 2;

    /// <summary>How far aside a text may step, in widths of itself.</summary>
    const float SIDE_STEP = 0.6f;

    const float CLEAR = 0.001f;

    static readonly float[] sides = [0, SIDE_STEP, -SIDE_STEP];

    /// <summary>How far to move a text with these bounds so that it covers none of the others.</summary>
    public static Vector2 clearance(Rect box, IReadOnlyList<Rect> others)
    {
        var best = Vector2.zero;
        float bestCost = float.MaxValue;
        foreach (float side in sides)
        {
            var moved = new Vector2(side * box.width, 0);
            moved.y = lift(box.shifted(moved), others);
            float cost = moved.y + MathF.Abs(moved.x) * SIDE_COST;
            if (cost < bestCost)
                (best, bestCost) = (moved, cost);
            if (moved.y == 0)
                break;
        }
        return best;
    }

    /// <summary>
    /// How far to move a text sideways so that no end of it is cut off by the edge of the screen, nor hidden under
    /// the buttons that cover this many pixels along its right edge.
    /// </summary>
    public static Vector2 intoView(Rect box, float rightCover = 0)
    {
        if (Camera.main.alive() is not { } camera)
            return Vector2.zero;

        var view = camera.worldBounds;
        view.width -= MathF.Min(rightCover * camera.pixelSize, view.width / 2);
        float x = box.xMin < view.xMin ? view.xMin - box.xMin : MathF.Min(0, view.xMax - box.xMax);
        return new(box.width < view.width ? x : 0, 0);
    }

    /// <summary>Sets a word, such as "Critical!", right over the text that it speaks of, and finds the pair a place.</summary>
    public static void stack(Node upper, Node lower)
    {
        var (top, bottom) = (upper.require<WorldText>().bounds, lower.require<WorldText>().bounds);
        var above = new Rect(bottom.center.x - top.width / 2, bottom.yMax - OVERLAP_ALLOWED, top.width, top.height);
        var others = inTheAir(upper.parent!, upper);
        others.Remove(bottom);
        var offset = clearance(bottom.union(above), others);
        lower.require<FlyingObject>().shift(offset);
        upper.require<FlyingObject>().shift(above.min - top.min + offset);
    }

    /// <summary>The bounds of the texts in the air under this parent, but for one.</summary>
    public static List<Rect> inTheAir(Node parent, Node except)
    {
        List<Rect> boxes = [];
        foreach (var child in parent.children)
        {
            if (child != except && child.getComponent<FlyingText>() is { bTextMesh: true })
                boxes.Add(child.require<WorldText>().bounds);
        }
        return boxes;
    }

    /// <summary>Kept between two texts side by side, so that "-19" and "-25" never read as one.</summary>
    const float SPACE = 0.12f;

    /// <summary>Figures fill a line's width, but not its height.</summary>
    static Rect squeezed(Rect box) =>
        new(box.x - SPACE / 2, box.y + OVERLAP_ALLOWED / 2, box.width + SPACE, box.height - OVERLAP_ALLOWED);

    /// <summary>Lifts the box over whatever it meets, until it meets nothing.</summary>
    static float lift(Rect box, IReadOnlyList<Rect> others)
    {
        float raised = 0;
        for (bool bMoved = true; bMoved; )
        {
            bMoved = false;
            var tight = squeezed(box.shifted((0, raised)));
            foreach (var other in others)
            {
                if (!tight.overlaps(squeezed(other)))
                    continue;
                // A hair over, so that rounding cannot leave it touching the same box again.
                raised = other.yMax - box.yMin - OVERLAP_ALLOWED + CLEAR;
                bMoved = true;
                break;
            }
        }
        return raised;
    }
}

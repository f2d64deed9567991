namespace Grubkin.Game;

// Where on the floor a figure is seen standing, and not hidden to the waist behind a piece in front of it.
public sealed partial class GameScene
{
    /// <summary>How far a spot may move to be seen, across and down; a piece is seldom wider than this.</summary>
    static readonly Vector2 SIGHT_REACH = new(1.2f, 0.9f);

    /// <summary>The steps in which a hidden spot looks for one that is seen.</summary>
    const float SIGHT_STEP = 0.1f;

    /// <summary>How far over the top of a picture a figure stands to have its feet seen.</summary>
    const float OVER_THE_TOP = 0.01f;

    /// <summary>
    /// How far the feet reach to either side of where a figure stands: one just past a piece's edge would still have a
    /// foot behind it, and a rack that is kicked swings nearly this far.
    /// </summary>
    const float FEET_HALF_WIDTH = 0.15f;

    /// <summary>
    /// The spot where a figure's feet show, as near the given one as there is one: behind a piece whose picture rises
    /// over the aisle, a customer would seem to stand inside it. Where no such spot is near, the spot itself.
    /// </summary>
    public Vector2 inSightOnTheFloor(Vector2 spot, EquipmentSprite visited)
    {
        if (isSeenStandingAt(spot))
            return spot;

        var best = spot;
        float nearest = float.MaxValue;
        // Just over the top of what hides it, where an aisle narrower than a step may still show the feet.
        foreach (var piece in equipments)
        {
            if (pictureOf(piece) is { } picture && hidesTheFeet(piece, picture, spot))
            {
                var candidate = spot.withY(picture.bounds.yMax + OVER_THE_TOP);
                float distance = (candidate - spot).lengthSquared;
                if (distance < nearest && visited.checkBoundary(candidate) == candidate && isSeenStandingAt(candidate))
                    (best, nearest) = (candidate, distance);
            }
        }
        int across = (int)(SIGHT_REACH.x / SIGHT_STEP);
        int down = (int)(SIGHT_REACH.y / SIGHT_STEP);
        for (int i = -across; i <= across; i++)
        {
            for (int j = -down; j <= 1; j++)
            {
                var candidate = spot + new Vector2(i, j) * SIGHT_STEP;
                float distance = (candidate - spot).lengthSquared;
                if (distance < nearest && visited.checkBoundary(candidate) == candidate && isSeenStandingAt(candidate))
                    (best, nearest) = (candidate, distance);
            }
        }
        return best;
    }

    /// <summary>Whether a figure standing here has its feet in sight: on open floor, and behind no piece drawn in front.</summary>
    public bool isSeenStandingAt(Vector2 spot)
    {
        var axis = getGridAxisAtPosition(spot);
        if (!NavMap.isWalkable(spot) || axis.y < -DOORSTEP_ROWS || !isInsideGrid((int)axis.x, Math.Max((int)axis.y, 0)))
            return false;
        foreach (var piece in equipments)
        {
            if (pictureOf(piece) is { } picture && hidesTheFeet(piece, picture, spot))
                return false;
        }
        return true;
    }

    /// <summary>Whether the piece is drawn in front of a figure standing at the spot, and its picture over either foot.</summary>
    static bool hidesTheFeet(EquipmentSprite piece, SpriteRenderer picture, Vector2 spot)
    {
        var over = picture.bounds;
        return piece.position.y < spot.y
            && new Rect(over.x - FEET_HALF_WIDTH, over.y, over.width + 2 * FEET_HALF_WIDTH, over.height).contains(spot);
    }

    static SpriteRenderer? pictureOf(EquipmentSprite piece) =>
        piece.isValid ? piece.theSpriteObj.alive()?.getComponent<SpriteRenderer>() : null;
}

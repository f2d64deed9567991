namespace Grubkin.Game;

// Where on the floor a figure is seen standing, and not hidden to the waist behind a piece in front of it.
public sealed partial class GameScene
{
    /// <summary>How far a spot may move to be seen, across and down; a piece is seldom wider than this.</summary>
    static readonly Vector2 SIGHT_REACH = new(1.2f, 0.9f);

    /// <summary>The steps in which a hidden spot looks for one that is seen.</summary>
    const float SIGHT_STEP = 0.1f;

    /// <summary>
    /// How far over the top of a picture in front a figure stands to have its feet seen: on the very edge, it would seem
    /// to stand on the piece.
    /// </summary>
    const float OVER_THE_TOP = 0.1f;

    /// <summary>Where nothing near is in sight, how much further a spot may move.</summary>
    const float FAR_SIGHT_FACTOR = 2;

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

        // A piece walled in by taller ones in front is used from a little further off, rather than from inside them.
        return nearestInSight(spot, visited, SIGHT_REACH)
            ?? nearestInSight(spot, visited, SIGHT_REACH * FAR_SIGHT_FACTOR)
            ?? spot;
    }

    Vector2? nearestInSight(Vector2 spot, EquipmentSprite visited, Vector2 reach)
    {
        Vector2? best = null;
        float nearest = float.MaxValue;
        // Just over the top of what hides it, where an aisle narrower than a step may still show the feet.
        foreach (var (foot, over) in picturesInFront())
        {
            if (hidesTheFeet(foot, over, spot))
            {
                var candidate = spot.withY(over.yMax + OVER_THE_TOP + SIGHT_STEP / 10);
                float distance = (candidate - spot).lengthSquared;
                if (distance < nearest && visited.checkBoundary(candidate) == candidate && isSeenStandingAt(candidate))
                    (best, nearest) = (candidate, distance);
            }
        }
        int across = (int)(reach.x / SIGHT_STEP);
        int down = (int)(reach.y / SIGHT_STEP);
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
        foreach (var (foot, over) in picturesInFront())
        {
            if (hidesTheFeet(foot, over, spot))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Where each piece and each fixture of the workshop's cabinets stands, and what its picture covers: what may be
    /// drawn in front of a figure. It is walked for every spot tried, dozens in one search for a spot in sight, so it
    /// is walked in place, with nothing made.
    /// </summary>
    PicturesInFront picturesInFront() => new(this);

    const int FIXTURES = 7;

    /// <summary>What stands on a cabinet is drawn with it, in front of whoever stands behind the cabinet.</summary>
    Node? fixture(int index) =>
        index switch
        {
            0 => cabinetLeft,
            1 => cabinetRight,
            2 => depository,
            3 => crystalBall,
            4 => handbook,
            5 => prizeCup,
            _ => giftBox,
        };

    /// <summary>The pieces first, then the cabinets' fixtures, then the parts of the depository.</summary>
    struct PicturesInFront(GameScene shop)
    {
        int stage;
        int index = -1;

        public (float foot, Rect over) Current { get; private set; }

        public readonly PicturesInFront GetEnumerator() => this;

        public bool MoveNext()
        {
            while (true)
            {
                index++;
                switch (stage)
                {
                    case 0 when index < shop.equipments.Count:
                        var piece = shop.equipments[index];
                        if (pictureOf(piece) is { } picture)
                        {
                            Current = (piece.position.y, picture.bounds);
                            return true;
                        }
                        continue;
                    case 1 when index < FIXTURES:
                        if (
                            shop.fixture(index).alive() is { bActiveInHierarchy: true } shown
                            && shown.getComponent<SpriteRenderer>() is { } onCabinet
                        )
                        {
                            Current = (ShopPlan.workshop.yMin, drawnBounds(onCabinet));
                            return true;
                        }
                        continue;
                    case 2
                        when shop.depository.alive() is { bActiveInHierarchy: true } depository
                            && index < depository.children.Count:
                        var part = depository.children[index];
                        if (part.bActiveInHierarchy && part.getComponent<SpriteRenderer>() is { } drawn)
                        {
                            Current = (ShopPlan.workshop.yMin, drawnBounds(drawn));
                            return true;
                        }
                        continue;
                    case > 2:
                        return false;
                }
                (stage, index) = (stage + 1, -1);
            }
        }
    }

    /// <summary>
    /// Whether a picture standing at the foot is drawn in front of a figure standing at the spot, over either foot or
    /// so close over its top that the figure would seem to stand on it.
    /// </summary>
    static bool hidesTheFeet(float foot, Rect over, Vector2 spot) =>
        foot < spot.y
        && new Rect(
            over.x - FEET_HALF_WIDTH,
            over.y,
            over.width + 2 * FEET_HALF_WIDTH,
            over.height + OVER_THE_TOP
        ).contains(spot);

    static SpriteRenderer? pictureOf(EquipmentSprite piece) =>
        piece.isValid ? piece.theSpriteObj.alive()?.getComponent<SpriteRenderer>() : null;

    /// <summary>The part of the world that a picture's lit pixels cover; its whole area for a sliced or tiled one.</summary>
    public static Rect drawnBounds(SpriteRenderer picture)
    {
        if (picture.sprite is not { } sprite || picture.drawMode != SpriteDrawMode.Simple)
            return picture.bounds;
        var (source, lit) = (sprite.source, sprite.texture.litArea.intersection(sprite.source));
        if (lit.bEmpty)
            return picture.bounds;
        var area = sprite.bounds;
        float ppu = sprite.pixelsPerUnit;
        var local = new Rect(
            area.x + (lit.xMin - source.xMin) / ppu,
            area.yMax - (lit.yMax - source.yMin) / ppu,
            lit.width / ppu,
            lit.height / ppu
        );
        if (picture.bFlipX)
            local = new(-local.xMax, local.y, local.width, local.height);
        return picture.node.toWorld.apply(local);
    }
}

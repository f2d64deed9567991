namespace Grubkin.Game;

/// <summary>The measures of the ending's parade on one kind of screen, in pixels.</summary>
/// <param name="monsterOffset">Between neighbours in a row, and between rows.</param>
/// <param name="moveDurationFactor">Speeds up every move.</param>
/// <param name="beginGrubkinY">The height at which the shopkeeper walks, one row above the first.</param>
/// <param name="inside">What the outer ring of dancers walks round.</param>
/// <param name="centre">What the inner ring walks round.</param>
public sealed record ParadeGround(
    Vector2 monsterOffset,
    float moveDurationFactor,
    float figureSize,
    float beginGrubkinY,
    float hostWalkIn,
    float rowWalkIn,
    (float left, float bottom, float right, float top) inside,
    Vector2 centre
)
{
    static readonly ParadeGround phone = new((150, 220), 1, 192, 1060, 180, 640, (120, 250, 500, 800), (300, 500));
    static readonly ParadeGround tablet = new((180, 190), 1.3f, 192, 920, 210, 750, (200, 250, 600, 700), (400, 400));

    public static ParadeGround measure() =>
        GameManager.isResolutionForPC() ? desktop(Screen.width, Screen.height)
        : GameManager.isResolutionForTablet() ? tablet
        : phone;

    /// <summary>Where a dancer of the outer ring steps next; nowhere when it has strayed inside.</summary>
    public Vector2 getOuterStep(Vector2 pos, bool bClockwise)
    {
        bool bOnLeft = pos.x < inside.left;
        bool bOnRight = pos.x > inside.right;
        if (pos.y > inside.top)
            return bClockwise ? (bOnRight ? Vector2.down : Vector2.right) : (bOnLeft ? Vector2.down : Vector2.left);
        if (pos.y < inside.bottom)
            return bClockwise ? (bOnLeft ? Vector2.up : Vector2.left) : (bOnRight ? Vector2.up : Vector2.right);
        if (bOnLeft || bOnRight)
            return bOnLeft == bClockwise ? Vector2.up : Vector2.down;
        return Vector2.zero;
    }

    /// <summary>The inner ring turns against the outer one.</summary>
    public Vector2 getInnerStep(Vector2 pos, bool bClockwise) =>
        (bTop: pos.y > centre.y, bRight: pos.x > centre.x) switch
        {
            (true, true) => bClockwise ? Vector2.left : Vector2.down,
            (true, false) => bClockwise ? Vector2.down : Vector2.right,
            (false, false) => bClockwise ? Vector2.right : Vector2.up,
            (false, true) => bClockwise ? Vector2.up : Vector2.left,
        };

    /// <summary>Between rows on the desktop, a share of the screen's height.</summary>
    const float DESKTOP_ROW_SHARE = 0.188f;

    /// <summary>
    /// The most a figure's picture may be next to the rows' spacing: the tallest figure fills all but a tenth of its
    /// picture, so that it stands clear of the head below and the feet above.
    /// </summary>
    const float FIGURE_PER_ROW = 1.08f;

    static ParadeGround desktop(float width, float height)
    {
        float rowOffset = DESKTOP_ROW_SHARE * height;
        var (moveDurationFactor, largest, lift, hostWalkIn, rowWalkIn) = width switch
        {
            < 1900 => (1.3f, 180, 30, 250, 1035),
            < 2500 => (2f, 300, 0, 350, 1505),
            _ => (2.5f, 300, 0, 400, 1975),
        };
        return new(
            (0.15625f * width, rowOffset),
            moveDurationFactor,
            MathF.Min(largest, FIGURE_PER_ROW * rowOffset),
            0.86f * height + lift,
            hostWalkIn,
            rowWalkIn,
            (0.3125f * width, 0.278f * height, 0.677f * width, 0.648f * height),
            (0.495f * width, 0.463f * height)
        );
    }
}

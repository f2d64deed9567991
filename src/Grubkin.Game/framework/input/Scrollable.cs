/*
 * Shifts a node along its content by dragging or by fixed steps, and stops it at the content's
 * ends. Both ways lead to shift, which cuts the distance with limit, adds it to overallDiffPos and
 * moves the node at once or by a tween; didShift then tells the listener. The total sizes must be
 * set beforehand, since they decide how far the node may go.
 */
namespace Grubkin.Game;

/// <summary>A strip in the world that is dragged, or stepped by buttons, along content larger than itself.</summary>
public sealed class Scrollable : Component
{
    public const float SHIFT_DISTANCE = 5;
    const float SHIFT_DURATION = 0.3f;
    const float END_MARGIN = 0.1f;

    public delegate void ShiftCallback(Vector2 distance);

    public ShiftCallback? onShift;
    public bool bHorizontal = true;
    public bool bVertical = true;
    public bool bDisableMouseScrolling;
    public float totalWidth;
    public float totalHeight;

    bool bScrolling;
    bool bDisable;
    bool bAnimating;
    Vector2 lastPos;
    Vector2 overallDiffPos;

    public void reset(float aTotalWidth, float aTotalHeight) => (totalWidth, totalHeight) = (aTotalWidth, aTotalHeight);

    public bool isAnimating() => bAnimating;

    public Vector2 getOverallDiffPos() => overallDiffPos;

    /// <summary>
    /// Makes the present place the new starting point for the limits; the node itself does not
    /// move.
    /// </summary>
    public void resetOverallDiffPos() => overallDiffPos = Vector2.zero;

    /// <summary>
    /// Ends a drag and ignores the mouse from then on, while the button steps still work.
    /// </summary>
    public void disable() => (bScrolling, bDisable) = (false, true);

    public void enable() => bDisable = false;

    /// <summary>Reveals what lies to the right, so the content itself moves left.</summary>
    public void shiftRight() => shift(Vector2.left * SHIFT_DISTANCE, bAnimate: true);

    public void shiftLeft() => shift(Vector2.right * SHIFT_DISTANCE, bAnimate: true);

    public void shiftUpper() => shift(Vector2.down * SHIFT_DISTANCE, bAnimate: true);

    public void shiftDown() => shift(Vector2.up * SHIFT_DISTANCE, bAnimate: true);

    public void shift(Vector2 distance, bool bAnimate)
    {
        // Quick presses do not pile up: an animated step is dropped while another is marked as
        // running.
        if (bAnimate && bAnimating)
            return;

        var window = MyUtils.getBoundarySize(node);
        var step = new Vector2(
            bHorizontal ? limit(distance.x, overallDiffPos.x, window.x - totalWidth) : 0,
            bVertical ? limit(distance.y, overallDiffPos.y, window.y - totalHeight) : 0
        );
        bAnimating = bAnimate && step != Vector2.zero;
        if (step == Vector2.zero)
            return;

        // Counted before the tween ends, so the limits already reckon with where the node will
        // come to rest.
        overallDiffPos += step;
        if (bAnimate)
        {
            Tweens.move(node, position + step, SHIFT_DURATION).then(() => didShift(step));
            return;
        }

        position += step;
        didShift(step);
    }

    public void onStart(Vector2 pos) => (bScrolling, lastPos) = (true, pos);

    public void onEnd(Vector2 pos) => bScrolling = false;

    public void onScrolling(Vector2 pos)
    {
        if (!bScrolling)
            return;

        shift(pos - lastPos, bAnimate: false);
        lastPos = pos;
    }

    protected override void onFrame()
    {
        if (bDisable || bDisableMouseScrolling)
            return;

        var pointer = MyUtils.getMousePos();
        if (WorldPointer.wasPressedOn(node))
            onStart(pointer);
        if (Input.wasReleased(MouseButton.Left))
            onEnd(pointer);
        else
            onScrolling(pointer);
    }

    void didShift(Vector2 step)
    {
        bAnimating = false;
        onShift?.Invoke(step);
    }

    /// <summary>
    /// Keeps the total shift between spareRoom - 0.1 and 0. With a window of 10 and content of 25,
    /// spareRoom is -15; after a shift of -12, a step of -5 is cut to -3.1. Content that fits the
    /// window does not move.
    /// </summary>
    static float limit(float step, float shifted, float spareRoom) =>
        spareRoom >= 0 ? 0 : Math.Clamp(step, spareRoom - END_MARGIN - shifted, -shifted);
}

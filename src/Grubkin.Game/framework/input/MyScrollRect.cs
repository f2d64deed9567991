/*
 * Adds a slow automatic scroll, run as a routine, to the ordinary scroll view. startAutoScrolling
 * replaces a running routine with a new one, and a drag or a turn of the wheel stops it for good
 * until it is started again.
 */
namespace Grubkin.Game;

/// <summary>A scroll view that can creep through tall content by itself, until the player takes over.</summary>
public class MyScrollRect : UiScrollView
{
    const float STEP_INTERVAL = 0.1f;

    public delegate void OnBeginDragDelegate();

    public OnBeginDragDelegate? onBeginDragCB;

    Routine? autoScrollingRoutine;
    float autoScrollingSpeed = 1;

    public void startAutoScrolling(float speed, float delay)
    {
        autoScrollingSpeed = speed;
        // The layout is applied first, so that range is measured on the content as it now stands.
        UiLayout.apply(node);
        if (range.y <= 0)
            return;

        stopAutoScrolling();
        autoScrollingRoutine = startRoutine(processAutoScrolling(delay, range.y));
    }

    public void stopAutoScrolling()
    {
        autoScrollingRoutine?.stop();
        autoScrollingRoutine = null;
    }

    public override void onBeginDrag(PointerEvent e)
    {
        base.onBeginDrag(e);
        stopAutoScrolling();
        onBeginDragCB?.Invoke();
    }

    public override bool onWheel(PointerEvent e)
    {
        stopAutoScrolling();
        return base.onWheel(e);
    }

    IEnumerator<Wait> processAutoScrolling(float delay, float distance)
    {
        yield return Wait.seconds(delay);
        for (float moved = 0; moved < distance && content != null; moved += autoScrollingSpeed)
        {
            yield return Wait.seconds(STEP_INTERVAL);
            // One step each 0.1 seconds: a speed of 2 covers about 20 units a second, until the
            // distance measured at the start is used up.
            content.localPosition += Vector2.up * autoScrollingSpeed;
        }
    }
}

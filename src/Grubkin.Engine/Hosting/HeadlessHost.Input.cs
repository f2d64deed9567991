/*
 * Plays pointer, wheel and key actions into the headless game. The basic methods queue events on
 * Input, then deliverInput steps until none are queued, so the queue is empty when they return.
 * Clicks, drags and key presses are built from these, so their press and release are delivered
 * separately.
 */
namespace Grubkin.Engine;

public partial class HeadlessHost
{
    const int DRAG_STEPS = 8;

    public void movePointer(Vector2 screenPoint)
    {
        Input.sendPointer(screenPoint);
        deliverInput();
    }

    public void pressAt(Vector2 screenPoint, MouseButton button = MouseButton.Left)
    {
        Input.sendPointer(screenPoint);
        Input.sendButton(button, bDown: true);
        deliverInput();
    }

    public void release(MouseButton button = MouseButton.Left)
    {
        Input.sendButton(button, bDown: false);
        deliverInput();
    }

    public void clickAt(Vector2 screenPoint, MouseButton button = MouseButton.Left)
    {
        pressAt(screenPoint, button);
        release(button);
    }

    public void drag(Vector2 from, Vector2 to)
    {
        pressAt(from);
        // Starts at 1 because the press already put the pointer at from; the last share, 8 / 8,
        // brings it to the end before the release.
        for (int i = 1; i <= DRAG_STEPS; i++)
            movePointer(Vector2.lerp(from, to, (float)i / DRAG_STEPS));
        release();
    }

    public void turnWheel(float notches)
    {
        Input.sendWheel(notches);
        deliverInput();
    }

    public void holdKey(Key key)
    {
        Input.sendKey(key, bDown: true);
        deliverInput();
    }

    public void releaseKey(Key key)
    {
        Input.sendKey(key, bDown: false);
        deliverInput();
    }

    public void pressKey(Key key)
    {
        holdKey(key);
        releaseKey(key);
    }

    void deliverInput()
    {
        // Asks again after each step, so events queued meanwhile are delivered too; with nothing
        // queued, no step is taken.
        while (Input.bHasQueuedEvents)
            step();
    }
}

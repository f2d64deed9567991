namespace Grubkin.Game;

/// <summary>Turns its object in small steps, about its own centre or about an anchor.</summary>
public sealed class MyRotater : Component
{
    public const float INTERVAL = 0.03f;
    const float NO_ANCHOR = -9999;

    public delegate void OnUpdateCallback(float angle);

    public OnUpdateCallback? onUpdateCB;

    /// <summary>Degrees a step.</summary>
    public float speed = 1;
    public float delay;

    /// <summary>About an anchor, a positive speed is always anticlockwise.</summary>
    public bool bClockwise = true;
    public Vector2 anchorPoint = new(NO_ANCHOR, NO_ANCHOR);
    public bool bStopped;
    public float angle;

    Routine? theRoutine;

    public void begin()
    {
        theRoutine?.stop();
        theRoutine = startRoutine(rotate());
    }

    public void stop() => bStopped = true;

    /// <summary>Does not restart a rotation that has already ended; <see cref="begin"/> does.</summary>
    public void resume() => bStopped = false;

    protected override void onFirstFrame() => begin();

    protected override void onEnable()
    {
        // A glow in a dialog that was closed and opened again turns on.
        if (theRoutine is { bRunning: false })
            begin();
    }

    IEnumerator<Wait> rotate()
    {
        yield return Wait.seconds(delay);
        while (!bStopped)
        {
            yield return Wait.seconds(INTERVAL);
            step();
            onUpdateCB?.Invoke(angle);
        }
    }

    void step()
    {
        if (anchorPoint is { x: > NO_ANCHOR, y: > NO_ANCHOR })
        {
            position = anchorPoint + (position - anchorPoint).rotated(speed);
            angle = ((node.rotation + speed) % 360 + 360) % 360;
        }
        else
        {
            angle += bClockwise ? -speed : speed;
        }
        node.rotation = angle;
    }
}

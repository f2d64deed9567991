/*
 * Takes an equal step off its object's scale at each INTERVAL once the delay is over, and passes
 * the new scale to the callback until it is stopped.
 */
namespace Grubkin.Game;

/// <summary>Shrinks its object to nothing. Removing it afterwards is the owner's business.</summary>
public sealed class MyShrinker : Component
{
    public const float INTERVAL = 0.03f;

    public delegate void OnUpdateCallback(Vector2 scale);

    public OnUpdateCallback? onUpdateCB;
    public float duration = 1;
    public float delay;
    public bool bStopped;

    Vector2 scale;
    float speedX;
    float speedY;

    public void stop() => bStopped = true;

    public void resume() => bStopped = false;

    protected override void onFirstFrame()
    {
        // A duration of 1 gives about 33 steps; the floor of one keeps a zero duration from
        // dividing by zero.
        scale = node.localScale;
        (speedX, speedY) = scale / Math.Max(MyUtils.round(duration / INTERVAL), 1);
        startRoutine(shrink());
    }

    IEnumerator<Wait> shrink()
    {
        yield return Wait.seconds(delay);
        while (!bStopped)
        {
            yield return Wait.seconds(INTERVAL);
            scale -= new Vector2(scale.x > 0 ? speedX : 0, scale.y > 0 ? speedY : 0);
            node.localScale = scale;
            onUpdateCB?.Invoke(scale);
        }
    }
}

namespace Grubkin.Game;

/// <summary>Jitters its object round a fixed local point.</summary>
public sealed class Shaking : Component
{
    public Vector2 pivotPos;
    public float distance = 1;

    /// <summary>Seconds between two jumps.</summary>
    public float duration = 0.04f;
    public bool bStopped;

    float elapsedTime;

    /// <summary>Starts its jitter again as a new one does, for a mark that is shown again.</summary>
    public void beginAgain() => elapsedTime = 0;

    protected override void onFrame()
    {
        if (bStopped)
            return;

        if (elapsedTime > duration)
        {
            node.localPosition =
                pivotPos + (MyUtils.randomWithin(-distance, distance), MyUtils.randomWithin(-distance, distance));
            elapsedTime -= duration;
        }
        elapsedTime += Time.deltaTime;
    }
}

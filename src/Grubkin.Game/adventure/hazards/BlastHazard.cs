namespace Grubkin.Game;

/// <summary>A short-lived danger that an enemy calls up against the player's side. It counts down in steps.</summary>
public abstract class BlastHazard : MyObject
{
    public AdventureScene? scene;
    public float remainTime;

    Routine? periodCallRoutine;

    public void startPeriodCall(float interval)
    {
        stopPeriodCall();
        periodCallRoutine = startRoutine(countDown(interval));
    }

    public void stopPeriodCall()
    {
        periodCallRoutine?.stop();
        periodCallRoutine = null;
    }

    protected virtual bool isCounting => scene != null && !scene.isPaused();

    protected override void onWake()
    {
        base.onWake();
        scene = AdventureScene.instance;
    }

    /// <summary>Follows every step that has taken time off.</summary>
    protected virtual void onCounted() { }

    /// <summary>What happens when the time is up. The hazard is gone after it.</summary>
    protected abstract IEnumerable<Wait> finish();

    IEnumerator<Wait> countDown(float interval)
    {
        while (true)
        {
            yield return Wait.seconds(interval);
            if (!isCounting)
                continue;
            if (remainTime <= 0)
                break;

            remainTime -= interval;
            onCounted();
        }

        foreach (Wait wait in finish())
            yield return wait;
        node.destroy();
    }
}

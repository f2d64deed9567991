namespace Grubkin.Engine;

public enum LoopMode
{
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    Yoyo,
}

/// <summary>
/// A value moving over time, made by <see cref="Tweens"/>. It starts from where its target stands at its first step,
/// goes on while the target is inactive, and ends silently when the target is destroyed.
/// </summary>
public sealed class Tween : IRunning
{
    public const int FOREVER = -1;
    const float SLACK = 1e-4f;

    readonly float duration;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? onComplete;
    Ease curve = Ease.OutQuad;
    LoopMode loopMode;
    int loopCount = 1;
    double elapsed;

    /// <param name="begin">Reads the starting value and returns what applies a share of the way.</param>
    internal Tween(SceneElement target, float duration, Func<Action<float>> begin)
    {
        this.target = target;
        this.duration = float.IsFinite(duration) ? MathF.Max(duration, 0) : 0;
        this.begin = begin;
    }

    public SceneElement target { get; }
    public bool bRunning
    {
        get => field && !target.bDestroyed;
        private set;
    } = true;
    public bool bPaused { get; set; }

    public Tween ease(Ease newCurve)
    {
        curve = newCurve;
        return this;
    }

    public Tween linear() => ease(Ease.Linear);

    public Tween delay(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    public Tween loops(int count, LoopMode mode = LoopMode.Restart)
    {
        (loopCount, loopMode) = (count, mode);
        return this;
    }

    /// <summary>Calls back when the tween ends by itself or is completed, but not when it is killed.</summary>
    public Tween then(Action? callback)
    {
        onComplete += callback;
        return this;
    }

    /// <summary>Jumps to the end and calls back at once.</summary>
    public void complete()
    {
        if (!bRunning)
            return;

        bRunning = false;
        show(loopMode == LoopMode.Yoyo && loopCount % 2 == 0 ? 0 : 1);
        Log.guard(onComplete);
    }

    /// <summary>Stops where it is.</summary>
    public void kill() => bRunning = false;

    internal void advance(float deltaTime)
    {
        elapsed += deltaTime;
        if (elapsed < 0)
            return;

        if (duration == 0 || (loopCount != FOREVER && elapsed + SLACK >= duration * loopCount))
        {
            complete();
            return;
        }

        double passes = elapsed / duration;
        float share = (float)(passes % 1);
        show(loopMode == LoopMode.Yoyo && (long)passes % 2 == 1 ? 1 - share : share);
    }

    void show(float share)
    {
        apply ??= begin();
        Log.guard(apply, curve.at(share));
    }
}

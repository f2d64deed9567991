namespace Grubkin.Game;

/// <summary>Counts its label up or down to a number.</summary>
public sealed class MyCountingText : Component
{
    public delegate void OnFinishDelegate();

    public OnFinishDelegate? onFinishCB;
    public bool bProcessing;

    int number;
    int endNumber;
    int incrNum = 1;
    float interval = 0.01f;
    bool bPlaySoundEffect = true;

    /// <summary>Ignored while a count is running. The first step happens inside the call.</summary>
    public void startCounting(
        int beginNumber,
        int endNumber,
        float duration,
        OnFinishDelegate? callback = null,
        bool bPlaySoundEffect = true
    )
    {
        if (bProcessing)
            return;

        (onFinishCB, number, this.endNumber, this.bPlaySoundEffect) = (
            callback,
            beginNumber,
            endNumber,
            bPlaySoundEffect
        );
        int delta = endNumber - beginNumber;
        interval = Math.Abs(delta) switch
        {
            <= 10 => 0.1f,
            <= 100 => 0.05f,
            _ => 0.01f,
        };
        int steps = (int)(duration / interval);
        incrNum = steps == 0 || delta / steps == 0 ? Math.Sign(delta) : delta / steps;
        bProcessing = node.bActiveInHierarchy;
        startRoutine(count());
    }

    // Hiding the label ends its routine; it must not stay busy for good.
    protected override void onDisable() => bProcessing &= node.bActiveInHierarchy;

    IEnumerator<Wait> count()
    {
        while (Math.Abs(endNumber - number) > Math.Abs(incrNum))
        {
            show(number += incrNum);
            yield return Wait.seconds(interval);
        }

        show(endNumber);
        onFinishCB?.Invoke();
        bProcessing = false;
    }

    void show(int value)
    {
        if (bPlaySoundEffect)
            SoundManager.play("counting");
        MyUtils.changeText(node, MyUtils.amount(value));
    }
}

namespace Grubkin.Game;

/// <summary>
/// Fades a sprite, image or text. The duration is that of the full range, so a half-visible object is gone in half
/// the time. A new fade replaces the running one, whose callback is dropped.
/// </summary>
public sealed class Fade : Component
{
    public delegate void OnFinishedDelegate();

    OnFinishedDelegate? onFinishedCB;
    float alpha = 1;
    float targetAlpha;
    float duration = 1;
    bool bDecreaseAlpha;

    public static void To(Node? obj, float duration, float targetAlphaValue, OnFinishedDelegate? aCallback = null)
    {
        if (obj == null)
            return;

        // A finished fade stays on its node, switched off, and runs again for the next.
        var fade = obj.getComponent<Fade>() ?? obj.addComponent(new Fade());
        (fade.onFinishedCB, fade.targetAlpha, fade.duration) = (aCallback, targetAlphaValue, duration);
        fade.runAgain();
        fade.initAlpha();
    }

    public static void In(Node? obj, float duration, OnFinishedDelegate? aCallback = null) =>
        To(obj, duration, 1, aCallback);

    public static void Out(Node? obj, float duration, OnFinishedDelegate? aCallback = null) =>
        To(obj, duration, 0, aCallback);

    public static void OutAndDestroy(Node? obj, float duration) => To(obj, duration, 0, () => obj!.destroy());

    public static void Set(Node obj, float alphaVal) => MyUtils.setOpacity(obj, alphaVal);

    public void initAlpha() => alpha = MyUtils.getOpacity(node);

    protected override void onFirstFrame() => bDecreaseAlpha = targetAlpha < alpha;

    protected override void onFrame()
    {
        if (duration > 0 && (bDecreaseAlpha ? alpha > targetAlpha : alpha < targetAlpha))
        {
            alpha += (bDecreaseAlpha ? -1 : 1) * Time.deltaTime / duration;
            MyUtils.setOpacity(node, alpha);
            return;
        }

        var finished = onFinishedCB;
        stop();
        finished?.Invoke();
    }

    /// <summary>Leaves the opacity where it is, and drops the callback.</summary>
    public void stop()
    {
        bEnabled = false;
        onFinishedCB = null;
    }
}

/*
 * Adds each frame's share of duration to percent and draws the sum as the ring's fill. The frame
 * step, show() and outside callers all go through setPercent(), so the field and the picture stay
 * equal.
 */
namespace Grubkin.Game;

/// <summary>The busy sign: a ring that fills, once or over and over.</summary>
public sealed class MyLoadingAnimation : Component
{
    public delegate void OnFinishDelegate();

    public float duration = 1;

    /// <summary>When set, the ring changes only through <see cref="setPercent"/>.</summary>
    public bool bControlBySelf;
    public bool bLoop;
    public float percent;
    public OnFinishDelegate? onFinishCB;

    Node? ring;

    public bool isVisible() => node.bActiveSelf;

    public void show()
    {
        setPercent(0);
        node.setActive(true);
    }

    public void hide() => node.setActive(false);

    public void setPercent(float val) => MyUtils.setImageFillAmount(ring.alive() ?? node, percent = val);

    public void finished()
    {
        // Hidden before the callback runs, so a callback that calls show() again leaves the sign
        // visible.
        hide();
        onFinishCB?.Invoke();
    }

    protected override void onFrame()
    {
        if (bControlBySelf)
            return;

        // With duration 1 and percent 0.98, a frame of 0.05 s reaches 1.03: a loop restarts at 0
        // and drops the extra 0.03, a single run is set to 1 and finishes. Exactly 1 does not
        // finish yet; the next frame does.
        float reached = percent + Time.deltaTime / duration;
        setPercent(
            reached <= 1 ? reached
            : bLoop ? 0
            : 1
        );
        if (reached > 1 && !bLoop)
            finished();
    }

    [Template("LoadingAnimation")]
    static Node build()
    {
        float size = 144 * MyDialog.screenScale;
        var busy = new MyLoadingAnimation();
        var ring = new UiImage
        {
            sprite = MyUtils.getSpriteFromSheet("loading_ring"),
            fill = ImageFill.Radial,
            bRaycastTarget = false,
        };
        return Kit.icon("loading_track", size)
            .pin(TextAnchor.MiddleCenter)
            .add(Kit.box("Ring").with(ring).fill().keep(out busy.ring))
            .with(busy);
    }
}

/*
 * Shows and hides a dialog by changing its node's scale, either at once or through tweens. The
 * animated paths raise bAnimating, call the will-callback and start a tween that ends in didShow
 * or didHide; the immediate path calls those two directly. Both lower bAnimating and then report
 * through the did-callback. The mode of the last show is kept, so that a hide that names none
 * mirrors it. The physics step drives countDownHiding, which runs down the closing delay and the
 * auto-hide time.
 */
namespace Grubkin.Game;

public partial class MyDialog
{
    public const float ANIM_DURATION_SLIDE = 0.3f;
    public const float ANIM_DURATION_ZOOM = 0.15f;

    public enum AnimationMode
    {
        /// <summary>In a hide: the mode that the dialog was shown with.</summary>
        Unknown,

        /// <summary>At once, without the will-callbacks.</summary>
        Immediately,
        Slide,
        Zoom,
    }

    public delegate void WillShowDelagte(MyDialog dlg);
    public delegate void WillHideDelagte(MyDialog dlg);
    public delegate void DidShowDelagte(MyDialog dlg);
    public delegate void DidHideDelagte(MyDialog dlg);

    public WillShowDelagte? willShowCB;
    public WillHideDelagte? willHideCB;
    public DidShowDelagte? didShowCB;
    public DidHideDelagte? didHideCB;

    /// <summary>When above 0, counts down and then hides the dialog. Every show switches it off.</summary>
    public float autoHideDuration = -1;

    /// <summary>Set when the dialog hid itself at the end of its auto-hide time, until it shows again.</summary>
    public bool bHidItself { get; private set; }

    /// <summary>While above 0 the dialog refuses to hide.</summary>
    protected float closableRemain;
    protected AnimationMode animMode = AnimationMode.Immediately;

    /// <summary>
    /// A slide uses only the first tween; a zoom uses both, one for each axis.
    /// </summary>
    Tween? tween;
    Tween? tween2;

    /// <summary>While set, every show and hide is refused.</summary>
    public bool bAnimating { get; private set; }

    /// <summary>
    /// An active dialog still counts as unseen while flat, as waking leaves it at a y scale of 0
    /// unless bSkipInitScaleY is set.
    /// </summary>
    public bool isVisible() => node.bActiveInHierarchy && node.localScale is { x: > 0, y: > 0 };

    public void setAnimatingFlag(bool val) => bAnimating = val;

    /// <summary>
    /// Replaces what is left of an earlier delay and does not add to it; 0 lets the dialog hide
    /// again.
    /// </summary>
    public virtual void setClosableDelay(float seconds) => closableRemain = seconds;

    public virtual bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        // Waking settles the target scale.
        node.setActive(true);
        return show(targetScale, mode, bPlaySoundEffect);
    }

    public virtual bool show(Vector2 fullScale, AnimationMode mode, bool bPlaySoundEffect)
    {
        if (bAnimating)
            return false;

        node.setActive(true);
        // This must be asked before the scale changes below; a dialog already on show keeps its
        // place in the order.
        if (!isVisible())
            scene.alive()?.bringToFront(this);

        animMode = mode;
        switch (mode)
        {
            case AnimationMode.Zoom:
                zoomIn(fullScale);
                break;
            case AnimationMode.Slide:
                slideDown(fullScale);
                break;
            case AnimationMode.Immediately:
                node.localScale = fullScale;
                // The did-callback runs inside this call, before the auto-hide time is reset
                // below, so a caller sets that time after show returns.
                didShow();
                break;
        }

        (autoHideDuration, bHidItself) = (-1, false);
        if (bPlaySoundEffect)
            SoundManager.play("dialog_show");
        shouldShowMoreIcon();
        GameManager.addVisibleDialog(this);
        return true;
    }

    public virtual bool hide(bool bPlaySoundEffect = true) => hide(AnimationMode.Unknown, bPlaySoundEffect);

    public virtual bool hide(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (bAnimating || closableRemain > 0)
            return false;

        // After a show with Slide, a plain hide() slides up.
        switch (mode == AnimationMode.Unknown ? animMode : mode)
        {
            case AnimationMode.Zoom:
                zoomOut();
                break;
            case AnimationMode.Slide:
                slideUp();
                break;
            case AnimationMode.Immediately:
                node.localScale = targetScale.withY(0);
                didHide();
                break;
        }

        if (bPlaySoundEffect)
            SoundManager.play("dialog_hide");
        // For a zoom or slide this runs as the animation starts, while the dialog can still be
        // seen shrinking.
        GameManager.removeVisibleDialog(this);
        return true;
    }

    public virtual void doClose() => doClose(AnimationMode.Unknown);

    public virtual void doClose(AnimationMode mode)
    {
        if (isAbleToClickButton())
            hide(mode, bPlaySoundEffect: true);
        else
            scene.showDisableUIMsg();
    }

    public void completeAnimation()
    {
        // The second one's callback may start a new animation, which must not be cut short too.
        var (first, second) = (tween, tween2);
        // A slide's end callback hangs on the first tween and a zoom's on the second, so both are
        // completed.
        first?.complete();
        second?.complete();
    }

    public virtual void didShow()
    {
        bAnimating = false;
        // The arrow swings in screen pixels, which carries it far off while the dialog is still nearly flat.
        iconMore.alive()?.addRect().anchoredPosition = orgMoreIconPos;
        didShowCB?.Invoke(this);
    }

    public virtual void didHide()
    {
        bAnimating = false;
        node.setActive(false);
        hideMoreIcon();
        didHideCB?.Invoke(this);
    }

    void zoomIn(Vector2 fullScale)
    {
        // Raised before the callback, so a show or hide called from within it is refused.
        bAnimating = true;
        willShowCB?.Invoke(this);
        zoomTo(fullScale, didShow);
    }

    void zoomOut()
    {
        bAnimating = true;
        willHideCB?.Invoke(this);
        zoomTo(Vector2.zero, didHide);
    }

    void slideDown(Vector2 fullScale)
    {
        bAnimating = true;
        willShowCB?.Invoke(this);
        tween = Tweens.scaleY(node, fullScale.y, ANIM_DURATION_SLIDE).then(didShow);
    }

    void slideUp()
    {
        bAnimating = true;
        willHideCB?.Invoke(this);
        tween = Tweens.scaleY(node, 0, ANIM_DURATION_SLIDE).then(didHide);
    }

    void zoomTo(Vector2 scale, Action onDone)
    {
        tween = Tweens.scaleX(node, scale.x, ANIM_DURATION_ZOOM);
        // Both tweens last equally long, and only this one carries onDone, so it runs once for
        // each zoom.
        tween2 = Tweens.scaleY(node, scale.y, ANIM_DURATION_ZOOM).then(onDone);
    }

    void countDownHiding()
    {
        if (closableRemain > 0)
            closableRemain -= Time.deltaTime;
        if (autoHideDuration <= 0)
            return;

        // With 0.03 left and steps of 0.02, the first leaves 0.01 and the second -0.01, which
        // hides the dialog.
        autoHideDuration -= Time.deltaTime;
        if (autoHideDuration > 0)
            return;

        // Set before hiding, so that the hide callbacks can already read it.
        bHidItself = true;
        hide(AnimationMode.Unknown, bPlaySoundEffect: true);
    }
}

/*
 * Covers the screen while the game is busy or a prompt needs an answer, with masks, a busy sign
 * and a loading panel. Apart from the dim sheet, which the layout provides, each cover is created
 * from its template when first shown. The masks and the sign are then kept and toggled, while the
 * loading panel is destroyed on hiding and built anew. whileWaiting wraps a server request in the
 * sign and the alert mask.
 */
namespace Grubkin.Game;

public partial class MyScene
{
    const float SAVING_MASK_TIME = 1;
    const float WALKING_STEP = 0.3f;

    public Node? alertMask;
    public Node? savingMask;
    public Node? loadingMask;
    public Node? loadingPanel;
    public MyLoadingAnimation? loadingAnim;

    /// <summary>The full-screen loading panel is up.</summary>
    public bool bLoading;

    Routine? loadingAnimRoutine;

    public void showMask() => bgMask.alive()?.setActive(true);

    public void hideMask() => bgMask.alive()?.setActive(false);

    /// <summary>Also serves to block input while the server works.</summary>
    public void showAlertMask()
    {
        if (alertMask == null && (alertMask = createOnCanvas("AlertMask")) != null)
        {
            // Dialogs stand below the pool and createPrompt puts prompts above this mask, so it
            // covers the dialogs but leaves an alert's buttons in reach.
            stackAbove(alertMask, templatePool);
            alertMask.require<UiButton>().onClick += onClickAlertMask;
        }
        alertMask.alive()?.setActive(true);
    }

    public void hideAlertMask() => alertMask.alive()?.setActive(false);

    public void showSavingMask(bool bAutoHide)
    {
        // A missing template leaves the field null, so the next call tries again.
        if ((savingMask = savingMask.alive() ?? createOnCanvas("SavingMask")) == null)
            return;

        savingMask.setActive(true);
        if (bAutoHide)
            MyUtils.delayHide(SAVING_MASK_TIME, savingMask);
    }

    public void hideSavingMask() => savingMask.alive()?.setActive(false);

    public void showLoadingMask() =>
        (loadingMask = loadingMask.alive() ?? createOnCanvas("LoadingMask"))?.setActive(true);

    public void hideLoadingMask() => loadingMask.alive()?.setActive(false);

    /// <summary>Ignored while the sign is already up.</summary>
    public void showLoadingAnim(float duration = 1, bool bLoop = true)
    {
        if (loadingAnim == null && (loadingAnim = createOnCanvas<MyLoadingAnimation>("LoadingAnimation")) != null)
        {
            // Starts hidden, or the visibility check below could take a new sign for one already
            // up and never set its duration and callback.
            loadingAnim.hide();
            stackAbove(loadingAnim.node, templatePool);
        }
        if (loadingAnim == null || loadingAnim.isVisible())
            return;

        (loadingAnim.duration, loadingAnim.bLoop, loadingAnim.onFinishCB) = (duration, bLoop, loadingFinished);
        loadingAnim.show();
    }

    public void hideLoadingAnim() => loadingAnim.alive()?.hide();

    /// <summary>
    /// Puts up the busy sign and blocks input until the returned callback gets the server's reply. A reply that
    /// outlives the scene is dropped.
    /// </summary>
    public ConnManager.SendRequestCallback whileWaiting(ConnManager.SendRequestCallback onReply, float duration = 1)
    {
        showLoadingAnim(duration);
        showAlertMask();
        return (bSuccess, code, data) =>
        {
            if (bDestroyed)
                return;

            // Both covers go before the reply is handled, so that a handler that starts another
            // request keeps the covers it puts up.
            hideLoadingAnim();
            hideAlertMask();
            onReply(bSuccess, code, data);
        };
    }

    public void autoHideLoading(float delay, MyUtils.MyCallback? callback = null) =>
        after(
            delay,
            () =>
            {
                hideMask();
                hideLoadingAnim();
                callback?.Invoke();
            }
        );

    public void showLoadingPanel()
    {
        // The flags and the routine start only with a new panel, so showing it twice does not
        // restart the animation.
        if (loadingPanel == null && (loadingPanel = createOnCanvas("LoadingPanel")) != null)
        {
            stackAbove(loadingPanel, templatePool);
            bLoading = Stage.bHurry = true;
            loadingAnimRoutine?.stop();
            loadingAnimRoutine = startRoutine(animateLoadingPanel(loadingPanel));
        }
        loadingPanel.alive()?.setActive(true);
    }

    public void hideLoadingPanel()
    {
        if (loadingPanel == null)
            return;

        // The animation never ends by itself and writes to the panel, so it stops before the panel
        // goes.
        loadingAnimRoutine?.stop();
        loadingPanel.destroy();
        bLoading = Stage.bHurry = false;
    }

    protected override void onDestroy()
    {
        forgetFiguresAhead();
        // This flag is static and would outlive a scene that goes with its loading panel still up.
        Stage.bHurry = false;
        releaseInstance?.Invoke(this);
        GameManager.Instance.forgetScene(this);
    }

    static void loadingFinished() => MyUtils.log("loading finished...");

    static IEnumerator<Wait> animateLoadingPanel(Node panel)
    {
        for (int step = 0; ; step++)
        {
            // The dots fill in one by one, then start again: "..." in English, "……" in Chinese.
            string dots = MyUtils.getString("S_LOADING_DOTS");
            // With "..." the remainder runs 0, 1, 2, 3, so step 3 shows all three dots and step 4
            // none.
            MyUtils.changeChildText(
                panel,
                MyUtils.getString("S_LOADING_WALKING") + dots[..(step % (dots.Length + 1))],
                "Text"
            );
            MyUtils.changeChildImage(
                panel,
                MyUtils.getSpriteFromSheet(step % 2 == 1 ? "grubkin_walk" : "grubkin"),
                "Image"
            );
            yield return Wait.seconds(WALKING_STEP);
        }
    }
}

/*
 * Shows one accepted job with its progress bar and lets the player collect the reward or drop the
 * job. show stores the job and fills the nodes that build created; doFinish and abandon act on
 * that stored job and both end in closeJob, which clears it and hides the dialog. A null job
 * therefore means that there is nothing to act on, and the methods that use it check for that.
 */
namespace Grubkin.Game;

/// <summary>An accepted job and its progress. The player claims it here, or gives it up.</summary>
public sealed class JobInfoDialog : MyDialog
{
    const int GOLD_PER_FLYING_COIN = 100;
    const float PURSE_REFRESH_DELAY = 1;

    public Job? job;
    public Node infoPanel = null!;
    public Node progressPanel = null!;
    public Node progressBar = null!;
    public Node btnFinish = null!;
    public Node btnAbandon = null!;

    Node lblProgress = null!;

    /// <summary>
    /// Returns false without touching the stored job when there is no job or the base dialog
    /// refuses to open.
    /// </summary>
    public bool show(Job? aEvent)
    {
        if (aEvent == null || !show(AnimationMode.Slide))
            return false;

        job = aEvent;
        JobDetails.fill(infoPanel, job);
        updateProgressBar();
        // Greyed, not just dead, so that the player sees why nothing happens yet.
        ItemKit.setUsable(btnFinish, job.isFinished());
        return true;
    }

    /// <summary>
    /// Can be called at any time: without a job it does nothing. The bar takes a fraction, while
    /// the label shows the raw counts, such as "3 / 10".
    /// </summary>
    public void updateProgressBar()
    {
        if (job == null)
            return;

        progressBar.require<ValueBar>().fraction = job.getFinishPercent();
        MyUtils.changeText(lblProgress, $"{job.finishedNumber} / {job.targetNumber}");
    }

    public void doFinish()
    {
        if (GameScene.instance.alive() is not { } shop || job == null)
            return;

        // One that has been paid, or has run out while the dialog was open, is no longer accepted.
        if (!GameData.instance.acceptedJobs.Contains(job) || !job.finish())
        {
            shop.alertError("S_ALERT_EVENT_FINISH_FAILED");
            return;
        }

        // One coin flies per 100 gold, rounded down but at least one: 250 gold gives 2 coins and
        // 40 gold still gives 1.
        shop.playFlyingGoldAnimation(Math.Max(1, job.money / GOLD_PER_FLYING_COIN));
        shop.playFlyingGemAnimation(1);
        // Scheduled on the scene, not on this dialog, because closeJob hides the dialog right
        // away.
        shop.after(PURSE_REFRESH_DELAY, () => shop.showPlayerInfo());
        closeJob();
    }

    public void doAbandon() => confirm("S_CONFIRM_GIVEUP_EVENT", abandon);

    [Template(nameof(JobInfoDialog))]
    static JobInfoDialog build() =>
        Kit.dialog<JobInfoDialog>(
            "S_EVENT_INFO_DLG_TITLE",
            dlg =>
                [
                    JobDetails.build().named("Info Panel").keep(out dlg.infoPanel),
                    Kit.row(
                            Kit.label(MyUtils.fieldText(MyUtils.getString("S_PROGRESS")))
                                .named("Field")
                                .tinted(Theme.soft),
                            Kit.labelledBar(Hue.Green, out dlg.lblProgress).flex().keep(out dlg.progressBar)
                        )
                        .keep(out dlg.progressPanel),
                    Kit.footer(
                        Kit.button("S_ABANDON", dlg.doAbandon, Hue.Red).keep(out dlg.btnAbandon),
                        Kit.button("S_DONE", dlg.doFinish).keep(out dlg.btnFinish)
                    ),
                ]
        );

    /// <summary>
    /// Runs only after the player confirms. The job may be null by then, in which case only the
    /// closing steps are done.
    /// </summary>
    void abandon()
    {
        if (job != null)
            GameData.instance.removeAcceptedJob(job);
        closeJob();
    }

    /// <summary>
    /// Clearing the job first makes a repeated press of the finish button return early instead of
    /// claiming twice.
    /// </summary>
    void closeJob()
    {
        job = null;
        hide();
        GameScene.instance.alive()?.updateEventArea();
        SoundManager.play("buy");
    }
}

/*
 * Lists the job offers and moves the one the player picks to the accepted jobs. show drops expired
 * offers, then updateBlocks starts a routine that copies the template row once per offer. rowJobs
 * ties each row to its job and is what clicks and countdown refreshes go by. A click leads through
 * a confirmation to acceptSelectedJob, which checks the offer again and rebuilds the list.
 */
namespace Grubkin.Game;

/// <summary>The job centre's offers, from which the player accepts one.</summary>
public sealed class JobListDialog : MyDialog
{
    const float ROW_INTERVAL = 0.1f;
    const float ACCEPT_DELAY = 0.1f;
    const float ROW_GAP = 10;

    public List<Job> jobs = [];
    public int total;
    public Node? selectedBlock;
    public Job? selectedJob;

    // Offers expire while the list is open, so a row's place says nothing about its job.
    readonly Dictionary<Node, Job> rowJobs = [];
    Routine? filling;

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        if (GameData.instance.checkExpiredJobs(1))
            scene.onJobOffersChanged();
        updateBlocks(bProcessEffect: false, ROW_INTERVAL);
        return true;
    }

    /// <summary>
    /// The old routine is stopped before the panel is cleared; otherwise it would go on adding its
    /// rows among the new ones. The routine gets its own array, so changes to the offers while it
    /// waits between rows cannot shift its index.
    /// </summary>
    public void updateBlocks(bool bProcessEffect, float interval)
    {
        filling?.stop();
        rowJobs.Clear();
        MyUtils.removeAllChildren(displayPanel);
        jobs = GameData.instance.jobs;
        total = jobs.Count;
        if (total == 0)
            showEmptyMessage();
        else
            filling = startRoutine(addRows([.. jobs], bProcessEffect, interval));
    }

    /// <summary>
    /// Covers the rows added so far; a row still to come gets its current time when it is filled.
    /// </summary>
    public void updateJobRemainTime()
    {
        foreach (var (row, job) in rowJobs)
            JobDetails.showRemainTime(row, job);
    }

    /// <summary>
    /// A click on something that is not a known row sets selectedJob to null and asks nothing.
    /// </summary>
    public override void doClickBlock()
    {
        base.doClickBlock();
        selectedBlock = MyUtils.getSelectedGUI();
        if (selectedBlock != null && rowJobs.TryGetValue(selectedBlock, out selectedJob))
            confirm("S_CONFIRM_ACCEPT_JOB", confirmedProcess, cancelProcess);
    }

    /// <summary>
    /// Only the block is cleared here; selectedJob must survive until the delayed call reads it.
    /// </summary>
    public void confirmedProcess()
    {
        selectedBlock = null;
        after(ACCEPT_DELAY, acceptSelectedJob);
    }

    public void cancelProcess() => selectedBlock = null;

    [Template(nameof(JobListDialog))]
    static JobListDialog build() =>
        Kit.dialog<JobListDialog>(
            "S_JOB_LIST_DLG_TITLE",
            Theme.DIALOG_WIDTH,
            960,
            dlg =>
                [
                    Kit.scrollList(
                        out dlg.displayPanel,
                        JobDetails.build().with(new MyCustValue()).onClick(dlg.doClickBlock).keep(out dlg.templateBlock)
                    ),
                ]
        );

    /// <summary>
    /// With an interval above zero the rows appear one by one; with zero they are all added without
    /// a wait, which suits a rebuild after accepting.
    /// </summary>
    IEnumerator<Wait> addRows(Job[] offers, bool bProcessEffect, float interval)
    {
        displayPanel.gap(ROW_GAP).addRect().anchoredPosition = Vector2.zero;
        for (int i = 0; i < offers.Length; i++)
        {
            var row = templateBlock.copyInto(displayPanel).named($"Job {i + 1}");
            row.require<MyCustValue>().num1 = i;
            rowJobs[row] = offers[i];
            JobDetails.fill(row, offers[i]);
            if (bProcessEffect)
                SoundManager.play("generate_tavern_monster");
            if (interval > 0)
                yield return Wait.seconds(interval);
        }
    }

    /// <summary>
    /// Takes the job and clears the field in one step. The offer may have expired during the
    /// confirmation or the delay, so it is looked up again. Both an expired and an accepted offer
    /// lead to a rebuild that drops the row, while a refused one returns early and leaves the list
    /// as it is.
    /// </summary>
    void acceptSelectedJob()
    {
        (Job? job, selectedJob) = (selectedJob, null);
        if (job == null || !GameData.instance.jobs.Contains(job))
        {
            scene.growlError("S_GROWL_JOB_EXPIRED");
        }
        else if (GameData.instance.acceptJob(job))
        {
            GameData.instance.removeJob(job);
            SoundManager.play("okay");
        }
        else
        {
            scene.alertError("S_ALERT_ACCEPT_JOB_FAILED");
            return;
        }

        updateBlocks(bProcessEffect: false, interval: 0);
        scene.onJobOffersChanged();
    }
}

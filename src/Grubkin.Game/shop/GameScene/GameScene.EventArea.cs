/*
 * Fills the event column with a button for each accepted job, each expedition and a waiting quiz,
 * and answers clicks on them. updateEventArea rebuilds the column from the game's lists, and each
 * job or expedition button carries its list index, which clickedBlockIndex reads back on a click.
 * Whoever changes those lists must therefore rebuild the column, or the indexes point at the wrong
 * entries. Remaining times alone are refreshed in place by updateAllPioneerBlocks. Returned
 * expeditions pass their haul through TempData to showTravelResult.
 */
namespace Grubkin.Game;

// The column of accepted jobs, expeditions and the quiz.
public sealed partial class GameScene
{
    const string PIONEER_BLOCK = "Pioneer Block";
    const float MATERIALS_PER_FLYING_ICON = 20;
    const int MAX_FLYING_ICONS = 10;
    const float FLYING_MATERIAL_INTERVAL = 0.1f;
    const float TRAVEL_RESULT_SHOW_TIME = 10;
    const int PIONEER_TIME_MIN_FONT = 12;

    /// <summary>
    /// Gives -1 when nothing is selected or the selection carries no number. ElementAtOrDefault
    /// turns that, like an index past the end, into null, so such a click does nothing.
    /// </summary>
    static int clickedBlockIndex => MyUtils.getSelectedGUI()?.getComponent<MyCustValue>()?.num1 ?? -1;

    public override void onAcceptedJobsExpired() => updateEventArea();

    /// <summary>
    /// Positions run on across the groups while data indexes restart. With two jobs and one
    /// expedition, the jobs take positions 0 and 1, the expedition position 2 with data index 0,
    /// and a quiz position 3.
    /// </summary>
    public void updateEventArea()
    {
        eventArea.destroyChildren();
        int jobs = game.acceptedJobs.Count;
        for (int i = 0; i < jobs; i++)
            createJobBlock(i, i);
        foreach (var (i, pioneer) in game.pioneers.Index())
            createPioneerBlock(pioneer, jobs + i, i);
        if (game.checkQuiz())
            createQuizBlock(jobs + game.pioneers.Count);
    }

    public void createJobBlock(int posIndex, int dataIndex) =>
        createEventBlock("Job Block", Icon.scroll, onClickJobBlock, posIndex)
            .with(new MyCustValue { num1 = dataIndex });

    public void createPioneerBlock(Pioneer p, int posIndex, int dataIndex)
    {
        var time = Kit.label(size: Theme.FONT_TINY).named("Time").centred().outlined().clickThrough();
        // The narrow column of a small landscape screen has room for "2:00:00", or for two ideographs and two
        // digits, only in a smaller type, still legible; a shorter time keeps the usual one.
        time.require<UiText>().minFontSize = PIONEER_TIME_MIN_FONT;
        var block = createEventBlock(PIONEER_BLOCK, "icon_shop_carriage", onClickPioneerBlock, posIndex)
            .with(new MyCustValue { num1 = dataIndex });
        // The label has to be in the block before updatePioneerBlock runs, since that finds it by
        // the name "Time".
        block.add(time.dockBottom(displayButtonWH * PIONEER_TIME_SHARE));
        raiseIconAbove(block, displayButtonWH * PIONEER_TIME_SHARE);
        updatePioneerBlock(block, p.getActualRemainTime());
    }

    /// <summary>The share of an expedition's button that its time takes, below the carriage.</summary>
    const float PIONEER_TIME_SHARE = 0.32f;

    /// <summary>The icon steps down to whole pixels that fit above the label, so the time lies on none of it.</summary>
    static void raiseIconAbove(Node block, float label)
    {
        var image = block.find("Image")!;
        var art = image.require<UiImage>().sprite?.pixelSize ?? Vector2.zero;
        var side = block.rect!.size;
        // Without a sprite the art size is zero; leaving here keeps the icon as it is and avoids
        // dividing by zero below.
        if (art.y <= 0)
            return;

        float room = side.y - label - BUTTON_PADDING;
        // The scale is the largest whole number that fits both ways, but at least 1. For a 64 by
        // 64 button, a label of 20, a padding of 4 and 16 by 16 art, the room is 40, the ratios
        // are 2.5 and 3.75, and the icon becomes 32 by 32.
        float pixel = MathF.Max(1, MathF.Floor(MathF.Min(room / art.y, (side.x - BUTTON_PADDING) / art.x)));
        image.size(art.x * pixel, art.y * pixel).pin(TextAnchor.UpperCenter, 0, BUTTON_PADDING / 2);
    }

    public void createQuizBlock(int posIndex) =>
        createEventBlock("Quiz Block", Icon.question, onClickQuizBlock, posIndex);

    /// <summary>
    /// Pairs the n-th expedition block with the n-th entry of game.pioneers, which holds because
    /// updateEventArea creates them in list order. Other blocks are skipped by name.
    /// </summary>
    public void updateAllPioneerBlocks()
    {
        int next = 0;
        for (int i = 0; i < eventArea.childCount && next < game.pioneers.Count; i++)
        {
            if (eventArea.children[i].name == PIONEER_BLOCK)
                updatePioneerBlock(eventArea.children[i], game.pioneers[next++].getActualRemainTime());
        }
    }

    public void updatePioneerBlock(Node block, int remainTime)
    {
        // The arms are tried from the top. On Steam the unit changes only above one hour and the
        // division drops the remainder: 5400 seconds give 1 hour, while exactly 3600 still give 60
        // minutes.
        string text = remainTime switch
        {
            <= 0 => MyUtils.buildColorfulText(MyUtils.getString("S_HAS_RETURNED"), MyColor.orange),
            _ when !GameManager.isPlatformSteam() => MyUtils.getTimeStringShort(remainTime),
            > MyUtils.SECONDS_PER_HOUR => MyUtils.getString("S_HOURS_SHORT", remainTime / MyUtils.SECONDS_PER_HOUR),
            _ => MyUtils.getString("S_MINUTES_SHORT", remainTime / MyUtils.SECONDS_PER_MINUTE),
        };
        MyUtils.changeChildText(block, text, "Time");
    }

    public void onClickJobBlock()
    {
        SoundManager.play("beep");
        if (game.acceptedJobs.ElementAtOrDefault(clickedBlockIndex) is { } job)
            dialog(ref jobInfoDlg).show(job);
    }

    public void onClickPioneerBlock()
    {
        SoundManager.play("beep");
        if (game.pioneers.ElementAtOrDefault(clickedBlockIndex) is not { } pioneer)
            return;

        if (pioneer.getActualRemainTime() > 0)
        {
            // The callback holds the expedition itself and not its index, so it stays right if the
            // list changes while the question is open.
            confirm("S_CONFIRM_CANCEL_PIONEER", () => recallPioneer(pioneer));
            return;
        }

        // finish comes before showTravelResult, which shows only what TempData holds at that
        // moment.
        pioneer.finish(bRelease: true);
        showTravelResult();
        forgetPioneer(pioneer);
    }

    public void onClickQuizBlock()
    {
        SoundManager.play("beep");
        // A quiz that cannot start now stays on offer.
        if (!showQuiz(bImmediately: false))
            return;

        // The time is reset before the rebuild, because updateEventArea asks checkQuiz again
        // whether to offer a quiz.
        game.resetLastTriggerQuizTime();
        updateEventArea();
    }

    public bool showQuiz(bool bImmediately)
    {
        if (isBusyTelling())
            return false;

        pauseVisibly();
        quizView.show(bImmediately, null);
        return true;
    }

    /// <summary>Shows what returned expeditions have brought, once; false when nothing waits.</summary>
    public bool showTravelResult()
    {
        var run = TempData.instance;
        if (run.travelResult is not { } haul)
            return false;

        foreach (var (i, (material, amount)) in haul.Index())
        {
            // One icon stands for 20 units, up to 10 icons: 100 units give 5, and 400 would give
            // 20 but are held at 10. Each further material starts 0.1 seconds later.
            int count = Math.Min(MyUtils.round(amount / MATERIALS_PER_FLYING_ICON), MAX_FLYING_ICONS);
            after(i * FLYING_MATERIAL_INTERVAL, () => playFlyingMaterialAnimation(material, count));
        }
        run.takeTravelTallies();
        // The dialog must get the factor and the haul before the fields are cleared below. The
        // local haul keeps the list reachable for the dialog after travelResult becomes null.
        dialog(ref travelResultDlg).show(run.travelResultFactor, haul);
        travelResultDlg.autoHideDuration = TRAVEL_RESULT_SHOW_TIME;
        SoundManager.play("carriage");

        (run.travelResultCount, run.travelResultFactor) = (0, 0);
        (run.travelResult, run.finishedTravelCompanions) = (null, null);
        run.clearKillCountDic();
        run.clearEarnedExpDic();
        return true;
    }

    Node createEventBlock(string name, Icon icon, Action onClick, int posIndex)
    {
        var block = squareButton(name, icon, onClick, displayButtonWH).pivoted(Vector2.zero);
        eventArea.add(block);
        // The pivot is the lower left corner, so one extra step puts even the first block wholly
        // below the area's origin. With a size of 60 and a padding of 4, position 0 lies 64 down
        // and position 2 lies 192 down.
        block.localPosition = Vector2.down * (posIndex + 1) * (displayButtonWH + BUTTON_PADDING);
        return block;
    }

    void recallPioneer(Pioneer pioneer)
    {
        pioneer.cancel();
        forgetPioneer(pioneer);
        SoundManager.play("carriage");
    }

    void forgetPioneer(Pioneer pioneer)
    {
        // Removal comes first: the rebuilt blocks need the shifted indexes, and initCarriages
        // counts the remaining expeditions to see which carriages are home.
        game.pioneers.Remove(pioneer);
        updateEventArea();
        initCarriages();
    }
}

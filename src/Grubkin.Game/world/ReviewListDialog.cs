/*
 * Shows the shop's reviews as rows in a scrolling panel, adding one row per frame so that the work
 * is spread out. Opening the dialog either rebuilds the list from the game data or carries on with
 * the reviews still queued. Both ways start the same routine, which takes reviews off the queue
 * and copies the template row for each. The count of placed rows fixes where the next row goes and
 * how tall the content is, so panel, queue and count have to be reset together.
 */
namespace Grubkin.Game;

/// <summary>What customers have said about the shop, newest first.</summary>
public sealed class ReviewListDialog : MyDialog
{
    const float ROW_HEIGHT = 150;
    const float ROW_GAP = 10;
    const float PICTURE_SIZE = 100;
    const float STAR_SIZE = 24;
    const float STAR_STEP = 26;

    /// <summary>The shop sets this when a review is added.</summary>
    public bool bUpdateDisplay = true;

    /// <summary>The reviews that have no row so far.</summary>
    public Queue<Review> remainDatas = [];
    /// <summary>
    /// Rows placed so far, which is also the index of the next row.
    /// </summary>
    public int total;
    public float totalHeight;

    Routine? filling;

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        // If no review has been added, the rows in the panel stay, and filling goes on from where
        // the queue was left.
        if (bUpdateDisplay)
            updateDisplay();
        else
            resumeFilling();
        // Cleared only after a successful show: a refused one returns earlier and leaves the
        // rebuild due.
        bUpdateDisplay = false;
        displayPanel.addRect().anchoredPosition = Vector2.zero;
        return true;
    }

    public void updateDisplay()
    {
        MyUtils.removeAllChildren(displayPanel);
        // A copy, so that taking reviews off the queue leaves the saved list whole.
        remainDatas = new(GameData.instance.reviews);
        total = 0;
        if (remainDatas.Count == 0)
            showEmptyMessage();
        // With no reviews the routine finds the queue empty and ends at once, leaving the message
        // alone in the panel.
        resumeFilling();
    }

    [Template(nameof(ReviewListDialog))]
    static ReviewListDialog build() =>
        Kit.dialog<ReviewListDialog>(
            "S_REVIEW_DLG_TITLE",
            Theme.DIALOG_WIDTH,
            960,
            dlg => [Kit.scrollArea(out dlg.displayPanel, buildRow().keep(out dlg.templateBlock))]
        );

    /// <summary>
    /// The row that is copied for each review. addRow looks its parts up by name, so a part renamed
    /// here must be renamed there too.
    /// </summary>
    static Node buildRow()
    {
        // Room for the monster block with a gap on either side of it.
        const float TEXT_LEFT = Theme.BLOCK + 2 * Theme.GAP;
        var message = ItemKit.fittedText(Theme.FONT_SMALL, ROW_HEIGHT, TextAnchor.UpperLeft).named("Message");
        return Kit.box(
                "ReviewBlock",
                Kit.monsterBlock().pin(TextAnchor.MiddleLeft, Theme.GAP),
                Kit.box("Star Panel").size(5 * STAR_STEP, STAR_SIZE).at(TEXT_LEFT, Theme.PADDING),
                Kit.label("", Theme.FONT_TINY)
                    .named("Since")
                    .tinted(Theme.soft)
                    .pin(TextAnchor.UpperRight, Theme.PADDING, Theme.GAP),
                message.fill(TEXT_LEFT, Theme.GAP, Theme.GAP, Theme.ICON)
            )
            .on(Surface.Card)
            .dockTop(ROW_HEIGHT);
    }

    void resumeFilling()
    {
        // Two routines at once would draw on the same queue and add two rows a frame.
        filling?.stop();
        filling = startRoutine(addRows());
    }

    IEnumerator<Wait> addRows()
    {
        while (remainDatas.TryDequeue(out var review))
        {
            addRow(review);
            // A routine stopped here loses nothing, because the review it took off the queue
            // already has its row.
            yield return Wait.nextFrame;
        }
    }

    void addRow(Review review)
    {
        var row = templateBlock.copyInto(displayPanel).named("ReviewBlock");
        // Each row lies 160 below the one before: the first at 0, the second at -160, the third at
        // -320.
        row.addRect().anchoredPosition = row.addRect().anchoredPosition.withY(-(ROW_GAP + ROW_HEIGHT) * total);
        // A style below 1 is drawn as style 1.
        var picture = Monster.createImageObjByType(
            review.monsterType,
            Math.Max(1, review.monsterStyle),
            review.monsterDisplayColor,
            PICTURE_SIZE,
            "Picture"
        );
        row.find("Picture Panel")!.add(picture.pin(TextAnchor.MiddleCenter));
        // The stars not given stay as outlines, so that a score of nothing still reads as a score.
        for (int i = 0; i < (int)Review.Score.Excellent; i++)
            row.find("Star Panel")!
                .add(
                    Kit.icon(i < (int)review.score ? Icon.star : Icon.starEmpty, STAR_SIZE)
                        .named(i < (int)review.score ? "star" : "no star")
                        .pin(TextAnchor.LowerLeft, STAR_STEP * i)
                );
        // Worked out once, when the row is made; the text doesn't advance while the row stays.
        MyUtils.changeChildText(
            row,
            MyUtils.getTimeSinceString(MyUtils.getElapsedSeconds(review.createdTime)),
            "Since"
        );
        MyUtils.changeChildText(row, review.message, "Message");

        total++;
        // Gaps lie only between rows, so three rows take 2 * 10 + 3 * 150 = 470. The count must
        // already include the new row.
        totalHeight = ROW_GAP * (total - 1) + ROW_HEIGHT * total;
        setContentHeight(totalHeight);
    }
}

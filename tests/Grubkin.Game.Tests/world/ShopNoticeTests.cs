/*
 * Covers what the shop tells the player: job times, the job dialog's pay and abandon buttons, the
 * review list and event messages. The job tests share openJob, which accepts a job with a chosen
 * number of items lacking, loads the shop and opens the dialog. The review list is tested in a
 * bare scene instead, where it can be shown and hidden without animation.
 */
namespace Grubkin.Game.Tests;

/// <summary>The accepted jobs, reviews and events that the shop shows.</summary>
public sealed class ShopNoticeTests : NewGameTest
{
    public ShopNoticeTests() => SampleGames.started();

    static GameScene shop => GameScene.instance!;

    /// <summary>
    /// Smaller units are dropped, not rounded: 90,000 seconds is a day and an hour but reads "1d",
    /// and 3,599 is a second short of an hour and reads "59m".
    /// </summary>
    [Theory]
    [InlineData(90_000, "1d")]
    [InlineData(3_600, "1h")]
    [InlineData(3_599, "59m")]
    [InlineData(59, "59s")]
    public void aJobsTimeIsShownInItsLargestUnit(int seconds, string text) =>
        Assert.Equal(text, JobDetails.getRemainTimeText(seconds));

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, false, false)]
    [InlineData(0, true, false)]
    public void onlyAJobDoneInTimeIsPaid(int lacking, bool bExpired, bool bPaid)
    {
        Job job = openJob(lacking);
        int gems = game.gem;
        // Passing the job's whole remaining time makes it expire while its dialog is still open,
        // so the button isn't grey but a click on it must pay nothing.
        if (bExpired)
            game.checkExpiredAcceptedJobs(job.remainTime);
        bool bGreyed = shop.jobInfoDlg!.btnFinish.getComponent<UiGraphic>()!.material == Material.grayscale;
        Assert.Equal(lacking > 0, bGreyed);

        host.clickAt(shop.jobInfoDlg!.btnFinish.position + (20, -20));

        Assert.Equal(gems + (bPaid ? job.gems : 0), game.gem);
        // An unfinished job stays accepted after the click; a finished one has left the list,
        // either by being paid or by having expired.
        Assert.Equal(lacking > 0, game.acceptedJobs.Contains(job));
    }

    [Fact]
    public void aJobCanBeGivenUp()
    {
        openJob(lacking: 1);

        host.click(shop.jobInfoDlg!.btnAbandon);
        host.run(0.6f);
        host.click("Okay Button");
        host.run(1);

        Assert.Empty(game.acceptedJobs);
        Assert.False(shop.isShowingPopupDlg());
    }

    [Fact]
    public void theReviewListCarriesOnFillingAfterItWasClosed()
    {
        for (int i = 0; i < 30; i++)
            game.addReview(Review.getInstance(Monster.Type.Orc, 0, Color.white, $"Visit {i}", 4));
        var list = BareScene.open(host).addDialog<ReviewListDialog>(nameof(ReviewListDialog));

        list.show(MyDialog.AnimationMode.Immediately);
        // Five frames are meant to leave the list partly filled when it is hidden. Reopened, it
        // must reach exactly 30 blocks, neither stopping short nor adding some twice.
        host.step(5);
        list.hide(MyDialog.AnimationMode.Immediately);
        host.step();
        list.show(MyDialog.AnimationMode.Immediately);
        host.run(1);

        Assert.Equal(30, list.displayPanel.childCount);
        // find returns the first match, so the review added last, "Visit 29", stands at the top.
        Assert.Equal("Visit 29", MyUtils.getTextFromComponent(list.displayPanel.find("ReviewBlock/Message")));
    }

    [Fact]
    public void everyEventHasItsWordsAndOldRewardsAreRead()
    {
        var kinds = Enum.GetValues<GameEvent.Type>().Select(GameEvent.getInstance);
        // Types whose message is null are left out, and the rest come in ascending order of value,
        // as Enum.GetValues gives them.
        Assert.Equal(
            [101, 102, 103, 104, 9001, 80001],
            kinds.Where(it => it.getMessage() != null).Select(it => (int)it.type)
        );

        // A stored event with only a "reward" key must parse, and its value lands in money.
        var stored = new GameEvent();
        Assert.True(stored.parseJSON(MyUtils.tryParseJSONObject("""{"reward": 5}""")));
        Assert.Equal(5, stored.money);
    }

    /// <summary>
    /// The items done are the target less lacking, so 0 gives a finished job. It is accepted before
    /// the scene loads, so that "Job Block" is there to click.
    /// </summary>
    Job openJob(int lacking)
    {
        var job = Job.getInstance(Job.Type.OrderItems);
        job.finishedNumber = job.targetNumber - lacking;
        game.acceptJob(job);
        host.loadScene("GameScene");
        host.click("Job Block");
        host.run(1);
        return job;
    }
}

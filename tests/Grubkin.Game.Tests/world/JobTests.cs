/*
 * Checks how jobs are generated for a player's level and how accepted jobs gather progress, pay
 * out and expire. The generation test draws a large random sample and looks at its maxima. The
 * others put identical sword orders into the game with acceptSwordOrder and keep the returned
 * objects to see which one the game picks.
 */
namespace Grubkin.Game.Tests;

public sealed class JobTests : NewGameTest
{
    [Theory]
    [InlineData(1, 1, 1001)]
    [InlineData(45, 5, 1004)]
    [InlineData(99, 10, 1009)]
    public void jobsAskForWhatThePlayerCanReach(int playerLevel, int topGrade, int topEnemy)
    {
        game.playerData.level = playerLevel;

        // With 400 draws the top grade and enemy should turn up, so each maximum checks both that
        // the limit is reached and that it is not passed.
        var jobs = Enumerable.Range(0, 400).Select(_ => Job.getInstance(Job.Type.Unknown)).ToList();

        Assert.Equal(topGrade, jobs.Max(job => job.targetItemLv));
        // The last two digits of the material type count from zero, so grade 5 ends in 04.
        Assert.Equal(topGrade, jobs.Max(job => (int)job.targetMaterialType % 100) + 1);
        Assert.Equal(topEnemy, jobs.Max(job => (int)job.targetEnemyType));
        foreach (Job job in jobs)
        {
            Assert.True(job is { money: > 0, gems: 2 or 3, targetNumber: > 0, characterType: Monster.Type.Orc });
            Assert.Contains(job.getTargetName()!, job.getMessage());
        }
    }

    [Fact]
    public void progressGoesToTheFirstJobThatWantsExactlyThatItem()
    {
        Job first = acceptSwordOrder();
        Job second = acceptSwordOrder();
        var sword = Weapon.getInstance(Weapon.Type.Sword, 1, Item.Quality.Magic);

        // The same sword in another quality matches no job.
        Assert.Null(game.checkAcceptedJobsWithItem(Weapon.getInstance(Weapon.Type.Sword, 1, Item.Quality.Rare)));
        Assert.Same(first, game.checkAcceptedJobsWithItem(sword));
        Assert.False(first.finish());

        // Five are reported but two were ordered, so the count stops at 2 and the share at 1. A
        // filled job no longer takes items, and the next sword goes to the second order.
        first.increaseFinishedNumber(5);
        Assert.Equal((2, 1f), (first.finishedNumber, first.getFinishPercent()));
        Assert.Same(second, game.checkAcceptedJobsWithItem(sword));

        Assert.True(first.finish());
        Assert.Equal((900, 1), (game.getMoney(), game.gem));
        Assert.Equal([second], game.acceptedJobs);
    }

    [Fact]
    public void threeJobsCanBeHeldAndEachExpiresAtZero()
    {
        // The fourth job, with 999, must be turned away. After 60 pass, the first and third have
        // run out and the second has 1 left; had the fourth been held, two jobs would remain.
        foreach (int seconds in new[] { 60, 61, 59, 999 })
            acceptSwordOrder().remainTime = seconds;

        Assert.True(game.checkExpiredAcceptedJobs(60));
        Assert.Equal(1, Assert.Single(game.acceptedJobs).remainTime);
    }

    /// <summary>
    /// The same object is returned whether or not the game accepted it, so a caller must check
    /// acceptedJobs where that matters.
    /// </summary>
    static Job acceptSwordOrder()
    {
        var job = new Job
        {
            type = Job.Type.OrderItems,
            targetItemKind = Item.Kind.Weapon,
            targetItemType = (int)Weapon.Type.Sword,
            targetItemLv = 1,
            targetQuality = Item.Quality.Magic,
            targetNumber = 2,
            money = 900,
        };
        game.acceptJob(job);
        return job;
    }
}

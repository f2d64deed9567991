/*
 * Plays the shop and title scenes while the saves' folder is unusable, and follows what the player
 * is told. FullDisk takes the folder away for the length of a using block and puts it back at the
 * end, so checks on files come after the block. Autosaves, the return from an adventure and
 * quitting each try to save in their own way. Dialogs are answered through the keyboard and
 * clicks, as a player would.
 */
namespace Grubkin.Game.Tests;

/// <summary>Saves on a disk that refuses them: the player hears of it once, and no save made before is lost.</summary>
public sealed class SaveFailureTests : TitleTest
{
    [Fact]
    public void autosavesOnAFullDiskAreToldOnceAndOnceMoreWhenSavingWorksAgain()
    {
        SampleGames.started();
        GameData.save();
        host.loadScene("GameScene");
        host.run(2);
        int saved = GameData.getFileCount();

        using (new FullDisk())
        {
            // Three failures raise one alert. After it is dismissed a further failure must stay
            // silent, as the player already knows.
            for (int i = 0; i < 3; i++)
                autosave();
            dismiss("S_ALERT_AUTO_SAVE_FAILED");
            autosave();
            Assert.False(GameScene.instance!.isShowingAlert());
        }

        autosave();
        Assert.True(host.shows(MyUtils.getString("S_GROWL_SAVING_WORKS_AGAIN")));
        // Only the last autosave adds a file; the failed ones leave nothing behind that would
        // count as a save.
        Assert.Equal(saved + 1, GameData.getFileCount());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void comingHomeOnAFullDiskIsToldByTheShop(bool bDayEndedAway)
    {
        SampleAdventures.raiseParty(level: 20, size: 1);
        var adventure = host.enter(SampleAdventures.land(2));
        using (new FullDisk())
        {
            if (bDayEndedAway)
            {
                // Sets up a day that ended during the adventure, so that the shop has a report to
                // show on arrival as well.
                GameData.instance.dailyReports.Insert(0, DailyReport.getInstance());
                GameData.instance.passedDays = 1;
            }
            adventure.processExit();
            // The shop's scene is loaded after the exit, so its instance may still be null for a
            // while.
            host.runUntil(() => GameScene.instance != null && GameScene.instance.isShowingAlert(), timeout: 30);
            // The day's report takes the alert over, and the failed save comes again once it has gone.
            if (bDayEndedAway)
                host.runUntil(() => host.shows(MyUtils.getString("S_REPORT")), timeout: 5);
            host.runUntil(() => host.shows(MyUtils.getString("S_ALERT_AUTO_SAVE_FAILED")), timeout: 30);
            host.run(2);
            dismiss("S_ALERT_AUTO_SAVE_FAILED");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void quittingOnAFullDiskAsksWhetherToQuitWithoutSaving(bool bQuitAnyway)
    {
        SampleGames.started();
        GameData.save();
        string newest = GameData.getLatestFile()!.FullName;
        openTitle();
        host.run(1);

        using (new FullDisk())
        {
            press(Key.Escape);
            accept("S_CONFIRM_EXIT_APP");
            // Confirming the exit is not enough: the failed save must hold the quit back and ask a
            // second question.
            Assert.False(host.services.bQuitRequested);
            answer("S_CONFIRM_QUIT_UNSAVED", bQuitAnyway);
        }

        Assert.Equal(bQuitAnyway, host.services.bQuitRequested);
        // Whatever the answer, the save made before is still the newest and still loads.
        Assert.Equal(newest, GameData.getLatestFile()!.FullName);
        Assert.NotNull(GameData.load(newest, bForce: true));
    }

    [Fact]
    public void quittingWithRoomSavesAndQuitsAtOnce()
    {
        SampleGames.started();
        openTitle();
        int saved = GameData.getFileCount();
        // Save names follow the clock, so without this step the save on quitting could replace an
        // existing file and the count would not grow.
        host.clock.advance(TimeSpan.FromSeconds(1));
        press(Key.Escape);
        accept("S_CONFIRM_EXIT_APP");
        Assert.True(host.services.bQuitRequested);
        Assert.Equal(saved + 1, GameData.getFileCount());
    }

    void autosave()
    {
        // Shortens the countdown to one second, so that running for 1.5 seconds is enough to set
        // off an autosave.
        TempData.instance.autoSaveRemain = 1;
        host.run(1.5f);
    }

    void answer(string key, bool bOkay)
    {
        var question = title.confirmDlg!;
        // On failure the message lists the texts on screen, which shows what came up instead of
        // the question.
        Assert.True(MyScene.isShowing(question), $"Expected {key} among: {string.Join(" | ", host.visibleTexts())}");
        Assert.Contains(MyUtils.getString(key), MyUtils.getTextFromComponent(question.desc));
        host.click(bOkay ? question.btnOkay : question.btnCancel);
        settle();
    }

    /// <summary>
    /// Stands a file where the saves' folder is, so that saving fails as it does on a full or read-only disk; the
    /// saves made before wait beside it, and come back when it ends.
    /// </summary>
    sealed class FullDisk : IDisposable
    {
        readonly string folder = GameData.getDirPath();
        readonly string kept = GameData.getDirPath() + ".kept";

        public FullDisk()
        {
            // The move needs an existing folder; a game that never saved may not have one yet.
            Directory.CreateDirectory(folder);
            Directory.Move(folder, kept);
            // With a file under the folder's name, nothing can be created below that path.
            File.WriteAllText(folder, "");
        }

        public void Dispose()
        {
            // The file must go first, because a folder cannot be moved to a name that is taken.
            File.Delete(folder);
            Directory.Move(kept, folder);
        }
    }
}

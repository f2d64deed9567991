/*
 * Covers saves on disk as the title handles them: saving, loading, clearing, failed writes,
 * damaged files and the migration of old versions. Tests cause trouble by writing to the paths
 * GameData gives, or by standing a folder there. The path for a new save changes as the host's
 * time passes, which is why two seconds are run before a further save is placed.
 */
namespace Grubkin.Game.Tests;

public sealed class SavedGameTests : TitleTest
{
    [Fact]
    public void theDataMenuSavesLoadsAndClears()
    {
        int gold = SampleGames.started().getMoney();
        openTitle();
        click("S_MAIN_MENU_DATA", "S_MAIN_MENU_DATA_SAVE_NOW");
        dismiss("S_ALERT_SAVE_DATA_SUCCESS");
        // Without this pause the second save could take the first one's path, and there would be
        // no Record 1 to load below.
        host.run(2);
        click("S_MAIN_MENU_DATA_SAVE_NOW");
        dismiss("S_ALERT_SAVE_DATA_SUCCESS");
        File.WriteAllText(GameData.getLatestFile()!.FullName, "crumbs");

        // A save that can't be read leaves the game being played alone.
        game.increaseMoney(500);
        var (played, run) = (game, TempData.instance);
        // Record 0 is the newest save, the one just overwritten with crumbs; Record 1 is the good
        // one before it.
        click("S_MAIN_MENU_DATA_LOAD", "Record 0");
        accept("S_CONFIRM_LOAD_FROM_LOCAL", "");
        dismiss("S_ALERT_LOAD_DATA_FAILED", -1);
        Assert.Equal((played, run, gold + 500), (game, TempData.instance, game.getMoney()));

        click("S_MAIN_MENU_DATA", "S_MAIN_MENU_DATA_LOAD", "Record 1");
        accept("S_CONFIRM_LOAD_FROM_LOCAL", "");
        dismiss("S_ALERT_LOAD_DATA_SUCCESS");
        // The sum is gold and not gold + 500, as loading replaces the game that had earned the
        // extra money.
        Assert.Equal(gold, game.getMoney());

        click("S_MAIN_MENU_DATA", "S_MAIN_MENU_CLEAR_DATA");
        accept("S_CONFIRM_RESET_GAME");
        Assert.True(host.shows("New Game"));
        click("S_MAIN_MENU_DATA", "S_MAIN_MENU_DATA_SAVE_NOW");
        dismiss("S_ALERT_NO_RECORD_YET");
        click("S_MAIN_MENU_DATA_LOAD");
        Assert.True(host.shows(MyUtils.getString("S_NO_DATA")));
    }

    [Fact]
    public void aSaveThatCannotBeWrittenIsAlertedAndTheOlderSaveStaysGood()
    {
        int gold = SampleGames.started().getMoney();
        GameData.save();
        host.run(2);
        openTitle();
        click("S_MAIN_MENU_DATA");

        // Where the save would go something else stands, so it fails as on a full disk.
        Directory.CreateDirectory(GameData.getFilePath());
        click("S_MAIN_MENU_DATA_SAVE_NOW");
        dismiss("S_ALERT_SAVE_DATA_FAILED");

        // GetFiles doesn't count the folder standing in the way, so the single file is the older
        // save and no half-written one lies beside it.
        Assert.Single(Directory.GetFiles(GameData.getDirPath()));
        Assert.Equal(gold, GameData.load(GameData.getLatestFile()!.FullName, bForce: true)?.getMoney());
    }

    [Fact]
    public void withADamagedNewestSaveThePlayerIsToldAndLoadsAnOlderOne()
    {
        // With the opening story marked as seen, Play leads to GameScene at the end; a new player
        // would get StoryScene.
        SampleGames.started().setStoryTriggered((int)StoryView.Index.Begin);
        int gold = game.getMoney();
        GameData.save();
        host.run(2);
        File.WriteAllText(GameData.getFilePath(), "crumbs");
        host.restart();
        host.loadScene(Boot.FIRST_SCENE);
        host.run(2);
        openTitle();
        dismiss("S_ALERT_GAME_DATA_ERROR");
        host.run(30);

        // With no game, the one button that says what can be done is Play; Save now says why it can't.
        click("S_MAIN_MENU_DATA", "S_MAIN_MENU_DATA_SAVE_NOW");
        dismiss("S_ALERT_NO_GAME_LOADED");
        // Logged in first, so that the refusal can only be about the missing game and not about a
        // missing account.
        TestServer.logIn(new("annie", "token"));
        GameManager.Instance.saveToServer();
        settle();
        dismiss("S_ALERT_NO_GAME_LOADED");
        press(Key.Escape);
        Assert.True(host.shows("Load a Save"));
        click("Play Button", "Record 0");
        accept("S_CONFIRM_LOAD_FROM_LOCAL", "");
        dismiss("S_ALERT_LOAD_DATA_SUCCESS");
        Assert.Equal(gold, game.getMoney());
        Assert.True(host.shows("Continue"));
        click("Play Button");
        Assert.Equal("GameScene", Scenes.activeName);
    }

    /// <summary>
    /// Versions up to 1.3.7 get the salary cut from 25 to 12, and 1.3.6 is also refunded 43000 for
    /// its level 4 depository. A missing version changes nothing. 1.10.0 must rank above 1.3.7,
    /// which a comparison as text would get wrong.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 25)]
    [InlineData("1.4.3", 0, 25)]
    [InlineData("1.10.0", 0, 25)]
    [InlineData("1.3.7", 0, 12)]
    [InlineData("1.3.6", 43000, 12)]
    public void anOldSaveIsMigratedOnce(string? version, int refund, int salary)
    {
        SampleGames.late().applicationVersion = version;
        game.setToolLevel(BossItem.Type.Depository, 4);
        game.employees[0].salary = 25;
        int gold = game.getMoney();

        // Opened twice on purpose: a migration that ran again would pay the refund a second time,
        // giving gold + 86000.
        openTitle();
        openTitle();
        Assert.Equal((gold + refund, salary), (game.getMoney(), game.employees[0].salary));
        Assert.Equal(MyUtils.getCurrVersion(), game.applicationVersion);
    }

    [Fact]
    public void theOldestPlainSaveIsReadAndEveryNoticeGetsItsTurn()
    {
        SampleGames.started().applicationVersion = "1.0.9";
        game.increaseGem(400);
        int gems = GameManager.calculateGemsForCompensation();
        GameData.clearSavedData();
        // The game in memory outlives the clearing and is written out as plain JSON, leaving this
        // as the save for the restart to find.
        MyUtils.writeFile(GameData.getFilePath_org(), GameData.getJsonString());
        host.restart();

        openTitle();
        dismiss("S_V137_DEPOSITORY_REMOVED");
        accept("S_CONFIRM_RESET_GAME_DATA_SPECIAL");
        // Both notices have had their turn, so a further run must open without any dialog.
        host.restart();
        openTitle();
        Assert.False(title.isShowingPopupDlg());
        Assert.InRange(game.getGem(), gems, gems + Const.INIT_PLAYER_GEM);
    }
}

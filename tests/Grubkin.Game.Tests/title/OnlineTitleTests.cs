/*
 * Plays the online side of the title: accounts, backups, news, redeem codes, downloaded languages
 * and the checks made on opening. Some tests use TestServer, which serves files from a folder, and
 * others the canned or failing replies that answerWith and breakServer put in place of the
 * network. A canned reply given as one string answers every path, so tests that care about a
 * single request open the title first and set the reply afterwards. Tests of what the title asks
 * on opening do it the other way round.
 */
namespace Grubkin.Game.Tests;

public sealed class OnlineTitleTests : TitleTest
{
    [Fact]
    public void aPlayerRegistersBacksUpClearsLogsInAndRestores()
    {
        using var server = new TestServer(host);
        SampleGames.started().setDifficultyLevel(1);
        int gold = game.getMoney();
        openTitle();
        accept("S_CONFIRM_REGISTER_USER_ID");
        fillIn("Munchkin", "turnips", "turnips", "munch@example.org");
        // The texts just typed contain the letter u, which on the bare title lowers the
        // difficulty; the level must still be 1.
        Assert.Equal(1, game.getDifficultyLevel());
        dismiss("S_ALERT_REGISTER_USER_SUCCESS");
        dismiss("S_NOTIFY_USER_INFO_WEB_PAGE", $"{server.address}/player/");
        accept("S_CONFIRM_SAVE_TO_SERVER", "None");
        dismiss("S_ALERT_SAVE_DATA_SUCCESS");
        Assert.StartsWith($"{server.address}/player?op=login", host.services.openedAddresses.Single());

        click("S_MAIN_MENU_DATA", "S_MAIN_MENU_DATA_SAVE_TO_SERVER");
        // The first backup has only just succeeded, so a second one is put off.
        dismiss("The courier is still catching his breath.");
        click("S_MAIN_MENU_CLEAR_DATA");
        accept("S_CONFIRM_RESET_GAME");
        // Makes sure that clearing changed the money, or finding the old sum after the restore
        // would prove nothing.
        Assert.NotEqual(gold, game.getMoney());

        // Planted by hand, so that the null below shows that logging out and in again drops it.
        TempData.instance.arenaData = new();
        click("Logout Button", "Login Button");
        Assert.Null(TempData.instance.arenaData);
        // Apart from letter case, only the underscore sets this id apart from the valid one, and
        // it must be refused for its format.
        fillIn("munch_kin", "turnips");
        dismiss("S_ID_FORMAT_INVALID");
        press(Key.Escape);
        click("Login Button");
        // Registered as Munchkin, typed here in capitals and greeted as munchkin: letter case must
        // not matter in an id.
        fillIn("MUNCHKIN", "turnips");
        dismiss("S_ALERT_LOGIN_SUCCESS");
        Assert.True(host.shows("Hello! munchkin"));

        click("S_MAIN_MENU_DATA", "S_MAIN_MENU_DATA_LOAD_FROM_SERVER", "Record 0");
        accept("S_CONFIRM_LOAD_FROM_SERVER", "");
        dismiss("S_ALERT_LOAD_DATA_SUCCESS");
        Assert.Equal((gold, 1), (game.getMoney(), GameData.getFileCount()));
        assertNothingBlocks();
    }

    [Fact]
    public void aPlayerReadsTheNewsRedeemsACodeAndDownloadsALanguage()
    {
        using var server = new TestServer(host);
        // The French table is the English one with a single text changed, so every key is present
        // and that one text tells the two apart.
        var table = MyUtils.tryParseJSONObject(MyUtils.readResFile("Locales/en"))!;
        table["S_EXIT_APP"] = "Quitter";
        publish("news.json", """{"pkey": 1, "message": "Sale!"}""");
        publish("redeem_codes.json", """[{"code": "hello", "type": 2, "amount": 5, "forever": true}]""");
        publish("languages/fr.json", $$"""{"name": "Français", "version": 2, "text": {{MyUtils.toJSON(table)}}}""");
        openTitle();
        dismiss("Sale!");

        int gems = game.getGem();
        click("Redeem Button");
        // Typed with spaces and capitals on purpose: it must match the published code hello, and
        // the plain spelling further down must then count as used.
        fillIn(" HELLO ");
        dismiss("S_ALERT_REDEEM_CODE_SUCCESSFULLY", "\n- 5 gems");
        click("Redeem Button");
        fillIn("hello");
        dismiss("S_ALERT_REDEEM_CODE_USED");
        Assert.Equal(gems + 5, game.getGem());

        click("S_MAIN_MENU_SETTING", "S_MAIN_MENU_SET_LANGUAGE", "S_MORE_LANGUAGES", "fr");
        accept("S_CONFIRM_DOWNLOAD_LANGUAGE");
        // The menu, out of sight under the dialogs, already speaks the new language.
        Assert.Contains(
            MainScene.instance!.menuPanel.subtree(),
            node => node.getComponent<UiText>()?.text == "Quitter"
        );
        // The server still offers the version just installed, so a second request must end in this
        // alert instead of the download question.
        click("S_MAIN_MENU_SET_LANGUAGE", "S_MORE_LANGUAGES", "fr");
        dismiss("S_ALERT_SAME_LANGUAGE");
        click("en");
        accept("Play in English?");
        assertNothingBlocks();

        void publish(string file, string text) => MyUtils.writeFile(Path.Combine(server.folder, file), text);
    }

    /// <summary>
    /// The code is the one the alert has to show. Only a well-formed refusal carries its own; no
    /// connection, no reply and an unreadable reply all end as RESP_CODE_UNKNOWN.
    /// </summary>
    [Theory]
    [InlineData(Outage.NoServer, ConnManager.RESP_CODE_UNKNOWN)]
    [InlineData(Outage.Refusing, ConnManager.RESP_CODE_REQUEST_DENY)]
    [InlineData(Outage.Silent, ConnManager.RESP_CODE_UNKNOWN)]
    [InlineData(Outage.Garbage, ConnManager.RESP_CODE_UNKNOWN)]
    public void withABrokenServerEveryActionEndsAndLeavesNothingUp(Outage outage, int code)
    {
        breakServer(outage);
        SampleGames.started();
        // The login is set directly, since a broken server could not grant one, and logging out
        // and backing up need it.
        TestServer.logIn(new("annie", "token"));
        openTitle();
        click("Logout Button");
        dismiss("S_ALERT_LOGOUT_FAILED", code);
        click("Redeem Button");
        fillIn("hello");
        dismiss("S_ALERT_REDEEM_CODE_FAILED");
        assertNothingBlocks();

        click("S_MAIN_MENU_DATA");
        foreach (string button in new[] { "S_MAIN_MENU_DATA_SAVE_TO_SERVER", "S_MAIN_MENU_DATA_LOAD_FROM_SERVER" })
        {
            click(button);
            dismiss("S_ALERT_READ_RECORD_FAILED", code);
        }
        press(Key.Escape);

        title.showLoginDialog();
        settle();
        fillIn("annie", "turnips");
        dismiss("S_ALERT_LOGIN_FAILED", code);
        click("S_CANONOT_LOGIN", "S_FORGET_ACCOUNT_OR_PASSWORD");
        fillIn("annie@example.org");
        dismiss("S_ALERT_SEND_ACC_EMAIL_FAILED");
        click("S_MAIN_MENU_SETTING", "S_MAIN_MENU_SET_LANGUAGE", "S_MORE_LANGUAGES");
        // With no list to be had from the server, English must still be offered.
        Assert.True(host.shows("English"));
        assertNothingBlocks();
    }

    [Fact]
    public void aBackupWaitsFiveMinutesAfterTheLastButNotAfterAFailedOne()
    {
        int saveCode = ConnManager.RESP_CODE_ACCESS_DB_ERROR;
        answerWith(path => envelope(path.EndsWith("/records") ? "[]" : "null", path.EndsWith("/save") ? saveCode : 0));
        SampleGames.started();
        TestServer.logIn(new("annie", "token"));
        openTitle();
        int finished = 0;
        void backUp()
        {
            GameManager.Instance.saveToServer(() => finished++);
            settle();
        }

        backUp();
        accept("S_CONFIRM_SAVE_TO_SERVER", "None");
        dismiss("S_ALERT_BACKUP_DATA_FAILED", saveCode);
        saveCode = ConnManager.RESP_CODE_SUCCESS;
        // Follows the failure at once and must be let through, so a failed backup may not start
        // the waiting time.
        backUp();
        accept("S_CONFIRM_SAVE_TO_SERVER", "None");
        // The callback is due when the player closes the success alert, not when the server has
        // answered. The failed backup before must not have called it either.
        Assert.Equal(0, finished);
        dismiss("S_ALERT_SAVE_DATA_SUCCESS");
        Assert.Equal(1, finished);

        // Tests both sides of the limit. When exactly the interval has passed the backup is still
        // refused, with 0 seconds left in the message; one second more and it goes through.
        host.clock.utcNow = UserPref.getLastSaveDataTime().AddSeconds(Const.SAVE_LOAD_DATA_INTERVAL);
        backUp();
        dismiss("S_ALERT_SAVE_LOAD_TOO_FREQUENT", MyUtils.getString("S_SECONDS", 0));
        host.clock.utcNow = UserPref.getLastSaveDataTime().AddSeconds(Const.SAVE_LOAD_DATA_INTERVAL + 1);
        backUp();
        accept("S_CONFIRM_SAVE_TO_SERVER", "None");
        dismiss("S_ALERT_SAVE_DATA_SUCCESS");
        Assert.Equal(2, finished);
        assertNothingBlocks();
    }

    /// <summary>
    /// Each row departs from the paying reply, status 0 with type 2, in one value. Status 1 is told
    /// as a used code; status 7, or type 3 with a good status, as a failure.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "S_ALERT_REDEEM_CODE_USED")]
    [InlineData(7, 2, "S_ALERT_REDEEM_CODE_FAILED")]
    [InlineData(0, 3, "S_ALERT_REDEEM_CODE_FAILED")]
    public void aCodeThatGrantsNothingIsNeitherRecordedNorCelebrated(int status, int type, string expected)
    {
        openTitle();
        answerWith(envelope($$"""{"status":{{status}},"code":"hello","type":{{type}},"amount":5}"""));
        // Seven clicks on the notice bring up the field for a code, without the Redeem Button.
        for (int tap = 0; tap < 7; tap++)
            click("Maker Notice");
        fillIn("hello");
        dismiss(expected);
        Assert.False(game.isRedeemCodeUsed("hello"));
    }

    [Fact]
    public void aRedeemedCodePaysEvenWhenItsReplyComesInAnotherScene()
    {
        SampleGames.started();
        openTitle();
        answerWith(envelope("""{"status":0,"code":"hello","type":2,"amount":5}"""));
        int gems = game.getGem();
        click("Redeem Button");
        // Typing and calling the handler directly avoids the settle that follows a pressed Return,
        // so the scene is changed before the test has waited for the reply.
        host.type("hello");
        title.didInputRedeemCode(title.redeemCodeDlg!);
        host.loadScene("MapScene");
        settle();
        Assert.Equal(gems + 5, game.getGem());
    }

    /// <summary>
    /// In the first row the reply holds another locale than the one asked for. In the second they
    /// agree, but the name would lead out of the language folder if used as a path. Both must leave
    /// English active and no folder behind.
    /// </summary>
    [Theory]
    [InlineData("fr", "de")]
    [InlineData("../fr", "../fr")]
    public void aDownloadedTableMustBeTheOneAskedFor(string listed, string sent)
    {
        openTitle();
        answerWith(path =>
            envelope(
                path.EndsWith("listall")
                    ? $$"""[{"locale":"{{listed}}","name":"French","version":1,"priority":0}]"""
                    : $$"""{"locale":"{{sent}}","text":"{}","version":1}"""
            )
        );
        click("S_MAIN_MENU_SETTING", "S_MAIN_MENU_SET_LANGUAGE", "S_MORE_LANGUAGES");
        host.clickLabel("French");
        settle();
        accept("S_CONFIRM_DOWNLOAD_LANGUAGE");

        Assert.Equal("en", Localization.locale);
        Assert.False(Directory.Exists(Language.getDirPath()));
        assertNothingBlocks();
    }

    [Fact]
    public void aNewVersionComesBeforeRegistrationAndAWrongClockBeforeBoth()
    {
        SampleGames.started();
        string info = envelope("""{"version":"9.0.0","ad_banner":0}""");
        answerWith(info);
        openTitle();
        accept("S_CONFIRM_NEW_APP_VERSION", "9.0.0");
        dismiss("S_ALERT_CANNOT_ACCESS_UID");
        // The reply turns banners off with ad_banner 0 and says nothing of rewarded videos, which
        // therefore stay on.
        Assert.Equal((false, true), (ServerInfo.Instance.bPlayBanerAd, ServerInfo.Instance.bPlayRewardedVideoAd));

        TestServer.logIn(new("annie", "token"));
        TempData.reset();
        // The canned reply was built before this step and keeps its time, so the game's clock now
        // runs an hour ahead of the server's. The reply still names version 9.0.0, yet after the
        // clock alert no other dialog may follow.
        host.clock.advance(TimeSpan.FromHours(1));
        openTitle();
        dismiss("S_ALERT_SYSTEM_TIME_ERROR");
        Assert.False(title.isShowingPopupDlg());
    }
}

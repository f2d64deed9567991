/*
 * Drives the game to the states that the pictures show, by three helpers. load opens the loading
 * scene and open the main scene, each running the game for a given time; show starts a sample
 * game, opens the main scene for two seconds and then carries out steps on it one after another.
 * State that the title should find when it opens, such as the player's login or the stored
 * resolution, is set before the helper is called, while dialogs are opened after it.
 */
namespace Grubkin.Screens;

/// <summary>The loading scene, the title and its dialogs.</summary>
static class TitlePictures
{
    [Picture("title/loading")]
    static void loading(GameHost game) => load(game, seconds: 2);

    [Picture("title/first-language")]
    static void firstLanguage(GameHost game)
    {
        load(game, seconds: 2);
        var scene = LoadingScene.instance!;
        scene.dialog(ref scene.languageDlg).show(MyDialog.AnimationMode.Immediately);
        game.step(2);
    }

    [Picture("title/menu")]
    static void menu(GameHost game) => open(game, seconds: 8);

    /// <summary>
    /// Stops after 0.98 seconds, where the settled menu above gets 8, so a change to the length of
    /// the arrival changes what is caught here.
    /// </summary>
    [Picture("title/menu-arriving")]
    static void menuArriving(GameHost game) => open(game, seconds: 0.98f);

    [Picture("title/veteran")]
    static void veteran(GameHost game)
    {
        // The save and the login come before open, so that the title starts up with both in place.
        SampleGames.late().setDifficultyLevel(1);
        TestServer.logIn(new("mossbeard", "token"));
        var title = open(game, seconds: 2);
        title.btnTransmigration.setActive(true);
        // Monsters come in their own time, so this waits for a state and not for a fixed span: at
        // least one monster present and the parallax moving, within a limit of 60.
        game.runUntil(() => title.monsters.Count > 0 && !title.bParallaxPaused, timeout: 60);
    }

    [Picture("title/settings")]
    static void settings(GameHost game) => show(game, title => title.doSettings());

    [Picture("title/music")]
    static void music(GameHost game) => show(game, title => title.doSettings(), title => title.showBGMDialog());

    [Picture("title/resolution")]
    static void resolution(GameHost game)
    {
        // The window opened at the stored size, so that size is the one marked.
        foreach (var value in Enum.GetValues<Const.ResolutionValue>())
            if (GameManager.getResolutionByValue(value) == (Screen.width, Screen.height))
                UserPref.setResolutionValue((int)value);
        show(game, title => title.showResolutionDialog());
    }

    [Picture("title/battle-display")]
    static void battleDisplay(GameHost game) => show(game, title => title.showAdventureSettingsDialog());

    [Picture("title/data")]
    static void data(GameHost game) => show(game, title => title.doShowDataDialog());

    /// <summary>
    /// Ten records, each seven hours older than the one before: n = 1 gives 7 hours ago and n = 10
    /// gives 70 hours ago.
    /// </summary>
    [Picture("title/backups")]
    static void backups(GameHost game) =>
        show(
            game,
            title =>
                title.showRecordDialog([
                    .. Enumerable
                        .Range(1, 10)
                        .Select(n => GameRecord.getInstance(n, Platform.utcNow.AddHours(-7 * n), null)),
                ])
        );

    [Picture("title/login")]
    static void login(GameHost game) => show(game, title => title.doLogin());

    [Picture("title/register")]
    static void register(GameHost game) =>
        show(
            game,
            title => title.showRegisterDialog(),
            title =>
            {
                // registerDlg can be relied on here because the step before has shown the dialog
                // and show has let the game run since.
                var dlg = title.registerDlg!;
                (dlg.idInputer.text, dlg.pwdInputer.text) = ("mossbeard", "turnips");
                // The checks are called for their effect on the dialog and the result is dropped.
                // The password is checked only if the user id passes, since && stops at the first
                // false.
                _ = dlg.checkUserId() && dlg.checkPassword();
            }
        );

    [Picture("title/cannot-login")]
    static void cannotLogin(GameHost game) => show(game, title => title.showCannotLoginDialog());

    [Picture("title/redeem")]
    static void redeem(GameHost game) => show(game, title => title.doShowRedeemCodeDlg());

    [Picture("title/tip")]
    static void tip(GameHost game) => show(game, title => title.doShowNextTip());

    [Picture("title/credits")]
    static void credits(GameHost game) => show(game, title => title.doCredit());

    static void load(GameHost game, float seconds)
    {
        game.loadScene("LoadingScene");
        game.run(seconds);
    }

    static MainScene open(GameHost game, float seconds)
    {
        game.loadScene("MainScene");
        game.run(seconds);
        return MainScene.instance!;
    }

    /// <summary>
    /// Runs 0.6 seconds after each step, the last included, so a step finds the dialog of the step
    /// before already up and the picture is taken with the last one open.
    /// </summary>
    static void show(GameHost game, params Action<MainScene>[] steps)
    {
        SampleGames.started();
        var title = open(game, seconds: 2);
        foreach (var step in steps)
        {
            step(title);
            game.run(0.6f);
        }
    }
}

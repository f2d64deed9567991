/*
 * Plays a first run and the everyday title on a simulated host: picking a language, settings,
 * tips, keys, the shopkeeper's flight and rebirth. Tests that load Boot.FIRST_SCENE go through
 * LoadingScene, where the language is asked, while openTitle loads MainScene directly. The
 * inherited click, press, accept and dismiss let requests and animations settle before the next
 * step. A host.restart followed by a scene load stands for a new run, so the checks after it cover
 * what outlives a run.
 */
namespace Grubkin.Game.Tests;

public sealed class FirstRunTests : TitleTest
{
    [Fact]
    public void aNewPlayerPicksALanguageAndPlays()
    {
        host.loadScene(Boot.FIRST_SCENE);
        var light = LoadingScene.instance!.ligthObj.require<RadialLight>();
        // Read before host.run, while the light is still small but above zero; ten seconds later
        // it must stand at exactly 15.
        Assert.InRange(light.radius, 0.01f, 1);
        host.run(10);
        Assert.Equal(15, light.radius);

        click("zh-TW");
        // Asked in the language picked, as the player may read no other.
        var question = LoadingScene.instance!.confirmDlg!;
        Assert.Equal(
            ("要使用「繁體中文」嗎？", "是", "否"),
            (
                MyUtils.getTextFromComponent(question.desc),
                MyUtils.getTextFromComponent(MyUtils.getChild(question.btnOkay, "Text")),
                MyUtils.getTextFromComponent(MyUtils.getChild(question.btnCancel, "Text"))
            )
        );
        accept("要使用「繁體中文」嗎？");
        // The answer has already settled into MainScene here. The same object must still be there
        // once the menu is up, so a second load of the scene fails the test.
        var first = title;
        awaitMenu();
        Assert.Same(first, title);
        Assert.True(host.shows("新遊戲"));

        click("Play Button");
        Assert.Equal("StoryScene", Scenes.activeName);
    }

    [Fact]
    public void theLanternLightsBeforeTheGameIsRead()
    {
        host.loadScene(Boot.FIRST_SCENE);
        // loadScene alone must leave the game data unread; a single host.step is what brings it
        // in.
        Assert.False(GameData.exists);
        host.step();
        Assert.True(GameData.exists);
    }

    [Fact]
    public void chineseWithoutAFontForItIsToldOnceInEnglishAndLogged()
    {
        // Replaces the font probe, so the outcome doesn't depend on the fonts of the machine that
        // runs the test.
        PlayerNotice.hasIdeographFont = () => false;
        host.faults.expectMissing(PlayerNotice.MISSING_FONT);
        host.loadScene(Boot.FIRST_SCENE);
        host.run(10);
        click("zh-CN");
        accept("要使用“简体中文”吗？");
        awaitMenu();

        // The notice is expected in English although zh-CN was just picked, since without the font
        // its Chinese text could not be read.
        dismiss("No Chinese font is installed");
        UserPref.setLanguageCode("zh-TW", bForce: true);
        settle();
        Assert.False(title.isShowingAlert());
        Assert.Equal("zh-TW", Localization.locale);
    }

    [Fact]
    public void damagedSettingsAreToldAndTheLanguageIsAskedAgain()
    {
        // The closing brace is missing, so the file names a language but can't be parsed as JSON.
        File.WriteAllText(Preferences.filePath, "{\"LANGUAGE_CODE\": \"zh-TW\"");
        host.restart();
        host.loadScene(Boot.FIRST_SCENE);
        host.run(4);

        dismiss("S_ALERT_PREFERENCES_DAMAGED");
        Assert.True(MyScene.isShowing(LoadingScene.instance!.languageDlg));
        Assert.Single(Directory.GetFiles(host.dataFolder, "preferences.json.damaged-*"));
    }

    [Fact]
    public void escapeAtTheLanguageListGoesOnAndTheNextRunAsksAgain()
    {
        UserPref.setDeveloperMode(true);
        host.loadScene(Boot.FIRST_SCENE);
        host.run(4);
        Assert.False(UserPref.getDeveloperMode());
        press(Key.Escape);
        awaitMenu();
        // Escape moves on without storing a language code, so the run after the restart has to ask
        // again.
        Assert.Null(UserPref.getLanguageCode());

        host.restart();
        host.loadScene(Boot.FIRST_SCENE);
        host.run(4);
        Assert.True(MyScene.isShowing(LoadingScene.instance!.languageDlg));
    }

    [Fact]
    public void aPlayerWhoHasChosenALanguageIsOnTheTitleAfterThreeSeconds()
    {
        UserPref.setLanguageCode("en");
        host.loadScene(Boot.FIRST_SCENE);
        // Brackets the three seconds: at 2.9 the loading scene must still be staying, at 3.1 it
        // must be leaving.
        host.run(2.9f);
        Assert.False(LoadingScene.instance!.bLeaving);
        host.run(0.2f);
        Assert.True(LoadingScene.instance!.bLeaving);
        // With a language stored, the dialog isn't merely hidden: it must not have been created.
        Assert.Null(LoadingScene.instance.languageDlg);
    }

    [Fact]
    public void settingsTakeEffectAtOnceAndSurviveARestart()
    {
        openTitle();
        click("S_MAIN_MENU_SETTING", "S_BGM", "BGM - 7");
        Assert.Equal("BGM_game7", SoundManager.Instance.currBgmName);
        press(Key.Escape);
        click("S_MAIN_MENU_ADVENTURE_SETTING", "MINI_MAP");
        press(Key.Escape);
        click("S_MAIN_MENU_SET_LANGUAGE", "zh-CN");
        accept("要使用“简体中文”吗？");
        // The settings speak it, and so does the menu that waits out of sight beneath them.
        Assert.True(host.shows("屏幕分辨率"));
        Assert.Contains(
            MainScene.instance!.menuPanel.subtree(),
            node => node.getComponent<UiText>()?.text == "退出游戏"
        );

        // Clicks 60 to the right of the music label, which must leave the volume between 0.6 and
        // 1. The exact value is kept, so that the run after the restart can be held to it.
        host.clickAt(host.reach("S_MAIN_MENU_BGM") + (60, 0));
        float volume = SoundManager.Instance.bgmVolume;
        Assert.InRange(volume, 0.6f, 1);
        click("S_SCREEN_RESOLUTION", "Res_1280x720", "S_FULLSCREEN", "S_OKAY");
        // Okay only brings up the question. Fullscreen still reads false here and true after the
        // restart, so the choice must not be stored before it is confirmed.
        Assert.False(UserPref.getFullscreen());
        accept("S_CONFIRM_APPLY_SETTING");
        Assert.Equal("LoadingScene", Scenes.activeName);

        host.restart();
        host.loadScene(Boot.FIRST_SCENE);
        awaitMenu();
        Assert.True(host.shows("新游戏"));
        Assert.Equal(("BGM_game7", volume), (SoundManager.Instance.currBgmName, SoundManager.Instance.bgmVolume));
        Assert.Equal(
            (0, true, false),
            (UserPref.getResolutionValue(), UserPref.getFullscreen(), UserPref.getShowMiniMap())
        );
    }

    [Fact]
    public void tipsComeFromTheSecondVisitOnAndWrapBothWays()
    {
        SampleGames.started();
        openTitle();
        Assert.False(MyScene.isShowing(title.tipDlg));
        // On the first visit the tip is called up by hand. Going back lands on 29 and going on
        // from there gives 1, so the tips are numbered from 1 and wrap at 29.
        press(Key.Left);
        Assert.True(host.shows(GameManager.getTipString(29)));
        click("S_NEXT_TIP");
        Assert.True(host.shows(GameManager.getTipString(1)));

        openTitle();
        // No key was pressed on this second visit, so the click finds its button only if the tip
        // came up by itself.
        click("S_DISABLE_TIP");
        assertNothingBlocks();
        openTitle();
        Assert.False(MyScene.isShowing(title.tipDlg));
    }

    [Fact]
    public void theTitlesKeysWaitWhileThePlayerTypes()
    {
        // Starts at 1 because U lowers the level to 0 once the dialog is closed. A start at 0
        // could not show whether the key was held back.
        SampleGames.started().setDifficultyLevel(1);
        openTitle();
        click("Login Button");
        // The held key is what a shortcut would see and the typed letter is what the field gets,
        // so both are sent, as from a real keyboard.
        host.holdKey(Key.U);
        host.type("u");
        host.releaseKey(Key.U);
        press(Key.Left);
        press(Key.Right);
        Assert.Equal("u", title.loginDlg!.idInputer.text);
        Assert.Equal(1, game.getDifficultyLevel());
        Assert.False(MyScene.isShowing(title.tipDlg));

        press(Key.Escape);
        press(Key.U);
        Assert.Equal(0, game.getDifficultyLevel());
    }

    [Fact]
    public void theMenuComesBackToItsPlaceAndQuittingSaves()
    {
        SampleGames.started();
        openTitle();
        // Both positions are taken with the menu at rest and compared exactly, so even a small
        // drift from hiding and showing it would fail.
        var (play, hammer) = (title.btnPlay.position, title.hammer.position);
        click("Menu Button");
        Assert.False(title.btnPlay.bActiveSelf);
        click("Menu Button");
        Assert.Equal((play, hammer), (title.btnPlay.position, title.hammer.position));

        press(Key.Escape);
        accept("S_CONFIRM_EXIT_APP");
        // The quit is only noted by the host's services, so the test goes on and can look for the
        // save on disk.
        Assert.True(host.services.bQuitRequested);
        Assert.NotNull(GameData.getLatestFile());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void theShopkeeperFleesReturnsWithFriendsAndMeetsNewAdventurers(bool bPhone)
    {
        // The base class has already built a desktop host, which has to go before the phone host
        // is made. The base Dispose runs on it again after the test, so GameHost must bear being
        // disposed twice.
        if (bPhone)
            host.Dispose();
        using var phone = bPhone ? GameHost.phone() : null;
        var stage = phone ?? host;
        stage.loadScene("MainScene");
        // One round is a whole cycle: the parallax stops, moves again with four monsters on the
        // road, and the humans run out. The second round shows that the cycle can start over from
        // what the first left behind.
        for (int round = 0; round < 2; round++)
        {
            stage.runUntil(() => title.bParallaxPaused, timeout: 120);
            stage.runUntil(() => !title.bParallaxPaused, timeout: 30);
            Assert.Equal(4, title.monsters.Count);
            stage.runUntil(() => title.humans.Count == 0, timeout: 30);
        }
    }

    [Fact]
    public void aChampionIsRebornOnAHarderLevel()
    {
        SampleGames.late().setBossKilled(Monster.Type.King);
        // Taken before the rebirth, while the champion's game is still the current one. Afterwards
        // the gems must lie between this sum and the sum plus the starting gems.
        int gems = GameManager.calculateGemsForCompensation();
        openTitle();
        click("S_TRANSMIGRATION");
        accept("S_CONFIRM_RESET_GAME_DATA_TRANSMIGRATION");
        host.runUntil(() => Scenes.activeName == "LoadingScene");

        Assert.Equal((1, 1), (game.getDifficultyLevel(), game.getPlayerLevel()));
        Assert.InRange(game.getGem(), gems, gems + Const.INIT_PLAYER_GEM);
    }
}

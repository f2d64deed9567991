namespace Grubkin.Screens;

/// <summary>The prompts, masks and flying things that every scene has.</summary>
static class FrameworkPictures
{
    [Picture("framework/alert")]
    static void alert(GameHost game)
    {
        // The purse is as light as the alert says.
        SampleGames.late().playerData.money = 35;
        Stage.shop(game).alertNoMoney();
        game.run(0.5f);
    }

    /// <summary>A prompt with a price: a tired keeper on the world map may buy back stamina for ten gems.</summary>
    [Picture("framework/confirm")]
    static void confirm(GameHost game)
    {
        SampleGames.late().stamina = 4;
        Stage.map(game).confirmCust("S_CONFIRM_RESTORE_STAMINA", null, null, Icon.gem.sprite, "10", 50);
        game.run(0.5f);
    }

    /// <summary>The one question the title asks in words: the address to tie an account to.</summary>
    [Picture("framework/input")]
    static void input(GameHost game)
    {
        SampleGames.started();
        game.loadScene("MainScene");
        game.run(2);
        MainScene.instance!.showInputEmailDialog();
        game.run(0.6f);
    }

    /// <summary>The staff list of a shop that has no staff yet, with the close button's tip.</summary>
    [Picture("framework/empty-list")]
    static void emptyList(GameHost game)
    {
        SampleGames.late().clearEmployees();
        var shop = Stage.shop(game);
        shop.showEmployeeListDlg();
        // Once the dialog has slid to its size, so that the tip points at the close button.
        game.run(0.6f);
        shop.tooltip(MyUtils.getString("S_CLOSE"), shop.employeeListDlg!.btnClose!);
        game.run(0.5f);
    }

    [Picture("framework/busy")]
    static void busy(GameHost game) => show(game, scene => scene.showLoadingAnim());

    [Picture("framework/paused")]
    static void paused(GameHost game) =>
        show(
            game,
            scene =>
            {
                scene.doSwitchPause();
                scene.growl("S_GROWL_GAME_SCENE_PAUSED");
                scene.showSavingMask(bAutoHide: false);
                scene.playerInfoPanel!.doShowExp();
            }
        );

    [Picture("framework/flying")]
    static void flying(GameHost game) =>
        show(
            game,
            scene =>
            {
                scene.playFireworks(8);
                game.run(0.8f);
                scene.showFlyingGainedMoney(250, (-6, 2));
                scene.showFlyingCriticalHit((-6, 0));
                // A level and a gem go to someone in the shop, over whose head they rise.
                var (riser, finder) = (inShop(scene, 0), inShop(scene, 2));
                scene.showFlyingLevelUp(riser.getHigherHeadPos());
                scene.showFlyingGainedGem(finder.getHeadPos());
                scene.playFlyingGoldAnimation(10);
            }
        );

    /// <summary>One of those who stand in the shop, the nearest to the middle of the screen first.</summary>
    static MonsterSprite inShop(GameScene scene, int rank) =>
        scene
            .getMonsters()
            .Where(actor => actor.node.bActiveInHierarchy)
            .OrderBy(actor => (actor.getFootPos() - scene.mainCamera.position).length)
            .ElementAt(rank);

    static void show(GameHost game, Action<GameScene> arrange)
    {
        SampleGames.late();
        arrange(Stage.shop(game));
        game.run(0.5f);
    }
}

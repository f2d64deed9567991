namespace Grubkin.Screens;

/// <summary>The scenes that the gallery's dialogs stand over, each where a player meets the dialog.</summary>
static class Stage
{
    /// <summary>The game's own shop, running, with the sample game that is loaded.</summary>
    public static GameScene shop(GameHost game) => ShopScenePictures.open(game, seconds: 0.5f);

    /// <summary>The shop, paused as it is while the keeper reads one of its dialogs.</summary>
    public static GameScene pausedShop(GameHost game)
    {
        var store = shop(game);
        store.pause();
        return store;
    }

    public static MarketScene market(GameHost game)
    {
        game.loadScene("MarketScene");
        game.run(2);
        return MarketScene.instance!;
    }

    public static MapScene map(GameHost game)
    {
        game.loadScene("MapScene");
        game.run(1);
        return MapScene.instance!;
    }

    /// <summary>The paused shop of a game well under way, for a sheet that brings no game of its own.</summary>
    public static GameScene lateShop(GameHost game)
    {
        SampleGames.late();
        return pausedShop(game);
    }

    /// <summary>The market street of a game well under way, for a sheet that brings no game of its own.</summary>
    public static MarketScene lateMarket(GameHost game)
    {
        SampleGames.late();
        return market(game);
    }

    /// <summary>The world map of a game well under way, for a sheet that brings no game of its own.</summary>
    public static MapScene lateMap(GameHost game)
    {
        SampleGames.late();
        return map(game);
    }

    /// <summary>An empty list, for what every list dialog shows.</summary>
    public static MyDialog sampleDialog(MyScene scene, string name)
    {
        var sample = Kit.dialog<MyDialog>(name, Theme.DIALOG_WIDTH, 500, dlg => [Kit.scrollList(out dlg.displayPanel)]);
        sample.node.name = name;
        return scene.addDialog(sample);
    }
}

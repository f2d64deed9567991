namespace Grubkin.Screens;

/// <summary>
/// The two scene transitions, part of the way closed and, for the blinds, shut: the blinds as the keeper leaves the
/// shop for the market street, the pixels as a party leaves the world map for a land.
/// </summary>
static class TransitionPictures
{
    [Picture("transitions/blinds-closing")]
    static void blindsClosing(GameHost game) => leaveShop(game, seconds: 0.18f);

    [Picture("transitions/blinds-shut")]
    static void blindsShut(GameHost game) => leaveShop(game, seconds: 0.31f);

    [Picture("transitions/pixelate")]
    static void pixelate(GameHost game)
    {
        Stage.lateMap(game);
        GameManager.Instance.changeScene("AdventureScene", bPixelEffect: true);
        game.run(0.15f);
    }

    static void leaveShop(GameHost game, float seconds)
    {
        SampleGames.late();
        Stage.shop(game);
        GameManager.Instance.changeScene("MarketScene");
        game.run(seconds);
    }
}

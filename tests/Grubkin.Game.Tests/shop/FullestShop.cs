namespace Grubkin.Game.Tests;

/// <summary>The busiest shop the tests watch a day of: the fullest sample shop, every tip seen, on a promotion day.</summary>
static class FullestShop
{
    /// <summary>Opens the shop with three waves of the promotion's monsters still to come.</summary>
    public static GameScene openOnAPromotionDay(GameHost host)
    {
        SampleGames.fullShop();
        Tutorial.setAllTipTriggered();
        TempData.instance.strategy = Strategy.getInstance(Strategy.Type.Promotion);
        TempData.instance.remainPromotionMonsterWaves = 3;
        host.loadScene("GameScene");
        return GameScene.instance!;
    }
}

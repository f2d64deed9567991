namespace Grubkin.Screens;

/// <summary>The engine's materials, masks, light and effects, laid over the world map, the shop and the market street.</summary>
static class RenderingPictures
{
    [Picture("engine/materials")]
    static void materials(GameHost game)
    {
        Stage.lateMap(game);
        RenderingSamples.materials(bOverScene: true);
    }

    [Picture("engine/masks")]
    static void masks(GameHost game)
    {
        Stage.lateMap(game);
        RenderingSamples.masks(bOverScene: true);
    }

    [Picture("engine/light")]
    static void light(GameHost game)
    {
        Stage.lateShop(game);
        RenderingSamples.light(bOverScene: true);
    }

    [Picture("engine/effects")]
    static void effects(GameHost game)
    {
        Stage.lateMarket(game);
        RenderingSamples.effects(bOverScene: true);
        game.run(0.25f);
    }
}

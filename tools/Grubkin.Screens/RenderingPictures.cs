namespace Grubkin.Screens;

/// <summary>The engine's materials, masks, light and effects.</summary>
static class RenderingPictures
{
    [Picture("engine/materials")]
    static void materials(GameHost game) => RenderingSamples.materials();

    [Picture("engine/masks")]
    static void masks(GameHost game) => RenderingSamples.masks();

    [Picture("engine/light")]
    static void light(GameHost game) => RenderingSamples.light();

    [Picture("engine/effects")]
    static void effects(GameHost game)
    {
        RenderingSamples.effects();
        game.run(0.25f);
    }
}

namespace Grubkin.Screens;

/// <summary>The two scene transitions, part of the way closed and, for the blinds, shut.</summary>
static class TransitionPictures
{
    [Picture("transitions/blinds-closing")]
    static void blindsClosing(GameHost game) => leave(game, bPixelEffect: false, seconds: 0.18f);

    [Picture("transitions/blinds-shut")]
    static void blindsShut(GameHost game) => leave(game, bPixelEffect: false, seconds: 0.31f);

    [Picture("transitions/pixelate")]
    static void pixelate(GameHost game) => leave(game, bPixelEffect: true, seconds: 0.15f);

    static void leave(GameHost game, bool bPixelEffect, float seconds)
    {
        RenderingSamples.materials();
        GameManager.Instance.changeScene("Next", bPixelEffect);
        game.run(seconds);
    }
}

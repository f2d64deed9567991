/*
 * Opens the credits at three screen shapes and checks that the one picture carrying a
 * WorldPixelPicture is drawn at one, two or three world pixels for each pixel of its sprite.
 */
namespace Grubkin.Game.Tests;

public sealed class CreditsFigureTests
{
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1920, 1080, false)]
    [InlineData(640, 1136, true)]
    public void theGrubkinOfTheCreditsIsDrawnAtAWholeNumberOfTheWorldsPixels(int width, int height, bool bPhone)
    {
        using var host = new GameHost(width, height, bPhone: bPhone);
        host.loadScene("MainScene");
        host.run(2);
        MainScene.instance!.doCredit();
        host.run(0.6f);

        var figure = MainScene
            .instance.creditDlg!.node.subtree()
            .Single(node => node.getComponent<WorldPixelPicture>() != null);
        float drawn = UiSurvey.screenArea(figure).width / figure.require<UiImage>().sprite!.pixelSize.x;
        float worldPixel = 1 / (Camera.main!.pixelSize * Sprite.PIXELS_PER_UNIT);
        // Compares the size of one sprite pixel with that of one world pixel. The range also rules
        // out 0, which would pass as a whole number.
        float multiple = drawn / worldPixel;
        Assert.InRange(multiple, 0.99f, 3.01f);
        Assert.Equal(MathF.Round(multiple), multiple, 0.01f);
    }
}

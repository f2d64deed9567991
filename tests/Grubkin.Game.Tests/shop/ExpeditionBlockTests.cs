using Grubkin.Screens;

namespace Grubkin.Game.Tests;

/// <summary>An expedition's button in the shop's column, with its time under the carriage.</summary>
public sealed class ExpeditionBlockTests
{
    // The times a block shows: just sent, a minute past an hour, within the hour, and back home.
    static readonly int[] times = [7200, 3601, 3599, 0];

    public static TheoryData<string, bool, int, int> screens =>
        new()
        {
            { "en", false, 1280, 720 },
            { "zh-CN", false, 1280, 720 },
            { "zh-TW", false, 1280, 720 },
            { "zh-CN", false, 1920, 1080 },
            { "en", false, 2560, 1440 },
            { "en", true, 640, 1136 },
            { "zh-CN", true, 640, 1136 },
            // A phone held on its side gets the desktop's narrow column, but still counts in hours, minutes and
            // seconds.
            { "en", true, 1280, 720 },
            { "zh-TW", true, 1280, 720 },
            { "en", true, 1136, 640 },
            { "en", true, 1125, 2436 },
        };

    [Theory]
    [MemberData(nameof(screens))]
    public void theTimeFitsItsButtonLegiblyUnderTheCarriage(string locale, bool bPhone, int width, int height)
    {
        var picture = Picture.findAll().Single(picture => picture.name == "shop/full");
        using var game = new GameHost(width, height, bPhone: bPhone);
        UserPref.setLanguageCode(locale);
        picture.arrange(game);
        var scene = GameScene.instance!;
        var block = scene.eventArea.children.Single(block => block.name == "Pioneer Block");
        var time = block.find("Time")!.require<UiText>();

        foreach (int seconds in times)
        {
            scene.updatePioneerBlock(block, seconds);
            game.step();

            string shown = $"\"{time.plainText}\" at {seconds} s";
            Assert.InRange(time.textArea.width, 1, block.rect!.width);
            Assert.DoesNotContain(LayoutCheck.findProblems(), problem => problem.Contains("Pioneer Block"));
            var icon = block.find("Image")!.rect!.worldArea;
            Assert.False(time.textArea.shifted(time.node.position).overlaps(icon), $"{shown} over {icon}");
        }

        // The column starts under the clock.
        var clock = scene.gameTimeView!.node.rect!.worldArea;
        Assert.DoesNotContain(scene.eventArea.children, button => button.rect!.worldArea.overlaps(clock));
    }
}

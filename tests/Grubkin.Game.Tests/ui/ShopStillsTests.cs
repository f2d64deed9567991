/*
 * Checks gallery pictures of the shop exactly as arrange leaves them, with no step of the game
 * afterwards, since a still is taken at that moment. One test looks for text still being typed,
 * the other compares the keeper's place and drawing order with those of the first checkout
 * counter.
 */
using Grubkin.Screens;

namespace Grubkin.Game.Tests;

/// <summary>The shop's stills, as a store page shows them: whole sentences, and the speaker in sight.</summary>
public sealed class ShopStillsTests
{
    [Theory]
    [InlineData("en", "shop/full")]
    [InlineData("zh-CN", "shop/full")]
    [InlineData("en", "shop/small")]
    [InlineData("zh-CN", "shop/checkout")]
    public void noSentenceInSightIsCaughtHalfTyped(string locale, string name)
    {
        var picture = Picture.findAll().Single(picture => picture.name == name);
        using var game = new GameHost();
        UserPref.setLanguageCode(locale);

        picture.arrange(game);

        // Typers are sought under all the roots, and one that is still typing on a hidden node
        // does no harm.
        foreach (var root in Node.roots)
        {
            foreach (var typer in root.getComponentsInChildren<TextTyper>())
                Assert.False(typer.bTyping && typer.node.bActiveInHierarchy, $"{typer.node.name} is still typing.");
        }
    }

    [Fact]
    public void theKeeperThankingTheBuyerStandsInFrontOfTheCounter()
    {
        var picture = Picture.findAll().Single(picture => picture.name == "shop/checkout");
        using var game = new GameHost();

        picture.arrange(game);

        var shop = GameScene.instance!;
        var counter = shop.getCheckoutCounters()[0];
        // A lower y puts the keeper's feet nearer the viewer than the counter's base, and the
        // higher sorting order draws the keeper over it. Both are needed to look in front.
        Assert.True(shop.player!.getFootPos().y < counter.getCenterBottomPos().y);
        Assert.True(
            shop.player.getSortingOrder() > counter.getSortingOrder(),
            $"The keeper is drawn at {shop.player.getSortingOrder()}, behind the counter at {counter.getSortingOrder()}."
        );
    }
}

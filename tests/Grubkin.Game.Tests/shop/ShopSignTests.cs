namespace Grubkin.Game.Tests;

/// <summary>The shop's rating sign on the street, with passers-by behind it.</summary>
public sealed class ShopSignTests
{
    /// <summary>
    /// A customer standing behind the sign shows through its boards, and the rating stays solid and over them: the
    /// star and the figures, or before any review the row of unlit stars.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void theRatingReadsOverSomebodyBehindTheSign(bool bRated)
    {
        using var host = new GameHost();
        var data = SampleGames.fullShop();
        if (!bRated)
            data.clearReviews();
        host.loadScene("GameScene");
        host.run(1);
        var shop = GameScene.instance!;
        shop.stopTickRoutine();
        var board = shop.reviewBoard;
        var passerBy = SampleGames.veteran(30);
        passerBy.status = Monster.Status.CheckOut;
        shop.generateMonster(passerBy);
        var figure = shop.monsters[^1];
        figure.stopNextActionInShopRoutine();
        // Feet just behind the board's foot, so that its body stands across the board.
        var drawn = board.require<SpriteRenderer>().bounds;
        figure.setFootPos((drawn.center.x, drawn.yMin + 0.05f));
        host.run(1);

        Assert.Equal(SeeThroughSign.SEE_THROUGH, shop.storeSign.require<SeeThroughSign>().opacity, 0.01f);
        var rating = shop.lblReviewScore.require<WorldText>();
        Assert.Equal(bRated, rating.text != "");
        List<Renderer> marks =
        [
            shop.reviewMarks.require<SpriteRenderer>(),
            .. bRated ? [rating] : Array.Empty<Renderer>(),
        ];
        foreach (var mark in marks)
        {
            Assert.Equal(1f, mark.color.a, 0.01f);
            var covering = figure
                .node.getComponentsInChildren<Renderer>()
                .Where(art => art.bEnabled && art.node.bActiveInHierarchy && art.bounds.overlaps(mark.bounds))
                .ToList();
            Assert.NotEmpty(covering);
            Assert.All(
                covering,
                art => Assert.True(art.rank < mark.rank, $"{art.node.name} is drawn over {mark.node.name}")
            );
        }
    }
}

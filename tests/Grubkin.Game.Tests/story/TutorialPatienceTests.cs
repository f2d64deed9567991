namespace Grubkin.Game.Tests;

/// <summary>A lesson must never cost the player the sale that it teaches.</summary>
public sealed class TutorialPatienceTests
{
    const float LONGER_THAN_ANY_PATIENCE = MonsterSprite.WAIT_RESPONSE_TIME * 3;

    [Fact]
    public void aCustomerAtTheCounterWaitsOutTheLessonAndPaysAfterIt()
    {
        using var game = new GameHost();
        var pupil = Pupil.enrol(game);
        pupil.learnUntil(58);
        var shop = GameScene.instance!;
        game.runUntil(() => shop.getMonsters().Exists(actor => actor.bWaitingResponse), 120);
        var customer = shop.getMonsters().Find(actor => actor.bWaitingResponse)!;
        float patience = customer.getWaitingRemainTime();

        // Granny talks, and the player reads for as long as she likes.
        game.run(LONGER_THAN_ANY_PATIENCE);
        Assert.Equal((58, true, patience), (Pupil.state, customer.bWaitingResponse, customer.getWaitingRemainTime()));

        // The list of regulars that she asks for stays open as long as the player looks at it.
        pupil.learnUntil(() =>
            Pupil.state == ShopLesson.OPEN_CUSTOMERS && shop.monsterListDlg.alive()?.isVisible() == true
        );
        game.run(LONGER_THAN_ANY_PATIENCE);
        Assert.Equal((true, patience), (customer.bWaitingResponse, customer.getWaitingRemainTime()));

        pupil.learnUntil(Tutorial.isFinishedBasic);
        game.runUntil(() => !shop.isPaused() && !shop.isShowingTutorial(), 10);
        game.runUntil(() => customer.bWaitingResponse, 30);
        var basket = customer.dataobj.chosenItems.ToList();
        int itemScore = MyUtils.round(basket.Average(customer.calculateReviewScore));
        shop.onClickMonster(customer);
        game.runUntil(() => basket.TrueForAll(shop.isItemAlreadySold), 20);

        // Served at once after the lesson, the wait it held counts for nothing against the shop.
        var review = Assert.Single(GameData.instance.getReviews());
        Assert.True((int)review.score >= itemScore, $"{review.score} for an item worth {itemScore}");
    }
}

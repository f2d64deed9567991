/*
 * Sells plots of land and carriages, and starts journeys to the map scene. A click on a sale board
 * or on hay leads through propose, which checks the player's level and asks for consent; the gold
 * is taken only once the player accepts. The chosen plot waits in selectedLandIndex between the
 * click and the answer. Land purchases also drive the expansion lesson, and showYard keeps the hay
 * and carriages in step with what is owned and what is away.
 */
namespace Grubkin.Game;

// Buying plots and carriages, and setting out on a journey.
public sealed partial class GameScene
{
    const int MAX_TRAVELLERS = 4;
    const float MAGIC_LATTICE_SPACING = 1.2f;
    const float CARRIAGE_MAGIC_SCALE = 2;
    const float CAST_MAGIC_TIME = 1.5f;
    const int CAST_MAGIC_ORDER_OFFSET = 10;

    readonly record struct Offer(int level, int price);

    /// <summary>
    /// Reads what is on display and not the game data, so showYard must have run since the last
    /// change for this to be right.
    /// </summary>
    IEnumerable<Node> parkedCarriages => carriagePanel.children.Where(parked => parked.bActiveSelf && !isHay(parked));

    public void onClickLandSaleBoard(MyObject obj)
    {
        // A paused shop ignores the board unless the expansion lesson is showing. The board's
        // custValue is its plot number, and plots count from 1.
        if ((bPaused && !isShowingExpandTutorial()) || obj.custValue <= 0)
            return;

        // Stored before the question is asked, because confirmedPurchaseLand takes no argument and
        // reads the plot from here.
        selectedLandIndex = obj.custValue;
        onClickObjectRoutine(
            obj,
            () =>
                propose(
                    landOffer(selectedLandIndex),
                    "S_CONFIRM_PURCHASE_LAND",
                    confirmedPurchaseLand,
                    cancelPurchaseLand
                )
        );
    }

    public void confirmedPurchaseLand()
    {
        if (selectedLandIndex <= 0)
            MyUtils.logWarning($"selectedLandIndex value is wrong: {selectedLandIndex}");
        else if (game.decreaseMoney(landOffer(selectedLandIndex).price))
            buildOnLand(selectedLandIndex);
        else
            alertError("S_ALERT_MONEY_IS_NOT_ENOUGH");
        // Reached after success and failure alike, so the lesson moves on whichever way the offer
        // was answered.
        cancelPurchaseLand();
    }

    public void cancelPurchaseLand()
    {
        if (isShowingExpandTutorial())
            playTutorial(ShopLesson.LAND_OFFER_ANSWERED);
    }

    public void onClickHay(MyObject obj)
    {
        // A carriage stands in front of its hay, and the press is meant for it.
        if (!parkedCarriages.Any(carriage => carriage.require<MyObject>().isMousePosInside()))
            onClickObjectRoutine(obj, offerCarriage);
    }

    public void onClickCarriage(MyObject obj) => onClickObjectRoutine(obj, showTravelDialog);

    public void showTravelDialog() => dialog(ref travelDlg).show(MAX_TRAVELLERS);

    /// <summary>The world map takes the journey over, and the gold with it.</summary>
    public void didChooseTeammate(List<Monster> party)
    {
        // This only compares and takes nothing; a cost equal to the gold in hand is accepted.
        if (game.getMoney() < calculateCompanionsCost(party))
        {
            hideMask();
            alertError("S_ALERT_MONEY_IS_NOT_ENOUGH");
            return;
        }

        // The party is handed over through TempData, so it is stored before the scene changes.
        TempData.instance.travelCompanions = party;
        GameManager.Instance.changeScene("MapScene");
    }

    public int calculateCompanionsCost(IEnumerable<Monster> party) => party.Sum(member => member.getPioneerCost());

    /// <summary>
    /// The yard appears only once plot 1 is unlocked, however many carriages the game counts.
    /// </summary>
    public void initCarriages() => showYard(game.isShopLandUnlocked(1));

    public void hideCarriages() => showYard(false);

    public void playCastMagicAnimation(Node target, float scale) =>
        playCastMagicAnimation(target.position.x, target.position.y, MyUtils.getSortingOrder(target), scale);

    /// <summary>
    /// Plays a short effect at a point and removes it after 1.5 seconds. If the template cannot be
    /// loaded or instantiated, nothing is shown. The sorting offset draws it over its base: base 5
    /// gives order 15.
    /// </summary>
    public void playCastMagicAnimation(float x, float y, int sortingBase, float scale)
    {
        if (MyUtils.loadTemplate("anim_cast_magic_tmpl")?.instantiate((x, y), effectLayer) is not { } effect)
            return;

        effect.name = "cast magic animation";
        effect.localScale = (scale, scale);
        MyUtils.setSortingOrder(effect, sortingBase + CAST_MAGIC_ORDER_OFFSET);
        effect.destroyAfter(CAST_MAGIC_TIME);
    }

    /// <summary>
    /// An unlisted index still yields an offer, with a level and price set very high, so callers
    /// need no null check.
    /// </summary>
    static Offer landOffer(int index) =>
        index switch
        {
            1 => new(level: Const.PURCHASE_SHOP_LAND_1_REQ_LEVEL, price: Const.PURCHASE_SHOP_LAND_1_COST),
            2 => new(level: Const.PURCHASE_SHOP_LAND_2_REQ_LEVEL, price: Const.PURCHASE_SHOP_LAND_2_COST),
            _ => new(level: 999, price: 99_999_999),
        };

    /// <summary>
    /// The next offer follows from the number already owned. From two carriages on there is none,
    /// which matches the two berths in showYard.
    /// </summary>
    static Offer? nextCarriageOffer() =>
        game.carriageCount switch
        {
            0 => new(level: 25, price: Const.PURCHASE_CARRIAGE_1_COST),
            1 => new(level: 50, price: Const.PURCHASE_CARRIAGE_2_COST),
            _ => null,
        };

    bool isShowingExpandTutorial() => tutorialView != null && tutorialView.isExpandTutorial();

    void propose(
        Offer offer,
        string question,
        MyConfirmDialog.OnOkayDelegate accept,
        MyConfirmDialog.OnCancelDelegate? decline = null
    )
    {
        // Only the level is checked here, and reaching it exactly is enough. Gold is left to the
        // accept callback, so a player who is short of it still sees the question and the price.
        if (game.getPlayerLevel() >= offer.level)
            confirmCust(question, accept, decline, Icon.gold.sprite, MyUtils.amount(offer.price));
        else
            alertError(MyUtils.getString("S_ALERT_PLAYER_LEVEL_IS_NOT_ENOUGH_REQ_LEVEL", offer.level));
    }

    void buildOnLand(int index)
    {
        // Unlocking comes first, so that the display and the occupied grids are set up again with
        // the new plot already counted.
        game.unlockShopLand(index);
        initShopDisplay();
        initOccupiedGrids(true);

        var board = getWildLandPanel(index).find("board")!.position;
        // Five columns by three rows make 15 effects centred on the board. At a spacing of 1.2
        // they reach 2.4 to either side and 1.2 up and down.
        for (int column = -2; column <= 2; column++)
        {
            for (int row = -1; row <= 1; row++)
            {
                var spot = board + new Vector2(column, row) * MAGIC_LATTICE_SPACING;
                playCastMagicAnimation(spot.x, spot.y, ABOVE_THE_SHOP, 1);
            }
        }
        SoundManager.play("cast_magic_5");
        showPlayerInfo();
        SoundManager.play("say_yes");
        player.alive()?.showEmotion(MonsterSprite.Emotion.Happy);
    }

    void offerCarriage()
    {
        if (nextCarriageOffer() is { } offer)
            propose(offer, "S_CONFIRM_PURCHASE_CARRIAGE", () => purchaseCarriage(offer.price));
    }

    void purchaseCarriage(int price)
    {
        // A false result means the gold did not suffice, and the purchase ends before the carriage
        // count is touched.
        if (!game.decreaseMoney(price))
        {
            alertError("S_GROWL_MONEY_IS_NOT_ENOUGH");
            return;
        }
        if (!game.increaseCarriageCount())
        {
            MyUtils.log("increase carriage count failed!");
            return;
        }

        SoundManager.play("buy");
        showPlayerInfo();
        // The yard is refreshed before the loop because parkedCarriages lists only active nodes;
        // otherwise the new carriage would get no effect. The effect plays on each parked
        // carriage, not just the new one.
        initCarriages();
        foreach (var carriage in parkedCarriages)
            playCastMagicAnimation(carriage, CARRIAGE_MAGIC_SCALE);
        SoundManager.play("cast_magic_5");
    }

    void showYard(bool bShow)
    {
        // Each expedition keeps one carriage away. With two owned and one out, atHome is 1, so
        // berth 1 shows its carriage and berth 2 only its hay.
        int atHome = game.carriageCount - game.pioneers.Count;
        for (int berth = 1; berth <= 2; berth++)
        {
            carriagePanel.find($"Hay {berth}")!.setActive(bShow);
            carriagePanel.find($"Carriage {berth}")!.setActive(bShow && atHome >= berth);
        }
    }
}

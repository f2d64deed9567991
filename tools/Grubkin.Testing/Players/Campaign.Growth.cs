/*
 * Spends gold and skill points by working the game's own dialogs and pointer as a player would.
 * grow goes through the makers, the furniture, the carpet, the extra land and the skills in that
 * order, so what comes early has first call on the gold, and canSpare holds back the reserve from
 * each purchase. Furniture takes two stages: buy puts a piece in the stash, then rearrange opens
 * edit mode and carry drags the piece into place.
 */
using Grubkin.Game;
using static Grubkin.Game.Equipment.Type;
using Knack = Grubkin.Game.PlayerSkill.Type;

namespace Grubkin.Testing;

// Spending: furniture, makers and skill points.
public sealed partial class Campaign
{
    /// <summary>
    /// Column and row count grid cells from ShopPlan.grid.min to the corner from which furnish
    /// works out the centre. Slots are served in this order, and one call of grow raises a slot by
    /// one grade at most.
    /// </summary>
    static readonly (Equipment.Type type, int column, int row)[] FLOOR_PLAN =
    [
        (WeaponRack, 18, 5),
        (CheckoutCounter, 29, 8),
        (ArmorRack, 29, 4),
        (PotionRack, 18, 1),
        (Equipment.Type.Chest, 18, 9),
        (Equipment.Type.Chest, 21, 9),
        (Decoration_Sculpture, 31, 0),
    ];

    static readonly Vector2[] GRIPS = [(0, 0), (0.75f, 0), (-0.75f, 0), (0, 0.5f), (0, 0.9f)];

    /// <summary>
    /// Earlier skills take the points first, and one is passed over only while isOpen bars it.
    /// Parents need not be listed, since firstStepTo puts them in.
    /// </summary>
    static readonly Knack[] CURRICULUM =
    [
        Knack.Salesman,
        Knack.Speecher,
        Knack.Body_Master,
        Knack.Pauldron_Master,
        Knack.Potion_Master,
        Knack.Fame,
        Knack.Belt_Master,
        Knack.Bracer_Master,
        Knack.Shield_Master,
        Knack.Archeology,
    ];

    /// <summary>Gold that is kept for recipes and for the party's commissions.</summary>
    static int reserve => 500 + 100 * level;

    /// <summary>
    /// At level 10 the reserve is 1500, so a price of 400 needs 1900 gold. A negative price lowers
    /// the bar: trade passes minus half the reserve, and 750 gold is then enough.
    /// </summary>
    static bool canSpare(int price) => data.getMoney() - price >= reserve;

    void grow()
    {
        settle();
        foreach (var sprite in makers)
        {
            var maker = sprite.dataobj;
            if (maker.level >= ItemMaker.MAX_LEVEL || level < BossItem.getReqPlayerLevel(maker.level))
                continue;
            // A maker at work is skipped, not waited for; the next call of grow looks at it again.
            if (!canSpare(maker.getUpgradeCost()) || maker.buildingItem != null)
                continue;

            attempt(() => upgrade(sprite));
            settle();
        }
        foreach (var slot in FLOOR_PLAN)
            attempt(() =>
                furnish(slot.type, ShopPlan.grid.min + new Vector2(slot.column, slot.row) * GameScene.GRID_SIZE)
            );
        if (data.carpetLevel < Equipment.getMaxLevelByType(Decoration_Carpet))
            attempt(() => buy(Decoration_Carpet, data.carpetLevel + 1));
        buyPlot(1, shop.extraLandBoard1, Const.PURCHASE_SHOP_LAND_1_REQ_LEVEL, Const.PURCHASE_SHOP_LAND_1_COST);
        buyPlot(2, shop.extraLandBoard2, Const.PURCHASE_SHOP_LAND_2_REQ_LEVEL, Const.PURCHASE_SHOP_LAND_2_COST);
        attempt(study);
    }

    /// <summary>Buys the wild land beside the shop from its sale board, once the gold can be spared.</summary>
    void buyPlot(int plot, Node board, int reqLevel, int price)
    {
        if (data.isShopLandUnlocked(plot) || level < reqLevel || !canSpare(price))
            return;

        settle();
        shop.onClickLandSaleBoard(board.require<MyObject>());
        agree();
        if (!data.isShopLandUnlocked(plot))
            throw new InvalidOperationException($"The plot {plot} was not sold for {price} gold.");
        tell($"  Plot {plot} bought: {standing}");
    }

    /// <summary>Builds a maker, or raises its level with better quality, from its own dialog.</summary>
    void upgrade(ItemMakerSprite sprite)
    {
        // At level 0 the click leads straight to the question that agree answers. From level 1 the
        // way goes through the maker's dialog and the upgrade dialog.
        int before = sprite.dataobj.level;
        game.clickAt(MyUtils.getCanvasPos(sprite.position));
        if (before > 0)
        {
            game.runUntil(() => MyScene.isShowing(shop.itemMakerDlg), timeout: 30);
            game.run(SLIDE_TIME);
            press(shop.itemMakerDlg!.btnUpgrade);
            game.runUntil(() => MyScene.isShowing(shop.upgradeMakerDlg));
            game.run(SLIDE_TIME);
            press("Bottom Block");
        }
        agree();
        game.run(ItemMaker.UPGRADE_DURATION + 1);
        if (sprite.dataobj.level == before)
            throw new InvalidOperationException($"{sprite.dataobj.getName()} did not rise above level {before}.");
    }

    void furnish(Equipment.Type type, Vector2 corner)
    {
        // Pieces are recognised by their middle, so the corner is moved by half the size: a piece
        // of 4 by 2 cells is centred 2 and 1 cells in.
        Vector2 centre = corner + Equipment.getInstance(type).getOccupiedRowCol() * GameScene.GRID_SIZE / 2;
        var pieces = shop.getEquipmentSprites(type);
        var placed = pieces.Find(piece => Vector2.distance(MyUtils.getColliderPosition(piece), centre) < 0.2f);
        // A lone piece in the wrong place is moved instead of bought again. Chests are left out
        // because they have two slots: the one at column 18 would be dragged to column 21, and
        // back on the next visit.
        if (placed == null && type != Equipment.Type.Chest && pieces is [var astray])
            rearrange(() => carry(astray, centre));
        else if (buy(type, (placed.alive()?.dataobj.level ?? 0) + 1))
            rearrange(() =>
            {
                // The old piece has to leave first, since the new one goes to the same spot.
                if (placed != null)
                    carry(placed, shop.stashArea.find("Background")!.position);
                var bought = shop.stashEquipments[0];
                carry(bought, centre);
                if (bought.dataobj.bStashed)
                    throw new InvalidOperationException($"{bought.dataobj} does not fit at {corner}.");
            });
    }

    /// <summary>
    /// False means that nothing was bought, so furnish does not enter edit mode.
    /// </summary>
    bool buy(Equipment.Type type, int grade)
    {
        if (grade > Equipment.getMaxLevelByType(type))
            return false;

        var wanted = Equipment.getInstance(type, grade);
        if (level < wanted.getRequiredLevel() || !canSpare(wanted.getPrice()))
            return false;

        settle();
        shop.doShowEquipmentListDialog();
        game.run(SLIDE_TIME);
        var catalogue = shop.eqListDlg!;
        // dataList is searched anew after each tab is pressed, since the piece may be listed under
        // any of the three.
        foreach (var tab in (Node[])[catalogue.btnRackTab, catalogue.btnEquipmentTab, catalogue.btnDecorationTab])
        {
            press(tab);
            game.run(GLANCE_TIME);
            int index = catalogue.dataList.FindIndex(piece => piece.type == type && piece.level == grade);
            if (index < 0)
                continue;

            press(catalogue.getBlockAt(index)!);
            agree();
            return true;
        }
        return false;
    }

    /// <summary>
    /// The same call switches edit mode on and off, so the mode must be off on entry and moves must
    /// leave it on.
    /// </summary>
    void rearrange(Action moves)
    {
        settle();
        shop.doSwitchEditMode();
        game.run(SLIDE_TIME);
        moves();
        shop.doSwitchEditMode();
        settle();
    }

    /// <summary>Presses on a part of the piece that no other hides.</summary>
    Vector2 pickUp(EquipmentSprite piece)
    {
        // The pointer is moved and a step run before the test, so that the test judges the new
        // position. On return the button is still held down, and carry has to release it.
        foreach (var offset in GRIPS)
        {
            Vector2 grip = MyUtils.getColliderPosition(piece) + offset;
            game.movePointer(MyUtils.getCanvasPos(grip));
            game.step();
            if (!piece.isMousePosInside() || shop.isCoveredAtPointer(piece))
                continue;

            game.pressAt(MyUtils.getCanvasPos(grip));
            game.step(2);
            return grip;
        }
        throw new InvalidOperationException($"{piece.dataobj} cannot be picked up.");
    }

    void carry(EquipmentSprite piece, Vector2 centre)
    {
        Vector2 grip = pickUp(piece);
        // A piece grows as it leaves the stash, so the aim is corrected on the way.
        for (int i = 0; i < 3; i++)
        {
            // Adding the piece's remaining error keeps the grip's own offset out of the sum. The
            // nudge does not pile up: a piece that follows the pointer exactly is 0.02 past the
            // centre after the first round, and the second adds -0.02 + 0.02 = 0.
            grip += centre - MyUtils.getColliderPosition(piece) + Vector2.one * 0.02f;
            game.movePointer(MyUtils.getCanvasPos(grip));
            game.step(2);
        }
        game.release();
        game.run(SLIDE_TIME);
    }

    // One point a visit, since the description of one skill covers the next.
    void study()
    {
        // The choice is made anew for each point, because a skill just learnt can open its
        // children or reach its limit.
        while (data.skillPoints > 0 && CURRICULUM.Select(firstStepTo).Where(isOpen).ToList() is [var knack, ..])
        {
            settle();
            shop.doShowSkillTreeDialog();
            game.run(SLIDE_TIME);
            var tree = shop.skillTreeDlg!;
            var block = tree.displayPanel.getComponentsInChildren<SkillBlock>().Find(it => it.skillType == knack)!;
            // The first click only describes the skill.
            for (int clicks = 0; clicks < 2; clicks++, game.run(SLIDE_TIME))
                press(block.node);
            tree.doOkay();
            game.run(SLIDE_TIME);
        }
        settle();
    }

    static bool isOpen(Knack knack) =>
        data.getSkillLevel(knack) < PlayerSkill.MAX_LEVEL
        && level >= PlayerSkill.getRequiredLevel(knack, data.getSkillLevel(knack));

    /// <summary>
    /// Climbs while the parent is unlearnt. If A needs B and B needs C, all at level 0, A gives C;
    /// once C has one level, A gives B.
    /// </summary>
    static Knack firstStepTo(Knack knack) =>
        PlayerSkill.getParentSkill(knack) is not Knack.Unknown and var parent && data.getSkillLevel(parent) == 0
            ? firstStepTo(parent)
            : knack;
}

/*
 * Poses the shop's item, recipe, furniture and material dialogs for the gallery. Most entries hand
 * a callback to inSmallShop or inFullShop, which set up a sample game and pass the callback to
 * pose; pose opens and pauses the shop, runs the callback and lets the dialogs fill. The callbacks
 * change the shared GameData before they open the dialog that reads it. The enchanting entry opens
 * its shop itself and leaves it unpaused, because it waits for work to progress.
 */
using Kind = Grubkin.Game.Equipment.Type;
using Mode = Grubkin.Game.ItemInfoDialog.Mode;

namespace Grubkin.Screens;

/// <summary>The shop's dialogs for items, recipes, furniture and materials.</summary>
static class ItemDialogPictures
{
    /// <summary>Long enough for the longest list to fill.</summary>
    const float FILLING_TIME = 2;

    [Picture("items/chest")]
    static void chest(GameHost game) =>
        inFullShop(
            game,
            shop =>
            {
                // The cast holds because a chest is handled as a rack here, which gives it items
                // and a capacity.
                var chest = (Rack)piece(Kind.Chest);
                Item prize = masterpiece();
                chest.clearItems();
                chest.addItem(prize);
                // One place is already taken by the prize, hence capacity - 1. Kinds repeat after
                // three items and levels after five: n = 4 gives kind 2 at level 5, n = 5 gives
                // kind 3 at level 1, and the same pair comes back only after fifteen.
                foreach (int n in Enumerable.Range(0, chest.capacity - 1))
                    chest.addItem(SampleGames.item((Item.Kind)(n % 3 + 1), n % 5 + 1));
                // Needs at least three items in the chest, so it has to come after the filling.
                chest.items[2].bNotForSale = true;
                shop.showItemListDlg(chest);
                shop.showItemInfo(prize, Mode.Depository);
            }
        );

    [Picture("items/rack")]
    static void rack(GameHost game) =>
        inFullShop(
            game,
            shop =>
            {
                // The sort order is a stored preference and no argument of the dialog, so it is
                // set before the list opens.
                UserPref.setItemListSortingMode((int)ItemListDialog.SortingMode.ByPrice);
                var rack = (Rack)piece(Kind.ArmorRack);
                shop.showItemListDlg(rack);
                shop.showItemInfo(rack.items[0], Mode.Rack);
            }
        );

    [Picture("items/trash-can")]
    static void trashCan(GameHost game) =>
        inFullShop(
            game,
            shop =>
            {
                UserPref.setItemListSortingMode((int)ItemListDialog.SortingMode.QualityValue);
                shop.showAllItemListDlg(Mode.Trashcan);
                // No frame runs between opening the list and this line, so dataList must hold its
                // entries as soon as the dialog is shown. The first entry decides which quality
                // and kind are marked.
                shop.itemListDlg!.selectAllSameQualityKindItems(shop.itemListDlg.dataList[0]);
            }
        );

    [Picture("items/recommend-weapon")]
    static void recommendWeapon(GameHost game) => recommend(game, item => item.isWeapon);

    [Picture("items/recommend-potion")]
    static void recommendPotion(GameHost game) => recommend(game, item => item.isPotion);

    [Picture("items/attributes")]
    static void attributes(GameHost game) =>
        inFullShop(
            game,
            shop =>
            {
                Item prize = masterpiece();
                prize.owner = SampleGames.veteran(60);
                shop.showItemInfo(prize, Mode.AdvanceRepair);
                // Opened second, for the same item, so both dialogs describe one weapon and its
                // owner.
                shop.showItemAttrsDlg(prize);
            }
        );

    [Picture("items/enchant")]
    static void enchant(GameHost game) =>
        inSmallShop(
            game,
            shop =>
            {
                // The keeper holds the materials of some enchantments; the others are marked as wanting theirs.
                var spear = masterpiece();
                // Takes the types at positions 1, 4, 7 and so on. Each adds the number of
                // materials that this very spear asks for, so the spear must exist before the
                // loop, and the loop must end before the dialog opens.
                foreach (var type in Enum.GetValues<ItemAttr.Type>().Where((_, index) => index % 3 == 1))
                    GameData.instance.increaseMaterial(
                        ItemAttr.getRequiredMaterialType(type),
                        spear.getEnchantMaterialNumber(type)
                    );
                shop.showEnchantItemDlg(spear);
            }
        );

    /// <summary>
    /// Doesn't go through pose, whose pause comes before the callback: here the worker has to get
    /// on with the job until it is half done.
    /// </summary>
    [Picture("items/enchanting")]
    static void enchanting(GameHost game)
    {
        SampleGames.fullShop();
        GameScene shop = ShopScenePictures.open(game, seconds: 0.5f);
        EquipmentSprite machine = shop.getTargetEquipmentSprite(Kind.Enchanter)!;
        Monster owner = SampleGames.veteran(60);
        shop.generateMonster(owner);
        // The last monster is taken to be the owner just generated, so nothing may add another one
        // between that call and these lines.
        shop.monsters[^1].deactivate();
        // Where a customer who walked there stands: in sight, not behind the pieces beside the table.
        shop.monsters[^1].setFootPos(shop.inSightOnTheFloor(machine.getVisitPos(), machine));
        // The keeper is put at the machine's operating place by hand, so no time goes into walking
        // there.
        shop.player!.setFootPos(machine.getOperatePos());

        EmployeeSprite worker = shop.player.employee!;
        worker.setOperatingEquipment(machine);
        // The worker is told the machine and the item before the work starts. The veteran must
        // carry a weapon, as the null check is waived.
        worker.setCraftingItem(owner.weapon!, Const.CraftingItemType.EnchantingItem);
        worker.startCraftingItem(bUpdateCraftingPanel: true);
        // Waits for progress and not for a number of seconds, so the picture shows the work just
        // past the middle however long an enchantment takes.
        game.runUntil(() => worker.craftingItemPercent > 0.5f);
    }

    [Picture("items/recipe")]
    static void recipe(GameHost game) =>
        inSmallShop(
            game,
            shop =>
            {
                GameData.instance.increasePrototypeFamiliar(Item.Kind.Weapon, (int)Weapon.Type.Sword, 1);
                shop.showItemMakerDlg(shop.weaponMaker);
                // Calls the scene's handler directly in place of a click, so the recipe needn't be
                // scrolled into sight first.
                shop.onSelectItem(Weapon.getPrototype(Weapon.Type.Sword, 1), Mode.Unknown);
            }
        );

    [Picture("items/late-recipe")]
    static void lateRecipe(GameHost game) =>
        inFullShop(
            game,
            shop =>
            {
                shop.armorMaker.setLastBuildNumber(30);
                shop.showItemMakerDlg(shop.armorMaker);
                // The last recipe of the full list.
                var recipe = Armor.getPrototypeList(bAll: true)[^1];
                shop.onSelectItem(recipe, Mode.Unknown);
                shop.itemPrototypeDlg!.doViewFamiliarity();
                // The recipe's block in sight, where the keeper clicked it.
                game.run(FILLING_TIME);
                // The blocks are looked up only after the run above has given the list time to
                // fill. After the scrolling, pose runs the game for another two seconds.
                var maker = shop.itemMakerDlg!;
                // Compares kind, type and level, because the maker's list need not hold the same
                // object as the prototype list. The recipe must be in that list, or there is no
                // block to scroll to.
                var block = maker.getBlockByData(
                    maker.dataList.Find(item =>
                        item.kind == recipe.kind && item.getType() == recipe.getType() && item.level == recipe.level
                    )!
                )!;
                block.getComponentInParent<UiScrollView>()!.scrollIntoView(block);
            }
        );

    [Picture("items/upgrade-maker")]
    static void upgradeMaker(GameHost game) =>
        inSmallShop(
            game,
            shop =>
            {
                shop.showItemMakerDlg(shop.potionMaker);
                shop.showUpgradeMakerDlg(GameData.instance.potionMaker);
            }
        );

    [Picture("items/furniture-shop")]
    static void furnitureShop(GameHost game) => inSmallShop(game, shop => shop.doShowEquipmentListDialog());

    [Picture("items/machine-shop")]
    static void machineShop(GameHost game) =>
        inFullShop(
            game,
            shop =>
            {
                shop.doShowEquipmentListDialog();
                shop.eqListDlg!.selectCategory(EquipmentListDialog.Category.Equipment);
                // Gives the newly chosen category time to fill, since the bottom can be found only
                // once the content has its height.
                game.run(1);
                shop.eqListDlg.displayPanel.getComponentInParent<UiScrollView>()!.scrollToBottom();
            }
        );

    [Picture("items/furniture-info")]
    static void furnitureInfo(GameHost game) =>
        inFullShop(game, shop => shop.showEquipmentInfo(piece(Kind.ReincarnationPlatform)));

    [Picture("items/rack-rules")]
    static void rackRules(GameHost game) =>
        inFullShop(
            game,
            shop =>
            {
                Equipment rack = piece(Kind.WeaponRack);
                (rack.targetType, rack.acceptableItemQuality) = (Equipment.TargetType.Vip, Item.Quality.Rare);
                // The range leaves out its end, so the blacklist gets two customers, those at
                // indexes 1 and 2.
                rack.setBlacklist(GameData.instance.customers[1..3]);
                // The settings dialog takes no argument; the selection tells it which piece it is
                // about, so this comes first.
                shop.selectedEQ = rack.presentedSpriteObj;
                shop.showEquipmentSettingsDialog();
            }
        );

    [Picture("items/stash")]
    static void stash(GameHost game) =>
        inFullShop(
            game,
            shop =>
            {
                // Copies go to the stash, so the placed pieces stay on the floor behind the
                // dialog. Copying is lazy and runs in step with addEquipment, so
                // getPresentedEquipments has to return a list that adding doesn't change.
                foreach (Equipment spare in GameData.instance.getPresentedEquipments().Select(placed => placed.copy()))
                {
                    // Set before the copy is added, so that the game data never holds it as a
                    // piece outside the stash.
                    spare.bStashed = true;
                    GameData.instance.addEquipment(spare);
                }
                shop.showStashEqListDialog();
            }
        );

    [Picture("items/design")]
    static void design(GameHost game) =>
        inSmallShop(
            game,
            shop =>
            {
                shop.showDesignShopDialog();
                game.run(1);
                // Clicks find their targets by node name, so renaming these nodes breaks the
                // entry. The second before them lets the dialog settle into place.
                game.click("Door Panel");
                game.click("Hues");
            }
        );

    [Picture("items/transform")]
    static void transform(GameHost game) =>
        inSmallShop(
            game,
            shop =>
            {
                shop.showTransformDialog();
                var dlg = shop.transformDlg!;
                dlg.setTargetItem(masterpiece(), bForce: false);
                // Every additive chosen, as the machine needs them before it starts.
                foreach (var slot in dlg.additiveBlocks)
                {
                    // didSelectItem is told only the item, so the slot it should fill has to be
                    // selected first. Each slot gets a newly made weapon.
                    dlg.selectedBlock = slot;
                    dlg.didSelectItem(masterpiece());
                }
            }
        );

    [Picture("items/materials")]
    static void materials(GameHost game) =>
        inFullShop(
            game,
            shop =>
            {
                // Taken out before the dialog opens, so that the list meets a material for which
                // the game data has no entry.
                GameData.instance.materials.Remove(ItemMaterial.Type.Ore_10);
                shop.doShowMaterials();
                game.run(FILLING_TIME);
                // Clicks the twenty-second block; the list must have filled by now and be at least
                // that long, or the index fails.
                game.click(shop.materialListDlg!.displayPanel.children[21]);
            }
        );

    /// <summary>
    /// Shows the item picker for a waiting buyer and clicks the first item, in the list's own
    /// order, that fits the predicate. The full shop must stock such an item, or Find returns null
    /// and there is no block to click.
    /// </summary>
    static void recommend(GameHost game, Predicate<Item> matches) =>
        inFullShop(
            game,
            shop =>
            {
                Monster buyer = SampleGames.veteran(85);
                shop.generateMonster(buyer);
                // A buyer who can pay for most of the stock, not for the dearest.
                buyer.tmpMoney = 5000;
                buyer.potions = [.. Enumerable.Range(1, 5).Select(level => Potion.getInstance(level: level))];
                // The picker is given no buyer, so the scene must know who is waiting before the
                // list opens.
                shop.waitingRecommendMonster = shop.monsters[^1];
                shop.showAllItemListDlg(Mode.PickForRecommend);
                game.run(FILLING_TIME);
                Node block = shop.itemListDlg!.getBlockByData(shop.itemListDlg.dataList.Find(matches)!)!;
                block.getComponentInParent<UiScrollView>()!.scrollIntoView(block);
                // One frame between scrolling and clicking, so that the click meets the block at
                // its new place.
                game.step();
                game.click(block);
            }
        );

    /// <summary>
    /// Makes a new weapon on each call, so a caller may set an owner or fill several slots without
    /// touching another caller's item.
    /// </summary>
    static Weapon masterpiece()
    {
        var weapon = Weapon.getInstance(Weapon.Type.Spear, 9, Item.Quality.Epic);
        weapon.increaseExtraAttr(0.25f);
        weapon.bTransformed = true;
        return weapon;
    }

    /// <summary>
    /// The first piece of that kind in the current game. It throws if there is none, so the sample
    /// shop an entry chooses must contain the kind.
    /// </summary>
    static Equipment piece(Kind kind) => GameData.instance.getEquipments(kind)[0];

    static void inSmallShop(GameHost game, Action<GameScene> open)
    {
        SampleGames.smallShop();
        pose(game, open);
    }

    static void inFullShop(GameHost game, Action<GameScene> open)
    {
        SampleGames.fullShop();
        pose(game, open);
    }

    /// <summary>
    /// The sample game must be set up before this is called. The shop is paused before the dialogs
    /// open, so customers and staff don't change the scene behind them, while the run at the end
    /// still gives the dialogs time to fill.
    /// </summary>
    static void pose(GameHost game, Action<GameScene> open)
    {
        GameScene shop = ShopScenePictures.open(game, seconds: 0.5f);
        shop.pause();
        open(shop);
        game.run(FILLING_TIME);
    }
}

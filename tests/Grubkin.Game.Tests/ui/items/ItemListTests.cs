/*
 * Drives the item list and the dialogs that open beside it, and checks both the screen and the
 * game's data. Where stock is needed it goes on the rack before open(), and then a right-click on
 * the furniture or a call to showAllItemListDlg fills the shared list. What a click on a block
 * does depends on how the list was opened: it shows the item, marks it, offers it to a customer or
 * fills a machine's slot. Tests of unfinished slides use the host or the dialog directly, because
 * press would wait the slide out.
 */
using Mode = Grubkin.Game.ItemInfoDialog.Mode;

namespace Grubkin.Game.Tests;

public sealed class ItemListTests : ItemDialogTest
{
    [Fact]
    public void anItemIsRenamedStoredHeldBackAndDiscarded()
    {
        var chest = (Rack)furnish(Rack.getInstance(Equipment.Type.Chest), 29, 1);
        Item item = stock(rack, sword())[0];
        open();
        use(rack);
        press(list.getBlockByData(item));
        press("ItemInfoDialog/Name");
        // The typing is added to the name already there, and the two spaces at its end must be
        // trimmed.
        host.type(" of Naps  ");
        press("Done Button");
        Assert.EndsWith(" of Naps", item.displayName);

        press("S_ITEM_ACTION_TO_CHEST");
        Assert.Same(chest, item.rack);
        // The list still shows the rack, which has just lost its one item to the chest.
        assertShows("S_NO_ITEMS");
        press(list.btnClose);

        use(chest);
        press(list.getBlockByData(item));
        press("For Sale Button");
        Assert.True(list.getBlockByData(item)!.find("Not For Sale Icon")!.bActiveSelf);
        // The chest's one item is held back from sale, so arranging moves nothing and gives this
        // notice, though the rack it came from is empty.
        press(list.btnAutoArrange1);
        assertShows("S_GROWL_NO_SUITABLE_RACK_EXISTED");

        press(shop.itemInfoDlg!.btnTrashcan);
        agree();
        Assert.Empty(game.getAllShopItems());
        Assert.Null(list.getItemBlockAt(0));
    }

    [Fact]
    public void theItemOpenBesideTheListIsMarkedInItsGrid()
    {
        var (first, second) = (sword(1), sword(2));
        stock(rack, first, second);
        open();
        use(rack);
        // Reads the sprites anew at each call, in the order of the grid, so the same function
        // serves before and after a click.
        string[] marks() => [.. list.displayPanel.children.Select(block => block.require<UiImage>().sprite!.name)];

        press(list.getBlockByData(first));
        Assert.Equal(["block_selected", "block_item"], marks());
        press(list.getBlockByData(second));
        Assert.Equal(["block_item", "block_selected"], marks());
        press(shop.itemInfoDlg!.btnClose);
        Assert.Equal(["block_item", "block_item"], marks());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void aRackWithFewItemsShowsThemWithoutAnEmptyWell(int count)
    {
        // The capacity is raised when it is below count and otherwise left alone, so that stock is
        // not refused.
        rack.capacity = Math.Max(rack.capacity, count);
        stock(rack, [.. Enumerable.Range(1, count).Select(level => sword(level))]);
        open();
        use(rack);

        Rect window = UiSurvey.screenArea(list.displayPanel.parent!);
        var blocks = list.displayPanel.children.Select(UiSurvey.screenArea).ToList();
        Assert.Equal(count, blocks.Count);
        float row = blocks[0].height;
        // The division rounds up: if a row held 5, then 7 items would need (7 + 4) / 5 = 2 rows.
        int rows = (count + ItemListDialog.NUMBER_PER_ROW - 1) / ItemListDialog.NUMBER_PER_ROW;
        // The window may be up to half a row taller than its rows, so a whole empty row fails.
        Assert.InRange(window.height, rows * row, (rows + 0.5f) * row);
        // Both corners of each block must lie in the window, give or take half a unit.
        Assert.All(
            blocks,
            block => Assert.True(window.grown(0.5f).contains(block.min) && window.grown(0.5f).contains(block.max))
        );
    }

    // The names on the rack, the enchantments and the furniture shop come in the player's language and fit.
    [Theory]
    [InlineData("en")]
    [InlineData("zh-CN")]
    public void aRackItemItsEnchantmentsAndTheFurnitureShopAreReadable(string locale)
    {
        UserPref.setLanguageCode(locale, bForce: true);
        var blade = Weapon.getInstance(Weapon.Type.Sword, 3, Item.Quality.Normal);
        blade.feedNewAttr(ItemAttr.Type.Slow);
        stock(rack, blade);
        open();

        use(rack);
        press(list.getBlockByData(blade));
        press("ItemInfoDialog/Info Button");
        Assert.Contains(blade.getName(), host.visibleTexts());
        // StartsWith is used because more may follow the enchantment's name on the same line.
        Assert.Contains(host.visibleTexts(), text => text.StartsWith(ItemAttr.getName(ItemAttr.Type.Slow, true)));
        press(shop.itemAttrsDlg!.displayPanel.children[0]);
        assertShows("S_EQ_RACK_NAME_LEVEL_1", MyUtils.getString("S_WEAPON"));
        Assert.Contains(ItemAttr.getDescription(ItemAttr.Type.Slow, blade), host.visibleTexts());
        Assert.Empty(LayoutCheck.findProblems());

        // Four Escapes back out of the list, the item, its enchantments and the description, with
        // a wait after each. B then brings up the furniture shop, where the rack's name and
        // description are read.
        foreach (Key key in (Key[])[Key.Escape, Key.Escape, Key.Escape, Key.Escape, Key.B])
        {
            host.pressKey(key);
            settle();
        }
        settle();
        var pineRack = Rack.getInstance(Equipment.Type.WeaponRack);
        Assert.Contains(pineRack.getName(), host.visibleTexts());
        Assert.Contains(pineRack.getDesc(), host.visibleTexts());
        Assert.Empty(LayoutCheck.findProblems());
    }

    [Fact]
    public void storingSkipsWhatACustomerTookMeanwhile()
    {
        var chest = (Rack)furnish(Rack.getInstance(Equipment.Type.Chest), 29, 1);
        Item[] items = stock(rack, sword(), sword(), sword());
        open();
        use(rack);
        press(list.getBlockByData(items[0]));
        // Taking the item straight from the rack stands for a sale while its dialog is still open.
        // The store button must then not put it in the chest, and arranging moves the two that
        // remain.
        rack.removeItem(items[0]);
        press("S_ITEM_ACTION_TO_CHEST");
        press(list.btnAutoArrange2);
        Assert.Equal(items[1..].ToHashSet(), chest.items.ToHashSet());
        Assert.Empty(list.dataList);
    }

    [Fact]
    public void theMarksSurviveSortingAndOnlyMarkedItemsAreDumped()
    {
        Equipment can = furnish(Equipment.getInstance(Equipment.Type.Trashcan), 29, 1);
        Item[] items = stock(rack, sword(1), sword(5), sword(3));
        open();
        use(can);
        press(list.btnTrashcan);
        assertShows("S_ALERT_DIDNT_SELECT_ANY_ITEM");
        press(shop.alertDlg!.btnOkay);

        press(list.getBlockByData(items[2]));
        // The button steps from one mode to the next, so the loop works however many modes lie
        // before ByPrice.
        while (list.sortingMode != ItemListDialog.SortingMode.ByPrice)
            press(list.btnSorting);
        var blocks = list.displayPanel.getComponentsInChildren<ItemBlock>();
        // Dearest first puts levels 5, 3 and 1 in that order. The mark stays with the level 3
        // sword as it moves from third place to second, so it belongs to the item and not to the
        // cell.
        Assert.Equal(
            [(items[1], false), (items[2], true), (items[0], false)],
            blocks.Select(block => (block.dataobj!, block.bSelected))
        );
        // The mode is also kept in the preferences, from which the next list can take it.
        Assert.Equal((int)ItemListDialog.SortingMode.ByPrice, UserPref.getItemListSortingMode());

        press(list.btnTrashcan);
        agree();
        // The marked sword alone is gone. Sets are compared because the order on the rack does not
        // matter.
        Assert.Equal(items[..2].ToHashSet(), rack.items.ToHashSet());
    }

    // The figure under each item names what it counts in the player's language.
    [Theory]
    [InlineData("en", ItemListDialog.SortingMode.QualityValue, "Q: 150%")]
    [InlineData("zh-CN", ItemListDialog.SortingMode.QualityValue, "质 150%")]
    [InlineData("zh-TW", ItemListDialog.SortingMode.QualityValue, "質 150%")]
    [InlineData("en", ItemListDialog.SortingMode.Durability, "D: 100")]
    [InlineData("zh-CN", ItemListDialog.SortingMode.Durability, "耐 100")]
    public void theSortingFigureIsWordedInTheLanguage(string locale, ItemListDialog.SortingMode mode, string figure)
    {
        UserPref.setLanguageCode(locale, bForce: true);
        // The mode is stored before the list opens, so the list comes up in it without a press of
        // the sorting button.
        UserPref.setItemListSortingMode((int)mode);
        Item blade = stock(rack, sword())[0];
        (blade.mainAttrFactor, blade.extraFactor, blade.durability) = (1.2f, 0.3f, 991);
        // The quality adds up to 1.2 + 0.3 = 1.5, shown as 150%. A durability of 991 must read as
        // 100, not as 991 or 99.
        open();
        use(rack);

        Node block = list.getBlockByData(blade)!;
        Assert.Equal(figure, block.find("Cust Text Panel/Text")!.require<UiText>().text);
        Assert.True(block.find("Cust Text Panel")!.bActiveInHierarchy);
    }

    // A figure keeps a size that reads, and a figure on one line lies under the picture, not over it: "品質 302%"
    // shrank to a few pixels, and "2,176 金" covered the lower half of the item.
    [Theory]
    [InlineData("zh-TW", ItemListDialog.SortingMode.QualityValue, 1)]
    [InlineData("zh-CN", ItemListDialog.SortingMode.Durability, 1)]
    [InlineData("zh-TW", ItemListDialog.SortingMode.ByPrice, 1)]
    [InlineData("en", ItemListDialog.SortingMode.QualityValue, 1)]
    [InlineData("en", ItemListDialog.SortingMode.ByPrice, 1)]
    public void theSortingFigureReadsAndLeavesThePictureInSight(
        string locale,
        ItemListDialog.SortingMode mode,
        int lines
    )
    {
        UserPref.setLanguageCode(locale, bForce: true);
        UserPref.setItemListSortingMode((int)mode);
        Item blade = stock(rack, sword())[0];
        (blade.mainAttrFactor, blade.extraFactor, blade.price) = (2.5f, 0.52f, 2176);
        // These values make long figures: 2.5 + 0.52 gives 302%, and a price of 2176 takes a
        // thousands mark.
        open();
        use(rack);
        host.step();

        Node block = list.getBlockByData(blade)!;
        var figure = block.find("Cust Text Panel/Text")!.require<UiText>();
        Assert.Equal(lines, figure.lineCount);
        // The text may shrink to fit, but to no less than three quarters of its set size: 15 for a
        // size of 20.
        Assert.True(
            figure.shownFontSize >= figure.fontSize * 0.75f,
            $"{figure.plainText} at {figure.shownFontSize} of {figure.fontSize}"
        );
        if (lines == 1)
        {
            var tag = block.find("Cust Text Panel")!.rect!.worldArea;
            var picture = block.find("Item Image")!.rect!.worldArea;
            Assert.False(tag.overlaps(picture), $"{figure.plainText}: {tag} over {picture}");
        }
        // Whatever its length, the text must stay inside its own cell on all four sides.
        var (cell, words) = (block.rect!.worldArea, figure.node.rect!.worldArea);
        Assert.True(
            words.x >= cell.x && words.y >= cell.y && words.xMax <= cell.xMax && words.yMax <= cell.yMax,
            $"{figure.plainText}: {words} out of {cell}"
        );
    }

    [Fact]
    public void aLongPressLooksWithoutMarkingAndShiftMarksTheLike()
    {
        Item[] items = stock(rack, sword(), Weapon.getInstance(Weapon.Type.Bow), sword(2));
        open();
        shop.showAllItemListDlg(Mode.Decompose);
        settle();
        // Pressing, waiting and releasing are done apart to make a long press. It must open the
        // item's dialog and leave the selection empty.
        host.pressAt(host.reach(list.getBlockByData(items[1])!));
        host.run(1);
        host.release();
        settle();
        Assert.Same(items[1], shop.itemInfoDlg!.item);
        Assert.Empty(list.selectedItems);

        // With Shift held, a click on one sword marks the other sword as well and passes over the
        // bow between them. Sorting by level makes the comparison independent of the order of
        // marking.
        host.holdKey(Key.LeftShift);
        press(list.getBlockByData(items[0]));
        Assert.Equal([items[0], items[2]], list.selectedItems.OrderBy(item => item.level));
    }

    [Fact]
    public void aShowRefusedInMidSlideKeepsTheItemOnDisplay()
    {
        Item[] items = stock(rack, sword(), sword());
        open();
        shop.showItemInfo(items[0], Mode.Rack);
        // No settle comes between the two calls, so the dialog is still sliding in. The refusal
        // must return false and change neither the item nor the mode.
        Assert.False(shop.itemInfoDlg!.show(shop, items[1], Mode.Unknown, bPlaySoundEffect: true));
        Assert.Equal((items[0], Mode.Rack), (shop.itemInfoDlg.item, shop.itemInfoDlg.mode));
    }

    [Fact]
    public void everyOfferIsComparedWithWhatTheCustomerWears()
    {
        Item[] items = stock(rack, sword(2), sword(3));
        open();
        // The list needs to know who is waiting before it opens for a recommendation, and the
        // weapon worn is what the offers are compared with.
        Monster buyer = (shop.waitingRecommendMonster = customer(money: 100_000)).dataobj;
        buyer.weapon = sword();
        shop.showAllItemListDlg(Mode.PickForRecommend);
        settle();
        // The second offer takes the place of the first without closing anything, while the worn
        // weapon stays beside it.
        foreach (Item offer in items)
        {
            press(list.getBlockByData(offer));
            Assert.True(shop.equippedItemInfoDlg!.isVisible());
            Assert.Equal((buyer.weapon, offer), (shop.equippedItemInfoDlg.item, shop.itemInfoDlg!.item));
        }

        // The loop ended on items[1], so that is the one the customer is given.
        press("S_CHOOSE");
        Assert.Contains(items[1], buyer.chosenItems);
        Assert.False(shop.isShowingPopupDlg());
    }

    // The comparison has no close button of its own: it comes and goes only with the item on offer.
    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(1)]
    public void theComparisonNeverStaysWithoutTheItemOnOffer(int? pickedWhileTheOfferLeaves)
    {
        Item[] items = stock(rack, sword(2), sword(3));
        open();
        Monster buyer = (shop.waitingRecommendMonster = customer(money: 100_000)).dataobj;
        buyer.weapon = sword();
        shop.showAllItemListDlg(Mode.PickForRecommend);
        settle();
        press(list.getBlockByData(items[0]));
        // A number picks an item while the offer is leaving: 0 the same one again, 1 the other.
        // Null leaves by the back key.
        if (pickedWhileTheOfferLeaves is { } picked)
        {
            host.click(shop.itemInfoDlg!.btnClose!);
            // Five steps are too few for the slide to end, so the next pick comes while the offer
            // is on its way out.
            host.step(5);
            press(list.getBlockByData(items[picked]));
            // The pick may be taken or refused. Either way the two dialogs must be both in sight
            // or both gone.
            Assert.Equal(shop.itemInfoDlg.isVisible(), shop.equippedItemInfoDlg!.isVisible());
            press(list.btnClose);
        }
        else
        {
            // The back key sends the pair away together, and then the list.
            host.pressKey(Key.Escape);
            settle();
            Assert.Equal(
                (false, false, true),
                (shop.itemInfoDlg!.isVisible(), shop.equippedItemInfoDlg!.isVisible(), list.isVisible())
            );
            host.pressKey(Key.Escape);
            settle();
        }
        Assert.False(shop.equippedItemInfoDlg.isVisible());
        Assert.Empty(GameManager.getVisibleDialogs());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void transformationChoicesStayHiddenOnlyOnceTheMachineHasThem(bool bStart)
    {
        Equipment machine = furnish(Equipment.getInstance(Equipment.Type.Transformer), 29, 1);
        Item[] items = stock(rack, sword(), sword(), sword(), sword());
        open();
        use(machine);
        TransformDialog dlg = shop.transformDlg!;
        // The target's slot is filled first and then the additives. A chosen item leaves the list,
        // so block 0 is a fresh one each time, and four swords fill all the slots.
        foreach (Node slot in dlg.additiveBlocks.Prepend(dlg.targetBlock))
        {
            press(slot);
            press(list.getItemBlockAt(0));
            press("S_CHOOSE");
        }
        Assert.Empty(rack.getAppearedItems());

        if (bStart)
            host.click(dlg.btnStart);
        else
            host.pressKey(Key.Escape);
        settle();
        // Starting hands the swords to the machine and they stay hidden. Escape gives them back to
        // the rack.
        Assert.All(items, item => Assert.Equal(bStart, item.bDisappear));

        // Opening the dialog again must change nothing: the machine holds the swords if it was
        // started and none of them if it was not.
        shop.showTransformDialog();
        Assert.All(
            items,
            item => Assert.Equal((bStart, bStart), (item.bDisappear, machine.presentedSpriteObj!.isHolding(item)))
        );
        if (!bStart)
            return;

        // Back in the running shop the machine uses up the three and drops the finer fourth on the floor.
        shop.transformDlg!.doClose();
        settle();
        shop.resume(bForce: true);
        host.runUntil(() => items.Any(item => item.bTransformed), 60);
        // Single both requires that exactly one sword was transformed and returns it. That one is
        // in sight again, and the rest are no longer items of the shop.
        Item result = Assert.Single(items, item => item.bTransformed);
        Assert.False(result.bDisappear);
        Assert.All(items.Where(item => item != result), item => Assert.False(game.isShopItemExisted(item)));
    }

    [Fact]
    public void theRulesOfARackAreSetFromItsList()
    {
        Monster regular = SampleGames.veteran(10);
        game.addCustomer(regular);
        open();
        use(rack);
        press(list.btnSettings);
        // One press moves the target to Vip and two move the lowest quality to Rare. Pressing the
        // customer's block puts that regular on the rack's blacklist.
        press("Target Panel");
        press("Acceptable Panel");
        press("Acceptable Panel");
        press(shop.eqSettingsDlg!.getBlockByData(regular));
        Assert.Equal((Equipment.TargetType.Vip, Item.Quality.Rare), (rack.targetType, rack.acceptableItemQuality));
        Assert.True(rack.isContainBlacklist(regular));

        // Two presses more go past Rare to the setting that accepts all, so the choice can be
        // undone from the same panel.
        press("Acceptable Panel");
        press("Acceptable Panel");
        assertShows("S_EQUIPMENT_ACCEPTABLE_ALL");
    }
}

/*
 * Builds the family of pictures named "monsters/...", most of them through inShop, which prepares
 * a sample game, loads the shop, lets a given action open a dialog and then runs one more second.
 * page is a shorthand for the star customer's page followed by clicks on it. The two market offers
 * go through showOffer instead, which calls prepare itself and loads the market. The methods share
 * the loaded GameData.instance, so prepare has to run before star or any other game data is used.
 */
using Mode = Grubkin.Game.ItemInfoDialog.Mode;

namespace Grubkin.Screens;

/// <summary>The lists and pages about monsters and staff, full and with long names.</summary>
static class MonsterPagePictures
{
    // A name long enough to be cut, in the screen's own language, as the players' own names would be.
    static string LONG_NAME =>
        UserPref.getLanguageCode() switch
        {
            "zh-CN" => "泥脚格伦布尔顿爵士",
            "zh-TW" => "泥腳格倫布爾頓爵士",
            _ => "Sir Grumbleton Mudfoot",
        };

    /// <summary>
    /// Looked up at each use, so that it belongs to the game loaded now; a stored monster could be
    /// left over from the game of an earlier picture.
    /// </summary>
    static Monster star => GameData.instance.customers[0];

    /// <summary>
    /// Building this list reads no game data: each entry only holds an action, which runs when its
    /// picture is arranged.
    /// </summary>
    [PictureSet]
    static IEnumerable<Picture> pages() =>
        [
            inShop("roster", (_, shop) => shop.showMonsterListDialog(MonsterListDialog.Function.Normal)),
            inShop("roster-names", showNames),
            inShop("handbook", showHandbook),
            inShop("handbook-page", (_, shop) => shop.showMonsterHandbookDlg(handbookPage)),
            inShop("party", pickParty),
            inShop("party-tip", (game, shop) => shop.dialog(ref shop.travelDlg).show(4)),
            inShop("page", (_, shop) => shop.showMonsterInfo(star, Mode.ViewFromList)),
            page("help", Mode.ViewFromList, "Help Button"),
            page("help-2", Mode.ViewFromList, "Help Button", "Help"),
            inShop("own-page", (_, shop) => shop.showMonsterInfo(GameData.instance.playerData, Mode.Unknown)),
            inShop("own-help", showOwnHelp),
            page("skill", Mode.Unknown, "S_SKILL"),
            page("experience", Mode.Unknown, "Armor", "Level"),
            page("rename", Mode.ViewFromList, "Name"),
            page("points", Mode.ViewFromList, "Points Button", "Down Button", "Add Point Button"),
            page("customize", Mode.CustomizeMonster, "Next Talent", "Remove Star Button"),
            page("reincarnation", Mode.Reincarnation),
            inShop("gear", showWornGear),
            page("spells", Mode.Unknown, "S_MONSTER_PAGE_SPELLS"),
            page("familiarity", Mode.Unknown, "S_WEAPON_FAMILIAR"),
            page("record", Mode.Unknown, "S_MONSTER_PAGE_RECORD"),
            inShop("strategy", (_, shop) => shop.showStrategyDialog()),
            inShop("staff", (_, shop) => shop.showEmployeeListDlg()),
            inShop("employee", (_, shop) => shop.showEmployeeInfoDlg(GameData.instance.employees[0])),
            inShop("employee-training", train),
            new("monsters/tavern", game => showOffer<TavernDialog>(game)),
            new("monsters/employment-office", game => showOffer<EmployeeHrDialog>(game, pick: 1)),
        ];

    /// <summary>The gear of a customer who has come to the repairer: its weapon and some armour are worn down.</summary>
    static void showWornGear(GameHost game, GameScene shop)
    {
        var worn = new List<Item?> { star.weapon };
        // The armour types at index 0, 3, 6 and so on are taken, and an empty slot still counts in
        // that order. OfType then drops the nulls, so the index in the loop below counts real
        // items only.
        worn.AddRange(Armor.getTypeList().Select(star.getArmor).Where((_, index) => index % 3 == 0));
        // Items alternate between three and two tenths of their full durability, starting with the
        // weapon: out of 50 they keep 15, then 10. The multiplication comes first, because 3 / 10
        // in whole numbers would be 0.
        foreach (var (index, item) in worn.OfType<Item>().Index())
            item.durability = item.maxDurability * (index % 2 == 0 ? 3 : 2) / 10;
        shop.showMonsterInfo(star, Mode.GeneralRepair);
        game.run(0.5f);
        game.click("MonsterInfoDialog/S_MONSTER_PAGE_GEAR");
    }

    static void showOwnHelp(GameHost game, GameScene shop)
    {
        shop.showMonsterInfo(GameData.instance.playerData, Mode.Unknown);
        game.run(0.5f);
        game.click("MonsterInfoDialog/Help Button");
    }

    static void showNames(GameHost game, GameScene shop)
    {
        shop.showMonsterListDialog(MonsterListDialog.Function.Normal);
        game.run(1);
        game.click("Info Button");
    }

    /// <summary>The creature whose handbook page the gallery opens; the handbook's list shows it known too.</summary>
    static Monster handbookPage => Monster.getAllCreatures()[11];

    static void showHandbook(GameHost game, GameScene shop)
    {
        GameData.instance.clearUnlockedCreatureTypes();
        // Kinds whose number divides by 3 stay unknown, so 1, 2, 4 and 5 are known while 3 and 6
        // are not. The kind of handbookPage is appended below so that it is known whatever its
        // number.
        var known = Monster.getAllCreatureTypes(bIncludeHero: true).Where(kind => (int)kind % 3 > 0);
        foreach (var kind in known.Append(handbookPage.type))
            GameData.instance.unlockCreatureType(kind);
        shop.showMonsterListDialog(MonsterListDialog.Function.Handbook);
    }

    static void pickParty(GameHost game, GameScene shop)
    {
        shop.dialog(ref shop.travelDlg).show(4);
        game.run(1);
        game.click(shop.travelDlg.getBlockAt(0)!);
        // Needs at least eight blocks in the dialog, as the index starts at 0.
        game.click(shop.travelDlg.getBlockAt(7)!);
        game.run(5);
    }

    static void train(GameHost game, GameScene shop)
    {
        // prepare has given this employee 3 ability points and the long name.
        shop.showEmployeeInfoDlg(GameData.instance.employees[0]);
        game.run(0.5f);
        game.click("S_INCR_ABILITY");
        game.click("Down Button");
    }

    /// <summary>A market offer; a candidate is hired by clicking its card, which asks first, so one may be picked.</summary>
    static void showOffer<T>(GameHost game, int? pick = null)
        where T : OfferDialog
    {
        var data = prepare();
        data.generateTavernMonsters(1);
        data.generateHrEmployees();
        data.resetRefreshTavernTime(GameData.TO_NOW);
        data.resetRefreshHrCenterTime(GameData.TO_NOW);
        // These changes come before the market is loaded, and they need at least four monsters in
        // the tavern.
        data.tavernMonsters[1].increaseRandomGrowAttr();
        data.tavernMonsters[3].growStr += 1.5f;
        game.loadScene("MarketScene");
        game.run(1);
        var offer = GameManager.Instance.currentScene!.addDialog<T>(typeof(T).Name);
        offer.show(MyDialog.AnimationMode.Slide);
        game.run(1);
        // Without a pick the picture ends with the offer itself; otherwise index holds the place
        // of the card to click, counted from 0.
        if (pick is not { } index)
            return;

        game.click(offer.displayPanel.children[index]);
        game.run(0.6f);
    }

    static Picture page(string name, Mode mode, params string[] clicks) =>
        inShop(
            name,
            (game, shop) =>
            {
                shop.showMonsterInfo(star, mode);
                foreach (string control in clicks)
                {
                    // The wait comes before each click, so that the dialog or the result of the
                    // previous click has time to appear. The last click needs none here, since
                    // inShop runs on for a second after this action. The clicks "Help Button" and
                    // "Help" thus become two paths under MonsterInfoDialog, half a second apart.
                    game.run(0.5f);
                    game.click($"MonsterInfoDialog/{control}");
                }
            }
        );

    static Picture inShop(string name, Action<GameHost, GameScene> open) =>
        new(
            $"monsters/{name}",
            game =>
            {
                prepare();
                game.loadScene("GameScene");
                // The star's money and shield points are set after the scene has loaded and run,
                // so that nothing done while loading can overwrite them.
                game.run(0.2f);
                (star.tmpMoney, star.currMagicalShieldPts) = (1_000_000, 120);
                open(game, GameScene.instance!);
                game.run(1);
            }
        );

    /// <summary>
    /// Loads the late sample game and alters it to fill the pages. It relies on at least five
    /// customers, one employee and a star that carries a weapon. In the spell loop level 1 passes
    /// the filter whatever it costs, so Max has at least one level to choose from and does not
    /// throw.
    /// </summary>
    static GameData prepare()
    {
        var data = SampleGames.late();
        // Today's gift is marked as claimed, so that it does not cover the dialogs.
        data.checkDailyReward();
        data.setDailyRewardClaimed(data.serialLoginDays, true);
        data.setTipCount(MonsterInfoDialog.TIP_KEY, 1);

        // Summit levels come only past the top level, each with an attribute point.
        star.assignLevel(Monster.MAX_LEVEL, bLearnMagic: false);
        (star.displayName, star.bFavorite, star.bTraveling, star.summitLv, star.custAttrPoints) = (
            LONG_NAME,
            true,
            false,
            3,
            3
        );
        star.growStr += 1;
        star.feedItem(SampleGames.item(Item.Kind.Potion, 3));
        star.weapon!.bTransformed = true;
        // Each spell at the highest level up to 3 whose mana the monster has, so that every one of them can be cast.
        foreach (var spell in Magic.getAllTypes())
            star.magics[spell] = Enumerable
                .Range(1, 3)
                .Where(level => level == 1 || Magic.getInstance(spell, level).getActualManaCost() <= star.maxMp)
                .Max();
        data.customers[2].bNew = data.customers[4].bTraveling = true;
        (data.employees[0].name, data.employees[0].abilityPts) = (LONG_NAME, 3);
        return data;
    }
}

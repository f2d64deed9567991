/*
 * Builds a panel of shortcut buttons for developers, each tied to a method that brings about some
 * state of the shop at once. initDialogs makes the panel only when the developer preference is on.
 * The shortcuts change the real game data and then refresh the parts of the display that show it.
 */
namespace Grubkin.Game;

// The developer's panel: short cuts to whatever takes long to come about in play.
public sealed partial class GameScene
{
    /// <summary>Every other dialog is made on first use.</summary>
    public override void initDialogs()
    {
        if (UserPref.getDeveloperMode())
            UICanvas.add((testingPanel = buildDeveloperPanel()).node);
    }

    MyDialog buildDeveloperPanel()
    {
        (string label, Action action)[] shortCuts =
        [
            ("Riches", grantRiches),
            ("Recipes", learnRandomRecipes),
            ("Stock", fillRacks),
            ("Review", addRandomReview),
            ("Patron", bringWellEquippedCustomer),
            ("Item", () => showItemInfo(Weapon.getInstance(quality: Item.Quality.Epic), ItemInfoDialog.Mode.Unknown)),
            ("Enchant", () => showEnchantItemDlg(Weapon.getInstance())),
            ("Lesson", () => showLearnItemAttrEvent(Monster.Type.Unknown)),
            ("Parade", lineUpEveryKind),
            ("+1h", () => testing_incrGameTime(MyUtils.SECONDS_PER_HOUR)),
            ("Reset", resetWorldProgress),
            ("Hide", doHideTestingPanel),
        ];
        // Each pair in the table becomes one button in the same order, so a new shortcut needs
        // only a new entry there.
        Node[] buttons = [.. shortCuts.Select(shortCut => Kit.button(shortCut.label, shortCut.action, Hue.Slate))];
        var panel = Kit.popup<MyDialog>(Theme.DIALOG_WIDTH, 0, _ => [Kit.grid(4, Theme.BUTTON_HEIGHT, buttons)]);
        panel.node.pin(TextAnchor.LowerLeft);
        return panel;
    }

    void grantRiches()
    {
        game.increaseMoney(100_000);
        game.increaseGem(100);
        // Skips the entry with the lowest value; every other material gets 100.
        foreach (var material in Enum.GetValues<ItemMaterial.Type>().Skip(1))
            game.increaseMaterial(material, 100);
        showPlayerInfo();
    }

    static void learnRandomRecipes()
    {
        // One level is drawn for both recipes, so the weapon and the armour learnt together match.
        int level = MyUtils.randomIntWithin(1, 10);
        game.learnWeaponPrototype((int)Weapon.getRandomType(), level);
        game.learnArmorPrototype((int)Armor.getRandomType(), level);
    }

    void fillRacks()
    {
        Func<Item>[] wares = [() => Weapon.getInstance(), () => Armor.getInstance(), () => Potion.getInstance()];
        foreach (var make in wares)
        {
            // Each new item is offered before it is stored, and the loop ends when no rack takes
            // it; that last item is dropped. It relies on racks filling up. Each kind has its own
            // loop, because a weapon without a place says nothing about potions.
            for (var item = make(); game.getASuitableRack(item) is { } rack; item = make())
                rack.addItem(item);
        }
        showItems();
    }

    void addRandomReview()
    {
        // The stranger lends only kind, style, colour and weapon to the review and is not put into
        // the shop here.
        var critic = createStranger();
        int score = MyUtils.randomIntWithin(1, 5);
        string message = Review.generateMessageByScoreAndItem(score, critic.weapon);
        game.addReview(Review.getInstance(critic.type, critic.style, critic.displayColor, message, score));
        notifyReviewDataChanged();
    }

    void bringWellEquippedCustomer()
    {
        var patron = GameManager.createNewMonsterData(0);
        outfit(patron, Weapon.getInstance(patron.dreamWeapon, patron.getGearLevel(), Item.Quality.Epic));
        foreach (var slot in Armor.getTypeList())
            outfit(patron, Armor.getInstance(slot, patron.getGearLevel(), Item.Quality.Epic));
        generateMonster(patron);
    }

    void lineUpEveryKind()
    {
        const int COLUMNS = 10;
        foreach (var (i, kind) in Monster.getAllMonsterTypes().Index())
        {
            // Ten to a row, rows two units apart. The division is done in whole numbers first, so
            // number 13 stands at column 3 and height 13 / 10 * 2 = 2 from the grid's corner.
            var spot = ShopPlan.grid.min + new Vector2(i % COLUMNS, i / COLUMNS * 2);
            generateMonster(
                Monster.getInstance(kind, 1, true, false),
                obj => obj.require<MonsterSprite>().setFootPos(spot)
            );
        }
    }

    void resetWorldProgress()
    {
        // Each pioneer is cancelled while still on the list, since clearing it first would leave
        // nobody to cancel.
        game.pioneers.ForEach(pioneer => pioneer.cancel());
        game.clearPioneers();
        game.clearUnlockedShopLands();
        game.carriageCount = 0;
        game.clearQuests();
        game.clearTipCount();
        // Redrawn last, so that the display is built from the data as reset.
        initShopDisplay();
        updateEventArea();
    }
}

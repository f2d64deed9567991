/*
 * Sets up the three item makers and the depository, hides the parts that their level has not
 * earned yet, and plays the smoke and magic of a depository upgrade. layOutWorkshop has to run
 * first, because it fills the fields that the display methods read. The tables of parts hold child
 * names by level, and hideUnearnedParts turns a level into the parts to hide.
 */
namespace Grubkin.Game;

// The fixtures that grow with their level: the three item makers and the depository.
public sealed partial class GameScene
{
    const int FIXTURE_SMOKE_ORDER = 5;

    // The parts that each level adds, from level 2 on.
    static readonly string[][] FORGE_PARTS =
    [
        ["chain"],
        ["tube", "fan"],
        ["chimney"],
        ["meter"],
    ];
    static readonly string[][] BENCH_PARTS =
    [
        ["tools 1"],
        ["tools 2"],
        ["board"],
        ["finished"],
    ];
    static readonly string[][] CAULDRON_PARTS =
    [
        ["bowl"],
        ["cupboard 1"],
        ["cupboard 2"],
        ["book"],
    ];
    static readonly string[][] DEPOSITORY_PARTS =
    [
        ["Locker"],
        ["Bar"],
        ["Password"],
        ["Top Panel"],
    ];

    public ItemMakerSprite? getItemMakerSpriteByData(ItemMaker maker) =>
        maker.type switch
        {
            ItemMaker.Type.WeaponMaker => weaponMaker,
            ItemMaker.Type.ArmorMaker => armorMaker,
            ItemMaker.Type.PotionMaker => potionMaker,
            _ => null,
        };

    /// <summary>
    /// Looks up the scene's sprite for the data and passes it to the overload below. A null maker
    /// is logged, while a type without a sprite is passed over in silence.
    /// </summary>
    public void updateItemMakerDisplay(ItemMaker? maker)
    {
        if (maker == null)
            MyUtils.logWarning("the item maker is null!");
        else if (getItemMakerSpriteByData(maker) is { } sprite)
            updateItemMakerDisplay(sprite);
    }

    public void updateItemMakerDisplay(ItemMakerSprite ims)
    {
        // Only the type is taken from the argument; the methods called here work on the scene's
        // own sprites. Without data no case matches and nothing happens.
        switch (ims.dataobj?.type)
        {
            case ItemMaker.Type.WeaponMaker:
                updateWeaponMakerDisplay();
                break;
            case ItemMaker.Type.ArmorMaker:
                updateArmorMakerDisplay();
                break;
            case ItemMaker.Type.PotionMaker:
                updatePotionMakerDisplay();
                break;
        }
    }

    public void updateWeaponMakerDisplay()
    {
        hideUnearnedParts(weaponMaker.node, FORGE_PARTS, weaponMaker.dataobj.level);
        MyUtils.setSortingOrder(weaponMaker.node.find("chain"), weaponMaker.getSortingOrder() + 2);
    }

    public void updateArmorMakerDisplay()
    {
        hideUnearnedParts(armorMaker.node, BENCH_PARTS, armorMaker.dataobj.level);
        MyUtils.setSortingOrder(armorMaker.node.find("finished"), weaponMaker.getSortingOrder() - 1);
    }

    public void updatePotionMakerDisplay()
    {
        hideUnearnedParts(potionMaker.node, CAULDRON_PARTS, potionMaker.dataobj.level);
        // The burner is in no level's list, so it is not hidden here at any level, while the bowl
        // comes with level 2. Both are drawn two steps above the maker.
        MyUtils.setSortingOrder(potionMaker.node.find("burner"), potionMaker.getSortingOrder() + 2);
        MyUtils.setSortingOrder(potionMaker.node.find("bowl"), potionMaker.getSortingOrder() + 2);
    }

    public void updateDepositoryDisplay()
    {
        int order = MyUtils.getSortingOrder(depository);
        foreach (Node part in depository.children)
        {
            // Everything is switched on first because hideUnearnedParts only hides; a part earned
            // since the last run would otherwise stay hidden.
            part.setActive(true);
            // With the depository at 50, the bar is drawn at 51 and the other parts at 52.
            MyUtils.setSortingOrder(part, order + (part.name == "Bar" ? 1 : 2));
        }
        hideUnearnedParts(depository, DEPOSITORY_PARTS, GameData.instance.getToolLevel(BossItem.Type.Depository));
    }

    /// <summary>
    /// The new parts appear only when the building time is over, so the old look stays under the
    /// cloud until then.
    /// </summary>
    public void updateDepositoryDisplayWithAnimation() =>
        rebuildInSmoke(
            depository,
            1,
            () =>
            {
                updateDepositoryDisplay();
                celebrateUpgrade(depository, 1);
            }
        );

    /// <summary>The cloud stays until the caller removes it.</summary>
    public void playRotatingSmokeAnimation(Vector2 pos, float scale, MyUtils.MyCallbackWithObject? callback = null) =>
        MyUtils.loadTemplateAsync(
            CraftingEffects.SMOKE_PLUME,
            template =>
            {
                // This runs once the template has loaded, so the callback is how a caller gets
                // hold of the cloud to order or destroy it.
                Node smoke = template.instantiate(pos, effectLayer);
                smoke.localScale = Vector2.one * scale;
                SoundManager.play("smoke_puff");
                callback?.Invoke(smoke);
            }
        );

    /// <summary>Hides a fixture in a cloud of dust for as long as building takes.</summary>
    void rebuildInSmoke(Node fixture, float scale, Action onRebuilt) =>
        playRotatingSmokeAnimation(
            fixture.position,
            scale,
            smoke =>
            {
                // Five steps up puts the cloud above the depository's parts too, which lie one or
                // two steps over it.
                MyUtils.setSortingOrder(smoke, MyUtils.getSortingOrder(fixture) + FIXTURE_SMOKE_ORDER);
                smoke.destroyAfter(ItemMaker.UPGRADE_DURATION);
                // Both timers start when the cloud appears, not when the upgrade is asked for, so
                // a slow load cannot part them.
                after(ItemMaker.UPGRADE_DURATION, onRebuilt);
            }
        );

    void celebrateUpgrade(Node fixture, float scale)
    {
        playCastMagicAnimation(fixture, scale);
        SoundManager.play("cast_magic_5");
    }

    /// <summary>
    /// Row 0 belongs to level 2, so level - 1 rows are kept. A forge at level 1 loses all four
    /// rows, at level 3 only the chimney and the meter, and from level 5 on nothing. Each name must
    /// be that of a child of the fixture.
    /// </summary>
    static void hideUnearnedParts(Node fixture, string[][] partsByLevel, int level)
    {
        foreach (string part in partsByLevel.Skip(level - 1).SelectMany(parts => parts))
            fixture.find(part)!.setActive(false);
    }

    void layOutWorkshop()
    {
        weaponMaker = stand("WeaponMaker", ShopPlan.weaponMaker).require<ItemMakerSprite>();
        armorMaker = stand("ArmorMaker", ShopPlan.armorMaker).require<ItemMakerSprite>();
        potionMaker = stand("PotionMaker", ShopPlan.potionMaker).require<ItemMakerSprite>();
        depository = stand("Depository", ShopPlan.depository);
        craftingItemPanel = keepHidden("CraftingItemPanel");
        finishedItemPanel = keepHidden("FinishedItemPanel");

        static Node stand(string template, Vector2 foot)
        {
            Node fixture = MyUtils.loadTemplate(template)!.instantiate();
            // The plan gives the point where the fixture meets the floor, while its position is
            // its middle, so it is raised by half its height: a foot at y 100 and a height of 60
            // give 130. The size can be measured only once the fixture exists.
            fixture.position = foot + Vector2.up * MyUtils.getBoundarySize(fixture).y / 2;
            return fixture;
        }

        static Node keepHidden(string template)
        {
            Node original = MyUtils.loadTemplate(template)!.instantiate();
            original.setActive(false);
            return original;
        }
    }
}

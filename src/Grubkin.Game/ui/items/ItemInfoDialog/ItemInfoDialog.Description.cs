/*
 * Fills the scrolling sheet with the item's description and stacks price rows beneath it. showItem
 * writes the text first, then showPrices measures it and adds the price and any service costs of
 * the mode, each row starting where the previous one ended. The rows are copies of a hidden
 * template and are kept in pricePanelList, so that they can be destroyed before the next item is
 * priced. The summed height finally becomes the height of the scroll content.
 */
namespace Grubkin.Game;

// The sheet of paper: the description, and the prices under it.
public partial class ItemInfoDialog
{
    const float EXTRA_FACTOR_GAP = 10;
    const float PRICE_PANEL_DROP = 2;
    const float PRICE_PANEL_GAP = 4;

    public readonly List<Node> pricePanelList = [];

    /// <summary>Where the next thing on the sheet may begin: below the text and the margin above it.</summary>
    protected float descHeight =>
        descVal.require<UiText>() is { text.Length: > 1 } text ? text.preferredHeight + DESC_MARGIN : 0;

    public string showWeaponDesc(Weapon weapon) => showDescription(weapon, ItemDescription.of(weapon));

    public string showArmorDesc(Armor armor) => showDescription(armor, ItemDescription.of(armor));

    public string showPotionDesc(Potion potion) => showDescription(potion, ItemDescription.of(potion));

    public void clearDescription()
    {
        MyUtils.changeText(descVal, "");
        clearPricePanels();
    }

    public void clearPricePanels()
    {
        // The nodes must be destroyed before the list is cleared, as the list is what this method
        // finds them by.
        pricePanelList.ForEach(panel => panel.destroy());
        pricePanelList.Clear();
    }

    /// <summary>Returns the height that the panel takes up.</summary>
    public float createPricePanel(float offsetY, string key, int value, float factor)
    {
        Node panel = pricePanelTemplate.copyInto(descContent).named("Price Panel");
        pricePanelList.Add(panel);
        // Y grows upwards, so the offset is negated: an offset of 100 puts the row at -102.
        panel.addRect().anchoredPosition = new Vector2(DESC_MARGIN, -(offsetY + PRICE_PANEL_DROP));
        MyUtils.changeChildText(panel, ItemKit.fieldText(key), "Field");
        MyUtils.changeChildText(panel, MyUtils.amount(value), "Value");
        MyUtils.changeChildText(panel, surplusText(factor - 1), "Factor");
        // The surplus shows for a factor above 1, in the shop, on a real item without an owner.
        // Callers pass 1 or 0 to keep it hidden.
        panel.find("Factor")!.setActive(shop != null && factor > 1 && item is { bPrototype: false, bHasOwner: false });
        return panel.GetHeight() + PRICE_PANEL_GAP;
    }

    public void adjustContentHeight(float height)
    {
        descContent.SetHeight(height);
        descPanel.require<UiScrollView>().scrollToTop();
    }

    string showDescription(Item described, string description)
    {
        // The text node doubles as a ruler. The quality line is written alone to read its width,
        // the extra factor is placed just behind it, and only then does the full description
        // replace it.
        var text = descVal.require<UiText>();
        bool bExtra = !described.bPrototype && described.extraFactor > 0;
        extraFactorStr.setActive(bExtra);
        if (bExtra)
        {
            text.text = ItemDescription.qualityLine(described);
            extraFactorStr.at(DESC_MARGIN + text.preferredWidth + EXTRA_FACTOR_GAP, DESC_MARGIN);
            MyUtils.changeText(extraFactorStr, surplusText(described.extraFactor));
        }
        return text.text = description;
    }

    void showPrices(Item shown)
    {
        clearPricePanels();
        float height = descHeight;
        // Outside crafting the panel shows the actual price, and only a rack passes a selling
        // factor that can bring up the surplus.
        height +=
            mode == Mode.Craft
                ? createPricePanel(height, "S_CRAFT_COST", shown.price, 1)
                : createPricePanel(
                    height,
                    "S_PRICE",
                    shown.getAcutalPrice(),
                    mode == Mode.Rack ? shown.getSellingFactor() : 1
                );
        foreach (var (key, cost) in serviceCosts(shown))
            height += createPricePanel(height, key, cost, 0);
        adjustContentHeight(height);
    }

    (string key, int cost)[] serviceCosts(Item shown) =>
        mode switch
        {
            Mode.Enchant => [("S_ENCHANT_COST", shown.getEnchantCost(ItemAttr.Type.Unknown))],
            Mode.GeneralRepair => [("S_REPAIR_COST", shown.getRepairCost())],
            Mode.AdvanceRepair =>
            [
                ("S_INCR_MAX_DUR_COST", shown.getAdvanceRepairCost(bForPlayer: false)),
                ("S_REPAIR_COST", shown.getRepairCost()),
            ],
            Mode.Upgrade => [("S_UPGRADE_COST", shown.getUpgradeCost())],
            _ => [],
        };

    /// <summary>
    /// Takes the part above the base: a factor of 1.25 arrives here as 0.25 and reads "+25%".
    /// </summary>
    static string surplusText(float share) => MyUtils.aside($"+{share * 100:F0}%");
}

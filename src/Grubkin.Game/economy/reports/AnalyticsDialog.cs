/*
 * Shows the shop's lifetime totals and, for each weapon and armor type, the share of customers
 * equipped with it. Each successful show works everything out again from GameData: the text rows
 * are rebuilt, while the diagrams keep their nodes and get new values. Both diagrams pass through
 * showCorners and differ only in the function that measures a type and in how far out the figures
 * sit.
 */
using System.Globalization;

namespace Grubkin.Game;

/// <summary>The shop's lifetime figures, and two diagrams of how well its customers are equipped.</summary>
public sealed partial class AnalyticsDialog : MyDialog
{
    /// <summary>Keeps a corner with nothing to show just off the middle.</summary>
    const float LEAST_FRACTION = 0.05f;
    /// <summary>
    /// Weapon figures sit at nine tenths of the way to their corner, armor figures right at it.
    /// </summary>
    const float WEAPON_LABEL_REACH = 0.9f;

    static readonly Color diagramColor = new Color32(81, 238, 88, 225);

    /// <summary>The shop has opened it before.</summary>
    public bool bInitialized;
    public Node weaponAnalyticsPanel = null!;
    public Node armorAnalyticsPanel = null!;

    Node descPanel = null!;

    static GameData game => GameData.instance;

    /// <summary>
    /// The placeholder is passed in as its own parameter, so it survives the lookup and gets the
    /// colour tag; only then does the value take its place inside the tag.
    /// </summary>
    public static string buildAnalayticsText(string key, object value, Color? color = null) =>
        StringUtils
            .appendColorTagForParameter(MyUtils.getString(key, "{0}"), Theme.onDark(color ?? MyColor.parameterColor))
            .Replace("{0}", $"{value}");

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        updateOverallAnalytics();
        updateWeaponAnalytics();
        updateArmorAnalytics();
        displayPanel.settle().getComponentInParent<UiScrollView>()?.scrollToTop();
        return true;
    }

    /// <summary>
    /// Does nothing unless the dialog is open in a GameScene.
    /// </summary>
    public void doShowDailyReport() => (scene as GameScene).alive()?.showDailyReportDialog();

    /// <summary>What a diagram shows at one corner.</summary>
    readonly record struct Share(float ratio, string text);

    /// <summary>
    /// Needs a panel made by diagramPanel. Runs in two passes, because the polygon can be drawn
    /// only once the fractions of all its corners are known.
    /// </summary>
    static void showCorners(Node panel, Func<int, Share> shareOf, float labelReach)
    {
        var diagram = panel.getComponentInChildren<RadarChart>()!;
        var shares = new Share[CORNERS];
        var fractions = new float[CORNERS];
        for (int corner = 0; corner < CORNERS; corner++)
        {
            shares[corner] = shareOf(corner + 1);
            // Only the drawn length is raised to the least fraction; the text still tells the true
            // share, so 0% may stand at a corner of 0.05.
            fractions[corner] = MathF.Max(shares[corner].ratio, LEAST_FRACTION);
        }

        // Must come before setFractions, which paints at once in the colour the graphic has then.
        diagram.color = diagramColor;
        diagram.setFractions(fractions);
        for (int corner = 0; corner < CORNERS; corner++)
        {
            Node label = panel.find($"Panel/Datas/Data{corner + 1}")!;
            MyUtils.changeText(label, shares[corner].text);
            // At a ratio of 0.5 an armor figure sits 165 * 0.5 = 82.5 from the middle, and a
            // weapon figure at 0.9 of that, 74.25.
            placeOnSpoke(label, corner, DIAGRAM_SIZE / 2 * fractions[corner] * labelReach);
        }
    }

    /// <summary>
    /// Measures only the customers who dream of this weapon type: if 3 of 4 such customers carry
    /// one, the share is 75%.
    /// </summary>
    static Share armedShare(int type)
    {
        var dreamers = game.customers.FindAll(customer => customer.dreamWeapon == (Weapon.Type)type);
        // Nobody wants this type, so there is nothing to divide by; the corner shrinks to the
        // least fraction and has no figure.
        if (dreamers.Count == 0)
            return new(0, "");

        float ratio = dreamers.Count(customer => customer.weapon?.type == customer.dreamWeapon) / (float)dreamers.Count;
        return new(ratio, $"{MyUtils.round(ratio * 100)}%");
    }

    /// <summary>
    /// Unlike armedShare, this counts against all customers, whatever they wish for.
    /// </summary>
    static Share wornShare(int type)
    {
        int wearers = game.customers.Count(customer => customer.getArmor((Armor.Type)type) != null);
        // At least 1, since the whole-number division below would throw with no customers.
        int everyone = Math.Max(game.customers.Count, 1);
        // The text drops the fraction of a percent: 2 wearers of 3 read 66%.
        return new(wearers / (float)everyone, $"{wearers * 100 / everyone}%");
    }

    void updateWeaponAnalytics() => showCorners(weaponAnalyticsPanel, armedShare, WEAPON_LABEL_REACH);

    void updateArmorAnalytics() => showCorners(armorAnalyticsPanel, wornShare, 1);

    void updateOverallAnalytics()
    {
        // Clears the rows of the last showing, and also lets addRows see an empty panel and leave
        // out the divider above the first group.
        MyUtils.removeAllChildren(descPanel);
        // The invariant culture keeps a point as the decimal mark, whatever the system's language.
        string hours = (game.playElaspedSeconds / MyUtils.SECONDS_PER_HOUR).ToString(
            "F1",
            CultureInfo.InvariantCulture
        );
        addRows(MyColor.lightGreen, ("S_ANALYTICS_TOTAL_PLAY_TIME", hours));
        addRows(
            MyColor.lightYellow,
            ("S_ANALYTICS_TOTAL_EARNING", MyUtils.goldText(game.totalEarnedMoney)),
            ("S_ANALYTICS_TOTAL_GAMBLE_EARNING", MyUtils.goldText(game.totalSlotMachineWinMoney)),
            ("S_ANALYTICS_TOTAL_STOCK_MARKET_EARNING", MyUtils.goldText(game.totalStockEarnedMoney))
        );
        addRows(
            MyColor.parameterColor,
            ("S_ANALYTICS_TOTAL_VISITED_CUSTOMERS", game.totalVisitedCustomers),
            ("S_ANALYTICS_TOTAL_SOLD_WEAPONS", game.totalSoldWeapons),
            ("S_ANALYTICS_TOTAL_SOLD_ARMORS", game.totalSoldArmors),
            ("S_ANALYTICS_TOTAL_SOLD_POTIONS", game.totalSoldPotions),
            ("S_ANALYTICS_TOTAL_CUT_TREES", game.totalCuttedTrees),
            ("S_ANALYTICS_TOTAL_DUG_ROCKS", game.totalDugRocks),
            ("S_ANALYTICS_TOTAL_PICKED_HERBS", game.totalCollectedHerbs),
            ("S_ANALYTICS_TOTAL_PICKED_GARBAGE", game.totalCollectedGarbages),
            ("S_ANALYTICS_TOTAL_MADE_EPIC_ITEMS", game.totalMadeEpicItems),
            ("S_ANALYTICS_TOTAL_REPAIR_ITEMS", game.totalRepairCount),
            ("S_ANALYTICS_TOTAL_ENCHANT_ITEMS", game.totalEnchantCount),
            ("S_ANALYTICS_TOTAL_UPGRADE_ITEMS", game.totalUpgradeCount),
            ("S_ANALYTICS_TOTAL_SOLICIT", game.totalInvitedCustomers),
            ("S_ANALYTICS_TOTAL_RECOMMEND", game.totalRecommendItems),
            ("S_ANALYTICS_TOTAL_CATCH_THIEF", game.totalCatchedThieves),
            ("S_ANALYTICS_TOTAL_CATCH_PISSED_CUSTOMER", game.totalCatchedPissedCustomers)
        );
        addRows(
            MyColor.lightred,
            ("S_ANALYTICS_TOTAL_ADVENTURES", game.totalAdventures),
            ("S_ANALYTICS_TOTAL_DEAD_COUNT", game.totalDeadCount),
            ("S_ANALYTICS_TOTAL_KILL_ENEMIES", game.totalKilledEnemies),
            ("S_ANALYTICS_TOTAL_KILL_ELITE_ENEMIES", game.totalKilledEliteEnemies),
            ("S_ANALYTICS_TOTAL_KILL_HUMAN_BOSS", game.totalKilledHumanBosses),
            ("S_ANALYTICS_TOTAL_OPENED_NORMAL_CHEST", game.totalOpenedNormalChests),
            ("S_ANALYTICS_TOTAL_OPENED_MAGIC_CHEST", game.totalOpenedMagicChests),
            ("S_ANALYTICS_TOTAL_OPENED_RARE_CHEST", game.totalOpenedRareChests),
            ("S_ANALYTICS_TOTAL_OPENED_EPIC_CHEST", game.totalOpenedEpicChests),
            ("S_ANALYTICS_MAX_SURVIVE_WAVE", game.maxVillageWave)
        );
    }

    /// <summary>
    /// Adds one group of rows in one colour, parted by a divider from any group before it.
    /// </summary>
    void addRows(Color color, params (string key, object value)[] rows)
    {
        if (descPanel.childCount > 0)
            descPanel.add(Kit.divider());
        // Counts mark their thousands, like the gold above them.
        foreach (var (key, value) in rows)
        {
            // Only an int is given marks here. Text such as the hours or the gold sums is already
            // formatted and passes unchanged.
            object shown = value is int count ? MyUtils.amount(count) : value;
            descPanel.add(Kit.label(buildAnalayticsText(key, shown, color)).named("Field"));
        }
    }
}

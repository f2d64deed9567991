/*
 * Upgrades a loaded game by testing the version stored in it against a row of thresholds.
 * processCheckVersionFlow runs the steps from the oldest threshold to the newest, stamps the
 * current version so that the game no longer counts as old, and has showNotices tell the player.
 * Later steps wrap the notices already there, so the newest shows first. A game from 1.3.0, for
 * one, gets the depository refund and the 1.4.3 steps but neither of the first two.
 */
namespace Grubkin.Game;

// Brings a game that an older version saved up to date.
public partial class MainScene
{
    const int ALL_ATTRIBUTES_LEVEL = 20;

    /// <summary>What the player has still to be told. Each notice brings up the one noted before it.</summary>
    MyAlertDialog.OnHideDelegate? notices;

    public void didLoadDataFromServer() => processCheckVersionFlow();

    /// <summary>False when the player has enough to read without news and tips.</summary>
    public bool processCheckVersionFlow()
    {
        if (!GameData.exists)
            return true;

        string? savedVersion = game.applicationVersion;
        MyUtils.log($"############ appVersion: {savedVersion}, currVersion: {MyUtils.getCurrVersion()}");
        bool bQuiet = true;
        if (savedBefore("1.1.2"))
            encipherPlainSave();
        if (savedBefore("1.2.0"))
        {
            offerFreshStart();
            bQuiet = false;
        }
        if (savedBefore("1.3.7"))
            refundDepository();
        if (savedBefore("1.4.3"))
        {
            dropReshapedData();
            // &= evaluates its right side even when bQuiet is already false; && would skip the
            // gems for a player who was just offered a fresh start.
            bQuiet &= !compensateAchievements();
        }

        game.applicationVersion = MyUtils.getCurrVersion();
        showNotices();
        return bQuiet;

        bool savedBefore(string version) => GameManager.isLowerVersion(savedVersion, version);
    }

    static bool readPlainSave() =>
        AtomicFile.tryRead(GameData.getFilePath_org()) is { } text && GameData.parseJsonString(text);

    /// <summary>Start-up can't read the oldest versions' file, so a player who has no other has no game yet.</summary>
    bool loadOnlyPlainSave()
    {
        if (GameData.getFileCount() != 1 || !readPlainSave())
            return false;

        updateDisplay();
        return true;
    }

    void encipherPlainSave()
    {
        if (!readPlainSave())
        {
            MyUtils.log($"cannot find the file! {GameData.getFilePath_org()}");
            return;
        }

        updatePlayButton();
        SaveNotice.saveGame();
    }

    void offerFreshStart()
    {
        if (game.getPlayerLevel() > ALL_ATTRIBUTES_LEVEL)
        {
            for (var type = ItemAttr.Type.CriticalChance; type <= ItemAttr.Type.ExtraExp; type++)
                game.unlockItemAttrType(type);
        }

        // Worked out now, while the old game is there to be measured; by the time startAfresh pays
        // the gems, that game has been cleared.
        int gems = GameManager.calculateGemsForCompensation();
        // Assigned without wrapping a predecessor, which holds only while no earlier step leaves a
        // notice.
        notices = () =>
            confirmCust(
                "S_CONFIRM_RESET_GAME_DATA_SPECIAL",
                () => startAfresh(gems),
                null,
                Icon.gem.sprite,
                MyUtils.amount(gems)
            );
    }

    void startAfresh(int gems)
    {
        dialog(ref dataDlg).confirmedClearData();
        game.increaseGem(gems);
        game.bNewGame = false;
        SaveNotice.saveGame();
        updatePlayButton();
    }

    void refundDepository()
    {
        // Adds up the build costs from the present level, capped at the maximum, down to 2, since
        // level 1 is what remains: level 4 refunds the costs of 4, 3 and 2.
        int refund = 0;
        for (
            int level = Math.Min(game.getToolLevel(BossItem.Type.Depository), Const.MAX_BOSS_ITEM_LEVEL);
            level > 1;
            level--
        )
            refund += BossItem.getBuildCost(level);
        game.setToolLevel(BossItem.Type.Depository, 1);
        game.increaseMoney(refund);

        foreach (var item in game.stashItems)
            game.addLostItem(item);
        game.___temp_clearStashItems();

        // A local copy, because the lambda would otherwise read the field when it runs, by which
        // time showNotices has emptied it.
        var next = notices;
        notices = () => alertCust("S_V137_DEPOSITORY_REMOVED", next, Icon.gold.sprite, MyUtils.amount(refund));
    }

    static void dropReshapedData()
    {
        game.clearPioneers();
        game.clearDailyReports();
        game.checkLastRefreshHrCenterTime(bForce: true);
        foreach (var employee in game.getEmployees())
            employee.salary /= 2;
        UserPref.setDisplayStashEquipments(true);
    }

    /// <summary>True when there was something to make up for.</summary>
    bool compensateAchievements()
    {
        int gems = GameManager.isPlatformSteam() ? game.getAchievementList().Sum(halfOfClaimedRewards) : 0;
        if (gems <= 0)
            return false;

        game.increaseGem(gems);
        var next = notices;
        notices = () => alert("S_V143_ACHIEVEMENT_REWARD_CHANGED_STEAM", handOver);
        return true;

        // Tiers run from 0 to condition - 1, and each is halved on its own: rewards of 5 and 7
        // give 2 + 3 = 5, not 6. Range throws on a negative count, hence the Max.
        static int halfOfClaimedRewards(Achievement achievement) =>
            Enumerable.Range(0, Math.Max(0, achievement.condition)).Sum(tier => achievement.getReward(tier) / 2);

        void handOver()
        {
            alert(MyUtils.getString("S_ALERT_OBTAIN_SOMETHING", MyUtils.getString("S_GEMS", gems)), next);
            SoundManager.play("gain_gem");
        }
    }

    void showNotices()
    {
        (var first, notices) = (notices, null);
        if (alertDlg != null && alertDlg.node.bActiveSelf)
            alertDlg.onHideCB += first;
        else
            first?.Invoke();
    }
}

namespace Grubkin.Game;

/// <summary>
/// Tells the player when the game could not be saved: once, however many saves fail after it, and once more when
/// saving works again.
/// </summary>
public static class SaveNotice
{
    static bool bFailing;

    /// <summary>Whether the last save failed.</summary>
    public static bool isFailing => bFailing;

    /// <summary>Saves the game and the install record, and tells the player if that failed.</summary>
    public static bool saveEverything()
    {
        if (!GameData.exists)
            return false;

        bool bSaved = GameData.save();
        bSaved &= PersistentData.save();
        return after(bSaved);
    }

    public static bool saveGame() => GameData.exists && after(GameData.save());

    /// <summary>Notes how a save went; gives back whether it worked.</summary>
    /// <param name="bToldAlready">Whether the caller tells the player itself.</param>
    public static bool after(bool bSaved, bool bToldAlready = false)
    {
        if (bSaved == !bFailing)
            return bSaved;

        bFailing = !bSaved;
        if (!bSaved)
            Log.debug("The game could not be saved.");
        if (!bToldAlready)
            PlayerNotice.tell(bSaved ? "S_GROWL_SAVING_WORKS_AGAIN" : "S_ALERT_AUTO_SAVE_FAILED", bGrowl: bSaved);
        return bSaved;
    }

    [OnNewRun]
    static void forget() => bFailing = false;
}

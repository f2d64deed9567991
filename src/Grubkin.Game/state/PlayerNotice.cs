namespace Grubkin.Game;

/// <summary>
/// What the game itself has to tell the player, whatever scene is in front: a save that failed, a file that was set
/// aside, a server that would not start. Each waits for the alert before it, and for a scene that is not being left.
/// </summary>
public static class PlayerNotice
{
    static readonly LinkedList<(string text, bool bGrowl)> pending = [];

    /// <summary>The alert on screen, until it is dismissed.</summary>
    static string? shown;

    /// <param name="text">A text key, or a finished text.</param>
    /// <param name="bGrowl">A passing word rather than an alert to be dismissed.</param>
    public static void tell(string text, bool bGrowl = false)
    {
        pending.AddLast((text, bGrowl));
        tellPending();
    }

    /// <summary>Shows what is waiting, on the scene that is now in front; every scene calls it on its first frame.</summary>
    public static void tellPending()
    {
        if (GameManager.Instance.getCurrScene() is not { bExited: false } scene)
            return;

        while (pending.First is { Value.bGrowl: true } growl)
        {
            pending.RemoveFirst();
            scene.growl(growl.Value.text);
        }
        // Another prompt took the alert over; the one it was showing counts as seen.
        if (shown != null && scene.alertDlg.alive() is not { node.bActiveSelf: true })
            shown = null;
        if (pending.Count == 0 || shown != null)
            return;

        // Another alert is being read: this one comes when it is dismissed.
        if (scene.alertDlg.alive() is { } another && another.node.bActiveSelf)
        {
            another.onHideCB += tellNextLater;
            return;
        }

        string next = pending.First!.Value.text;
        pending.RemoveFirst();
        scene.alert(next, onHide: tellNextLater);
        shown = next;
        SoundManager.playError();
    }

    /// <summary>
    /// Another alert takes the dialog over, such as the day's report on coming home: a notice that is on it unread
    /// comes again once that alert is dismissed.
    /// </summary>
    public static void giveWay(MyScene scene)
    {
        if (shown == null || scene.alertDlg.alive() is not { node.bActiveSelf: true } dialog)
            return;

        pending.AddFirst((shown, false));
        shown = null;
        dialog.onHideCB += tellNextLater;
    }

    /// <summary>An alert that the scene takes with it has not been read: the next scene shows it again.</summary>
    public static void sceneLeaving()
    {
        if (shown != null)
            pending.AddFirst((shown, false));
        shown = null;
    }

    /// <summary>The alert that called is still closing, and would refuse to show again at once.</summary>
    static void tellNextLater()
    {
        shown = null;
        if (pending.Count > 0)
            GameManager.Instance.getCurrScene()?.after(NEXT_DELAY, tellPending);
    }

    const float NEXT_DELAY = 0.3f;

    public static bool isWaiting => pending.Count > 0;

    /// <summary>Whether the system has a font for the ideographs; tests stand in for a machine without one.</summary>
    public static Func<bool> hasIdeographFont = () => Font.isInSystemFonts(REFERENCE_IDEOGRAPH);

    const int REFERENCE_IDEOGRAPH = '店';

    /// <summary>
    /// In English, since it is the Chinese that can't be drawn: without a font for it every text would be boxes, and
    /// nothing would say why.
    /// </summary>
    const string NO_IDEOGRAPH_FONT =
        "No Chinese font is installed, so the texts show as boxes. Install the package fonts-noto-cjk "
        + "(or fonts-wqy-microhei) and start the game again, or choose English in the settings.";

    /// <summary>How the log names the font that is missing.</summary>
    public const string MISSING_FONT = "for Chinese, which the package fonts-noto-cjk or fonts-wqy-microhei brings";

    static bool bToldFonts;

    /// <summary>Once a run, when a language is chosen that the fonts of this machine can't show.</summary>
    public static void checkFonts()
    {
        if (bToldFonts || !Language.isAsian(Localization.locale) || hasIdeographFont())
            return;

        bToldFonts = true;
        Log.missing("font", MISSING_FONT);
        tell(NO_IDEOGRAPH_FONT);
    }

    [OnNewRun]
    static void forget()
    {
        bToldFonts = false;
        shown = null;
        pending.Clear();
        hasIdeographFont = () => Font.isInSystemFonts(REFERENCE_IDEOGRAPH);
    }
}

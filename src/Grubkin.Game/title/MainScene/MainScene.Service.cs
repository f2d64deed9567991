/*
 * Sends the service-info and news requests and turns the replies into prompts. processNormalFlow
 * starts the info request and, after a delay, showNewsOrTip, which asks for news or else may show
 * a tip. The flags in TempData outlive the scene, so a later visit to the title skips requests
 * already made and can reach the tip. bHasShownAlert belongs to this visit and keeps the upgrade
 * prompt, the registration offer and the tip from piling up. Replies may come after the scene is
 * gone, so the handlers check bDestroyed before they show anything.
 */
namespace Grubkin.Game;

// What the title asks the server once a run. It never waits for the answers, and does without them.
public partial class MainScene
{
    const string REGISTER_QUESTION = "S_CONFIRM_REGISTER_USER_ID";
    const int REGISTER_QUESTION_TIMES = 3;
    const int REGISTER_COUNT_LIMIT = 99;
    const float UPGRADE_BACKUP_DELAY = 0.25f;

    /// <summary>This visit has already prompted for an upgrade or a registration.</summary>
    public bool bHasShownAlert;

    public void processNormalFlow()
    {
        if (!TempData.instance.bLoadServerInfo)
        {
            // Set before the reply, so a failed request is not repeated on the next visit.
            TempData.instance.bLoadServerInfo = true;
            ConnManager.loadServiceInfo(GameManager.getPlatform(), didLoadServiceInfo);
        }
        after(OPENING_DELAY, showNewsOrTip);
    }

    /// <summary>False when this run has asked already.</summary>
    public bool loadNews()
    {
        if (TempData.instance.bLoadNews)
            return false;

        TempData.instance.bLoadNews = true;
        ConnManager.loadNews(GameManager.getPlatform(), didLoadNews);
        return true;
    }

    public void processUpgradeAppFlow() =>
        confirm(
            MyUtils.getString("S_CONFIRM_NEW_APP_VERSION", ServerInfo.Instance.version),
            () => after(UPGRADE_BACKUP_DELAY, () => GameManager.Instance.saveToServer(GameManager.openAppURL))
        );

    static void readServiceInfo(JsonObject json)
    {
        var info = ServerInfo.Instance;
        json.readOptional("version", ref info.version);
        readSwitch("force_update", ref info.bForceUpdate);
        readSwitch("ad_rewarded_video", ref info.bPlayRewardedVideoAd);
        readSwitch("ad_interstitial", ref info.bPlayInterstitialAd);
        readSwitch("ad_banner", ref info.bPlayBanerAd);
        info.Info();

        // A missing key leaves the switch as it was; a present one turns it on for 1 and off for
        // any other number.
        void readSwitch(string key, ref bool bOn) => bOn = json.has(key) ? json.get<int>(key) == 1 : bOn;
    }

    void showNewsOrTip()
    {
        if (loadNews() || !UserPref.isTipOn() || bHasShownAlert)
            return;

        // Any random start will do: showTipAlert wraps it into 1 to MAX_TIPS as it steps on.
        TempData.instance.tipIndex = MyUtils.randomInt(Const.MAX_TIPS);
        showTipAlert(bNext: true);
    }

    void didLoadServiceInfo(bool bSuccess, int code, JsonNode? data)
    {
        if (!bSuccess || !MyJsonObject.tryRead(data, readServiceInfo))
        {
            MyUtils.logWarning($"load service info failed! respCode: {code}");
            return;
        }

        // Runs before the bDestroyed test, because the correction belongs to the game data and
        // must happen even if the player has left the title.
        bool bClockWrong = GameData.exists && correctWrongClock();
        if (bDestroyed)
            return;

        if (bClockWrong)
        {
            alert("S_ALERT_SYSTEM_TIME_ERROR");
        }
        else if (GameManager.isHigherVersion(ServerInfo.Instance.version, MyUtils.getCurrVersion()))
        {
            // Set now, though the prompt comes later, so that offerRegistration below already
            // holds back.
            bHasShownAlert = true;
            after(OPENING_DELAY, processUpgradeAppFlow);
        }
        offerRegistration();
    }

    /// <summary>True when the device's clock is too far from the server's.</summary>
    static bool correctWrongClock()
    {
        // The adjustment must be stored first, as isSystemTimeError is asked about it next.
        game.systemTimeAdjustment = MyUtils.getElapsedSeconds(ServerInfo.Instance.systemTime);
        if (!game.isSystemTimeError())
            return false;

        game.resetPartialDataByErrorSystemTime();
        return true;
    }

    void offerRegistration()
    {
        if (!GameData.bStarted || !string.IsNullOrEmpty(UserPref.getUserId()) || bHasShownAlert)
            return;
        // Counted last, so a visit that fails the checks above does not use up one of the tries.
        if (game.increaseTipCount(REGISTER_QUESTION, REGISTER_COUNT_LIMIT) > REGISTER_QUESTION_TIMES)
            return;

        bHasShownAlert = true;
        confirm(REGISTER_QUESTION, showRegisterDialog);
    }

    void didLoadNews(bool bSuccess, int code, JsonNode? data)
    {
        // News that comes too late stays unread, for the next run.
        if (bSuccess && !bDestroyed && !bLeaving)
            MyJsonObject.tryRead(data, showNews);
        else if (!bSuccess && code != ConnManager.RESP_CODE_NO_DATA)
            MyUtils.logWarning($"load news failed! respCode: {code}");
    }

    void showNews(JsonObject news)
    {
        if (!news.has("pkey"))
        {
            MyUtils.logWarning("there is no pkey!");
            return;
        }

        int key = news.get<int>("pkey");
        if (game.isNewsRead(key))
            return;

        // Marked before the text is looked up, so news without a usable message is not tried
        // again.
        game.setNewsRead(key);
        if (((GameManager.isChinese() ? textOf("message_zh") : null) ?? textOf("message")) is { } text)
            alert(text);
        else
            MyUtils.logWarning("there is no message key!");

        // An empty text counts as missing, which lets an empty message_zh fall back to message.
        string? textOf(string member) => news[member]?.ToString() is { Length: > 0 } found ? found : null;
    }
}

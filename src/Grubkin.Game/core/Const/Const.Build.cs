namespace Grubkin.Game;

// What differs from one build of the game to another.
public static partial class Const
{
    public const bool PLATFORM_TAPTAP = false;
    public const bool SHOW_DOWNLOAD_EVENT = false;

    /// <summary>The desktop store's rules. A host clears it right after booting to play by the phone's.</summary>
    public static bool PLATFORM_STEAM { get; set; } = true;

    public static string PRIVATE_KEY => BuildSettings.current.privateKey;
    public static string SERVER_SITE_URL => BuildSettings.current.serverSiteUrl;
    public static string SERVER_SITE_URL_TESTING => BuildSettings.current.serverSiteUrlTesting;
    public static string FB_PAGE_URL => BuildSettings.current.facebookPageUrl;
    public static string TWITTER_PAGE_URL => BuildSettings.current.twitterPageUrl;
    public static string ANDROID_APP_URL => BuildSettings.current.androidAppUrl;
    public static string IOS_APP_URL => BuildSettings.current.iosAppUrl;
    public static string STORE_ID_PREFIX => BuildSettings.current.storeIdPrefix;
    public static string REDEEM_CODE_FROM_ME => BuildSettings.current.redeemCodeFromMe;
    public static string REDEEM_CODE_RESET_PREF => BuildSettings.current.redeemCodeResetPref;

    [OnNewRun]
    static void resetPlatform() => PLATFORM_STEAM = true;
}

/*
 * Tells the rest of the game what it runs on and how large to draw. Platform answers come from
 * Const.PLATFORM_STEAM, while layout answers go through getResolutionType, which reads the screen
 * on each call, so they can change when the window does. Toolbar height and button size build on
 * the layout. Texts picked by forDevice follow the build, so a tall window in a Steam build still
 * gets the desktop's words.
 */
namespace Grubkin.Game;

// Two separate switches: the build decides the rules, and the screen's proportions decide the layout.
public sealed partial class GameManager
{
    const int LARGE_SCREEN_WIDTH = 1900;
    const float BUTTON_SHARE_OF_TOOLBAR = 0.75f;

    public static Const.Platform getPlatform() => isPlatformSteam() ? Const.Platform.Steam : Const.Platform.Android;

    public static bool isPlatformSteam() => Const.PLATFORM_STEAM;

    public static bool isPlatformMobile() => !isPlatformSteam();

    public static bool isEditor() => getPlatform() == Const.Platform.Editor;

    /// <summary>
    /// The ratio is height over width, cast to float because integer division would turn 1080 /
    /// 1920 into 0. Cases are tried from the tallest down: 1080 × 2400 gives 2.22 and MobileX, 1080
    /// × 1920 gives 1.78 and Mobile, 1536 × 2048 gives 1.33 and Tablet, 1920 × 1080 gives 0.56 and
    /// PC. A ratio of exactly 2 is still Mobile.
    /// </summary>
    public static Const.ResolutionType getResolutionType() =>
        ((float)Screen.height / Screen.width) switch
        {
            > 2f => Const.ResolutionType.MobileX,
            > 1.59f => Const.ResolutionType.Mobile,
            > 0.9f => Const.ResolutionType.Tablet,
            _ => Const.ResolutionType.PC,
        };

    public static bool isResolutionForMobileX() => getResolutionType() == Const.ResolutionType.MobileX;

    public static bool isResolutionForMobile() => getResolutionType() == Const.ResolutionType.Mobile;

    public static bool isResolutionForTablet() => getResolutionType() == Const.ResolutionType.Tablet;

    public static bool isResolutionForPC() => getResolutionType() == Const.ResolutionType.PC;

    public static bool isResolutionLargeForPC() => isResolutionForPC() && Screen.width > LARGE_SCREEN_WIDTH;

    public static bool isResolutionSmallForPC() => isResolutionForPC() && Screen.width < LARGE_SCREEN_WIDTH;

    /// <summary>Only the desktop choices have a size; the others give 0 × 0.</summary>
    public static (int width, int height) getResolutionByValue(Const.ResolutionValue value) =>
        value switch
        {
            Const.ResolutionValue.Res_1280x720 => (1280, 720),
            Const.ResolutionValue.Res_1920x1080 => (1920, 1080),
            Const.ResolutionValue.Res_2560x1440 => (2560, 1440),
            _ => (0, 0),
        };

    public static void applyResolution()
    {
        var (width, height) = getResolutionByValue((Const.ResolutionValue)UserPref.getResolutionValue());
        // A width of 0 marks a choice without a size, and the screen is then left as it is.
        if (width > 0)
            Screen.setResolution(width, height, UserPref.getFullscreen());
    }

    public static float getGeneralToolbarHeight() =>
        isResolutionForPC()
            ? MyUtils.round(Screen.height * Const.TOOLBAR_HEIGHT_FACTOR_FOR_PC)
            : Const.DEFAULT_TOOLBAR_HEIGHT;

    /// <summary>
    /// In the PC layout a toolbar 80 high gives a button of 60; the other layouts use a fixed size.
    /// </summary>
    public static float getGeneralButtonSize() =>
        isResolutionForPC()
            ? MyUtils.round(getGeneralToolbarHeight() * BUTTON_SHARE_OF_TOOLBAR)
            : Const.DEFAULT_BUTTON_SIZE;

    /// <summary>A random tip for a negative index. The desktop has its own words for a tip about keys and clicks.</summary>
    public static string getTipString(int index)
    {
        // The random draw starts at 1, and only a negative index asks for it: 0 looks up S_TIP_0
        // itself.
        string key = $"S_TIP_{(index < 0 ? MyUtils.randomIntWithin(1, Const.MAX_TIPS) : index)}";
        return MyUtils.getString(forDevice(key));
    }

    /// <summary>The key of the desktop's own words for a text about taps, where it has them.</summary>
    public static string forDevice(string key) =>
        isPlatformSteam() && Localization.hasKey($"{key}_PC") ? $"{key}_PC" : key;

    public static string getStaticDrawingBoardFilePath() => $"{GameData.getUserDataDirPath()}/DrawingBoard.png";

    public static string getStaticDrawingTshirtFilePath() => $"{GameData.getUserDataDirPath()}/DrawingTshirt.png";

    public static void openAppURL() => MyUtils.openURL(Const.ANDROID_APP_URL);
}

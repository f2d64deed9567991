namespace Grubkin.Game;

// What the game asks of the system, and the names of its scenes.
public static partial class MyUtils
{
    public static string Clipboard
    {
        get => Platform.services.clipboard;
        set => Platform.services.clipboard = value;
    }

    public static string getCurrVersion() => Platform.version;

    public static bool isNetworkAvailable() => Platform.services.bNetworkAvailable;

    public static bool isAndroid() => OperatingSystem.IsAndroid();

    public static bool isIOS() => OperatingSystem.IsIOS();

    public static string getDeviceId() => Platform.services.deviceId.ToUpperInvariant();

    /// <summary>Opens a web page or a new mail. Addresses also come from the server, so nothing else is opened.</summary>
    public static void openURL(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https" or "mailto")
            Platform.services.openAddress(address);
    }

    public static string getCurrentSceneName() => Scenes.activeName;

    public static string getSceneNameByIndex(int index) => Scenes.names.ElementAtOrDefault(index) ?? "";

    public static string getPrevSceneName() =>
        getSceneNameByIndex((currentSceneIndex > 0 ? currentSceneIndex : Scenes.names.Count) - 1);

    public static string getNextSceneName() =>
        getSceneNameByIndex(currentSceneIndex + 1 < Scenes.names.Count ? currentSceneIndex + 1 : 0);

    static int currentSceneIndex => Scenes.names.IndexOf(Scenes.activeName);
}

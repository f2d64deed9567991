/*
 * Answers a request for a video by calling onError at once, if given; onFinish is not called.
 */
namespace Grubkin.Game;

/// <summary>Plays rewarded videos.</summary>
public sealed partial class ADManager
{
    public static void showAd(MyUtils.MyCallback? onFinish, MyUtils.MyCallback? onError = null) => onError?.Invoke();
}

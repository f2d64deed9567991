namespace Grubkin.Game;

/// <summary>What the server has said about this run.</summary>
public sealed partial class ServerInfo
{
    public static bool bPlayRewardedVideoAd = true;
}

namespace Grubkin.Game;

/// <summary>What the server has said about this run.</summary>
public sealed class ServerInfo : Singleton<ServerInfo>
{
    public string? version;
    public bool bForceUpdate = true;
    public bool bPlayRewardedVideoAd = true;
    public bool bPlayInterstitialAd = true;
    public bool bPlayBanerAd = true;

    /// <summary>The server's clock at its last word; until then, the device's.</summary>
    public DateTime systemTime = MyUtils.getNowDate();

    public void Info() => Log.debug(ToString());

    public override string ToString() =>
        $"""
            {new string('=', 52)}
            [ServerInfo]
            version: {version}
            force update:{bForceUpdate}
            rewarded video: {bPlayRewardedVideoAd}
            interstitial: {bPlayInterstitialAd}
            banner: {bPlayBanerAd}
            system time: {MyUtils.getTimestamp(systemTime)}
            {new string('=', 52)}
            """;
}

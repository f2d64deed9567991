namespace Grubkin.Game;

/// <summary>Where rewarded videos come from. It answers on the main thread.</summary>
public interface IVideoService
{
    void initialize();

    /// <param name="onLoaded">Given none when the video could not be loaded.</param>
    void load(string unitId, string keyword, Action<IRewardedVideo?> onLoaded);
}

/// <summary>One loaded video, good for one showing.</summary>
public interface IRewardedVideo
{
    /// <summary>Raised whether or not the reward was earned.</summary>
    event Action? closed;

    /// <summary>It could not be opened, for the reason given.</summary>
    event Action<string>? failed;

    bool canShow();

    void show(Action onReward);

    void destroy();
}

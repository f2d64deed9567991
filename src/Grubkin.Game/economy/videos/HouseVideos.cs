/*
 * Supplies videos that are ready at once: load answers before it returns, and never with null.
 * Showing one plays the VideoDialog kept in screen, which all videos of this service share.
 */
namespace Grubkin.Game;

/// <summary>The game's own video service: every video is the short sketch of <see cref="VideoDialog"/>.</summary>
public sealed class HouseVideos : IVideoService
{
    VideoDialog? screen;

    public void initialize() { }

    public void load(string unitId, string keyword, Action<IRewardedVideo?> onLoaded) => onLoaded(new Video(this));

    sealed class Video(HouseVideos house) : IRewardedVideo
    {
        bool bSpent;

        public event Action? closed;
        public event Action<string>? failed;

        public bool canShow() => !bSpent;

        public void destroy() => bSpent = true;

        public void show(Action onReward)
        {
            // Marked before the scene is looked up, so a video that fails to open is used up too.
            bSpent = true;
            if (GameManager.Instance.getCurrScene().alive() is { } scene)
                scene.dialog(ref house.screen).play(onReward, () => closed?.Invoke());
            else
                failed?.Invoke("S_SYS_PLAY_AD_FAILED");
        }
    }
}

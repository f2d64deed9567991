/*
 * Runs one rewarded-video attempt at a time, from the request to a reward or an error. init
 * prepares the service and loads a video; showAd passes the caller's callbacks to request, which
 * checks the waiting time and lets startAttempt show the video. An attempt ends in
 * processFinishedRoutine or processErrorRoutine, and both take down the mask and stop the timer.
 * When a video closes or fails, the next is loaded.
 */
namespace Grubkin.Game;

/// <summary>Keeps one rewarded video loaded, plays it on request, and tells the caller whether it paid out.</summary>
public sealed class ADManager : Singleton<ADManager>
{
    /// <summary>
    /// Seconds from the start of an attempt to its time-out. Loading and playing up to the reward
    /// must both fit in.
    /// </summary>
    public const float WAIT_VIDEO_AD_DELAY = 10;

    const string _adUnitId = "rewarded_video";
    const string KEYWORD = "monsters";

    public IVideoService service = new HouseVideos();
    public bool bInitialized;

    /// <summary>The attempt may still grant its reward.</summary>
    bool bRewardable;
    Routine? timeupRoutine;
    MyUtils.MyCallback? onFinishCB;
    MyUtils.MyCallback? onErrorCB;
    IRewardedVideo? adData;

    static MyScene? scene => GameManager.Instance.currentScene;

    public static void showAd(MyUtils.MyCallback? onFinish, MyUtils.MyCallback? onError = null) =>
        Instance.request(onFinish, onError);

    public void init()
    {
        try
        {
            setup();
            loadAd();
        }
        catch (Exception error)
        {
            // The game goes on without videos, whatever is wrong with their service.
            MyUtils.logError(error.Message);
        }
        // Set even after an error, so requests are still accepted; startAttempt then tries to load
        // a video again.
        bInitialized = true;
    }

    void setup() => service.initialize();

    void loadAd()
    {
        adData?.destroy();
        // Emptied before the request because a service may answer within the call to load, as
        // HouseVideos does; clearing it later would throw the new video away.
        adData = null;
        service.load(
            _adUnitId,
            KEYWORD,
            video =>
            {
                // A failed load is not announced, but it still runs the caller's error callback
                // and resumes the music.
                if (video == null)
                    processErrorRoutine(null, bResumeBGM: true, bSilent: true);
                else
                    RegisterEventHandlers(adData = video);
            }
        );
    }

    // A video that is closed before its reward is reported by the time-out alone.
    void RegisterEventHandlers(IRewardedVideo video)
    {
        video.closed += loadAd;
        video.failed += reason =>
        {
            loadAd();
            processErrorRoutine(reason, bResumeBGM: true);
        };
    }

    void request(MyUtils.MyCallback? onFinish, MyUtils.MyCallback? onError)
    {
        // Before init has run, the request ends with an error sound and neither callback is
        // called.
        if (!bInitialized)
        {
            hideLoadingAndMask();
            SoundManager.playError();
            return;
        }

        (onFinishCB, onErrorCB, bRewardable) = (onFinish, onError, true);
        if (GameData.instance.getPlayAdWaitingTime() is > 0 and int waiting)
            processErrorRoutine(MyUtils.getString("S_POPMSG_CANNOT_PLAY_AD_CONTINUOUSLY", waiting), bResumeBGM: false);
        else
            startAttempt();
    }

    void startAttempt()
    {
        SoundManager.pauseBGM();
        // A timer left from an earlier attempt would otherwise cut this one short.
        stopTimeupRoutine();
        timeupRoutine = after(WAIT_VIDEO_AD_DELAY, () => processErrorRoutine("S_SYS_PLAY_AD_FAILED", bResumeBGM: true));
        showLoadingAndMask();
        if (adData == null)
            loadAd();
        // If the service has not answered yet, nothing is shown, and the time-out reports the
        // failure.
        ShowRewardedAd();
    }

    void ShowRewardedAd()
    {
        if (adData?.canShow() == true)
            adData.show(onRewardEarned);
    }

    void onRewardEarned()
    {
        // Pays once per request, even if a video reports its reward twice.
        if (!bRewardable)
            return;

        bRewardable = false;
        processFinishedRoutine();
    }

    void processFinishedRoutine()
    {
        hideLoadingAndMask();
        stopTimeupRoutine();
        SoundManager.resumeBGM();
        // Without a callback nobody is rewarded, and the waiting time before the next video does
        // not start.
        if (onFinishCB == null)
            return;

        onFinishCB();
        onFinishCB = null;
        GameData.instance.updateLastPlayAdTime();
    }

    void processErrorRoutine(string? message, bool bResumeBGM, bool bSilent = false)
    {
        hideLoadingAndMask();
        stopTimeupRoutine();
        // With a message and a scene, giveUp is handed to the alert; otherwise it runs at once, so
        // the caller still hears of the error.
        if (bSilent || string.IsNullOrEmpty(message) || scene == null)
            giveUp();
        else
            scene.alert(message, giveUp);
        if (!bSilent)
            SoundManager.playError();

        void giveUp()
        {
            onErrorCB?.Invoke();
            if (bResumeBGM)
                SoundManager.resumeBGM();
        }
    }

    void stopTimeupRoutine()
    {
        timeupRoutine?.stop();
        timeupRoutine = null;
    }

    static void showLoadingAndMask()
    {
        scene.alive()?.showAlertMask();
        scene.alive()?.showLoadingAnim();
    }

    static void hideLoadingAndMask()
    {
        scene.alive()?.hideAlertMask();
        scene.alive()?.hideLoadingAnim();
    }
}

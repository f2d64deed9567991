/*
 * Answers a click on the crystal ball according to the platform. Away from Steam it checks the
 * server's switch and the videos left, asks, pauses the game and pays gems once the ad reports
 * success. On Steam it asks before sending the player spinning into the ball and changing to the
 * mirror scene, provided bEnableMirrorWorld is set.
 */
namespace Grubkin.Game;

// The crystal ball: a video for gems on the phone, the way into the mirror world on the desktop.
public sealed partial class GameScene
{
    const int VIDEO_REWARD_GEMS = 3;
    const int ABOVE_THE_SHOP = 30000;
    const float MIRROR_SPIN_SPEED = 30;
    const float MIRROR_FLIGHT_TIME = 2;

    public void onClickCrystallBall(MyObject obj)
    {
        if (!GameManager.isPlatformSteam())
            onClickObjectRoutine(obj, attemptShowVideoAD);
        else if (bEnableMirrorWorld)
            confirm("S_CONFIRM_ENTER_MIRROR_WORLD", enterMirrorWorld);
        else
            growl("S_GROWL_NOTHING_HAPPENED");
    }

    public void enableCrystalBallBlink() => crystalBall.find("Halo")!.require<MyBlink>().bEnabled = true;

    public void disableCrystalBallBlink()
    {
        var halo = crystalBall.find("Halo")!;
        halo.require<MyBlink>().bEnabled = false;
        // Stopping the blink does not by itself settle the halo's opacity, so it is set to 0
        // afterwards.
        MyUtils.setOpacity(halo, 0);
    }

    public void playEnterMirrorWorldAnimation()
    {
        // bLeaving lets the journey start only once; a second call would start another flight and
        // another scene change.
        if (bLeaving || player == null)
            return;

        bLeaving = true;
        pause();
        SoundManager.play("enter_mirror_world");
        player.disablePathAgent();
        player.setSortingOrder(ABOVE_THE_SHOP);
        player.rotate(MIRROR_SPIN_SPEED);
        player.shrink(MIRROR_FLIGHT_TIME);
        Tweens
            .move(player.node, crystalBall.position, MIRROR_FLIGHT_TIME)
            .then(() => GameManager.Instance.changeScene("MirrorScene", bPixelEffect: true));
    }

    public void attemptShowVideoAD()
    {
        if (!ServerInfo.Instance.bPlayRewardedVideoAd)
        {
            alertError("S_ALERT_AD_REWARDED_VIDEO_DISABLED");
            return;
        }

        // Brought up to date before the count is read, since both the refusal and the number in
        // the question depend on it.
        game.updateRewardVideos();
        if (game.remainRewardVideo <= 0)
            alertError("S_ALERT_AD_REWARDED_VIDEO_ZERO");
        else
            confirm(MyUtils.getString("S_CONFIRM_WATCH_VIDEO_AD", game.remainRewardVideo), playRewardedVideo);
    }

    public void earnGems()
    {
        if (!GameData.exists)
        {
            MyUtils.logWarning("game data is null!");
            return;
        }

        game.increaseGem(VIDEO_REWARD_GEMS);
        game.remainRewardVideo--;
        playFlyingGemAnimation(VIDEO_REWARD_GEMS);
    }

    void playRewardedVideo()
    {
        pause();
        showLoadingAnim();
        ADManager.showAd(
            () =>
            {
                earnGems();
                // Both outcomes lift the pause set above, but only this one pays.
                resume();
            },
            () => resume()
        );
    }

    void enterMirrorWorld()
    {
        disableCrystalBallBlink();
        // Cleared before the flight, so a further click no longer offers the journey.
        bEnableMirrorWorld = false;
        playEnterMirrorWorldAnimation();
    }
}

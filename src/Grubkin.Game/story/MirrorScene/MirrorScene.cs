/*
 * Runs the round as a countdown driven by tick: a preview with the barrels see-through, a hunt
 * with the player on the field, then the payout. onFirstFrame calls restart, which resets the
 * counters and builds the field; tick then lowers remainTime and, at zero, uses bStartGame to
 * choose between startGame and gameOver. gameOver adds the picked gems held in GameData to the
 * player's gems, and its alert leads to backToShop.
 */
namespace Grubkin.Game;

/// <summary>
/// The world inside the crystal ball: three seconds to see which barrels hold gems, and ten to break them open.
/// </summary>
public sealed partial class MirrorScene : MyScene
{
    public const int INIT_REMAIN_TIME = 3;
    public const int PLAY_REMAIN_TIME = 10;

    const float RUNNING_SPEED = 5;
    const float RESULT_LOCK_DURATION = 2;

    /// <summary>Seconds left of the preview, or of the hunt.</summary>
    public int remainTime;
    public int tickCount;
    public bool bStartGame;
    public bool bGameOver;

    public static MirrorScene? instance => instanceOf<MirrorScene>();

    public override bool isAbleToSaveData() => false;

    public override void doBack() => growlError("S_GROWL_BACK_FUNCTION_DISABLED");

    /// <summary>
    /// The counters come first because generateBarrels spends remainGems, and the old barrels must
    /// be off the list before new ones are added and revealed.
    /// </summary>
    public void restart()
    {
        (remainTime, remainGems, tickCount, bStartGame, bGameOver) = (INIT_REMAIN_TIME, MAX_GEMS, 0, false, false);
        updateRemainTime();
        barrels.ForEach(barrel => barrel.node.destroy());
        barrels.Clear();
        player.alive()?.node.destroy();
        generateBarrels();
        revealBarrelContent();
    }

    public override void tick()
    {
        base.tick();
        if (tickCount++ % 2 == 0)
            createRandomStars();

        // Zero stays on show for one tick: from 3, three ticks count down and the fourth starts
        // the hunt.
        if (remainTime > 0)
        {
            remainTime--;
            updateRemainTime();
        }
        else if (bStartGame)
        {
            gameOver();
        }
        else
        {
            startGame();
        }
    }

    public void startGame()
    {
        (bStartGame, remainTime) = (true, PLAY_REMAIN_TIME);
        updateRemainTime();
        hideBarrelContent();
        initPlayer();
    }

    public void initPlayer()
    {
        createPlayer(Vector2.zero);
        if (player == null)
            return;

        player.setScene(this);
        player.dataobj.speed = RUNNING_SPEED;
        player.setWalkSpeed(RUNNING_SPEED);
        player.activate();
        if (!GameManager.isResolutionForPC())
            player.makeCameraFollow();
    }

    public void gameOver()
    {
        // tick keeps calling this while remainTime is 0, so the flag stops the gems from being
        // paid twice.
        if (bGameOver)
            return;

        bGameOver = true;
        player.alive()?.deactivate();
        // Read before clearPickedResource, since the alert still needs the number.
        int gems = GameData.instance.pickedGems;
        GameData.instance.increaseGem(gems);
        GameData.instance.clearPickedResource();
        string total = MyUtils.getString("S_TOTAL_PICKED_GEMS", MyUtils.amount(gems));
        alert(total, TextAnchor.MiddleCenter, backToShop, delayLeave: RESULT_LOCK_DURATION);
    }

    public void backToShop() => GameManager.Instance.changeScene("GameScene");

    protected override void onWake()
    {
        base.onWake();
        claimInstance(this);
    }

    protected override void onFirstFrame()
    {
        base.onFirstFrame();
        SoundManager.playBGM("BGM_Mirror2");
        restart();
    }
}

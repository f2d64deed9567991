/*
 * Rolls the credits and steps the dance each frame until a click leaves the scene. onFirstFrame
 * arranges the credits first, since onFrame wraps the roll by the totalHeight measured there.
 */
namespace Grubkin.Game;

/// <summary>The credits, which roll while monsters and humans dance in the reopened market.</summary>
public sealed partial class TheEndScene : MyScene
{
    const float SCROLL_SPEED = 50;
    const float RESTART_Y = -100;

    public bool bReadyToLeave;

    public static TheEndScene? instance => instanceOf<TheEndScene>();

    public override void doBack()
    {
        if (!bReadyToLeave || bLeaving)
            return;

        bLeaving = true;
        GameManager.Instance.changeScene(TempData.instance.bCreditSkippable ? "MainScene" : "GameScene");
    }

    protected override void onWake()
    {
        base.onWake();
        claimInstance(this);
    }

    protected override void onFirstFrame()
    {
        base.onFirstFrame();
        SoundManager.playBGM("BGM_the_end");
        arrangeCredits();
        createParade();
        if (TempData.instance.bCreditSkippable)
            allowLeaving();
    }

    protected override void onFrame()
    {
        base.onFrame();
        if (bReadyToLeave && Input.wasReleased(MouseButton.Left))
        {
            doBack();
            return;
        }

        float y = creditPanel.position.y + SCROLL_SPEED * Time.deltaTime;
        // Once the roll has risen by its own height and the screen's, its foot has passed the top,
        // and it starts again from below.
        creditPanel.position = (0, y > totalHeight + screenSize.y ? RESTART_Y : y);
        showBandWithCredits();
        directParade();
    }

    void allowLeaving()
    {
        // The parade's cue comes round in every loop, so the flag keeps the panel from fading in
        // twice.
        if (!bReadyToLeave)
            StoryOverlay.fadeIn(lblTouchScreen);
        bReadyToLeave = true;
    }
}

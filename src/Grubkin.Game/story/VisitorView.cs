namespace Grubkin.Game;

/// <summary>A visitor who steps into the paused shop, says something, and waits for an answer in a pop-up.</summary>
public abstract class VisitorView : Component
{
    public delegate void DidSpeakDelegate();

    public const float PC_DIALOG_X_PERCENT = 0.46f;
    public const float PC_DIALOG_Y_PERCENT = 0.3f;

    public StorySpeaker character = null!;
    public DidSpeakDelegate? didSpeakCB;

    /// <summary>From the visitor's arrival until it turns to go.</summary>
    public bool bProcessing;
    public bool bSpeaking;
    public float scaleFactor = 1;

    protected static GameScene? gameScene => GameManager.Instance.getCurrScene().alive() as GameScene;

    public void displayFullMessage() => character.displayFullMessage();

    /// <summary>The shop resumes once the visitor is out of sight.</summary>
    public void hide()
    {
        bProcessing = false;
        displayFullMessage();
        hidePopups();
        character.slideOut(() =>
        {
            node.setActive(false);
            // Forced, since the shop showed its pause label for the visit.
            gameScene.alive()?.resume(bForce: true);
            dimPauseLabel(false);
            StoryOverlay.yieldTools(false);
        });
    }

    protected abstract void hidePopups();

    protected void begin(Node picture, DidSpeakDelegate? callback)
    {
        (bProcessing, bSpeaking, didSpeakCB) = (true, false, callback);
        node.setActive(true);
        // The label still holds the shop, but the visitor's bubble would cut through it.
        dimPauseLabel(true);
        StoryOverlay.yieldTools(true);
        hidePopups();
        character.initCharacter(picture.named("Image Panel"));
    }

    static void dimPauseLabel(bool bOut)
    {
        if (gameScene.alive()?.lblPaused.alive() is not { } label)
            return;

        label.getComponent<MyFadeEffect>().alive()?.bStopped = bOut;
        Fade.Set(label, bOut ? 0 : 1);
    }

    /// <summary>Puts a pop-up beside the bubble on a desktop, and above it, below the counters, on an upright screen.</summary>
    protected void setupDialog(Node popup, float widthShare)
    {
        const float PIVOT_HEIGHT = 0.2f;
        scaleFactor = StoryOverlay.fit(popup, widthShare);
        if (!GameManager.isResolutionForPC())
        {
            // Below the counters: the answer often costs or brings gold and gems.
            popup.pin(TextAnchor.UpperCenter, y: Theme.GAP + MyDialog.countersHeight);
            return;
        }

        popup.pin(TextAnchor.LowerLeft).pivoted((0, PIVOT_HEIGHT));
        popup.position = Screen.size * (PC_DIALOG_X_PERCENT, PC_DIALOG_Y_PERCENT);
    }
}

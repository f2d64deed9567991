/*
 * Shows and hides the title menu with a hammer animation. showMenu notes the hammer's resting
 * place and starts nailUpButtons, which reveals one button per blow of animateHammer; hideMenu
 * either clears the menu at once or scatters the buttons sideways. bMenuPresented tells
 * doSwitchMenu which way to go, and bMenuAnimating turns away a new show or animated hide until
 * the running one ends.
 */
namespace Grubkin.Game;

// The logo's hammer nails the menu's buttons up one by one.
public partial class MainScene
{
    const float NAILING_INTERVAL = 0.2f;
    /// <summary>
    /// Must stay below NAILING_INTERVAL: the delayed return at the end of a blow would otherwise
    /// overwrite the next blow, or the resting place set after the last.
    /// </summary>
    const float BLOW_DURATION = 0.1f;
    const float BLOW_ANGLE = 60;

    // The head strikes the button's right end, so that the hammer lies beside its label rather than across it.
    const float BLOW_INSET = 0;
    const float SCATTER_INTERVAL = 0.03f;
    const float SCATTER_DURATION = 0.4f;

    static readonly Vector2 hammerGrip = new(60, -60);
    static readonly Vector2 sparkOffset = new(-50, -150);

    public Vector2 orgHammerPos;
    public bool bMenuPresented;
    public bool bMenuAnimating;

    public void doSwitchMenu()
    {
        if (bMenuPresented)
            hideMenu(bAnimate: true);
        else
            showMenu();
    }

    public void showMenu()
    {
        if (bMenuPresented || bMenuAnimating)
            return;

        bMenuPresented = bMenuAnimating = true;
        orgHammerPos = hammer.position;
        startRoutine(nailUpButtons());
    }

    public void hideMenu(bool bAnimate)
    {
        if (!bMenuPresented || (bAnimate && bMenuAnimating))
            return;

        bMenuPresented = false;
        if (!bAnimate)
        {
            MyUtils.hideAllChildren(menuPanel);
            return;
        }

        bMenuAnimating = true;
        SoundManager.play("dialog_hide");
        foreach (var button in menuPanel.children)
            scatter(button);
        // Five buttons give 0.15 + 0.4 = 0.55 seconds, just past the last one's end at 0.12 + 0.4
        // = 0.52.
        after(SCATTER_INTERVAL * menuPanel.childCount + SCATTER_DURATION, () => bMenuAnimating = false);
    }

    public void animateHammer(float x, float y)
    {
        var raised = new Vector2(x, y);
        // The hammer turns about its grip, not its centre: raised + hammerGrip stays put while the
        // centre moves round it at the grip's distance of about 85.
        var swung = Vector2.fromAngle(MyUtils.getAngle(hammerGrip, Vector2.zero) + BLOW_ANGLE) * hammerGrip.length;
        (hammer.position, hammer.rotation) = (raised + hammerGrip + swung, BLOW_ANGLE);
        spark.position = raised + sparkOffset;
        spark.setActive(true);
        SoundManager.play("metal_hit");
        after(
            BLOW_DURATION,
            () =>
            {
                (hammer.position, hammer.rotation) = (raised, 0);
                spark.setActive(false);
            }
        );
    }

    IEnumerator<Wait> nailUpButtons()
    {
        foreach (var button in menuPanel.children)
        {
            button.setActive(true);
            animateHammer(button.position.x + button.GetWidth() - BLOW_INSET, button.position.y + button.GetHeight());
            yield return Wait.seconds(NAILING_INTERVAL);
        }
        hammer.position = orgHammerPos;
        bMenuAnimating = false;
    }

    void scatter(Node button)
    {
        // Kept so that the button, once hidden, goes back to its slot; nailUpButtons aims the
        // hammer by that position.
        var home = button.position;
        float distance = button.siblingIndex % 2 == 1 ? screenSize.x : -screenSize.x;
        Tweens
            .moveX(button, home.x + distance, SCATTER_DURATION)
            .linear()
            .delay(SCATTER_INTERVAL * button.siblingIndex)
            .then(() => button.hidden().position = home);
    }
}

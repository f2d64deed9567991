/*
 * Guides the player with a tutorial view, a help panel per screen type, a spotlight, arrows and a
 * story. The tutorial view is made on the first start or play and reused, and arrows need it
 * because they are stacked under it. The help panel and the story pause the scene when shown and
 * ask it to resume when hidden, which it refuses while a tutorial or the spotlight still shows.
 * The target set along with an arrow also limits which object may be clicked.
 */
namespace Grubkin.Game;

public partial class MyScene
{
    const float PANEL_DESIGN_WIDTH = 1920;
    const float SPOTLIGHT_MARGIN = 1.5f;

    public Tutorial? tutorialView;
    public StoryView? storyView;
    public Node? tutorialPanelMobileX;
    public Node? tutorialPanelMobile;
    public Node? tutorialPanelTablet;
    public Node? tutorialPanelPC;
    public Node? targetedMask;
    public readonly List<Node> indicatorList = [];

    /// <summary>While set, no other object may be clicked.</summary>
    public Node? indicatedTarget;

    /// <summary>Set by a subclass while it runs a tutorial mode of its own.</summary>
    public bool bTutorialEnabled;
    public bool bTutorialPanelSkippable = true;

    public void startTutorial(int state, float delayTime) => withTutorial(view => view.start(state, delayTime));

    public void playTutorial(int state) => withTutorial(view => view.play(state));

    /// <summary>
    /// Gives -1 when there is no living tutorial view.
    /// </summary>
    public int getTutorialState() => tutorialView.alive()?.state ?? -1;

    public void finishTutorial() => tutorialView.alive()?.finish();

    public void hideTutorial() => tutorialView.alive()?.node.setActive(false);

    public bool isShowingTutorial() =>
        bTutorialEnabled || tutorialView is { bActiveAndEnabled: true } || isTargetedMaskActive();

    /// <summary>Whether a tutorial keeps the scene from resuming, unless it is forced to.</summary>
    protected virtual bool isHeldByTutorial() => isShowingTutorial();

    public void _createTutorialView(MyUtils.MyCallbackWithObject? callback)
    {
        // The field is set before the callback runs, so the callback can use it. If the view
        // cannot be made, the callback is not called.
        if ((tutorialView = createOnCanvas<Tutorial>("Tutorial")) == null)
            return;

        tutorialView.scene = this;
        tutorialView.node.setActive(false);
        tutorialView.init();
        stackAbove(tutorialView.node, alertMask);
        callback?.Invoke(tutorialView.node);
    }

    public Node? getTargetTutorialPanel() =>
        GameManager.getResolutionType() switch
        {
            Const.ResolutionType.MobileX => tutorialPanelMobileX,
            Const.ResolutionType.Mobile => tutorialPanelMobile,
            Const.ResolutionType.Tablet => tutorialPanelTablet,
            Const.ResolutionType.PC => tutorialPanelPC,
            _ => null,
        };

    /// <param name="duration">Seconds for which the panel cannot be closed.</param>
    public virtual void showTutorialPanel(float duration)
    {
        // With no panel for this screen type it leaves before pausing, so the scene is not halted
        // with nothing to close.
        if (getTargetTutorialPanel() is not { } panel)
            return;

        pause();
        panel.setActive(true);
        if (GameManager.isResolutionForPC())
            fitToScreenOnce(panel);
        holdTutorialPanel(duration);
    }

    /// <summary>Keeps the help panel from being closed by the taps that hurried the teacher along.</summary>
    protected void holdTutorialPanel(float duration)
    {
        if (duration <= 0)
            return;

        bTutorialPanelSkippable = false;
        // With a duration of 2, hideTutorialPanel does nothing for two seconds and then works
        // again.
        after(duration, () => bTutorialPanelSkippable = true);
    }

    public virtual void hideTutorialPanel()
    {
        if (getTargetTutorialPanel() is not { } panel || !bTutorialPanelSkippable)
            return;

        // The result is ignored: the panel closes even when a tutorial or the paused label keeps
        // the scene paused.
        resume();
        panel.setActive(false);
    }

    public void showTargetedMask(Vector2 pos, float size)
    {
        // Hiding only switches the mask off, so a living one is used again and the template is
        // loaded only when there is none.
        if ((targetedMask = targetedMask.alive() ?? MyUtils.loadTemplate("TargetedMask")?.instantiate()) == null)
            return;

        MyUtils.setOpacity(targetedMask.find("Mask"), 0.5f);
        targetedMask.position = pos;
        // A target without a measurable area gives size 0, which becomes 1 so that the spotlight
        // does not vanish.
        targetedMask.require<SpriteMask>().size = Vector2.one * (size <= 0.1f ? 1 : size);
        targetedMask.setActive(true);
    }

    public void hideTargetedMask() => targetedMask.alive()?.setActive(false);

    public bool isTargetedMaskActive() => targetedMask is { bActiveInHierarchy: true };

    public void setIndicatedTarget(Node? obj) => indicatedTarget = obj;

    /// <summary>Points an arrow at a control, or at a thing in the world, which also gets the spotlight.</summary>
    public Indicator? showIndicatorAtTarget(Node target, bool bFlipped = false, bool bNoMask = false)
    {
        indicatedTarget = target;
        // Only a thing without a rect, so one in the world, is spotlit; for a control, a mask left
        // from an earlier target is hidden.
        bool bSpotlit = target.rect == null && !bNoMask;
        var area = Indicator.areaOf(target);
        // The longer side counts: an area of 2 by 3 gives a mask of size 4.5.
        if (bSpotlit)
            showTargetedMask(area.center, SPOTLIGHT_MARGIN * MathF.Max(area.width, area.height));
        else
            hideTargetedMask();

        if (showIndicator() is not { } arrow)
            return null;

        (arrow.target, arrow.bFlipped, arrow.spotlight) = (target, bFlipped, bSpotlit ? targetedMask : null);
        return arrow;
    }

    /// <summary>
    /// The arrow is only switched off and stays in indicatorList until clearIndicators destroys it.
    /// The spotlight is left as it is.
    /// </summary>
    public virtual void hideIndicator(Node? indicator, bool bClearTarget)
    {
        indicator.alive()?.setActive(false);
        if (bClearTarget)
            indicatedTarget = null;
    }

    public void clearIndicators()
    {
        indicatorList.ForEach(arrow => arrow.destroy());
        indicatorList.Clear();
        indicatedTarget = null;
    }

    public bool isShowingStory() => storyView != null && storyView.node.bActiveSelf;

    public void showStory(int index, bool bEnding)
    {
        // Without a view it must not pause, since hideStory would return early too and never
        // resume.
        if (storyView == null)
            return;

        pause();
        storyView.show(index, bEnding);
    }

    public void hideStory()
    {
        if (storyView == null)
            return;

        storyView.hide();
        resume();
    }

    static float byScreenSize(float large, float small) =>
        GameManager.isResolutionLargeForPC() ? large
        : GameManager.isResolutionSmallForPC() ? small
        : 1;

    Indicator? showIndicator()
    {
        // The view is checked first, so no arrow is made that could not be stacked under it.
        if (tutorialView == null || createOnCanvas<Indicator>("Indicator") is not { } arrow)
            return null;

        stackBelow(arrow.node, tutorialView.node);
        arrow.node.localScale = Vector2.one * byScreenSize(large: 1.4f, small: 0.7f);
        indicatorList.Add(arrow.node);
        return arrow;
    }

    void withTutorial(Action<Tutorial> use)
    {
        if (tutorialView != null)
            use(tutorialView);
        else
            _createTutorialView(_ => use(tutorialView!));
    }

    /// <summary>
    /// Shrinks or widens the panel's children to the screen width. The mark in num1 stays on the
    /// panel, because positions are multiplied: at factor 0.75 a child at 200 moves to 150, and a
    /// second pass would take it to 112.5.
    /// </summary>
    void fitToScreenOnce(Node panel)
    {
        var record = panel.getOrAddComponent<MyCustValue>();
        if (record.num1 != 0)
            return;

        record.num1 = 1;
        // Needs screenSize, which onWake fills in. The width alone sets the factor for both axes.
        float factor = screenSize.x / PANEL_DESIGN_WIDTH;
        foreach (var child in panel.children)
        {
            child.position *= factor;
            child.localScale = new(factor, factor);
        }
    }
}

namespace Grubkin.Game;

public partial class MyScene
{
    const float PANEL_DESIGN_WIDTH = 1920;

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

    public void playTutorial(int state) => withTutorial(view => view.play(state, false, 0, false));

    public int getTutorialState() => tutorialView.alive()?.state ?? -1;

    public void finishTutorial() => tutorialView.alive()?.finish();

    public void hideTutorial() => tutorialView.alive()?.node.setActive(false);

    public bool isShowingTutorial() =>
        bTutorialEnabled || tutorialView is { bActiveAndEnabled: true } || isTargetedMaskActive();

    public void _createTutorialView(MyUtils.MyCallbackWithObject? callback)
    {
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
        if (getTargetTutorialPanel() is not { } panel)
            return;

        pause();
        panel.setActive(true);
        if (GameManager.isResolutionForPC())
            fitToScreenOnce(panel);
        if (duration <= 0)
            return;

        bTutorialPanelSkippable = false;
        after(duration, () => bTutorialPanelSkippable = true);
    }

    public virtual void hideTutorialPanel()
    {
        if (getTargetTutorialPanel() is not { } panel || !bTutorialPanelSkippable)
            return;

        resume();
        panel.setActive(false);
    }

    public void showTargetedMask(Vector2 pos, float size)
    {
        if ((targetedMask = targetedMask.alive() ?? MyUtils.loadTemplate("TargetedMask")?.instantiate()) == null)
            return;

        MyUtils.setOpacity(targetedMask.find("Mask"), 0.5f);
        targetedMask.position = pos;
        targetedMask.require<SpriteMask>().size = Vector2.one * (size <= 0.1f ? 1 : size);
        targetedMask.setActive(true);
    }

    public void hideTargetedMask() => targetedMask.alive()?.setActive(false);

    public bool isTargetedMaskActive() => targetedMask is { bActiveInHierarchy: true };

    public void setIndicatedTarget(Node? obj) => indicatedTarget = obj;

    public void showIndicatorAtTarget(Node target, Vector2 offset) =>
        showIndicatorAtTarget(target, offset, Vector2.one);

    public void showIndicatorAtTarget(
        Node target,
        Vector2 offset,
        Vector2 scale,
        bool bStopShaking = false,
        bool bNoMask = false,
        bool bConsiderCameraPos = false,
        MyUtils.MyCallbackWithObject? callback = null
    )
    {
        indicatedTarget = target;
        var point = target.position + (bConsiderCameraPos ? getCameraPos() : Vector2.zero);
        var size = MyUtils.getBoundarySize(target);
        if (target.rect == null && !bNoMask)
            showTargetedMask(point, 1.5f * MathF.Max(size.x, size.y));
        else
            hideTargetedMask();

        var screenPoint = target.rect == null ? mainCamera.worldToScreen(point) : point;
        showIndicator(screenPoint + offset * byScreenSize(large: 1.5f, small: 0.8f), scale, bStopShaking, callback);
    }

    public virtual void showIndicator(Vector2 pos, MyUtils.MyCallbackWithObject? callback = null) =>
        showIndicator(pos, Vector2.one, bStopShaking: false, callback);

    public virtual void showIndicator(
        Vector2 pos,
        Vector2 scale,
        bool bStopShaking,
        MyUtils.MyCallbackWithObject? callback
    )
    {
        if (tutorialView == null || createOnCanvas("Indicator") is not { } arrow)
            return;

        stackBelow(arrow, tutorialView.node);
        arrow.localScale = scale * byScreenSize(large: 1.4f, small: 0.7f);
        arrow.position = pos;
        arrow.require<MyShaker>().bStopped = bStopShaking;
        indicatorList.Add(arrow);
        callback?.Invoke(arrow);
    }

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

    public void showStory(int index, bool bEnding)
    {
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

    void withTutorial(Action<Tutorial> use)
    {
        if (tutorialView != null)
            use(tutorialView);
        else
            _createTutorialView(_ => use(tutorialView!));
    }

    void fitToScreenOnce(Node panel)
    {
        var record = panel.getOrAddComponent<MyCustValue>();
        if (record.num1 != 0)
            return;

        record.num1 = 1;
        float factor = screenSize.x / PANEL_DESIGN_WIDTH;
        foreach (var child in panel.children)
        {
            child.position *= factor;
            child.localScale = new(factor, factor);
        }
    }
}

namespace Grubkin.Game;

public partial class Tutorial
{
    /// <summary>How far the skip button keeps from the edges of the screen, before scaling.</summary>
    const float SKIP_MARGIN = 12;

    /// <summary>What covering the scene's own buttons costs, next to covering a figure.</summary>
    const float HUD_WEIGHT = 0.02f;

    /// <summary>What covering a dialog's part, a bubble or the arrow's target costs: the button never does.</summary>
    const float MUST_SHOW = float.PositiveInfinity;

    /// <summary>What covering a dialog's plain ground costs, next to covering a figure.</summary>
    const float DIALOG_GROUND_WEIGHT = 0.05f;

    /// <summary>Whether the lesson may be skipped. The button then shows wherever there is room for it.</summary>
    bool bSkipOffered;

    public StorySpeaker teacher = null!;
    public StorySpeaker student = null!;
    public Node btnSkip = null!;

    /// <summary>What the skip button must not cover, on the screen, gathered anew each frame.</summary>
    readonly List<(Rect area, float weight)> keepClear = [];

    [Template("Tutorial")]
    static Node build()
    {
        var root = Kit.box("Tutorial").fill();
        var view = root.addComponent<Tutorial>();
        root.add(
            StorySpeaker.build("Teacher", bLeft: true).keep(out view.teacher),
            StorySpeaker.build("Student", bLeft: false).keep(out view.student)
        );
        view.teacher.bSpeaksAside = view.student.bSpeaksAside = true;
        view.teacher.bStandsClear = view.student.bStandsClear = false;

        view.btnSkip = Kit.button("S_TUTORIAL_SKIP", view.doSkip, Hue.Blue)
            .named("Skip Button")
            .pin(TextAnchor.LowerRight, SKIP_MARGIN * MyDialog.screenScale, SKIP_MARGIN * MyDialog.screenScale);
        view.btnSkip.localScale = Vector2.one * MyDialog.screenScale;
        // The lesson may have just said to right-click something, and the bubble it said it in must not stay for that.
        root.addComponent(new MyMouseClickHandler { rightClick = _ => view.doShowNextTutorial() });
        return root.onClick(view.doShowNextTutorial).add(view.btnSkip);
    }

    /// <summary>
    /// Stands the skip button along the bottom of the screen, or else the top below the toolbar, from the right-hand
    /// corner inward, at the first place where it hides none of the dialogs, the figures, their bubbles, the arrow's
    /// target and the scene's buttons; or where it hides least of the figures and the scene. Where a dialog leaves no
    /// room that hides none of its parts, the button waits until it goes.
    /// </summary>
    void placeSkipButton()
    {
        if (!bSkipOffered || btnSkip.rect is not { } frame)
            return;

        gatherWhatToKeepClear(bFigures: true);
        var best = bestSkipPlace(frame.worldArea);
        btnSkip.setActive(best.cost < MUST_SHOW);
        btnSkip.pin(TextAnchor.LowerLeft, best.place.x, best.place.y);
    }

    /// <summary>
    /// Where the skip button stands with the figures out of the way. On a phone the figures and their bubbles keep off
    /// it, so that the button stays where the player saw it last instead of giving way to them about the screen.
    /// </summary>
    Rect? skipPlaceBesideFigures()
    {
        if (!bSkipOffered || btnSkip.rect is not { } frame)
            return null;

        gatherWhatToKeepClear(bFigures: false);
        var best = bestSkipPlace(frame.worldArea);
        return best.cost < MUST_SHOW ? new Rect(best.place, frame.worldArea.size) : null;
    }

    (Vector2 place, float cost) bestSkipPlace(Rect frame)
    {
        var size = frame.size;
        float margin = SKIP_MARGIN * MyDialog.screenScale;
        Span<float> rows = [margin, Screen.height - size.y - margin - Theme.HEADER * MyDialog.screenScale];
        var best = (place: frame.min, cost: float.PositiveInfinity);
        foreach (float y in rows)
            tryRow(y);
        // A phone's dialog and figures can fill both rows, and there a face is the worst thing to hide: the rows in
        // between are tried too, from the bottom up, and then just above and below each of the dialog's panels, where
        // the gap between two of them may hold it.
        for (float y = rows[0] + size.y / 2; bPhone && y < rows[1] && best.cost > 0; y += size.y / 2)
            tryRow(y);
        for (int i = 0; bPhone && i < dialogInsides.Count && best.cost > 0; i++)
        {
            var (above, below) = (dialogInsides[i].yMax, dialogInsides[i].yMin - size.y);
            if (above >= rows[0] && above <= rows[1])
                tryRow(above);
            if (below >= rows[0] && below <= rows[1])
                tryRow(below);
        }
        return best;

        void tryRow(float y)
        {
            for (float x = Screen.width - size.x - margin; x >= margin && best.cost > 0; x -= size.x / 2)
                tryAt(x, y);
            // Or tucked inside a dialog's right-hand edge, rather than hanging over its frame.
            foreach (var inside in dialogInsides)
            {
                if (best.cost > 0 && inside.xMax - size.x >= margin)
                    tryAt(inside.xMax - size.x, y);
            }
        }

        void tryAt(float x, float y)
        {
            float cost = costAt(new Rect(x, y, size.x, size.y));
            if (cost < best.cost)
                best = ((x, y), cost);
        }
    }

    /// <summary>What lying across a dialog's frame costs, next to covering a figure: the button seems to slip off it.</summary>
    const float ACROSS_FRAME_WEIGHT = 0.5f;

    /// <summary>How far in from a dialog's edge the button keeps, on its frame's inner half at most.</summary>
    const float FRAME_INSET = Theme.PADDING / 2;

    /// <summary>The dialogs' areas inside their frames, where the button may lie on their plain ground.</summary>
    readonly List<Rect> dialogInsides = [];

    static bool bPhone => !GameManager.isResolutionForPC();

    float costAt(Rect spot)
    {
        float cost = 0;
        foreach (var (area, weight) in keepClear)
        {
            var hidden = spot.intersection(area);
            if (!hidden.bEmpty)
                cost += weight * hidden.width * hidden.height;
        }
        foreach (var inside in dialogInsides)
        {
            var over = spot.intersection(inside);
            if (!over.bEmpty && over != spot)
                cost += ACROSS_FRAME_WEIGHT * spot.width * spot.height;
        }
        return cost;
    }

    void gatherWhatToKeepClear(bool bFigures)
    {
        keepClear.Clear();
        dialogInsides.Clear();
        foreach (var dialog in GameManager.getVisibleDialogs())
        {
            if (dialog.alive()?.node is not { rect: { } shown } frame)
                continue;
            // Where a dialog leaves no room, the button may lie on its plain ground, but never on what it holds.
            keepClear.Add((shown.worldArea, DIALOG_GROUND_WEIGHT));
            dialogInsides.Add(shown.worldArea.grown(-FRAME_INSET * frame.worldScale.x));
            // The panels inside it have frames of their own, which the button must not straddle either.
            gatherPanels(frame);
            gatherParts(frame);
        }
        // Where the lesson points at a whole dialog, what must show of it is what it holds, gathered above: on a phone
        // that may leave the button its plain ground rather than a face.
        if (getFocus() is { } focus && !(bPhone && isDialogFrame(focus)))
            keepClear.Add((focus, MUST_SHOW));
        foreach (var figure in (ReadOnlySpan<StorySpeaker>)[teacher, student])
        {
            if (!bFigures || !figure.node.bActiveInHierarchy)
                continue;
            keepClear.Add((figure.figureArea, 1));
            if (figure.speakDlg.bActiveSelf)
                keepClear.Add((figure.bubbleArea, MUST_SHOW));
        }
        if (note is { bActiveInHierarchy: true, rect: { } written })
            keepClear.Add((written.worldArea, MUST_SHOW));
        gatherSceneControls(scene, keepClear, HUD_WEIGHT);
    }

    /// <summary>The scene's own buttons and labels, each at the given weight.</summary>
    internal static void gatherSceneControls(MyScene scene, List<(Rect area, float weight)> into, float weight)
    {
        foreach (var panel in (ReadOnlySpan<Node?>)[scene.hud, scene.adjustablePanel, scene.topPanel])
            gatherControls(panel, into, weight);
    }

    bool isDialogFrame(Rect area)
    {
        foreach (var dialog in GameManager.getVisibleDialogs())
        {
            if (dialog.alive()?.node.rect is { } shown && shown.worldArea == area)
                return true;
        }
        return false;
    }

    readonly List<Rect> dialogParts = [];

    void gatherPanels(Node part)
    {
        var children = part.children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.bActiveInHierarchy)
                continue;
            if (child.name == "Panel" && child.rect is { } rect && child.getComponent<UiGraphic>() != null)
                dialogInsides.Add(rect.worldArea);
            gatherPanels(child);
        }
    }

    /// <summary>What a dialog holds: its texts, pictures and buttons, each by itself, and each button whole.</summary>
    void gatherParts(Node part)
    {
        dialogParts.Clear();
        Indicator.gatherParts(part, dialogParts);
        gatherButtons(part, dialogParts);
        foreach (var area in dialogParts)
            keepClear.Add((area, MUST_SHOW));
    }

    /// <summary>A button that holds a picture is clicked anywhere on its face, not only on the picture.</summary>
    static void gatherButtons(Node part, List<Rect> into)
    {
        if (!part.bActiveInHierarchy)
            return;

        if (part.rect is { } rect && part.getComponent<UiButton>() is { bEnabled: true })
            into.Add(rect.worldArea);
        var children = part.children;
        for (int i = 0; i < children.Count; i++)
            gatherButtons(children[i], into);
    }

    /// <summary>The scene's own buttons and labels; the layers that span the screen count only by what they hold.</summary>
    static void gatherControls(Node? panel, List<(Rect area, float weight)> into, float weight)
    {
        if (panel is not { bActiveInHierarchy: true })
            return;

        if (panel.rect is { } rect && panel.getComponent<UiGraphic>() is { bEnabled: true })
        {
            var area = rect.worldArea;
            if (area.width * area.height < Screen.width * Screen.height / 4f)
            {
                into.Add((area, weight));
                return;
            }
        }
        var children = panel.children;
        for (int i = 0; i < children.Count; i++)
            gatherControls(children[i], into, weight);
    }
}

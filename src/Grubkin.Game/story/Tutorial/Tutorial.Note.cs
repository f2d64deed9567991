namespace Grubkin.Game;

// While the view stands back for the player to act, what the teacher asked for stays on the screen.
public partial class Tutorial
{
    const float NOTE_WIDTH = 380;
    public const float NOTE_MARGIN = 12;

    /// <summary>The last words of the teacher, until the lesson goes on or ends.</summary>
    string? lastWords;

    Node? note;

    void remember(string words)
    {
        lastWords = words;
        putNoteAway();
    }

    /// <summary>The player has done what the last words asked, and the note that kept them goes.</summary>
    public void forget()
    {
        lastWords = null;
        putNoteAway();
    }

    void putNoteAway() => note.alive()?.setActive(false);

    void showNote()
    {
        if (lastWords == null || node.parent == null)
            return;

        if (note.alive() == null)
        {
            note = buildNote();
            node.parent.add(note);
        }
        note!.siblingIndex = node.siblingIndex;
        MyUtils.changeChildText(note, onDarkNote(lastWords), "Text");
        note.setActive(true);
    }

    /// <summary>The bubbles' key words are inked for paper; on the dark note they take the kit's light gold.</summary>
    const string PAPER_KEYWORD = "<color=#B8322F>";
    const string NOTE_KEYWORD = "<color=#FAD655>";

    public static string onDarkNote(string words) =>
        words.Replace(PAPER_KEYWORD, NOTE_KEYWORD, StringComparison.OrdinalIgnoreCase);

    /// <summary>On a phone the note spans the screen, where it takes fewest lines and so hides least of a dialog.</summary>
    static float noteWidth =>
        GameManager.isResolutionForPC()
            ? NOTE_WIDTH
            : (Screen.width - 2 * NOTE_MARGIN * MyDialog.screenScale) / MyDialog.screenScale - 4 * Theme.GAP;

    Node buildNote()
    {
        var note = Kit.row(Kit.paragraph().named("Text").width(noteWidth))
            .named("Lesson Note")
            .padded(2 * Theme.GAP, Theme.GAP)
            .on(Surface.Tooltip)
            .clickThrough()
            .pin(TextAnchor.LowerLeft, NOTE_MARGIN * MyDialog.screenScale, NOTE_MARGIN * MyDialog.screenScale);
        note.localScale = Vector2.one * MyDialog.screenScale;
        note.addComponent<LessonNote>().scene = scene;
        return note;
    }
}

/// <summary>
/// Keeps to the bottom of the screen, from the lower left corner where the teacher stood rightward, at the place that
/// hides least: nothing of what the arrow points at, then none of the scene's own buttons, then least of the dialog
/// that the player works in. Of the places that hide as little, it takes the nearest to what the arrow points at, so
/// that the words stand by what they speak of; with no arrow, the first.
/// </summary>
sealed class LessonNote : Component
{
    public MyScene scene = null!;
    float x = float.NaN;
    readonly List<(Rect area, float weight)> controls = [];

    protected override void onLateFrame()
    {
        var pointed = scene.indicatorList.Find(arrow => arrow.alive() != null)?.getComponent<Indicator>()?.focusArea;
        var dialog = GameManager.getLastVisibleDialog()?.node.rect?.worldArea;
        controls.Clear();
        // Under a dialog the scene's buttons wait for it to close.
        if (dialog == null)
            Tutorial.gatherSceneControls(scene, controls, 1);
        float? between = GameManager.isResolutionForPC() ? null : fitBetweenCorners(dialog == null, pointed);
        var drawn = node.rect!.worldArea;
        float last = Screen.width - margin - drawn.width;
        var best = (x: margin, cost: float.PositiveInfinity, away: float.PositiveInfinity);
        // Fitted between the corners, it stands there unless another place hides less.
        float fitted = float.PositiveInfinity;
        if (between is { } start && start <= last)
        {
            tryAt(start);
            fitted = best.cost;
        }
        for (float at = margin; ; at = Math.Min(at + drawn.width / 4, last))
        {
            tryAt(at);
            if (at >= last || (best.cost == 0 && pointed == null))
                break;
        }
        if (between is { } kept && kept <= last && fitted <= best.cost)
            best.x = kept;
        if (best.x == x)
            return;

        x = best.x;
        node.pin(TextAnchor.LowerLeft, x, margin);

        void tryAt(float at)
        {
            var place = drawn with { x = at };
            float cost = hides(place, pointed, dialog);
            float away = pointed is { } seen ? MathF.Abs(place.center.x - seen.center.x) : 0;
            bool bNearer = away < best.away || (away == best.away && at == x);
            if (cost < best.cost || (cost == best.cost && bNearer))
                best = (at, cost, away);
        }
    }

    static float margin => Tutorial.NOTE_MARGIN * MyDialog.screenScale;

    /// <summary>
    /// A phone's note spans the screen, where it hides least of a dialog; over the open scene it takes the room
    /// between the buttons in the corners at the foot, as the way back and to the map, and what the arrow points at
    /// there, in more lines.
    /// </summary>
    static void keepOff(Rect area, ref float left, ref float right)
    {
        if (area.yMin >= Screen.height / 8f)
            return;
        if (area.center.x < Screen.width / 2f)
            left = MathF.Max(left, area.xMax);
        else
            right = MathF.Min(right, area.xMin);
    }

    /// <returns>Where the room between the corners starts, if the note is fitted to it.</returns>
    float? fitBetweenCorners(bool bOnScene, Rect? pointed)
    {
        if (node.find("Text") is not { rect: { } text } words)
            return null;
        float scale = MyDialog.screenScale;
        float padding = 4 * Theme.GAP;
        float widest = (Screen.width - 2 * margin) / scale - padding;
        float width = widest;
        float? start = null;
        if (bOnScene)
        {
            var (left, right) = (0f, (float)Screen.width);
            foreach (var (area, _) in controls)
                keepOff(area, ref left, ref right);
            fit(left, right);
            // And off what the arrow points at by a corner, with the arrow, where that leaves room enough.
            if (pointed is { } seen && (seen.xMin > Screen.width / 2f || seen.xMax < Screen.width / 2f))
            {
                keepOff(seen, ref left, ref right);
                fit(left, right);
            }

            // Or else off the nearer corner's button, by one side of the screen.
            if (start == null)
            {
                fit(left, Screen.width);
                if (start == null)
                    fit(0, right);
            }

            void fit(float from, float to)
            {
                float between = (to - from - 2 * margin) / scale - padding;
                if (between >= widest / 2 && between < widest)
                    (width, start) = (between, from + margin);
            }
        }
        if (MathF.Abs(text.width - width) > 0.5f)
            words.width(width);
        return start;
    }

    /// <summary>
    /// Any of what the arrow points at counts for more than all of the scene's buttons, and any one button for more
    /// than all of the dialog.
    /// </summary>
    float hides(Rect note, Rect? pointed, Rect? dialog)
    {
        float screen = Screen.width * Screen.height;
        float cost = pointed is { } seen && seen.overlaps(note) ? screen * (controls.Count + 1) : 0;
        foreach (var (area, _) in controls)
        {
            if (area.overlaps(note))
                cost += screen;
        }
        return cost + (dialog is { } behind && behind.overlaps(note) ? areaOf(behind.intersection(note)) : 0);
    }

    static float areaOf(Rect rect) => rect.width * rect.height;
}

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
        var drawn = node.rect!.worldArea;
        float last = Screen.width - margin - drawn.width;
        var best = (x: margin, cost: float.PositiveInfinity, away: float.PositiveInfinity);
        for (float at = margin; ; at = Math.Min(at + drawn.width / 4, last))
        {
            var place = drawn with { x = at };
            float cost = hides(place, pointed, dialog);
            float away = pointed is { } seen ? MathF.Abs(place.center.x - seen.center.x) : 0;
            bool bNearer = away < best.away || (away == best.away && at == x);
            if (cost < best.cost || (cost == best.cost && bNearer))
                best = (at, cost, away);
            if (at >= last || (best.cost == 0 && pointed == null))
                break;
        }
        if (best.x == x)
            return;

        x = best.x;
        node.pin(TextAnchor.LowerLeft, x, margin);
    }

    static float margin => Tutorial.NOTE_MARGIN * MyDialog.screenScale;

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

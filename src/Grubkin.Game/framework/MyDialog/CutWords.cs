namespace Grubkin.Game;

/// <summary>
/// Puts out of sight the words of a panel that another panel stands over and cuts at its edges, so that what shows
/// round the upper one is whole words or none: "Wi / Lo" or "Rew" beside a card reads as a fault, not as a hint.
/// </summary>
sealed class CutWords
{
    /// <summary>A text that reaches less than this into the upper panel, or out of it, is not cut.</summary>
    const float SLACK = 2;

    readonly List<UiText> hidden = [];
    readonly List<UiText> stillCut = [];

    readonly List<Rect> overs = [];

    /// <summary>Hides the texts under <paramref name="lower"/> that the area cuts, and shows again those it no longer cuts.</summary>
    /// <param name="upper">The upper panel, when it stands among the lower one's parts; its own words are whole.</param>
    public void hideUnder(Node lower, Rect over, Node? upper = null)
    {
        overs.Clear();
        overs.Add(over);
        hideUnder(lower, upper);
    }

    /// <summary>The same for several upper panels, which are given in <see cref="overs"/>.</summary>
    public void hideUnder(Node lower, IEnumerable<Rect> areas)
    {
        overs.Clear();
        overs.AddRange(areas);
        hideUnder(lower, upper: null);
    }

    void hideUnder(Node lower, Node? upper)
    {
        stillCut.Clear();
        if (overs.Count > 0)
            visit(lower, DrawList.NO_CLIP, upper);
        foreach (var text in hidden)
        {
            if (!stillCut.Contains(text) && text.alive() != null)
                text.bEnabled = true;
        }
        hidden.Clear();
        hidden.AddRange(stillCut);
    }

    public void showAll()
    {
        foreach (var text in hidden)
        {
            if (text.alive() != null)
                text.bEnabled = true;
        }
        hidden.Clear();
    }

    void visit(Node node, Rect clip, Node? upper)
    {
        if (!node.bActiveSelf || node == upper)
            return;

        if (node.getComponent<UiClip>() is { bEnabled: true })
            clip = clip.intersection(UiSurvey.screenArea(node));
        if (node.getComponent<UiText>() is { } text && (text.bEnabled || hidden.Contains(text)) && isCut(text, clip))
        {
            text.bEnabled = false;
            stillCut.Add(text);
        }
        foreach (var child in node.children)
            visit(child, clip, upper);
    }

    bool isCut(UiText text, Rect clip)
    {
        if (text.plainText.Length == 0)
            return false;

        var words = Canvas.toScreen(text.node).apply(text.textArea).intersection(clip);
        foreach (var over in overs)
        {
            if (straddles(words, over))
                return true;
        }
        return false;
    }

    /// <summary>Whether words on the screen reach into the area and out of it.</summary>
    public static bool straddles(Rect words, Rect over)
    {
        var inside = words.intersection(over);
        bool bReaches = inside.width > SLACK && inside.height > SLACK;
        bool bWithin = inside.width >= words.width - SLACK && inside.height >= words.height - SLACK;
        return bReaches && !bWithin;
    }
}

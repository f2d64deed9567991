namespace Grubkin.Game;

/// <summary>
/// The texts and tails of sentences that this scene's speakers have put away, switched off, for whoever speaks next:
/// customers come and go saying a sentence or two each, and each sentence would otherwise lay out its text and measure
/// its letters anew.
/// </summary>
public sealed class SentenceShelf
{
    /// <summary>More than a crowded shop says at once.</summary>
    const int MOST_KEPT = 16;

    readonly Stack<Node> texts = new(MOST_KEPT);
    readonly Stack<Node> tails = new(MOST_KEPT);
    Node? holder;

    /// <summary>The language that the kept texts measured their letters in.</summary>
    string? locale;

    /// <summary>Switches the part off and keeps it under the scene, or lets it go when the shelf is full.</summary>
    public void put(Node part, bool bText, Node scene)
    {
        var kept = bText ? texts : tails;
        if (bText && locale != Localization.locale)
            clearTexts(Localization.locale);
        if (kept.Count >= MOST_KEPT)
        {
            part.destroy();
            return;
        }

        // A fading bubble must not go on fading the next sentence.
        if (part.getComponent<Renderer>() is { } renderer)
            Tweens.killAll(renderer);
        part.setActive(false);
        if (holder.alive() == null)
        {
            holder = new Node("Kept Sentences");
            holder.setActive(false);
            scene.add(holder);
        }
        part.setParent(holder, bKeepWorldPose: false);
        kept.Push(part);
    }

    /// <summary>A kept part, still switched off, or none; no text measured in another language than the one now.</summary>
    public Node? take(bool bText)
    {
        if (bText && locale != Localization.locale)
            clearTexts(Localization.locale);
        var kept = bText ? texts : tails;
        while (kept.TryPop(out var part))
        {
            if (part.alive() is { } alive)
                return alive;
        }
        return null;
    }

    void clearTexts(string now)
    {
        while (texts.TryPop(out var text))
            text.alive()?.destroy();
        locale = now;
    }
}

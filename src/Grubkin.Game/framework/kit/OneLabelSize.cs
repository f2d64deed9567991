namespace Grubkin.Game;

/// <summary>
/// Shows the labels of a row of tabs at one size, so that a long name is not the only one in smaller letters: each tab
/// is as wide as its name needs beside the others, and the names take the largest size at which each of them fits.
/// </summary>
public sealed class OneLabelSize : Component
{
    readonly List<(UiText label, int fullSize)> labels = [];
    int fittedFor;
    bool bGathered;

    protected override void onLateFrame()
    {
        if (!bGathered)
        {
            bGathered = true;
            foreach (var tab in node.children)
            {
                if (tab.find("Text")?.getComponent<UiText>() is { } label)
                    labels.Add((label, label.maxFontSize));
            }
        }

        // Sized again only when a name or a tab's room has changed.
        var question = new HashCode();
        foreach (var (label, _) in labels)
        {
            question.Add(label.text);
            question.Add(label.rect.size);
        }
        if (question.ToHashCode() == fittedFor)
            return;

        fittedFor = question.ToHashCode();
        int size = int.MaxValue;
        foreach (var (label, fullSize) in labels)
        {
            label.maxFontSize = fullSize;
            // Each tab takes room as its name needs it, so that the names shrink alike and as little as they can.
            if (label.node.parent.alive()?.getComponent<UiLayoutItem>() is { } tab)
                tab.flex = label.preferredWidth + 2 * Theme.GAP;
            size = Math.Min(size, (int)MathF.Round(label.shownFontSize));
        }
        foreach (var (label, _) in labels)
            label.maxFontSize = size;
    }
}

namespace Grubkin.Engine;

/// <summary>Finds the texts on the screen that a player could not read whole.</summary>
public static class LayoutCheck
{
    /// <summary>The height of a line, in screen pixels, below which our letters lose their shape.</summary>
    public const float SMALLEST_READABLE = Font.DOTS_PER_LINE;

    /// <summary>A line's box has some air round its letters, as a share of the font size.</summary>
    const float AIR = 0.2f;

    /// <summary>One line for each fault.</summary>
    public static List<string> findProblems() =>
        [
            .. from label in UiSurvey.shown<UiText>()
            where !string.IsNullOrWhiteSpace(label.plainText)
            let problem = problemWith(label)
            where problem != null
            select $"{label.node}: \"{label.plainText.ReplaceLineEndings(" ")}\" {problem}",
            .. strayLayers(),
        ];

    /// <summary>Layers that no longer lie over what they explain or cover.</summary>
    static IEnumerable<string> strayLayers() =>
        from layer in Node.findComponents<UiOverlay>()
        let target = layer.target
        where target != null && UiSurvey.isShown(layer.node) && !layer.meetsTarget()
        select target.bActiveInHierarchy
            ? $"{layer.node} at {UiSurvey.screenArea(layer.node)} lies away from {target} at {UiSurvey.screenArea(target)}"
            : $"{layer.node} lies over {target}, which is hidden";

    static string? problemWith(UiText label)
    {
        var toScreen = Canvas.toScreen(label.node);
        float air = label.shownFontSize * AIR;
        float pixels = MathF.Round(label.shownFontSize * toScreen.yAxis.length);
        var (needed, given) = (label.textArea.size, label.rect.size);
        var inSight = toScreen.apply(label.textArea.grown(-air)).intersection(UiSurvey.clipOf(label.node));
        bool bSlides = label.node.getComponentInParent<UiInputField>()?.label == label;
        bool bFixedToScreen = label.node.getComponentInParent<WorldCanvas>() == null;

        if (!bSlides && (needed.x > given.x + air || needed.y > given.y + 2 * air))
            return $"needs {needed} but has {given}";
        if (label.layout.bSplitsWord && !bSlides)
            return "has a word cut in two";
        if (bFixedToScreen && !inSight.bEmpty && !liesWithin(inSight, Screen.area))
            return "runs off the screen";
        if (pixels < SMALLEST_READABLE)
            return $"is only {pixels} pixels high";
        return null;
    }

    static bool liesWithin(Rect inner, Rect outer) =>
        outer.grown(1).contains(inner.min) && outer.grown(1).contains(inner.max);
}

namespace Grubkin.Engine;

/// <summary>Content that knows how much room it would like.</summary>
public interface ILayoutElement
{
    float preferredWidth { get; }

    /// <summary>At the present width.</summary>
    float preferredHeight { get; }
}

/// <summary>Measures and lays out on request. Left alone, layouts settle at the end of each frame.</summary>
public static class UiLayout
{
    /// <summary>What the node's layout group or text asks for; otherwise its own width.</summary>
    public static float preferredWidth(Node node) => elementOf(node)?.preferredWidth ?? node.rect?.width ?? 0;

    /// <inheritdoc cref="preferredWidth"/>
    public static float preferredHeight(Node node) => elementOf(node)?.preferredHeight ?? node.rect?.height ?? 0;

    /// <summary>Fits the node and arranges its children now, and so on down through nested layout groups.</summary>
    public static void apply(Node node)
    {
        fit(node);
        groupOf(node)?.arrange();
    }

    internal static void fit(Node node)
    {
        if (node.getComponent<UiContentFitter>() is { bEnabled: true } fitter)
            fitter.fit();
    }

    internal static UiLayoutGroup? groupOf(Node? node) =>
        node?.getComponent<UiLayoutGroup>() is { bEnabled: true } group ? group : null;

    /// <summary>The frame's own pass starts only from the top of each nest of layouts.</summary>
    internal static void settle(Node node)
    {
        if (groupOf(node.parent) == null || !UiLayoutGroup.takesPart(node))
            apply(node);
    }

    static ILayoutElement? elementOf(Node node) => groupOf(node) ?? node.getComponent<ILayoutElement>();
}

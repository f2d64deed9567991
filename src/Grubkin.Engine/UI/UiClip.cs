namespace Grubkin.Engine;

/// <summary>Confines the drawing and the pointer hits of a node's descendants to its rectangle.</summary>
public sealed class UiClip : UiComponent
{
    /// <summary>
    /// How far from its top and bottom edges, in the node's units, what it holds fades out towards the edge instead
    /// of being cut there: a line that scrolls out is never read as half a line.
    /// </summary>
    public float softEdge { get; set; }

    /// <summary>Whether the soft edge fades at the top; a scroll view fades it only while content lies above.</summary>
    public bool bTopFades { get; set; } = true;

    /// <inheritdoc cref="bTopFades"/>
    public bool bBottomFades { get; set; } = true;

    internal Rect screenArea(in Affine toScreen) => WholePixels.snap(toScreen.apply(rect.localArea));
}

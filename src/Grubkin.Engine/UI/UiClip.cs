namespace Grubkin.Engine;

/// <summary>Confines the drawing and the pointer hits of a node's descendants to its rectangle.</summary>
public sealed class UiClip : UiComponent
{
    internal Rect screenArea(in Affine toScreen) => WholePixels.snap(toScreen.apply(rect.localArea));
}

namespace Grubkin.Game;

/// <summary>Fades its object out after a while, and removes it.</summary>
public sealed class AutoFadeOut : Component
{
    public float delay = 3;
    public float duration = 1;

    protected override void onFirstFrame() => MyUtils.delayProcess(delay, () => Fade.OutAndDestroy(node, duration));
}

namespace Grubkin.Game;

/// <summary>A track that is filled from the left.</summary>
public sealed class ValueBar : Component
{
    public Node fill = null!;

    /// <summary>From 0 to 1.</summary>
    public float fraction
    {
        get => fill.require<UiImage>().fillAmount;
        set => fill.require<UiImage>().fillAmount = value;
    }
}

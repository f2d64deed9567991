namespace Grubkin.Game;

/// <summary>A potion in a hand or on a rack.</summary>
public sealed class PotionSprite : ItemSprite
{
    public void initOffset() => setOffset(-0.4f, 0.62f);
}

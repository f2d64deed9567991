namespace Grubkin.Game;

/// <summary>A potion in a hand or on a rack.</summary>
public sealed class PotionSprite : ItemSprite
{
    public void initOffset() => setOffset(-0.4f, 0.62f);

    /// <summary>
    /// A bottle put away and taken up again, for this potion, stands as a new one made for it does, before it is
    /// placed in a hand.
    /// </summary>
    public void takeUpAgain(Potion potion, Sprite picture)
    {
        dataobj = potion;
        getComponent<SpriteRenderer>()?.sprite = picture;
        forgetHolder();
    }
}

namespace Grubkin.Game;

/// <summary>A gem on the ground.</summary>
public sealed class Gem : CollectableObject
{
    const string TEMPLATE = "Gem";

    public int value;

    /// <summary>The player dropped it, so it goes back to the purse rather than into the haul.</summary>
    public bool bFromPlayer;

    [Template(TEMPLATE)]
    static Node build() => buildPickup("pickup_gem", new Gem());

    public static Gem getInstance(int val)
    {
        var gem = create<Gem>(TEMPLATE);
        gem.value = val;
        return gem;
    }

    public override void OnCollect(MonsterSprite collector)
    {
        if (bFromPlayer)
            GameData.instance.increaseGem(value);
        else
            GameData.instance.increasePickedGems(value);

        generalScene.alive()?.showFlyingGainedGem(node.localPosition);
        generalScene.alive()?.showPlayerInfo();
    }
}

namespace Grubkin.Game;

/// <summary>An item lying on the ground.</summary>
public sealed partial class CollectableItem : CollectableObject
{
    public static CollectableItem getInstance(Item item) => new Node("Item").addComponent<CollectableItem>();

    public void hideHalo() { }

    public void displayAsRealSize() { }

    public override void OnCollect(MonsterSprite collector) { }
}

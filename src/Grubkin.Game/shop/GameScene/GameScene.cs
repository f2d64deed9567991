namespace Grubkin.Game;

/// <summary>The shop floor.</summary>
public sealed partial class GameScene : MyScene
{
    /// <summary>The furniture that stands on the floor.</summary>
    public readonly List<EquipmentSprite> equipments = [];
    public readonly List<ItemMaterial> lostMaterials = [];

    /// <summary>The shop while it is showing.</summary>
    public static GameScene? instance { get; private set; }

    [OnNewRun]
    static void forgetInstance() => instance = null;

    protected override void onWake()
    {
        instance = this;
        base.onWake();
    }

    /// <summary>The mark-up of the best counter on the floor; at least 1.</summary>
    public float getHighestSellingFactor()
    {
        float highest = 1;
        foreach (EquipmentSprite piece in equipments)
            highest = MathF.Max(highest, piece.dataobj.getSellingFactor());
        return highest;
    }

    public void removeLostMaterial(ItemMaterial pickup) => lostMaterials.Remove(pickup);
}

namespace Grubkin.Game;

/// <summary>Shows one item, with the actions that its mode allows.</summary>
public partial class ItemInfoDialog : MyDialog
{
    public enum Mode
    {
        Unknown,
        ViewFromList,
        ViewFromFriendList,
        Craft,
        Depository,
        Rack,
        Enchant,
        GeneralRepair,
        AdvanceRepair,
        Upgrade,
        CustomerPicked,
        Trashcan,
        Decompose,
        PickForRecommend,
        PickForTransformTarget,
        PickForTransformAdditive,
        Reincarnation,
        CustomizeMonster,
    }

    public Item? item;
    public Mode mode;

    public virtual bool show(MyScene aScene, Item aItem, Mode aMode, bool bPlaySoundEffect) =>
        show(AnimationMode.Slide, bPlaySoundEffect);

    public bool isDifferentItem(Item it) => it != item;

    public bool isMode(Mode aMode) => mode == aMode;
}

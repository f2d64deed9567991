namespace Grubkin.Game;

/// <summary>The forge, the armourer's bench or the cauldron, as it stands in the workshop.</summary>
public sealed partial class ItemMakerSprite : MyObject
{
    const string SPARK = "spark";
    const string FORGER = "forger";
    const string POT = "store_pot";
    const string UNBUILT_SPRITE = "store_item_maker_level_0";
    const int OBJECT_PART_ORDER = 10;

    public ItemMaker dataobj = null!;

    /// <summary>Where the crafter stands, from the maker's bottom centre.</summary>
    public Vector2 makingPosOffset;

    /// <summary>The maker is being built or upgraded, and ignores taps.</summary>
    public bool bAnimating;
    public Item? lastBuildingItem;
    public EmployeeSprite? workingEmployee;

    Node? spark;

    /// <summary>Shows every part; the scene then hides those that need a higher level.</summary>
    public void init()
    {
        if (dataobj == null)
            return;

        if (!dataobj.isAlreadyBuilt())
        {
            displayAsLevel0();
            return;
        }

        showPicture(dataobj.getSpriteName(), bAnimated: true);
        foreach (Node part in node.children)
        {
            part.setActive(part.name != SPARK);
            if (part.getComponent<MyObject>() is { } ownObject)
                ownObject.initSortingOrder(OBJECT_PART_ORDER);
            else
                MyUtils.setSortingOrder(part, getSortingOrder() + orderOfPart(part.name));
        }
    }

    public void displayAsLevel0()
    {
        showPicture(UNBUILT_SPRITE, bAnimated: false);
        MyUtils.hideAllChildren(node);
    }

    public void show() => node.setActive(true);

    public void hide() => node.setActive(false);

    public void showSpark() => spark.alive()?.setActive(true);

    public void hideSpark() => spark.alive()?.setActive(false);

    public Vector2 getMakingPos() => getCenterBottomPos() + makingPosOffset;

    public bool isInBuilding() => dataobj is { buildingItem: not null, buildingPercent: < 1 };

    public void reset()
    {
        dataobj.buildingItem = null;
        dataobj.buildingPercent = 0;
    }

    /// <summary>Returns the new progress; the item is done at 1.</summary>
    public float increaseBuildingPercent(float value) => dataobj.buildingPercent += value;

    public int getLastBuildNumber() => dataobj?.lastBuildNumber ?? 1;

    public void setLastBuildNumber(int value) => dataobj?.lastBuildNumber = value;

    public override string ToString() =>
        $"[{node.name}] buildingItem: {dataobj?.buildingItem?.getName() ?? "None"}, "
        + $"buildingPercent: {dataobj?.buildingPercent}, "
        + $"occupied monster: {workingEmployee.alive()?.displayName ?? "None"}";

    protected override void onFirstFrame()
    {
        base.onFirstFrame();
        init();
        // The scene may have started first, and hidden the parts that have just been shown again.
        GameScene.instance.alive()?.updateItemMakerDisplay(this);
    }

    static int orderOfPart(string name) =>
        name switch
        {
            SPARK => 20,
            FORGER => 10,
            // Over the burner and the bowl, and behind the brewer who stirs it from before the cauldron.
            POT => 3,
            _ => 1,
        };

    void showPicture(string spriteName, bool bAnimated)
    {
        getComponent<AnimationPlayer>().alive()?.bEnabled = bAnimated;
        MyUtils.changeSprite(node, MyUtils.getSpriteFromSheet(spriteName, Const.STORE_SPRITE_SHEET_NAME));
    }
}

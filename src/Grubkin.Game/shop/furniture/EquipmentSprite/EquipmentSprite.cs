namespace Grubkin.Game;

/// <summary>
/// A piece of furniture in the world, on the shop floor or in the stash strip. Its node lies at its foot: the middle of
/// the front edge of its footprint.
/// </summary>
public partial class EquipmentSprite : MyObject
{
    public const float STASH_SCALE = 0.283f;

    /// <summary>Chosen so that an art pixel in the stash is two whole screen pixels at 1280×720.</summary>
    public const float TEMPLATE_SCALE = STASH_SCALE * 9 / 8;

    const float SHOP_HALF_WIDTH = 2.4f;
    const float LAND_LEFT_LIMIT = -8;
    const float UNKNOWN_DISTANCE = 999999;
    const float BLINK_INTERVAL = 0.2f;
    const int BLINK_STEPS = 10;

    public static readonly Vector2 NO_AXIS = new(-9999, -9999);
    static readonly Color blinkColor = new(1, 0.498f, 0.498f);

    public Equipment dataobj = null!;
    public GameScene gameScene = null!;
    public Node theSpriteObj = null!;

    /// <summary>From the middle of the footprint to the foot.</summary>
    public Vector2 basePosOffset;
    public Vector2 firstOccupiedAxis = NO_AXIS;
    public Vector2 orgPos;
    public MonsterSprite? occupiedMonster;
    public EmployeeSprite? workingEmployee;
    public bool bBlink;

    readonly Dictionary<string, float> tmpBetweenDistance = [];
    Vector2 operatePostAsked = NO_AXIS;
    Vector2 operatePostSeen = NO_AXIS;

    Equipment.Type kind => dataobj.type;

    public static EquipmentSprite? getInstance(Equipment? data)
    {
        if (data?.getTemplateName() is not { } name || MyUtils.loadTemplate(name) is not { } template)
            return null;

        var piece = template.instantiate<EquipmentSprite>();
        piece.dataobj = data;
        piece.init();
        return piece;
    }

    protected override void onDestroy()
    {
        base.onDestroy();
        // The saved piece outlives the shop, and would otherwise keep the whole of it through this sprite.
        if (ReferenceEquals(dataobj?.presentedSpriteObj, this))
            dataobj.presentedSpriteObj = null;
    }

    public virtual void init()
    {
        showRestingPicture();
        initMachineParts();
        resume();
    }

    public bool isRack() => dataobj.isRack();

    public bool isDecoration() => dataobj.isDecoration();

    public bool isVendingMachine() => dataobj.isVendingMachine();

    public void initPosition() => orgPos = position = getPosition();

    public Vector2 getPosition() => (dataobj.x, dataobj.y);

    public Vector2 getOrgPos() => orgPos;

    /// <summary>Puts the middle of the footprint here, without telling the record.</summary>
    public void setPosition(Vector2 pos) => position = pos + basePosOffset;

    public void updatePos() => (dataobj.x, dataobj.y) = orgPos = position;

    public override Vector2 getSize() => MyUtils.getBoundarySize(theSpriteObj);

    public override Vector2 getCenterBottomPos() => position;

    public override Vector2 getActualCenter() => position + Vector2.up * getSize().y / 2;

    /// <summary>Keeps a spot between the shop's side walls.</summary>
    public Vector2 checkBoundary(Vector2 pos)
    {
        bool bWidened = GameData.instance.isShopLandUnlocked(1) || GameData.instance.isShopLandUnlocked(2);
        return pos.withX(Math.Clamp(pos.x, bWidened ? LAND_LEFT_LIMIT : -SHOP_HALF_WIDTH, SHOP_HALF_WIDTH));
    }

    /// <summary>Where a customer stands to use the piece: a different spot each time.</summary>
    public Vector2 getVisitPos()
    {
        Vector2 offset = kind switch
        {
            Equipment.Type.Bookcase => toTheLeft(0.3f, 0.4f),
            Equipment.Type.TrainingStation or Equipment.Type.VendingMachine or Equipment.Type.WeaponTrainingRoom =>
                toTheLeft(0.4f, 0.6f),
            _ when isServedFromTheSide() => toTheLeft(0.4f, 0.6f),
            _ => (MyUtils.randomWithin(-0.3f, 0.3f), MyUtils.randomWithin(-0.4f, -0.15f)),
        };
        return checkBoundary(getCenterBottomPos() + offset);

        static Vector2 toTheLeft(float least, float most) =>
            (-MyUtils.randomWithin(least, most), -MyUtils.randomWithin(0.05f, 0.1f));
    }

    /// <summary>
    /// Where a worker stands to serve at the piece: beside it, or as near as its feet are in sight where a piece in
    /// front would hide them.
    /// </summary>
    public Vector2 getOperatePos()
    {
        var post = checkBoundary(
            getCenterBottomPos() + (isServedFromTheSide() ? new Vector2(0.6f, -0.1f) : new(0, -0.2f))
        );
        if (gameScene.alive() is not { } shop || shop.isSeenStandingAt(post))
            return post;
        // The search is dear, and the post the same until the floor changes.
        if (post != operatePostAsked || !shop.isSeenStandingAt(operatePostSeen))
            (operatePostAsked, operatePostSeen) = (post, shop.inSightOnTheFloor(post, this));
        return operatePostSeen;
    }

    public void setBetweenDistance(Monster monster, float distance) => tmpBetweenDistance[monster.guid] = distance;

    public float getBetweenDistance(Monster monster) =>
        tmpBetweenDistance.GetValueOrDefault(monster.guid, UNKNOWN_DISTANCE);

    public void clearBetweenDistance(Monster monster) => tmpBetweenDistance.Remove(monster.guid);

    public void setObstacleEnabled(bool bOn) => getComponent<NavObstacle>().alive()?.bEnabled = bOn;

    public override int getSortingOrder() => theSpriteObj == null ? -1 : MyUtils.getSortingOrder(theSpriteObj);

    public override void setSortingOrder(int z)
    {
        if (theSpriteObj == null)
            return;

        MyUtils.setSortingOrder(theSpriteObj, z);
        foreach (var part in theSpriteObj.children)
        {
            if (part.name is "Bar" or "Glass" or "Front" or "Device" or "Lightning")
                MyUtils.setSortingOrder(part, z + 3);
            else
                orderWithChildren(part, z + 1);
        }
        foreach (var part in node.children)
        {
            if (part != theSpriteObj)
                orderWithChildren(part, z + 1);
        }
    }

    public void updateFlipX()
    {
        var scale = Vector2.abs(theSpriteObj.localScale);
        theSpriteObj.localScale = dataobj.bFlipX ? scale.withX(-scale.x) : scale;
    }

    public virtual void updateDisplay()
    {
        updateFlipX();
        updateMachineDisplay();
    }

    /// <summary>Flashes red for two seconds, to show that somebody cannot reach it.</summary>
    public void blink()
    {
        if (bBlink)
            return;

        bBlink = true;
        startRoutine(blinkRoutine());
    }

    public void shaking(int index, float distance) =>
        position = orgPos + new Vector2(distance, distance / 2) * (index % 2 == 0 ? -1 : 1);

    public override string ToString() => $"EquipmentSprite >> {dataobj}";

    protected override void onWake()
    {
        base.onWake();
        setDetectClickingMethod(bByMouse: true);
    }

    void showRestingPicture()
    {
        // The catalogue's picture may include a part that moves by itself here.
        var bare = SpriteSheet.find(Const.STORE_SPRITE_SHEET_NAME, dataobj.getSpriteName() + "_bare");
        if ((bare ?? dataobj.getSprite()) is { } picture)
            MyUtils.changeSprite(theSpriteObj, picture);
    }

    static void orderWithChildren(Node part, int z)
    {
        MyUtils.setSortingOrder(part, z);
        foreach (var child in part.children)
            MyUtils.setSortingOrder(child, z + 1);
    }

    /// <summary>The customer stands at its left and the worker at its right.</summary>
    bool isServedFromTheSide() =>
        dataobj.isAbleToBeWaited() || kind is Equipment.Type.OperatingTable or Equipment.Type.ReincarnationPlatform;

    IEnumerator<Wait> blinkRoutine()
    {
        for (int step = 0; step < BLINK_STEPS; step++)
        {
            MyUtils.setColor(theSpriteObj, step % 2 == 0 ? Color.white : blinkColor);
            yield return Wait.seconds(BLINK_INTERVAL);
        }
        MyUtils.setColor(theSpriteObj, Color.white);
        bBlink = false;
    }
}

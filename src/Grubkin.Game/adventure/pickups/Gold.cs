namespace Grubkin.Game;

/// <summary>A coin on the ground: loot, a customer's loss, a bribe or a salary.</summary>
public sealed class Gold : CollectableObject
{
    /// <summary>The middle of the range from which a coin's value is drawn.</summary>
    public const int BASE_VALUE = 15;

    const string TEMPLATE = "Gold";
    const int VALUE_SPREAD = 5;
    const float GROWTH_OVER_ALL_LEVELS = 5;
    static readonly Vector2 SHOP_TEXT_OFFSET = new(0, 0.3f);

    public int value;

    /// <summary>The player dropped it, so it goes back to the purse rather than into the haul.</summary>
    public bool bFromPlayer;

    [Template(TEMPLATE)]
    static Node build() => buildPickup("pickup_coin", new Gold());

    public static Gold getInstance(int val)
    {
        var coin = create<Gold>(TEMPLATE);
        coin.value = val;
        return coin;
    }

    /// <summary>The switched-off holder, under a land's scene, of its coins made ahead and of those picked up.</summary>
    public const string PICKED_HOLDER = "Picked Coins";

    /// <summary>How many coins a land makes ahead for its fights.</summary>
    public const int COINS_AHEAD = 64;

    [NotCloned]
    Routine? rearming;

    [NotCloned]
    Action? rearm;

    /// <summary>A coin dropped from the purse may be picked up again once the delay is over, and shows it.</summary>
    public void rearmAfter(float delay) => rearming = after(delay, rearm ??= rearmNow, rearming);

    void rearmNow()
    {
        setTriggerFlag(true);
        MyUtils.setOpacity(node, 1);
    }

    /// <summary>How its picture stood when it was made, for a coin taken up again.</summary>
    (Sprite? sprite, Color color, int sortingOrder) madeLook;

    /// <summary>
    /// A coin dropped in a land: fighters drop coins all through a fight and the shopkeeper picks them up, so one that
    /// was picked up in this land is dropped again, standing as a new one; a new one where none was.
    /// </summary>
    public static Gold dropIn(AdventureScene land, int val)
    {
        if (holderIn(land, bMake: false) is not { childCount: > 0 } holder)
            return madeToKeep(val);

        var coin = holder.children[^1].require<Gold>();
        coin.node.setParent(land.objectLayer, bKeepWorldPose: false);
        coin.beginAgain();
        coin.value = val;
        return coin;
    }

    /// <summary>
    /// Makes coins while a land is set up, switched off, for the fight's first drops:
    /// the shopkeeper spills coins at many blows, and they lie where they fell until the fight is over.
    /// </summary>
    public static void makeAhead(AdventureScene land, int count)
    {
        if (holderIn(land, bMake: true) is not { } holder)
            return;
        while (holder.childCount < count)
        {
            var coin = madeToKeep(0);
            coin.node.setParent(holder, bKeepWorldPose: false);
            coin.readyAhead();
        }
    }

    /// <summary>The routines a dropped coin may have under way at once: its re-arming, its pick-up and a spare.</summary>
    const int ROUTINES_ROOM = 4;

    /// <summary>
    /// Makes, on a coin switched off in the holder, what its first drop would otherwise make: the tween of its jump,
    /// the wait before it is re-armed, stopped at once, and room for its routines.
    /// </summary>
    void readyAhead()
    {
        makeJumpAhead();
        rearming = after(0, rearm ??= rearmNow);
        makeRoomForRoutines(ROUTINES_ROOM);
    }

    static Gold madeToKeep(int val)
    {
        var made = getInstance(val);
        made.madeLook = made.getComponent<SpriteRenderer>() is { } picture
            ? (picture.sprite, picture.color, picture.sortingOrder)
            : default;
        return made;
    }

    static Node? holderIn(AdventureScene land, bool bMake) => MyUtils.keptHolder(land.node, PICKED_HOLDER, bMake);

    /// <summary>A coin of a land is put away for the next to be dropped there; any other goes as before.</summary>
    protected override void goOnceCollected()
    {
        if (
            adventureScene.alive() is not { } land
            || node.parent != land.objectLayer
            || madeLook.sprite == null
            || holderIn(land, bMake: true) is not { } holder
        )
        {
            node.destroy();
            return;
        }
        stopAllRoutines();
        Tweens.killAll(node);
        node.setParent(holder, bKeepWorldPose: false);
    }

    protected override void beginAgain()
    {
        base.beginAgain();
        (value, bFromPlayer) = (0, false);
        (node.localPosition, node.localRotation, node.localScale, node.bTurned) = (Vector2.zero, 0, Vector2.one, false);
        if (getComponent<Collider>() is { } touch)
            (touch.bTrigger, touch.bEnabled) = (true, true);
        getComponent<AnimationPlayer>()?.bEnabled = true;
        if (getComponent<SpriteRenderer>() is { } picture)
        {
            (picture.sprite, picture.color, picture.sortingOrder) = madeLook;
            picture.beginAgain();
        }
    }

    public static Gold getInstanceByLv(int monsterLv, float extraFactor = 1)
    {
        int roll = MyUtils.randomIntWithin(BASE_VALUE - VALUE_SPREAD, BASE_VALUE + VALUE_SPREAD);
        return getInstance(MyUtils.round(getLevelFactor(monsterLv) * roll * extraFactor));
    }

    public static int getAvgValueByLevel(int level) => MyUtils.round(getLevelFactor(level) * BASE_VALUE);

    /// <summary>Turns the spinning coin into a still bag of money.</summary>
    public void showAsMoneyBag()
    {
        getComponent<AnimationPlayer>().alive()?.bEnabled = false;
        MyUtils.changeSprite(node, MyUtils.getSpriteFromSheet("bribe"));
    }

    public override void afterJump()
    {
        base.afterJump();
        if (adventureScene != null && triggerType == TriggerType.Human)
            adventureScene.onBribeDropped(this);
        else if (gameScene != null && triggerType == TriggerType.Employee)
            gameScene.onSalaryDropped(this);
    }

    public override void OnCollect(MonsterSprite collector)
    {
        if (adventureScene != null)
            collectInAdventure(adventureScene);
        else if (gameScene != null)
            collectInShop(gameScene, collector);
    }

    static float getLevelFactor(int level) => (float)level / Monster.MAX_LEVEL * GROWTH_OVER_ALL_LEVELS + 1;

    void collectInAdventure(AdventureScene adventure)
    {
        if (triggerType == TriggerType.Human)
        {
            adventure.onHumanPickedBribe();
            return;
        }

        if (bFromPlayer)
        {
            GameData.instance.increaseMoney(value);
            adventure.moneyDropped = Math.Max(0, adventure.moneyDropped - value);
        }
        else
        {
            GameData.instance.increasePickedMoney(value);
            GameData.instance.increaseTotalCollectedGoldCoins(value);
        }
        showGainedMoney(value, position);
    }

    void collectInShop(GameScene shop, MonsterSprite collector)
    {
        if (triggerType == TriggerType.Employee)
        {
            collector.employee.alive()?.onPickSalary(value);
            return;
        }

        GameData.instance.removeLostGold(value);
        shop.removeLostGold(this);
        GameData.instance.increaseMoney(value);
        showGainedMoney(value, position + SHOP_TEXT_OFFSET);
    }
}

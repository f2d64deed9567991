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

namespace Grubkin.Game;

// One visit to the shop. Only the basket is written to a save.
public sealed partial class Monster
{
    /// <summary>What sort of customer it is today.</summary>
    public enum CustomerType
    {
        Normal = 0,
        Thief = 1,
        Richman = 2,
        Pissed = 3,
    }

    /// <summary>How far its visit has got.</summary>
    public enum Status
    {
        Unknown = 0,
        Coming = 1,
        Shopping = 2,
        CheckOut = 3,
        Leaving = 4,
        Finished = 5,
    }

    public const float STANDARD_SPEED = 1;
    public const float RUSH_SPEED = 3;
    public const int THIEF_CHANCE = 5;
    public const int RICHMAN_CHANCE = 10;
    public const int PISSED_CHANCE = 3;
    public const int RUSH_CHANCE = 7;

    const int PROMOTION_RUSH_CHANCE = 2 * RUSH_CHANCE;
    const int THIEF_MIN_PLAYER_LEVEL = 8;
    const int RICHMAN_MIN_PLAYER_LEVEL = 15;
    const int PISSED_MIN_PLAYER_LEVEL = 22;

    /// <summary>The <see cref="shopPosition"/> of a monster that has never stood in the shop.</summary>
    public static readonly Vector2 NO_POSITION = new(-9999, -9999);

    public CustomerType customerType;
    public Status status;
    public float speed = STANDARD_SPEED;
    public Vector2 shopPosition = NO_POSITION;

    /// <summary>It is on the shop floor now.</summary>
    public bool bPresented;
    public bool bVisistedShop;
    public bool bDidShopping;
    public bool bDidGiveReview;
    public bool bRush;
    public bool bDirectionRight;

    /// <summary>The shopping basket.</summary>
    public List<Item> chosenItems = [];
    public Item? stolenItem;

    /// <summary>What it has left to spend on this visit.</summary>
    public int tmpMoney;

    public bool isThief() => customerType == CustomerType.Thief;

    public bool isRichman() => customerType == CustomerType.Richman;

    public bool isPissedCustomer() => customerType == CustomerType.Pissed;

    public void decideCustomerType()
    {
        customerType = Tutorial.isFinishedAll()
            ? rollCustomerType(GameData.instance.getPlayerLevel())
            : CustomerType.Normal;
        if (isRichman())
            resetMoney();
    }

    CustomerType rollCustomerType(int playerLevel)
    {
        if (playerLevel >= THIEF_MIN_PLAYER_LEVEL && MyUtils.randomInt(Const.RATE_BASE_VALUE) < getThiefRate())
            return CustomerType.Thief;
        if (playerLevel >= RICHMAN_MIN_PLAYER_LEVEL && !bCustomer && MyUtils.chance(RICHMAN_CHANCE))
            return CustomerType.Richman;
        if (playerLevel >= PISSED_MIN_PLAYER_LEVEL && MyUtils.chance(PISSED_CHANCE))
            return CustomerType.Pissed;
        return CustomerType.Normal;
    }

    /// <summary>The chance, per thousand, that a newcomer of a late enough shop is a thief.</summary>
    public static int getThiefRate()
    {
        float deterrence = PlayerSkill.effectFactorOf(PlayerSkill.Type.Monitor);
        return MyUtils.round((1 - deterrence) * (THIEF_CHANCE * PER_MILLE_PER_POINT));
    }

    public void decideSpeedInShop() =>
        bRush = MyUtils.chance(TempData.instance.isInPromotion() ? PROMOTION_RUSH_CHANCE : RUSH_CHANCE);

    public void decideDirection() => bDirectionRight = MyUtils.chance(50);

    /// <summary>Ends the visit.</summary>
    public void reset()
    {
        dropEffects();
        bWillResurrect = bWaitingResurrect = false;
        bPresented = bVisistedShop = bDidShopping = bDidGiveReview = bRush = bDirectionRight = false;
        status = Status.Unknown;
        speed = STANDARD_SPEED;
        shopPosition = Vector2.zero;
        stolenItem = null;
    }
}

/*
 * Turns a purchase or a grievance into a review. calculateReviewScore rates one item from first
 * impression, quality and level, and checkout averages those ratings before addReviewByItem words
 * the message. addReview stores the result, tells the shop, and may reward a good score with an
 * item attribute event.
 */
namespace Grubkin.Game;

// What a customer thought of the shop.
public partial class MonsterSprite
{
    const int GOOD_REVIEW_TIP_CHANCE = 4;
    const int EXCELLENT_REVIEW_TIP_CHANCE = 12;

    public int calculateReviewScore(Item purchasedItem)
    {
        int qualityBonus = purchasedItem.quality switch
        {
            Item.Quality.Rare => 1,
            Item.Quality.Epic => 2,
            _ => 0,
        };
        int itemLevel = purchasedItem.isPotion ? 2 * purchasedItem.level : purchasedItem.level;
        // Integer division: a customer of level 25 counts as 2, so a level 1 weapon is outgrown,
        // while a level 1 potion, counted as 2, is not.
        int outgrownPenalty = dataobj.level / LEVELS_PER_ITEM_LEVEL > itemLevel ? 1 : 0;
        int stars = getFirstImpression(purchasedItem) + qualityBonus - outgrownPenalty;
        // The factor scales the bonus and the penalty too, and checkScore is applied after
        // rounding.
        return Review.checkScore(MyUtils.round(purchasedItem.mainAttrFactor * stars));
    }

    public void addReview(int score, string msg)
    {
        var review = Review.getInstance(dataobj.type, dataobj.style, dataobj.getDisplayColor(), msg, score);
        GameData.instance.addReview(review);
        shop.notifyReviewDataChanged();

        // A delighted customer may share a trade secret.
        if (review.score < Review.Score.Good || shop.getPlayer() is not { } keeper || !keeper.isAbleToEnchant())
            return;
        if (chance(review.score == Review.Score.Good ? GOOD_REVIEW_TIP_CHANCE : EXCELLENT_REVIEW_TIP_CHANCE))
            shop.showLearnItemAttrEvent(dataobj.type);
    }

    public void addReviewByItem(int score, Item? item)
    {
        if (item == null)
            logWarning("item is null!");
        else
            addReview(score, Review.generateMessageByScoreAndItem(score, item));
    }

    int getFirstImpression(Item item)
    {
        var impression = item is Weapon weapon
            ? dataobj.getWeaponFamiliarLevel(weapon) switch
            {
                Monster.WeaponFamiliarLevel.Favorite => Review.Score.Excellent,
                Monster.WeaponFamiliarLevel.Terrible => Review.Score.Poor,
                _ => Review.Score.Normal,
            }
            : Review.Score.Normal;
        // Filling an empty armour slot or a bare hand earns one extra star; a potion gets none.
        bool bFillsGap = item is Armor armor
            ? dataobj.getArmor(armor.type) == null
            : item.isWeapon && dataobj.weapon == null;
        return (int)impression + (bFillsGap ? 1 : 0);
    }
}

/*
 * Shows seven daily rewards and pays out the one whose button is pressed. show() takes the count
 * of consecutive days into unlockedDays along with the ladder, because showClaim() reads it for
 * each block. A claim marks the day in the game, pays through earnReward(), then calls showClaim()
 * again to redraw the block. Blocks and LADDER count from 0, while the game's claim marks count
 * days from 1.
 */
namespace Grubkin.Game;

/// <summary>A ladder of seven rewards, one more of which opens with each day in a row that the game is played.</summary>
public sealed class DailyRewardDialog : RecordListDialog<DailyRewardDialog.Rung>
{
    /// <summary>
    /// A float, so that the level divided by it keeps its fraction.
    /// </summary>
    const float TOP_LEVEL = 99;
    const float TOP_LEVEL_BONUS = 4;
    /// <summary>
    /// Gold for each flying icon, by integer division: 350 gold sends 3.
    /// </summary>
    const int GOLD_PER_ICON = 100;
    const float SHOW_PURSE_DELAY = 1;

    public enum Reward
    {
        Gold,
        SpecialMaterial,
    }

    /// <summary>A day's reward before the player's level is counted in.</summary>
    public sealed record Rung(Reward type, float amount, string chest);

    /// <summary>
    /// A rung's position is its day, and the length of the table sets DAYS. The chest names are
    /// stems that getSpriteName() completes.
    /// </summary>
    static readonly Rung[] LADDER =
    [
        new(Reward.Gold, 200, "chest_a_"),
        new(Reward.Gold, 300, "chest_a_"),
        new(Reward.Gold, 500, "chest_b_"),
        new(Reward.SpecialMaterial, 2, "chest_c_"),
        new(Reward.Gold, 700, "chest_b_"),
        new(Reward.Gold, 1000, "chest_b_"),
        new(Reward.SpecialMaterial, 4, "chest_d_"),
    ];

    /// <summary>The days of one round of rewards.</summary>
    public static int DAYS => LADDER.Length;

    int unlockedDays;

    /// <summary>
    /// An index outside the ladder counts as Gold here and as an amount of 0 in getRewardNumber(),
    /// whereas getSpriteName() indexes directly and throws.
    /// </summary>
    public static Reward getRewardType(int index) => LADDER.ElementAtOrDefault(index)?.type ?? Reward.Gold;

    public static int getRewardNumber(int index)
    {
        // The factor grows in a straight line from 1 at level 0 to 5 at level 99. At level 33 it
        // is 33 / 99 * 4 + 1, about 2.33, so the second day's 300 gold becomes 700; at level 99 it
        // becomes 1500.
        float factor = game.getPlayerLevel() / TOP_LEVEL * TOP_LEVEL_BONUS + 1;
        return MyUtils.round((LADDER.ElementAtOrDefault(index)?.amount ?? 0) * factor);
    }

    /// <summary>
    /// The suffix is 2 once claimed and 1 before, so the first day goes from chest_a_1 to
    /// chest_a_2.
    /// </summary>
    public static string getSpriteName(int index, bool bClaimed) => LADDER[index].chest + (bClaimed ? 2 : 1);

    public bool show() =>
        showRecords(() =>
        {
            unlockedDays = game.serialLoginDays;
            return LADDER;
        });

    public override void createBlock(Rung record, int index)
    {
        Node block = addBlock(index, $"Day {index + 1}");
        // Which material it will be is picked in earnReward(), at the claim, so the block shows
        // one icon for them all.
        Icon kind = record.type == Reward.Gold ? Icon.gold : "icon_material_random";
        MyUtils.changeChildText(block, MyUtils.getString("S_DAY_N", index + 1), "Day");
        MyUtils.changeChildImage(block, kind.sprite, "Reward Icon");
        MyUtils.changeChildText(block, "+" + MyUtils.amount(getRewardNumber(index)), "Reward Number");
        showClaim(block, index);
    }

    public void doGetReward()
    {
        if (pressedBlock.alive() is not { } selectedBlock)
        {
            MyUtils.logWarning("cannot find the selected button.");
            SoundManager.playError();
            return;
        }

        int index = selectedBlock.num1;
        // Index 2 is day 3 to the game. The mark has to be set before showClaim() runs, since that
        // reads it back to swap the button for Claimed Text.
        game.setDailyRewardClaimed(index + 1, true);
        earnReward(index);
        showClaim(selectedBlock.node, index);
    }

    void earnReward(int index)
    {
        // Worked out anew from the level at the moment of the claim, by the same formula as the
        // number on the block.
        int amount = getRewardNumber(index);
        if (getRewardType(index) == Reward.SpecialMaterial)
        {
            // One material is picked for the whole amount; it is not spread over several.
            var material = MyUtils.pickFrom(ItemMaterial.getSpecialMaterialTypeList());
            game.increaseMaterial(material, amount);
            scene.playFlyingMaterialAnimation(material, amount);
        }
        else
        {
            game.increaseMoney(amount);
            scene.playFlyingGoldAnimation(amount / GOLD_PER_ICON);
        }
        SoundManager.playPickUp();
        // The reward is already in the game's data here; what waits is the player info on screen.
        scene.after(SHOW_PURSE_DELAY, () => scene.showPlayerInfo());
    }

    void showClaim(Node block, int index)
    {
        // With 3 days in a row, indexes 0 to 2 are open; 7 or more open the whole ladder. Exactly
        // one of button, text and padlock is shown, while the chest picture goes by the claim mark
        // alone.
        bool bUnlocked = index < unlockedDays;
        bool bClaimed = game.getDailyRewardClaimed(index + 1);
        MyUtils.changeChildImage(block, MyUtils.getSpriteFromSheet(getSpriteName(index, bClaimed)), "Image");
        block.find("Claim Button")!.setActive(bUnlocked && !bClaimed);
        block.find("Claimed Text")!.setActive(bUnlocked && bClaimed);
        block.find("Padlock")!.setActive(!bUnlocked);
    }

    [Template("DailyRewardDialog")]
    static DailyRewardDialog build() =>
        Kit.dialog<DailyRewardDialog>(
            "S_DAILY_REWARD_DLG_TITLE",
            Theme.DIALOG_WIDTH,
            1044,
            dlg =>
                [
                    Kit.caption("S_DAILY_REWARD_NOTE").centred(),
                    Kit.scrollArea(out dlg.displayPanel, dlg.dayBlock().keep(out dlg.templateBlock)),
                ],
            Icon.star
        );

    /// <summary>
    /// createBlock() and showClaim() find these parts by name, so names must change in both places.
    /// </summary>
    Node dayBlock()
    {
        const float LEFT = 126;
        // Button, text and padlock take turns in one space of this width. Half the difference
        // between it and Theme.ICON is added to the padlock's inset, which centres it there.
        const float CLAIM_WIDTH = 168;
        return Kit.box(
                "Block",
                Kit.picture("Image", 96).pin(TextAnchor.MiddleLeft, Theme.GAP),
                Kit.heading().named("Day").at(LEFT, Theme.GAP),
                Kit.picture("Reward Icon", Theme.ICON).at(LEFT, 54),
                Kit.label().named("Reward Number").tinted(Theme.price).at(LEFT + Theme.ICON + Theme.SMALL_GAP, 57),
                Kit.button("S_CLAIM", doGetReward)
                    .named("Claim Button")
                    .width(CLAIM_WIDTH)
                    .pin(TextAnchor.MiddleRight, Theme.PADDING),
                Kit.label("S_CLAIMED")
                    .named("Claimed Text")
                    .tinted(Theme.good)
                    .centred()
                    .width(CLAIM_WIDTH)
                    .pin(TextAnchor.MiddleRight, Theme.PADDING),
                Kit.icon(Icon.padlock)
                    .named("Padlock")
                    .pin(TextAnchor.MiddleRight, Theme.PADDING + (CLAIM_WIDTH - Theme.ICON) / 2)
            )
            .on(Surface.Card)
            .height(Theme.BLOCK);
    }
}

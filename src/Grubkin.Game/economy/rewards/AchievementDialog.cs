/*
 * Lists the achievements with their progress and pays gems when a reward is claimed. show() has
 * the game check its achievements, then builds the list; createBlock() fills a block and leaves
 * the parts that change with progress to showProgress(). A block's num1 is its record's index in
 * dataList, and both doGetReward() and refreshProgress() rely on it, so dataList must keep its
 * order while the blocks exist. A claim pays, moves on one tier, rebuilds that block and then
 * refreshes the blocks' progress.
 */
namespace Grubkin.Game;

/// <summary>The achievements, with those that have a reward waiting at the top.</summary>
public sealed class AchievementDialog : RecordListDialog<Achievement>
{
    /// <summary>
    /// Integer division sets how many icons fly: 25 gems give 2, and fewer than 10 give 0.
    /// </summary>
    const int GEMS_PER_ICON = 10;

    public bool show() =>
        showRecords(() =>
        {
            // Checked before the list is fetched, so that the records carry the result. True sorts
            // above false, and the sort is stable: achievements with the same answer keep the
            // game's order.
            game.checkAchievements();
            return game.getAchievementList().OrderByDescending(achievement => achievement.isClaimable());
        });

    public override void createBlock(Achievement record, int index)
    {
        Node block = addBlock(index, record.key);
        // The picture follows the tiers won, up to achievement_3; the cap keeps a larger condition
        // on that last one.
        int tiersWon = Math.Min(record.condition, Achievement.TIERS);
        MyUtils.changeChildImage(block, MyUtils.getSpriteFromSheet($"achievement_{tiersWon}"), "Image");
        MyUtils.changeChildText(block, record.name, "Name");
        MyUtils.changeChildText(block, record.desc, "Desc");
        block.find("Won Text")!.setActive(record.isWon());

        showProgress(block, record);
    }

    static void showProgress(Node block, Achievement record)
    {
        Node reward = block.find("Reward Panel")!;
        // Reward and progress give way to Won Text once all three tiers are claimed. Their texts
        // are still filled in then: the reward is 0, past the last tier, and the goal stays at
        // that of the third.
        reward.setActive(!record.isWon());
        MyUtils.changeChildText(reward, MyUtils.amount(record.getRewardByCondition()), "Button/Value");
        // Opacity hides the button but does not deactivate it, so doGetReward() tests the goal
        // again.
        MyUtils.setOpacity(reward.find("Button"), record.isReachGoal() ? 1 : 0);

        Node progress = block.find("Progress Panel")!;
        progress.setActive(!record.isWon());
        // Past the goal the count stops at it, as the bar does: "5 / 5" with a reward to claim, not "40 / 5".
        int goal = record.getGoalByCondition();
        MyUtils.changeChildText(
            progress,
            $"{MyUtils.amount(Math.Min(record.value, goal))} / {MyUtils.amount(goal)}",
            "Text"
        );
        // The cast keeps the fraction: 3 of 5 is 0.6, where integer division would give 0. At 40
        // of 5 the result is 8, cut to 1 for a full bar.
        progress.require<ValueBar>().fraction = MathF.Min(1, record.value / (float)record.getGoalByCondition());
    }

    // A claim's gems count toward the jeweller's goal, and so may whatever else mirrors the present state.
    void refreshProgress()
    {
        game.checkAchievements();
        // Destroyed children give null from alive(), and OfType() drops them together with
        // children that have no MyCustValue.
        foreach (
            var block in displayPanel!
                .children.Select(child => child.alive()?.getComponent<MyCustValue>())
                .OfType<MyCustValue>()
        )
        {
            var record = dataList[block.num1];
            // A key with no entry counts as 0. The record is kept and just its value changes, so
            // its tier and wording stay.
            record.setValue(game.achievementDic.GetValueOrDefault(record.key));
            showProgress(block.node, record);
        }
    }

    public void doGetReward()
    {
        if (pressedBlock.alive() is not { } selectedBlock)
        {
            MyUtils.logWarning("cannot find the selected button.");
            return;
        }

        int selectedIndex = selectedBlock.num1;
        var record = dataList[selectedIndex];
        if (!record.isReachGoal())
        {
            MyUtils.log("the achievement goal is not reached yet.");
            return;
        }

        // The amount is held before the tier moves on, since getRewardByCondition() follows the
        // condition. With all three tiers claimed the index is 3, past the array, so the reward is
        // 0 and nothing is paid.
        if (record.getRewardByCondition() is > 0 and int reward)
        {
            // The game's tier and this record's are separate counts. Both must move by one, or the
            // rebuilt block would show another tier than the game holds.
            game.increaseAchievementCondition(record.key);
            game.increaseGem(reward);
            record.increaseCondition();
            scene.playFlyingGemAnimation(reward / GEMS_PER_ICON);
            scene.showPlayerInfo();
            SoundManager.playPickUp();
        }
        // Name, description and picture depend on the tier, so the block is made anew, with the
        // same index so that it still leads to its record.
        selectedBlock.node.destroy();
        createBlock(record, selectedIndex);
        refreshProgress();
    }

    [Template("AchievementDialog")]
    static AchievementDialog build() =>
        Kit.dialog<AchievementDialog>(
            "S_ACHIEVEMENT_DLG_TITLE",
            750,
            1020,
            dlg => [Kit.scrollArea(out dlg.displayPanel, dlg.achievementBlock().keep(out dlg.templateBlock))],
            Icon.trophy
        );

    /// <summary>
    /// createBlock() and showProgress() find these parts by name, so a rename has to be made there
    /// too. Reward Panel and Won Text are pinned to the same spot, as isWon() shows one or the
    /// other.
    /// </summary>
    Node achievementBlock()
    {
        const float LEFT = 120;
        const float WIDTH = 372;
        const float REWARD_WIDTH = 132;
        return Kit.box(
                "Block",
                Kit.picture("Image", 96).pin(TextAnchor.MiddleLeft, Theme.GAP),
                Kit.heading().named("Name").width(WIDTH).at(LEFT, Theme.GAP),
                Kit.paragraph("", Theme.FONT_SMALL).named("Desc").size(WIDTH, 66).at(LEFT, 54),
                Kit.labelledBar(Hue.Violet, out _)
                    .named("Progress Panel")
                    .width(WIDTH)
                    .pin(TextAnchor.LowerLeft, LEFT, Theme.GAP),
                Kit.column(
                        Kit.caption(MyUtils.fieldText(MyUtils.getString("S_REWARD"))).named("Field").centred(),
                        Kit.priceButton("", Icon.gem, doGetReward, out _).named("Button")
                    )
                    .named("Reward Panel")
                    .gap(Theme.SMALL_GAP)
                    .width(REWARD_WIDTH)
                    .pin(TextAnchor.MiddleRight, Theme.PADDING),
                Kit.heading("S_ACH_WON")
                    .named("Won Text")
                    .tinted(Theme.good)
                    .centred()
                    .width(REWARD_WIDTH)
                    .pin(TextAnchor.MiddleRight, Theme.PADDING)
            )
            .on(Surface.Card)
            .height(174);
    }
}

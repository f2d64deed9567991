/*
 * Lets the player spend skill points on a working copy of the levels and hands it to the game on
 * confirmation. show() and doErase() take a fresh copy through initData(), so unconfirmed points
 * are gone when the dialog next opens. Clicks go through doSelectBlock(), which asks
 * findObstacle() and then changes dataDic, skillPoints and clickedPoints together; updateDisplay()
 * works out the whole display from these three. doOkay() writes the copy back, while doRest() asks
 * first and then clears the game's own data through resetSkills().
 */
namespace Grubkin.Game;

/// <summary>The shopkeeper's skills. Points are spent on a working copy, which counts only once it is confirmed.</summary>
public sealed partial class SkillTreeDialog : MyDialog
{
    Dictionary<PlayerSkill.Type, int> dataDic = [];
    int skillPoints;

    /// <summary>Spent since the working copy was taken.</summary>
    int clickedPoints;
    /// <summary>
    /// Null until a skill is clicked. hideSkillInfo() leaves it set, so after the bubble has timed
    /// out the next click on that skill tries to spend a point.
    /// </summary>
    SkillBlock? selectedSkillBlock;

    static GameData game => GameData.instance;

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        doErase();
        return true;
    }

    public override bool hide(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        // Also stops the bubble's timer, which would otherwise run on after the dialog is gone.
        hideSkillInfo();
        return base.hide(mode, bPlaySoundEffect);
    }

    public int getSkillLevel(PlayerSkill.Type type) => dataDic.GetValueOrDefault(type);

    /// <summary>
    /// The player has had level + summitLv - 1 points in all, and those left are taken off: level
    /// 10, summitLv 2 and 4 points left make 7 spent. It reads the working count, so unconfirmed
    /// points are included.
    /// </summary>
    public int getConsumedPoints() => game.getPlayerLevel() + game.playerData.summitLv - 1 - skillPoints;

    /// <summary>The first click on a skill explains it; each further one spends a point on it.</summary>
    public void doSelectBlock()
    {
        if (MyUtils.getSelectedGUI().alive()?.getComponent<SkillBlock>() is not { } block)
            return;

        if (block.skillType == PlayerSkill.Type.Unknown)
            MyUtils.logWarning("unknown skill type!!!");
        // The selection is stored within the call, which makes the next click on the same block
        // one that spends.
        if (block != selectedSkillBlock)
            showInfo(selectedSkillBlock = block, bPreview: true, bPlaySound: true);
        else if (findObstacle(block.skillType) is { } obstacle)
            scene.growlError(obstacle);
        else
        {
            // findObstacle() has ruled out a count of 0, so skillPoints does not fall below it.
            skillPoints--;
            clickedPoints++;
            increaseSkillLevel(block.skillType);
            SoundManager.play("beep3");
            updateDisplay();
            showInfo(block, bPreview: false, bPlaySound: false);
        }
    }

    public void doOkay()
    {
        if (!isAbleToClickButton())
        {
            scene.showDisableUIMsg();
            return;
        }

        // The game gets a dictionary of its own, so later clicks in the working copy do not reach
        // it. Levels and remaining points must be written together, or the two would no longer add
        // up.
        game.setSkillData(new(dataDic));
        game.skillPoints = skillPoints;
        updatePlayer();
        hide();
    }

    public void doErase()
    {
        initData();
        updateDisplay();
    }

    /// <summary>Offers to take every point back, for gems.</summary>
    public void doRest()
    {
        // Fixed when the question is asked and passed on to resetSkills(), so the price paid is
        // the one shown.
        int price = Const.RESET_PLAYER_SKILL_GEM_NUMBER * getConsumedPoints();
        confirmCust(
            "S_CONFIRM_RESET_PLAYER_SKILL",
            () => resetSkills(price),
            null,
            Icon.gem.sprite,
            MyUtils.amount(price)
        );
    }

    void initData()
    {
        (dataDic, skillPoints, clickedPoints, selectedSkillBlock) = (new(game.skillDic), game.skillPoints, 0, null);
        // With the selection cleared above, the next click on any skill explains it again, so the
        // old bubble goes too.
        hideSkillInfo();
    }

    /// <summary>Why the skill cannot be raised now, in words for the player.</summary>
    string? findObstacle(PlayerSkill.Type type)
    {
        int level = getSkillLevel(type);
        // Worked out before the test for the last level, so getRequiredLevel() is also called with
        // a level of MAX_LEVEL.
        int required = PlayerSkill.getRequiredLevel(type, level);
        // The first obstacle that holds is the one told: with no points left the player hears of
        // that, even for a locked skill.
        return skillPoints <= 0 ? "S_GROWL_SKILL_POINTS_NOT_ENOUGH"
            : level >= PlayerSkill.MAX_LEVEL ? "S_GROWL_SKILL_LEVEL_REACHES_MAXIMUM"
            : isLocked(type) ? "S_GROWL_SKILL_IS_LOCKED"
            : game.getPlayerLevel() < required ? MyUtils.getString("S_GROWL_SKILL_REQ_LEVEL", required)
            : null;
    }

    /// <summary>
    /// A parent of Unknown marks a root, which is not locked. Otherwise one level in the parent is
    /// enough, and it is read from the working copy, so a point just spent there opens the children
    /// before it is confirmed.
    /// </summary>
    bool isLocked(PlayerSkill.Type type) =>
        PlayerSkill.getParentSkill(type) is var parent and not PlayerSkill.Type.Unknown && getSkillLevel(parent) == 0;

    /// <summary>Adds a level to the working copy, never past the last one.</summary>
    public bool increaseSkillLevel(PlayerSkill.Type type)
    {
        if (type == PlayerSkill.Type.Unknown)
        {
            MyUtils.logWarning("unknown skill type!");
            return false;
        }

        int level = getSkillLevel(type);
        if (level >= PlayerSkill.MAX_LEVEL)
            return false;

        // A skill with no entry counts as level 0, so its first point adds the entry with 1.
        dataDic[type] = level + 1;
        return true;
    }

    void updateDisplay()
    {
        MyUtils.changeText(lblPoints, $"{skillPoints}");
        // Erase and Reset exclude each other: unconfirmed points can be taken back free of charge,
        // and a reset is offered when there are none. The reset price therefore covers confirmed
        // points.
        btnErase.setActive(clickedPoints > 0);
        btnReset.setActive(clickedPoints <= 0);
        // With no points spent, a reset would have nothing to give back.
        btnReset.require<UiButton>().bInteractable = getConsumedPoints() > 0;
        foreach (var block in displayPanel.getComponentsInChildren<SkillBlock>())
        {
            if (block.skillType == PlayerSkill.Type.Unknown)
            {
                MyUtils.logWarning("unknown skill type!");
                continue;
            }

            int level = getSkillLevel(block.skillType);
            if (level > 0)
                block.highlight();
            else
                block.restoreColor();
            MyUtils.changeChildText(block, $"{level}", "Lv Panel/Text");
            MyUtils.setOpacity(block.node.find("Icon"), isLocked(block.skillType) ? LOCKED_OPACITY : 1);
        }
    }

    void resetSkills(int price)
    {
        // The payment comes first: when it is refused, the method ends with the skills as they
        // were.
        if (!game.decreaseGem(price))
        {
            scene.alertError(MyUtils.getString("S_ALERT_GEM_IS_NOT_ENOUGH", MyUtils.amount(price)));
            return;
        }

        game.resetSkillData();
        // Has to follow the reset of the game's data, because it copies that data into the dialog.
        doErase();
        scene.showPlayerInfo();
        updatePlayer();
        SoundManager.play("reset");
    }

    void updatePlayer()
    {
        scene.getPlayer().alive()?.initWalkSpeed();
        scene.getPlayer().alive()?.initPickRadius();
    }
}

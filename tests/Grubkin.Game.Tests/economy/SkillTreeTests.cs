/*
 * Tests the skill tree, where clicks change a working copy in the dialog and the game's own skills
 * change only when the player confirms. The first test goes through erasing, leaving, learning and
 * resetting, and compares the dialog's levels with the game's at each stage. The second puts the
 * player in front of each obstacle in turn and looks for the reason shown.
 */
namespace Grubkin.Game.Tests;

public sealed class SkillTreeTests : EconomyTest
{
    [Fact]
    public void pointsCountOnlyOnceConfirmedAndAResetBuysThemBack()
    {
        var shop = openShop();
        game.playerData.level = 8;
        // Comes after the level is set: a reset at level 8 leaves 7 points to spend.
        game.resetSkillData();
        game.gem = 5;
        void openTree()
        {
            host.pressKey(Key.S);
            host.run(0.6f);
        }

        openTree();
        Assert.Equal(PlayerSkill.TOTAL_TYPE, shop.skillTreeDlg!.node.getComponentsInChildren<SkillBlock>().Count);
        press("Fame");
        // The first press selects the skill and raises nothing; the presses after it add levels.
        // So the three presses before learning, further down, give two levels and leave 5 of the 7
        // points.
        Assert.Equal(0, shop.skillTreeDlg.getSkillLevel(PlayerSkill.Type.Fame));
        press("Fame", "S_SKILL_TREE_ERASE");
        Assert.Equal(0, shop.skillTreeDlg.getSkillLevel(PlayerSkill.Type.Fame));
        press("Fame", "Fame", "SkillTreeDialog/Close Button");
        Assert.Equal((0, 7), (game.getSkillLevel(PlayerSkill.Type.Fame), game.skillPoints));

        int plainRate = GameScene.getSpawnChance();
        openTree();
        press("Fame", "Fame", "Fame", "S_SKILL_TREE_LEARN");
        Assert.Equal((2, 5), (game.getSkillLevel(PlayerSkill.Type.Fame), game.skillPoints));
        Assert.True(GameScene.getSpawnChance() > plainRate);
        Assert.False(shop.isPaused());

        openTree();
        pressAndAgree("S_SKILL_TREE_RESET");
        // The reset takes 4 of the 5 gems, returns both points and puts the spawn chance back
        // where it was.
        Assert.Equal((plainRate, 7, 1), (GameScene.getSpawnChance(), game.skillPoints, game.gem));
    }

    [Theory]
    [InlineData("Calm", 0, "S_GROWL_SKILL_POINTS_NOT_ENOUGH")]
    [InlineData("Fame", 1, "S_GROWL_SKILL_LEVEL_REACHES_MAXIMUM")]
    [InlineData("Picker", 1, "S_GROWL_SKILL_IS_LOCKED")]
    [InlineData("Monitor", 1, "S_GROWL_SKILL_REQ_LEVEL")]
    public void aSkillThatCannotRiseSaysWhy(string skill, int points, string reason)
    {
        game.playerData.level = 32;
        game.skillPoints = points;
        game.skillDic = new() { [PlayerSkill.Type.Fame] = 10, [PlayerSkill.Type.Monitor] = 3 };
        var dialog = open<SkillTreeDialog>();

        press(skill, skill);
        // 33 is one above the player's level of 32, and is what the next level of Monitor asks
        // for. The other rows pass it too.
        assertShows(reason, 33);
        host.run(SkillTreeDialog.AUTO_HIDE_INFO_DIALOG_DURATION);
        Assert.False(dialog.skillInfoPanel.isVisible());

        // The working copy itself refuses a skill of no kind and a level past the last.
        Assert.False(dialog.increaseSkillLevel(PlayerSkill.Type.Unknown));
        Assert.False(dialog.increaseSkillLevel(PlayerSkill.Type.Fame));
        Assert.Equal(
            (10, 0),
            (dialog.getSkillLevel(PlayerSkill.Type.Fame), dialog.getSkillLevel(PlayerSkill.Type.Unknown))
        );
    }
}

namespace Grubkin.Game;

// The shopkeeper's skills and tools.
public partial class GameData
{
    public void increaseSkillPoints() => skillPoints++;

    public void decreaseSkillPoints()
    {
        if (skillPoints > 0)
            skillPoints--;
    }

    public void setSkillPoints(int points) => skillPoints = points;

    public int getSkillPoints() => skillPoints;

    public int getSkillLevel(PlayerSkill.Type type) => skillDic.GetValueOrDefault(type);

    public Dictionary<PlayerSkill.Type, int> getSkillData() => skillDic;

    /// <summary>Adopts the caller's map itself, not a copy.</summary>
    public void setSkillData(Dictionary<PlayerSkill.Type, int>? levels)
    {
        if (levels == null)
        {
            MyUtils.logWarning("skill data is null!");
            return;
        }

        skillDic = levels;
    }

    public void clearSkillData() => skillDic.Clear();

    /// <summary>Forgets every skill and refunds a point for each level gained.</summary>
    public void resetSkillData()
    {
        clearSkillData();
        skillPoints = playerData.level + playerData.summitLv - 1;
    }

    /// <summary>Raises a tool by one level and returns the new level.</summary>
    public int increaseToolLevel(BossItem.Type tool) => toolDic.increase(tool, 1);

    public int getToolLevel(BossItem.Type tool) => toolDic.GetValueOrDefault(tool);

    public void setToolLevel(BossItem.Type tool, int level) => toolDic[tool] = level;

    public Dictionary<BossItem.Type, int> getToolData() => toolDic;
}

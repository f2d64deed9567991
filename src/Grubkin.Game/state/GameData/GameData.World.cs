namespace Grubkin.Game;

// The lands that the player has opened, their bosses, and the view of the world map.
public partial class GameData
{
    public void addUnlockedLandIndex(int index)
    {
        if (index > 0 && !isUnlockedLandIndex(index))
            unlockedLandIndexs.Add(index);
    }

    public bool isUnlockedLandIndex(int index) => unlockedLandIndexs.Contains(index);

    public List<int> getUnlockedLandIndexs() => unlockedLandIndexs;

    public void clearUnlockedLandIndex() => unlockedLandIndexs.Clear();

    /// <summary>Deals the monster kinds out to the lands, differently in each game.</summary>
    public void initLandAssociatedMonsterTypes()
    {
        landAssociatedMonsterTypes = [.. Enumerable.Range(1, Monster.TOTAL_TYPE)];
        MyUtils.shuffle(landAssociatedMonsterTypes);
    }

    /// <summary>The monster kind at home in a land; <c>Unknown</c> when the land has none.</summary>
    public Monster.Type getLandAssociatedMonster(int landIndex) =>
        (Monster.Type)landAssociatedMonsterTypes.ElementAtOrDefault(landIndex - 1);

    public void addLandRevealedMaterial(int landIndex, ItemMaterial.Type type)
    {
        List<ItemMaterial.Type> revealed = getRevealedMaterials(landIndex) ?? [];
        if (!revealed.Contains(type))
            revealed.Add(type);
        landRevealedMaterials[landIndex] = revealed;
    }

    public List<ItemMaterial.Type>? getRevealedMaterials(int landIndex) =>
        landRevealedMaterials.GetValueOrDefault(landIndex);

    public void setBossKilled(Monster.Type boss) => killBossDic[boss] = true;

    public bool isBossKilled(Monster.Type boss) => killBossDic.GetValueOrDefault(boss);

    public bool isFinalBossKilled() => isBossKilled(Monster.Type.King);

    public Dictionary<Monster.Type, bool> getKillBossDic() => killBossDic;

    public void clearKillBossDic() => killBossDic.Clear();

    public Vector2 getMapCenter() => new(mapCenterX, mapCenterY);

    public void setMapCenter(float x, float y) => (mapCenterX, mapCenterY) = (x, y);

    public void setSettingVal(string key, int value) => settingDic[key] = value;

    /// <summary>A setting of this game, or -1 when it was never set.</summary>
    public int getSettingVal(string key) => settingDic.GetValueOrDefault(key, -1);
}

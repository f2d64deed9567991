namespace Grubkin.Game;

// The creatures and item attributes that the player has come to know.
public partial class GameData
{
    public bool unlockCreatureType(Monster.Type type) => unlockedCreatureTypes.TryAdd(type, 1);

    public bool isUnlockedCreatureType(Monster.Type type) => unlockedCreatureTypes.ContainsKey(type);

    public List<Monster.Type> getUnlockedCreatureTypes() => [.. unlockedCreatureTypes.Keys];

    public List<Monster.Type> getUnlockedMonsterTypes() =>
        [.. unlockedCreatureTypes.Keys.Where(type => Monster.isMonsterType(type, false))];

    /// <summary>As many as <see cref="getUnlockedMonsterTypes"/> lists, counted without a list: the arena asks every second.</summary>
    public int countUnlockedMonsterTypes()
    {
        int count = 0;
        foreach (var type in unlockedCreatureTypes.Keys)
        {
            if (Monster.isMonsterType(type, false))
                count++;
        }
        return count;
    }

    /// <summary>The kind that <see cref="getUnlockedMonsterTypes"/> lists at this index.</summary>
    public Monster.Type unlockedMonsterTypeAt(int index)
    {
        foreach (var type in unlockedCreatureTypes.Keys)
        {
            if (Monster.isMonsterType(type, false) && index-- == 0)
                return type;
        }
        throw new ArgumentOutOfRangeException(nameof(index));
    }

    /// <summary>Forgets every creature but the one that everybody knows.</summary>
    public void clearUnlockedCreatureTypes()
    {
        unlockedCreatureTypes.Clear();
        unlockCreatureType(Monster.Type.Orc);
    }

    public void unlockAllCreatureTypes()
    {
        foreach (Monster.Type type in Monster.getAllCreatureTypes(false))
            unlockCreatureType(type);
    }

    public bool unlockItemAttrType(ItemAttr.Type type) => unlockedItemAttrTypes.TryAdd(type, 1);

    public bool isUnlockedItemAttrType(ItemAttr.Type type) => unlockedItemAttrTypes.ContainsKey(type);

    public List<ItemAttr.Type> getUnlockedItemAttrTypes() => [.. unlockedItemAttrTypes.Keys];

    /// <summary>Forgets every item attribute but the four basic ones.</summary>
    public void clearUnlockedItemAttrTypes()
    {
        unlockedItemAttrTypes.Clear();
        unlockItemAttrType(ItemAttr.Type.ExtraCon);
        unlockItemAttrType(ItemAttr.Type.ExtraStr);
        unlockItemAttrType(ItemAttr.Type.ExtraDex);
        unlockItemAttrType(ItemAttr.Type.ExtraInt);
    }

    public void unlockAllItemAttrTypes()
    {
        foreach (ItemAttr.Type type in ItemAttr.getAllTypeList())
            unlockItemAttrType(type);
    }
}

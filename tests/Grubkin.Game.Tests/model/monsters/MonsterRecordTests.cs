/*
 * Checks that a monster survives being written to JSON and read back, even when the record is old,
 * damaged or from another player, and that copies and image names keep their rules. Most tests
 * start from `veteran`, turn it into JSON with `stored`, alter that JSON if need be and load it
 * through `getInstanceByJsonData`. That method always has to return a usable monster, while
 * `parseJSON` reports whether the record could be read.
 */
namespace Grubkin.Game.Tests;

public sealed class MonsterRecordTests : MonsterTest
{
    /// <summary>
    /// The monster is created with the random flag on, so two veterans may differ. A test must
    /// therefore compare a loaded monster with the very one it stored.
    /// </summary>
    static Monster veteran()
    {
        Monster monster = Monster.getInstance(Monster.Type.Lich, 60, true, false);
        monster.displayName = "骨頭";
        monster.bCustomer = monster.bTraveling = true;
        monster.killCount = 7;
        wearing(monster, weapon(Weapon.Type.Staff, 3));
        wearing(monster, armor(Armor.Type.Pauldron));
        wearing(monster, potion());
        return monster;
    }

    /// <summary>
    /// Going through text gives each caller a fresh JSON tree, which it can edit without touching
    /// the monster.
    /// </summary>
    static JsonObject stored(Monster monster) => MyUtils.parseJSON(monster.toJSONString())!.AsObject();

    [Fact]
    public void aStoredMonsterComesBackTheSame()
    {
        Monster original = veteran();

        Monster loaded = Monster.getInstanceByJsonData(stored(original));

        Assert.Equal(original.toJSONString(), loaded.toJSONString());
        Assert.Equal(original.ToString(), loaded.ToString());
        // Equal text says nothing about object links, so the weapon's owner is checked to be the
        // loaded monster itself.
        Assert.Same(loaded, loaded.weapon!.owner);
    }

    [Fact]
    public void readingSomeoneElsesMonsterLeavesItsBasketOutOfThisGame()
    {
        Monster stranger = veteran();
        stranger.chosenItems.Add(weapon());

        Monster loaded = Monster.getInstanceByJsonData(stored(stranger));

        // The stranger's basket must reach neither this game's lost items nor the monster's own
        // choices. It waits until `takeSavedBasket` is called, which hands it over once: the
        // second call finds nothing.
        Assert.Empty(game.lostItems);
        Assert.Empty(loaded.chosenItems);
        Assert.Single(loaded.takeSavedBasket());
        Assert.Empty(loaded.takeSavedBasket());
    }

    [Fact]
    public void anOldRecordTakesWhatItLacksFromItsKind()
    {
        Monster original = veteran();
        JsonObject json = stored(original);
        // The cast gives the collection expression a type, which `foreach` cannot infer by itself.
        // With these keys gone, the dream weapon and talent must come from the monster's kind, and
        // accuracy must still end up above zero.
        foreach (
            string key in (string[])
                ["summitLv", "dreamWeapon", "talentType", "skillType", "wepFamiliarDic", "bTraveling"]
        )
            json.Remove(key);

        Monster loaded = Monster.getInstanceByJsonData(json);

        Assert.Equal((original.dreamWeapon, original.talentType), (loaded.dreamWeapon, loaded.talentType));
        Assert.True(loaded.r_accuracy > 0);
    }

    [Theory]
    [InlineData("3", "3", true)]
    [InlineData("3", "helm", true)]
    [InlineData("3", "03", false)]
    public void armourKeysMustNameDifferentSlots(string first, string second, bool bReadable)
    {
        JsonObject json = stored(veteran());
        // Repeating "3" just overwrites the entry, which leaves one armour and a readable record.
        // "3" and "03" are different keys in JSON but the same slot as numbers, so that record is
        // refused. A key that is no number, such as "helm", does not spoil the record.
        json["armors"] = new JsonObject { [first] = armor().toJSON(), [second] = armor().toJSON() };

        Assert.Equal(bReadable, new Monster().parseJSON(json));
    }

    [Fact]
    public void anArmourWithoutATypeTakesItsSlots()
    {
        JsonObject json = stored(veteran());
        // Key "3" is the pauldron's slot. With the item's own type set to 0, the slot is all that
        // tells what it is.
        json["armors"]!["3"]!["type"] = 0;

        Assert.Equal(Armor.Type.Pauldron, Monster.getInstanceByJsonData(json).armors[Armor.Type.Pauldron].type);
    }

    [Fact]
    public void aGarbledRecordOrAnUnknownKindStillMakesAMonster()
    {
        JsonObject json = stored(veteran());
        // An unknown kind together with a missing level makes `parseJSON` return false, yet
        // loading the same record, or null, must still give a monster with health.
        json["type"] = 777;
        json.Remove("level");

        Assert.False(new Monster().parseJSON(json));
        Assert.True(Monster.getInstanceByJsonData(json).maxHp > 0);
        Assert.True(Monster.getInstanceByJsonData(null).maxHp > 0);
    }

    [Fact]
    public void onlyADeepCopyOwnsItsBelongings()
    {
        Monster original = veteran();
        Monster shallow = original.copy(bDeep: false);
        Monster deep = original.copy(bDeep: true);

        // The potions are cleared after both copies are made. The shallow copy shares the list and
        // loses them too, while the deep copy keeps its own potion and owns all its gear. The
        // original must still own its weapon afterwards, so copying may not move ownership.
        original.clearPotions();

        Assert.Empty(shallow.potions);
        Assert.All(
            [.. deep.getAllWeaponAndArmors(), Assert.Single(deep.potions)],
            item => Assert.Same(deep, item.owner)
        );
        Assert.Same(original, original.weapon!.owner);
        Assert.Equal((original.maxHp, original.ac, original.skillType), (deep.maxHp, deep.ac, deep.skill!.type));
    }

    [Fact]
    public void aNameThatLeadsOutOfItsFolderOrABrokenPictureShowsNoImage()
    {
        Monster monster = make(Monster.Type.Orc);
        monster.hasCustImage = true;
        // `WriteAllText` creates the file but not its folder, so the folder has to exist first.
        Directory.CreateDirectory(GameData.getUserDataDirPath());
        File.WriteAllText(monster.getCustImageFilePath()!, "no picture");
        Assert.Null(monster.getCustSprite());

        // The first ".." only undoes "x"; the second climbs out of the image folder, so no path
        // may be returned.
        monster.guid = "x/../../SavedGames/y";
        Assert.Null(monster.getCustImageFilePath());
    }

    [Fact]
    public void spritesAreNamedAfterTheKind()
    {
        Assert.Equal("death_knight-walk_1", Monster.getFilenameByType(Monster.Type.Death_Knight, "walk_1"));
        Assert.Equal("king_boss", Monster.getFilenameByType(Monster.Type.King, null, bBoss: true));
        // Looking a kind up by file name is strict: a capital letter or an added frame such as
        // "-walk_1" gives `Unknown`.
        Assert.Equal(Monster.Type.Orc, Monster.getTypeByFilename("orc"));
        Assert.All(
            ["Orc", "orc-walk_1", "bat"],
            name => Assert.Equal(Monster.Type.Unknown, Monster.getTypeByFilename(name))
        );
    }
}

/*
 * Checks what becomes of save files: round trips through a restart, the choice of the newest, the
 * limit on their number, and damaged, missing or unwritable ones. Most tests write saves marked
 * with a gem count, so the count after loading tells which file was read. The restart helper
 * restarts the host and then the game's services, which pick up the newest save. Save names come
 * from the host's clock, so tests advance it to get separate files. The install record and drafts,
 * kept apart from the saves, are checked here too.
 */
using System.Text;

namespace Grubkin.Game.Tests;

public sealed class SaveFileTests : NewGameTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void aGameSurvivesSavingAndRestartingUnchanged(bool bLate)
    {
        if (bLate)
            SampleGames.late();
        Assert.True(GameData.save());
        // Taken after saving, so that anything the save itself changes in the game is part of the
        // comparison.
        string saved = GameData.getJsonString();

        restart();

        Assert.Equal(saved, GameData.getJsonString());
    }

    [Fact]
    public void wornEnchantedAndBrokenGearComesBackAsItWasSaved()
    {
        var late = SampleGames.late();
        var gear = everyPieceOfGear(late);
        var worn = gear.First(item => item.owner != null);
        worn.decreaseDurability(worn.durability / 3);
        // Room for at least 2 makes sure that the piece can take the new attribute.
        var enchanted = gear.First(item => item.owner == null && item.getRemainedEnchantableCapacity() >= 2);
        enchanted.feedNewAttr(ItemAttr.Type.ExtraHp);
        enchanted.decreaseDurability(enchanted.durability / 2);
        // Last, where the enchanted piece was the first match, so that the two are different
        // pieces.
        var broken = gear.Last(item => item.owner == null);
        broken.decreaseDurability(broken.durability);
        var before = wear(late);
        // Make sure that the sample really holds broken and partly worn gear; otherwise the
        // comparison after the restart would prove little.
        Assert.Contains(before, piece => piece.durability == 0);
        Assert.Contains(before, piece => piece.durability > 0 && piece.durability < piece.maxDurability);
        Assert.True(GameData.save());
        string saved = GameData.getJsonString();

        restart();

        // Reads the game as loaded; late still refers to the object from before the restart.
        Assert.Equal(before, wear(game));
        Assert.Equal(saved, GameData.getJsonString());
    }

    [Fact]
    public void theNewestSaveIsStillTheNewestAfterTheFolderWasCopied()
    {
        GameData.save();
        host.clock.advance(TimeSpan.FromMinutes(3));
        GameData.save();
        var newest = GameData.getLatestFile()!;

        // Copying a folder can change the files' times. With the newest file dated 1970, only its
        // name can still tell that it is the newest.
        newest.LastWriteTimeUtc = newest.CreationTimeUtc = DateTime.UnixEpoch;

        Assert.Equal(newest.Name, GameData.getLatestFile()!.Name);
    }

    [Fact]
    public void theTenNewestSavesAreKeptAndTheLastIsLoaded()
    {
        // Twelve saves a second apart. The 13th follows without moving the clock and replaces the
        // 12th, so the ten kept are 3 to 13 without 12, and the oldest holds 3 gems. The play time
        // of 12 seconds comes from the twelve steps.
        for (int gems = 1; gems <= 12; gems++)
            saveWithGems(gems);
        game.gem = 13;
        GameData.save();

        restart();

        Assert.Equal((13, 12f), (game.gem, game.playElaspedSeconds));
        Assert.Equal(10, GameData.getFileCount());
        Assert.Equal(3, GameData.load(GameData.getOldestFile()!.FullName, bForce: true)?.gem);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("garbled")]
    [InlineData("binary")]
    [InlineData("not an object")]
    [InlineData("no shopkeeper")]
    [InlineData("broken shopkeeper")]
    [InlineData("broken roster")]
    public void aDamagedSaveIsSetAsideAndCostsNoGoodFile(string damage)
    {
        saveWithGems(7);
        string bad = saveWithGems(8);
        byte[] damage_ = damaged(File.ReadAllText(bad), damage);
        File.WriteAllBytes(bad, damage_);
        var before = game;

        // A damaged newest save gives null instead of an older game, and the running game stays in
        // place.
        Assert.Null(GameData.load(bForce: true));
        Assert.Same(before, game);
        Assert.Equal(1, GameData.getFileCount());
        // The damaged file is only renamed: its bytes are kept as they were.
        Assert.Equal(damage_, File.ReadAllBytes(setAside().Single()));

        // The next run finds the good one the newest.
        restart();
        Assert.Equal(7, game.gem);
    }

    [Fact]
    public void aDamagedNewestSaveAtStartLeavesNoGameForTheRunAndTheOthersAreLookedAt()
    {
        saveWithGems(5);
        string alsoBad = saveWithGems(6);
        saveWithGems(7);
        string bad = saveWithGems(8);
        File.WriteAllText(bad, "crumbs");
        File.WriteAllText(alsoBad, "");
        // On disk from oldest to newest: 5 good, 6 empty, 7 good, 8 damaged. The restart meets the
        // damaged one first.
        restart();

        // The next scene must not quietly take an older game instead.
        Assert.False(GameData.exists);
        Assert.Null(GameData.load());
        Assert.True(GameData.bNewestDamaged);
        // Returns how many readable saves remain, here 5 and 7; the other two now carry the
        // damaged mark.
        Assert.Equal(2, GameData.setDamagedSavesAside());
        Assert.Equal(2, setAside().Length);
        Assert.False(GameData.exists);

        foreach (var file in GameData.getFileList(false)!)
            File.WriteAllText(file.FullName, "crumbs");
        // With no readable save left the result is 0, and now a new game is started; while good
        // ones remained, none was.
        Assert.Equal(0, GameData.setDamagedSavesAside());
        Assert.True(GameData.exists && game.bNewGame);
        Assert.Equal(4, setAside().Length);
    }

    [Fact]
    public void aDraftLeftByAKilledGameIsClearedAtTheNextStart()
    {
        string draft = Path.Combine(Platform.dataFolder, "Data_AutoSave_20260101000000.gd.tmp");
        File.WriteAllText(draft, "half a save");
        // Age decides: a draft an hour old is cleared, while a fresh one may belong to another
        // running game and is kept. Both times come from the real clock, not the host's.
        File.SetLastWriteTimeUtc(draft, DateTime.UtcNow.AddHours(-1));
        string fresh = Path.Combine(Platform.dataFolder, "another-window.gd.tmp");
        File.WriteAllText(fresh, "being written");

        Assert.Equal(1, AtomicFile.clearDrafts());
        Assert.Equal([fresh], Directory.GetFiles(Platform.dataFolder, "*.tmp"));
    }

    static string[] setAside() => Directory.GetFiles(GameData.getDirPath(), "*" + SaveFile.DAMAGED_MARK + "*");

    [Fact]
    public void loadingAFileThatIsGoneKeepsTheGameAndItsDrawings()
    {
        string drawing = GameManager.getStaticDrawingBoardFilePath();
        MyUtils.writeFile(drawing, "a masterpiece");
        var before = game;

        // The path names no file, so the load must give up before it touches the running game or
        // its drawing.
        Assert.Null(GameData.load(GameData.getFilePath(), bForce: true));

        Assert.Same(before, game);
        Assert.True(File.Exists(drawing));
    }

    [Fact]
    public void aSaveThatCannotBeWrittenIsReportedAndCostsNoOlderOne()
    {
        for (int gems = 1; gems <= GameData.MAX_FILES; gems++)
            saveWithGems(gems);
        host.clock.advance(TimeSpan.FromSeconds(1));
        // A folder under the name of the next save makes the write fail. The clock was moved
        // first, so that this name is still free.
        Directory.CreateDirectory(GameData.getFilePath());

        Assert.False(GameData.save());

        // Older saves may be dropped only once a new one is written, so the full number must still
        // be there.
        Assert.Equal(GameData.MAX_FILES, GameData.getFileCount());
        Assert.Equal(GameData.MAX_FILES, GameData.load(bForce: true)?.gem);
    }

    [Fact]
    public void purchasesAreCreditedOnceToEachNewGame()
    {
        buyGems(80);
        buyGems(500);
        restart();

        GameData.save();
        GameData.save();

        // 80 and 500 make 580; a second save must not credit them again.
        Assert.Equal((580, false), (game.gem, game.bNewGame));
    }

    [Fact]
    public void anUnreadableInstallRecordIsSetAsideBeforeANewOneIsWritten()
    {
        MyUtils.writeFile(PersistentData.getFilePath(), "damaged");
        restart();

        PersistentData.instance.setLanguageVersion("ja", 3);
        PersistentData.save();
        restart();

        Assert.Equal(3, PersistentData.instance.getLanguageVersion("ja"));
        // Looks for a file whose whole content is the damaged text, whatever name it was given.
        Assert.Contains("damaged", Directory.GetFiles(PersistentData.getDirPath()).Select(File.ReadAllText));
    }

    /// <summary>What is worn and on the racks, worse for wear or not.</summary>
    static List<Item> everyPieceOfGear(GameData game) =>
        [
            .. game.customers.SelectMany(monster => monster.getAllWeaponAndArmors()),
            .. game.getRacks(Item.Kind.Weapon, bPresented: false, bCheckCapable: false).SelectMany(rack => rack.items),
            .. game.getRacks(Item.Kind.Armor, bPresented: false, bCheckCapable: false).SelectMany(rack => rack.items),
        ];

    /// <summary>
    /// Tuples compare by value, so lists taken from two different game objects can be compared
    /// directly.
    /// </summary>
    static List<(string guid, int durability, int maxDurability, int attributes, int price)> wear(GameData game) =>
        [
            .. everyPieceOfGear(game)
                .Select(item => (item.guid, item.durability, item.maxDurability, item.attrList.Count, item.price)),
        ];

    void restart()
    {
        host.restart();
        GameManager.startServices();
    }

    string saveWithGems(int gems)
    {
        // The clock moves before the save, never after it, so getFilePath below still names the
        // file just written.
        host.clock.advance(TimeSpan.FromSeconds(1));
        game.gem = gems;
        Assert.True(GameData.save());
        return GameData.getFilePath();
    }

    static void buyGems(int amount)
    {
        PersistentData.instance.saveTransaction(
            new IAPProduct { id = IAPManager.GEM_PRODUCT_PREFIX + 1, amount = amount }
        );
        // Written to disk at once, since the purchase has to outlast the restart.
        PersistentData.save();
    }

    /// <summary>
    /// Latin-1 turns each character here into one byte, so the binary case really holds 0, 255 and
    /// 254. The truncated case keeps about half, in steps of 64: 1000 characters leave 7 * 64 =
    /// 448. The garbled case keeps the length and needs a save of at least 704 characters. The
    /// remaining cases are enciphered properly, so they decipher well and must be refused for their
    /// content.
    /// </summary>
    static byte[] damaged(string save, string damage) =>
        Encoding.Latin1.GetBytes(
            damage switch
            {
                "empty" => "",
                "truncated" => save[..(save.Length / 128 * 64)],
                "garbled" => save.Remove(640, 64).Insert(640, new string('A', 64)),
                "binary" => "\0\u00ff\u00fe",
                "not an object" => encipher("[]"),
                "no shopkeeper" => encipher("""{"gem":9}"""),
                "broken shopkeeper" => encipher("""{"playerData":{}}"""),
                _ => encipher($$"""{"playerData":{{game.playerData.toJSONString()}},"customers":5}"""),
            }
        );

    static string encipher(string json) => AES.Encrypt(json, Const.PRIVATE_KEY);
}

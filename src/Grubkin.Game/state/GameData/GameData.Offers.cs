/*
 * Renews three offers, each with its own list and time stamp. A check method asks takeDuePeriod()
 * whether its period has passed; if so, the stamp moves on and the list is made anew. The generate
 * methods can also be called directly, as a new game does, and they leave the stamps alone. Random
 * draws decide the goods, guided by gems for the guests and by the player's level for most
 * materials.
 */
namespace Grubkin.Game;

// The market street's three offers: the tavern's monsters, the employment office's candidates and material bundles.
public sealed partial class GameData
{
    /// <summary>An offer overdue by more than this starts its next period now instead of catching up.</summary>
    const int MAX_OFFER_ARREARS = 14_400;
    /// <summary>
    /// Stands in for the gem count when the tavern renews itself on Steam, which triples the bonus
    /// chances of a single gem.
    /// </summary>
    const int DESKTOP_TAVERN_LUCK = 3;
    const int PLAYER_LEVELS_PER_MATERIAL_GRADE = 10;
    const int MATERIAL_GRADE_SPREAD = 2;

    public List<Monster> getTavernMonsters() => tavernMonsters;

    public void removeTavernMonsterAt(int index) => tavernMonsters.RemoveAt(index);

    /// <summary>Five new guests. The more gems were paid, the likelier that one is born stronger.</summary>
    public void generateTavernMonsters(int consumedGems)
    {
        bool bEveryoneDraws = GameManager.isPlatformSteam() && Tutorial.isFinishedAll();
        bool bBonusGiven = false;
        tavernMonsters.Clear();
        for (int i = 0; i < Const.MAX_TAVERN_MONSTERS; i++)
        {
            var monster = GameManager.createNewMonsterData(0);
            // Normally the draws stop at the first success, so at most one guest gets a bonus.
            // When everyone draws, the flag has no effect.
            if (bEveryoneDraws || !bBonusGiven)
                bBonusGiven = drawGrowthBonus(monster, consumedGems);
            // Comes after the draw, so that the level is assigned with the growth the guest ends
            // up with.
            monster.assignLevel(monster.level, true);
            tavernMonsters.Add(monster);
        }
        // Where draws stop at the first success, the stronger guest tends to stand near the front;
        // shuffling hides that.
        MyUtils.shuffle(tavernMonsters);
    }

    public bool checkLastRefreshTavernTime()
    {
        if (!takeDuePeriod(ref lastRefreshTavernTime, Const.REFRESH_TAVERN_INTERVAL))
            return false;

        generateTavernMonsters(GameManager.isPlatformSteam() ? DESKTOP_TAVERN_LUCK : 1);
        return true;
    }

    public List<Employee> getHrEmployees() => hrEmployees;

    public void removeHrEmployeeAt(int index) => hrEmployees.RemoveAt(index);

    public void generateHrEmployees()
    {
        hrEmployees.Clear();
        for (int i = 0; i < Const.MAX_HR_EMPLOYEES; i++)
            hrEmployees.Add(Employee.getInstance());
    }

    /// <summary>
    /// Runs on the tavern's interval but keeps its own stamp. Forcing renews the candidates before
    /// they are due.
    /// </summary>
    public bool checkLastRefreshHrCenterTime(bool bForce)
    {
        if (!takeDuePeriod(ref lastRefreshHrCenterTime, Const.REFRESH_TAVERN_INTERVAL, bForce))
            return false;

        generateHrEmployees();
        return true;
    }

    public void clearMaterialProducts() => materialProducts.Clear();

    public void removeMaterialProduct(MaterialProduct product) => materialProducts.Remove(product);

    public void generateAllMaterialProducts()
    {
        clearMaterialProducts();
        for (int i = 0; i < Const.MAX_MARKET_MATERIAL_PRODUCTS; i++)
            generateMaterialProduct();
    }

    public void generateMaterialProduct()
    {
        // Each family has one chance in four. Special materials ignore the player's level and come
        // in small, even amounts from 4 up.
        var (type, amount) = MyUtils.randomInt(4) switch
        {
            0 => (drawGrade(ItemMaterial.Type.Wood_1, ItemMaterial.Type.Wood_10), MyUtils.randomIntWithin(50, 100)),
            1 => (drawGrade(ItemMaterial.Type.Ore_1, ItemMaterial.Type.Ore_10), MyUtils.randomIntWithin(50, 100)),
            2 => (drawGrade(ItemMaterial.Type.Herb_1, ItemMaterial.Type.Herb_12), MyUtils.randomIntWithin(70, 150)),
            _ => (ItemMaterial.getRandomSpecialType(), 2 * MyUtils.randomIntWithin(2, 5)),
        };
        materialProducts.Add(MaterialProduct.getInstance(type, amount));
    }

    public bool checkLastRefreshMaterialProductsTime()
    {
        if (!takeDuePeriod(ref lastGenerateMaterialProductTime, Const.REFRESH_MATERIAL_PRODUCT_INTERVAL))
            return false;

        generateAllMaterialProducts();
        return true;
    }

    static bool drawGrowthBonus(Monster monster, int consumedGems)
    {
        // One roll serves both tests. If the chances were 10 and 2, three gems would make them 30
        // and 6: a roll of 30 gives nothing, 25 one increase and 5 two.
        int roll = MyUtils.randomInt(100);
        if (roll >= Const.TAVERN_STRONGER_MONSTER_CHANCE * consumedGems)
            return false;

        monster.increaseRandomGrowAttr();
        if (roll < Const.TAVERN_SUPER_MONSTER_CHANCE * consumedGems)
            monster.increaseRandomGrowAttr();
        return true;
    }

    /// <summary>A material of one family, of a grade near the player's.</summary>
    ItemMaterial.Type drawGrade(ItemMaterial.Type lowest, ItemMaterial.Type highest)
    {
        // Whole-number division: level 37 gives grade 3, so the bounds below are 1 and 5 steps
        // above the lowest material. Level 5 gives grade 0, and the lower bound stays at 0.
        int grade = playerData.level / PLAYER_LEVELS_PER_MATERIAL_GRADE;
        return lowest
            + MyUtils.randomIntWithin(
                Math.Max(grade - MATERIAL_GRADE_SPREAD, 0),
                Math.Min(grade + MATERIAL_GRADE_SPREAD, highest - lowest)
            );
    }

    /// <summary>True when the offer is due, in which case its stamp has moved on.</summary>
    static bool takeDuePeriod(ref DateTime stamp, int period, bool bForce = false)
    {
        int elapsed = MyUtils.getElapsedSeconds(stamp);
        if (elapsed < period && !bForce)
            return false;

        // Moving by one period keeps the surplus. With a period of 3,600, an offer 10,000 seconds
        // old is renewed at two checks in a row and keeps 2,800 towards the next. Beyond 18,000
        // the arrears are dropped and the count starts from now.
        move(ref stamp, elapsed <= period + MAX_OFFER_ARREARS ? period : TO_NOW);
        return true;
    }

    /// <summary>
    /// Each stamp goes back by exactly one period, which is just enough to be due. The next check
    /// then moves it up to about now, so only one renewal follows.
    /// </summary>
    void makeOffersDue()
    {
        var now = MyUtils.getNowDate();
        lastRefreshHrCenterTime = lastRefreshTavernTime = now.AddSeconds(-Const.REFRESH_TAVERN_INTERVAL);
        lastGenerateMaterialProductTime = now.AddSeconds(-Const.REFRESH_MATERIAL_PRODUCT_INTERVAL);
    }
}

/*
 * Starts a game with a level 40 player, 10,000 money and a weapon rack before any scene exists, so
 * that a derived test can still change the data. The test then calls open, which loads the shop
 * and empties it of strangers; shop, player, customer and clickWorld need that loaded scene.
 */
namespace Grubkin.Game.Tests;

/// <summary>The base of tests in an open shop with three makers, a weapon rack and no passers-by.</summary>
public abstract class WorkshopTest : NewGameTest
{
    protected WorkshopTest()
    {
        SampleGames.started();
        game.playerData.assignLevel(40, bLearnMagic: false);
        game.playerData.money = 10_000;
        game.weaponMaker.level = game.armorMaker.level = game.potionMaker.level = 1;
        rack = (Rack)furnish(Rack.getInstance(Equipment.Type.WeaponRack), 18, 6);
    }

    protected Rack rack { get; }

    protected static GameScene shop => GameScene.instance!;

    protected static Player player => shop.player!;

    protected static Equipment furnish(Equipment piece, int column, int row) => SampleGames.furnish(piece, column, row);

    protected static Weapon sword(int level = 1) => Weapon.getInstance(Weapon.Type.Sword, level, Item.Quality.Normal);

    protected void open()
    {
        host.loadScene("GameScene");
        host.run(1);
        shop.stopTickRoutine();
        // The matches are copied to a list first, so that removing actors cannot disturb the
        // enumeration of shop.monsters.
        foreach (var stranger in shop.monsters.Where(actor => !actor.isEmployee()).ToList())
            shop.removeMonster(stranger);
    }

    protected void clickWorld(Vector2 point)
    {
        host.clickAt(shop.mainCamera.worldToScreen(point));
        host.run(0.5f);
    }

    /// <summary>A customer that stands still on the sales floor.</summary>
    protected static MonsterSprite customer(int money)
    {
        shop.generateMonster(Monster.getInstance(Monster.Type.Orc, 30, true, false));
        // The new actor is taken from the list's end, so nothing may be added between these two
        // lines.
        MonsterSprite actor = shop.monsters[^1];
        actor.deactivate();
        actor.setFootPos((0, -1));
        actor.dataobj.money = actor.dataobj.tmpMoney = money;
        return actor;
    }
}

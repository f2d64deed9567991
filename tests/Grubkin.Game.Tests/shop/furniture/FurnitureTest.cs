namespace Grubkin.Game.Tests;

/// <summary>The base of tests that furnish a bare shop themselves, and work it with the pointer.</summary>
public abstract class FurnitureTest : NewGameTest
{
    protected FurnitureTest() => SampleGames.started();

    protected static GameScene shop => GameScene.instance!;

    protected static T put<T>(T piece, int column, int row)
        where T : Equipment => SampleGames.furnish(piece, column, row);

    protected static EquipmentSprite spriteOf(Equipment piece) => piece.presentedSpriteObj!;

    protected static Vector2 onScreen(Vector2 point) => Camera.main!.worldToScreen(point);

    protected void open()
    {
        host.loadScene("GameScene");
        host.step(2);
    }

    /// <summary>Picks a piece up and holds its foot over a point.</summary>
    protected void carry(EquipmentSprite eqs, Vector2 foot)
    {
        var grip = Vector2.up * 0.2f;
        host.pressAt(onScreen(eqs.position + grip));
        host.step(2);
        host.movePointer(onScreen(foot + grip));
        host.step(3);
    }

    protected void drag(EquipmentSprite eqs, Vector2 foot)
    {
        carry(eqs, foot);
        host.release();
        host.run(0.6f);
    }
}

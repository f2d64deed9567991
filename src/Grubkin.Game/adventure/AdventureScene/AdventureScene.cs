namespace Grubkin.Game;

/// <summary>A run through one land's maze.</summary>
public sealed partial class AdventureScene : MyScene
{
    public Const.Command getCommand() => TempData.instance.command;

    public void onHumanPickedBribe() { }

    public void onBribeDropped(Gold coin) { }

    public void onPlayerMoving() { }

    public void showUnlockMonsterAlert(Monster.Type type) { }

    public void showUnlockedItemPrototype(string message, string spriteName) { }
}

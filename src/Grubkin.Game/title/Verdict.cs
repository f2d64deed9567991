namespace Grubkin.Game;

/// <summary>A green tick or a red cross.</summary>
static class Verdict
{
    public static void show(Node? icon, bool bGood)
    {
        icon.alive()?.setActive(true);
        MyUtils.changeSprite(icon, (bGood ? Icon.tick : Icon.cross).sprite);
        MyUtils.setColor(icon, bGood ? MyColor.green : MyColor.red);
    }
}

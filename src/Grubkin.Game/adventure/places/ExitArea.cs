/*
 * A gateway that ends the adventure. The base class watches the player and puts the question from
 * getQuestion; a yes runs confirmedOk, which shows the result, unlocks the next land if this one
 * was cleared, and clears the current land.
 */
namespace Grubkin.Game;

/// <summary>The way home. Leaving a cleared land by it opens the next on the map.</summary>
public sealed class ExitArea : Gateway
{
    Node signpost = null!;

    public override void confirmedOk()
    {
        if (adventureScene == null)
            return;

        adventureScene.processShowResult();
        // The index has to be read before currLand is cleared below. A cleared land 3 writes 4; an
        // index of 0 or less, or a foe still alive, writes nothing.
        if (TempData.instance.currLand is { index: > 0 } land && adventureScene.isAllEnemiesDead())
            GameData.instance.unlockedLandIndex = land.index + 1;
        TempData.instance.currLand = null;
    }

    // The ring of stones lies flat, and is walked over.
    public override void setSortingOrder(int z)
    {
        // The given z is not used: the ring keeps one fixed ground order, while the signpost is
        // sorted by its own height.
        base.setSortingOrder(SortingOrders.GROUND_TOP);
        MyUtils.setSortingOrder(signpost, MyUtils.getSortingOrderByHeight(signpost.position.y));
    }

    protected override string getQuestion(AdventureScene scene) =>
        scene.isAllEnemiesDead() || scene.isFromQuest()
            ? "S_CONFIRM_LEAVE_TERRITORY"
            : "S_CONFIRM_LEAVE_TERRITORY_NOT_CLEARED";

    [Template("exit_area")]
    static Node build()
    {
        var exit = new ExitArea { detectDistance = 0.6f };
        return Props
            .picture("exit_ring", 0.15f)
            .add(Props.picture("exit_sign").placedAt(0.8f, 0.25f).keep(out exit.signpost))
            .with(Props.sensor((1.2f, 0.7f)))
            .with(exit);
    }
}

namespace Grubkin.Game;

/// <summary>The monster behind a stall, desk or booth, who is there only to be looked at.</summary>
public static class Stallholder
{
    const int FRONT_ORDER = 5;
    const int BEHIND_ORDER = -300;

    /// <summary>Stands one between the stall's children "behind" and "front".</summary>
    public static MonsterSprite place(Template body, Node stall, Monster.Type type, int style, Vector2 pos, bool bRight)
    {
        var keeper = body.instantiate<MonsterSprite>(stall);
        var data = Monster.getInstance(type, 1, bRandomize: true, bDecideEnemyType: false);
        data.style = style;
        keeper.node.name = "Boss";
        keeper.bOnlyForDisplay = true;
        keeper.initWithData(data);
        keeper.removeCollider();
        keeper.disablePathAgent();
        keeper.node.localPosition = pos;

        int order = keeper.initSortingOrder();
        MyUtils.setSortingOrder(stall.find("front"), order + FRONT_ORDER);
        MyUtils.setSortingOrder(stall.find("behind"), order + BEHIND_ORDER);
        keeper.changeDirection(bRight);
        keeper.idle();
        return keeper;
    }
}

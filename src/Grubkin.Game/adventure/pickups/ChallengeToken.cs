namespace Grubkin.Game;

/// <summary>The medal that pays for summoning a hero.</summary>
public sealed class ChallengeToken : CollectableObject
{
    const string TEMPLATE = "ChallengeToken";
    const float SCALE = 0.6f;
    static readonly Vector2 SHADOW_OFFSET = new(0, -0.6f);

    public Node shadow = null!;

    [Template(TEMPLATE)]
    static Node build()
    {
        Node shadow = Flipbook.build("pickup_shadow", Const.DEFAULT_SPRITE_SHEET_NAME).named("Shadow");
        shadow.localPosition = SHADOW_OFFSET;
        MyUtils.setOpacity(shadow, CollectableItem.SHADOW_OPACITY);
        Node token = buildPickup("challenge_token", new ChallengeToken { shadow = shadow }).add(shadow);
        token.localScale = Vector2.one * SCALE;
        shadow.localScale = Vector2.one / SCALE;
        return token;
    }

    public static ChallengeToken getInstance() => create<ChallengeToken>(TEMPLATE);

    public override int initSortingOrder(int offset = 0)
    {
        int order = base.initSortingOrder(offset);
        MyUtils.setSortingOrder(shadow, order - 1);
        return order;
    }

    public override void OnCollect(MonsterSprite collector)
    {
        GameData.instance.increasePickedToken();
        adventureScene.alive()?.showFlyingGainedChallengeToken(node.localPosition);
    }
}

namespace Grubkin.Game;

/// <summary>Something on the ground that is picked up by walking over it.</summary>
public abstract class CollectableObject : TriggerableObject
{
    /// <summary>Pickups lie flat, so whoever stands on one covers it.</summary>
    public const int SORTING_ORDER_OFFSET = -200;

    const float TOUCH_SIZE = 0.5f;

    /// <summary>Landing from a jump makes the pickup collectable.</summary>
    public bool bAutoSetTriggerFlag = true;

    public override int initSortingOrder(int offset = 0) => base.initSortingOrder(SORTING_ORDER_OFFSET);

    public override void afterJump()
    {
        base.afterJump();
        initSortingOrder();
        if (bAutoSetTriggerFlag)
            setTriggerFlag(true);
    }

    public override void OnTrigger(MonsterSprite actor)
    {
        SoundManager.playPickUp();
        OnCollect(actor);
        goOnceCollected();
    }

    protected virtual void goOnceCollected() => node.destroy();

    protected override void beginAgain()
    {
        base.beginAgain();
        bAutoSetTriggerFlag = true;
    }

    public abstract void OnCollect(MonsterSprite collector);

    protected override bool landsOnOpenGround => adventureScene != null;

    /// <summary>In the shop, never behind a piece of furniture, where it could not be seen.</summary>
    protected override Vector2 landingFor(Vector2 endPos) =>
        gameScene.alive() is { } shop ? shop.getClearFloorSpotNear(this, endPos) : base.landingFor(endPos);

    /// <summary>The body of a pickup's template. It is armed, and lets clicks through to what lies beneath.</summary>
    protected static Node buildPickup(string picture, CollectableObject pickup) =>
        Flipbook
            .build(picture, Const.DEFAULT_SPRITE_SHEET_NAME)
            .with(
                new BoxCollider
                {
                    size = Vector2.one * TOUCH_SIZE,
                    bTrigger = true,
                    bPickable = false,
                }
            )
            .with(pickup);

    protected static T create<T>(string templateName)
        where T : CollectableObject => MyUtils.loadTemplate(templateName)!.instantiate<T>();

    /// <summary>The detect distance, stretched for the shopkeeper by the Picker skill.</summary>
    protected float getPickingDistance(MonsterSprite actor) =>
        detectDistance * (actor is Player player ? player.getPickRadius() : 1);

    protected void showGainedMoney(int amount, Vector2 pos)
    {
        if ((generalScene.alive() ?? gameScene.alive()) is not { } scene)
            return;

        scene.showFlyingGainedMoney(amount, pos);
        scene.showPlayerInfo();
    }
}

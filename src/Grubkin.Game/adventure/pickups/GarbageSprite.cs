namespace Grubkin.Game;

/// <summary>Litter on the shop floor, worth a little to whoever sweeps it up.</summary>
public sealed class GarbageSprite : CollectableObject
{
    const string TEMPLATE = "Garbage";

    public Garbage dataobj = null!;

    [Template(TEMPLATE)]
    static Node build() => buildPickup("icon_garbage_1", new GarbageSprite());

    public static GarbageSprite getInstance(Garbage garbage)
    {
        var litter = create<GarbageSprite>(TEMPLATE);
        litter.dataobj = garbage;
        if (litter.getSprite() is { } picture)
            MyUtils.changeSprite(litter.node, picture);
        return litter;
    }

    public Sprite? getSprite() => MyUtils.getSpriteFromSheet(dataobj.getSpriteFilename());

    public override float getDetectDistance(MonsterSprite actor) => getPickingDistance(actor);

    public override void OnCollect(MonsterSprite collector)
    {
        GameData game = GameData.instance;
        game.increaseMoney(dataobj.value);
        showGainedMoney(dataobj.value, position);
        dataobj.value = 0;
        SoundManager.playPickUp();
        gameScene.alive()?.removeGarbage(this);
        game.removeGarbage(dataobj);
        game.increaseTotalCollectedGarbages();
    }
}

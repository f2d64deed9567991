/*
 * Reuses the opening of a chest for a fixed, richer load that does not depend on quality.
 * createInstance hands the node to the callback unfilled, and initContent then loads it.
 */
namespace Grubkin.Game;

/// <summary>A merchant's wagon, which spills its load once its guards are beaten.</summary>
public sealed class Carriage : Chest
{
    const string TEMPLATE = "carriage";
    const int MATERIAL_COUNT = 25;
    const int COIN_COUNT = 4;
    const float LOAD_JUMP_POWER = 2.5f;

    public static void createInstance(MyScene? scene, MyUtils.MyCallbackWithObject callback)
    {
        var carriage = Props.create<Carriage>(TEMPLATE);
        // The quality stays Unknown, so opening the wagon adds to none of the chest counts.
        carriage.scene = scene;
        callback(carriage.node.named(nameof(Carriage)));
    }

    /// <summary>
    /// Overridden with nothing, so a click on the wagon has no effect here.
    /// </summary>
    public override void onColliderClick() { }

    public override Vector2 getOpenPos(bool bFromLeft) => base.getOpenPos(bFromLeft) + sideways(bFromLeft, 1);

    public override void initContent()
    {
        // On quest land each kind varies by a third, from 17 to 33; elsewhere it is 25 exactly.
        generateWoods(MATERIAL_COUNT, bRandom: true);
        generateOres(MATERIAL_COUNT, bRandom: true);
        generateHerbs(MATERIAL_COUNT, bRandom: true);
        generateRecipe();
        generateGolds(COIN_COUNT, bRandom: true);
        genrateItem(Item.getRandomQuality());
        setupContents();
        contentJumpPower = LOAD_JUMP_POWER;
    }

    [Template(TEMPLATE)]
    static Node build()
    {
        Node wagon = Props.waitingPicture("loot_wagon", 0.09f);
        float height = MyUtils.getBoundarySize(wagon).y;
        return wagon
            .with(Props.standingBox((2.2f, height), height))
            .with(NavObstacle.box(new(-0.9f, 0.1f - height / 2, 1.8f, 0.4f)))
            .with(new Carriage());
    }
}

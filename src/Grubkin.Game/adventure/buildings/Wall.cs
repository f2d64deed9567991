/*
 * Supplies the figures, pictures and template of a plain barrier, and leaves ageing, damage,
 * dragging and payment to Building. It does nothing of its own on a tick.
 */
namespace Grubkin.Game;

/// <summary>A stretch of masonry that bars the way.</summary>
public sealed class Wall : Building
{
    const int HP_PER_LEVEL = 3;
    const float WORKING_DURATION = 45;

    public Node imageObj = null!;

    /// <summary>
    /// Read once on waking: at player level 5 the wall gets 15 hit points, whatever level is
    /// reached later.
    /// </summary>
    public override void initHp() => hp = HP_PER_LEVEL * GameData.instance.getPlayerLevel();

    public override Dictionary<ItemMaterial.Kind, int> getReqMaterails() => new() { [ItemMaterial.Kind.Ore] = 4 };

    public override void showGrowlMessage() =>
        scene
            .alive()
            ?.growl(MyUtils.getString("S_GROWL_BUILDING_WALL_REQ_MATERIALS", getReqMaterails()[ItemMaterial.Kind.Ore]));

    public override float getWorkingDuration() => WORKING_DURATION;

    public override Node getPrimaryObject() => imageObj;

    public override Color getTempColor() => BLUEPRINT;

    public override Color getPresentColor() => new Color32(96, 96, 96, 255);

    /// <summary>
    /// The node itself carries the shadow, so it comes first and the masonry is drawn over it.
    /// </summary>
    protected override Node[] layers => [node, imageObj];

    [Template(nameof(Type.Wall))]
    static Node build()
    {
        var wall = new Wall { type = Type.Wall, clickableObj = new() };
        return buildFooting("barricade_shadow", (1.4f, 0.5f))
            .add(Props.picture("barricade").with(wall.clickableObj).keep(out wall.imageObj))
            .with(wall);
    }
}

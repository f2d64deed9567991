/*
 * Decides at creation whether a barrel holds gunpowder, and uses that both for the loot and for
 * what happens on opening. init therefore has to run before initContent, which getInstance sees
 * to. Opening goes through the base first, and only a barrel that really opens makes a noise,
 * plays its animation and perhaps explodes.
 */
namespace Grubkin.Game;

/// <summary>A barrel with a little something in it, or nothing, or gunpowder.</summary>
public sealed class Barrel : OpenableObject
{
    public enum Type
    {
        Normal,
        Explosion,
    }

    public const int AVG_CONTENT_COUNT = 2;
    public const int EXPLOSION_CHANCE = 10;

    const string TEMPLATE = "Barrel";
    const float MIN_DMG_FACTOR = 0.1f;
    const float MAX_DMG_FACTOR = 0.2f;

    /// <summary>Points of chance by which gunpowder keeps better company.</summary>
    const int EXPLOSION_LUCK = 3;

    public Type type;

    /// <summary>The caller places and fills the barrel.</summary>
    public static Barrel getInstance(MyScene? scene)
    {
        var barrel = Props.create<Barrel>(TEMPLATE);
        barrel.scene = scene;
        barrel.init();
        return barrel;
    }

    public void init() => type = chance(EXPLOSION_CHANCE) ? Type.Explosion : Type.Normal;

    public bool hasContent() => contents.Count > 0;

    public override Vector2 getSize() => MyUtils.getSpriteActualSize(node);

    public override Vector2 getOpenPos(bool bFromLeft) =>
        base.getOpenPos(bFromLeft) + sideways(bFromLeft, STANDING_GAP);

    public override void initContent()
    {
        // Luck is taken off the roll, which moves it towards the rare end. A normal barrel gives a
        // special material on 2 rolls in 100, gold on 5, wood, ore and herbs on 15 each, and
        // nothing on 48. With gunpowder the special material gets 5 and nothing gets 45, since a
        // roll of 4 counts as 1.
        var (luck, count) = type == Type.Explosion ? (EXPLOSION_LUCK, 2 * AVG_CONTENT_COUNT) : (0, AVG_CONTENT_COUNT);
        switch (MyUtils.randomInt(100) - luck)
        {
            case < 2:
                generateRandomSpecialMaterial();
                break;
            case < 7:
                generateGolds(1, bRandom: true);
                break;
            case < 22:
                generateWoods(count, bRandom: true);
                break;
            case < 37:
                generateOres(count, bRandom: true);
                break;
            case < 52:
                generateHerbs(count, bRandom: true);
                break;
        }
        setupContents();
    }

    public override bool open(bool bAutoDestroy = true)
    {
        if (!base.open(bAutoDestroy: true))
            return false;

        SoundManager.play("wood_debris");
        Props.animate(node);
        if (type == Type.Explosion)
            explode();
        return true;
    }

    void explode()
    {
        HazardEffects.explode(this);
        SoundManager.play("explosion2");
        // Each monster loses a share of its own health, so the blast matters at any level.
        if (advScene != null)
            Harm.blast(advScene, getCenterBottomPos(), ms => Harm.shareOfHealth(ms, MIN_DMG_FACTOR, MAX_DMG_FACTOR));
        else if (GameManager.Instance.getCurrScene() is MirrorScene mirror)
            mirror.barrelExplode(this);
    }

    [Template(TEMPLATE)]
    static Node build()
    {
        Node barrel = Props.waitingPicture("loot_barrel", 0.07f);
        return barrel.with(Props.standingBox((0.75f, 0.95f), MyUtils.getBoundarySize(barrel).y)).with(new Barrel());
    }
}

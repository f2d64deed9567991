namespace Grubkin.Game;

/// <summary>A shower of needles that pricks everybody of the player's side in a wide ring, many times.</summary>
public sealed class NeedleRain : BlastHazard
{
    public const float DEFAULT_REMAIN_TIME = 2;
    public const float PERIOD_CALL_INTERVAL = 0.15f;
    public const float MIN_DMG_FACTOR = 0.01f;
    public const float MAX_DMG_FACTOR = 0.02f;
    public const float RANGE = 4;

    const string TEMPLATE = "NeedleRain";
    const int SHOWERS = 6;
    const float SHOWER_SIDE = 2.5f;
    const float SHOWER_SPACING = 2;
    const float SHOWER_STRAY = 0.7f;

    /// <summary>How far the needles of one shower spread from its point.</summary>
    const float SHOWER_SPREAD = 1;

    public static NeedleRain getInstance(Vector2 pos)
    {
        var rain = Props.create<NeedleRain>(TEMPLATE, AdventureScene.instance.alive()?.getEffectLayer());
        rain.position = pos;
        rain.initSortingOrder();
        rain.showNeedles();
        rain.after(1, rain.showNeedles);
        rain.startPeriodCall(PERIOD_CALL_INTERVAL);
        SoundManager.play("bullet_arrow");
        return rain;
    }

    public void hurtMonsters()
    {
        if (scene == null)
            return;

        foreach (MonsterSprite victim in Harm.partyWithin(scene, getCenterBottomPos(), RANGE))
        {
            victim.hurt(Harm.burn(victim, MIN_DMG_FACTOR, MAX_DMG_FACTOR), 0, null, false, false);
            SoundManager.playWithCheck("attack_punch", 1, 0.1f);
        }
    }

    /// <summary>Needles that are in the air fall, pause or no pause.</summary>
    protected override bool isCounting => scene != null;

    protected override void onCounted() => hurtMonsters();

    protected override IEnumerable<Wait> finish() => [Wait.seconds(0.1f)];

    void showNeedles()
    {
        for (int row = -SHOWERS / 2; row < SHOWERS / 2; row++)
        {
            var place = new Vector2(int.IsOddInteger(row) ? -SHOWER_SIDE : SHOWER_SIDE, SHOWER_SPACING * row);
            if (scene.alive() is not { } land)
                return;
            // A shower that would fall in the trees or the fields comes down on the path instead.
            Vector2 point = position + place + MyUtils.randomOffset(SHOWER_STRAY);
            land.playNeedleRain(land.mazeGenerator.keepOnFloor(point, position, SHOWER_SPREAD));
        }
    }

    [Template(TEMPLATE)]
    static Node build() => new Node(TEMPLATE).with(new NeedleRain { remainTime = DEFAULT_REMAIN_TIME });
}

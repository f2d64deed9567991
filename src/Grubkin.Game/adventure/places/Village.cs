namespace Grubkin.Game;

/// <summary>The village of a raid, which pays a chest for every wave of its guards that is beaten.</summary>
public sealed class Village : MyObject
{
    const int REWARD_GEMS = 3;

    public AdventureScene? scene;

    /// <summary>The next reward is an epic chest with gems.</summary>
    public bool bGenerateGemsReward;

    Node smoke = null!;

    public void setHasGemsReward() => bGenerateGemsReward = true;

    public void generateReward(int wave)
    {
        if (scene == null)
            return;

        var (quality, gems) = bGenerateGemsReward ? (Chest.Quality.Epic, REWARD_GEMS) : (Chest.Quality.Normal, 0);
        bGenerateGemsReward = false;
        Chest.throwReward(scene, getCenterBottomPos(), quality, wave, gems);
    }

    public override void setSortingOrder(int z)
    {
        base.setSortingOrder(z);
        MyUtils.setSortingOrder(smoke, z + 1);
    }

    protected override void onWake()
    {
        base.onWake();
        scene = AdventureScene.instance;
    }

    [Template("village")]
    static Node build()
    {
        var village = new Village
        {
            smoke = Props.picture("village_smoke", 0.16f).named("Animation").placedAt(1.5f, 1.7f),
        };
        // Only the world map lights the hearth.
        village.smoke.setActive(false);
        return Props
            .picture("village")
            .add(village.smoke)
            .with(
                new BoxCollider
                {
                    size = (4.6f, 1),
                    offset = (0, -0.5f),
                    bPickable = false,
                }
            )
            .with(new NavObstacle())
            .with(village);
    }
}

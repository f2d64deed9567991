/*
 * Brings already beaten bosses back into the adventure and throws a chest for a wave.
 * generateCreature hands the scene a boss type and bringOut as the callback; bringOut places the
 * boss at the gate, helpless and unseen, and letLoose frees it once it has faded in. The scene is
 * taken on waking, and without one neither a boss nor a chest appears.
 */
namespace Grubkin.Game;

/// <summary>The gate of a boss challenge. Old foes step out of it, stronger with every wave, and a chest follows each.</summary>
public sealed class SummonGate : MyObject
{
    const float APPEAR_DURATION = 1;
    const float THRESHOLD_GAP = 0.1f;
    const int WAVES_PER_GEM = 5;
    const int MAX_GEMS = 3;

    public Node portal = null!;
    public AdventureScene? scene;

    public void generateCreature(int levelOffset) =>
        scene.alive()?.createBoss(chooseBeatenBoss(), true, levelOffset, bringOut);

    /// <summary>
    /// Gems grow by one every five waves up to three: wave 4 gives 4 / 5 + 1 = 1, wave 5 gives 2,
    /// and wave 10 and later give 3.
    /// </summary>
    public void generateReward(int wave)
    {
        if (scene != null)
            Chest.throwReward(
                scene,
                getCenterBottomPos(),
                Chest.Quality.Epic,
                wave,
                Math.Min(wave / WAVES_PER_GEM + 1, MAX_GEMS)
            );
    }

    public override void setSortingOrder(int z)
    {
        base.setSortingOrder(z);
        // The void is a picture of its own, so it has to follow the gate, one step in front.
        MyUtils.setSortingOrder(portal, z + 1);
    }

    protected override void onWake()
    {
        base.onWake();
        scene = AdventureScene.instance;
    }

    static Monster.Type chooseBeatenBoss()
    {
        // The keys of the kill record are the types to choose from. When it is empty, a warning is
        // logged and a Swordman comes, so pickFrom is not handed an empty list.
        List<Monster.Type> beaten = [.. GameData.instance.killBossDic.Keys];
        if (beaten.Count > 0)
            return MyUtils.pickFrom(beaten);

        MyUtils.logWarning("there is no killed boss!");
        return Monster.Type.Swordman;
    }

    void bringOut(MonsterSprite boss)
    {
        boss.bSkipStory = true;
        // The boss is held inactive and invincible for as long as the fade lasts, so it neither
        // fights nor takes harm while half visible. letLoose undoes both after the same duration.
        boss.deactivate();
        boss.setFootPos(getCenterBottomPos() + Vector2.down * THRESHOLD_GAP);
        boss.becomeInvincible(bPlayAnim: false);
        boss.setOpacity(0);
        boss.fadeIn(APPEAR_DURATION);
        after(APPEAR_DURATION, () => letLoose(boss));
        SoundManager.playBGM("BGM_adventure_boss");
    }

    void letLoose(MonsterSprite boss)
    {
        // The boss may be gone by the time the delay runs out.
        if (boss == null)
            return;

        boss.becomeNonInvincible(bPlayAnim: false);
        // In a pause it waits, and wakes with everybody else.
        if (scene != null && !scene.isPaused())
            boss.activate();
    }

    [Template("summon_gate")]
    static Node build()
    {
        var gate = new SummonGate { portal = Props.picture("summon_gate_void", 0.09f) };
        return Props.picture("summon_gate").add(gate.portal).with(gate);
    }
}

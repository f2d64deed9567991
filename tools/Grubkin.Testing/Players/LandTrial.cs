using Grubkin.Game;

namespace Grubkin.Testing;

/// <summary>How a full party of random kinds, in random gear of its own level, fared in one land.</summary>
public sealed record LandTrial(Adventurer.Outcome outcome, int seconds, int survivors, int enemiesLeft, bool bBossLeft)
{
    // A new shop's bench turns out pieces of average make. What the shopkeeper's levels bring (better makers,
    // masteries, practice at each recipe) adds a little with every level, so a level-3 party wears worse pieces
    // of the first grade than a level-9 one, and a level-90 shop makes about twice what a new one does.
    const float WORKMANSHIP = 1f;
    const float CRAFTSMANSHIP_PER_LEVEL = 0.013f;

    /// <param name="share">The level of the party and the shopkeeper, as a share of the land's average.</param>
    public static LandTrial run(int landIndex, float share, int seed)
    {
        using var game = new GameHost(seed: seed * Land.TOTAL + landIndex);
        SampleGames.started();
        Land land = SampleAdventures.land(landIndex);
        SampleAdventures.raiseParty(Math.Max(1, (int)(land.getAvgMonsterLevel() * share)), Const.MAX_COMPANIONS);
        TempData.instance.companions!.ForEach(kitOut);
        Adventurer.packTotems();
        AdventureScene scene = game.enter(land);
        var outcome = new Adventurer(game, scene).explore();
        return new(
            outcome,
            scene.elapsedSeconds,
            scene.monsters.Count(Adventurer.isFighter),
            scene.enemies.Count(enemy => enemy.isAlive()),
            scene.getBoss()?.isAlive() == true
        );
    }

    /// <summary>Gear off the bench of a shopkeeper of the same level, and pockets full of healing.</summary>
    public static void kitOut(Monster monster)
    {
        foreach (Item gear in monster.getAllWeaponAndArmors())
        {
            gear.mainAttrFactor = gear.subAttrFactor = WORKMANSHIP;
            gear.extraFactor = CRAFTSMANSHIP_PER_LEVEL * monster.level;
            gear.reCalculateAttributes();
        }
        monster.feedAttr();
        monster.clearPotions();
        for (int i = 0; i < Monster.MAX_POTIONS; i++)
            monster.feedItem(Potion.getInstance(Potion.Type.Red, monster.getPotionLevel()));
    }

    public override string ToString() =>
        $"[{outcome} {seconds}s, {survivors} v {enemiesLeft}{(bBossLeft ? " with boss" : "")}]";
}

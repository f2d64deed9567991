using Grubkin.Game;

namespace Grubkin.Testing;

/// <summary>
/// How a full party of the shopkeeper's level, in fitting gear, fared against the fighting part of a quest: the
/// carriage's guards, or the first wave of a village or a summon gate.
/// </summary>
public sealed record QuestTrial(bool bWon, int seconds, int survivors)
{
    const float PATIENCE = 600;

    /// <summary>How far the enemies of one land are above those of the land before.</summary>
    const float LEVELS_PER_LAND = 2.2f;

    public static QuestTrial run(Quest.Type type, int level, int seed)
    {
        using var game = new GameHost(seed: seed * Land.TOTAL + (int)type);
        SampleGames.started();
        SampleAdventures.raiseParty(level, Const.MAX_COMPANIONS);
        TempData.instance.companions!.ForEach(LandTrial.kitOut);
        Adventurer.packTotems();
        Quest quest = Quest.getInstance(type, SampleAdventures.land(landOfLevel(level)));
        GameData.instance.addQuest(quest);
        AdventureScene scene = game.enter(quest.createLand());

        if (type == Quest.Type.Loot)
        {
            var outcome = new Adventurer(game, scene).explore();
            return new(outcome == Adventurer.Outcome.Cleared, scene.elapsedSeconds, standing(scene));
        }

        // A wave comes to the village or out of the gate, so the party stands its ground.
        for (double deadline = Time.time + PATIENCE; Time.time < deadline; game.run(1))
        {
            game.readOn();
            if (scene.currWave > 1 || standing(scene) == 0 || scene.bPlayerDead)
                break;
        }
        return new(scene.currWave > 1 && !scene.bPlayerDead, scene.elapsedSeconds, standing(scene));
    }

    static int standing(AdventureScene scene) => scene.monsters.Count(Adventurer.isFighter);

    /// <summary>The land whose enemies are of about that level, so that the quest brings its kinds of soldier.</summary>
    static int landOfLevel(int level) =>
        Math.Clamp(
            (int)MathF.Round((level - Land.getInstance(1).getAvgMonsterLevel()) / LEVELS_PER_LAND) + 1,
            1,
            Land.TOTAL
        );

    public override string ToString() => $"[{(bWon ? "Won" : "Lost")} {seconds}s, {survivors} left]";
}

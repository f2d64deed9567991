using Grubkin.Game;

namespace Grubkin.Testing;

/// <summary>
/// How a new shopkeeper's first journey went: the lessons taken as they come, then the first land played to its end
/// by a careful player with the party that the lessons gave.
/// </summary>
public sealed record FirstJourney(
    Adventurer.Outcome outcome,
    int seconds,
    int beaten,
    int foes,
    int allies,
    int joined,
    string party,
    bool bOpened
)
{
    public static FirstJourney run(int seed)
    {
        using var game = new GameHost(seed: seed);
        var pupil = Pupil.enrol(game);
        // The shop's lessons take as many moves on a slow day as the pupil allows for one stretch.
        pupil.learnUntil(Tutorial.isFinishedBasic);
        pupil.learnUntil(Tutorial.isFinishedAll);
        return play(game);
    }

    /// <summary>From the lessons' last words, in the first land, to the way home.</summary>
    static FirstJourney play(GameHost game)
    {
        var land = AdventureScene.instance!;
        // The help page that ends the lessons.
        game.run(3);
        game.clickAt(Screen.area.center);
        game.run(1);
        string party = string.Join(", ", land.monsters.Select(actor => describe(actor.dataobj)));
        int members = land.monsters.Count;
        int foes = land.enemies.Count;
        int allies = land.allys.Count;
        var outcome = new Adventurer(game, land).explore();
        return new(
            outcome,
            land.elapsedSeconds,
            foes - land.enemies.Count(enemy => enemy.isAlive()),
            foes,
            allies,
            land.monsters.Count(actor => !actor.bSummoned) - members,
            party,
            GameData.instance.unlockedLandIndex >= 2
        );
    }

    static string describe(Monster monster)
    {
        string weapon = monster.weapon is { } held ? ((Weapon.Type)held.getType()).ToString() : "unarmed";
        return $"{monster.type} lv {monster.level} {monster.hp} hp {weapon}";
    }

    public override string ToString() =>
        $"[{outcome} {seconds}s, {beaten}/{foes} beaten, {joined}/{allies} allies joined"
        + $"{(bOpened ? ", way on open" : "")}: {party}]";
}

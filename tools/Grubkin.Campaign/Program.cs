/*
 * Runs the game without a player, to see whether it can be finished and how hard its parts are.
 * The first argument picks one of four commands, and anything that fits none of them prints the
 * usage and exits with 2. Only play can exit with 1, when its rounds run out; the other three
 * print their tallies and exit with 0 whatever the results. Trials are numbered from seed 1 up to
 * the count given.
 */
using System.Globalization;

const string USAGE = """
    usage: Grubkin.Campaign play SEED [FILE]              plays the whole game; with FILE, keeps its place there
           Grubkin.Campaign lands SHARE SEEDS [LAND...]   sends parties of SHARE times a land's level into it
           Grubkin.Campaign quests LEVEL SEEDS            sends parties of LEVEL against the quests of that level
           Grubkin.Campaign first SEEDS                   takes new shopkeepers through the lessons and the first land
    """;
const int MOST_ROUNDS = 400;

switch (args)
{
    case ["play", var seed, .. var file]:
        return play(number(seed), file.FirstOrDefault()) ? 0 : 1;
    case ["lands", var share, var seeds, .. var lands]:
        tryLands(float.Parse(share, CultureInfo.InvariantCulture), number(seeds), [.. lands.Select(number)]);
        return 0;
    case ["quests", var level, var seeds]:
        tryQuests(number(level), number(seeds));
        return 0;
    case ["first", var seeds]:
        tryFirstJourneys(number(seeds));
        return 0;
    default:
        Console.Error.WriteLine(USAGE);
        return 2;
}

static int number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

static bool play(int seed, string? file)
{
    using var game = new GameHost(seed: seed);
    var campaign = new Campaign(game, Console.WriteLine);
    // False for null too, so a run without FILE and a run whose FILE is not written yet both begin
    // a new game.
    if (File.Exists(file))
    {
        // The game takes a save from the future for a tampered clock.
        game.clock.advance(File.GetLastWriteTimeUtc(file) - MyUtils.getNowDate());
        // The save has to be in place before the campaign starts. The copy does not overwrite, so
        // it throws if a save is already there.
        Directory.CreateDirectory(GameData.getDirPath());
        File.Copy(file, GameData.getFilePath());
        campaign.start();
    }
    else
    {
        campaign.begin();
    }

    // Rounds are counted from zero in each run, so a resumed game gets the full allowance again.
    // The boss is checked before the limit, so a win in round 400 still counts.
    for (int round = 0; !GameData.instance.isFinalBossKilled(); round++)
    {
        if (round == MOST_ROUNDS)
            return false;

        campaign.playRound();
        if (file == null)
            continue;

        GameData.getLatestFile()!.CopyTo(file, overwrite: true);
        // The stamp carries the game's time to the next run, which advances its clock by the
        // difference before loading.
        File.SetLastWriteTimeUtc(file, MyUtils.getNowDate());
    }
    campaign.finish();
    return true;
}

static void tryLands(float share, int seeds, int[] lands)
{
    foreach (int land in lands.Length > 0 ? lands : Enumerable.Range(1, Land.TOTAL))
    {
        // The list makes each trial run once; left lazy, the count and the printed line would each
        // run them all again.
        var trials = Enumerable.Range(1, seeds).Select(seed => LandTrial.run(land, share, seed)).ToList();
        int wins = trials.Count(trial => trial.outcome == Adventurer.Outcome.Cleared);
        Console.WriteLine($"land {land, 2}: {wins}/{seeds}  {string.Join("  ", trials)}");
    }
}

static void tryQuests(int level, int seeds)
{
    foreach (var type in new[] { Quest.Type.Loot, Quest.Type.Attack_Village, Quest.Type.Challenge_Boss })
    {
        var trials = Enumerable.Range(1, seeds).Select(seed => QuestTrial.run(type, level, seed)).ToList();
        Console.WriteLine($"{type, -14}: {trials.Count(trial => trial.bWon)}/{seeds}  {string.Join("  ", trials)}");
    }
}

static void tryFirstJourneys(int seeds)
{
    var journeys = new List<FirstJourney>();
    for (int seed = 1; seed <= seeds; seed++)
    {
        try
        {
            journeys.Add(FirstJourney.run(seed));
            Console.WriteLine($"seed {seed, 2}: {journeys[^1]}");
        }
        catch (Exception error) when (error is InvalidOperationException or TimeoutException)
        {
            // A stopped seed adds no journey, so it is missing from the totals below: with 10
            // seeds and 2 stopped, the last figure is out of 8. Other exceptions end the command.
            Console.WriteLine($"seed {seed, 2}: the lessons came to a stop, {error.Message}");
        }
    }
    int beaten = journeys.Sum(journey => journey.beaten);
    int foes = journeys.Sum(journey => journey.foes);
    int opened = journeys.Count(journey => journey.bOpened);
    Console.WriteLine($"first land: {beaten}/{foes} foes beaten, the way on opened {opened}/{journeys.Count}");
}

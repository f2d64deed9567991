namespace Grubkin.Plays.Tests;

/// <summary>What <c>Grubkin.Campaign lands</c> and <c>quests</c> measure, on their first three seeds.</summary>
public sealed class BalanceTests(BalanceTests.Verdicts verdicts) : IClassFixture<BalanceTests.Verdicts>
{
    const int TRIES = 3;
    const float FULL_LEVEL = 1f;
    const float THIRD_OF_THE_LEVEL = 0.33f;

    static readonly int[] EVERY_LAND = [.. Enumerable.Range(1, Land.TOTAL)];

    // Below land 8 a party at a third of the level still wins, and on lands 11 and 14 it is a coin toss: see
    // docs/balance.md.
    static readonly int[] LANDS_THAT_STOP_A_LOW_PARTY = [.. Enumerable.Range(8, Land.TOTAL - 7).Except([11, 14])];

    static readonly (Quest.Type type, int level)[] QUEST_FIGHTS =
    [
        (Quest.Type.Loot, 40),
        (Quest.Type.Loot, 90),
        (Quest.Type.Attack_Village, 90),
        (Quest.Type.Challenge_Boss, 90),
    ];

    public static TheoryData<int> everyLand => [.. EVERY_LAND];

    public static TheoryData<int> landsThatStopALowParty => [.. LANDS_THAT_STOP_A_LOW_PARTY];

    public static IEnumerable<object[]> questFights =>
        QUEST_FIGHTS.Select(fight => new object[] { fight.type, fight.level });

    [Theory]
    [MemberData(nameof(everyLand))]
    public void aPartyOfTheLandsLevelUsuallyWins(int land) => verdicts.assertUsually(Verdicts.wins(land));

    [Theory]
    [MemberData(nameof(landsThatStopALowParty))]
    public void aPartyAtAThirdOfTheLandsLevelUsuallyLoses(int land) => verdicts.assertUsually(Verdicts.loses(land));

    [Theory]
    [MemberData(nameof(questFights))]
    public void aPartyOfTheShopkeepersLevelUsuallyWinsTheFightOfAQuest(Quest.Type type, int level) =>
        verdicts.assertUsually(Verdicts.winsQuest(type, level));

    /// <summary>
    /// The verdicts of the class's cases. A case plays its seeds in turn until most of them agree or cannot; the other
    /// cases play meanwhile, in as many worker processes as <see cref="TrialWorkers.COUNT"/>, largest lands first.
    /// </summary>
    public sealed class Verdicts : IDisposable
    {
        readonly TrialWorkers workers = new();
        readonly CancellationTokenSource ending = new();
        readonly Dictionary<string, Lazy<Task<List<(bool bAgrees, string account)>>>> cases = [];

        /// <summary>The cases by the land's number, which the time a trial takes follows.</summary>
        readonly List<(int size, string key)> sizes = [];

        public Verdicts()
        {
            foreach (int land in EVERY_LAND)
                add(wins(land), land, seed => workers.land(land, FULL_LEVEL, seed), bExpected: true);
            foreach (int land in LANDS_THAT_STOP_A_LOW_PARTY)
                add(loses(land), land, seed => workers.land(land, THIRD_OF_THE_LEVEL, seed), bExpected: false);
            foreach (var (type, level) in QUEST_FIGHTS)
                add(winsQuest(type, level), level / 2, seed => workers.quest(type, level, seed), bExpected: true);

            // The later lands take longest, so they start first and the last to finish are short.
            var order = sizes.OrderByDescending(entry => entry.size).Select(entry => entry.key).ToList();
            var options = new ParallelOptions
            {
                MaxDegreeOfParallelism = TrialWorkers.COUNT,
                CancellationToken = ending.Token,
            };
            Task.Run(() => Parallel.ForEach(order, options, key => cases[key].Value.Wait()));
        }

        public static string wins(int land) => $"full-level party on land {land}";

        public static string loses(int land) => $"third-level party on land {land}";

        public static string winsQuest(Quest.Type type, int level) => $"{type} quest at level {level}";

        /// <summary>Most of the seeds went the expected way; the message tells how each went.</summary>
        public void assertUsually(string key)
        {
            var trials = cases[key].Value.GetAwaiter().GetResult();
            string accounts = string.Join("  ", trials.Select(trial => trial.account));
            Assert.True(trials.Count(trial => trial.bAgrees) > TRIES / 2, $"The {key} went: {accounts}");
        }

        void add(string key, int size, Func<int, (bool bWon, string account)> play, bool bExpected)
        {
            cases[key] = new(() => Task.Run(() => decide(play, bExpected)));
            sizes.Add((size, key));
        }

        List<(bool, string)> decide(Func<int, (bool bWon, string account)> play, bool bExpected)
        {
            var trials = new List<(bool bAgrees, string account)>();
            for (int seed = 1; seed <= TRIES; seed++)
            {
                ending.Token.ThrowIfCancellationRequested();
                var (bWon, account) = play(seed);
                trials.Add((bWon == bExpected, account));
                int agreeing = trials.Count(trial => trial.bAgrees);
                if (agreeing > TRIES / 2 || trials.Count - agreeing > TRIES / 2)
                    break;
            }
            return trials;
        }

        public void Dispose()
        {
            ending.Cancel();
            workers.Dispose();
            ending.Dispose();
        }
    }
}

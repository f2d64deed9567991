using Grubkin.Game;

namespace Grubkin.Testing;

public static partial class SampleGames
{
    /// <summary>Gives the current game two weeks of reports, some of them at a loss.</summary>
    public static void addFortnight() =>
        GameData.instance.dailyReports = [
            .. Enumerable
                .Range(21, 14)
                .Reverse()
                .Select(day => new DailyReport
                {
                    day = day,
                    visits = day + day * 7 % 11,
                    soldCount = day / 2 + day * 5 % 7,
                    income = day * 160 + day * 37 % 9 * 310,
                    cost = day % 5 == 3 ? 8200 : 1500 + day % 4 * 420,
                }),
        ];
}

using System.Collections.Concurrent;

namespace Grubkin.Server;

/// <summary>Fifteen share prices. Each is a function of the UTC day, so nothing has to run at midnight.</summary>
sealed class Stocks(Vault vault)
{
    const int HISTORY_DAYS = 30;

    static readonly int[] USUAL_PRICES = [120, 45, 310, 80, 560, 25, 190, 65, 420, 150, 35, 250, 95, 700, 55];

    /// <summary>A slow tide, a weekly swell and a daily ripple, as shares of the usual price.</summary>
    static readonly (int days, double size)[] WAVES = [(23, 0.3), (6, 0.14), (1, 0.04)];

    readonly ConcurrentDictionary<(int stock, int day), decimal> knownPrices = [];

    public void serve(Routes routes)
    {
        routes.get("/api/load_stocks", prices);
        routes.get("/api/load_stock_history", history);
    }

    JsonArray prices(Call call) =>
        [
            .. Enumerable
                .Range(0, USUAL_PRICES.Length)
                .Select(stock => new JsonObject
                {
                    ["price"] = priceOf(stock, today(call)),
                    ["last_price"] = priceOf(stock, today(call) - 1),
                }),
        ];

    JsonArray history(Call call)
    {
        int stock = call.number("index", 0, USUAL_PRICES.Length - 1);
        return
        [
            .. Enumerable.Range(0, HISTORY_DAYS).Select(age => JsonValue.Create(priceOf(stock, today(call) - age))),
        ];
    }

    // A decimal of two places is always written with its point, which the game's reader wants of a price. A day's
    // price never changes, and working it out takes dozens of hashes.
    decimal priceOf(int stock, int day) => knownPrices.GetOrAdd((stock, day), _ => workOutPrice(stock, day));

    decimal workOutPrice(int stock, int day)
    {
        double swing = WAVES.Sum(wave => wave.size * heightOf($"{stock} {wave.days}", day, wave.days));
        return (int)(USUAL_PRICES[stock] * Math.Exp(swing) * 100) * 0.01m;
    }

    double heightOf(string wave, int day, int period) =>
        double.Lerp(
            vault.chanceOf($"{wave} {day / period}"),
            vault.chanceOf($"{wave} {day / period + 1}"),
            day % period / (double)period
        );

    static int today(Call call) => DateOnly.FromDateTime(call.now).DayNumber;
}

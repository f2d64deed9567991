namespace Grubkin.Game;

/// <summary>An offer of the pawnshop: an amount of gold for a price in gems.</summary>
public sealed record GoldProduct(string title, int amount, int gems)
{
    public static GoldProduct getInstance(string title, int amount, int gems) => new(title, amount, gems);
}

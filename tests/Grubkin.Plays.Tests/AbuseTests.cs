/*
 * Throws seeded random input at the game and expects an empty list of faults, then checks the
 * ledger that tracks items during play. The Monkey tests run single scenes, and then a longer
 * journey with failing server and disk; the ledger test breaks the item rules on purpose and
 * compares the audit's words.
 */
namespace Grubkin.Plays.Tests;

/// <summary>A short dose of what tools/Grubkin.Monkey gives for hours.</summary>
public sealed class AbuseTests
{
    public static TheoryData<string> scenes => [.. Monkey.SCENES];

    [Theory]
    [MemberData(nameof(scenes))]
    public void randomClicksAndKeysBreakNothing(string scene)
    {
        // The seeds are fixed so that a failure can be played again. One run has a late game on
        // the desktop, the other an early game on a phone.
        Assert.Empty(Monkey.play(scene, bLateGame: true, bPhone: false, seconds: 60, seed: 1));
        Assert.Empty(Monkey.play(scene, bLateGame: false, bPhone: true, seconds: 60, seed: 2));
    }

    [Fact]
    public void aJourneyByClicksFromTheTitleWithTheServerAndTheDiskFailingBreaksNothing()
    {
        var (faults, books, dialogs, scenes) = Monkey.journey(bLateGame: true, bPhone: false, seconds: 300, seed: 3);

        // An empty fault list would mean little if the clicks went nowhere, so the journey must
        // also reach the shop, open more than five dialogs and meet all three troubles.
        Assert.Empty(faults);
        Assert.Contains("GameScene", scenes);
        Assert.True(dialogs.Count > 5, string.Join(' ', dialogs));
        Assert.All(["SilentServer", "RefusingServer", "FullDisk"], trouble => Assert.Contains(trouble, books));
    }

    [Fact]
    public void theItemLedgerLetsAnItemGoOnlyWhenTheGameSaysHow()
    {
        using var host = new GameHost();
        var game = SampleGames.smallShop();
        using var ledger = new ItemLedger();
        Assert.Empty(ledger.audit());

        var rack = game.getRacks(Item.Kind.Weapon, bPresented: false, bCheckCapable: false)[0];
        // All four are picked before anything is removed, as each removal would shift the indexes
        // of those behind it.
        var (lost, discarded, doubled, retiredButKept) = (rack.items[0], rack.items[1], rack.items[2], rack.items[3]);
        // Four ways to treat an item: one vanishes without a word, one is removed and retired
        // properly, one lies in two places, and one is retired but left in the rack. The properly
        // discarded one must not appear in the audit.
        rack.removeItem(lost);
        game.removeShopItem(discarded);
        discarded.retire(Item.Fate.Discarded);
        game.addLostItem(doubled);
        retiredButKept.retire(Item.Fate.Decomposed);
        Assert.Equal(
            [
                $"An item is both in a WeaponRack and in the shop floor: {doubled.getName()} {doubled.guid}",
                $"An item vanished from a WeaponRack: {lost.getName()} {lost.guid}",
                $"An item that was Decomposed is still in a WeaponRack: "
                    + $"{retiredButKept.getName()} {retiredButKept.guid}",
            ],
            ledger.audit()
        );

        // With the doubled item off the floor again, the discarded one is put there: its recorded
        // fate now contradicts its place.
        game.lostItems.Remove(doubled);
        game.addLostItem(discarded);
        Assert.Contains(
            $"An item came back to the shop floor after it was Discarded: {discarded.getName()} {discarded.guid}",
            ledger.audit()
        );
    }
}

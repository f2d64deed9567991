namespace Grubkin.Game;

// How an item leaves the game. Every place that does away with one says so here, so that an item that vanishes
// without a word can only be a fault.
public abstract partial class Item
{
    public enum Fate
    {
        /// <summary>Paid for by a customer; a customer on the roster keeps it.</summary>
        Sold,
        Discarded,
        Decomposed,

        /// <summary>Melted into another item by a transformer.</summary>
        UsedUp,
        Drunk,
        Spoilt,

        /// <summary>Thrown away by its carrier for a better one.</summary>
        Replaced,
        Stolen,

        /// <summary>Handed over to the job that ordered it.</summary>
        Delivered,

        /// <summary>Left in a land, with the rest of an adventure's haul.</summary>
        Abandoned,
    }

    /// <summary>Hears of every item that leaves the game, and why. A listener outlives a restart of the run.</summary>
    public static event Action<Item, Fate>? retired;

    public void retire(Fate fate) => retired?.Invoke(this, fate);
}

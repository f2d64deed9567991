namespace Grubkin.Game;

public static partial class MyUtils
{
    /// <summary>
    /// The switched-off child of this name that keeps what is put away to be used again (coins, bullets, looks), made
    /// when asked for and not there yet; none under a parent that is gone.
    /// </summary>
    public static Node? keptHolder(Node? parent, string name, bool bMake)
    {
        if (parent.alive() is not { } owner)
            return null;
        var holder = owner.find(name);
        if (holder != null || !bMake)
            return holder;

        holder = new Node(name, owner);
        holder.setActive(false);
        return holder;
    }
}

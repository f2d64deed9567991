/*
 * Builds both rock templates by one method that differs only in the name given to the node and its
 * body picture; the gathering itself is in ResourceObject.
 */
namespace Grubkin.Game;

/// <summary>Gives ore, and leaves rubble.</summary>
public sealed partial class Rock : ResourceObject
{
    public const int TOTAL_TYPE = 2;

    [Template("rock_1")]
    static Node buildBoulder() => build("rock_1");

    [Template("rock_2")]
    static Node buildCrag() => build("rock_2");

    static Node build(string name)
    {
        var rock = new Rock { body = picture("Body", name) };
        return new Node(name).add(rock.body).with(rock);
    }
}

/*
 * Gathers the gallery's entries, from single marked methods and from methods that return whole
 * sets, into one list sorted by name, in an order independent of the system's language.
 */
namespace Grubkin.Screens;

/// <summary>One entry of the gallery.</summary>
sealed record Picture(string name, Action<GameHost> arrange)
{
    public static IEnumerable<Picture> findAll()
    {
        Discovery.include(typeof(Picture).Assembly);
        return Discovery
            .methodsWith<PictureAttribute>()
            .Select(found => new Picture(found.attribute.name, game => found.invoke(game)))
            .Concat(Discovery.collect<PictureSetAttribute, Picture>())
            .OrderBy(picture => picture.name, StringComparer.Ordinal);
    }
}

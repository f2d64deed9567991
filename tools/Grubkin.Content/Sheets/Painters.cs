/*
 * Finds the marked methods of this assembly by reflection, runs them in parallel and gathers their
 * sprites. Each painter fills an Atlas of its own, and the atlases are read back in source order
 * once the loop has ended, so which painter finishes first does not affect the order of the
 * result.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Grubkin.Content;

/// <summary>Finds and runs every method marked as a painter.</summary>
public static class Painters
{
    /// <summary>
    /// Instance methods are included so that a painter declared wrongly is reported by run instead
    /// of being passed over.
    /// </summary>
    const BindingFlags ANY_METHOD =
        BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static List<PaintedSprite> paintAll(Problems problems)
    {
        // The list must be made here: enumerating the query again would create new, empty atlases.
        var painters = (
            from type in typeof(Painters).Assembly.GetTypes()
            from method in type.GetMethods(ANY_METHOD | BindingFlags.DeclaredOnly)
            let mark = method.GetCustomAttribute<PainterAttribute>()
            where mark != null
            orderby mark.origin.file, mark.origin.line
            select (method, mark, atlas: new Atlas(mark.sheet))
        ).ToList();

        // Handed out one at a time, because some painters take far longer than others.
        Parallel.ForEach(
            Partitioner.Create(painters, EnumerablePartitionerOptions.NoBuffering),
            painter => run(painter.method, painter.mark.origin, painter.atlas, problems)
        );
        return withoutDuplicates(painters.SelectMany(painter => painter.atlas.sprites), problems);
    }

    static void run(MethodInfo method, Origin origin, Atlas atlas, Problems problems)
    {
        // With false, a signature that does not fit gives null instead of an exception.
        if (Delegate.CreateDelegate(typeof(Action<Atlas>), method, false) is not Action<Atlas> paint)
        {
            problems.add(origin, $"A painter is declared as: static void {method.Name}(Atlas atlas).");
            return;
        }

        try
        {
            paint(atlas);
        }
        catch (Exception error)
        {
            // The other painters carry on, and sprites added before the failure stay in the atlas.
            problems.add(error, origin);
        }
    }

    /// <summary>
    /// The first sprite of a name wins and keeps its position. The key includes the sheet, so two
    /// sheets may use the same name.
    /// </summary>
    public static List<PaintedSprite> withoutDuplicates(IEnumerable<PaintedSprite> sprites, Problems problems)
    {
        OrderedDictionary<(Sheet, string), PaintedSprite> byName = [];
        foreach (var sprite in sprites)
        {
            var key = (sprite.sheet, sprite.name);
            if (!byName.TryAdd(key, sprite))
                problems.add(sprite.origin, $"The sprite \"{sprite.name}\" is already in {byName[key].origin}.");
        }
        return [.. byName.Values];
    }
}

/*
 * Gathers the recipes of several files into one dictionary by name, collecting problems along the
 * way. Each file is read line by line, a heading opening a recipe and the lines after it adding
 * layers to the newest one. Only then are its recipes checked, when their layers are complete.
 */
namespace Grubkin.Content.Audio;

/// <summary>Reads files of recipes: each is a line "name:" with options, then a line for each layer.</summary>
public static class RecipeBook
{
    public static Dictionary<string, Recipe> read(IEnumerable<string> files, Problems problems)
    {
        Dictionary<string, Recipe> recipes = [];
        foreach (Recipe recipe in files.SelectMany(file => readFile(file, problems)))
        {
            // A recipe without layers is left out and does not claim its name. Of two with the
            // same name, the first read is kept.
            if (recipe.layers.Count == 0)
                problems.add(recipe.origin, $"\"{recipe.name}\" has no layers.");
            else if (!recipes.TryAdd(recipe.name, recipe))
                problems.add(recipe.origin, $"\"{recipe.name}\" is already in {recipes[recipe.name].origin}.");
        }
        return recipes;
    }

    static List<Recipe> readFile(string file, Problems problems)
    {
        // A fresh list for each file, so a layer cannot join a recipe from the file before.
        List<Recipe> recipes = [];
        foreach (SourceLine line in SourceLine.readAll(file))
            line.attempt(problems, () => readLine(line, recipes));
        return recipes;
    }

    static void readLine(SourceLine line, List<Recipe> recipes)
    {
        if (line.words is [[.. var name, ':'], .. var options])
            recipes.Add(options.Aggregate(new Recipe(name, line.origin), withOption));
        else if (recipes is [.., var current])
            current.layers.Add(Layer.parse(line.words));
        else
            throw new FormatException("A recipe starts with its name and a colon.");
    }

    static Recipe withOption(Recipe recipe, string option) =>
        option.Split('=') switch
        {
            ["level", var value] => recipe with { level = SourceLine.number(value, -12, 3) },
            ["room", var value] => recipe with { room = SourceLine.number(value, 0, 1) },
            _ => throw new FormatException($"\"{option}\" is neither level nor room."),
        };
}

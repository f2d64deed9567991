/*
 * Searches the game's source text for names of content written as literals in calls and checks
 * that each one exists. A rule pairs a pattern that captures names with a test of whether such
 * content is there. The sources are found by walking up from the test's own folder, read once and
 * searched by each rule in turn. Names built at run time are not caught here, as the patterns need
 * whole literals.
 */
using System.Text.RegularExpressions;

namespace Grubkin.Game.Tests;

/// <summary>
/// Reads the game's sources for the content that they name outright, so that a slip is caught even on a path that no
/// other test takes.
/// </summary>
public sealed class ContentNameTests
{
    // The first argument, when it is a whole literal or a choice between two.
    const string ARGUMENT = """\(\s*(?:[^"(),;?]+\?\s*"(?<name>[^"]+)"\s*:\s*)?"(?<name>[^"]+)"\s*[,)]""";

    // A kind of furniture is named by the stem of its keys.
    static readonly string[] KEY_ENDINGS = ["", "_NAME", "_NAME_1", "_NAME_LEVEL_1"];

    /// <summary>
    /// Read once for the class, before its first use; the fields above need no sources, so their
    /// order does not matter to it.
    /// </summary>
    static readonly string[] sources = readSources();

    [Fact]
    public void everyNamedSpriteSoundTemplateSceneAndTextExists()
    {
        using var game = new GameHost();
        var sprites = Directory
            .GetFiles(ContentFiles.pathOf("Sheets"), "*.txt")
            .SelectMany(index => SpriteSheet.load(Path.GetFileNameWithoutExtension(index)).spriteNames)
            .ToHashSet();
        var templates = Templates.names.ToHashSet();
        (string kind, string pattern, Func<string, bool> exists)[] rules =
        [
            (
                "sprite",
                callTo(@"getSpriteFromSheet|createSpriteObject|Icon|icon|iconButton|art|(?<!terrain\.)sprite|prop"),
                sprites.Contains
            ),
            ("sprite", """(?:\bIcon \w+ = |\b(?:picture|plate)\("[^"]*", )"(?<name>\w+)"[,);]""", sprites.Contains),
            (
                "picture",
                callTo(@"(?:Props|TitleArt)\.picture"),
                name => sprites.Contains(name) || sprites.Contains($"{name}_1")
            ),
            (
                "sound",
                callTo(@"SoundManager\.play(?:With\w+)?|playSoundEffect|playSoon"),
                name => ContentFiles.exists($"Sounds/{name}_sound.wav")
            ),
            ("track", callTo("playBGM"), name => ContentFiles.exists($"BGMs/{name}.wav")),
            (
                "template",
                callTo(
                    @"loadTemplate\w*|(?:attach|spawn)Effect|createParticleEffectObject|create(?:Prompt|OnCanvas)<\w+>"
                ),
                templates.Contains
            ),
            ("effect", callTo("playEffectsPack"), name => templates.Contains($"EffectsPack/{name}")),
            ("scene", callTo(@"changeScene|leaveFor|Scenes\.load"), Scenes.names.Contains),
            ("text", "\"(?<name>S_[A-Z0-9_]*[A-Z0-9])\"", isTextOrStem),
        ];

        // A pattern that matches nothing would make its rule pass unnoticed, for instance after a
        // method is renamed, so each must find at least one name.
        Assert.All(rules, rule => Assert.NotEmpty(namesFoundBy(rule.pattern)));
        // Gathers what is missing under all the rules first, so that one failure lists the lot.
        string[] missing =
        [
            .. from rule in rules
            from name in namesFoundBy(rule.pattern)
            where !rule.exists(name)
            select $"{rule.kind} {name}",
        ];
        Assert.True(missing.Length == 0, $"There is no {string.Join(", no ", missing)}.");
    }

    /// <summary>
    /// callTo("playBGM") matches playBGM("a") and playBGM(b ? "a" : "b"), capturing one name or
    /// both. The word boundary keeps longer method names that merely end the same way from
    /// matching.
    /// </summary>
    static string callTo(string methods) => $@"\b(?:{methods}){ARGUMENT}";

    /// <summary>
    /// The empty ending tries the key as it stands; the others let S_X pass when, say, S_X_NAME
    /// exists.
    /// </summary>
    static bool isTextOrStem(string key) => KEY_ENDINGS.Any(ending => Localization.hasKey(key + ending));

    /// <summary>
    /// Captures is read instead of the group's value because a choice between two literals fills
    /// the group twice, and the value would hold only the last.
    /// </summary>
    static IEnumerable<string> namesFoundBy(string pattern) =>
        sources
            .SelectMany(source => Regex.Matches(source, pattern))
            .SelectMany(match => match.Groups["name"].Captures, (_, name) => name.Value)
            .Distinct();

    static string[] readSources()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs until the folder with the solution file, so the test works from any build output
        // below it. Running out of parents ends in the exception.
        while (!File.Exists(Path.Combine(root.FullName, "Grubkin.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("Run the tests inside the repository.");

        string folder = Path.Combine(root.FullName, "src", "Grubkin.Game");
        return [.. Directory.GetFiles(folder, "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText)];
    }
}

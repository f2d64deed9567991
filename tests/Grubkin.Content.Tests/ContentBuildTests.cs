/*
 * Runs the content build over a throwaway folder and checks the problem lines it returns and the
 * files it leaves. The constructor writes a small set of locale files that builds without a
 * problem; a test then adds or replaces files with write or writeTable and calls build. The built
 * output stays on disk between calls in one test, so a second build starts from what the first one
 * left.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Grubkin.Content.Tests;

/// <summary>Building a small content folder: what comes out, what is refused and what is skipped.</summary>
public sealed class ContentBuildTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("grubkin-content").FullName;

    public ContentBuildTests()
    {
        write("Locales/en/shop.json", """{ "S_HATS": { "zero": "None", "one": "A hat", "other": "{0:N0} hats" } }""");
        write("Locales/zh-TW/shop.json", """{ "S_HATS": "{0} 頂帽子" }""");
        write("Locales/zh-CN/shop.json", """{ "S_HATS": "{0} 顶帽子" }""");
        write("Locales/glossary.json", """{ "hat": { "zh-CN": "帽子", "zh-TW": "帽子", "zh-CN not": ["帽儿"] } }""");
    }

    string output => Path.Combine(root, "built");

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// Each place is the file name and the line of the mistake: two line breaks ahead of "S_HATS"
    /// put it at zoo.json(3). A trailing comma is reported at the closing brace after it, so
    /// settings.json gives 3, not 2.
    /// </summary>
    [Theory]
    [InlineData("Locales/en/more.json", "{\n\"S_NEW\": \"New\"}", "more.json(2)", "missing from zh-TW")]
    [InlineData("Locales/en/zoo.json", "{\n\n\"S_HATS\": \"{0}\"}", "zoo.json(3)", "already in")]
    [InlineData("Locales/zh-CN/shop.json", "{\"S_HATS\": \"{1}\"}", "shop.json(1)", "placeholders [{0}]")]
    [InlineData("Locales/en/shop.json", "{\"S_HATS\": {\"one\": \"{0}\"}}", "shop.json(1)", "zero, one and other")]
    [InlineData(
        "Locales/zh-CN/shop.json",
        "{\"S_HATS\": \"{0} 顶帽儿\"}",
        "shop.json(1)",
        "says 帽儿: \"hat\" is 帽子"
    )]
    [InlineData("Locales/zh-TW/shop.json", "{\n\"S_HATS\": \"{0} 頂\"}", "shop.json(2)", "must say 帽子 for \"hat\"")]
    [InlineData("Locales/zh-TW/shop.json", "{\n\"S_HATS\": \"{0} 顶帽子\"}", "shop.json(2)", "simplified characters")]
    [InlineData(
        "Locales/glossary.json",
        "{\n\"hat\": {\"en\": \"(\", \"zh-TW\": \"帽子\"}}",
        "glossary.json(2)",
        "\"hat\""
    )]
    [InlineData("Data/lands.json", "[{\"a\": 1},\n{\"a\": 1,\n\"a\": 2}]", "lands.json(3)", "twice")]
    [InlineData("settings.json", "{\n\"a\": 1,\n}", "settings.json(3)", "comma")]
    public void aMistakeIsReportedWithItsLineUntilItIsMended(string file, string text, string place, string message)
    {
        write(file, text);

        // The second build has the same sources as the first; a build that marked a failed source
        // as done would report nothing this time.
        for (int attempt = 0; attempt < 2; attempt++)
            Assert.Contains(build(), line => line.Contains($"{place}: error") && line.Contains(message));
    }

    [Fact]
    public void aGlossaryTermCountsOnlyAsAWholeWordAndWhereItApplies()
    {
        write(
            "Locales/glossary.json",
            """
            {
              "hat": { "zh-CN": "帽子", "zh-TW": "帽子", "except": ["S_TOP_HAT"] },
              "it": { "en": "it|its", "only": ["S_PET_*"], "optional": true, "zh-TW": "牠", "zh-TW not": ["它"] }
            }
            """
        );
        // "Hatstand" only contains hat, S_TOP_HAT is excepted, and S_BOX lies outside S_PET_*, so
        // 打開它 may keep 它. The zh-CN texts may say 它 as well, since "it" has no zh-CN entry.
        string[] keys = ["S_HATSTAND", "S_TOP_HAT", "S_PET_DOG", "S_PET_CAT", "S_BOX"];
        writeTable("en", keys, ["Hatstand", "Top hat", "Give it a bone", "A cat", "Open it"]);
        writeTable("zh-CN", keys, ["衣帽架", "礼帽", "给它一根骨头", "一只猫", "打开它"]);
        writeTable("zh-TW", keys, ["衣帽架", "禮帽", "給牠一根骨頭", "一隻貓", "打開它"]);
        Assert.Empty(build());

        writeTable("zh-TW", keys, ["衣帽架", "禮帽", "給它一根骨頭", "一隻貓", "打開它"]);
        // Splitting after the quoted key drops the place and fails on a line about another key.
        Assert.Equal(["says 它: \"it\" is 牠."], build().Select(line => line.Split("\"S_PET_DOG\" ")[1]));
    }

    [Fact]
    public void theOutputFollowsItsSourcesAndIsOtherwiseLeftAlone()
    {
        write("Data/old.json", "[]");
        write("Data/kept.json", "[]");
        Assert.Empty(build());
        string table = Path.Combine(output, "Locales/en.json");
        Assert.Equal("A hat", (string?)JsonNode.Parse(File.ReadAllText(table))!["S_HATS"]!["one"]);

        // No locale source changes before the next build, so this text survives only if the table
        // isn't written again.
        File.WriteAllText(table, "not rebuilt");
        File.Delete(Path.Combine(root, "content/Data/old.json"));
        Assert.Empty(build());

        Assert.Equal("not rebuilt", File.ReadAllText(table));
        Assert.Equal(["kept.json"], Directory.GetFiles(Path.Combine(output, "Data")).Select(Path.GetFileName));
    }

    void write(string path, string text)
    {
        string file = Path.Combine(root, "content", path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>
    /// Keys and texts pair by position, and a repeated key throws.
    /// </summary>
    void writeTable(string code, string[] keys, string[] texts) =>
        write($"Locales/{code}/more.json", JsonSerializer.Serialize(keys.Zip(texts).ToDictionary(), unicode));

    static readonly JsonSerializerOptions unicode = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// New steps and a new Problems each time, so the lines are those of this run alone.
    /// </summary>
    IEnumerable<string> build()
    {
        var problems = new Problems();
        ContentBuild.run(
            [new LocaleStep(), new CopyStep("Data"), new CopyStep("settings.json")],
            new SourceTree(root),
            output,
            problems
        );
        return problems.lines;
    }
}

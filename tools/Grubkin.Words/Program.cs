using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using JiebaNet.Segmenter;

// Writes, for each Chinese table, the words of two to four characters that its texts are made of, so that the game's
// line breaking can keep them whole. Run it after the Chinese tables change: dotnet run --project tools/Grubkin.Words
string root = findRoot();
string locales = Path.Combine(root, "content", "Locales");
ConfigManager.ConfigFileBaseDir = Path.Combine(AppContext.BaseDirectory, "Resources");
var segmenter = new JiebaSegmenter();
foreach (string line in File.ReadLines(Path.Combine(root, "tools", "Grubkin.Words", "extra-words.txt")))
{
    string word = line.Trim();
    if (word.Length > 0 && !word.StartsWith('#'))
        segmenter.AddWord(word);
}
var dictionary = File.ReadLines(Path.Combine(ConfigManager.ConfigFileBaseDir, "dict.txt"))
    .Select(line => line.Split(' ')[0])
    .ToHashSet(StringComparer.Ordinal);

var simplified = read(Path.Combine(locales, "zh-CN"));
var traditional = read(Path.Combine(locales, "zh-TW"));

var simplifiedWords = new SortedSet<string>(StringComparer.Ordinal);
var traditionalWords = new SortedSet<string>(StringComparer.Ordinal);
foreach (var (key, texts) in simplified)
{
    for (int form = 0; form < texts.Count; form++)
    {
        var pieces = segment(texts[form]);
        addWords(pieces, simplifiedWords);
        // The traditional text is most often the simplified one character for character: then it is cut where the
        // simplified one is, which the segmenter's simplified dictionary knows best.
        if (traditional.TryGetValue(key, out var other) && form < other.Count)
            addWords(sameCuts(texts[form], other[form], pieces) ?? segment(other[form]), traditionalWords);
    }
}
foreach (var (key, texts) in traditional.Where(entry => !simplified.ContainsKey(entry.Key)))
foreach (string text in texts)
    addWords(segment(text), traditionalWords);

write(Path.Combine(locales, "words", "zh-CN.txt"), simplifiedWords);
write(Path.Combine(locales, "words", "zh-TW.txt"), traditionalWords);
return 0;

List<string> segment(string text) => joined([.. segmenter.Cut(plain(text), cutAll: false, hmm: true)]);

// The segmenter leaves a verb and its ending apart (看/完, 切/到) where its dictionary holds them together: two
// characters standing alone side by side are one word when the dictionary has them.
List<string> joined(List<string> pieces)
{
    for (int i = pieces.Count - 2; i >= 0; i--)
    {
        if (pieces[i].Length == 1 && pieces[i + 1].Length == 1 && dictionary.Contains(pieces[i] + pieces[i + 1]))
        {
            pieces[i] += pieces[i + 1];
            pieces.RemoveAt(i + 1);
        }
    }
    return pieces;
}

// Tags and placeholders are not words; they stand between words.
static string plain(string text) => Regex.Replace(text, @"<[^>]*>|\{[^}]*\}|\n", "，");

static List<string>? sameCuts(string simplifiedText, string traditionalText, List<string> pieces)
{
    string from = plain(simplifiedText);
    string to = plain(traditionalText);
    if (from.Length != to.Length)
        return null;
    for (int i = 0; i < from.Length; i++)
    {
        if (isHan(from[i]) != isHan(to[i]) || (!isHan(from[i]) && from[i] != to[i]))
            return null;
    }
    List<string> cut = [];
    int at = 0;
    foreach (string piece in pieces)
    {
        cut.Add(to.Substring(at, piece.Length));
        at += piece.Length;
    }
    return cut;
}

static void addWords(IEnumerable<string> pieces, SortedSet<string> words)
{
    foreach (string piece in pieces)
    {
        if (piece.Length is >= 2 and <= 4 && piece.All(isHan))
            words.Add(piece);
    }
}

static bool isHan(char c) => c is >= '\u3400' and <= '\u9fff';

static Dictionary<string, List<string>> read(string folder)
{
    Dictionary<string, List<string>> table = [];
    foreach (string file in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
    {
        using var json = JsonDocument.Parse(File.ReadAllText(file));
        foreach (var entry in json.RootElement.EnumerateObject())
        {
            table[entry.Name] =
                entry.Value.ValueKind == JsonValueKind.String
                    ? [entry.Value.GetString()!]
                    :
                    [
                        .. entry
                            .Value.EnumerateObject()
                            .OrderBy(form => form.Name)
                            .Select(form => form.Value.GetString()!),
                    ];
        }
    }
    return table;
}

static void write(string path, SortedSet<string> words)
{
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    File.WriteAllText(path, string.Join('\n', words) + "\n", new UTF8Encoding(false));
    Console.WriteLine($"{path}: {words.Count} words");
}

static string findRoot()
{
    for (var folder = new DirectoryInfo(Environment.CurrentDirectory); folder != null; folder = folder.Parent)
    {
        if (File.Exists(Path.Combine(folder.FullName, "Grubkin.slnx")))
            return folder.FullName;
    }
    throw new DirectoryNotFoundException("Run the word list command inside the repository.");
}

using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Grubkin.Game.Tests;

/// <summary>
/// The names that the game puts together at run time, from a kind, a level, a quality or an index, for every value
/// that it can produce. A missing one fails quietly in the game, so each family is asked for here whole: every name
/// must exist in the built content, a text in every language, and none may be a stand-in, such as a flat or copied
/// picture where a picture of its own belongs or a text left in English.
/// </summary>
public sealed partial class GeneratedContentTests : NewGameTest
{
    static readonly string[] locales = [.. Language.getDefaultLanguageList().Select(language => language.locale)];

    /// <summary>A family of pictures. Its members differ unless they may share one; a tinted one may be a flat mask.</summary>
    sealed record Pictures(
        string family,
        Func<IEnumerable<Sprite?>> lookUp,
        bool bDistinct = true,
        bool bTinted = false
    );

    [Fact]
    public void everyGeneratedSpriteExistsAndIsAPictureOfItsOwn()
    {
        List<string> faults = [];
        foreach (var (family, lookUp, bDistinct, bTinted) in spriteFamilies())
        {
            Sprite?[] found = [.. lookUp()];
            faults.AddRange(host.faults.take().Select(fault => $"{family}: {fault.Message}"));
            Sprite[] pictures = [.. found.OfType<Sprite>()];
            if (!bTinted)
                faults.AddRange(
                    pictures.Where(isFlat).Select(sprite => $"{family}: \"{sprite.name}\" is one flat colour.")
                );
            if (bDistinct)
                faults.AddRange(
                    from copies in pictures.GroupBy(fingerprint)
                    where copies.Count() > 1
                    select $"{family}: {string.Join(", ", copies.Select(sprite => sprite.name))} are one picture."
                );
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void everyGeneratedTextKeyExistsInEveryLanguage()
    {
        var tables = locales.ToDictionary(code => code, readTable);
        string[] missing =
        [
            .. from family in textFamilies()
            from key in family.keys()
            from code in locales
            where !tables[code].ContainsKey(key)
            select $"{family.name}: {code} has no {key}",
        ];
        Assert.True(missing.Length == 0, string.Join("\n", missing));
    }

    /// <summary>Experience is shortened one way wherever it is shown: "+22 Exp" at the counter, "+800 Exp" at a totem.</summary>
    [Fact]
    public void experienceIsShortenedOneWay()
    {
        string[] shouted =
        [
            .. from entry in readTable("en")
            let text = entry.Value!.ToJsonString()
            where Regex.IsMatch(text, @"\bEXP\b")
            select $"{entry.Key} is {text}",
        ];
        Assert.True(shouted.Length == 0, string.Join("\n", shouted));
    }

    [Fact]
    public void noTextIsAStandIn()
    {
        var tables = locales.ToDictionary(code => code, readTable);
        JsonObject english = tables["en"];
        string[] standIns =
        [
            .. from code in locales
            from entry in tables[code]
            let text = entry.Value!.ToJsonString()
            where text.Contains(entry.Key) || Regex.IsMatch(text, @"\b(?:TODO|TBD|FIXME)\b")
            select $"{code} {entry.Key} is {text}",
            .. from code in locales.Where(code => code != "en")
            from entry in tables[code]
            let text = entry.Value!.ToJsonString()
            where text == english[entry.Key]?.ToJsonString() && hasWords(text)
            select $"{code} {entry.Key} is still in English: {text}",
        ];
        Assert.True(standIns.Length == 0, string.Join("\n", standIns));
    }

    [Fact]
    public void everyKindIsNamedInEveryLanguageAndNoneIsLeftInEnglish()
    {
        List<string> faults = [];
        Dictionary<string, string?[]> english = [];
        foreach (string code in locales)
        {
            MyUtils.initLocale(code);
            foreach (var (family, texts) in namedFamilies())
            {
                string?[] said = [.. texts()];
                faults.AddRange(host.faults.take().Select(fault => $"{family} in {code}: {fault.Message}"));
                if (code == "en")
                    english[family] = said;
                else
                    faults.AddRange(
                        from pair in said.Zip(english[family])
                        where pair.First != null && pair.First == pair.Second && hasWords(pair.First)
                        select $"{family} in {code}: \"{pair.First}\" is still in English."
                    );
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    [Fact]
    public void everyGeneratedSoundTrackTemplateAndAnimationExists()
    {
        string[] missing =
        [
            .. from name in soundNames() where !ContentFiles.exists($"Sounds/{name}_sound.wav") select $"sound {name}",
            .. from name in trackNames() where !ContentFiles.exists($"BGMs/{name}.wav") select $"track {name}",
            .. from name in templateNames() where Templates.find(name) == null select $"template {name}",
            .. from clip in clips()
            where Animations.findClip(clip.name)?.frames.Count != clip.frames
            select $"clip {clip.name} of {clip.frames} frames",
            .. from name in controllerNames()
            where Animations.findController(name) == null
            select $"animation controller {name}",
            .. from clip in clips()
            where Animations.findClip(clip.name) is { } found && !moves(found)
            select $"clip {clip.name} that moves",
        ];
        Assert.True(missing.Length == 0, $"There is no {string.Join(", no ", missing)}.");
    }

    static bool moves(AnimationClip clip) =>
        clip.frames.Select(frame => frame.sprite).OfType<Sprite>().Select(fingerprint).Distinct().Count() > 1;

    static JsonObject readTable(string code) =>
        JsonNode.Parse(ContentFiles.readText($"Locales/{code}.json")!)!.AsObject();

    static bool hasWords(string text) => Regex.IsMatch(Regex.Replace(text, @"<[^>]*>|\{[^}]*\}", ""), "[A-Za-z]{3,}");

    /// <summary>Every visible pixel the same colour.</summary>
    static bool isFlat(Sprite sprite) => pixelsOf(sprite).Where(pixel => pixel.a > 0).Distinct().Count() <= 1;

    static string fingerprint(Sprite sprite) =>
        Convert.ToHexString(SHA1.HashData(MemoryMarshal.AsBytes(pixelsOf(sprite).ToArray().AsSpan())));

    static IEnumerable<Color32> pixelsOf(Sprite sprite)
    {
        Rect r = sprite.source;
        for (int y = (int)r.y; y < (int)(r.y + r.height); y++)
        for (int x = (int)r.x; x < (int)(r.x + r.width); x++)
            yield return sprite.texture.getPixel(x, y);
    }
}

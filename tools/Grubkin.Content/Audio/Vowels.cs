namespace Grubkin.Content.Audio;

/// <summary>The resonances of a mouth, which turn a buzz into a voice.</summary>
public static class Vowels
{
    public const int FORMANTS = 3;

    /// <summary>One glide for each formant, through vowels such as "iea".</summary>
    public static Glide[] parse(string vowels) =>
        vowels == ""
            ? throw new FormatException("There are no vowels to say.")
            : [.. Enumerable.Range(0, FORMANTS).Select(n => new Glide([.. vowels.Select(v => formantsOf(v)[n])]))];

    static double[] formantsOf(char vowel) =>
        vowel switch
        {
            'a' => [850, 1300, 2800],
            'e' => [600, 2050, 2800],
            'i' => [330, 2500, 3200],
            'o' => [520, 900, 2650],
            'u' => [350, 780, 2500],
            'r' => [480, 1300, 1650],
            'n' => [260, 1500, 2600],
            _ => throw new FormatException($"\"{vowel}\" is none of the vowels a, e, i, o, u, r and n."),
        };
}

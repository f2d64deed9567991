namespace Grubkin.Game;

/// <summary>Puts localized words together, with blanks only in the languages that write them.</summary>
public static class Words
{
    public static string separator => GameManager.isAsiaLanguage() ? "" : " ";

    /// <summary>Joins the words that are not empty.</summary>
    public static string join(params string?[] words) =>
        string.Join(separator, words.Where(word => !string.IsNullOrEmpty(word)));

    /// <summary>The text whose key ends in an enum member's name in upper case; empty for the member 0.</summary>
    public static string forMember<T>(string keyPrefix, T member)
        where T : struct, Enum =>
        member.Equals(default(T)) || !Enum.IsDefined(member)
            ? ""
            : MyUtils.getString(keyPrefix + member.ToString().ToUpperInvariant());
}

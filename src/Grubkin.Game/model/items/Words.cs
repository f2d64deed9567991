using System.Collections.Concurrent;

namespace Grubkin.Game;

/// <summary>Puts localized words together, with blanks only in the languages that write them.</summary>
public static class Words
{
    public static string separator => GameManager.isAsiaLanguage() ? "" : " ";

    /// <summary>Joins the words that are not empty.</summary>
    public static string join(params ReadOnlySpan<string?> words)
    {
        // An item's name is put together for every wish that a customer flicks through: only the name is new.
        string gap = separator;
        int length = 0;
        int count = 0;
        foreach (string? word in words)
        {
            if (string.IsNullOrEmpty(word))
                continue;
            length += word.Length + (count > 0 ? gap.Length : 0);
            count++;
        }
        if (count <= 1)
        {
            foreach (string? word in words)
            {
                if (!string.IsNullOrEmpty(word))
                    return word;
            }
            return "";
        }

        Span<char> joined = length <= 256 ? stackalloc char[length] : new char[length];
        int at = 0;
        foreach (string? word in words)
        {
            if (string.IsNullOrEmpty(word))
                continue;
            if (at > 0)
            {
                gap.CopyTo(joined[at..]);
                at += gap.Length;
            }
            word.CopyTo(joined[at..]);
            at += word.Length;
        }
        return new string(joined);
    }

    /// <summary>The text whose key ends in an enum member's name in upper case; empty for the member 0.</summary>
    public static string forMember<T>(string keyPrefix, T member)
        where T : struct, Enum =>
        EqualityComparer<T>.Default.Equals(member, default) || !Enum.IsDefined(member)
            ? ""
            : MyUtils.getString(MemberKeys<T>.of(keyPrefix, member));

    /// <summary>The keys made so far, by prefix and member, as the names of rolled items ask for them again and again.</summary>
    static class MemberKeys<T>
        where T : struct, Enum
    {
        static readonly ConcurrentDictionary<(string prefix, T member), string> made = new();

        public static string of(string prefix, T member)
        {
            if (!made.TryGetValue((prefix, member), out string? key))
                made.TryAdd((prefix, member), key = prefix + member.ToString().ToUpperInvariant());
            return key;
        }
    }
}

namespace Grubkin.Game;

/// <summary>A picture in the server's gallery.</summary>
public sealed record GalleryEntry(
    int pkey,
    string author,
    string filename,
    Monster.Type kind,
    int style,
    int downloads,
    string url
)
{
    /// <summary>What the game state remembers once the picture is the player's.</summary>
    public string purchaseKey => $"[{author}]{filename}";

    /// <summary>Where it is kept once downloaded; null when the server's name for it would lead elsewhere.</summary>
    public string? localPath =>
        PlainName.isValid(filename)
            ? PlainName.pathInside(Monster.getDownloadCustImageFilePath(kind), $"{style}_{filename}")
            : null;

    /// <summary>Null for anything that is not a picture of a monster this game knows.</summary>
    public static GalleryEntry? read(JsonNode? json)
    {
        GalleryEntry? entry = null;
        SaveFile.attempt(() =>
            entry = new(
                json.get<int>("pkey"),
                json.get<string>("uid"),
                json.get<string>("filename"),
                (Monster.Type)json.get<int>("monster_type"),
                json.get<int>("monster_style"),
                json.get<int>("download"),
                json.get<string>("file_url")
            )
        );
        bool bKnown =
            entry is { style: >= 0 and <= Monster.TOTAL_STYLE }
            && Monster.getAllMonsterTypes().Concat(Monster.getAllHumanTypes()).Contains(entry.kind);
        return bKnown ? entry : null;
    }
}

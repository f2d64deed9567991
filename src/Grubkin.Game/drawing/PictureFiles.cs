namespace Grubkin.Game;

/// <summary>The files that hold what players draw. Nothing here throws when the disk refuses.</summary>
public static class PictureFiles
{
    /// <summary>Writes the picture, or deletes the file when there is none. False when that failed.</summary>
    public static bool replace(string? path, Texture? picture) =>
        path != null
        && (
            picture == null ? delete(path) : SaveFile.attempt(() => MyUtils.writeBinaryFile(path, picture.encodePng()))
        );

    public static bool delete(string path) => SaveFile.attempt(() => MyUtils.deleteFile(path));

    public static string[] list(string folder)
    {
        string[] paths = [];
        if (Directory.Exists(folder))
            SaveFile.attempt(() => paths = Directory.GetFiles(folder));
        return paths;
    }
}

namespace Grubkin.Screens;

/// <summary>Draws the chosen pictures to PNG files, each in a game of its own. It needs no display.</summary>
sealed class Gallery(GalleryOptions options)
{
    readonly List<Task> writes = [];

    /// <summary>False when a picture failed or none was chosen.</summary>
    public bool drawAll()
    {
        var chosen = Picture.findAll().Where(isChosen).ToList();
        int failures = chosen.Count(picture => !tryDraw(picture));
        Task.WaitAll(writes);
        Console.WriteLine($"{chosen.Count} pictures, {failures} failed.");
        return chosen.Count > 0 && failures == 0;
    }

    /// <summary>
    /// The engine's own check cards (every script, every material, the widgets in each state) are drawn only when
    /// asked for by name: they are for the developers, not among the screens a player meets.
    /// </summary>
    bool isChosen(Picture picture) =>
        picture.name.Contains(options.filter, StringComparison.OrdinalIgnoreCase)
        && (!picture.name.StartsWith(CHECK_CARDS, StringComparison.Ordinal) || options.filter.Length > 0);

    const string CHECK_CARDS = "engine/";

    bool tryDraw(Picture picture)
    {
        try
        {
            draw(picture);
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{picture.name} FAILED: {failure}");
            return false;
        }
    }

    void draw(Picture picture)
    {
        var (width, height) = options.size ?? (options.bPhone ? Boot.PHONE_SCREEN : (1280, 720));
        using var game = new GameHost(width, height, bPhone: options.bPhone);
        UserPref.setLanguageCode(options.locale);
        try
        {
            picture.arrange(game);
            game.step();
            foreach (string problem in LayoutCheck.findProblems())
                Console.Error.WriteLine($"{picture.name} LAYOUT: {problem}");
        }
        finally
        {
            // What a failed entry left on the screen helps to find its fault.
            save(picture.name);
        }
    }

    /// <summary>Encoding takes longest, so it goes on beside the next entry.</summary>
    void save(string name)
    {
        string path = Path.GetFullPath(Path.Combine(options.folder, name + ".png"));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var shot = ScreenCapture.take();
        writes.Add(Task.Run(() => File.WriteAllBytes(path, shot.encodePng())));
        Console.WriteLine(path);
    }
}

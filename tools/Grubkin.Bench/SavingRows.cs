/*
 * Times saving and loading with a sample late game as the current data. The order of the rows
 * matters: the first save and the first load are timed once before their repeated runs, and the
 * file's size is read only after a save. A failed save or load throws, which ends the rows.
 */
namespace Grubkin.Bench;

/// <summary>What saving and loading a late game cost. A save happens in mid-play, so it must fit in a frame.</summary>
static class SavingRows
{
    const int RUNS = 120;

    [Rows]
    static IEnumerable<Row> lateGame()
    {
        using var host = new GameHost();
        SampleGames.late();

        yield return new("Late game: first save of a run", Measure.once(save), "ms");
        yield return new("Late game: save file", GameData.getLatestFile()!.Length / 1024.0, "KiB");
        yield return new("Late game: save, flushed to disk", Measure.milliseconds(save, RUNS), "ms");
        // At 60 frames a second a frame lasts 1000 / 60 = 16.7 ms.
        yield return new("Late game: save, without the disk", Measure.milliseconds(encode, RUNS), "ms", limit: 16);
        yield return new("Late game: first load of a run", Measure.once(load), "ms");
        yield return new("Late game: load", Measure.milliseconds(load, RUNS), "ms", limit: 100);
    }

    static void encode() => SaveFile.encode(GameData.instance);

    static void save() => require(GameData.save());

    static void load() => require(GameData.load(bForce: true) != null);

    static void require(bool bSucceeded)
    {
        if (!bSucceeded)
            throw new InvalidOperationException("The late game did not survive saving and loading.");
    }
}

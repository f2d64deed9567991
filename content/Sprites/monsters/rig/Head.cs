namespace Grubkin.Content.Monsters;

/// <summary>A typed head. Its points are columns and rows of its grid, whose last two rows overlap the neck.</summary>
/// <param name="ramps">The grid's ramps; the first is the skin.</param>
/// <param name="chin">The column above the neck.</param>
/// <param name="crown">Where a hat sits.</param>
/// <param name="eyes">The top left of each eye, the near one last.</param>
/// <param name="mouth">Where the tongue of the dead face hangs from.</param>
sealed record Head(
    Ramp[] ramps,
    int chin,
    (int x, int y) crown,
    (int x, int y)[] eyes,
    (int x, int y)? mouth,
    string grid
)
{
    /// <summary>The colour of closed eyes, where that is not the first ramp.</summary>
    public Ramp? lids { get; init; }

    /// <summary>What a close-up types over the grid at its finer pixel, one letter a fine pixel, from a column and row.</summary>
    public (int x, int y, string grid)? closeUp { get; init; }

    /// <summary>Paints a dead face of its own, in place of crosses and a tongue.</summary>
    public Action<Portrait>? dead { get; init; }
}

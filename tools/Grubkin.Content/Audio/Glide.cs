namespace Grubkin.Content.Audio;

/// <summary>A frequency that slides evenly through its points, written as "440>220" or "C4>G4>E4".</summary>
/// <param name="bRelative">The points are multiples of the played note, written as "x2>1".</param>
public sealed record Glide(double[] points, bool bRelative = false)
{
    const double HIGHEST = 10_000;

    public static Glide parse(string word) => new([.. word.TrimStart('x').Split('>').Select(point)], word is ['x', ..]);

    /// <param name="progress">From 0 to 1.</param>
    public double at(double progress, double noteHertz)
    {
        double place = progress * (points.Length - 1);
        double from = points[(int)place];
        double to = points[Math.Min((int)place + 1, points.Length - 1)];
        return Math.Min(HIGHEST, from * Math.Pow(to / from, place % 1) * (bRelative ? noteHertz : 1));
    }

    static double point(string word) =>
        word is [>= 'A' and <= 'G', ..] ? Notes.hertz(Notes.parse(word)) : SourceLine.number(word, 0.1, HIGHEST);
}

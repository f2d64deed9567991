/*
 * Compares two results or draws the gallery, and exits with 0 for success, 1 for failure, 2 for
 * wrong usage.
 */
using Grubkin.Screens;

if (args is [Comparison.WORD, var before, var after])
    return Comparison.run(before, after) ? 0 : 1;

try
{
    return new Gallery(GalleryOptions.parse(args)).drawAll() ? 0 : 1;
}
catch (UsageException mistake)
{
    Console.Error.WriteLine($"{mistake.Message}\n{GalleryOptions.USAGE}\n{Comparison.USAGE}");
    return 2;
}

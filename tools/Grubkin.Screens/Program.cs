using Grubkin.Screens;

try
{
    return new Gallery(GalleryOptions.parse(args)).drawAll() ? 0 : 1;
}
catch (UsageException mistake)
{
    Console.Error.WriteLine($"{mistake.Message}\n{GalleryOptions.USAGE}");
    return 2;
}

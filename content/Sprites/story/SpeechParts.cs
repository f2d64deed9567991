namespace Grubkin.Content.Story;

/// <summary>The tail of a large speech bubble, and the sign that it has more to say.</summary>
static class SpeechParts
{
    [Painter(Sheet.Ui)]
    static void paintTail(Atlas atlas)
    {
        var tail = new Canvas(14, 11).grid(
            0,
            0,
            """
            **********....
            **********....
            #********#....
            .#*******#....
            ..#******#....
            ...#******#...
            ....#*****#...
            .....##****#..
            .......##**#..
            .........##*#.
            ...........##.
            """
        );
        atlas.add("speech_tail", tail.picture(outline: false));
    }

    [Painter(Sheet.Main)]
    static void paintMore(Atlas atlas) =>
        atlas.add("speech_more", new Canvas(9, 9).grid(1, 3, "4433332 .43332. ..332.. ...2...", Ember));
}

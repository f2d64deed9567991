namespace Grubkin.Game.Tests;

/// <summary>The eight-a-side fight, the busiest there is: every number in its air can be read, frame after frame.</summary>
public class BusyFightTextsTests
{
    /// <summary>
    /// The screens, and the share of looks at a text, in hundredths, that may find it over a fighter's face: one in
    /// nine did on a wide screen, where free sand lay near, and more than a quarter on the phone's narrow knot.
    /// </summary>
    public static TheoryData<string, int> screens =>
        new()
        {
            { "1280x720", 7 },
            { "1920x1080", 7 },
            { "phone", 27 },
        };

    [Theory]
    [MemberData(nameof(screens))]
    public void noNumberLiesOnAnotherOrReadsAsOneWithItAndHardlyAnyOnABarOrAFace(string screen, int onFacesAllowed)
    {
        using var game =
            screen == "phone" ? GameHost.phone() : new GameHost(int.Parse(screen[..4]), int.Parse(screen[5..]));
        using var arena = new SampleArena(game, level: 42);
        SampleArena.recruit(4, 42);
        arena.enter();
        arena.signUp(ArenaChallenge.Category.v88);
        arena.chooseOpponent();
        arena.startFight();
        var scene = SampleArena.scene;

        var (looks, onBars, onFaces) = (0, 0, 0);
        List<string> overlaps = [];
        for (int frame = 0; frame < 900; frame++)
        {
            game.step();
            var texts = scene
                .uiLayer.children.Where(node => node.bActiveSelf && node.getComponent<FlyingText>() != null)
                .Select(node => node.require<WorldText>())
                // Its last two frames fade it out.
                .Where(text => text.color.a > 0.5f)
                .ToList();
            var bars = scene
                .arenaMonsters.Concat(scene.arenaEnemies)
                .Where(fighter => fighter.isValid)
                .Select(fighter => fighter.canvas!.find("Health")!)
                .Where(gauge => gauge.bActiveInHierarchy && gauge.require<UiGroup>().alpha > 0)
                .Select(gauge => drawnArea(gauge.find("Track")!))
                .ToList();
            var faces = scene
                .arenaMonsters.Concat(scene.arenaEnemies)
                .Where(fighter => fighter.isValid && fighter.isAlive() && fighter.node.bActiveInHierarchy)
                .Select(fighter => fighter.canvas!.find("Face")!)
                .Where(face => face.bActiveInHierarchy)
                .Select(drawnArea)
                .ToList();

            foreach (var (a, b) in texts.SelectMany((a, i) => texts.Skip(i + 1).Select(b => (a, b))))
            {
                var (one, other) = (figures(a), figures(b));
                bool bOneLine = one.yMin < other.yMax && other.yMin < one.yMax;
                // Side by side, a letter's width apart at least: "-121 -1" is read as one number.
                float apart = MathF.Max(other.xMin - one.xMax, one.xMin - other.xMax);
                if (one.overlaps(other) || (bOneLine && apart < 0.2f))
                    overlaps.Add(
                        $"frame {frame}: \"{a.text}\" and \"{b.text}\" {(one.overlaps(other) ? "overlap" : "touch")}"
                    );
            }
            looks += texts.Count;
            onBars += texts.Count(text => bars.Exists(figures(text).overlaps));
            onFaces += texts.Count(text => faces.Exists(face => hides(figures(text), face)));
        }

        Assert.True(looks > 10_000, $"{looks} looks at a text");
        Assert.True(overlaps.Count == 0, string.Join("\n", overlaps.Take(10)));
        // A text lay on a bar in a third of the looks; now only where a bar comes onto one that has nowhere near to go.
        Assert.True(onBars * 100 < looks, $"{onBars} of {looks} looks at a text find it on a bar");
        Assert.True(
            onFaces * 100 < looks * onFacesAllowed,
            $"{onFaces} of {looks} looks at a text find it over a face"
        );
    }

    /// <summary>Whether a text's figures lie over a quarter of a face or more.</summary>
    static bool hides(Rect text, Rect face) =>
        text.overlaps(face)
        && text.intersection(face) is var common
        && common.width * common.height * 4 > face.width * face.height;

    static Rect drawnArea(Node node) => node.toWorld.apply(node.rect!.localArea).shifted(node.drawnShift);

    /// <summary>Where the figures are drawn: a line box keeps a little room above and below them.</summary>
    static Rect figures(WorldText text)
    {
        var line = text.bounds;
        float room = line.height * 0.08f;
        return new(line.x, line.y + room, line.width, line.height - 2 * room);
    }
}

namespace Grubkin.Game.Tests;

/// <summary>
/// The eight-a-side fight, frame after frame: each health bar shows over its own fighter, clear of the others' faces
/// and of the other bars, so that a player can tell who fights whom.
/// </summary>
public class BusyFightBarsTests
{
    /// <summary>
    /// The screens, and the shares of looks at a bar, in hundredths, that may find it on another's face and on another
    /// bar: a third and two in a hundred did on a wide screen, and nearly all and seven in a hundred on the phone, whose
    /// narrow view leaves the knot little room to open.
    /// </summary>
    public static TheoryData<string, int, int> screens =>
        new()
        {
            { "1280x720", 6, 1 },
            { "1920x1080", 6, 1 },
            { "phone", 33, 4 },
        };

    [Theory]
    [MemberData(nameof(screens))]
    public void barsKeepOffTheOthersFacesAndOffOneAnother(string screen, int onFacesAllowed, int onBarsAllowed)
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

        var (looks, onFaces, onBars, astray, cut) = (0, 0, 0, 0, 0);
        var view = Camera.main!.worldBounds;
        List<string> seen = [];
        for (int frame = 0; frame < 900; frame++)
        {
            game.step();
            var fighters = scene
                .arenaMonsters.Concat(scene.arenaEnemies)
                .Where(fighter => fighter.isValid && fighter.isAlive() && fighter.node.bActiveInHierarchy)
                .ToList();
            var faces = fighters
                .Select(fighter => (fighter, face: fighter.canvas!.find("Face")!))
                .Where(pair => pair.face.bActiveInHierarchy)
                .Select(pair => (pair.fighter, area: drawnArea(pair.face)))
                .ToList();
            var bars = fighters
                .Select(fighter => (fighter, gauge: fighter.canvas!.find("Health")!))
                .Where(pair => pair.gauge.bActiveInHierarchy && pair.gauge.require<UiGroup>().alpha > 0.5f)
                .Select(pair => (pair.fighter, area: drawnArea(pair.gauge.find("Track")!), home: home(pair.gauge)))
                .ToList();

            foreach (var (owner, bar, home) in bars)
            {
                looks++;
                // Shown in part, at an edge of the screen.
                if (bar.xMin < view.xMin || bar.xMax > view.xMax)
                {
                    cut++;
                    seen.Add($"frame {frame}: {owner.dataobj.name}'s bar cut at the edge of the screen");
                }
                foreach (var (other, face) in faces)
                {
                    if (other != owner && bar.overlaps(face))
                    {
                        onFaces++;
                        seen.Add($"frame {frame}: {owner.dataobj.name}'s bar on {other.dataobj.name}'s face");
                    }
                }
                // Over its own head: a few bars' heights over or under its place there, and most of its width over it.
                var way = bar.center - home.center;
                if (MathF.Abs(way.x) > bar.width * 0.6f || way.y > 4 * bar.height || way.y < -2 * bar.height)
                {
                    astray++;
                    seen.Add($"frame {frame}: {owner.dataobj.name}'s bar gone {way} from its place");
                }
            }
            foreach (
                var ((a, one, _), (b, other, _)) in bars.SelectMany((a, i) => bars.Skip(i + 1).Select(b => (a, b)))
            )
            {
                // One on the other, or one just over the other, as a block of bars.
                float across = MathF.Min(one.xMax, other.xMax) - MathF.Max(one.x, other.x);
                float between = MathF.Max(other.y - one.yMax, one.y - other.yMax);
                if (across > one.width / 3 && between < one.height)
                {
                    onBars++;
                    seen.Add($"frame {frame}: {a.dataobj.name}'s bar on {b.dataobj.name}'s");
                }
            }
        }

        Assert.True(looks > 2_000, $"{looks} looks at a bar");
        Assert.True(
            onFaces * 100 < looks * onFacesAllowed,
            $"{onFaces} of {looks} looks at a bar find it on a face\n" + string.Join("\n", seen.Take(10))
        );
        Assert.True(
            onBars * 100 < looks * onBarsAllowed,
            $"{onBars} of {looks} looks at a bar find it on another\n" + string.Join("\n", seen.Take(10))
        );
        Assert.True(astray * 100 < looks, $"{astray} of {looks} looks at a bar find it far over its fighter");
        // It was cut in one look of three hundred on the phone; now only for a frame, now and then.
        Assert.True(
            cut * 1000 < looks,
            $"{cut} of {looks} looks at a bar find it cut at the edge of the screen\n"
                + string.Join("\n", seen.Where(line => line.Contains("cut")).Take(10))
        );
    }

    /// <summary>Where the bar would be over its fighter's head, had it not moved aside.</summary>
    static Rect home(Node gauge)
    {
        var canvas = gauge.parent!;
        var way = canvas.toWorld.apply(Vector2.zero) - canvas.toWorld.apply(gauge.localPosition);
        return drawnArea(gauge.find("Track")!).shifted(way);
    }

    static Rect drawnArea(Node node) => node.toWorld.apply(node.rect!.localArea).shifted(node.drawnShift);
}

/*
 * Runs an 85-second dance loop from a table of timed cues. createParade builds the host and the
 * dancers, puts them in the wings and fills the table, so it must come before directParade, which
 * indexes that table. directParade moves the clock on, gives the next cue once its time has
 * passed, and animates the figures by the flags the cues have set. The last cue, startOver, resets
 * clock, phase and flags, and the same figures begin again.
 */
using static Grubkin.Game.Monster.Type;

namespace Grubkin.Game;

// The parade's loop: march in, turn, jump, circle and walk off.
public sealed partial class TheEndScene
{
    const float BEATS_PER_SECOND = 3.5f;
    const int PASSES_EACH_WAY = 5;
    const float PASS_INTERVAL = 1.55f;

    /// <summary>
    /// The place in this table is the place in the parade: the index plus one is the row number, so
    /// Medusa's row is 3, and row 0 is the host's. Another row would need its own marchIn cue.
    /// </summary>
    static readonly Monster.Type[][] rows =
    [
        [Orc, Skeleton, Troglodyte, Minotaur],
        [Gnoll, Quorrin, Vampire, Dark_Elf],
        [Medusa, Mind_Flayer, Lich, Night_Hag],
        [Swordman, Bowman, Knight, Wizard],
    ];

    public readonly List<ParadeFigure> monsters = [];
    public ParadeFigure grubkin = null!;

    /// <summary>Seconds since the loop began.</summary>
    public float elapsedTime;

    /// <summary>How many of the loop's cues have been given.</summary>
    public int phase;
    public bool bFighting;
    public bool bTurning;

    ParadeGround ground = null!;
    (float time, Action give)[] cues = [];

    public void initMonstersPosition()
    {
        grubkin.waitInWings();
        monsters.ForEach(figure => figure.waitInWings());
    }

    void createParade()
    {
        ground = ParadeGround.measure();
        grubkin = ParadeFigure.create(Monster.Type.Player, 0, 0, ground, monstersPanel);
        foreach (var (row, types) in rows.Index())
        {
            foreach (var (index, type) in types.Index())
                monsters.Add(ParadeFigure.create(type, row + 1, index, ground, monstersPanel));
        }
        initMonstersPosition();

        cues =
        [
            (6, welcome),
            (10, () => marchIn(row: 1)),
            (14, () => marchIn(row: 2)),
            (18, () => marchIn(row: 3)),
            (22, () => marchIn(row: 4)),
            (30, () => bTurning = true),
            (40.7f, jump),
            (43, makeRoom),
            (50, () => startRoutine(startWalkingCircle())),
            (66, leave),
            (80, allowLeaving),
            (85, startOver),
        ];
    }

    void directParade()
    {
        elapsedTime += Time.deltaTime;
        // One call gives at most one cue, so the times must rise. The count goes up before the cue
        // runs, which lets startOver set it back to 0 and keeps the index inside the table.
        if (elapsedTime > cues[phase].time)
            cues[phase++].give();

        // The beat flips about every 0.29 seconds: at 1 second 3.5 is cut to 3, odd, and at 1.2
        // seconds 4.2 is cut to 4, even.
        bool bOddBeat = (int)(elapsedTime * BEATS_PER_SECOND) % 2 == 1;
        animate(grubkin, bOddBeat);
        foreach (var figure in monsters)
            animate(figure, bOddBeat);
    }

    void animate(ParadeFigure figure, bool bOddBeat)
    {
        if (bFighting)
            figure.dance(bStriding: bOddBeat);
        if (bTurning)
            figure.turn(bRight: !bOddBeat);
    }

    void welcome()
    {
        grubkin.move(ground.hostWalkIn, ParadeFigure.BRISK);
        bFighting = true;
    }

    void marchIn(int row)
    {
        foreach (var figure in monsters.Where(figure => figure.row == row))
            figure.move(figure.bFromLeft ? ground.rowWalkIn : -(ground.rowWalkIn + 10), ParadeFigure.BRISK);
    }

    void jump()
    {
        grubkin.jump();
        monsters.ForEach(figure => figure.jump());
    }

    /// <summary>The rows go back to where they jumped from, which is where the rings are.</summary>
    void makeRoom()
    {
        grubkin.move(screenSize.x, ParadeFigure.SLOW);
        monsters.ForEach(figure => figure.move(-ParadeFigure.JUMP_DISTANCE, ParadeFigure.SLOW));
    }

    IEnumerator<Wait> startWalkingCircle()
    {
        // Ten passes of 1.55 seconds take 15.5, so the circling begun at 50 is over just before
        // leave comes at 66.
        for (int pass = 0; pass < 2 * PASSES_EACH_WAY; pass++)
        {
            foreach (var figure in monsters)
                figure.walkCircle(bClockwise: pass < PASSES_EACH_WAY);
            yield return Wait.seconds(PASS_INTERVAL);
        }
    }

    void leave()
    {
        grubkin.leave(ParadeFigure.BRISK);
        monsters.ForEach(figure => figure.leave(ParadeFigure.SLOW));
    }

    void startOver()
    {
        (elapsedTime, phase, bFighting, bTurning) = (0, 0, false, false);
        initMonstersPosition();
        SoundManager.resumeBGM();
    }
}

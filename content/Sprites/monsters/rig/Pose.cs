namespace Grubkin.Content.Monsters;

/// <summary>How far a foot is from under the hips (forward is negative), and how high it is lifted.</summary>
readonly record struct Step(int x, int lift = 0);

/// <summary>One frame of a body.</summary>
/// <param name="bob">1 when everything above the legs drops by a pixel, which is all that a head can follow.</param>
/// <param name="swing">How far back the near hand is; the far hand goes the other way.</param>
/// <param name="sway">From -1 to 1, for whatever trails: tails, capes and wings.</param>
/// <param name="bReach">The far hand is held out, to take or to strike.</param>
sealed record Pose(string name, int bob, Step far, Step near, int swing, int sway, bool bReach = false)
{
    public static readonly Pose stand = new("walk_1", 0, new(-5), new(5), 0, 0);
    public static readonly Pose stride = new("walk_2", 1, new(-8), new(8, 1), -3, 1);
    public static readonly Pose take = new("take", 0, new(-7), new(6), 3, 1, bReach: true);

    /// <summary>Which of these drop is repeated in the game's CreatureClips, where it moves the head.</summary>
    public static readonly Pose[] all =
    [
        stand,
        stride,
        new("walk_3", 0, new(-1), new(2, 3), 0, 0),
        new("walk_4", 1, new(7, 1), new(-7), 3, -1),
        stand with
        {
            name = "idle_1",
        },
        stand with
        {
            name = "idle_2",
            bob = 1,
            sway = 1,
        },
        stand with
        {
            name = "idle_3",
            bob = 1,
            sway = -1,
        },
        take,
    ];
}

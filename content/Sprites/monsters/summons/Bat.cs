/*
 * Hands the atlas a bat's head, a body that follows the pose, and a mouth patch for the biting
 * frames. addSummon calls body for each pose and once more, standing, for the corpse.
 */
namespace Grubkin.Content.Monsters;

/// <summary>A fanged ball of fluff between two busy wings.</summary>
static class Bat
{
    static readonly Head head = new(
        [Violet, Rose, Gold],
        4,
        (5, 3),
        [(1, 5), (6, 5)],
        null,
        """
        4........3.
        4d......d3.
        4d3....3c2.
        3d443333c2.
        .443333322.
        3ji#33#ji21
        3i##33##i21
        3333c333221
        .3*###*221.
        ..*222*11..
        ...2211....
        """
    );

    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addSummon("bat", ground: 57, body, head, h => h.type(2, 8, "*###* *#2#* .###. .*.*.", Red));

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 34, waist: 36, shoulder: 3, armLength: 3);
        int y = s.top - 3;
        // Rows count downwards, so a sway of -1 gives a flap of -3: the wing's second and fourth
        // points rise three rows and the third six, while the shoulder stays put.
        int flap = pose.sway * 3;
        foreach (int side in new[] { -1, 1 })
            s.batWing(
                Violet,
                Rose,
                (31 + side * 4, y - 2),
                (31 + side * 10, y - 4 + flap),
                (31 + side * 17, y + flap * 2),
                (31 + side * 11, y + 4 + flap)
            );
        s.part(oval(32, s.top + 1, 3), Violet, dark: 1);
        s.grid(30, s.top + 4, "3..3", Gold);
        return s;
    }
}

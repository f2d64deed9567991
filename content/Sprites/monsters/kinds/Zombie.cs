/*
 * Builds the sprites of a shambling corpse in a striped jumper. `body` works on a changed pose for
 * the rig but reads reach and sway from the one it was given. When the pose reaches, the rig draws
 * the arms; otherwise `danglingArm` draws them by hand, the far one before the trunk and the near
 * one after it.
 */
namespace Grubkin.Content.Monsters;

/// <summary>Shambles along with both arms out, in a striped jumper with a hole in it.</summary>
static class Zombie
{
    static readonly Head head = new(
        [Pine, Rose, Bone],
        11,
        (10, 2),
        [(1, 8), (9, 7)],
        (4, 15),
        """
        ........ddeddc......
        ......ddeecdedcc....
        ...344dcddcddcdcb...
        ..34444cddbdcbdcb2..
        .3444444bcb4bbcb322.
        .344444444443333322.
        .4444444#####333222.
        .111144#jjjjj#332223
        .j#ii44#jj#jj#332212
        .i#ii44#jjjji#332222
        .2224444#iii#333222.
        .44404044###3313221.
        .344444444443111221.
        ..0j0j000j04331321..
        ..000000000433221...
        ..00cdd0j04333221...
        .344444444433221....
        ..23333332211.......
        """
    );

    /// <summary>
    /// The straw hat style also retypes the near eye at (9, 7). Its letters i and j belong to the
    /// third ramp, so Pine and Rose are passed only to bring Bone into that place.
    /// </summary>
    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "zombie",
            body,
            head,
            h => h,
            h => h.cap(Red),
            h =>
                h.wear(-6, -5, "444444433 4#3333332 433333332 433333322 .4333322.", Steel)
                    .wear(3, -5, "4333d33d2 322222221", Wood, Gold),
            h => h.strawHat(Blue).type(9, 7, "jjjjj j###j jjjji", Pine, Rose, Bone),
            h => h.toadstool(Red).wear(-9, -3, ".332. 3e332 .ed.. .ed..", Violet, Bone)
        );

    static Rig body(Pose pose)
    {
        // `with` copies the pose, so the caller's stays as it was. The near offset shrinks to
        // three quarters and moves one on: 8 becomes 7 and -8 becomes -5, a shorter, uneven step.
        var s = new Rig(
            pose with
            {
                near = new(pose.near.x * 3 / 4 + 1),
            },
            neck: 30,
            waist: 47,
            shoulder: 7,
            armLength: 12
        );
        var (t, h) = (s.top, s.hip);
        if (pose.bReach)
            s.arm(Side.Far, Red, 2.3, hand: Pine);
        else
            danglingArm(s, 26, t + 4 - pose.sway, dark: 1);
        s.leg(Side.Far, Slate, 3.2, Earth);
        s.dye(s.leg(Side.Near, Slate, 3.2, Pine).below(54), Pine);
        Mask trunk = s.part(
            s.torso(7, 6) | oval(35, t + 3, 6, 5) | poly(27, h - 3, 39, h - 3, 41, h + 3, 38, h + 1, 35, h + 3, 33, h),
            Red
        );
        // Two pale rows, then two red: t and t + 1 are Bone, t + 2 and t + 3 stay Red. Above t the
        // remainder is zero or negative, so those rows are pale too.
        s.dye(trunk.where((_, y) => (y - t) % 4 < 2), Bone);
        s.grid(33, h - 5, ".000. 03330 03220 .020. ..0..", Pine, Bone);
        if (pose.bReach)
            s.arm(Side.Near, Red, 2.5, hand: Pine);
        else
            danglingArm(s, 38, t + 6 + pose.sway, dark: 0);
        return s;
    }

    /// <summary>
    /// The sleeve comes last to cover the forearm's root. Its shoulder end is fixed at `s.top` + 5
    /// and only y swings; the callers give sway opposite signs, so the arms move against each
    /// other.
    /// </summary>
    static void danglingArm(Rig s, int x, int y, int dark)
    {
        s.part(limb((x - 6, y + 2, 1.7), (x - 12, y + 2, 1.5)), Pine, dark, gloss: true);
        s.grid(x - 16, y + 1, ".4443 44333 43323 4.3.2 3.2..", Pine);
        s.part(limb((x, s.top + 5, 3), (x - 7, y + 2, 2.3)), Red, dark);
    }
}

/*
 * Draws the player's character once as typed head and jointed body, and registers it on two
 * sheets. The monsters sheet takes the body method and the head separately, while the main sheet
 * takes three finished pictures that join them in one pose each. Both go through the same body
 * method, so a change to it or to the head shows on both sheets.
 */
namespace Grubkin.Content.Monsters;

/// <summary>The player: a grubkin in a red apron.</summary>
static class Shopkeeper
{
    static readonly Head head = new(
        [Leaf, Gold, Bone, Rose],
        10,
        (9, 7),
        [(3, 12), (9, 12)],
        (7, 20),
        """
        .ed...........ed........
        eddc.........eddc.......
        .dc3..........dc........
        ....3........3..........
        .....3......3...........
        .....2......2...........
        ......3333333...........
        ....33444443332.........
        ...3444444333332........
        ..344444333333322.......
        ..322333332223322....443
        .33333333333333322.44332
        .33*#3333**##3332243ss2.
        .33##3333*###*33223srr2.
        .33##3333####*33223rr2..
        333##34433##*333222221..
        33334444333333332221....
        3ss3322233333ss3222.....
        .3303333333033332221....
        .2330000000333322221....
        ..2330*0rr0333222211....
        ...22200002222211.......
        .....111111111..........
        """
    );

    public static Picture mascot(Pose pose) => Creatures.whole(body(pose), head).cropped(8, 16, 48, 48);

    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) => atlas.addCharacter("player", body, head);

    [Painter(Sheet.Main)]
    static void paintMascot(Atlas atlas)
    {
        atlas.add("grubkin", mascot(Pose.stand));
        atlas.add("grubkin_walk", mascot(Pose.stride));
        atlas.add("grubkin_take", mascot(Pose.take));
    }

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 40, waist: 53, shoulder: 7, armLength: 7);
        // Upper parts are placed from this row, which includes the pose's bob: 40 standing, 41 in
        // the stride.
        int t = s.top;
        // Painted first, so that the trunk overlaps its thick end. Only the smallest ball sways:
        // in the stride its centre is at row 41 + 11 + 1 = 53.
        foreach (var (x, y, r) in new[] { (47, 11 + pose.sway, 2), (44, 13, 3), (40, 13, 4) })
            s.part(oval(x, t + y, r), Leaf, gloss: true);
        s.arm(Side.Far, Bone, 2, hand: Leaf);
        s.legs(Leaf, 2.5, Wood);
        Mask trunk = s.part(oval(32, t + 7, 8, 7), Bone);
        // The lower part is cut from the trunk's own mask, so it follows that curve if the oval
        // changes.
        s.part(trunk.below(t + 7).leftOf(36) | box(26, t + 2, 8, 6) | box(25, t + 10, 11, 5), Red);
        s.grid(26, t + 3, "e.....e", Red, Gold);
        s.grid(27, t + 7, ".ed.... 4444443 1333321 .11111.", Red, Gold);
        // Comes last, to lie over the apron.
        s.arm(Side.Near, Bone, 2.2, hand: Leaf);
        return s;
    }
}

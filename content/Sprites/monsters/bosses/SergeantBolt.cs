/*
 * Registers the boss under "guard_boss" with a body for each pose and a bearded human face under a
 * plumed hat. body starts with the fuse and keg on his back, then adds limbs, belly and straps,
 * and finishes with the shield in front. BOMB is reused for the three on the strap and for the
 * shield's emblem.
 */
namespace Grubkin.Content.Monsters;

/// <summary>The guards' boss: a tower shield, a belt of bombs and a powder keg with its fuse lit.</summary>
static class SergeantBolt
{
    const string BOMB = "..d.. .432. 4*321 33221 .211.";

    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCharacter(
            "guard_boss",
            body,
            Faces.human,
            h =>
                h.glaring(Grey)
                    .snarling()
                    .eyepatch()
                    .type(
                        -4,
                        8,
                        """
                        4..................33322
                        43................333222
                        443..............3332221
                        4433..4433.3332.33322221
                        .4444443333333333322221.
                        ..33332221.222222.2211..
                        """,
                        Ember
                    )
                    .kettleHat(Night, Gold)
                    .wear(-2, -11, "..4.. ..4.. .443. .432. .432. 44322", Gold)
        );

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 27, waist: 49, shoulder: 13, armLength: 13);
        var (t, h) = (s.top, s.hip);
        // Fuse and flame come before the keg, which covers the fuse's lower end at row t - 11.
        s.fill(line(50, t - 11, 51, t - 14, 54, t - 15), Bone);
        s.blaze(55, t - 14, 2.2);
        Mask keg = s.part(oval(49, t - 1, 8, 13).below(t - 11), Wood, gloss: true);
        // Hoops two rows thick repeat every 9 rows, at t - 9, t and t + 9. Adding 20 keeps the
        // left side of % positive above the shoulder line, where a negative remainder would never
        // match 2 or 3. The dye follows the darkening, so hoops cross over the staves.
        s.darken(keg.where((x, _) => x % 4 == 0)).dye(keg.where((_, y) => (y - t + 20) % 9 is 2 or 3), Steel);
        s.arm(Side.Far, Night, 3.8, hand: Steel, cuff: Gold);
        s.plateLegs(Steel, 4.4, Gold);
        Mask belly = s.part(s.torso(11, 12), Night, gloss: true);
        s.belt(belly, Red, h - 3);
        s.baldric(belly, Wood);
        // The bombs step 5 left and 5 down, from (32, t + 4) to (22, t + 14), a diagonal to go
        // with the baldric.
        for (int i = 0; i < 3; i++)
            s.grid(32 - i * 5, t + 4 + i * 5, BOMB, Red, Gold);
        s.part(oval(20, t + 3, 4.5, 2.5), Gold);
        s.arm(Side.Near, Night, 4);
        // The shield follows the near hand sideways, but its height hangs on t. It is 17 wide and
        // 27 high, so the star's centre at (x + 8, t + 18) is the middle of it.
        int x = s.handOf(Side.Near).x - 5;
        Mask shield = s.part(clippedBox(x, t + 5, 17, 27, cut: 2), Red, dark: 1, flat: true);
        s.part(shield - shield.shrink(2), Steel, flat: true, edge: false);
        s.part(star(x + 8, t + 18, 6.5, 3.5, points: 8), Gold, gloss: true, edge: false);
        s.grid(x + 6, t + 15, BOMB, Slate, Ember);
        return s;
    }
}

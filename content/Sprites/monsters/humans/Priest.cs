/*
 * Registers the priest sprite with five looks, from mitre to cowl. body paints a pose from the far
 * sleeve and legs forward: robe, stole, then the staff with its sun, and the near sleeve last so
 * that it covers the shaft.
 */
namespace Grubkin.Content.Monsters;

/// <summary>A round cleric in white and a stole, who carries a golden sun.</summary>
static class Priest
{
    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "priest",
            body,
            Faces.human,
            h => h.serene().sideburns(Bone).mitre(Bone, Gold),
            h =>
                h.grinning()
                    .ruddy()
                    .add(0, 3, "33..........33322. 343343343333322221 .32.32.32.22.22211 ..............221.", Earth),
            h => h.lashes().cowl(Night).add(1, 3, "..44444443332. 44433333333322 3...........32", Bone),
            h => h.tanned().fullBeard(Bone).sideburns(Bone).mitre(Red, Gold),
            h => h.drowsy().longBeard(Bone).cowl(Earth)
        );

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 30, waist: 47, shoulder: 8, armLength: 11);
        int t = s.top;
        s.sleeve(Side.Far, Bone, Red, Bone);
        s.legs(Bone, 2, Earth);
        // The belly is merged into the robe before painting, so both share one outline and one
        // hem.
        Mask robe = s.part(s.robe(7, 9) | oval(31, s.hip - 2, 9, 8), Bone, gloss: true);
        s.dye(robe.below(57), Gold);
        foreach (int left in new[] { 25, 32 })
        {
            s.part(box(left, t + 2, 3, 21), Red, flat: true, edge: false);
            // The band covers rows t + 2 to t + 22, and these seven rows run from t + 17 to t +
            // 23, so the last one hangs below it as a fringe.
            s.grid(left, t + 17, ".4. 433 .3. ... ... 432 3.2", Gold);
        }
        var (x, y) = s.shaft(Gold, top: 24, lean: 7);
        // Star and red disc share the centre (x + 1, y - 4), taken from the staff's upper end;
        // shift them together.
        s.part(star(x + 1, y - 4, 7, 4, points: 8), Gold, gloss: true);
        s.part(oval(x + 1, y - 4, 2.2), Red, gloss: true);
        s.sleeve(Side.Near, Bone, Red, Bone);
        return s;
    }
}

/*
 * Registers the king sprite with five looks on the human face. body paints one pose from the back
 * forward: train, far arm, legs, belly and robe front, then the sceptre, the near arm and the
 * ermine collar with its chain. Positions hang on the rig's top, hip and hand, so they follow the
 * pose.
 */
namespace Grubkin.Content.Monsters;

/// <summary>A well-fed monarch in ermine, with a train and a sceptre.</summary>
static class King
{
    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "king",
            body,
            Faces.human,
            h => h.sideburns(Bone).fullBeard(Bone).ruddy().archedCrown(Red),
            h => h.frowning().flowing(Ember).fullBeard(Ember).crown(),
            h => h.lashes(Teal).flowing(Slate).archedCrown(Violet, Steel),
            h => h.grinning().freckled().cropped(Gold).crown(Gold, Blue),
            h => h.drowsy().tanned().longBeard(Steel).sideburns(Steel).archedCrown(Blue)
        );

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 29, waist: 49, shoulder: 10, armLength: 12);
        var (t, w) = (s.top, pose.sway);
        s.part(poly(30, t, 42, t + 2, 49, 52, 56 + w, 58, 30, 58), Red, dark: 1);
        // Shares its swaying end, 56 + w, with the corner of the train, so the trim stays on the
        // hem.
        s.ermine(limb((40, 58, 1.8), (56 + w, 58, 1.8)));
        s.arm(Side.Far, Red, 2.7, hand: Bone, cuff: Gold);
        s.legs(Bone, 3, Gold, toe: 4);
        // Torso and paunch are joined into one mask, so the belt spans the bulge too.
        Mask belly = s.part(s.torso(8, 10) | oval(31, s.hip - 4, 10, 8), Blue, gloss: true);
        s.belt(belly, Gold, s.hip - 3);
        s.part(poly(36, t + 3, 42, t + 3, 45, 57, 37, 57), Red);
        s.ermine(limb((35, t + 4, 1.8), (37 + w, 56, 2)));
        // The hand's place can be asked for before the arm is painted, so the sceptre goes down
        // first and the hand closes over it. The head's seven rows from y - 17 end at y - 11, just
        // above the rod's tip at y - 10.
        var (x, y) = s.handOf(Side.Near);
        s.part(limb((x - 1, y + 3, .9), (x + 7, y - 10, .9)), Gold);
        s.grid(x + 5, y - 17, "...4... ..443.. ...3... .44332. 44edc22 43dcb21 .33221.", Gold, Teal);
        s.arm(Side.Near, Red, 2.9, hand: Bone, cuff: Gold);
        s.ermine(oval(33, t + 3, 12, 4.6));
        s.grid(27, t + 8, "3.....3 .3...3. ..433.. ..3d2.. ...2...", Gold, Red);
        return s;
    }
}

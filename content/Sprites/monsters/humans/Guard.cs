/*
 * Registers the guard sprite: paint hands the atlas a body callback, the human face and five
 * looks. body starts a fresh Rig for the pose it gets and paints from back to front, so the far
 * arm and lantern come first and the shield last.
 */
namespace Grubkin.Content.Monsters;

/// <summary>A stout watchman behind a round shield, with his lantern.</summary>
static class Guard
{
    const string LANTERN = "..11... .1..1.. .2221.. 222211. 1eed1.. 1edd1.. 1ddc1.. 222111.";

    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "guard",
            body,
            Faces.human,
            h => h.drowsy().sideburns(Earth).walrus(Earth).ruddy().kettleHat(Steel, Blue),
            h => h.frowning().tanned().fullBeard(Slate).kettleHat(Copper, Red),
            h => h.serene().ruddy().stubbled().sideburns(Bone).woollyHat(Blue),
            h => h.lashes().plaited(Gold).kettleHat(Slate, Gold),
            h => h.frowning().mailCoif().handlebar(Ember).kettleHat(Steel, Red).plume(Blue)
        );

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 30, waist: 49, shoulder: 10, armLength: 11);
        s.arm(Side.Far, Steel, 2.6, hand: Wood);
        if (!pose.bReach)
            s.grid(s.handOf(Side.Far).x - 4, s.handOf(Side.Far).y + 2, LANTERN, Steel, Gold);
        s.legs(Slate, 3.4, Wood, cuff: 2, toe: 4);
        Mask coat = s.part(s.torso(8, 9.5), Night, gloss: true);
        // Quilting from two sets of diagonals, five pixels apart. Both use y less the bob, so the
        // pattern rides with the coat: (30, 41) at bob 1 is stitched just as (30, 40) is at bob 0.
        s.darken(coat.shrink().where((x, y) => (x + y - pose.bob) % 5 == 0 || (x - y + pose.bob) % 5 == 0));
        s.belt(coat, Wood, s.hip - 4);
        s.part(
            limb((25, s.top + 2, 1.8), (37, s.top + 2, 2))
                | limb((27, s.top + 3, 1.5), (26 + pose.sway, s.top + 9, 1.5)),
            Red
        );
        s.arm(Side.Near, Steel, 2.8);
        var (x, y) = s.handOf(Side.Near);
        Mask shield = s.part(oval(x + 1, y - 1, 7.5, 8.5), Blue, gloss: true);
        // The two comparisons agree at upper left and lower right, which quarters the shield. The
        // rim is dyed afterwards, so it runs unbroken over the quarters.
        s.dye(shield.where((px, py) => px > x + 1 == py > y - 1), Bone).dye(shield.rim, Steel);
        s.part(oval(x + 1, y - 1, 2.2), Gold, gloss: true);
        return s;
    }
}

/*
 * Makes the elder's close-up by drawing a staff, beard, moustache and brows on a canvas of their
 * own and stamping it over the shopkeeper's figure at the mascot's corner.
 */
using Grubkin.Content.Monsters;

namespace Grubkin.Content.Story;

/// <summary>The elder who announces the valley's contests: a grubkin, mostly beard.</summary>
static class Grandpa
{
    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        var c = new Canvas(48, 48);
        c.part(limb((8, 45, 1.3), (8, 27, 1.3), (10, 24, 1.6), (13, 25, 1.3)), Wood);
        Mask beard = c.part(oval(22, 25, 7, 4) | poly(15, 25, 29, 25, 25, 34, 20, 38, 17, 32), Bone);
        c.darken(beard & (line(20, 27, 20, 34) | line(24, 27, 23, 32)));
        c.part(limb((15, 23, 1.3), (20, 21, 1.6)) | limb((22, 21, 1.6), (28, 23, 1.3)), Bone);
        // Coordinates here count from the mascot's corner, so the features follow when those
        // Shopkeeper offsets change.
        c.fill(box(15, 12, 4, 2) | box(22, 12, 6, 2), Bone, 4);
        Picture figure = Shopkeeper.figure(Pose.take).stamp(c.picture(), Shopkeeper.MASCOT_LEFT, Shopkeeper.MASCOT_TOP);
        atlas.add("grubkin_grandpa_closeup", Creatures.closeUp(figure));
    }
}

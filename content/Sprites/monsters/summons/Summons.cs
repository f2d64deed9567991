namespace Grubkin.Content.Monsters;

/// <summary>Turns a body and a head into the frames of a summoned creature, which bites with no weapon and dies whole.</summary>
static class Summons
{
    static readonly Pose[] attack =
    [
        Pose.take with
        {
            name = "attack_1",
            sway = -1,
        },
        Pose.take with
        {
            name = "attack_2",
            bob = 1,
        },
    ];

    /// <param name="ground">The row of the floor, which follows from how high the game holds the kind's body.</param>
    /// <param name="bite">Opens the mouth.</param>
    public static void addSummon(
        this Atlas atlas,
        string name,
        int ground,
        Func<Pose, Rig> body,
        Head head,
        Func<Portrait, Portrait> bite
    )
    {
        foreach (var pose in Pose.all.Concat(attack))
            atlas.add($"{name}-{pose.name}", Creatures.whole(body(pose), head, pose.bReach ? bite : null));

        Rig standing = body(Pose.stand);
        Picture fallen = Creatures.whole(standing, head).stamp(new Portrait(head, standing.top).deadFace());
        Picture bellyUp = fallen.turned(2).flippedX().trimmed();
        atlas.add(
            $"{name}-dead",
            new Picture(Rig.SIZE, Rig.SIZE).stamp(bellyUp, (Rig.SIZE - bellyUp.width) / 2, ground - bellyUp.height)
        );
    }
}

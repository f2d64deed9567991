namespace Grubkin.Content.Props;

/// <summary>What the moving things of a land have in common.</summary>
static class PropFrames
{
    /// <summary>Adds "NAME_1" and its successors. The painter is given the share of the animation that has passed.</summary>
    public static void addFrames(
        this Atlas atlas,
        string name,
        int frames,
        Func<double, Picture> paint,
        Pivot? pivot = null
    )
    {
        for (int frame = 0; frame < frames; frame++)
            atlas.add($"{name}_{frame + 1}", paint((double)frame / frames), pivot);
    }

    /// <summary>Fire in the shape given, hotter towards its heart.</summary>
    public static Picture blaze(this Picture picture, Mask fire, int band = 1) =>
        picture
            .fill(fire, Red.tone(2))
            .fill(fire.shrink(), Ember.tone(2))
            .fill(fire.shrink(1 + band), Ember.tone(3))
            .fill(fire.shrink(1 + 2 * band), Gold.tone(3))
            .fill(fire.shrink(1 + 3 * band), Gold.tone(4));
}

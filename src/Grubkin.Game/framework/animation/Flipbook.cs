namespace Grubkin.Game;

/// <summary>A world picture that loops through its frames NAME_1, NAME_2 and so on, if its sheet has any.</summary>
public static class Flipbook
{
    const float FRAME_DURATION = 0.12f;

    public static Node build(string name, string sheet, float frameDuration = FRAME_DURATION)
    {
        AnimationClip? clip = findClip(name, sheet, frameDuration);
        var picture = new Node(name).with(
            new SpriteRenderer { sprite = clip?.frames[0].sprite ?? MyUtils.getSpriteFromSheet(name, sheet) }
        );
        return clip == null ? picture : picture.with(new AnimationPlayer { controller = new(clip) });
    }

    /// <summary>A picture of the main sheet that runs through its frames and stays on the last.</summary>
    public static Node buildOnce(string name, float frameDuration = FRAME_DURATION)
    {
        var clip = clipOf(name, Const.DEFAULT_SPRITE_SHEET_NAME, frameDuration, bLoop: false)!;
        return new Node(name)
            .with(new SpriteRenderer { sprite = clip.frames[0].sprite })
            .with(new AnimationPlayer { controller = new(clip) });
    }

    /// <summary>A picture of the main sheet that loops through its frames, for an effect that lasts.</summary>
    public static Node loop(string name, float frameDuration) =>
        build(name, Const.DEFAULT_SPRITE_SHEET_NAME, frameDuration);

    /// <summary>A picture of the main sheet that runs through its frames once and is then gone.</summary>
    public static Node once(string name, float frameDuration) =>
        buildOnce(name, frameDuration).with(new AnimationAutoDestroy());

    /// <summary>Clips are made once: a fight shows the same few effects again and again.</summary>
    static readonly Dictionary<(string name, string sheet, float frameDuration, bool bLoop), AnimationClip?> clips = [];

    public static AnimationClip? findClip(string name, string sheet, float frameDuration = FRAME_DURATION) =>
        clipOf(name, sheet, frameDuration, bLoop: true);

    static AnimationClip? clipOf(string name, string sheet, float frameDuration, bool bLoop)
    {
        if (clips.TryGetValue((name, sheet, frameDuration, bLoop), out var known))
            return known;

        List<Sprite> frames = [];
        while (SpriteSheet.find(sheet, $"{name}_{frames.Count + 1}") is { } frame)
            frames.Add(frame);
        var clip = frames.Count == 0 ? null : new AnimationClip(name, frames, frameDuration, bLoop);
        return clips[(name, sheet, frameDuration, bLoop)] = clip;
    }

    [OnNewRun]
    static void forgetClips() => clips.Clear();
}

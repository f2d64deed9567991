namespace Grubkin.Engine;

/// <summary>A component beside an <see cref="AnimationPlayer"/> that wants its clips' frame events.</summary>
public interface IAnimationEventHandler
{
    void onAnimationEvent(string eventName);
}

/// <summary>Plays a controller's states on the sprite of its node. Disabled, it leaves the sprite alone.</summary>
public sealed class AnimationPlayer : Component
{
    const float SHORTEST_FRAME = 0.001f;

    AnimationState? state;
    string? pendingTrigger;
    int frameIndex;
    float frameTime;
    float stateTime;
    bool bFrameAnnounced;

    public float speed = 1;

    /// <summary>Setting it goes to the new controller's first state.</summary>
    public AnimationController? controller
    {
        get;
        set
        {
            field = value;
            enter(value?.states[0]);
        }
    }

    public string stateName => state?.name ?? "";

    /// <summary>Seconds that the current state takes at the current speed.</summary>
    public float stateLength => state == null || speed <= 0 ? 0 : state.clip.length / speed;

    /// <summary>How many times the current state has played through: 0.5 is half-way.</summary>
    public float normalizedTime => state is { clip.length: > 0 } ? stateTime / state.clip.length : 0;

    /// <summary>Plays the state from its start.</summary>
    public void play(string name)
    {
        if (findState(name) is not { } wanted)
            return;

        pendingTrigger = null;
        enter(wanted);
    }

    /// <summary>Goes to the state at the next step. A loop that is already playing goes on undisturbed.</summary>
    public void setTrigger(string name) => pendingTrigger = name;

    public void resetTrigger(string name)
    {
        if (pendingTrigger == name)
            pendingTrigger = null;
    }

    protected override void onWake() => enter(state);

    protected override void onDisable()
    {
        // An effect that is shown again plays again; one that was only paused goes on.
        if (!node.bActiveInHierarchy)
            enter(controller?.states[0]);
    }

    protected override void onLateFrame()
    {
        followTrigger();
        if (state is not { clip.frames.Count: > 0 })
            return;

        showFrame();
        frameTime += Time.deltaTime * speed;
        stateTime += Time.deltaTime * speed;
        while (bActiveAndEnabled && advanceFrame())
            showFrame();
    }

    AnimationState? findState(string name)
    {
        var found = controller?.findState(name);
        if (found == null && controller != null)
            Log.missing("animation state", $"{controller.name}/{name}");
        return found;
    }

    void followTrigger()
    {
        if (pendingTrigger is not { } name)
            return;

        pendingTrigger = null;
        if (name != stateName || state is { clip.bLoop: false })
            play(name);
    }

    void enter(AnimationState? newState) =>
        (state, frameIndex, frameTime, stateTime, bFrameAnnounced) = (newState, 0, 0, 0, false);

    bool advanceFrame()
    {
        if (state == null)
            return false;

        float duration = MathF.Max(state.clip.frames[frameIndex].duration, SHORTEST_FRAME);
        bool bLast = frameIndex == state.clip.frames.Count - 1;
        if (frameTime < duration || (bLast && state is { next: null, clip.bLoop: false }))
            return false;

        if (bLast && state.next != null)
            enter(findState(state.next));
        else
            (frameIndex, frameTime, bFrameAnnounced) = (bLast ? 0 : frameIndex + 1, frameTime - duration, false);
        return state != null;
    }

    void showFrame()
    {
        var frame = state!.clip.frames[frameIndex];
        if (getComponent<IShowsSprite>() is { } display && display.sprite != frame.sprite)
            display.sprite = frame.sprite;
        if (bFrameAnnounced)
            return;

        bFrameAnnounced = true;
        if (frame.eventName != null)
            getComponent<IAnimationEventHandler>()?.onAnimationEvent(frame.eventName);
    }
}

namespace Grubkin.Engine;

/// <summary>The state of a set of keys or buttons, with what changed in this frame.</summary>
sealed class SwitchBank(int count)
{
    readonly bool[] held = new bool[count];
    readonly bool[] changed = new bool[count];

    public bool bAnyChanged => changed.AsSpan().Contains(true);

    public bool isHeld(int index) => held[index];

    public bool wasPressed(int index) => changed[index] && held[index];

    public bool wasReleased(int index) => changed[index] && !held[index];

    public void set(int index, bool bHeld)
    {
        changed[index] |= held[index] != bHeld;
        held[index] = bHeld;
    }

    public void beginFrame() => Array.Clear(changed);

    public void reset()
    {
        Array.Clear(held);
        Array.Clear(changed);
    }
}

namespace Grubkin.Engine;

/// <summary>The moments at which a component is called; each is named after its <c>on…</c> method.</summary>
[Flags]
enum Hook
{
    None = 0,
    Wake = 1 << 0,
    FirstFrame = 1 << 1,
    Frame = 1 << 2,
    LateFrame = 1 << 3,
    PhysicsStep = 1 << 4,
    Enable = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    AppPause = 1 << 8,
    AppFocus = 1 << 9,
}

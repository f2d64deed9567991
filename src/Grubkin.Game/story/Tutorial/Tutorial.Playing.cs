namespace Grubkin.Game;

public partial class Tutorial
{
    public MyScene scene = null!;

    public void start(int aState, float delayTime) => state = aState;

    public bool play(int aState, bool bJustStarted, float delayTime, bool bSkipChecking) => aState == state + 1;

    public void finish() => setAsFinalState();
}

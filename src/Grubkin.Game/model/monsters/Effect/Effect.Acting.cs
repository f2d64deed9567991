namespace Grubkin.Game;

// What an effect does to the actor that carries it.
public sealed partial class Effect
{
    public void periodCall(float interval) { }

    public void updateOwnerDisplay() { }
}

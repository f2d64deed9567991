namespace Grubkin.Game;

/// <summary>A pixel painter.</summary>
public partial class DrawBoardDialog : MyDialog
{
    public virtual bool show() => show(AnimationMode.Slide);
}

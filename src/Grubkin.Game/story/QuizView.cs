/*
 * Supplies a quiz component on a box filling its parent; show invokes the callback at once.
 */
namespace Grubkin.Game;

/// <summary>The daily quiz.</summary>
public sealed partial class QuizView : Component
{
    public void show(bool bImmediately, MyUtils.MyCallback? callback = null) => callback?.Invoke();

    [Template("QuizView")]
    static Node build() => Kit.box("Quiz View").fill().with(new QuizView());
}

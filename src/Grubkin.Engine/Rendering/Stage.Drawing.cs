namespace Grubkin.Engine;

public static partial class Stage
{
    /// <summary>Fills the list with the scene as it stands: the main camera's world, then the screen canvases.</summary>
    public static void draw(DrawList list)
    {
        list.clear();
        list.clip = Screen.area;
        try
        {
            Camera.main?.draw(list, Screen.area);
            Canvas.drawAll(list);
            list.leaveOutUnseen();
        }
        catch (Exception exception)
        {
            Log.exception(exception);
        }
    }
}

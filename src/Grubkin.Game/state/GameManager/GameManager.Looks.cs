/*
 * Finds the SmoothCamera2D on a camera node through followerOf and points it at a target, or gives
 * it none to stop it; the overloads without a camera look up the node named MainCamera. The ground
 * and badge methods keep no state and turn a land type or an item quality into colours and text. A
 * missing camera or icon is passed over without an exception.
 */
namespace Grubkin.Game;

// Small touches that many scenes share: the camera's follower, the ground's colour and the badge of a quality.
public sealed partial class GameManager
{
    const string MAIN_CAMERA = "MainCamera";

    public static void makeCameraFollow(Node? target, float dampTime, bool bSkipSetPosition = false) =>
        makeCameraFollow(Node.findInScene(MAIN_CAMERA), target, dampTime, bSkipSetPosition);

    public static void makeCameraFollow(Node? cameraObj, Node? target, float dampTime, bool bSkipSetPosition = false)
    {
        if (followerOf(cameraObj) is not { } follower || target == null)
        {
            if (target == null)
                MyUtils.logWarning("cameraObj is null!");
            return;
        }

        // Jumps to the target first, so that the view starts on it; when skipped, the follower
        // sets out from where it stands.
        if (!bSkipSetPosition)
            follower.position = target.position;
        follower.setTargetObject(target);
        follower.dampTime = dampTime;
    }

    public static void stopCameraFollow() => stopCameraFollow(Node.findInScene(MAIN_CAMERA));

    public static void stopCameraFollow(Node? cameraObj) => followerOf(cameraObj).alive()?.setTargetObject(null);

    public static void resetCameraDampTime() => followerOf(Node.findInScene(MAIN_CAMERA)).alive()?.resetDampTime();

    public void setDirtColor(Node dirt, Land.Type type)
    {
        // Other land types give null, which leaves the dirt in the colour it already has.
        Color? ground = type switch
        {
            Land.Type.Plain => Color.fromBytes(184, 127, 55),
            Land.Type.Rocky => Color.fromBytes(152, 108, 84),
            Land.Type.Forest => Color.fromBytes(72, 122, 68),
            Land.Type.Swamp => Color.fromBytes(82, 42, 94),
            _ => null,
        };
        if (ground is { } color)
            MyUtils.setColor(dirt, color);
    }

    public static Node? createQualityIcon(Item.Quality quality)
    {
        // With no template the icon is null, which updateQualityIcon lets through, so the caller
        // gets null as well.
        var icon = Templates.find(QualityIcon.TEMPLATE)?.instantiate();
        updateQualityIcon(icon, quality);
        return icon;
    }

    /// <summary>An ordinary item has no badge: it is hidden, and stays so.</summary>
    public static void updateQualityIcon(Node? icon, Item.Quality quality)
    {
        if (icon == null || quality == Item.Quality.Unknown)
            return;

        if (quality == Item.Quality.Normal)
        {
            icon.setActive(false);
            return;
        }

        MyUtils.setColor(icon, Item.getColorByQuality(quality));
        // The icon must hold a node named Text that carries a UiText.
        var letter = icon.find("Text")!.require<UiText>();
        letter.color = Item.getIconColorByQuality(quality);
        // Unknown and Normal have already returned, so whatever is neither Magic nor Rare gets the
        // epic badge.
        letter.text = MyUtils.getString(
            quality switch
            {
                Item.Quality.Magic => "S_QUALITY_BADGE_MAGIC",
                Item.Quality.Rare => "S_QUALITY_BADGE_RARE",
                _ => "S_QUALITY_BADGE_EPIC",
            }
        );
    }

    static SmoothCamera2D? followerOf(Node? cameraObj)
    {
        if (cameraObj == null)
            MyUtils.logWarning("cameraObj is null!");
        return cameraObj.alive()?.getComponent<SmoothCamera2D>();
    }
}

/*
 * Opens and closes the shop with the lever, two sliding doors and the people inside.
 * confirmedSwitcher flips bShopClosed in TempData first, because updateDoorPos and isShopClosed
 * read the direction from it. On closing, visiting customers are sent out and employees called in
 * while the doors still move. bDoorAnimating blocks the switch until didMoveDoors clears it, and a
 * pause holds the slides through holdDoors.
 */
namespace Grubkin.Game;

// Opening and closing the shop.
public sealed partial class GameScene
{
    const float DOOR_MOVE_TIME = 5;
    const string LEVER_DOWN = "door_switcher";
    const string LEVER_UP = "door_switcher_back";
    const float DOOR_SWITCH_SPEED = 0.75f;

    /// <summary>
    /// Empty until the first animated move, so holding the doors before then does nothing.
    /// </summary>
    [NotCloned]
    Tween[] doorSlides = [];

    public bool isShopClosed() => TempData.instance.bShopClosed;

    public void onClickDoorSwitch(MyObject obj)
    {
        // Refused while the doors move, since a second switch would start new slides against the
        // ones still running.
        if (bDoorAnimating || bEditMode)
        {
            growl("S_GROWL_DISABLE_UI_TEMPORARILY");
            return;
        }

        onClickObjectRoutine(
            obj,
            () => confirm(isShopClosed() ? "S_CONFIRM_OPEN_SHOP" : "S_CONFIRM_CLOSE_SHOP", confirmedSwitcher)
        );
        if (tutorialView != null && tutorialView.isCloseShopTutorial())
            playTutorial(ShopLesson.DOOR_SWITCH_PRESSED);
    }

    public void confirmedSwitcher()
    {
        bool bClosing = TempData.instance.bShopClosed = !isShopClosed();
        throwDoorSwitch(bClosing);
        updateDoorPos(bAnimation: true);
        SoundManager.play("machine2");
        if (!bClosing)
            return;

        // FindAll returns a list of its own, so an actor may leave monsters during the loop
        // without breaking it.
        foreach (var actor in monsters.FindAll(isOnAVisit))
            actor.forceLeaving();
        callStaffIn();
    }

    public void updateDoorPos(bool bAnimation)
    {
        // One distance serves both doors: the left stands at -x and the right at x.
        float x = isShopClosed() ? ShopPlan.DOOR_CLOSED_X : ShopPlan.DOOR_OPEN_X;
        if (!bAnimation)
        {
            (doorLeft.position, doorRight.position) = ((-x, ShopPlan.DOOR_Y), (x, ShopPlan.DOOR_Y));
            setDoorsSolid(isShopClosed());
            if (isShopClosed())
                throwDoorSwitch(bClosing: true);
            return;
        }

        bDoorAnimating = true;
        // Passable while they slide, so that people can still get through.
        setDoorsSolid(false);
        doorSlides =
        [
            Tweens.moveX(doorLeft, -x, DOOR_MOVE_TIME).linear(),
            Tweens.moveX(doorRight, x, DOOR_MOVE_TIME).linear().then(didMoveDoors),
        ];
        // A move begun during a pause must start out held, as the new slides know nothing of it.
        holdDoors(bPaused);
    }

    /// <summary>The doors wait out a pause, or they would shut before anyone had got through.</summary>
    void holdDoors(bool bHold)
    {
        foreach (var slide in doorSlides)
            slide.bPaused = bHold;
    }

    void resumeDoors()
    {
        holdDoors(false);
        // Staff are called again only if the pause fell into a closing that is still under way.
        if (bDoorAnimating && isShopClosed())
            callStaffIn();
    }

    void callStaffIn()
    {
        foreach (var worker in employees.ToList())
            worker.forceEntering();
    }

    /// <summary>
    /// The three states are alternatives of one pattern, so the employee test holds for all of
    /// them.
    /// </summary>
    static bool isOnAVisit(MonsterSprite actor) =>
        !actor.isEmployee()
        && actor.dataobj.status is Monster.Status.Coming or Monster.Status.Shopping or Monster.Status.CheckOut;

    void throwDoorSwitch(bool bClosing) => doorSwitch.require<AnimationPlayer>().play(bClosing ? LEVER_DOWN : LEVER_UP);

    static AnimationPlayer leverAnimation()
    {
        // Resting shows frame 1, down runs 1 to 5 and up runs 5 to 1. Enumerable.Reverse gives a
        // reversed view, whereas the list's own Reverse would turn the shared frames around in
        // place.
        var frames = Enumerable.Range(1, 5).Select(i => ShopProp.sprite($"shop_door_switch_{i}")).ToList();
        return new()
        {
            speed = DOOR_SWITCH_SPEED,
            controller = new(
                "door_switcher",
                state("rest", frames[..1]),
                state(LEVER_DOWN, frames),
                state(LEVER_UP, Enumerable.Reverse(frames))
            ),
        };

        static AnimationState state(string name, IEnumerable<Sprite?> sprites) =>
            new(name, new(name, sprites, 0.08f, bLoop: false));
    }

    /// <summary>
    /// Hung on the right door only; both slides take the same time, so one signal does for the
    /// pair.
    /// </summary>
    void didMoveDoors()
    {
        bDoorAnimating = false;
        setDoorsSolid(true);
    }

    void setDoorsSolid(bool bSolid) =>
        doorLeft.require<NavObstacle>().bEnabled = doorRight.require<NavObstacle>().bEnabled = bSolid;
}

/*
 * Edits the colours of six parts of the shop. Opening loads the saved colours into the panels, and
 * from then on the panels themselves hold the edited values. Selecting a panel brings up the
 * picker, whose colours tint that panel alone, and reset paints the panels in the standard
 * colours. Only doOkay writes to the saved game and has the shop repainted, so closing in any
 * other way leaves the saved colours as they were.
 */
namespace Grubkin.Game;

/// <summary>Recolours the shop, part by part. Nothing is kept until the player agrees.</summary>
public sealed partial class DesignShopDialog : MyDialog
{
    const float HIGHLIGHT_OPACITY = 0.3f;

    public Color selectedColor;
    public Node? selectedPanel;
    public bool bDidChange;

    /// <summary>
    /// Ties each panel to its standard colour and to the getter and setter of the saved one. The
    /// loops for showing, resetting and storing run over this list, so a new part needs only an
    /// entry here and not a change in them.
    /// </summary>
    Part[] parts =>
        [
            new(wallPanel, Const.SHOP_WALL_COLOR, game.getWallColor, game.setWallColor),
            new(floorPanel, Const.SHOP_FLOOR_COLOR, game.getFloorColor, game.setFloorColor),
            new(innerFloorPanel, Const.SHOP_INNER_FLOOR_COLOR, game.getInnerFloorColor, game.setInnerFloorColor),
            new(doorPanel, Const.SHOP_DOOR_COLOR, game.getDoorColor, game.setDoorColor),
            new(cabinetPanel, Const.SHOP_CABINET_COLOR, game.getCabinetColor, game.setCabinetColor),
            new(depositoryPanel, Const.SHOP_DEPOSITORY_COLOR, game.getDepositoryColor, game.setDepositoryColor),
        ];

    static GameData game => GameData.instance;

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        selectedColor = MyColor.white;
        // Starting without a selection hides the picker, shows the hint and takes the highlight
        // off a panel left selected before.
        select(null);
        foreach (Part part in parts)
            updatePanelDisplayColor(part.panel, part.load());
        // Loading is not an edit, so the dialog opens with OK unusable until a colour is picked or
        // reset.
        setChanged(false);
        return true;
    }

    public void doSelectPanel() => select(MyUtils.getSelectedGUI());

    public void onIndicatorChangeColor(Color color)
    {
        selectedColor = color;
        // With no panel selected the colour is only remembered; nothing is painted and OK stays as
        // it is.
        if (selectedPanel == null)
            return;

        updatePanelDisplayColor(selectedPanel, color);
        setChanged(true);
    }

    /// <summary>
    /// Paints the panels only. The standard colours reach the saved game when the player presses
    /// OK, like any other edit.
    /// </summary>
    public void doReset()
    {
        SoundManager.playClickButton();
        foreach (Part part in parts)
            updatePanelDisplayColor(part.panel, part.standard);
        setChanged(true);
    }

    public void doOkay()
    {
        SoundManager.playClickButton();
        foreach (Part part in parts)
            part.store(MyUtils.getColor(part.panel.find("Color Block")));
        // Called after the loop, so that the shop is updated with the six colours already stored.
        GameScene.instance.alive()?.updateShopDesign();
        hide();
    }

    protected override void onWake()
    {
        base.onWake();
        colorIndicator.onSetColorCB = onIndicatorChangeColor;
    }

    static void updatePanelDisplayColor(Node panel, Color color)
    {
        panel.find("Color Block")!.tinted(color);
        panel.find("Image")!.tinted(color);
    }

    /// <summary>
    /// The old panel's highlight is cleared before the field is overwritten, or the reference to it
    /// would be lost and two panels would stay lit. Null means that nothing is selected.
    /// </summary>
    void select(Node? panel)
    {
        MyUtils.setOpacity(selectedPanel, 0);
        selectedPanel = panel;
        MyUtils.setOpacity(panel, HIGHLIGHT_OPACITY);
        colorPicker.setActive(panel != null);
        lblHint.setActive(panel == null);
    }

    void setChanged(bool bChanged)
    {
        bDidChange = bChanged;
        ItemKit.setUsable(btnOkay, bChanged);
    }

    /// <summary>Something in the shop that takes paint. Its panel holds the colour while it is being edited.</summary>
    sealed record Part(Node panel, Color standard, Func<Color> load, Action<Color> store);
}

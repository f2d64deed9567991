/*
 * Builds sample dialogs from the kit's parts and lays them out over a shop, to show how the parts
 * look together. The entries pass builder functions to show, which opens the shop first and only
 * then builds, strips, scales and places each dialog. The MyDialog component is destroyed along
 * the way, so its fields can be used only inside the builders. Texts come from say, which reads
 * the language at the moment of building.
 */
namespace Grubkin.Screens;

/// <summary>Made-up dialogs that show every part of the kit.</summary>
static class KitPictures
{
    /// <summary>
    /// The order is the order of the slots in the inventory, and the chosen slot there counts on
    /// the trophy's place.
    /// </summary>
    static readonly Icon[] goods =
    [
        Icon.bag,
        Icon.craft,
        Icon.furniture,
        Icon.book,
        Icon.map,
        Icon.trophy,
        Icon.scroll,
        Icon.market,
        Icon.clock,
        Icon.heart,
        Icon.padlock,
        Icon.gem,
        Icon.token,
        Icon.stamina,
        Icon.search,
    ];

    [Picture("kit/wide")]
    static void wide(GameHost game) => show(game, inventory);

    [Picture("kit/standard")]
    static void standard(GameHost game) => show(game, tavern, controls, prompt);

    static MyDialog inventory()
    {
        const int SLOTS = 32;
        // Index 5 of goods is the trophy, the same icon that details shows beside the grid.
        // Reordering goods means changing this too.
        const int CHOSEN = 5;
        // The out argument fills displayPanel while the content is being built, which is why the
        // loop below can already add to it.
        var dialog = Kit.dialog<MyDialog>(
            say("Inventory", "物品欄", "物品栏"),
            1080,
            780,
            dlg => [Kit.row(Kit.scrollGrid(out dlg.displayPanel, 4), details().width(480)).stretched().flex()],
            Icon.bag
        );
        // The fifteen goods come first and the other seventeen slots stay empty. The counts run 2,
        // 3, 6, 11 up to 198, so tags of one, two and three digits are all seen.
        for (int i = 0; i < SLOTS; i++)
            dialog.displayPanel.add(i < goods.Length ? stock(goods[i], i * i + 2) : Kit.emptyBlock());
        Kit.showSelected(dialog.displayPanel.children[CHOSEN], true);
        return dialog;
    }

    static Node stock(Icon icon, int count) =>
        Kit.itemBlock(sprite: icon.sprite).add(Kit.tag($"{count}").pin(TextAnchor.LowerRight));

    /// <summary>
    /// The bars are given their fractions by hand and don't follow the figures beside them: "90%"
    /// goes with 0.9, and a change to one needs a change to the other. The spacer takes up the free
    /// height and so pushes the price to the foot of the paper.
    /// </summary>
    static Node details() =>
        Kit.column(
            Kit.paper(
                    Kit.row(
                        Kit.itemBlock(sprite: Icon.trophy.sprite),
                        Kit.column(
                                Kit.heading(say("Noonday Cup", "正午獎盃", "正午奖杯")),
                                Kit.caption(say("Trophy, Lv 8", "獎盃，8級", "奖杯，8级")),
                                Kit.stars(3.5f, total: 5)
                            )
                            .gap(0)
                            .flex()
                    ),
                    stat(say("Attack", "攻擊", "攻击"), "146", Kit.bar(Hue.Red, 0.8f)),
                    stat(say("Speed", "速度", "速度"), "23", Kit.bar(Hue.Blue, 0.45f)),
                    stat(say("Quality", "品質", "品质"), "90%", Kit.bar(Hue.Green, 0.9f)),
                    Kit.divider(),
                    Kit.paragraph(
                            say(
                                "Glows just enough to keep a vampire up all day.",
                                "亮得剛好能讓吸血鬼一整天都睡不著覺。",
                                "亮得刚好能让吸血鬼一整天都睡不着觉。"
                            )
                        )
                        .tinted(Theme.soft),
                    Kit.label(say("Orcs pay +15%", "獸人多付 15%", "兽人多付 15%")).tinted(Theme.good),
                    Kit.spacer(),
                    Kit.divider(),
                    Kit.row(Kit.label(say("Sells for", "售價", "售价")).flex(), Kit.price(Icon.gold, out _, "3,750"))
                )
                .flex(),
            Kit.footer(
                Kit.button(say("Display", "陳列", "陈列"), null),
                Kit.button(say("Discard", "丟棄", "丢弃"), null, Hue.Red)
            )
        );

    static MyDialog tavern()
    {
        const int GUESTS = 7;
        // Two fields are filled during building: the panel that receives the rows, and the guest
        // block that serves as their pattern.
        var dialog = Kit.dialog<MyDialog>(
            say("Tavern", "酒館", "酒馆"),
            Theme.DIALOG_WIDTH,
            900,
            dlg =>
                [
                    Kit.tabs(
                        Kit.tab(say("Guests", "客人", "客人"), () => { }),
                        Kit.tab(say("Heroes", "英雄", "英雄"), () => { }).add(Kit.badge("3")),
                        Kit.tab(say("Staff", "員工", "员工"), () => { })
                    ),
                    stat(say("New faces in", "距離下批客人", "距离下批客人"), "02:41:07"),
                    Kit.scrollList(out dlg.displayPanel, guest().keep(out dlg.templateBlock)),
                    Kit.footer(
                        Kit.button(say("Leave", "離開", "离开"), dlg.doClose, Hue.Blue),
                        Kit.priceButton(say("Refresh", "換一批", "换一批"), Icon.gem, null, out var price)
                            .reading(price, "5")
                    ),
                ]
        );
        for (int i = 0; i < GUESTS; i++)
        {
            // Each row is a copy, so the price and highlight set below stay with that row and
            // leave the template as it was.
            Node block = dialog.templateBlock.copyInto(dialog.displayPanel);
            // The prices run from 12 to 126 in steps of 19. The path must match the names of the
            // nodes inside the kit's price panel.
            MyUtils.changeChildText(block, $"{12 + 19 * i}", "Price Panel/Value");
            // Set on every copy, on or off, so that the second guest alone is marked whatever
            // state the template has.
            block.find("Highlight")!.setActive(i == 1);
        }
        return dialog;
    }

    /// <summary>
    /// Serves as the template for the tavern's rows. The price is left without a figure, and the
    /// highlight is included, because the tavern finds both by name in each copy and sets them
    /// there.
    /// </summary>
    static Node guest() =>
        Kit.card(
            Kit.monsterBlock().add(Kit.icon("grubkin", Theme.BLOCK).pin(TextAnchor.MiddleCenter)),
            Kit.column(
                    Kit.label(say("Grumble", "咕噥", "咕哝")),
                    Kit.caption(say("Shopkeeper, Lv 12", "店長，12級", "店长，12级")),
                    Kit.stars(2.5f)
                )
                .gap(0)
                .flex(),
            Kit.price(Icon.gem, out _),
            Kit.highlight()
        );

    static MyDialog controls()
    {
        Node music = Kit.toggle(say("Music", "音樂", "音乐"), null);
        // The kit's toggle is made with a label and a handler only, so its state is set on the
        // component afterwards; the slider below is treated the same way.
        music.require<UiToggle>().bOn = true;
        Node volume = Kit.slider(null);
        // Goes with the "60" written beside the slider. The figure is plain text and doesn't
        // follow the value.
        volume.require<UiSlider>().value = 0.6f;
        Node locked = Kit.button(say("Locked", "未解鎖", "未解锁"), null);
        MyUtils.disableButton(locked, false, "Text");
        Icon[] tools = [Icon.arrowLeft, Icon.arrowRight, Icon.plus, Icon.refresh, Icon.sort, Icon.trash, Icon.settings];

        // The experience bar's 0.63 is 950 / 1,500 rounded down, again kept in step by hand. The
        // grid makes one button for each Hue, so a new hue appears here by itself, but is labelled
        // "Plain" until name knows it.
        return Kit.dialog<MyDialog>(
            say("Controls", "控制項", "控制项"),
            _ =>
                [
                    Kit.row(music.flex(), Kit.toggle(say("Shadows", "陰影", "阴影"), null).flex()),
                    stat(say("Volume", "音量", "音量"), "60", volume),
                    Kit.input(say("Name your shop", "替商店取個名字", "给商店取个名字")),
                    Kit.labelledBar(Hue.Violet, out var experience, 0.63f).reading(experience, "950 / 1,500"),
                    Kit.row([.. tools.Select(tool => Kit.iconButton(tool, null))]).centred(),
                    Kit.grid(
                        4,
                        Theme.BUTTON_HEIGHT,
                        [.. Enum.GetValues<Hue>().Select(hue => Kit.button(name(hue), null, hue))]
                    ),
                    Kit.panel(
                        Surface.Tooltip,
                        Kit.paragraph(
                            say("Totems work only in the shop.", "圖騰只在店裡生效。", "图腾只在店里生效。"),
                            Theme.FONT_SMALL
                        )
                    ),
                    Kit.bubble(
                        Kit.paragraph(
                            say("Horns cost extra, friend!", "帶角的要加錢喔，朋友！", "带角的要加钱哦，朋友！")
                        )
                    ),
                    Kit.footer(locked),
                ],
            Icon.settings
        );
    }

    /// <summary>
    /// Passed last to show, so it stands rightmost on a wide screen and is left out on an upright
    /// one.
    /// </summary>
    static MyDialog prompt() =>
        Kit.popup<MyDialog>(
            540,
            0,
            _ =>
                [
                    Kit.paragraph(
                            say(
                                "Sell the lucky mop? It has seen things.",
                                "要賣掉幸運拖把嗎？它可是見過大場面的。",
                                "要卖掉幸运拖把吗？它可是见过大场面的。"
                            )
                        )
                        .centred(),
                    Kit.price(Icon.gold, out var _, "120").centred(),
                    Kit.footer(
                        Kit.button(say("Keep", "留著", "留着"), null, Hue.Slate),
                        Kit.button(say("Sell", "賣掉", "卖掉"), null)
                    ),
                ]
        );

    /// <summary>
    /// A labelled row with its text filled in. The row is made before the arguments of reading are
    /// evaluated, so value is already set when it is passed on.
    /// </summary>
    static Node stat(string field, string text, Node? middle = null) =>
        Kit.statRow(field, out var value, middle).reading(value, text);

    /// <summary>
    /// Writes into the label but returns the node it was called on, so a row or button can be
    /// filled in the middle of a tree: the tavern's refresh button gets its "5" and is still what
    /// the footer receives.
    /// </summary>
    static Node reading(this Node node, Node label, string text)
    {
        MyUtils.changeText(label, text);
        return node;
    }

    /// <summary>
    /// Any language other than "en" and "zh-CN" gets the traditional text. The language has to be
    /// set before the dialogs are built, as a finished label isn't translated again.
    /// </summary>
    static string say(string english, string traditional, string simplified) =>
        UserPref.getLanguageCode() switch
        {
            "en" => english,
            "zh-CN" => simplified,
            _ => traditional,
        };

    static string name(Hue hue) =>
        hue switch
        {
            Hue.Green => say("Green", "綠", "绿"),
            Hue.Red => say("Red", "紅", "红"),
            Hue.Blue => say("Blue", "藍", "蓝"),
            Hue.Gold => say("Gold", "金", "金"),
            Hue.Violet => say("Violet", "紫", "紫"),
            Hue.Wood => say("Wood", "木", "木"),
            Hue.Slate => say("Slate", "石板", "石板"),
            _ => say("Plain", "素色", "素色"),
        };

    /// <summary>Side by side over the paused shop, or only the first on an upright screen.</summary>
    static void show(GameHost game, params Func<MyDialog>[] builders)
    {
        // Cut before the loop, so that builders.Length shrinks as well and the one remaining
        // dialog lands in the middle. A square screen counts as wide and keeps them all.
        if (Screen.width < Screen.height)
            builders = builders[..1];

        Stage.lateShop(game);
        // The sheet is about the kit: a sum frozen in mid-air over the shop would show cut by a dialog's edge.
        foreach (var text in Node.all().Where(node => node.getComponent<FlyingText>() != null).ToList())
            text.setActive(false);
        // The sheet dims the shop as a dialog does, and keeps clear of the top bar and the clock beneath it.
        Node canvas = new Node("Canvas").with(new Canvas()).add(Kit.shade());
        float hud = 2 * GameManager.getGeneralToolbarHeight();
        // The width is split into equal columns with a dialog centred in each: three on a 1280
        // wide screen stand at about 213, 640 and 1067. The height is halved after taking off the
        // strip kept clear at the top, which sets the dialogs lower than the middle of the screen.
        foreach (var (index, build) in builders.Index())
        {
            // Building and stripping both happen inside the construction, so the dialog component
            // is already destroyed when the construction ends.
            Node dialog = Construction.run(() => withoutBehaviour(build()));
            canvas.add(dialog);
            dialog.localScale = Vector2.one * Kit.scaleToFit(dialog, MyDialog.screenScale, keptClear: hud);
            dialog.position = new Vector2(Screen.width * (index + 0.5f) / builders.Length, (Screen.height - hud) / 2f);
        }
        game.step(2);
    }

    // Only the look is on show, and a live dialog would stay collapsed until a scene opened it.
    static Node withoutBehaviour(MyDialog dialog)
    {
        // Has to come before destroy, while the dialog is still at hand. A dialog without this
        // icon is passed over.
        dialog.iconMore.alive()?.setActive(true);
        // Destroys the component and not its node; the node, with all that was built on it, is
        // what the caller places on the canvas.
        dialog.destroy();
        return dialog.node;
    }
}

/*
 * Sets out the building blocks of the screens without playing the game. Sheet opens a scene, adds
 * a backdrop, lets a filler such as Widgets or Heroes add its content, and takes one picture after
 * a wait. The fillers depend only on the layer they are given, so a new sample goes into one of
 * them and a new sheet needs only another call of Sheet.
 */
namespace Varkune.Playtest;

/// <summary>The icons, shared widgets and backdrops that the screens are made of.</summary>
sealed class LookPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        Sheet("icons", MenuScenery.Pattern, AllIcons);
        Sheet("widgets", MenuScenery.Pattern, Widgets);
        Sheet("heroes", MenuScenery.NightSky, Heroes);
        Sheet("dialog", MenuScenery.Hall, Dialog);
        // Goes through the enum, so a new scenery gets its picture without a change here. The
        // empty filler leaves the backdrop bare.
        foreach (var scenery in Enum.GetValues<MenuScenery>())
            Sheet($"backdrop-{scenery}", scenery, _ => { });

        void Sheet(string name, MenuScenery scenery, Action<Widget> fill)
        {
            // Each sheet has a scene of its own, which is disposed when the method returns, so
            // nothing carries over to the next.
            using var game = studio.InScene(() =>
            {
                var layer = new UiLayer(name, 0);
                layer.AddBackdrop(scenery);
                fill(layer);
            });
            game.Wait(1.5f);
            studio.Shot(game, name);
        }
    }

    static void AllIcons(Widget layer)
    {
        var grid = layer.AddGroup("Icons").AsGrid(14, 4, 4);
        // Lists the folder rather than naming icons, so an SVG added there turns up on the sheet
        // by itself.
        foreach (var path in layer.World.Assets.List("Art/Icons", ".svg"))
            grid.AddIcon(Sprite.At(path), 84);
    }

    /// <summary>
    /// The rows stand for groups: buttons, controls, currencies, panels and cards, then tags and
    /// texts. Buttons get null or an empty action, since they are only looked at and never pressed.
    /// </summary>
    static void Widgets(Widget layer)
    {
        layer.AddHeader("Other.Loading", () => { });
        new Image(layer, Icons.Logo).At(Anchor.TopRight, -20, 0);
        var rows = layer.AddGroup("Rows").AsColumn(24).At(0, -36);

        var row = NextRow();
        row.AddButton("Main", Theme.Gold, 300, 96, null).Captioned("Other.OK").WithPrice(Icons.Life, 5);
        row.AddButton("Buy", Theme.Green, 180, 60, null).WithPrice(Icons.Coin, 12500);
        row.AddButton("Watch", Theme.Blue, 220, 60, null).Captioned("Other.Loading").WithVideo().AddAlert();
        row.AddButton("Off", Theme.Red, 130, 44, null).Captioned("Other.OK").Interactable = false;
        row.AddRoundButton("Home", Icons.Home, Theme.Purple, 72, null);
        row.AddRoundButton("Replay", Icons.Replay, Theme.Teal, 72, null);

        row = NextRow();
        row.AddTabs(170, 54, _ => { })
            .WithTab("New", "Tag.New", Icons.Gift)
            .WithTab("Store", "Menu.Store", Icons.Offer);
        row.AddSwitch("On", null).IsOn = true;
        row.AddSwitch("Off", null);
        row.AddSlider("Slider", 200).Value = 0.6f;
        row.AddBar(Theme.Gold, 220).Show(65, 100);

        // One reward for each currency in the enum, so a new currency lengthens this row.
        row = NextRow();
        foreach (var currency in Enum.GetValues<CurrencyType>())
            row.AddReward(72, Gift(currency, 25));

        row = NextRow();
        row.AddPanel(200, 120).AddInset(160, 50).AddStars(3, 40).Show(2);
        row.AddCard(Theme.Red, 150, 120).AddRim().AddIcon(Icons.Fist, 90);
        row.AddReward(110, Gift(CurrencyType.ZENIE, 1200)).Stamp(Icons.Tick);
        row.AddBubble("Other.Loading", 220, 80);
        row.AddRibbon("Menu.Store", 360, color: Theme.Purple);

        row = NextRow();
        row.AddTag("Tag.New", Theme.Green);
        row.AddTag("Tag.New", Theme.Red);
        // This tag has no text key; its literal text is set directly instead.
        row.AddTag(null, Theme.Orange, 50).WithText("x2");
        row.AddAmount(Icons.Gem, Theme.Medium).Value = 1260;
        foreach (var style in new[] { Theme.Title.Golden(), Theme.Small, Theme.Body, Theme.Quiet })
            row.AddLabel("Other.Loading", style);

        // Adds the next row to the column. The variable row is used again for each group, so a
        // group has to call this first or its widgets land in the row above.
        Widget NextRow() => rows.AddGroup("Row").AsRow(24);
    }

    static void Heroes(Widget layer)
    {
        var cards = layer.AddGroup("Cards").AsGrid(6, 24, 24).At(0, 70);
        var heads = layer.AddGroup("Heads").AsRow(16).At(0, -270);
        for (var id = 0; id < 6; id++)
        {
            // Even ids get a steel third argument and odd ids none, so both forms appear side by
            // side.
            heads.AddAvatar(104).Show(Portraits.Opponent(id), Theme.Red, id % 2 == 0 ? Theme.Steel : null);
            heads.AddReward(72).ShowFragments(id, 20);
        }

        // Both loops fill the same grid of six columns, so their order makes the rows: prizes
        // first, then heroes. The prizes use the ids 0, 3, 6, 9, 12 and 15.
        for (var id = 0; id < 6; id++)
            cards.AddHeroCard(180, 240).ShowPrize(3 * id);
        for (var id = 0; id < 6; id++)
            cards.AddHeroCard(130, 176).ShowHero(id);
    }

    static void Dialog(Widget layer)
    {
        var board = layer.AddDialogFrame("Other.Loading", 640, 440, () => { }).Content;
        board.AddHeading("Tag.New", 570).At(0, 150);
        // The rays and the chest share one centre, so the rays are added first and the chest after
        // them.
        board.AddRays(Theme.Gold, 380).At(0, 20);
        board.AddIcon(Icons.EpicChestOpen, 220).At(0, 20).Bobbing();
        board.AddSparkles(300, 200);
        // The two rewards stand at equal distances on either side of the chest.
        board.AddReward(110, Gift(CurrencyType.ZENIE, 1200)).At(-210, 20);
        board.AddReward(110, Gift(CurrencyType.STONE, 2)).At(210, 20);
        board.AddButton("OK", Theme.Gold, 260, 72, null).Captioned("Other.OK").At(Anchor.Bottom, 0, 30);
        // Added to the layer and not to the board, so the confetti is not bound to the dialog's
        // frame.
        layer.AddConfetti();
    }

    static GiftItem Gift(CurrencyType currency, int amount) => new() { itemType = currency, value = amount };
}

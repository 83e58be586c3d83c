/*
 * Lays out the hero reveal and holds the two looks that its coroutine switches between. Build
 * creates the figure, the info group and a plain sheet for the flash; the value labels stay blank
 * until Setup and ShowStats fill them. ShowSilhouette shows the darkened figure alone in the
 * centre, then Flash lights it, slides it aside and brings in the info. ShowSilhouette has to come
 * first in each reveal, because it puts back what the last Flash moved and lit.
 */
namespace Varkune.Game.Progression;

public sealed partial class PopupUnlock
{
    static readonly Vector2 Centred = new(0, -20);
    static readonly Vector2 Aside = new(-250, -20);

    HeroUIManager heroUI = null!;
    Widget tfChar = null!;
    Widget tfInfo = null!;
    Widget flash = null!;
    Widget btnBack = null!;
    Image imgRank = null!;
    Label txtName = null!;
    Label txtRank = null!;
    Label txtLevel = null!;
    Label txtDmg = null!;
    Label txtHp = null!;
    Label txtKI = null!;
    Label txtSpeed = null!;

    protected override void Build()
    {
        _ = new Blocker(Root, Theme.Dim);
        Root.AddBackdrop(MenuScenery.Pattern);
        tfChar = Root.AddGroup("Hero");
        tfChar.AddRays(Theme.Gold, 780);
        new Image(tfChar, MenuBackdrop.Pedestal).At(0, -205);
        heroUI = new HeroUIManager(new FigureView(tfChar).Sized(360, 380));
        tfChar.AddSparkles(460, 460, 14);

        tfInfo = Root.AddGroup("Info").Stretch();
        txtName = tfInfo.AddRibbon(null, 760, 84).At(0, 290).Label;
        var board = tfInfo.AddPanel(420, 400).At(280, 0).PoppingIn();
        imgRank = board.AddIcon(null, 110).At(-136, 132);
        txtRank = board.AddText("", Theme.Title.In(Theme.Energy), 250, 50).FromLeft(142, 150);
        txtLevel = board.AddText("", Theme.Medium, 250, 32).FromLeft(142, 108);
        var rows = board.AddGroup("Stats").AsColumn(10).At(Anchor.Bottom, 0, 20);
        (txtDmg, txtHp) = (Stat(Icons.Fist, "Heroes.Damage"), Stat(Icons.Health, "Heroes.HP"));
        (txtKI, txtSpeed) = (Stat(Icons.Bolt, "Reveal.Ki"), Stat(Icons.Teleport, "Reveal.Speed"));
        btnBack = tfInfo
            .AddButton("Close", Theme.Gold, 280, 76, ClickClose)
            .Captioned("Other.OK")
            .At(280, -266)
            .PoppingIn();
        tfInfo.AddConfetti();
        flash = Root.AddSurface(Finish.Flat, Theme.Text).Stretch(-40);

        // Each call appends a row to the column, so the order of the calls above is the order on
        // the board: damage, HP, ki, speed.
        Label Stat(Sprite icon, string key)
        {
            var row = rows.AddInset(380, 52);
            row.AddIcon(icon, 44).Pinned(Anchor.Left, 30);
            row.AddLabel(key, Theme.Message, 190, 36).FromLeft(62);
            return row.AddText("", Theme.Large, 110, 40).FromRight(16);
        }
    }

    void ShowSilhouette()
    {
        tfInfo.SetActive(false);
        flash.Opacity = 0;
        heroUI.Figure.Skeleton.Tint = Theme.Ink;
        (tfChar.LocalPosition, tfChar.LocalScale) = (Centred, new Vector2(0.7f));
        // Growing for exactly FlashDelay brings the figure to full size just as Reveal wakes to
        // call Flash.
        tfChar.ScaleTo(1, FlashDelay);
    }

    void Flash()
    {
        heroUI.Figure.Skeleton.Tint = Color.White;
        flash.Opacity = 1;
        flash.FadeTo(0, 0.5f);
        // The slide (0.3 s) and the fade (0.5 s) both end within SettleSeconds (0.7 s), before
        // Reveal shows the button.
        tfChar.MoveLocalTo(Aside, 0.3f);
        tfInfo.SetActive(true);
    }
}

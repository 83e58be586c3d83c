namespace Varkune.Game.Progression;

/// <summary>A hero's look at each of its ranks, side by side.</summary>
public sealed class InforRankDialog : BaseDialog
{
    const int LevelsPerRank = 10;
    const float Pitch = 340;
    const float FrontScale = 1.2f;
    const float SideScale = 0.9f;

    SnapScrollView ladder = null!;
    Label txtName = null!;
    Widget btnPrev = null!;
    Widget btnNext = null!;
    int idHero;

    public override void Setup(DialogParams? dialogParams)
    {
        if (dialogParams is InforRankParams chosen)
            idHero = chosen.ID;

        var hero = ConfigDataManager.Heroes[idHero];
        txtName.Text = hero.name.ToUpperInvariant();
        ladder.Content.DestroyChildren();
        var totalRank = (hero.MaxLevel_UpRank + 1) / LevelsPerRank;
        foreach (var (rankUps, rank) in hero.ranks.Take(totalRank).Index())
            AddRung(rank, rankUps, isLocked: !hero.getUnlocked() || rankUps > hero.getRank_Upped());
        ladder.GoTo(hero.getUnlocked() ? hero.getRank_Upped() : ladder.Page, atOnce: true);
    }

    public void OnBack()
    {
        Sfx.Play(MenuSoundIndex.BACK);
        DialogManager.Hide();
    }

    protected override void Update()
    {
        btnPrev.SetActive(ladder.Page > 0);
        btnNext.SetActive(ladder.Page < ladder.PageCount - 1);
        for (var rung = 0; rung < ladder.PageCount; rung++)
        {
            var distance = MathF.Min(1, MathF.Abs(rung - ladder.Offset / Pitch));
            ladder.Content.Children[rung].LocalScale = new Vector2(float.Lerp(FrontScale, SideScale, distance));
        }
    }

    protected override void Build()
    {
        var frame = Root.AddDialogFrame(null, 1140, 560, OnBack);
        var board = frame.Content;
        txtName = frame.Title;
        board.AddInset(1084, 486).At(0, -10).AddRays(Theme.Gold, 480);
        ladder = new SnapScrollView(board, Axis.Horizontal, Pitch, "Ranks").Sized(1076, 480).At(0, -10);
        btnPrev = board.AddRoundButton("Previous", Icons.ArrowLeft, Theme.Blue, 66, () => Turn(-1)).At(-500, -10);
        btnNext = board.AddRoundButton("Next", Icons.ArrowRight, Theme.Blue, 66, () => Turn(1)).At(500, -10);
    }

    void AddRung(ERank rank, int rankUps, bool isLocked)
    {
        var rung = ladder.Content.AddGroup($"Rank{rank}");
        rung.PeakScale = FrontScale;
        new Image(rung, MenuBackdrop.Pedestal).Sized(260, 79).At(0, -112);
        new HeroUIManager(new FigureView(rung).Sized(300).At(0, 30)).OnShowRank(idHero, (int)rank, rankUps);
        rung.AddIcon(Icons.Rank(rank), 80).At(0, -156);
        if (isLocked)
            rung.AddIcon(Icons.Lock, 50).At(58, -156);
    }

    void Turn(int step)
    {
        Sfx.Click();
        ladder.GoTo(ladder.Page + step);
    }
}

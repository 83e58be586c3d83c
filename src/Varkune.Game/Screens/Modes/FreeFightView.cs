namespace Varkune.Game.Screens;

/// <summary>What the arcade and versus screens share: a free choice of difficulty and stage, and the reward for it.</summary>
public abstract class FreeFightView : HeroChoiceView
{
    int currentMap;
    IconAmount txtReward = null!;
    PlateButton stageName = null!;

    public override void WalkedIn()
    {
        base.WalkedIn();
        SelectStage(0);
        OnSelectDifficult(currentDifficult);
    }

    public void OnChangeDifficult() => picker.Open(currentDifficult);

    public void OnSelectDifficult(GameDifficult dif)
    {
        currentDifficult = dif;
        picker.Close(dif);
        var mode = GameManager.I.gameMode;
        txtReward.Text = mode == GameMode.SURVIVAL ? "x???" : $"x {Amount.Text(RecordOf(mode).reward)}";
    }

    public void OnChangeStage()
    {
        SelectStage((currentMap + 1) % ConfigDataManager.configBattleMap.records.Count);
        Sfx.Click();
    }

    protected virtual void SelectStage(int index)
    {
        currentMap = GameManager.I.map = index;
        ShowStageName(stageName.Caption, ConfigDataManager.configBattleMap.records[index]);
    }

    /// <summary>A stage is the ground of a chapter and goes by the chapter's name, in the player's language.</summary>
    protected static Label ShowStageName(Label label, ConfigBattleMapRecord stage)
    {
        var key = "Chapter." + stage.stageAsset;
        if (World.Current.Texts.HasKey(key))
            label.Localized(key);
        else
            label.ShowLiteral(stage.name);
        return label;
    }

    protected override void Localize() => header.Title.Text = TitleOf(RecordOf(GameManager.I.gameMode));

    /// <summary>Adds the stage, reward and difficulty board. Call it last, so that the list drops over the rest.</summary>
    protected void BuildRules(float x)
    {
        var board = Root.AddPanel(340, 250).At(x, 130);
        stageName = board.AddButton("Stage", Theme.Blue, 290, 56, OnChangeStage).WithIcon(Icons.Next).At(0, 4);
        txtReward = board.AddInset(290, 62).At(0, -76).AddAmount(Icons.Coin, Theme.Large);
        picker = new DifficultyPicker(board, OnChangeDifficult, OnSelectDifficult).At(0, 78);
    }
}

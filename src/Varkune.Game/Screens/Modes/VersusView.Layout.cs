/*
 * Lays out two fighter stands with a confirm button each, a start button and a row of stages made
 * from the battle map records. SetPick later gives the confirm buttons their captions and colours
 * through ShowSide.
 */
namespace Varkune.Game.Screens;

public sealed partial class VersusView
{
    readonly List<Widget> imgSelectBackgroundActive = [];
    FighterStand P2Image = null!;
    PlateButton btnSelectP1 = null!;
    PlateButton btnSelectP2 = null!;
    PlateButton btnStart = null!;
    Widget stages = null!;

    protected override void Build()
    {
        // The empty callback means that a tap on a card changes nothing; the marked hero is
        // GameManager's player.
        BuildFrame(onCard: _ => { }, opensShops: false);
        P2Image = new FighterStand(Root, facesLeft: true).At(400, -70);
        btnSelectP1 = Root.AddButton("SelectP1", Theme.Green, 160, 50, OnP1ChooseDone).At(-92, -38);
        btnSelectP2 = Root.AddButton("SelectP2", Theme.Green, 160, 50, OnP2ChooseDone).At(92, -38);
        btnStart = Root.AddButton("Start", Theme.Gold, 300, 72, StartGame).Captioned("Modes.Start").At(0, -116);
        stages = Root.AddGroup("Stages").AsRow(14).At(Anchor.Bottom, 0, 24).PoppingIn();
        // SelectStage compares a rim's position with the stage id, so the records must run in id
        // order from 0.
        foreach (var stage in ConfigDataManager.configBattleMap.records)
            AddStage(stage);
        BuildRules(0);
    }

    /// <summary>
    /// Green marks the side whose turn it is. Slate covers both a side that waits and one that is
    /// done, whose button still serves to cancel.
    /// </summary>
    static void ShowSide(PlateButton button, string key, bool hasTurn) =>
        button.Captioned(key).Face.Color = hasTurn ? Theme.Green : Theme.Slate;

    // Each stage is known by the face of its boss.
    void AddStage(ConfigBattleMapRecord stage)
    {
        var button = stages.AddTapArea($"Stage{stage.id}", 110, 148, () => OnSelectBackground(stage.id));
        button.AddCard(Theme.Blue, 110, 148);
        button.AddIcon(Portraits.Opponent(ConfigFighter.BossOf(stage.id)), 104).At(Anchor.Top, 0, -2);
        ShowStageName(button.AddPanel(110, 44, Theme.Inset).At(Anchor.Bottom).AddText("", Theme.Tiny, 100, 40), stage)
            .Wrapped();
        imgSelectBackgroundActive.Add(button.AddRim());
    }
}

/*
 * Leads two sides through their turns with a pair of flags, changed only through SetPick. The
 * first side confirms, then the second, and once both are done the card strip gives way to the
 * stages and the fight can start. In training the first confirmation completes both. Entering the
 * screen resets the turns, and going back does so too before a further back leaves.
 */
namespace Varkune.Game.Screens;

/// <summary>Has both sides confirm in turn before a versus fight; in training, only the first.</summary>
public sealed partial class VersusView : FreeFightView
{
    /// <summary>The first side has yet to confirm.</summary>
    bool p1Choose = true;

    /// <summary>The second side has confirmed.</summary>
    bool p2Choose;

    public override void WalkedIn()
    {
        base.WalkedIn();
        fighterList.Mark(GameManager.I.player);
        P1Image.ShowHero(GameManager.I.player);
        P2Image.ShowOpponent(GameManager.I.npc);
        SetPick(firstIsChoosing: true, secondIsDone: false);
        OnSelectBackground(GameManager.I.map);
    }

    public void OnSelectBackground(int index)
    {
        SelectStage(index);
        Sfx.Click();
    }

    public void OnP1ChooseDone()
    {
        // Both arguments read the old p1Choose. As (p1Choose, p2Choose), a confirm turns (true,
        // false) into (false, false), or into (false, true) in training. A cancel always gives
        // (true, false), so it takes back the second side's confirmation as well.
        SetPick(!p1Choose, secondIsDone: p1Choose && GameManager.I.gameMode == GameMode.TRANING);
        Sfx.Click();
    }

    public void OnP2ChooseDone()
    {
        // Ignored until the first side has confirmed; from then on each tap confirms or takes
        // back.
        if (!p1Choose)
            SetPick(firstIsChoosing: false, !p2Choose);
    }

    public void StartGame()
    {
        // Holds the fight until both sides are done, whether or not the greyed button lets a tap
        // through.
        if (!p2Choose)
            return;

        Sfx.Click();
        BeginFight();
    }

    public override void OnBack()
    {
        if (p1Choose)
        {
            BackTo(ViewIndex.MenuView);
            return;
        }

        Sfx.Play(MenuSoundIndex.BACK);
        SetPick(firstIsChoosing: true, secondIsDone: false);
    }

    protected override void SelectStage(int index)
    {
        base.SelectStage(index);
        for (var i = 0; i < imgSelectBackgroundActive.Count; i++)
            imgSelectBackgroundActive[i].SetActive(i == index);
    }

    void SetPick(bool firstIsChoosing, bool secondIsDone)
    {
        (p1Choose, p2Choose) = (firstIsChoosing, secondIsDone);
        ShowSide(btnSelectP1, p1Choose ? "Modes.Select" : "Modes.Cancel", hasTurn: p1Choose);
        ShowSide(
            btnSelectP2,
            p1Choose ? "Modes.Waiting"
                : p2Choose ? "Modes.Cancel"
                : "Modes.Select",
            hasTurn: !p1Choose && !p2Choose
        );
        btnStart.Greyed = !p2Choose;
        fighterList.SetActive(!p2Choose);
        stages.SetActive(p2Choose);
    }
}

namespace Varkune.Game.Screens;

/// <summary>What the popups after a fight share: a board with the hero at its left, and the ways out of the battle.</summary>
public abstract class ResultPopup : UiComponent
{
    /// <summary>The middle of the part of the board that is free for rewards and buttons.</summary>
    protected const float DetailsX = 160;

    protected DialogFrame frame = null!;
    protected FigureView hero = null!;

    protected static int TotalLevel => GameManager.I.GetTotalLevel();

    protected static void OpenDialog(DialogIndex dialog, DialogParams? dialogParams = null)
    {
        Sfx.Click();
        DialogManager.Show(dialog, dialogParams);
    }

    /// <summary>Adds one to a stored count and returns it.</summary>
    protected static int Count(string key)
    {
        Prefs.SetInt(key, Prefs.GetInt(key) + 1);
        return Prefs.GetInt(key);
    }

    protected void Open(string placement, bool isWin)
    {
        SetActive(true);
        AdsManager.Instance.ShowIS(placement);
        InGameManager.I.isFighting = false;
        InGameGUI.I.HideHubs();
        hero.ShowHero(GameManager.I.player, GameManager.I.Hero.getRank_Upped(), isWin ? null : Figures.Guard);
    }

    protected void LeaveTo(ViewIndex view, ViewParams? viewParams = null)
    {
        Sfx.Click();
        GameManager.I.ClearToMenu(view, viewParams);
        InGameManager.I.ChangeScene();
        SetActive(false);
    }

    protected Widget BuildBoard(string titleKey, bool isWin, float height)
    {
        frame = Root.AddDialogFrame(titleKey, 960, height);
        frame.Ribbon.Color = isWin ? Theme.Red : Theme.Slate;
        var card = frame.Content.AddCard(isWin ? Theme.Orange : Theme.Navy, 290, 350).At(Anchor.TopLeft, 34, -48);
        card.ClipsChildren = true;
        if (isWin)
        {
            card.AddRays(Theme.Text, 460);
            Root.AddConfetti();
        }

        hero = new FigureView(card).Sized(330).At(0, -4);
        return frame.Content;
    }
}

namespace Varkune.Game.Fight;

/// <summary>The fight's heads-up display: both panels, the controls and the banners.</summary>
public sealed partial class InGameGUI : SceneSingleton<InGameGUI>
{
    /// <summary>How far the controls move in from each side on a long screen.</summary>
    const float LongScreenInset = 50;

    public Hub p1Hub { get; private set; } = null!;
    public Hub p2Hub { get; private set; } = null!;
    public Node menuBtn { get; private set; } = null!;

    /// <summary>The prompt to tap during a beam clash.</summary>
    public Node pushBtn { get; private set; } = null!;

    /// <summary>Set when a beaten fighter's body has landed.</summary>
    public bool startShowDeadOne { get; set; }

    /// <summary>The lucky card; the win popup waits while it is active.</summary>
    public Node objLuckyCard { get; private set; } = null!;

    /// <summary>The free spin; the lose popup waits while it is active.</summary>
    public Node objFreeSpin { get; private set; } = null!;

    static bool CanPause => !TutorialScene.isTutorial && !TutorialUltraSkill.isTutorial;

    public void ExcuteReadyFX()
    {
        Sfx.Play(MenuSoundIndex.FIGHT);
        skePlay.PlayFight();
    }

    public void ExcuteWinFX() => StartRoutine(KnockOutFX(MenuSoundIndex.YOU_WIN, winImg));

    public void ExcuteLoseFX() => StartRoutine(KnockOutFX(MenuSoundIndex.YOU_LOSE, loseImg));

    public void OnPause()
    {
        // Leaving a decided fight would forfeit its result, and behind the curtain the fight is about to go.
        if (CanPause && (!hasActedEnd || awaitsExit) && !GlobalGUI.I.IsCovering)
            ViewManager.SwitchView(ViewIndex.PauseView);
    }

    public void OnShowUI() => ScaleInterface(Vector2.One);

    /// <summary>Clears the view for a special move. Keys go on working.</summary>
    public void OnHideUI() => ScaleInterface(Vector2.Zero);

    /// <summary>Takes both fighters' panels down, since a result popup shows the balances in their place.</summary>
    public void HideHubs()
    {
        p1Hub.Node.SetActive(false);
        p2Hub.Node.SetActive(false);
    }

    /// <summary>Hides the win and lose images.</summary>
    public void HideAll()
    {
        winImg.SetActive(false);
        loseImg.SetActive(false);
    }

    protected override void Update()
    {
        // The pause screen and the lose popup take the key themselves.
        // The pause screen's exit must not be a way out of a turning wheel or an unopened lucky card.
        var playsGameOfChance = objFreeSpin.ActiveSelf || objLuckyCard.ActiveSelf;
        var canPause = (InGameManager.I.isFighting || awaitsExit) && !playsGameOfChance;
        if (
            !InGameManager.I.pause
            && (canPause || DialogManager.Shown is not null)
            && BackKey.Take()
            && !BackKey.GoesToDialog()
        )
            OnPause();
    }

    void ScaleInterface(Vector2 scale)
    {
        if (TutorialScene.isTutorialUI)
            return;

        foreach (var part in tfAllUI)
            part.LocalScale = scale;
    }

    IEnumerator<Wait> KnockOutFX(MenuSoundIndex verdict, Node image)
    {
        yield return Wait.Seconds(1);
        Sfx.Play(MenuSoundIndex.KO);
        skePlay.PlayKnockOut();
        yield return Wait.Seconds(2);
        Sfx.Play(verdict);
        image.SetActive(true);
    }
}

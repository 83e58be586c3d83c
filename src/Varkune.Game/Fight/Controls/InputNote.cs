namespace Varkune.Game.Fight;

/// <summary>The locks and cooldowns of the skill buttons, and the notices that pop up over the controls.</summary>
public sealed partial class InputNote : SceneSingleton<InputNote>
{
    const float NoticeSeconds = 2;

    public LockInput lockUltra { get; } = new();
    public LockInput lockVorla { get; } = new();
    public LockInput lockKi { get; } = new();
    public LockInput lockFlash { get; } = new();
    public CoolDownSkill coolDownVorla { get; } = new();
    public CoolDownSkill coolDownUltra { get; } = new();

    public void ShowNoti(string noti)
    {
        // The intro's charge pose is none of the player's doing, and after the last blow the result, the lucky cards
        // and the popups come over the controls, where a notice would show through.
        if (InGameManager.I is { isFighting: true, HasEnded: false })
            AddNotice(noti).Destroy(NoticeSeconds);
    }

    /// <summary>Takes away the notices still on the screen.</summary>
    public void ClearNotices()
    {
        foreach (var notice in Node.Children.ToList())
            notice.Destroy();
    }

    protected override void Start() => SetIconSkill();
}

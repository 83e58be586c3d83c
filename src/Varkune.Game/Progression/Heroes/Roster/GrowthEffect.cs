namespace Varkune.Game.Progression;

/// <summary>The burst of a level-up or an unlock. It covers the screen, so nothing can be tapped while it plays.</summary>
public sealed class GrowthEffect : UiComponent
{
    const string CheerAnimation = AnimationIndex.WIN;
    const string PowerAnimation = AnimationIndex.TRANSFORM;
    const float LevelUpSeconds = 0.75f;
    const float GatherSeconds = 0.5f;
    const float UnlockSeconds = 1.1f;

    // The fight's effects are drawn in stage units.
    const float StageToScreen = 5;

    FigureView figure = null!;
    Widget behindHero = null!;
    Widget sparks = null!;
    Widget light = null!;
    Widget confetti = null!;
    Label shout = null!;

    public bool IsPlaying => Node.ActiveSelf;

    public static GrowthEffect AddTo(Widget screen, Widget behindHero, FigureView figure) =>
        Create(screen, new GrowthEffect { behindHero = behindHero, figure = figure });

    public void PlayLevelUp(Action onEnd) => Play(LevelUp(), onEnd);

    public void PlayUnlock(Action onEnd) => Play(Unlock(), onEnd);

    /// <summary>The hero's gesture alone, which blocks nothing.</summary>
    public void Cheer() => Perform(CheerAnimation);

    protected override void Build()
    {
        Root.BlocksPointer = true;
        sparks = behindHero.AddGroup("Sparks");
        sparks.LocalScale = new Vector2(StageToScreen);
        light = behindHero.AddGroup("Light");
        light.AddGlow(Theme.Gold, 760);
        light.AddRays(Theme.Text, 900);
        light.Opacity = 0;
        confetti = Root.AddConfetti();
        shout = Root.AddText("", Theme.Giant.Golden(), 540, 90);
    }

    void Play(IEnumerator<Wait> steps, Action onEnd)
    {
        SetActive(true);
        shout.SetActive(false);
        confetti.SetActive(false);
        StartRoutine(Run());

        IEnumerator<Wait> Run()
        {
            while (steps.MoveNext())
                yield return steps.Current;
            SetActive(false);
            onEnd();
        }
    }

    IEnumerator<Wait> LevelUp()
    {
        Cheer();
        Burst("Heroes.LevelUp");
        yield return Wait.Seconds(LevelUpSeconds);
    }

    IEnumerator<Wait> Unlock()
    {
        Perform(PowerAnimation);
        yield return Wait.Seconds(GatherSeconds);
        Burst("Heroes.Joined");
        confetti.SetActive(true);
        yield return Wait.Seconds(UnlockSeconds);
    }

    void Burst(string shoutKey)
    {
        Effect.Play("Effects/Shockwave", sparks, Vector2.Zero);
        light.Opacity = 1;
        light.FadeTo(0, LevelUpSeconds);
        figure.Punch(0.1f);
        shout.Localized(shoutKey).At(0, -70).SetActive(true);
        shout.PopIn();
        shout.MoveLocalTo(new Vector2(0, -20), LevelUpSeconds);
    }

    void Perform(string animation)
    {
        figure.Skeleton.Play(animation, loop: false);
        figure.Skeleton.Queue(figure.Skeleton.Skin!.Stance.Name, loop: true);
    }
}

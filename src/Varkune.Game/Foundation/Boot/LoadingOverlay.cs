namespace Varkune.Game.Foundation;

/// <summary>A cover that loads a scene behind a bar and a percentage.</summary>
public abstract partial class LoadingOverlay : FadingOverlay
{
    protected override void Localize() => textLoading.Text = Loc.Get("Other.Loading") + "...";

    protected override void OnEnable()
    {
        FollowLanguage();
        ShowProgress(0);
    }

    protected override void OnDisable() => StopFollowingLanguage();

    /// <summary>Ends one step after the one that showed 100%.</summary>
    protected Routine Load(int sceneIndex, Action? whenLoaded = null)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            var load = World.Scenes.LoadAsync(sceneIndex);
            for (var percent = 0; percent < 100; )
            {
                ShowProgress(percent = (int)(load.Progress * 100));
                yield return Wait.NextFrame;
            }

            whenLoaded?.Invoke();
        }
    }

    void ShowProgress(int percent)
    {
        progressTx.Text = $"{percent}%";
        imgProgress.Value = percent / 100f;
    }
}

namespace Varkune.Game.Foundation;

/// <summary>Loads the profile when the game starts, and replaces it with a fresh one on request.</summary>
public sealed class ProfileAssistant : RunSingleton<ProfileAssistant>
{
    public void ClearData()
    {
        UserUtils.RemoveProfileFromDevice();
        CurrentUser.main = new CurrentUser();
    }

    protected override void OnCreated() => CurrentUser.main = UserUtils.ReadProfileFromDevice();
}

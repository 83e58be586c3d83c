/*
 * Starts the analytics service and guards each call that this class makes to it. OnStartAnalytics
 * waits for the dependency check and, if the service is available, InitializeAnalytics opens the
 * gate and sends the opening settings. Events and properties all pass through Send, which drops
 * them while IsInit is false and swallows what the client throws. If the check fails, the gate
 * stays closed and the game runs on.
 */
using System.Globalization;

namespace Varkune.Game.Services;

/// <summary>Reports the game's moments to the analytics service. Until that has started, they are dropped.</summary>
public sealed partial class AnalyticsManager : RunSingleton<AnalyticsManager>
{
    const string LoginEvent = "login";
    const string SignUpMethodProperty = "sign_up_method";

    static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(30);

    public static AnalyticsManager instance => main;

    public bool IsInit { get; private set; }
    public RemoteConfig remote { get; } = new();
    public PushMessaging message { get; } = new();

    static IAnalyticsClient Client => OutsideServices.Current.Analytics;

    /// <summary>The start-up, to be run as a routine once the saved game is loaded.</summary>
    public IEnumerator<Wait> OnStartAnalytics()
    {
        var check = Client.CheckDependencies();
        // Polling once a frame keeps the game running; reading Result before completion would
        // block its thread.
        while (!check.IsCompleted)
            yield return Wait.NextFrame;

        // A faulted or cancelled check must be caught first, because reading its Result below
        // would throw.
        if (!check.IsCompletedSuccessfully)
            Log.Error("Analytics stays off: its dependency check did not finish", check.Exception);
        else if (check.Result != DependencyStatus.Available)
            Log.Error($"Analytics stays off: its dependencies are {check.Result}");
        else
            InitializeAnalytics();
    }

    public void LogEvent(string name, params EventParameter[] parameters) =>
        Send(client => client.LogEvent(name, parameters));

    public void OnSetProperty(string key, object value) => Send(client => client.SetUserProperty(key, Text(value)));

    public void Props_playDayTotal(int days) => OnSetProperty("playDayTotal", days);

    /// <summary>
    /// The invariant culture keeps reports alike on all devices: 1.5 is never written as "1,5". A
    /// null becomes an empty text.
    /// </summary>
    static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    void InitializeAnalytics()
    {
        // This must come first, since Send would drop the settings and the login event below while
        // it is false.
        IsInit = true;
        Send(client => client.EnableCollection());
        OnSetProperty(SignUpMethodProperty, BuildSettings.Current.SignUpMethod);
        Send(client => client.SetUserId(DeviceInfo.UniqueId));
        Send(client => client.SetSessionTimeout(SessionTimeout));
        LogEvent(LoginEvent);
        remote.FetchDataAsync();
        message.OnInit();
        // Reads the saved game, which is why the start-up has to wait until that is loaded.
        Props_playDayTotal(DataManager.I.saveData.playedDay);
        Log.Debug("Analytics started");
    }

    void Send(Action<IAnalyticsClient> call)
    {
        if (!IsInit)
            return;

        try
        {
            // The client is looked up inside the try, so a failure to find it is swallowed too.
            call(Client);
        }
        catch (Exception)
        {
            // A lost statistic must never interrupt the purchase or the fight that it describes.
        }
    }
}

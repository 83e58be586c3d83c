/*
 * Owns the player's timed tasks and gives access to the live profile through main. The constructor
 * builds the tasks, Initialize hands them to TrueTime, and Save writes the whole profile through
 * UserUtils. ProfileAssistant sets main at start and again when data is cleared; reading it
 * earlier throws.
 */
namespace Varkune.Game.Foundation;

/// <summary>The player's profile: the game's twelve timed tasks, and who and where the player is.</summary>
public sealed partial class CurrentUser : User
{
    public readonly OnlineRewardSchedule onlineRewardSchedule;
    public readonly FreeCoinSchedule _freeCoinSchedule;
    public readonly FreeCoinVideoSchedule _freeCoinVideoSchedule;
    public readonly FreeGemSchedule _freeGemSchedule;
    public readonly FreeGemVideoSchedule _freeGemVideoSchedule;
    public readonly CommonChestSchedule _CommonChestSchedule;
    public readonly EpicChestSchedule _EpicChestSchedule;
    public readonly OnedaySchedule _OnedaySchedule;
    public readonly FreeSpinVideoSchedule _FreeSpinVideoSchedule;
    public readonly X2SuperSaleSchedule _X2SuperSaleSchedule;
    public readonly SaleHeroSchedule _SaleHeroSchedule;
    public readonly LifeSystemTask lifeSystem;

    public string userID = "";
    public string hardwareID = DeviceInfo.UniqueId;
    public DateTime? lastSave;

    readonly ScheduledTask[] tasks;

    /// <summary>
    /// Each assignment fills both the named field and the array that Initialize walks. A new task
    /// needs a place here to be scheduled and one in StoredTasks to be saved. The tasks receive
    /// this user while it is still being built, so their constructors must not use task fields
    /// assigned further down.
    /// </summary>
    public CurrentUser() =>
        tasks = [
            onlineRewardSchedule = new(this),
            _freeCoinSchedule = new(this),
            _freeCoinVideoSchedule = new(this),
            _freeGemSchedule = new(this),
            _freeGemVideoSchedule = new(this),
            _CommonChestSchedule = new(this),
            _EpicChestSchedule = new(this),
            _OnedaySchedule = new(this),
            _FreeSpinVideoSchedule = new(this),
            _X2SuperSaleSchedule = new(this),
            _SaleHeroSchedule = new(this),
            lifeSystem = new(this),
        ];

    /// <summary>The live profile. Setting it schedules its tasks in place of the last one's.</summary>
    public static CurrentUser main
    {
        get =>
            World.Current.State<Live>().User ?? throw new InvalidOperationException("The profile is not loaded yet.");
        set
        {
            // Stored before scheduling, so that code run by Initialize can already read main. A
            // profile from Deserialize has been initialized once before it arrives here.
            World.Current.State<Live>().User = value;
            value.Initialize();
        }
    }

    public void Initialize() => Array.ForEach(tasks, TrueTime.Schedule);

    public void Save() => UserUtils.WriteProfileOnDevice(this);

    /// <summary>
    /// Keeps the profile in the current world's state instead of a static field.
    /// </summary>
    sealed class Live
    {
        public CurrentUser? User;
    }
}

/*
 * Lays out the mission sheet and moves it on and off screen. Build makes the backdrop, the medal
 * track and one row per configured mission, and leaves the sheet hidden at its off-screen place.
 * Opening goes through SlideIn, closing through SlideOut, which ends in Park; both share Slide,
 * which reads IsOpen, so that flag must be set before either is called.
 */
namespace Varkune.Game.Progression;

public sealed partial class DailyTaskPanel
{
    const float posY = -49;
    const float showPosX = -335;
    const float hidePosX = 400;
    const float showTime = 0.3f;
    const float InnerWidth = 572;
    const float BarWidth = 410;

    Button objBgBlack = null!;
    Widget sheet = null!;
    ScrollView list = null!;
    Image tfMedal = null!;
    Label txtProgress = null!;
    ProgressBar imgProgress = null!;
    MedalMilestone[] milestones = [];
    DailyTaskItem[] dailyTaskList = [];

    protected override void Build()
    {
        objBgBlack = Root.AddTapArea("OutsideMissions", 0, 0, OnBack).Stretch().Hidden();
        (objBgBlack.Reacts, objBgBlack.Dims) = (false, true);
        objBgBlack.AddSurface(Finish.Flat, Theme.Dim).Stretch(-40);

        sheet = Root.AddSurface(Finish.Frame, Theme.Panel, 624, 600)
            .Named("MissionSheet")
            .Pinned(Anchor.Right, hidePosX, posY)
            .Hidden();
        sheet.BlocksPointer = true;
        sheet.AddRibbon("Quest.Title").Pinned(Anchor.Top, 0, 2);
        sheet.AddCloseButton(OnBack);
        BuildMedalTrack(sheet.AddInset(InnerWidth, 112).At(Anchor.Top, 0, -48));

        list = new ScrollView(sheet, Axis.Vertical, "MissionList").Sized(InnerWidth + 12, 376).At(Anchor.Top, 0, -168);
        list.Content.AsColumn(10, 5);
        // Rows are made once, in the order of the configuration; later sorting moves them in the
        // list but leaves this array as it is.
        dailyTaskList =
        [
            .. ConfigDataManager.configDailyMission.records.Select(mission => new DailyTaskItem(
                list.Content,
                mission,
                InnerWidth,
                OnClaim
            )),
        ];
        DayCountdown.AddTo(sheet, DayCountdown.UntilReset).At(Anchor.Bottom, 0, 19);
    }

    void BuildMedalTrack(Widget track)
    {
        track.AddGlow(Theme.Gold, 110).Pinned(Anchor.Left, 58, 14);
        tfMedal = track.AddIcon(Icons.Medal, 68).Pinned(Anchor.Left, 58, 14);
        txtProgress = track.AddText("", Theme.Medium, 104, 30).Pinned(Anchor.Left, 58, -35);
        imgProgress = track.AddBar(Theme.Gold, BarWidth, 16).At(Anchor.Right, -48, -35);
        // A milestone stands at its share of the bar's width, so the last one, whose medals equal
        // MedalGoal, stands at 410, the full width. BarWidth is a float, which keeps the division
        // from dropping fractions.
        milestones =
        [
            .. Enumerable
                .Range(0, DailyKeys.MissionMilestones)
                .Select(i =>
                    new MedalMilestone(
                        imgProgress,
                        i,
                        MilestoneRewards[i],
                        MedalsFor(i),
                        () => OnGetRewardProgress(i)
                    ).Pinned(Anchor.Left, BarWidth * MedalsFor(i) / MedalGoal, MedalMilestone.Rise)
                ),
        ];
    }

    void ShowMedals(int medals)
    {
        txtProgress.Text = $"{medals}/{MedalGoal}";
        // An earlier run still writing to the bar would fight the new one, so it is stopped and
        // the bar goes on from where it stands. The cast below matters too: 45 of 90 as integers
        // would give 0, not 0.5.
        imgProgress.KillTweens();
        Tween.To(
            imgProgress,
            () => imgProgress.Value,
            share => imgProgress.Value = share,
            (float)medals / MedalGoal,
            1
        );
    }

    void FlyMedal(Vector2 from, Action onLanded) =>
        Fx_ClampItem.Create(ViewManager.I.Node, Icons.Medal).OnRun(from, tfMedal.Center, 0.8f, 0.3f, onLanded, 1);

    void Park()
    {
        // A slide still under way would carry the sheet off its parking place again.
        sheet.KillTweens();
        sheet.At(hidePosX, posY).Hidden();
        objBgBlack.SetActive(false);
    }

    void SlideIn()
    {
        sheet.SetActive(true);
        list.Offset = 0;
        Slide(showPosX);
    }

    void SlideOut() => Slide(hidePosX).OnComplete(Park);

    Tween Slide(float x)
    {
        // The backdrop goes as soon as closing starts, and the departing sheet stops taking the
        // pointer, so the menu can be used before the slide ends.
        objBgBlack.SetActive(IsOpen);
        sheet.IgnoresPointer = !IsOpen;
        sheet.KillTweens();
        return sheet.MoveLocalTo(new Vector2(x, posY), showTime);
    }
}

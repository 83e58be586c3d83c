/*
 * Lays out the calendar page: week label, countdown and seven cells whose index is the day within
 * the week. Build leaves label and cells unfilled; ShowWeek and DailyItemUI.Show fill them later.
 */
namespace Varkune.Game.Progression;

public sealed partial class PopupDailyGift
{
    const int Columns = 3;
    const float Gap = 16;
    static readonly Vector2 CellSize = new(180, 218);

    DailyItemUI[] dailyItemUIs = [];
    Label txtWeek = null!;

    protected override void Build()
    {
        txtWeek = Root.AddText("", Theme.Medium.Golden(), 300, 32).Aligned(Anchor.Left).At(Anchor.TopLeft, 2, 0);
        DayCountdown.AddTo(Root, static day => Loc.Get("DailyGift.Next", day.GetTimerHour()));
        dailyItemUIs = [.. Enumerable.Range(0, DaysPerWeek).Select(AddCell)];
    }

    // Six days in two rows, and the week's prize as tall as both.
    DailyItemUI AddCell(int day)
    {
        // One step is 196 by 234, cell plus gap. Day 4 gives row 1, column 1 and the corner (196,
        // 0), since heights count from the bottom. The prize starts at 588 and is 218 + 234 = 452
        // high.
        var pitch = CellSize + new Vector2(Gap);
        var (row, column) = Math.DivRem(day, Columns);
        var (size, corner) =
            day < DaysPerWeek - 1
                ? (CellSize, new Vector2(column, 1 - row) * pitch)
                : (
                    new Vector2(GiftPage.Width - Columns * pitch.X, CellSize.Y + pitch.Y),
                    new Vector2(Columns * pitch.X, 0)
                );
        // Pinned gets the centre, so half the size is added to the corner: day 4 lands at (286,
        // 109).
        return new DailyItemUI(Root, day, size, OnTomorrow).Pinned(
            Anchor.BottomLeft,
            corner.X + size.X / 2,
            corner.Y + size.Y / 2
        );
    }

    void ShowWeek(int week) => txtWeek.Text = Loc.Get("DailyGift.Week", week + 1, Weeks);

    void PopCellsIn()
    {
        foreach (var (day, cell) in dailyItemUIs.Index())
            cell.PopIn(day * 0.04f);
    }
}

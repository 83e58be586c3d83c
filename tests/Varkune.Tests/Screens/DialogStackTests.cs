/*
 * Checks the order in which dialogs close, how the stack follows dialogs that vanish by
 * themselves, and how the pool finds a dialog by name. Dialogs are opened directly over the main
 * menu, then closed by key, by button or by deactivation, and the tests look at the close
 * callbacks, the stack or the dialog shown.
 */
namespace Varkune.Tests;

public sealed class DialogStackTests
{
    [Fact]
    public void The_back_key_closes_a_tooltip_first_and_then_one_dialog_at_a_time()
    {
        using var game = Playthrough.AtMainMenu();
        List<string> closed = [];
        MessageDialog.Say("below", () => closed.Add("below"));
        DialogManager.Show(DialogIndex.YesNoDialog, null, () => closed.Add("above"));
        DialogManager.I.ShowToolTip(Vector2.Zero, "tip", "", null, 0);

        game.Press(Key.Escape);
        Assert.DoesNotContain("tip", game.VisibleTexts);
        // The first press may take away the tooltip alone, so neither close callback has run yet.
        Assert.Empty(closed);

        game.Press(Key.Escape);
        Assert.Equal(["above"], closed);
        game.Tap("OK");
        Assert.Equal(["above", "below"], closed);
        // CurrentDialog still returns a dialog when all are closed, so its isShow tells whether
        // one is open.
        Assert.False(DialogManager.CurrentDialog()!.isShow);
    }

    [Theory]
    [InlineData(DialogIndex.MessageDialog, DialogIndex.YesNoDialog)]
    [InlineData(DialogIndex.YesNoDialog, DialogIndex.MessageDialog)]
    public void A_dialog_that_deactivates_itself_leaves_the_stack_and_closes_no_other(
        DialogIndex leaves,
        DialogIndex stays
    )
    {
        using var game = Playthrough.AtMainMenu();
        DialogManager.Show(DialogIndex.MessageDialog);
        DialogManager.Show(DialogIndex.YesNoDialog);

        // Deactivating the dialog goes round the manager's own closing, and the stack has to drop
        // that entry whether it lies on top or below.
        DialogManager.I.Stack.Single(dialog => dialog.dialogID == leaves).SetActive(false);

        Assert.Equal(stays, Assert.Single(DialogManager.I.Stack).dialogID);
        Assert.True(DialogManager.CurrentDialog()!.isShow);
    }

    [Fact]
    public void A_dialog_shown_twice_is_gone_after_one_close()
    {
        using var game = Playthrough.AtMainMenu();
        MessageDialog.Say("first");
        MessageDialog.Say("second");

        game.Tap("OK");

        Assert.Null(DialogManager.Shown);
    }

    [Fact]
    public void Declining_to_rate_is_remembered_and_thanked()
    {
        using var game = Playthrough.AtMainMenu();
        DialogManager.Show(DialogIndex.RatingDialog);

        game.Tap("No");

        Assert.Equal(DialogIndex.MessageDialog, DialogManager.Shown?.dialogID);
        game.Restart();
        // Reading the counter after a restart shows that the refusal reached the save.
        Assert.Equal(1, DataManager.I.saveData.ratingCounter);
    }

    [Fact]
    public void The_pool_prefers_an_exact_name_to_an_earlier_one_that_contains_it()
    {
        using var game = Playthrough.AtMainMenu();
        var pool = new UIPooling(
            new Widget(),
            [new("YesNoDialog", false), new("MessageDialog", false), new("Message", false)]
        );

        // The exact entry comes last and yields null here, while a match by part of the name would
        // have returned MessageDialog. YesNo has no exact entry, so it falls back to the name that
        // contains it.
        Assert.Null(pool.Spawn("Message"));
        Assert.Equal("YesNoDialog", pool.Spawn("YesNo")?.Name);
    }
}

/*
 * Counts the question as asked when the dialog opens, not when it is answered: WalkIn sets
 * ratingCounter and saves at once. Yes goes on to the review, while No closes the dialog and then
 * opens a message of thanks.
 */
namespace Varkune.Game.Screens;

/// <summary>Asks for a review, once.</summary>
public sealed class RatingDialog : MessageBox
{
    public override void WalkIn()
    {
        base.WalkIn();
        DataManager.I.saveData.ratingCounter = 1;
        DataManager.I.SaveGameData();
    }

    public void OnYes()
    {
        Sfx.Play(MenuSoundIndex.CHOOSE);
        GameManager.I.RateAndReview();
        DialogManager.Hide();
    }

    public void OnNo() => CloseThen(() => MessageDialog.Say(Loc.Get("Rating.Thanks")));

    protected override void Build()
    {
        BuildBox("Rating.Title");
        // Needs the label made by BuildBox, which it moves down and shrinks to make room.
        AddStars();
        msg.Localized("Rating.Question");
        AddOtherButton("No", "Rating.Later", OnNo);
        AddMainButton("Yes", "Rating.Rate", OnYes);
    }
}

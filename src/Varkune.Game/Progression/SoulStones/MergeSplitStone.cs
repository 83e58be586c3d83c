/*
 * Drives the exchange of soul stones. OnShow picks the merge or the split recipe, and with it the
 * altar in use; a tap on the shelf goes through OnSelected to Choose, which keeps the chosen
 * stone, the rims and the altar in step. OnExchange checks the choice, the stones and the coins
 * before Exchange spends anything. While the screen is enabled, item changes redraw the shelf and
 * the stones on the altar.
 */
namespace Varkune.Game.Progression;

/// <summary>Merges two soul stones into one of the next kind, or splits one into two of the kind below.</summary>
public sealed partial class MergeSplitStone : UiComponent
{
    bool isMerge;
    /// <summary>
    /// Null while no stone is chosen; Choose is the one place that sets it, so the rims and the
    /// altar cannot drift from it.
    /// </summary>
    int? chosen;

    StoneRecipe Recipe => isMerge ? StoneRecipe.Merge : StoneRecipe.Split;
    StoneAltar Altar => isMerge ? mergeAltar : splitAltar;

    public void OnShow(bool isMerge)
    {
        // Set before activation, because OnEnable draws through Altar, which depends on this
        // field.
        this.isMerge = isMerge;
        SetActive(true);
        mergeAltar.SetActive(isMerge);
        splitAltar.SetActive(!isMerge);
        Choose(null);
    }

    protected override void OnEnable()
    {
        ShowOwned();
        DataManager.I.OnItemChange += ShowOwned;
    }

    protected override void OnDisable() => DataManager.I.OnItemChange -= ShowOwned;

    static void Refuse(string messageKey)
    {
        Sfx.Click();
        MessageDialog.Say(Loc.Get(messageKey));
    }

    void OnSelected(int stone)
    {
        if (Recipe.Accepts(stone))
        {
            Sfx.Click();
            Choose(stone);
        }
        else
        {
            // The refused stone gets its rim after the choice is cleared, so it looks tapped while
            // chosen stays null and OnExchange would still ask for a stone.
            Choose(null);
            itemStones[stone].OnSelectedCard(true);
            Refuse(Recipe.LimitKey);
        }
    }

    void OnExchange()
    {
        if (chosen is not { } stone)
            Refuse("Other.ChooseSoul");
        else if (!HasEnough(stone))
            Refuse("Other.NotEnoughSoul");
        else if (DataManager.I.zeni < StoneRecipe.Price(stone))
            Refuse("Other.NotEnoughGem");
        else
            Exchange(stone);
    }

    void Exchange(int stone)
    {
        // Merging stone 2 costs 3000 + 2 * 1000 = 5000 and two of that stone, for one of stone 3;
        // splitting it costs the same and one stone, for two of stone 1.
        var (data, made) = (DataManager.I, stone + Recipe.Climb);
        Sfx.Play(MenuSoundIndex.OPEN_CARD);
        data.SpendZeni(StoneRecipe.Price(stone), Recipe.Location(stone));
        data.SpendStone(stone, Recipe.Takes, Recipe.Location(stone));
        data.UpdateDailyMission(Recipe.Mission);
        DialogManager.Show(
            DialogIndex.BuyZeniDialog,
            new StoneDialogParams
            {
                id = made,
                value = Recipe.Gives,
                location = Recipe.Location(made),
                isX2 = false,
            },
            () => Choose(HasEnough(stone) ? stone : null)
        );
    }

    bool HasEnough(int stone) => DataManager.I.GetStone(stone) >= Recipe.Takes;

    void Choose(int? stone)
    {
        chosen = stone;
        // With a null stone the comparison is false for each index, so this also clears the rims.
        for (var i = 0; i < itemStones.Length; i++)
            itemStones[i].OnSelectedCard(i == stone);
        if (stone is { } id)
            Altar.Show(id);
        else
            Altar.Clear();
    }

    void ShowOwned()
    {
        for (var i = 0; i < itemStones.Length; i++)
            itemStones[i].OnShow(i, DataManager.I.GetStone(i));
        Altar.ShowTaken();
    }
}

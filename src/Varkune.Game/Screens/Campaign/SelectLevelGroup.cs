/*
 * Builds a chapter's map from its ChapterMap and handles taps on its levels. The nodes read their
 * progress when they are made, so the view replaces the whole group to show new progress.
 * ShowDueSteps points the view's spotlight at a guided level, and OnSelectLevel ends that step,
 * stores the choice and opens the booster dialog.
 */
namespace Varkune.Game.Screens;

/// <summary>A chapter's map with its fifteen levels, made anew for each showing.</summary>
public sealed class SelectLevelGroup : Widget
{
    /// <summary>The guided steps on the first two levels: 1 due, 2 shown, 3 done.</summary>
    public static readonly string[] TourKeys = ["SelectLevel_1", "SelectLevel_2"];

    const int StepShown = 2;
    const int StepDone = 3;

    readonly SelectLevelNode[] levelNodes;
    readonly Spotlight objTutorial;

    public SelectLevelGroup(Widget screen, int mapId, Spotlight spotlight)
        : base("Map", screen)
    {
        objTutorial = spotlight;
        // The view's header and buttons already exist, so the map goes to the front of the child
        // list to lie beneath them.
        this.Stretch().SiblingIndex = 0;
        var map = ChapterMap.Of(mapId);
        _ = new MenuBackdrop(this, Sprite.At(map.Art));
        // Made before the nodes, so that the rays lie under the level they mark.
        var objFxTarget = this.AddGroup("NextLevel");
        levelNodes = [.. map.Levels.Select((stop, level) => new SelectLevelNode(this, mapId, level, stop))];
        foreach (var node in levelNodes)
            node.OnClick = () => OnSelectLevel(node);

        // Marks the first level that is unlocked but not completed; with no such level the group
        // stays empty.
        if (Array.Find(levelNodes, node => node.IsUnlocked && !node.IsCompleted) is { } next)
        {
            objFxTarget.LocalPosition = next.LocalPosition;
            objFxTarget.AddRays(Theme.Gold, 230);
            next.Pulsing(0.06f).AddIcon(Icons.ArrowDown, 44).Pinned(Anchor.Top, 0, 26).Bobbing(6, 0.9f);
        }

        // The remainder reuses battle maps when there are more chapters than records: with 4
        // records, chapter index 5 takes map 1.
        GameManager.I.map = mapId % ConfigDataManager.configBattleMap.records.Count;
    }

    public void ShowDueSteps()
    {
        // Zip pairs the first key with level 0 and the second with level 1, and ignores the
        // further levels.
        foreach (var (key, node) in TourKeys.Zip(levelNodes))
        {
            if (Prefs.GetInt(key) != TutorialView1.Due || !node.IsUnlocked)
                continue;

            Prefs.SetInt(key, StepShown);
            objTutorial.Show(node, "Menu.TourLevel");
        }
    }

    public void OnSelectLevel(SelectLevelNode node)
    {
        Sfx.Play(MenuSoundIndex.CHOOSE);
        if (!node.IsUnlocked)
        {
            node.Shake(5);
            return;
        }

        (SelectMapView.LevelSelected, GameManager.I.npc) = (node.levelId, node.charId);
        // A tap on any unlocked level finishes the steps already shown, not just a tap on the
        // level the spotlight points at.
        foreach (var key in TourKeys.Where(key => Prefs.GetInt(key) == StepShown))
            Prefs.SetInt(key, StepDone);
        objTutorial.Hide();
        Sfx.Click();
        DialogManager.Show(DialogIndex.BoosterDialog);
    }
}

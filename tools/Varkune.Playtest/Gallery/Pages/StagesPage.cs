namespace Varkune.Playtest;

/// <summary>Every stage at the closest and the widest zoom, and from its corners.</summary>
sealed class StagesPage : IGalleryPage
{
    static readonly (string Name, Vector2 Player, Vector2 Opponent)[] Views =
    [
        ("close", new(-50, 50), new(50, 50)),
        ("wide", new(-100, 50), new(305, 50)),
        ("corner", new(-305, 50), new(-230, 50)),
        ("sky", new(-30, 235), new(60, 215)),
    ];

    public void Shoot(Studio studio)
    {
        using var game = studio.AtMainMenu();
        game.StartFight(new FightSetup());
        Node[] fighters = [game.Player.Node, game.Opponent.Node];

        // The fighters only pose here; nothing may move them from where they are put.
        foreach (var component in fighters.SelectMany(fighter => fighter.Components))
            component.Enabled = component is Visual;
        foreach (var stage in ConfigDataManager.configBattleMap.records)
        {
            game.World.Graph.FindWithTag(Stage.Tag)!.Destroy();
            Stage.Create(stage.stageAsset);
            foreach (var view in Views)
            {
                (fighters[0].Position, fighters[1].Position) = (view.Player, view.Opponent);
                game.Wait(3);
                studio.Shot(game, $"{stage.stageAsset}-{view.Name}");
            }
        }
    }
}

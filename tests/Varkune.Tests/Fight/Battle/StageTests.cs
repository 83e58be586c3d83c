/*
 * Draws every configured stage with the fighters at the far ends of the play area and searches the
 * picture for pixels that no scenery covered. Fighters and interface are hidden so that they
 * cannot cover a gap, but the fighters' nodes are still moved to send the camera to its extremes.
 */
using SkiaSharp;

namespace Varkune.Tests;

public sealed class StageTests
{
    /// <summary>
    /// The pairs stand either 40 apart at one side or 410 apart across the stage, at heights from
    /// 50 to 240.
    /// </summary>
    static readonly (Vector2 Player, Vector2 Opponent)[] Places =
    [
        (new(-310, 50), new(-270, 50)),
        (new(310, 125), new(270, 125)),
        (new(-310, 50), new(100, 50)),
        (new(310, 240), new(-100, 240)),
        (new(-310, 240), new(-270, 240)),
    ];

    /// <summary>
    /// One narrow picture, 4:3, and one very wide, 32:9.
    /// </summary>
    [Theory]
    [InlineData(160, 120)]
    [InlineData(320, 90)]
    public void No_stage_leaves_a_gap_wherever_the_camera_goes(int width, int height)
    {
        using var game = Playthrough.InFight(options: new() { Size = new(width, height) });
        using var renderer = new Renderer();
        Node[] fighters = [game.Player.Node, game.Opponent.Node];
        foreach (var fighter in fighters)
            fighter.SetActive(false);
        InGameGUI.I.Node.Opacity = 0;

        foreach (var stage in ConfigDataManager.configBattleMap.records)
        {
            // The old stage must go first, or its scenery could fill a gap in the new one.
            game.World.Graph.FindWithTag(Stage.Tag)!.Destroy();
            Stage.Create(stage.stageAsset);
            foreach (var place in Places)
            {
                (fighters[0].Position, fighters[1].Position) = place;
                // The camera gets two seconds to reach the new place before the picture is taken.
                game.Wait(2);
                using var picture = renderer.Snapshot(game.World);
                using var bitmap = SKBitmap.FromImage(picture);

                // The canvas is cleared to black, which no scenery uses.
                Assert.False(bitmap.Pixels.Contains(SKColors.Black), $"{stage.stageAsset} has a gap at {place}");
            }
        }
    }
}

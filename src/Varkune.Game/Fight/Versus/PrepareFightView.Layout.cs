/*
 * Builds the backdrop, one side for each fighter and two emblems that start hidden. The other half
 * of the class fills and slides the sides, and shows one of the two emblems through the fields set
 * here.
 */
namespace Varkune.Game.Fight;

public sealed partial class PrepareFightView
{
    VersusSide tfP1 = null!;
    VersusSide tfP2 = null!;
    Widget versus = null!;
    Widget skeletonBoss = null!;

    protected override void Build()
    {
        var art = HudArt.Get("Versus");
        // The larger ratio wins, so both axes are covered: a window 1.2 times the art's width and
        // 1.5 times its height scales it by 1.5.
        var backdrop = new Image(Root, art, "Backdrop");

        // It keeps its size, so that the floor stays under the fighters, unless the window is too large for it.
        backdrop.Add(
            new Ticker(() =>
                backdrop.LocalScale = new Vector2(
                    MathF.Max(1, MathF.Max(Root.Size.X / art.Size.X, Root.Size.Y / art.Size.Y))
                )
            )
        );
        tfP1 = new VersusSide(Root, isLeft: true);
        tfP2 = new VersusSide(Root, isLeft: false);
        versus = Emblem("VS", "Fight.Versus");
        skeletonBoss = Emblem("Boss", "Fight.Boss");
        new Image(skeletonBoss, Icons.Skull).At(0, 150).Sized(170).Pulsing();
    }

    /// <summary>
    /// The tilt and scale sit on the outer widget, the pop-in and pulse on nodes inside it, so
    /// showing the returned widget shows the whole emblem.
    /// </summary>
    Widget Emblem(string name, string key)
    {
        var emblem = new Widget(name, Root) { LocalRotation = 5, LocalScale = new Vector2(0.62f) }
            .At(0, 20)
            .Hidden();
        var face = emblem.AddGroup("Face").PoppingIn();
        HudArt.Add(face, "Impact").Pulsing();
        new Label(face, HudTheme.Versus).Sized(440, 260).Localized(key);
        return emblem;
    }
}

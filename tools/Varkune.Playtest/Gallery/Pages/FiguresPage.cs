/*
 * Draws reference sheets of the game's figures in an empty scene, without playing. The small
 * factory methods (Hero, Opponent, Strip and so on) return actions that fill a cell, and Sheet
 * makes the cells, runs the actions, takes the picture and clears up. Figures go through Stand,
 * which puts a view above a caption. Strips and poses go through Frame, which also freezes the
 * figure at a chosen time.
 */
namespace Varkune.Playtest;

/// <summary>Every hero at every rank, every opponent, their portraits and silhouettes, and a strip for each animation.</summary>
sealed class FiguresPage : IGalleryPage
{
    const int StripFrames = 8;
    const int StripsToASheet = 6;
    const int OpponentsToASheet = 30;
    const int HeroesToASheet = 6;

    static readonly Vector2 Cell = new(240, 290);
    /// <summary>
    /// A plain colour that Sheet stretches over the whole sheet as its background.
    /// </summary>
    static readonly Sprite Paper = new(Vector2.One, canvas => canvas.Clear(Color.Hex("#6a64a8")));

    static int HeroCount => ConfigDataManager.Heroes.Count;
    static IReadOnlyList<ConfigFighterRecord> Opponents => ConfigDataManager.configFighterNPC.records;

    public void Shoot(Studio studio)
    {
        using var game = studio.InScene(() => { });
        var heroes = Enumerable.Range(0, HeroCount).ToArray();
        var opponents = Enumerable.Range(0, Opponents.Count).ToArray();
        // Sheets are named after the first id on them: heroes-00, heroes-06 and so on. A hero
        // takes one cell for each skin, so the number of cells varies.
        foreach (var ids in heroes.Chunk(HeroesToASheet))
            Sheet(
                $"heroes-{ids[0]:00}",
                8,
                ids.SelectMany(id => Figures.HeroData(id).Skins.Select((_, rankUps) => Hero(id, rankUps)))
            );
        foreach (var ids in opponents.Chunk(OpponentsToASheet))
            Sheet($"opponents-{ids[0]:00}", 6, ids.Select(Opponent));
        Sheet("silhouettes", 6, heroes.Select(Silhouette));
        Sheet("auras", 5, Enum.GetValues<ERank>().Select(Aura));
        Sprite[] portraits =
        [
            .. heroes.Select(id => Portraits.Hero(id, 0)),
            Portraits.LockedHero(0),
            .. heroes.Select(id => Portraits.Hero(id, int.MaxValue, Framing.Bust)),
            Portraits.Hero(0, 0, Framing.Full),
        ];
        Sheet("portraits", 9, portraits.Select(Portrait));
        // The animations are read from the rig of hero 0 and serve for both the poses and the
        // strips.
        var animations = Figures.HeroData(0).Rig.Animations;
        Sheet("poses", 8, animations.Select(Midway));
        // Each strip has as many frames as the sheet has columns, so an animation fills exactly
        // one row and a sheet has up to six.
        foreach (var strips in animations.Chunk(StripsToASheet))
            Sheet($"strips-{strips[0].Name}", StripFrames, strips.SelectMany(Strip));

        // The fillers are run only after their cells exist, and the layer is destroyed at the end
        // so that it does not show up in the next sheet.
        void Sheet(string name, int columns, IEnumerable<Action<Widget>> fillers)
        {
            var cells = fillers.ToArray();
            // The view takes the size of the content, with rows rounded up: 30 cells in 6 columns
            // give 5 rows and 1440 by 1450. It is set before the layer is made, as the scale below
            // depends on the layer's size.
            var size = Cell * new Vector2(columns, (cells.Length + columns - 1) / columns);
            game.World.ViewSize = size;
            var layer = new UiLayer("Sheet", 0);
            var sheet = new Image(layer, Paper) { Fit = ImageFit.Stretch }.Sized(size.X, size.Y);
            // Scales the sheet so that its width matches the layer's, whatever units the layer
            // uses.
            sheet.LocalScale = new Vector2(layer.Size.X / size.X);
            // Cells run left to right, then down: with 6 columns, cell 8 lies at 480, -290. The y
            // is negative because it counts upwards from the top edge.
            foreach (var (i, fill) in cells.Index())
                fill(
                    new Widget("Cell", sheet)
                        .At(Anchor.TopLeft, i % columns * Cell.X, -(i / columns) * Cell.Y)
                        .Sized(Cell.X, Cell.Y)
                );
            game.Step();
            studio.Shot(game, name, forPlayers: false);
            layer.Destroy();
        }
    }

    static FigureView Stand(Widget cell, string caption, float height = 235)
    {
        // The figure stands 26 above the bottom, which leaves the strip below it to the caption. A
        // figure of 235 thus ends at 261 of the cell's 290.
        var view = new FigureView(cell).At(Anchor.Bottom, 0, 26).Sized(Cell.X, height);
        cell.AddText(caption, Theme.Body, Cell.X, 26).At(Anchor.Bottom);
        return view;
    }

    static Action<Widget> Hero(int id, int rankUps) =>
        cell =>
            Stand(cell, $"{ConfigDataManager.Heroes[id].name} {ConfigDataManager.Heroes[id].ranks[rankUps]}")
                .ShowHero(id, rankUps);

    static Action<Widget> Opponent(int id) =>
        cell => Stand(cell, Opponents[id].name_show, 215).ShowOpponent(id, Figures.Guard);

    static Action<Widget> Silhouette(int id) =>
        cell =>
            Stand(cell, ConfigDataManager.Heroes[id].name).ShowHero(id, 0, Figures.AtEase).Skeleton.Tint = Color.Black;

    static Action<Widget> Aura(ERank rank) => cell => Stand(cell, $"{rank}", 200).ShowHero(0, 0).Aura.OnShow((int)rank);

    static Action<Widget> Portrait(Sprite sprite) => cell => new Image(cell, sprite).Sized(Cell.X - 10, Cell.X - 10);

    /// <summary>
    /// Dividing by one less than the number of frames puts the last frame at the very end: an
    /// animation of 0.7 seconds is shown at 0, 0.1 and so on up to 0.7. The first frame carries the
    /// name, the others their time.
    /// </summary>
    static IEnumerable<Action<Widget>> Strip(Animation animation) =>
        Enumerable
            .Range(0, StripFrames)
            .Select(frame => animation.Duration * frame / (StripFrames - 1))
            .Select(time => Frame(Figures.HeroData(0), animation, time, time == 0 ? animation.Name : $"{time:0.00}"));

    // Each on another figure, to show that the poses suit every build and costume.
    static Action<Widget> Midway(Animation animation, int index) =>
        Frame(Figures.OpponentData(index * 7 % Opponents.Count), animation, animation.Duration * 0.55f, animation.Name);

    static Action<Widget> Frame(SkeletonData data, Animation animation, float time, string caption) =>
        cell =>
        {
            // The data comes first because Play looks for the animation by name. Advance then
            // moves to the wanted time, and a time scale of zero holds the pose through the step
            // that Sheet makes before the picture.
            var figure = Stand(cell, caption, 205).Skeleton;
            figure.Data = data;
            figure.Play(animation.Name);
            figure.Advance(time);
            figure.TimeScale = 0;
        };
}

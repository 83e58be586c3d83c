/*
 * Checks the fighters' figures: that skins and animations exist, where limbs are at given moments,
 * and that drawing is right and makes no garbage. The constructor puts one SkeletonAnimation at
 * stage scale into a fresh world, since xUnit makes a new instance for each test. A test then
 * gives the figure its data or skin and either advances it by hand, to read bone positions, or
 * draws the whole world through a Renderer and looks at the pixels.
 */
using SkiaSharp;

namespace Varkune.Tests;

public sealed class FigureTests : IDisposable
{
    readonly World world = new(new WorldOptions { ViewSize = new Vector2(320, 180) });
    readonly SkeletonAnimation figure = new();

    public FigureTests() => new Node { LocalScale = new Vector2(Figures.StageScale) }.Add(figure);

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_skin_that_the_tables_name_has_a_look_of_its_own()
    {
        var heroes = ConfigDataManager.Heroes.SelectMany(
            (hero, id) => hero.skin_name.Select(name => Figures.HeroData(id).Skin(name))
        );
        var opponents = ConfigDataManager.configFighterNPC.records.Select(
            (opponent, id) => Figures.OpponentData(id).Skin(opponent.skin_name)
        );

        Assert.Distinct(heroes.Concat(opponents).Select(Pixels).ToArray());

        static string Pixels(Skin skin)
        {
            using var bitmap = new SKBitmap(48, 48);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            // The 400 units of the frame times 0.12 fill the 48 pixels of the bitmap.
            canvas.Scale(0.12f);
            SkeletonStill.Of(skin, skin.Stance.FirstPose, new Rect(-200, -160, 400, 400)).Paint(canvas);
            // As text, two pictures are equal when their bytes are; arrays would be compared by
            // reference and always pass as distinct.
            return Convert.ToBase64String(bitmap.Bytes);
        }
    }

    [Fact]
    public void Every_animation_that_a_fighter_plays_exists()
    {
        var rig = Figures.HeroData(0).Rig;

        // Fields are read by reflection, so a new name in AnimationIndex is checked without a
        // change here. The look-up itself is the check: it has to throw for a missing animation.
        Assert.All(typeof(AnimationIndex).GetFields(), field => rig.Animation((string)field.GetValue(null)!));
    }

    [Theory]
    [InlineData("Atk_Combo_0", "farHand")]
    [InlineData("Atk_Combo_7", "nearHand")]
    [InlineData("Atk_Combo_2", "farFoot")]
    [InlineData("Atk_Combo_3", "farHand")]
    [InlineData("Atk_Strong_1", "farFoot")]
    public void A_blow_is_well_out_when_it_hits(string blow, string limb)
    {
        figure.Data = Figures.HeroData(0);
        figure.Play(blow);

        // Single also demands that the blow has exactly one event; its time is the moment of the
        // hit.
        figure.Advance(Assert.Single(figure.Data.Rig.Animation(blow).Events).Time);

        Assert.InRange(figure.Node.ToWorld(figure.BonePosition(limb)).X, 19, 30);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(59)]
    public void Small_and_large_fighters_stand_on_the_same_ground(int opponent)
    {
        figure.ShowOpponent(opponent, Figures.Guard);
        var ankle = figure.Node.ToWorld(figure.BonePosition("farFoot"));

        figure.Advance(0.5f);

        // The ankle's height above the lower edge of the stage, the origin being at its middle.
        Assert.InRange(ankle.Y + Figures.StageHeight / 2, 2, 3.5f);
        // The planted foot must not slide while the guard plays.
        Assert.Equal(0, Vector2.Distance(ankle, figure.Node.ToWorld(figure.BonePosition("farFoot"))), 0.01);
    }

    [Fact]
    public void A_figure_with_its_trail_and_aura_is_stepped_and_drawn_without_garbage()
    {
        new Node().Add<Camera>();
        new Node().Add<FxHero>().OnShow((int)ERank.O);
        figure.Node.Add(new SkeletonGhost { Ghosting = true });
        figure.ShowHero(0, 4, Figures.Guard);
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(320, 180));
        var canvas = surface.Canvas;
        // Two seconds' worth or so of frames let one-time work, such as compiling methods and
        // filling caches, happen before the count starts.
        PlayFrames(120);

        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayFrames(60);

        // Only this thread is counted, so work that runs on another thread does not show here.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void PlayFrames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                world.Step();
                renderer.Draw(world, canvas);
            }
        }
    }

    [Fact]
    public void A_figure_on_the_stage_looks_as_its_parts_painted_one_by_one()
    {
        new Node().Add<Camera>();
        figure.ShowHero(0, 4);
        var skin = figure.Skin!;
        figure.Play(skin.Stance.Name);
        var frame = new Rect(-200, -160, 400, 400);
        // Matrices apply from left to right: first the skin's size, scaled about the ground line
        // so that the feet stay put, then the rig's scale.
        var toNode =
            Matrix3x2.CreateScale(skin.Size, new Vector2(0, skin.Rig.Ground)) * Matrix3x2.CreateScale(skin.Rig.Scale);
        var still = new Node { LocalScale = figure.Node.LocalScale };
        still.Add(new Still(SkeletonStill.Of(skin, skin.Stance.FirstPose, frame), frame, toNode));
        using var renderer = new Renderer();

        // Figure and still share one place, so just one may be active in each snapshot.
        still.SetActive(false);
        using var drawn = Take();
        figure.Node.SetActive(false);
        still.SetActive(true);
        using var painted = Take();

        var (figurePixels, apart) = (0, 0L);
        for (var y = 0; y < drawn.Height; y++)
        for (var x = 0; x < drawn.Width; x++)
        {
            var (a, b) = (drawn.GetPixel(x, y), painted.GetPixel(x, y));
            // Pixels black in both pictures are left out, or the empty background would thin the
            // average. The lower bound on the count below keeps two blank pictures from passing.
            figurePixels += a != SKColors.Black || b != SKColors.Black ? 1 : 0;
            apart += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
        }

        // Smoothing and the cloth's flutter leave about 10 levels in 255 apart; a part from the wrong place, far more.
        Assert.InRange(figurePixels, 1000, 30000);
        // The sum covers three colour channels, hence the 3: a pixel apart by 30, 6 and 0 averages
        // 12, just at the limit.
        Assert.InRange(apart / (3.0 * figurePixels), 0, 12);

        SKBitmap Take()
        {
            using var image = renderer.Snapshot(world);
            return SKBitmap.FromImage(image);
        }
    }

    sealed class Still(Sprite picture, Rect frame, Matrix3x2 toNode) : Visual
    {
        public override void Draw(Painter painter)
        {
            // toNode stands on the left so that it applies before the node's own transform.
            painter.Transform = toNode * painter.Transform;
            painter.DrawSprite(picture, frame);
        }
    }
}

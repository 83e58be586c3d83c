/*
 * Checks skill and effect content against the code that runs it, and the lifetime of pooled
 * objects. The content tests list files or types and compare them with what the game can build or
 * draw; the pool tests spawn, wait and then look at what is still out. Mistakes in a skill's
 * values must surface as an AssetException that names the file and the culprit.
 */
using SkiaSharp;

namespace Varkune.Tests;

public class EffectTests
{
    [Fact]
    public void Every_skill_object_belongs_to_a_hero()
    {
        using var game = Playthrough.InFight();

        // Collects the concrete behaviour type behind each projectile that a hero sheet names. The
        // instances are made inactive, since only their type is wanted.
        var used = game
            .World.Assets.List("CharacterInfo/Hero", ".json")
            .Select(path => CharacterInfo.LoadHero(Path.GetFileName(path)))
            .SelectMany(sheet =>
                sheet.counterStateData.projectile.Concat([
                    sheet.normalMoveData.projectile,
                    sheet.ultimateMoveData.projectile!,
                    sheet.ultraMoveData.projectile!,
                ])
            )
            .Select(skill =>
                FightTemplates.Get(skill.template!).Instantiate(active: false).Get<BaseSkill>()!.GetType()
            );

        // Compares exact types: a concrete skill that serves only as a base class for used ones
        // would be reported too, unless it is made abstract.
        var all = typeof(BaseSkill).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BaseSkill)));
        Assert.Empty(all.Where(type => !type.IsAbstract).Except(used));
    }

    [Fact]
    public void Every_effect_shows_something_and_a_passing_one_leaves_nothing()
    {
        using var game = Playthrough.InScene(() => new Node().Add<Camera>());
        using var renderer = new Renderer();
        game.World.ViewSize = new Vector2(160, 90);

        foreach (var path in game.World.Assets.List("Effects", ".json"))
        {
            var effect = new Node().Add(new Effect(EffectData.At(path)) { Length = 80 });
            effect.Age = 0.1f;
            Assert.False(IsBlank(), $"{path} shows nothing");

            // Just past its lifetime, an effect that has a sound must already draw nothing,
            // although its node still exists. One without a sound is not rendered a second time.
            effect.Age = effect.Data.LifeTime + 0.001f;
            Assert.True(effect.Data is { Sound: null } || IsBlank(), $"{path} lingers while its sound ends");
            effect.Node.Destroy();
        }

        // Renders the world and compares every pixel with opaque black, which is what the scene
        // shows when it holds only a camera.
        bool IsBlank()
        {
            using var image = renderer.Snapshot(game.World);
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.Pixels.All(pixel => pixel == SKColors.Black);
        }
    }

    [Fact]
    public void Ending_a_charge_removes_the_aura_with_its_ground_pieces()
    {
        using var game = Playthrough.InFight(new FightSetup { StandsStill = true });
        var pool = game.Player.effectSpam.effectPool;
        game.Wait(2);

        game.Hold(Key.L);
        game.Wait(0.5);
        // Sorted by name, so the order of spawning does not matter.
        Assert.Equal(["ChargeAura", "ChargeGroundDust", "ChargeGroundRing"], pool.Spawned.Select(n => n.Name).Order());

        game.Release(Key.L);
        game.Step(2);
        Assert.Empty(pool.Spawned);
    }

    [Fact]
    public void A_reused_instance_is_not_taken_back_by_the_timer_of_its_last_use()
    {
        using var game = Playthrough.InScene(() => new Node().Add(new ObjectPool("Pool")));
        var pool = ObjectPool.Find("Pool")!;
        var template = new Template("Spark", node => node.Add<AutoDestroyFX>());

        var first = pool.Spawn(template);
        game.Wait(0.8);
        pool.Despawn(first);
        // The second return is deliberate: if it put the instance into the pool twice, both spawns
        // below would hand out the same object.
        pool.Despawn(first);
        Assert.Same(first, pool.Spawn(template));
        Assert.NotSame(first, pool.Spawn(template));

        // By now 1.6 seconds have passed since the first use but only 0.8 since the second. The
        // instance must be alive here and gone at 1.1, so it is the second use that counts.
        game.Wait(0.8);
        Assert.True(first.ActiveSelf);
        game.Wait(0.3);
        Assert.Empty(pool.Spawned);
    }

    [Theory]
    [InlineData("Nothing", "{}", "Nothing")]
    [InlineData("Vorlaha", """{ "hieght": 3 }""", "hieght")]
    [InlineData("Vorlaha", """{ "Enabled": false }""", "Enabled")]
    public void A_mistake_in_a_skills_file_is_named(string behaviour, string values, string blamed)
    {
        var data = new SkillData
        {
            Behaviour = behaviour,
            Look = "",
            Values = System.Text.Json.JsonElement.Parse(values),
        };

        var problem = Assert.Throws<AssetException>(() => data.MakeBehaviour("Skills/Broken.json"));

        Assert.Contains("Skills/Broken.json", problem.Message);
        Assert.Contains(blamed, problem.Message);
    }
}

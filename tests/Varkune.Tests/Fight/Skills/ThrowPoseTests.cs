using System.Text.Json.Nodes;

namespace Varkune.Tests;

public sealed class ThrowPoseTests
{
    // The sun swells over Olvash's hands for its delay and then sails: the throw must reach its hurl as the sun leaves
    // the hands, not hold it overhead after it has gone, nor hurl before it has.
    [Fact]
    public void Olvash_hurls_the_sun_in_the_step_that_it_sets_off()
    {
        var sun = Read("CharacterInfo/Ultras/Sun.json")["ultraMoveData"]!;
        var projectile = sun["projectile"]!;
        var template = Read($"Skills/{projectile["template"]}.json");
        var throwClip = Read("characters/Animations/Specials.json")[sun["anim"]!.GetValue<string>()]!;

        var setsOff = projectile["timeCreate"]!.GetValue<float>() + template["values"]!["delay"]!.GetValue<float>();
        var hurl = throwClip["keys"]!.AsArray().First(key => key!["pose"]!.GetValue<string>() == "hurl")!;

        Assert.InRange(hurl["time"]!.GetValue<float>(), setsOff - 1 / 60f, setsOff + 1 / 60f);
    }

    static JsonNode Read(string path)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Varkune.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("These tests run inside the repository.");
        return JsonNode.Parse(File.ReadAllText(Path.Combine(root.FullName, "assets", path)))!;
    }
}

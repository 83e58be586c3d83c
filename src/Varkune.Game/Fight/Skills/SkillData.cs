using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Varkune.Game.Fight;

/// <summary>The template of a skill or strike, as its file under assets/Skills describes it.</summary>
public sealed class SkillData
{
    static readonly JsonSerializerOptions FieldsOnly = new(AssetJson.Options)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver().WithAddedModifier(DropProperties),
    };

    /// <summary>The name of the class that runs it.</summary>
    public required string Behaviour { get; init; }

    /// <summary>The public fields of that class.</summary>
    public required JsonElement Values { get; init; }

    /// <summary>The name of its effect under assets/Effects.</summary>
    public required string Look { get; init; }

    /// <summary>One of the <see cref="SkillTags"/>, if any.</summary>
    public string Tag { get; init; } = "";

    /// <summary>The size of the box by which other skills find it.</summary>
    public Vector2? Box { get; init; }

    /// <summary>Seconds that its picture lingers once it is gone.</summary>
    public float Afterglow { get; init; }

    /// <param name="file">The asset to blame for a mistake.</param>
    public Component MakeBehaviour(string file)
    {
        var type = typeof(SkillData).Assembly.GetType($"{typeof(SkillData).Namespace}.{Behaviour}");
        if (type is not { IsAbstract: false } || !type.IsSubclassOf(typeof(Component)))
            throw new AssetException(file, $"at $.behaviour: there is no skill \"{Behaviour}\"");

        try
        {
            return (Component?)Values.Deserialize(type, FieldsOnly) ?? throw new JsonException("there are none");
        }
        catch (JsonException exception)
        {
            throw new AssetException(file, $"at $.values: {exception.Message.Split(" Path:")[0]}");
        }
    }

    static void DropProperties(JsonTypeInfo info)
    {
        for (var i = info.Properties.Count - 1; i >= 0; i--)
        {
            if (info.Properties[i].AttributeProvider is not FieldInfo)
                info.Properties.RemoveAt(i);
        }
    }
}

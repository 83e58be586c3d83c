namespace Varkune.Engine.Effects;

/// <summary>A layer made of one picture.</summary>
public abstract class ArtLayer : EffectLayer
{
    const string Folder = "Art/Effects/";

    /// <summary>The name of a picture in Art/Effects, or a path under Art.</summary>
    public required string Art
    {
        get;
        init => field = value.StartsWith("Art/", StringComparison.Ordinal) ? value : Folder + value;
    }

    internal override string File => Art + ".svg";
}

namespace Varkune.Engine.Assets;

/// <summary>An asset is missing or malformed. The message is one line that names the file.</summary>
public sealed class AssetException(string file, string problem)
    : Exception($"assets/{file}: {problem.ReplaceLineEndings(" ")}");

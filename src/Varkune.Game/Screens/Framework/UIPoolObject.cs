namespace Varkune.Game.Screens;

/// <summary>One entry of a <see cref="UIPooling"/>.</summary>
/// <param name="preInstance">Built during start-up, so that it opens without a hitch.</param>
public sealed record UIPoolObject(string assetName, bool preInstance)
{
    internal Node? tfSpawned;
}

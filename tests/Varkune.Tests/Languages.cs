namespace Varkune.Tests;

/// <summary>The sheets of the languages that the game speaks, for a rule that must hold in each of them.</summary>
public static class Languages
{
    public static TheoryData<string> All => [.. GameLanguage.All.Select(language => language.Sheet)];

    /// <summary>Every language but English, the one that the others are translated from.</summary>
    public static TheoryData<string> Translated =>
        [.. GameLanguage.All.Select(language => language.Sheet).Where(sheet => sheet != "English")];
}

namespace Varkune.Game.Foundation;

/// <summary>Something that <see cref="SaveGameManager"/> keeps in a file.</summary>
public interface ISaveData
{
    /// <summary>The object whose JSON is saved.</summary>
    object GetData();

    /// <summary>Receives the saved JSON, or an empty text when there is none.</summary>
    void SetData(string text);

    void RegisterSaveData();
}

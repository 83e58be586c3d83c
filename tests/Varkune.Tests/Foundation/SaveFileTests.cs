/*
 * Checks that SaveGameManager writes registered objects to a scrambled file with a backup, and how
 * it answers failures. Score is the registered object: GetData supplies what is saved, and SetData
 * records the text that a load hands back.
 */
using System.Text;

namespace Varkune.Tests;

public sealed class SaveFileTests
{
    const string FileName = SaveGameManager.MANDATORY_SAVE_NAME;

    static SaveGameManager Files => SaveGameManager.I;

    [Fact]
    public void A_registered_object_comes_back_from_its_file_or_else_from_the_backup()
    {
        using var game = ProgressFixture.Start();
        var (score, file) = (new Score(), Path.Combine(game.DataFolder, FileName));
        score.RegisterSaveData();
        Assert.Equal("", Loaded());

        // The second save moves the first into the backup, so the file holds 2 and the backup 1.
        for (score.Points = 1; score.Points <= 2; score.Points++)
            Files.Save(true, true);
        Assert.Equal("[2]", Loaded());
        Assert.Equal("""{"_keys":["score"],"_values":["[2]"]}""", Unscrambled(file));

        File.Delete(file);
        Assert.Equal("[1]", Loaded());

        // The backup replaces a missing file, not a damaged one: here SetData is not called at all
        // and Received stays null.
        File.WriteAllText(file, "damaged");
        Assert.Null(Loaded());

        Files.DeleteAll();
        Assert.False(Files.LoadMandatoryFile(out _));

        string? Loaded()
        {
            // Clearing it first tells a load that delivered nothing from one that delivered an
            // empty text.
            score.Received = null;
            Files.Load(true, true);
            return score.Received;
        }
    }

    [Fact]
    public void Failures_are_answered_and_not_thrown()
    {
        using var game = ProgressFixture.Start();

        Assert.False(Files.SaveToFile("no/such/folder", [1], hasBackup: true));
        // Despite its name, EncryptBase64ToString is the reading direction: it undoes
        // StringToEncryptBase64 and answers bad input with an empty string.
        Assert.Equal("", Files.EncryptBase64ToString("not base 64!"));
        Assert.Equal("abc", Files.EncryptBase64ToString(Files.StringToEncryptBase64("abc")));
    }

    /// <summary>
    /// The file is XORed with the device id, repeated over its length, so applying the same XOR
    /// again gives back the text.
    /// </summary>
    static string Unscrambled(string file)
    {
        var key = DeviceInfo.UniqueId;
        return Encoding.UTF8.GetString([
            .. File.ReadAllBytes(file).Select((value, i) => (byte)(value ^ key[i % key.Length])),
        ]);
    }

    sealed class Score : ISaveData
    {
        public int Points;
        public string? Received;

        public object GetData() => new[] { Points };

        public void SetData(string text) => Received = text;

        public void RegisterSaveData() => Files.RegisterMandatoryData("score", this);
    }
}

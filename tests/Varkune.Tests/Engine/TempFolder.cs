/*
 * Gives a test its own directory, made on construction and deleted with its contents on Dispose.
 */
namespace Varkune.Tests;

sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("varkune-test-").FullName;

    public string PathOf(string name) => Path.Combine(Root, name);

    public string Read(string name) => File.ReadAllText(PathOf(name));

    /// <summary>Null leaves the file absent.</summary>
    public void Write(string name, string? text)
    {
        // WriteAllText creates no directories, so a folder within the name must already exist.
        if (text is not null)
            File.WriteAllText(PathOf(name), text);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}

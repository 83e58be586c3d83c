namespace Varkune.Tests;

public sealed class KeyCapTests
{
    // The space bar is named in the player's language, and some names are wider than their letters count.
    [Theory]
    [InlineData("English", "Space")]
    [InlineData("VietNam", "Space")]
    [InlineData("Japan", "スペース")]
    [InlineData("BDN", "Espaço")]
    [InlineData("TBN", "Espacio")]
    public void The_space_bars_name_stays_on_its_key_in_every_language(string language, string shown)
    {
        KeyCap? cap = null;
        using var game = Playthrough.InScene(
            () => cap = new KeyCap(new UiLayer("Keys", 0), "Space"),
            new PlaythroughOptions { Language = language }
        );

        var name = cap!.Children.OfType<Label>().Single();
        Assert.Equal(shown, name.PlainText);
        Assert.True(
            name.TextSize.X < cap.Size.X,
            $"\"{name.PlainText}\" is {name.TextSize.X} wide on a {cap.Size.X} key"
        );
    }
}

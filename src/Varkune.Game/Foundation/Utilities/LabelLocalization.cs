namespace Varkune.Game.Foundation;

public static class LabelLocalization
{
    /// <summary>Binds a label to a key, in place of any key that it had.</summary>
    public static Label Localized(this Label label, string key, LocalizedLabel.TypeText? typeText = null)
    {
        var binding = label.Get<LocalizedLabel>() ?? label.Add(new LocalizedLabel { key = key });
        (binding.key, binding.typeText, binding.Enabled) = (key, typeText, true);
        binding.OnShow();
        return label;
    }

    /// <summary>Shows a text that is already in the player's language, and unbinds any key.</summary>
    public static void ShowLiteral(this Label label, string text)
    {
        label.Get<LocalizedLabel>()?.Enabled = false;
        label.Text = text;
    }
}

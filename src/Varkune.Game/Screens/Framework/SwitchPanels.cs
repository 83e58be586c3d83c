namespace Varkune.Game.Screens;

/// <summary>On a toggle, shows one panel while it is on and another while it is off.</summary>
public sealed class SwitchPanels(Node Menu, Node Panel) : Component
{
    protected override void Awake() =>
        ((Toggle)Node).Changed += isOn =>
        {
            Menu.SetActive(isOn);
            Panel.SetActive(!isOn);
        };
}

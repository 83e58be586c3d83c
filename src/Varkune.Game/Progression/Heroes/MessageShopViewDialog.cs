namespace Varkune.Game.Progression;

/// <summary>Says that fragments or soul stones are short, and offers the chests and the conversion as ways to more.</summary>
public sealed partial class MessageShopViewDialog : BaseDialog
{
    public override void Setup(DialogParams? dialogParams)
    {
        var shortage = dialogParams as MessageShopViewDialogParams ?? new(0, 0, "");
        msg.Text = shortage.desc_warning;
        progress.Show(shortage.value_fragment_current, shortage.value_fragment_target);
        objChestNote.SetActive(PopupIAP.HasChestToOpen);
    }

    public void OnOpenChest()
    {
        ClickClose();
        StoreLinks.Chests();
    }

    public void OnOpenConvert()
    {
        ClickClose();
        DialogManager.Show(DialogIndex.PopupConvert);
    }

    public void OnBack()
    {
        Sfx.Play(MenuSoundIndex.BACK);
        DialogManager.Hide();
    }
}

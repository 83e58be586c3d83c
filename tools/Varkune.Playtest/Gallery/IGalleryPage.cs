namespace Varkune.Playtest;

/// <summary>One feature's pictures. Every such class is found and run; <c>StorePage</c> fills the folder "Store".</summary>
public interface IGalleryPage
{
    void Shoot(Studio studio);
}

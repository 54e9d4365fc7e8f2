namespace Blokkar.Content;

/// <summary>Shows one page of several, and marks its tab.</summary>
public sealed class TabStrip : Component
{
    public required Button[] Buttons;
    public required SceneObject[] Pages;

    public void Show(int page)
    {
        for (var i = 0; i < Pages.Length; i++)
        {
            Pages[i].Active = i == page;
            Buttons[i].WithLook(i == page ? Theme.ButtonPrimary : Theme.Button);
        }
    }
}

namespace Blokkar;

/// <summary>One of the pair of buttons that choose between creative and survival for a new world.</summary>
public sealed class ToggleScript : Component, IPointerHandler
{
    public bool isOn;
    public required Label label;
    public required Image image;

    /// <summary>The looks for on and for off.</summary>
    public required Sprite[] sprite;

    /// <summary>The other button of the pair.</summary>
    public ToggleScript t = null!;

    public required fovSlider fovSlider;
    public bool creative;
    public required AudioSource audioSource;

    public void OnPointerDown(PointerEvent pointer)
    {
        audioSource.Play();
        fovSlider.creative(creative);
        t.off();
        Show(on: true);
    }

    public void off() => Show(on: false);

    protected override void Wake() => Show(isOn);

    void Show(bool on)
    {
        isOn = on;
        image.Sprite = sprite[on ? 0 : 1];
        (label.Color, label.Effect) = on ? (Color.White, TextEffect.None) : (Color.Black, TextEffect.Shadow);
    }
}

/*
 * Swaps a button's sprite as the pointer enters and leaves, and plays a sound on a click. Wake
 * gathers the sound and, unless noSprite is set, the sprites, then goes through Enable or Disable
 * so that sprite, label and Selectable agree with isDisabled. Sprite changes all pass through
 * Show, which noSprite turns off.
 */
namespace Blokkar;

/// <summary>The look and the click of a button: its normal, hover and disabled sprites.</summary>
public sealed class UIButton : Component, IPointerHandler
{
    const float ClickVolume = 0.1f;
    static readonly Color DisabledText = Color.Grey(0.63f);

    public Sprite? image;
    public Sprite? hoverImage;
    public Sprite? disabledImage;
    public AudioClip? clickSound;
    public float volume = 0.2f;

    /// <summary>Keeps the designer's clip and volume.</summary>
    public bool customSound;

    /// <summary>Never changes the image.</summary>
    public bool noSprite;

    public bool isDisabled;
    public Camera? cam;

    Color? enabledText;

    public void Enable()
    {
        SetUsable(true, image);
        if (enabledText is { } colour)
            Object.GetInChildren<Label>()?.Color = colour;
        // Forgotten once restored, so that the next Disable records whatever colour the label has
        // by then.
        enabledText = null;
    }

    public void Disable()
    {
        SetUsable(false, disabledImage);
        if (Object.GetInChildren<Label>() is not { } label)
            return;
        // Only the first of several Disable calls in a row records the colour; a second would
        // otherwise store the grey as the colour to restore.
        enabledText ??= label.Color;
        label.Color = DisabledText;
    }

    public void OnChanged()
    {
        if (!isDisabled && Get<Selectable>() is not { Interactable: false })
            Audio.PlayAt(clickSound, cam.IsAlive() ? cam.Transform.Position : Vector3.Zero, volume);
    }

    public void OnPointerEnter(PointerEvent pointer) => ShowUnlessDisabled(hoverImage);

    public void OnPointerExit(PointerEvent pointer) => ShowUnlessDisabled(image);

    public void OnPointerClick(PointerEvent pointer) => OnChanged();

    protected override void Wake()
    {
        if (!customSound)
            (clickSound, volume) = (Resources.Load<AudioClip>("Sounds/UI/click"), ClickVolume);
        if (noSprite)
            return;

        // Read before Disable can swap the sprite, since this is the look that Enable and the
        // pointer's exit bring back.
        image = Get<Image>()?.Sprite;
        var sheet = Resources.Load<Sprite[]>("Sprites/UI/widgets") ?? [];
        hoverImage = Array.Find(sheet, sprite => sprite.Name == "button_selected");
        disabledImage = Array.Find(sheet, sprite => sprite.Name == "slider_background");
        if (isDisabled)
            Disable();
        else
            Enable();
    }

    protected override void Start() => cam = Camera.Main;

    protected override void OnDisable() => ShowUnlessDisabled(image);

    void SetUsable(bool usable, Sprite? look)
    {
        isDisabled = !usable;
        Get<Selectable>()?.Interactable = usable;
        Show(look);
    }

    void ShowUnlessDisabled(Sprite? look)
    {
        // The Selectable can be off while isDisabled is false; hovering then shows the normal
        // sprite, not the hover one.
        if (!isDisabled)
            Show(Get<Selectable>() is { Interactable: false } ? image : look);
    }

    void Show(Sprite? look)
    {
        // A sprite that was not found leaves the present one in place.
        if (!noSprite && look is not null)
            Get<Image>()?.Sprite = look;
    }
}

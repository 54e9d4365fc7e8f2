namespace Blokkar;

/// <summary>The sound with which the palette and the recipe book hand an item over.</summary>
static class ItemSound
{
    const float Volume = 0.6f;

    public static void Play() => Audio.Play(Resources.Load<AudioClip>("Sounds/UI/ui"), Volume);
}

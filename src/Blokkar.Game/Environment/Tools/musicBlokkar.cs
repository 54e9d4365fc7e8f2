namespace Blokkar;

/// <summary>Plays random pieces of background music, with a short rest between them.</summary>
public sealed class musicBlokkar : Component
{
    const float RestSeconds = 2;

    public required AudioSource source;
    public IReadOnlyList<AudioClip> musics = [];

    /// <summary>The length of the piece that is playing, in seconds.</summary>
    public float lenght;

    /// <summary>Keeps <see cref="lenght"/> as it is, whatever plays.</summary>
    public bool stop;

    public void NewMusic() => Log.Error("PLay");

    protected override void Start() => StartRoutine(PlayForEver());

    IEnumerator<Wait> PlayForEver()
    {
        while (musics.Count > 0)
        {
            var piece = Rng.Pick(musics);
            source.Play(piece);
            if (!stop)
                lenght = piece.Length;

            // Game time, since a paused world holds the piece that is playing.
            yield return Wait.Seconds(lenght + RestSeconds);
        }
    }
}

namespace Blokkar;

/// <summary>Tells the player once of each damaged file that was set aside: which one, what it was kept as, and what came back.</summary>
public sealed class DamagedFileNotice : Component
{
    const float ShownSeconds = 12;

    public required SceneObject banner;
    public required Label message;

    LoadingGameTab? loading;

    /// <summary>Reports outlive their scene: one that the player had no time to read goes on in the next.</summary>
    sealed class Reports
    {
        public readonly Queue<Phrase> Waiting = [];
        public float ShownFor;
    }

    static Reports State => Engine.State<Reports>();

    /// <summary>Behind the loading overlay the player sees nothing.</summary>
    bool IsHidden => loading.IsAlive() && !LoadingGameTab.gamehaslaunched;

    protected override void Start() => loading = Scenes.Find<LoadingGameTab>();

    /// <summary>One report at a time, each for a while, in the order the files were found.</summary>
    protected override void Update()
    {
        var reports = State;
        if (Files.SetAsideFiles.Any)
            Files.SetAsideFiles.TakeAll().ForEach(file => reports.Waiting.Enqueue(Describe(file)));
        banner.Active = reports.Waiting.Count > 0 && !IsHidden;
        if (!banner.Active)
            return;

        message.Phrase = reports.Waiting.Peek();
        reports.ShownFor += Time.RealDelta;
        if (reports.ShownFor < ShownSeconds)
            return;
        reports.Waiting.Dequeue();
        reports.ShownFor = 0;
    }

    static Phrase Describe(SetAsideFile file)
    {
        var name = Path.GetFileName(file.Path);
        var folder = Path.GetDirectoryName(file.Path)!;
        var text = name switch
        {
            SavePaths.WorldFileName when WorldSaveData.KeptSeed(folder) != null =>
                "The record of the world “{0}” was damaged. It was kept beside it as “{1}”, and the world's terrain was restored from its player file.",
            SavePaths.WorldFileName =>
                "The record of the world “{0}” was damaged. It was kept beside it as “{1}”. No copy of its terrain is left: you will be asked before it opens on new terrain.",
            _ when name.StartsWith("chunk-", StringComparison.Ordinal) && file.EntriesKept > 0 =>
                "The block edits of the world “{0}” were damaged. They were kept beside them as “{1}”, and the {3} edits that could still be read came back.",
            _ when name.StartsWith("chunk-", StringComparison.Ordinal) =>
                "The block edits of the world “{0}” were damaged. They were kept beside them as “{1}”; the world opens on its own terrain without them.",
            _ when name.StartsWith("PlayerData-", StringComparison.Ordinal) =>
                "The player file of the world “{0}” was damaged. It was kept beside it as “{1}”; you start again at the spawn with empty pockets.",
            _ when file.Path == Path.GetFullPath(Data.FilePath) =>
                "The settings file was damaged. It was kept beside it as “{1}”; the settings are back to their defaults.",
            _ => "The file “{2}” was damaged. It was kept beside its place as “{1}”.",
        };
        return Localisation.Word(text).With(Path.GetFileName(folder), file.KeptAs, name, file.EntriesKept ?? 0);
    }
}

namespace Blokkar;

/// <summary>The lode tables of one chunk's feature pass, each made when a column first needs it.</summary>
public sealed class LodeFields(ChunkData chunk) : IDisposable
{
    readonly List<LodeField> fields = [];

    public LodeField Of(Lode lode)
    {
        foreach (var field in fields)
        {
            if (ReferenceEquals(field.Lode, lode))
                return field;
        }
        fields.Add(new LodeField(chunk, lode));
        return fields[^1];
    }

    public void Dispose() => fields.ForEach(field => field.Dispose());
}

using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Blokkar;

/// <summary>The records of the save files, described at build time, so that the first save of a run generates no code.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(WorldSaveData))]
[JsonSerializable(typeof(ChunksSaving))]
[JsonSerializable(typeof(ChunkSaveData))]
[JsonSerializable(typeof(DataFixed))]
[JsonSerializable(typeof(Data))]
[JsonSerializable(typeof(SaveLoadChunk.ChunkDataSave))]
sealed partial class SaveFormats : JsonSerializerContext
{
    /// <summary>Runs before any type of this assembly is used, and so before any of its records is read or written.</summary>
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "This assembly is loaded by the game's own hosts alone.")]
    internal static void MakeKnown() => Json.Know(Default);
}

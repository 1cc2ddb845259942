using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tromboll.Game.Run.Beats;

/// <summary>What a song's <c>song.json</c> holds: all that a level needs to play it.</summary>
/// <param name="Stems">The stems' file names in the song's folder, without ".ogg". All are equally long and loop.</param>
/// <param name="Mixes">The states of the mix, from the poorest to the full one.</param>
public sealed record SongData(
    GameMusicControllerType MusicType,
    IReadOnlyList<string> Stems,
    IReadOnlyList<SongMix> Mixes,
    BakedBeats Beats)
{
    /// <summary>The song of the two tutorials. It is not in the song table.</summary>
    public const string Tutorial = "Tutorial";

    /// <summary>The menu theme. It is not in the song table, and its folder holds only its loop.</summary>
    public const string Menu = "Menu";

    private static readonly JsonSerializerOptions Json = new()
    {
        Converters = { new JsonStringEnumConverter() },
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>The path of a song's data under the resources, without ".json".</summary>
    public static string DataPath(string song) => $"Songs/{song}/song";

    /// <summary>The path of one of a song's <see cref="Stems"/> under the resources, without ".ogg".</summary>
    public static string StemPath(string song, string stem) => $"Songs/{song}/{stem}";

    /// <summary>The path of a song's preview loop under the resources, without ".ogg".</summary>
    public static string LoopPath(string song) => $"Songs/{song}/loop";

    /// <exception cref="JsonException">The text is not a song's data.</exception>
    public static SongData FromJson(string json) =>
        JsonSerializer.Deserialize<SongData>(json, Json) ?? throw new JsonException("The song's data is empty.");

    public string ToJson() => JsonSerializer.Serialize(this, Json);
}

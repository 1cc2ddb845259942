using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tromboll.Engine.Storage;

/// <summary>Small values that belong to this device rather than to the player. Each change is written at once.</summary>
public sealed class Preferences
{
    /// <summary>A few dozen values take a few kilobytes.</summary>
    private const int MaxBytes = 1 << 20;

    private readonly string? _path;
    private readonly JsonObject _values;

    /// <param name="path">The file that keeps the values; with null they last as long as this object.</param>
    public Preferences(string? path) => (_path, _values) = (path, Read(path));

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    /// <summary>A stored value beyond what the game accepts is taken as the nearest it does accept.</summary>
    public int GetInt(string key, int fallback, int min, int max) => Math.Clamp(GetInt(key, fallback), min, max);

    /// <inheritdoc cref="GetInt(string, int, int, int)"/>
    public float GetFloat(string key, float fallback, float min, float max) => Math.Clamp(GetFloat(key, fallback), min, max);

    public float GetFloat(string key, float fallback = 0) =>
        Get(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    private static JsonObject Read(string? path)
    {
        if (path is null) return [];
        try
        {
            if (AtomicFile.Read(path, MaxBytes) is not { } content) return [];

            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(content, documentOptions: strict) as JsonObject
                ?? throw new JsonException("It is not one flat object.");
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileError())
        {
            Log.Warning($"The preferences in {path} cannot be read, so the defaults are used. {exception.Message}");
            return [];
        }
    }

    private T Get<T>(string key, T fallback) =>
        _values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value! : fallback;

    private void Set(string key, JsonNode value)
    {
        if (JsonNode.DeepEquals(_values[key], value)) return;
        _values[key] = value;
        Write();
    }

    private void Write()
    {
        if (_path is null) return;
        try
        {
            AtomicFile.Write(_path, Encoding.UTF8.GetBytes(_values.ToString()));
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Warning($"The preferences cannot be written to {_path} and will last until the game closes. {exception.Message}");
        }
    }
}

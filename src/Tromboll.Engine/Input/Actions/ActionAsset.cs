/*
 * Turns a JSON document into action maps whose bindings are ready to react to input. The
 * constructor parses the text and hands each map entry to ReadMap, which makes the actions first
 * and then attaches bindings to them by action name. InputSystem.Load adds the maps to its
 * dispatch only after the constructor has returned, so a document that throws leaves no map
 * listening. Dispose takes the maps out of the same system.
 */
using System.Globalization;
using System.Text.Json;

namespace Tromboll.Engine.Input.Actions;

/// <summary>The action maps and control schemes of one JSON document. Made by <see cref="InputSystem.Load"/>.</summary>
public sealed class ActionAsset : IDisposable
{
    private const string HoldPrefix = "Hold(duration=";

    private readonly InputSystem _system;

    internal ActionAsset(InputSystem system, string json)
    {
        _system = system;
        var document = JsonSerializer.Deserialize<Document>(json, JsonSerializerOptions.Web)!;
        Name = document.Name;
        Maps = [.. document.Maps.Select(ReadMap)];
        ControlSchemes = document.ControlSchemes ?? [];
    }

    public string Name { get; }
    public IReadOnlyList<ActionMap> Maps { get; }
    public IReadOnlyList<ControlScheme> ControlSchemes { get; }

    public ActionMap this[string name] =>
        Maps.FirstOrDefault(map => map.Name == name) ?? throw new KeyNotFoundException($"'{Name}' has no map '{name}'.");

    public void Dispose()
    {
        // Remove also disables the map, which drops a hold in progress so that it cannot perform
        // later.
        foreach (var map in Maps) _system.Remove(map);
    }

    private ActionMap ReadMap(MapEntry entry)
    {
        var map = new ActionMap(_system, entry.Name);
        map.ActionList.AddRange(entry.Actions.Select(action =>
            new InputAction(_system, map, action.Name, action.Type == "PassThrough", HoldSeconds(action.Interactions))));

        foreach (var binding in entry.Bindings)
        {
            // A parts array, even an empty one, makes a composite, whose own path is kept but not
            // resolved. A plain binding resolves its path here and throws if no control has it.
            var made = new InputBinding(binding.Path, isComposite: binding.Parts is not null, binding.Rolling);
            foreach (var part in binding.Parts ?? []) made.AddPart(part.Path, DirectionOf(part.Name));
            map[binding.Action].Add(made);
        }

        return map;
    }

    /// <summary>
    /// Cuts off the prefix and the closing bracket, so "Hold(duration=0.4)" gives 0.4. Without such
    /// a text the result is 0, and a button action then performs on the press itself.
    /// </summary>
    private static double HoldSeconds(string? interactions) =>
        interactions?.StartsWith(HoldPrefix, StringComparison.Ordinal) == true
            ? double.Parse(interactions[HoldPrefix.Length..^1], CultureInfo.InvariantCulture)
            : 0;

    private static Vector2 DirectionOf(string part) => part switch
    {
        "up" => Vector2.UnitY,
        "down" => new Vector2(0, -1),
        "right" or "positive" => Vector2.UnitX,
        "left" or "negative" => new Vector2(-1, 0),
        _ => throw new FormatException($"A composite has no part '{part}'."),
    };

    private sealed record Document(string Name, MapEntry[] Maps, ControlScheme[]? ControlSchemes);
    private sealed record MapEntry(string Name, ActionEntry[] Actions, BindingEntry[] Bindings);
    private sealed record ActionEntry(string Name, string Type, string? Interactions);
    private sealed record BindingEntry(string Action, string Path, bool Rolling, PartEntry[]? Parts);
    private sealed record PartEntry(string Name, string Path);
}

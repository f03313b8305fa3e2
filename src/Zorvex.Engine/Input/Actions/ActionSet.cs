/*
 * Builds maps of actions from JSON, then registers each action with the devices. The actions start
 * disabled, so a map or action must be enabled before it reports anything. Disposal turns the
 * actions off and unregisters them.
 */
using System.Text.Json;

namespace Zorvex.Engine.Input.Actions;

/// <summary>All the action maps of a game, listening to its devices until disposed.</summary>
public sealed class ActionSet : IDisposable
{
    /// <param name="json">
    /// <c>{ "name", "schemes": [name], "maps": { map: { action: { "kind", "bindings": [[control path]] } } } }</c>
    /// </param>
    public ActionSet(Devices devices, string json)
    {
        // Must be set before the maps are read, since ReadAction hands it to each new action.
        Devices = devices;
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        Name = root.GetProperty("name").GetString()!;
        Schemes = Texts(root.GetProperty("schemes"));
        // The spread builds the maps at once, while the document is still open, and malformed
        // input throws here before any action is registered.
        Maps = [.. root.GetProperty("maps").EnumerateObject().Select(ReadMap)];

        foreach (var action in Actions)
            devices.Add(action);
    }

    public string Name { get; }
    public Devices Devices { get; }
    public IReadOnlyList<string> Schemes { get; }
    public IReadOnlyList<ActionMap> Maps { get; }
    public IEnumerable<InputAction> Actions => Maps.SelectMany(map => map.Actions);

    public ActionMap this[string mapName] =>
        Maps.FirstOrDefault(map => map.Name == mapName)
        ?? throw new KeyNotFoundException($"'{Name}' has no map '{mapName}'.");

    public void Dispose()
    {
        foreach (var action in Actions)
        {
            // Resets the action's direction to zero without raising Canceled.
            action.Disable();
            Devices.Remove(action);
        }
    }

    private ActionMap ReadMap(JsonProperty map) => new(map.Name, [.. map.Value.EnumerateObject().Select(ReadAction)]);

    /// <summary>
    /// The kind's case must match, as in "PassThrough"; each inner array becomes one binding, so
    /// [["a","b"],["c"]] gives an axis and a single control.
    /// </summary>
    private InputAction ReadAction(JsonProperty action) =>
        new(
            Devices,
            action.Name,
            Enum.Parse<ActionKind>(action.Value.GetProperty("kind").GetString()!),
            [.. action.Value.GetProperty("bindings").EnumerateArray().Select(paths => new Binding(Texts(paths)))]
        );

    private static string[] Texts(JsonElement array) => [.. array.EnumerateArray().Select(text => text.GetString()!)];
}

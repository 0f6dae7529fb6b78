using System.Collections.Immutable;

namespace Ringshot.Engine.Platform;

/// <summary>Named choices that a host fixes for a whole run. Only the game knows what they mean.</summary>
public sealed class RunSwitches
{
    private readonly ImmutableDictionary<string, string> _values;

    private RunSwitches(ImmutableDictionary<string, string> values) => _values = values;

    public static RunSwitches None { get; } = new([]);

    public bool IsOn(string name) => _values.ContainsKey(name);

    /// <summary>What the switch is set to, or null when it is off.</summary>
    public string? ValueOf(string name) => _values.GetValueOrDefault(name);

    public RunSwitches With(string name, bool on = true) => With(name, on ? "" : null);

    public RunSwitches With(string name, string? value) => new(value is null ? _values.Remove(name) : _values.SetItem(name, value));
}

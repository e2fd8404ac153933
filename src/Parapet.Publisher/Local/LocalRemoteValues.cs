/*
 * Serves typed variables that hold their defaults until a JSON file has been read. The constructor
 * queues Fetch, which fills _arrived, updates the variables declared so far and then raises
 * Initialized. A variable declared later takes its value from _arrived at once, so declaring may
 * come before or after the fetch. When the service is unavailable at that moment, IsInitialized
 * stays false.
 */
using System.Text.Json;

namespace Parapet.Publisher.Local;

/// <summary>Remote values from an optional JSON object in the data folder. What is bad is reported and left at its default.</summary>
public sealed class LocalRemoteValues : IRemoteValues
{
    public const string FileName = "remote-config.json";

    private readonly Host _host;
    private readonly Dictionary<string, JsonElement> _arrived = [];
    private readonly Dictionary<string, object> _variables = [];
    /// <summary>
    /// Chains the Update of each declared variable, so that Fetch can refresh them all without
    /// knowing their types.
    /// </summary>
    private Action? _updateVariables;

    internal LocalRemoteValues(Host host, ServiceCondition condition)
    {
        _host = host;
        condition.Answer(() => Fetch(condition));
    }

    public bool IsInitialized { get; private set; }
    public Signal Initialized { get; } = new();

    /// <summary>
    /// The kind is tested first because TryGetInt32 throws on anything but a number. 12 is taken;
    /// 1.5 and 3000000000 yield null, so the default stays and the key is reported.
    /// </summary>
    public Variable<int> Int(string key, int byDefault) =>
        Declare(
            key,
            byDefault,
            static value => value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number) ? number : null
        );

    public Variable<bool> Bool(string key, bool byDefault) =>
        Declare(
            key,
            byDefault,
            static value => value.ValueKind is JsonValueKind.True or JsonValueKind.False ? value.GetBoolean() : null
        );

    public Variable<double> Double(string key, double byDefault) =>
        Declare(
            key,
            byDefault,
            static value =>
                value.ValueKind == JsonValueKind.Number
                && value.TryGetDouble(out double number)
                && double.IsFinite(number)
                    ? number
                    : null
        );

    private Variable<T> Declare<T>(string key, T byDefault, Func<JsonElement, T?> parse)
        where T : struct
    {
        // Asking again for a key with the same type returns the same variable, and the default
        // given first stands.
        if (_variables.GetValueOrDefault(key) is Variable<T> known)
            return known;
        var variable = new Variable<T>(byDefault);
        _variables[key] = variable;
        _updateVariables += Update;
        Update();
        return variable;

        void Update()
        {
            if (!_arrived.TryGetValue(key, out var text))
                return;
            if (parse(text) is { } value)
                variable.Value = value;
            else
                _host.Errors.WriteLine($"{FileName}: \"{key}\" has a value of the wrong kind; its default is used.");
        }
    }

    private void Fetch(ServiceCondition condition)
    {
        if (!condition.IsAvailable)
            return;
        if (condition.IsWorking && _host.DataFolder.Exists(FileName))
            ReadFile();
        // Values are set before the flag and the signal, so listeners to Initialized read final
        // values. This point is also reached without a readable file, with the defaults in place.
        _updateVariables?.Invoke();
        IsInitialized = true;
        Initialized.Raise();
    }

    private void ReadFile()
    {
        try
        {
            // A key that occurs twice keeps its last value. A root that is not an object makes
            // EnumerateObject throw InvalidOperationException, which is caught below.
            foreach (var entry in JsonElement.Parse(_host.DataFolder.Read(FileName)).EnumerateObject())
                _arrived[entry.Name] = entry.Value;
        }
        catch (Exception failure) when (failure is IOException or JsonException or InvalidOperationException)
        {
            _host.Errors.WriteLine($"{FileName} cannot be read as a JSON object; the defaults are used.");
        }
    }
}

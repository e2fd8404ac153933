/*
 * Holds the progression table, which Init replaces whole with one parsed from JSON text.
 */
using System.Text.Json;

namespace Parapet.Game.Campaign.ProgressionManagement;

/// <summary>Keeps the parsed progression table for the whole run.</summary>
public sealed class ProgressionConfig
{
    public ProgressionRemoteConfig remoteConfig = new() { ProgressionEvents = [], LoopProgressionEvents = [] };

    /// <summary>
    /// JSON text of a bare null parses without error, so the throw keeps remoteConfig from becoming
    /// null.
    /// </summary>
    public void Init(string defaultData) =>
        remoteConfig =
            JsonSerializer.Deserialize(defaultData, ProgressionJson.Default.ProgressionRemoteConfig)
            ?? throw new JsonException("The progression table is empty.");
}

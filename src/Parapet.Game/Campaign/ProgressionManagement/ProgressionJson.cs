using System.Text.Json.Serialization;

namespace Parapet.Game.Campaign.ProgressionManagement;

/// <summary>Reads the progression table.</summary>
[JsonSerializable(typeof(ProgressionRemoteConfig))]
internal sealed partial class ProgressionJson : JsonSerializerContext;

using System.Text.Json.Serialization;

namespace Parapet.Game.Arsenal;

/// <summary>Reads and writes the arsenal's records and tables.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(WeaponSaveData))]
[JsonSerializable(typeof(WeaponConfig))]
[JsonSerializable(typeof(AgentSaveData))]
[JsonSerializable(typeof(StoreSaveData))]
[JsonSerializable(typeof(OfferModel[]), TypeInfoPropertyName = "Offers")]
[JsonSerializable(typeof(List<string>), TypeInfoPropertyName = "ProductIds")]
internal sealed partial class ArsenalJson : JsonSerializerContext;

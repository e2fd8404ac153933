using System.Text.Json.Serialization;

namespace Parapet.Game.Arsenal;

// A number that is not finite is written as a name, so that no save can fail on one; loading repairs it.
/// <summary>Reads and writes the arsenal's records and tables.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(WeaponSaveData))]
[JsonSerializable(typeof(WeaponConfig))]
[JsonSerializable(typeof(AgentSaveData))]
[JsonSerializable(typeof(StoreSaveData))]
[JsonSerializable(typeof(OfferModel[]), TypeInfoPropertyName = "Offers")]
[JsonSerializable(typeof(List<string>), TypeInfoPropertyName = "ProductIds")]
internal sealed partial class ArsenalJson : JsonSerializerContext;

using System.Text.Json.Serialization;

namespace Parapet.Game.Arsenal;

// A number that is not finite is written as a name, so that no save can fail on one; loading repairs it.
/// <summary>Reads and writes the arsenal's records and tables.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(WeaponSaveData))]
[JsonSerializable(typeof(WeaponConfig))]
[JsonSerializable(typeof(AgentSaveData))]
[JsonSerializable(typeof(StoreSaveData))]
[JsonSerializable(typeof(List<OfferModel>), TypeInfoPropertyName = "Offers")]
[JsonSerializable(typeof(List<string>), TypeInfoPropertyName = "ProductIds")]
internal sealed partial class ArsenalJson : JsonSerializerContext;

// These records hold no fractions, so that a writer that knows no named numbers writes them as the other does. It
// writes straight to the text, where the other builds a stack for every list, and a win saves them in the middle of
// play.
/// <summary>Writes the arsenal's records.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Serialization)]
[JsonSerializable(typeof(WeaponSaveData))]
[JsonSerializable(typeof(AgentSaveData))]
[JsonSerializable(typeof(StoreSaveData))]
[JsonSerializable(typeof(List<OfferModel>), TypeInfoPropertyName = "Offers")]
internal sealed partial class ArsenalRecordJson : JsonSerializerContext;

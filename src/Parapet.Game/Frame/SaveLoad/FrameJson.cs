using System.Text.Json.Serialization;

namespace Parapet.Game.Frame.SaveLoad;

// A number that is not finite is written as a name, so that no save can fail on one; loading repairs it.
/// <summary>The JSON shapes of the frame's saved records.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(PlayerSaveData))]
[JsonSerializable(typeof(ProgressionSaveData))]
[JsonSerializable(typeof(SettingsSaveData))]
[JsonSerializable(typeof(TutorialSaveData))]
[JsonSerializable(typeof(RatingSystem.RatingData))]
internal sealed partial class FrameJson : JsonSerializerContext;

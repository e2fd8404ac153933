using System.Text.Json.Serialization;

namespace Parapet.Game.Frame.SaveLoad;

/// <summary>The JSON shapes of the frame's saved records.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(PlayerSaveData))]
[JsonSerializable(typeof(ProgressionSaveData))]
[JsonSerializable(typeof(SettingsSaveData))]
[JsonSerializable(typeof(TutorialSaveData))]
[JsonSerializable(typeof(RatingSystem.RatingData))]
internal sealed partial class FrameJson : JsonSerializerContext;

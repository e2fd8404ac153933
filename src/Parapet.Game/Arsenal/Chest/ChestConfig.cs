/*
 * Holds the chest definitions and finds one by its exact key, or null.
 */
namespace Parapet.Game.Arsenal.Chest;

/// <summary>The chest definitions.</summary>
public sealed class ChestConfig
{
    public required List<ChestModel> models;

    public ChestModel? Find(string key) => models.Find(model => model.key == key);
}

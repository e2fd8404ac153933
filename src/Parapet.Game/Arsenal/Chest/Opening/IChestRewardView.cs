namespace Parapet.Game.Arsenal.Chest.Opening;

/// <summary>A tile that shows one reward of a crate.</summary>
public interface IChestRewardView
{
    SceneObject Object { get; }

    /// <param name="data">Of the kind that the tile's template is registered for.</param>
    /// <param name="canDouble">Whether the tile offers to double its reward for an ad.</param>
    void Init(IChestRewardData data, bool canDouble);
}

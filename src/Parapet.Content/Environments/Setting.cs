namespace Parapet.Content.Environments;

/// <summary>The place where a chapter is fought.</summary>
public abstract class Setting
{
    /// <summary>What all its missions share: the light, the weather and the far distance.</summary>
    public abstract SceneObject BuildScene();

    /// <summary>Lays the ground under one mission, and fills the land round its set pieces.</summary>
    public abstract void Surround(Site site);
}

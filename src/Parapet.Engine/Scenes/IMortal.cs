namespace Parapet.Engine.Scenes;

/// <summary>An object or a component: something that lives in a scene until it is destroyed.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}

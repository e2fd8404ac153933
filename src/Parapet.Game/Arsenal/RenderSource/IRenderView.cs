namespace Parapet.Game.Arsenal.RenderSource;

/// <summary>A source of a live preview picture, which counts the views that display it.</summary>
public interface IRenderView
{
    RenderTexture Texture { get; }
    ModelViewRotator Rotator { get; }

    void StopRender();

    void AddReceiver();
}

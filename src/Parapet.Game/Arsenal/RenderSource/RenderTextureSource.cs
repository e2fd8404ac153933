namespace Parapet.Game.Arsenal.RenderSource;

/// <summary>A small stage with a camera of its own. It is active, and renders, only while some view displays it.</summary>
public sealed class RenderTextureSource : Component
{
    public const int Idle = -1;

    public required RenderTexture texture;
    public required ModelViewRotator rotator;

    public int RenderReceiverCount { get; private set; }

    /// <summary>The catalogue index on show, or <see cref="Idle"/>.</summary>
    public int Index { get; private set; } = Idle;

    public Camera RenderCamera => field ??= Object.GetBelow<Camera>();

    public void StartRender(int index)
    {
        Index = index;
        Object.Active = true;
    }

    public void StopRender()
    {
        if (!Object.Active || --RenderReceiverCount > 0)
            return;
        RenderReceiverCount = 0;
        Index = Idle;
        Object.Active = false;
    }

    public void AddReceiver() => RenderReceiverCount++;

    protected override void OnWake() => RenderCamera.Target = texture;
}

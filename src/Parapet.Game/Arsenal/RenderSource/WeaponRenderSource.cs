/*
 * Stages one weapon for a live picture, with RenderTextureSource keeping the count of views and
 * the active state.
 */
namespace Parapet.Game.Arsenal.RenderSource;

/// <summary>A stage that shows one weapon.</summary>
public sealed class WeaponRenderSource : Component, IRenderView
{
    public RenderTextureSource Source => field ??= Object.Get<RenderTextureSource>();
    public WeaponView View => field ??= Object.GetBelow<WeaponView>();
    public int Index => Source.Index;
    public RenderTexture Texture => Source.texture;
    public ModelViewRotator Rotator => Source.rotator;

    public void StartRender(int index, float autoRotateSpeed)
    {
        Source.StartRender(index);
        // Reset follows activation, because the rotator's OnEnable sets angleMin and would
        // overwrite the first angle.
        Rotator.Reset();
        Rotator.autoRotateSpeed = autoRotateSpeed;
        View.Equip(index);
    }

    public void StopRender()
    {
        Source.StopRender();
        // The count is read after the source lowered it, so the weapon stays while another view
        // remains.
        if (Source.RenderReceiverCount == 0)
            View.UnEquip();
    }

    public void AddReceiver() => Source.AddReceiver();
}

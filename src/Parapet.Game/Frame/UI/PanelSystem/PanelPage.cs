namespace Parapet.Game.Frame.UI.PanelSystem;

/// <summary>A page's own component, which sits beside the <see cref="PanelView"/> that fades it.</summary>
public abstract class PanelPage : Component
{
    public PanelView View => field ??= Object.Get<PanelView>();
}

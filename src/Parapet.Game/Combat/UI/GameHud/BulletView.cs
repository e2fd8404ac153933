namespace Parapet.Game.Combat.UI.GameHud;

/// <summary>The bullets left in the magazine.</summary>
public sealed class BulletView : Component
{
    public required Label valueText;
    public required Variable<int> bulletCount;

    /// <summary>
    /// Every count that a magazine can show, made with the HUD: a mounted gun's larger magazine is first shown in the
    /// middle of a fight, and the first mission's guide first shows the HUD in one.
    /// </summary>
    public required NumberTexts counts;

    protected override void OnStart()
    {
        Listen(bulletCount.Changed, Show);
        Show(bulletCount.Value);
    }

    private void Show(int count) => valueText.Text = counts.Of(count);
}

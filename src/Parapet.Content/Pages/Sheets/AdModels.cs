namespace Parapet.Content.Pages.Sheets;

/// <summary>Large pictures of the game's weapons and soldiers. Each is rendered once, when an ad first shows it.</summary>
public static class AdModels
{
    public static Sprite? Of(WeaponId weapon) => AssetLibrary.Find<Sprite>(weapon.IconPath);

    public static Sprite? Of(SoldierId soldier) => AssetLibrary.Find<Sprite>($"Icons/Soldiers/{soldier}");
}

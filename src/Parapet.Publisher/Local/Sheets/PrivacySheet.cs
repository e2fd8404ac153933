namespace Parapet.Publisher.Local.Sheets;

/// <summary>Says what the game keeps about the player, and where.</summary>
public sealed class PrivacySheet : Sheet
{
    public required Button closeButton;

    internal void Show()
    {
        Open();
        Listen(closeButton.Clicked, Close);
    }
}

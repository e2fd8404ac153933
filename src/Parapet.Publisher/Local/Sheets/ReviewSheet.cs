namespace Parapet.Publisher.Local.Sheets;

/// <summary>Asks for one to five stars.</summary>
public sealed class ReviewSheet : Sheet
{
    public required IReadOnlyList<Button> starButtons;

    /// <summary>One for each star button: its look when lit.</summary>
    public required IReadOnlyList<SceneObject> litStars;
    public required Button submitButton;
    public required Button dismissButton;

    private int _stars;

    /// <param name="onEnded">Gets the stars, or null when the sheet was dismissed.</param>
    internal void Show(Action<int?> onEnded)
    {
        Choose(0);
        Open();
        foreach (var (index, button) in starButtons.Index())
            Listen(button.Clicked, () => Choose(index + 1));
        Listen(submitButton.Clicked, () => End(_stars));
        Listen(dismissButton.Clicked, () => End(null));

        void End(int? stars)
        {
            Close();
            onEnded(stars);
        }
    }

    private void Choose(int stars)
    {
        _stars = stars;
        submitButton.Interactable = stars > 0;
        foreach (var (index, star) in litStars.Index())
            star.Active = index < stars;
    }
}

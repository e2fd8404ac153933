/*
 * Builds a sprite for each soldier when the class is first used, each posing a whole figure
 * through Sitter and framing its head, and hands them out by enum value.
 */
namespace Parapet.Content.Characters;

/// <summary>The soldiers' icons: head and shoulders, from the models themselves.</summary>
public static class SoldierPortraits
{
    /// <summary>
    /// Of indexes this by the enum's number, which works because the values run from 0 without gaps
    /// and GetValues returns them in ascending order.
    /// </summary>
    private static readonly Sprite[] Portraits = [.. Enum.GetValues<SoldierId>().Select(Paint)];

    public static Sprite Of(SoldierId soldier) => Portraits[(int)soldier];

    private static Sprite Paint(SoldierId soldier) =>
        new ModelSprite(new(() => Sitter(soldier)), 320, 320)
        {
            View = new(3, 198, 0),
            Zoom = 3.1f,
            Focus = new(0, 0.71f),
        };

    private static SceneObject Sitter(SoldierId soldier)
    {
        var stance = Stances.AtEase(GunStyle.Pistols) with { ChestAngles = new(-2, 0, 0), HeadAngles = new(2, 6, 0) };
        var still = new AnimatorLayer([new("sitting", Clip.Still(stance))]);
        return new Figure(Wardrobe.Of(soldier), new(Stance.ChannelCount, still)).Model;
    }
}

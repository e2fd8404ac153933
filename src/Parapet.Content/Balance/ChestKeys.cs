namespace Parapet.Content.Balance;

/// <summary>The keys of the crates. Each is also the resource path of the crate's model.</summary>
public static class ChestKeys
{
    public const string Small = ChestSystem.FreeChestKey;
    public const string Medium = "MediumCrate";
    public const string Large = "LargeCrate";

    /// <summary>Pays for the weapon tutorial's upgrade.</summary>
    public const string Tutorial = "TutorialCrate";

    /// <summary>Pays for the soldier tutorial's upgrade.</summary>
    public const string Recruit = "RecruitCrate";
}

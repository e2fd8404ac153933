using System.Text.Json;

namespace Parapet.Game.Arsenal.Weapon;

/// <summary>Fills the catalogue's level statistics from the JSON table. It must start before any of them is read.</summary>
public sealed class WeaponDataParser : Component
{
    public required string? jsonFile;
    public required WeaponModelValueList weaponModels;

    public void ParseJSON()
    {
        if (ReadTable()?.WeaponStatsList is not { } table)
            return;
        foreach (var model in weaponModels)
        {
            if (table.FindLast(entry => entry.WeaponName == model.name) is { } entry)
                model.upgradeStats = entry.UpgradeStats;
        }
    }

    protected override void OnStart() => ParseJSON();

    private WeaponConfig? ReadTable()
    {
        try
        {
            return jsonFile is null ? null : JsonSerializer.Deserialize(jsonFile, ArsenalJson.Default.WeaponConfig);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

namespace Parapet.Publisher.Local.Sheets;

/// <summary>The looks of the local services' sheets. Each template's root is a canvas that lies above the game's.</summary>
public sealed record SheetTemplates(
    Template<AdSheet> Ad,
    Template<PurchaseSheet> Purchase,
    Template<ReviewSheet> Review,
    Template<PrivacySheet> Privacy
);

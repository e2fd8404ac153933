namespace Parapet.Content.Chapters.PineOutpost;

/// <summary>The second chapter. It begins on the track into the forest, and follows the stream to the sawmill.</summary>
public static partial class PineMissions
{
    public static Mission[] All =>
        [
            ForestTrack,
            Reveille,
            TimberBridge,
            TheSawmill,
            StillWater,
            TheQuarry,
            BoathouseRow,
            RadioCrag,
            ClearCut,
            TheStockade,
        ];
}
